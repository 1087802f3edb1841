/*
 * Runs the match as routines that share a few flags. Arming only opens the player's step; the
 * first push of the stick calls StartGame, which sets going the bite loop, the clock and the box
 * spawner. The clock running out, a count of one character, the player being swallowed and a
 * revive that finds no bot alive all lead to Show_EndGame, which plays the win, the loss or the
 * offer of a revive. isEndGame stops the bites and the boxes, while isShowedEndgame keeps the
 * ending from being shown twice in one life.
 */
using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Whale;

/// <summary>The whale current's match: its start, its clock, the revive and the end.</summary>
public sealed partial class Cavoi_GameManager : ArenaManager, IMinigame
{
    public const float WalkSpeed = 4;
    const float BoostedSpeed = 5;

    /// <summary>How long the clock shows each of its "seconds".</summary>
    const float Tick = 0.9f;

    public static Cavoi_GameManager? ins
    {
        get => field.Live;
        private set;
    }

    Routine? Cor_Timer;

    public required Cavoi_Bot[] bots { get; init; }
    public Cavoi_level cavoi_Level { get; private set; } = null!;

    public bool isStartUIGamePlay { get; private set; }
    public bool isStart { get; set; }
    public bool isEndGame { get; private set; }

    /// <summary>The one revive has been offered.</summary>
    public bool revived { get; private set; }

    /// <summary>The end has been shown for the player's present life.</summary>
    public bool isShowedEndgame { get; private set; }

    /// <summary>Holds until a revive finds a bot alive.</summary>
    public bool allBotisDead { get; private set; } = true;
    public Node startPanel => Hud.StartPanel;

    public event Action? Won;

    public static int Level => DataManager.ins!.GetLevel(Minigame.Scene_Cavoi);

    protected override IReadOnlyList<ArenaBot> Rivals => bots;

    static Cavoi_Player Player => Cavoi_Player.ins!;
    static Joystick Stick => Cavoi_DynamicJoystick.ins!;

    protected override void OnCreate()
    {
        ins = this;
        // The win's show is big; made now, it costs nothing in the frame of the win.
        fireworkPrefabs.Prebuild();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowLevel(Level);
        StartCharacterAmount();
        // Asked for once and kept, because past the table's end GetLevel draws a row anew at each
        // call.
        cavoi_Level = Cavoi_setupGame.ins!.GetLevel(Level);
        foreach (var bot in bots)
            bot.setUpCavoiBotIntelligence(cavoi_Level.botIntelligence);
    }

    void IMinigame.Start() => Arm(WalkSpeed, boosted: false);

    void IMinigame.StartBoosted() => Arm(BoostedSpeed, boosted: true);

    void IMinigame.RefreshSkin() => Cavoi_Player.ins?.ActiveSkin();

    void IMinigame.ShopToggled(bool open) => isStopShowShop = open;

    public void StartGame()
    {
        Physics.Gravity = new Vector3(0, -9.81f, 0);
        Run(CameraShake());
        Cor_Timer ??= Run(CountTime());
        Cavoi_TrapSpawner.ins!.StartGame();
        startPanel.Active = false;
        SoundManager.Play(Sounds.Whistle);
        GameManager.ins!.timePlayingGame = 0;
    }

    public IEnumerator<Wait> CountTime()
    {
        // Without customPow this is drawn again when a revive restarts the clock: resumed at 10,
        // it cannot meet a drawn reading of 13 or more, so no further suction falls due.
        var suctionAt = cavoi_Level.customPow ? cavoi_Level.timeStartPow : Chance.Range(13, 25);
        // Both ends count: from 30 the clock makes 31 ticks of 0.9 seconds, 27.9 in all.
        for (var left = timeInGame; left >= 0; left--)
        {
            // Writing the reading back lets a restarted clock go on where the stopped one was, and
            // lets the spawner see it.
            timeInGame = left;
            if (!isEndGame)
            {
                // This raises the flag but does not clear it; CameraShake sees it at its next turn
                // and hands over to the suction, which lowers it when done.
                mode_pow_cavoi |= left == suctionAt && cavoi_Level.hasPow;
                ShowTime(left);
            }
            yield return Cache.GetWFS(Tick);
        }
        Run(Show_EndGame());
    }

    public override void UpdateCharacterAmount()
    {
        base.UpdateCharacterAmount();
        if (numCharacter != 1)
            return;
        isEndGame = true;
        Run(Show_EndGame());
    }

    public IEnumerator<Wait> Show_EndGame()
    {
        if (isShowedEndgame)
            yield break;
        isShowedEndgame = true;
        Stick.Node.Active = false;
        // isDie is read here, so it must be set before this routine is run for a death. A first
        // death gets the offer, a later one the loss.
        yield return Run(
            !Player.isDie ? Win()
            : revived ? Lose()
            : OfferRevive()
        );
        bgmGame?.Pause();
        soundVacuum.Pause();
    }

    public void RevivePlayer()
    {
        (isShowedEndgame, isEndGame, revived) = (false, false, true);
        Player.ComeBack();
        miniGameInfo.Active = true;
        Run(CountdownRivive());
    }

    public IEnumerator<Wait> CountdownRivive()
    {
        GameManager.ins!.isPause = true;
        yield return Run(CountBackIn(last: 0));

        Stick.Node.Active = true;
        Stick.Reset();
        Player.fxRevive.Active = true;
        Player.ChangeAnim(Constant.ANIM_IDLE);
        SoundManager.Play(Sounds.Revive);
        GameManager.ins!.isPause = false;
        foreach (var bot in bots)
            bot.bot_agent.Enabled = !bot.isDie;
        bgmGame?.UnPause();
        // The suction may still be running after the player's time away, and Show_EndGame has
        // paused its sound.
        if (powSpeedPlayer > 0)
            soundVacuum.PlayIfOn(0);

        CheckBot();
        // The old clock may still be counting, and two would each write timeInGame and show their
        // own reading.
        Cor_Timer?.Stop();
        Cor_Timer = Run(CountTime());
    }

    /// <summary>The last bot may have gone while the player was down.</summary>
    public void CheckBot()
    {
        allBotisDead &= bots.All(bot => bot.isDie);
        if (allBotisDead && !isEndGame)
            Run(Show_EndGame());
    }

    public void AfterLoseItRevive()
    {
        txt_time.Node.Active = false;
        Decide();
    }

    void Arm(float speed, bool boosted)
    {
        Arm(Player, speed, boosted);
        isStartUIGamePlay = true;
    }

    void Decide()
    {
        isEndGame = true;
        panelPow.Active = false;
        foreach (var bot in bots.Where(bot => !bot.isDie))
            bot.DanceWin();
    }

    IEnumerator<Wait> OfferRevive()
    {
        yield return Cache.GetWFS(1);
        (miniGameInfo.Active, revived) = (false, true);
        GameManager.ins!.OfferRevive(RevivePlayer, FailAndFreeze);
    }

    IEnumerator<Wait> Lose()
    {
        Decide();
        yield return Cache.GetWFS(2);
        OpenResult(won: false);
    }

    IEnumerator<Wait> Win()
    {
        DataManager.ins!.IncreaseLevel(Minigame.Scene_Cavoi);
        Decide();
        Player.StandAndFaceCamera();
        // allBotisDead starts out true, so a win without a revive waits 1 second for the dance;
        // after a revive that found a bot alive there is no wait.
        Timer.Schedule(this, allBotisDead ? 1 : 0, () => Player.ChangeAnim(Constant.ANIM_WIN));
        Won?.Invoke();
        // Decide has already raised isEndGame, which the spawner checks after each pause, so no
        // new box follows these.
        foreach (var box in FallGuys_ObjectPooling.ins!.Node.Children)
            box.Active = false;
        yield return Cache.GetWFS(2);

        conCaVoi.MoveTo(Axis.Y, -15, 3);
        var place = Player.Node.Position;
        mainCamera.StopTweens();
        mainCamera.MoveTo(place + new Vector3(0, 3, -5), 0.5f).Then(() => fireworkPrefabs.Spawn(at: place));
        yield return Cache.GetWFS(2);
        OpenResult(won: true);
    }
}
