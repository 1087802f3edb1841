/*
 * Runs the round from the camera's intro to the result. The intro ends by opening the game's UI, a
 * start call arms the player, and the first stride calls Onclick_startGame, which sets the clock,
 * the bots and any falling floor going. While isEndGame is set, the clock and the floor wait
 * rather than finish, so a revive can resume the same round. A first death leads to the offer of a
 * revive; a second one, the clock or the loss of the last bot leads to EndgameTimeout, which
 * endSequenceStarted lets through once until a revive clears it.
 */
using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>The lava spinner's round: its intro, its clock, the revive and the end.</summary>
public sealed partial class BurnStile_GameManager : ArenaManager, IMinigame
{
    public const float WalkSpeed = 2.5f;

    /// <summary>Turned to this yaw, the ring has the part that never falls under <see cref="RevivePoint"/>.</summary>
    public const float SafeYaw = -115;

    const float BoostedSpeed = 3.5f;
    const float Tick = 0.9f;

    /// <summary>
    /// Lies at yaw 180, between the ring's inner and outer radius. The last part's middle is at 180
    /// + 115 = 295 degrees, so turning the ring by -115 brings it to 180, under this point.
    /// </summary>
    public static readonly Vector3 RevivePoint = new(0, 0, -4.97f);
    public static BurnStile_GameManager? ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>
    /// Stays true once the clock has run out, so that a revive after that leads straight to the
    /// end.
    /// </summary>
    bool isTimeUp;

    /// <summary>Carries everything but the player, who runs on the spot while it turns.</summary>
    public required Node controller { get; init; }
    public required Template<BurnStile_Player> playerPrefab { get; init; }
    public required BurnStile_Bot[] bots { get; init; }
    public required SoundObject sfxGame { get; init; }
    public required Particles lavaDustPS { get; init; }

    public bool isStartFromUI { get; private set; }
    public bool isStartGame { get; private set; }

    /// <summary>The round stands still: it is over, or held for a revive.</summary>
    public bool isEndGame { get; private set; }
    public bool endSequenceStarted { get; private set; }

    /// <summary>The one revive has been offered.</summary>
    public bool isRevived { get; private set; }

    /// <summary>The player fell off the ring.</summary>
    public bool isRoi { get; private set; }

    /// <summary>How many bots are not yet gone.</summary>
    public int botLenght { get; set; }
    public bool IsInPlay => isStartGame && !isEndGame;

    public Node tut => Hud.StartPanel;
    public Text countdownRunGameText => txt_time;
    public Node vfx_lavaDust => lavaDustPS.Node;

    public event Action? Won;

    protected override IReadOnlyList<ArenaBot> Rivals => bots;
    protected override bool MayHideUI => true;

    static BurnStile_Player Player => BurnStile_Player.ins!;
    static Joystick Stick => BurnStile_DynamicJoystick.ins!;

    protected override void OnCreate()
    {
        ins = this;
        // The win's show is big; made now, it costs nothing in the frame of the win.
        fireworkPrefabs.Prebuild();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(CameraIntro());
        Physics.Gravity = new Vector3(0, -20, 0);
        Clock.Scale = 1;
        botLenght = bots.Length;

        var level = DataManager.ins!.GetLevel(Minigame.Scene_burnstile);
        SetUpArena(level);
        ShowLevel(level);
        StartCharacterAmount();
    }

    protected override void OnFrame()
    {
        if (isStartFromUI && IsInPlay && botLenght == 0)
            Run(EndgameTimeout());
    }

    void IMinigame.Start() => Arm(WalkSpeed, boosted: false);

    void IMinigame.StartBoosted() => Arm(BoostedSpeed, boosted: true);

    void IMinigame.RefreshSkin() => BurnStile_Player.ins?.ActiveSkin();

    /// <summary>
    /// The player's first stride calls this, and setting isStartGame keeps later strides from
    /// calling it again.
    /// </summary>
    public void Onclick_startGame()
    {
        if (!noDropMap)
            Run(DropFloor());
        foreach (var bot in bots)
            bot.FindTarget();
        Run(RunClock());
        isStartGame = miniGameInfo.Active = countdownRunGameText.Node.Active = true;
        PlaySound(SpinnerSound.Start);
        GameManager.ins!.timePlayingGame = 0;
    }

    public void Onclick_TutButton()
    {
        Prefs.SetInt("tut", 1);
        Run(RunClock());
        isStartGame = true;
    }

    public void EndGamePlayerDie()
    {
        bgmGame?.Pause();
        // If the time ran out while the player was dying, EndgameTimeout is already under way and
        // sees to the offer or the result itself.
        if (isEndGame || endSequenceStarted)
            return;
        isEndGame = true;
        if (isRevived)
            Run(EndgameTimeout());
        else
            OfferRevive();
    }

    public void revivePlayer()
    {
        endSequenceStarted = false;
        Player.Node.Hidden().Remove();
        Stick.Node.Active = miniGameInfo.Active = playerAlive = true;

        // The part that the player lay on may have dropped too late for the body to follow it down.
        if (isRoi || !Footing.IsUnder(RevivePoint))
            controller.Angles = new Vector3(0, SafeYaw, 0);
        // The new player takes over BurnStile_Player.ins in its OnCreate, and ReviveCountdown
        // relies on that when it calls beforeRevive through Player.
        var player = playerPrefab.Spawn(at: RevivePoint);
        (player.joystick, player.spinner, player.fxRevive.Active) = (Stick, map2.spinner, true);
        SoundManager.Play(Sounds.Revive);
        Run(ReviveCountdown());
    }

    public void AfterNotRevive()
    {
        isEndGame = true;
        Stick.Node.Active = countdownRunGameText.Node.Active = false;
        CheerBots();
    }

    public IEnumerator<Wait> EndgameTimeout()
    {
        if (endSequenceStarted)
            yield break;
        // Both flags are set before the first wait, so a call from another source in the meantime
        // ends at the check above.
        endSequenceStarted = isEndGame = true;
        bgmGame?.Pause();
        Stick.Node.Active = false;
        CheerBots();
        if (playerAlive)
        {
            Player.PlayerWin();
            DataManager.ins!.IncreaseLevel(Minigame.Scene_burnstile);
            map2.StopRotateWoodSaw();
            Won?.Invoke();
        }
        yield return Cache.GetWFS(1.5f);

        if (playerAlive)
        {
            yield return MoveCameraTo(Player.Node.Position);
            Player.firework1.Active = Player.firework2.Active = true;
            PlaySound(SpinnerSound.Fireworks);
            yield return Cache.GetWFS(2.2f);
        }

        countdownRunGameText.Node.Active = false;
        // A dead player who has not yet had the offer gets it now. If it is taken after the time
        // is up, ReviveCountdown runs this sequence again, this time with a living player.
        if (playerAlive || isRevived)
            OpenResult(playerAlive);
        else
            OfferRevive();
    }

    void Arm(float speed, bool boosted)
    {
        Arm(Player, speed, boosted);
        isStartFromUI = true;
    }

    IEnumerator<Wait> CameraIntro()
    {
        Player.Enabled = Stick.Node.Active = tut.Active = false;
        mainCamera.Position = new Vector3(0, 54, -50.9f);
        mainCamera.MoveTo(new Vector3(0, 50, -45.9f), 3);
        yield return Cache.GetWFS(1);

        // Cuts the first, three-second move short after one second. The next one takes five, which
        // the waits of 2 and 3 seconds below add up to.
        mainCamera.StopTweens();
        mainCamera.MoveTo(new Vector3(0, 11.32f, -17.46f), 5);
        yield return Cache.GetWFS(2);

        (lavaDustPS.Tint, vfx_lavaDust.Active) = (Color.White.WithAlpha(0), true);
        Tween.Value(lavaDustPS, 0, 1, 2, alpha => lavaDustPS.Tint = Color.White.WithAlpha(alpha));
        yield return Cache.GetWFS(3);

        Player.Enabled = Stick.Node.Active = true;
        UIManager.ins!.OpenUI(UIID.UICGamePlay);
    }

    IEnumerator<Wait> RunClock()
    {
        // Zero is shown for a tick too, so the clock runs for timeInGame + 1 ticks: 30 would take
        // 31 * 0.9 = 27.9 s, holds aside.
        for (var left = timeInGame; left >= 0; left--)
        {
            ShowTime(left);
            yield return Cache.GetWFS(Tick);
            // A revive may yet set the round going again.
            while (isEndGame)
                yield return Wait.Frame;
        }
        isTimeUp = true;
        Run(EndgameTimeout());
    }

    /// <summary>
    /// The revive counts as used once it is offered, whether or not it is taken.
    /// </summary>
    void OfferRevive()
    {
        (isRevived, miniGameInfo.Active) = (true, false);
        // Read now, because revivePlayer removes the body before it needs the answer.
        isRoi = Player.BodyPoint.Position.Y < -0.5f;
        GameManager.ins!.OfferRevive(revivePlayer);
    }

    IEnumerator<Wait> ReviveCountdown()
    {
        GameManager.ins!.isPause = true;
        Player.beforeRevive();
        yield return Run(CountBackIn());
        // Clearing isEndGame lets the clock and the floor go on from where they waited, hence only
        // after the countdown.
        isEndGame = GameManager.ins!.isPause = false;
        bgmGame?.UnPause();
        // The clock's coroutine has finished by then and cannot end the round again, so it is done
        // here.
        if (isTimeUp)
            Run(EndgameTimeout());
    }

    void CheerBots()
    {
        foreach (var bot in bots.Where(bot => bot.Node.Active && !bot.isDie))
            bot.Run(bot.BotWin());
    }

    void PlaySound(SpinnerSound sound)
    {
        if (SoundManager.SoundIsOn)
            sfxGame.PlaySoundOneShot((int)sound);
    }

    /// <summary>The records of <see cref="sfxGame"/>, in order.</summary>
    enum SpinnerSound
    {
        Warning,
        Drop,
        Start,
        Fireworks,
    }
}
