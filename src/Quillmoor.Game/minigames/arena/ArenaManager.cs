namespace Quillmoor.Game.Minigames.Arena;

/// <summary>A match of one player against bots, with a clock and a count of survivors.</summary>
public abstract class ArenaManager : ArenaScreen
{
    const int HurryFrom = 5;

    public required ArenaHud Hud
    {
        get;
        init => (field, UI_fixforNotchScreen, canvasGroup) = (value, [value.Top], [value.Canvas.Group]);
    }

    public required Node mainCamera { get; init; }
    public Template fireworkPrefabs { get; init; } = Effects.WinFirework;

    public int timeInGame { get; set; } = Constant.timeCountdown;
    public bool playerAlive { get; set; } = true;
    public int numCharacter { get; protected set; } = 1;

    public Node miniGameInfo => Hud.Info;
    public Text txt_time => Hud.Time;
    public Text levelText => Hud.Level;
    public Text numCharacterText => Hud.Survivors;

    /// <summary>The scene's bots, dead ones included.</summary>
    protected abstract IReadOnlyList<ArenaBot> Rivals { get; }

    public void StartCharacterAmount()
    {
        numCharacter = playerAlive ? 1 : 0;
        for (var i = 0; i < Rivals.Count; i++)
            if (Rivals[i].Live is { isDie: false, Node.Active: true })
                numCharacter++;
        numCharacterText.Show(numCharacter);
    }

    public virtual void UpdateCharacterAmount() => numCharacterText.Show(--numCharacter);

    public void StartFly() =>
        Hud.FlyingClock.Fly(
            delay: 0.6f,
            fade: false,
            landed: () => (txt_time.Node.Active, txt_time.Value) = (true, "00:60")
        );

    protected void ShowLevel(int level) => levelText.Show($"Level {level}");

    /// <summary>Writes the clock, which throbs and ticks through its last seconds.</summary>
    protected void ShowTime(int seconds)
    {
        txt_time.Show($"00:{seconds:00}");
        txt_time.Color = seconds > HurryFrom ? Palette.White : Palette.Yellow;
        if (seconds is > HurryFrom or <= 0)
            return;
        txt_time.Node.Punch(0.15f, 0.3f);
        SoundManager.Play(Sounds.Tick);
    }

    /// <summary>What both buttons of the pre-start panel do: a full clock, the player's pace, the HUD and the hint.</summary>
    protected void Arm(ArenaPlayer player, float speed, bool boosted)
    {
        timeInGame = Constant.timeCountdown;
        ShowTime(timeInGame);
        player.moveSpeed = speed;
        player.ShowBoost(boosted);
        Hud.StartPanel.Active = miniGameInfo.Active = true;
    }

    /// <summary>Counts from 3 down to <paramref name="last"/> in real seconds; pausing is the caller's business.</summary>
    protected IEnumerator<Wait> CountBackIn(int last = 1)
    {
        Hud.Countdown.Node.Active = true;
        for (var count = 3; count >= last; count--)
        {
            Hud.Countdown.Show(count);
            SoundManager.Play(Sounds.Beep);
            yield return Wait.RealSeconds(1);
        }
        Hud.Countdown.Node.Active = false;
    }

    /// <summary>Swoops down in front of the player; chain what follows with <see cref="Tween.Then"/>.</summary>
    protected Tween MoveCameraTo(Vector3 player)
    {
        mainCamera.StopTweens();
        mainCamera.TurnTo(new Vector3(15, 0, 0), 0.8f);
        return mainCamera.MoveTo(new Vector3(player.X, 3.4f, player.Z - 7), 0.8f);
    }

    /// <summary>The swoop, and fireworks when it ends.</summary>
    protected void ShowWinner(Node player) =>
        MoveCameraTo(player.Position).Then(() => fireworkPrefabs.Spawn(at: player.Position));

    protected void OpenResult(bool won)
    {
        miniGameInfo.Active = levelText.Node.Active = false;
        UIManager.ins!.OpenUI(won ? UIID.UICVictory : UIID.UICFail);
    }

    /// <summary>For a declined revive: the fail screen, with the match standing still behind it.</summary>
    protected static void FailAndFreeze()
    {
        GameManager.ins!.isPause = true;
        UIManager.ins!.OpenUI(UIID.UICFail);
        Clock.Scale = 0;
    }
}
