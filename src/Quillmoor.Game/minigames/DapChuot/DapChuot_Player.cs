namespace Quillmoor.Game.Minigames.WhackAMole;

/// <summary>The player's stall: a tap swings the hammer, and the sooner it lands after the pop, the more it scores.</summary>
public sealed class DapChuot_Player : DapChuot_Station
{
    /// <summary>The window opens this long before the pop, since the hammer lands <see cref="DapChuot_Station.Landing"/> after the tap.</summary>
    public const float Lead = 0.17f;

    const float SwingSeconds = 0.4f;

    public static DapChuot_Player? ins
    {
        get => field.Live;
        private set;
    }

    public Node _transform => Node;
    public bool waitToDapChuot { get; private set; }

    /// <summary>A hit now scores.</summary>
    public bool canFight { get; private set; }
    public float timeToCalculateScore { get; private set; }
    public bool startCountingTime { get; private set; }
    public float timeAtFight { get; private set; }

    /// <summary>The turn whose window is open, if one is.</summary>
    public Turn? window { get; private set; }

    /// <summary>Raised at each swing, with the points it scored (0 for a miss or a late hit).</summary>
    public event Action<int>? Swung;

    protected override float PopSeconds => 0.01f;
    protected override float StaysUp => 1;

    protected override void OnCreate() => ins = this;

    protected override void OnFrame()
    {
        if (startCountingTime)
            timeToCalculateScore += Clock.Delta;
        if (Match.isLockHammer || Match.isCountdownStartGame || !Match.startGame)
            return;
        // A press on the HUD is for its button, not for the hammer.
        if (Pointer.Pressed && !UIRaycast.IsPointerOverUI && !waitToDapChuot)
            Run(Swing());
    }

    public IEnumerator<Wait> WaitToSetupturn()
    {
        yield return Cache.GetWFS(thoiGianCho);
    }

    IEnumerator<Wait> Swing()
    {
        Skin?.SetTrigger(DAP_BUA);
        waitToDapChuot = true;
        SoundManager.Play(Sounds.Whoosh);
        if (canFight && window is { } turn)
        {
            canFight = false;
            var t = timeAtFight = timeToCalculateScore;
            var points = PointsFor(t);
            if (points > 0)
                Hit(turn, points, Palette.Green, knockSeconds: 0.02f);
            else
                LateHit(turn);
            Timer.Schedule(this, Landing, () => GameManager.ins!.Vibrate(50, onIOS: 15));
            Swung?.Invoke(points);
        }
        else
        {
            playerSound.PlayIfOn(1);
            Swung?.Invoke(0);
        }
        yield return Cache.GetWFS(SwingSeconds);
        waitToDapChuot = false;
    }

    /// <summary>Knocks the mole down but scores nothing, and so shows no "+N".</summary>
    void LateHit(Turn turn)
    {
        turn.IsHit = true;
        isFirstFight = false;
        Timer.Schedule(
            this,
            Landing,
            () =>
            {
                playerSound.PlayIfOn(0);
                conChuot.StopTweens();
                conChuot.MoveLocalTo(chuotPos with { Y = KnockedHeight }, 0.02f);
                conChuot.Children[0].Active = true;
            }
        );
    }

    protected override void TurnBegins(Turn turn) => Run(OpenWindow(turn));

    IEnumerator<Wait> OpenWindow(Turn turn)
    {
        yield return Cache.GetWFS(MathF.Max(0, 4 * turn.Interval - Lead));
        if (Match.endGame)
            yield break;
        (window, canFight) = (turn, true);
        (timeToCalculateScore, startCountingTime) = (0, true);
    }

    protected override void MoleWentDown(Turn turn)
    {
        if (window != turn)
            return;
        // A mole that is down can no longer be hit.
        (window, canFight) = (null, false);
        (timeToCalculateScore, startCountingTime) = (0, false);
    }

    public void CloseWindow()
    {
        (window, canFight) = (null, false);
        startCountingTime = false;
    }
}
