/*
 * Runs a match from its start to its verdict. StarGame begins one of 30 seconds at once, while
 * StartGameTime calls StartFly and begins one of 60 a second later; both go through BeginMatch,
 * which readies the level, sets the teams pulling and starts the countdown. The rope in
 * G8_MatchManager reports a result through Decide, and the countdown does so when the time runs
 * out. The inputs, the rope and the blade read the flags kept here in their own frames.
 */
namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>The tug of war: its start, its level, its countdown and its result.</summary>
public sealed partial class G8_GameManager : Component, IMinigame
{
    /// <summary>At the time-out, a rope beyond this has lost.</summary>
    const float VerdictZ = 17.5f;

    public static G8_GameManager? Ins
    {
        get => field.Live;
        private set;
    }

    public required SoundObject countDownSound { get; init; }
    public required IReadOnlyList<Keoco_Huggy_manager> listHuggy { get; init; }

    /// <summary>The power gauge rather than the sweeping handle.</summary>
    public bool isGameplay1 { get; private set; }

    public bool isWin { get; private set; }
    public bool isLose { get; private set; }
    public bool isStartGame { get; private set; }

    /// <summary>The rope has been cut.</summary>
    public bool isEndGame { get; set; }

    public int timeCountdown { get; private set; }

    /// <summary>
    /// Stays true after the result until the rope is cut, so the rope, the inputs and the countdown
    /// keep running in between.
    /// </summary>
    public bool IsUnderWay => isStartGame && !isEndGame;
    public bool IsDecided => isWin || isLose;

    static G8_MatchManager matchManager => G8_MatchManager.Ins!;
    static G8_InputController inputController => G8_InputController.Ins!;
    static G8_InputController_GP2 inputController_GP2 => G8_InputController_GP2.Ins!;
    static int Level => DataManager.ins!.GetLevel(Minigame.KeoCo);

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        ControlNumberPlayer();
        ClearHud();
    }

    void IMinigame.Start() => StarGame();

    void IMinigame.StartBoosted() => StartGameTime();

    void IMinigame.RefreshSkin() => G8_PlayerController.ins?.ChangeSkin();

    public void StarGame()
    {
        FirebaseManager.Ins!.Check_startGame(Minigame.KeoCo, Level);
        AdsManager.Ins!.HideMREC();
        ShowHud();
        BeginMatch(30);
    }

    public void StartGameTime()
    {
        FirebaseManager.Ins!.Check_startGame(Minigame.KeoCo, Level);
        ShowHud();
        StartFly();
        // Until BeginMatch runs, IsUnderWay is false and the inputs ignore taps.
        Tween.Call(this, 1, () => BeginMatch(60));
    }

    /// <summary>Sets the result unless there is one: the first stands.</summary>
    public void Decide(bool won)
    {
        // G8_MatchManager asks on every frame past a limit, and asks for the loss before the win,
        // so a frame that meets both is a loss.
        if (!IsDecided)
            (isWin, isLose) = (won, !won);
    }

    public void Btn_home() => GameManager.ins!.LeaveMinigame();

    public void Btn_openSpin() => GameManager.ins!.ClickOpen(UIID.UICSpinWheel);

    public void Btn_openSetting() => GameManager.ins!.ClickOpen(UIID.UICSetting);

    public void RestarGame() => Scene.Load(Scene.Current.Name);

    void BeginMatch(int seconds)
    {
        // Must come before the countdown, whose loop ends at once unless the match is under way.
        isStartGame = true;
        timerTxt.Node.Active = true;
        // The gauge asks for enemy steps itself whenever it is outside its band. The sweep asks
        // only on a missed tap, so a timer asks as well.
        if (!isGameplay1)
            matchManager.EnemyAlwaysPull();
        ControlLevel();
        matchManager.StartMatch();
        timeCountdown = seconds;
        Run(Countdown());
        ShowStartBanner();
    }

    void ControlNumberPlayer()
    {
        isGameplay1 = true;
        matchManager.SetNumberPlayer(TugLevel.Of(Level).TeamSize);
    }

    void ControlLevel()
    {
        var (row, rope) = (TugLevel.Of(Level), matchManager);
        rope.MaxFaller = row.MaxFaller;
        rope.pulledDistance = rope.defaultPullValue = row.Pull;
        rope.pullPowerOne = rope.isPulledPowerOne = row.Pull / 10;
        // The enemy's step starts at the no-tap distance; the first tap on either input swaps in
        // isPulledTmp.
        rope.isPulledDistance = rope.isPulledNoTap;
        rope.isPulledTmp = row.Pulled;
        // A row without durations leaves the rope's present ones. With the sweep, only levels 3
        // and 5 use the row's.
        if (row.Durations is { } durations)
            (rope.pullDuration, rope.isPulledDuration) = isGameplay1 || Level is 3 or 5 ? durations : (0.5f, 0.5f);

        if (!isGameplay1)
        {
            inputController_GP2.SetSafeZone(325, 86, 17, 2);
            return;
        }
        var gauge = inputController;
        gauge.timeChangeZone = row.BandHolds;
        (gauge.minZoneDistance, gauge.maxZoneDistance) = row.BandHeight;
        (gauge.increaseSpeed, gauge.decreaseSpeed) = (row.Rise, row.Drain);
    }

    IEnumerator<Wait> Countdown()
    {
        while (IsUnderWay)
        {
            if (timeCountdown >= 0)
                ShowTime();
            yield return Cache.GetWFS(1);
            if (--timeCountdown == 10 && IsUnderWay)
                WarnOfTheTime();
            // Zero is still shown for a second: from 30, the verdict falls after 31 waits. If
            // there is a result already, the loop idles on until the rope is cut.
            if (timeCountdown < 0 && !IsDecided)
            {
                GiveVerdict();
                yield break;
            }
        }
        countDownSound.Pause();
    }

    void GiveVerdict()
    {
        Decide(won: matchManager.Z <= VerdictZ);
        // When enough of the enemy have fallen, CountFall has already moved the camera.
        if (isWin && matchManager.EnemyTeamFall < matchManager.MaxFaller)
            G8_CameraMovement.Ins!.PreWinMoving();
    }
}
