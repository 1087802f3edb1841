/*
 * Drives a match of musical chairs frame by frame. While the match state is GamePlay, timer runs
 * down and BeginFindPhase opens the search; findTimer then runs down and hands over to
 * BeginEliminationWindow. ResolveRound ends a round as a loss, a win or a call to BeginNextRound,
 * which takes seats away and restarts the turning. Revive and ResetLevel lead back into the same
 * loop, and OnInit must have run before either, since both count seats from initialHorseCount.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>Runs the rounds: the turning, the search for seats, and what follows when it is decided.</summary>
public sealed partial class Carousel_LevelManager : Component
{
    /// <summary>
    /// Rounds count from 0, so a player seated in the fifth wins even if safe bots remain.
    /// </summary>
    public const int LastRound = 4;
    public const float randomDuration = 10;

    const int SearchSeconds = 5;
    const int horseReductionStep = 2;
    const int minHorses = 1;

    public static Carousel_LevelManager? Ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>
    /// Taken from horseCount in OnInit, which must therefore run while horseCount still holds its
    /// starting number.
    /// </summary>
    int initialHorseCount;
    /// <summary>
    /// BeginFindPhase sets this to 6, one above the 5 seconds of search, so that the first reading
    /// counts as a change.
    /// </summary>
    int lastFindSecond = -1;

    /// <summary>Carries the seats.</summary>
    public required CircleRotator innerCircle { get; init; }

    /// <summary>Carries the player.</summary>
    public required CircleRotator OuberCircle { get; init; }

    public required Carousel_PlayerController player { get; init; }

    /// <summary>Its parent is also what a character hangs on after jumping off a seat.</summary>
    public required Node startPointPlayer { get; init; }

    public int horseCount { get; private set; } = 8;

    /// <summary>Counted from 0.</summary>
    public int currentRound { get; private set; }

    /// <summary>Seconds of turning left.</summary>
    public float timer { get; private set; }

    /// <summary>Seconds of the search left.</summary>
    public float findTimer { get; private set; }

    /// <summary>The search's countdown is running.</summary>
    public bool waitingNextRound { get; private set; }

    static Carousel_GameManager Match => Carousel_GameManager.Ins!;

    protected override void OnCreate() => Ins = this;

    protected override void OnFrame()
    {
        // Repeating this every frame does no harm: StopRotate has nothing left to stop once its
        // tween is null.
        if (!Match.isGamePlaying)
            StopCircles();
        else if (Match.IsState(Ca_GameState.FindHourse))
            UpdateFindPhase();
        else if (Match.IsState(Ca_GameState.GamePlay))
            UpdateGamePlayPhase();
    }

    public void OnInit()
    {
        player.Init();
        (timer, initialHorseCount) = (randomDuration, horseCount);
        player.Node.Position = startPointPlayer.Position;
        ForgetElimination();
        SpawnBots();
        SpawnHorses();
    }

    public void StartCircles()
    {
        innerCircle.StartRotate();
        OuberCircle.StartRotate();
    }

    public void BeginFindPhase()
    {
        EnablHorseCollider();
        StopCircles();
        OffTweenHorse();
        Match.ChangeState(Ca_GameState.FindHourse);
        (waitingNextRound, findTimer, lastFindSecond) = (true, SearchSeconds, SearchSeconds + 1);
        Match.ShowFindCountdown();
        Match.UpdateFindCountdown(findTimer);
    }

    public void ResolveRound()
    {
        KillRoundTweens();
        // Goes before the test for safe bots, which helps pick the outcome. A seated player goes
        // on while a bot is safe and a later round remains, and otherwise wins.
        EliminateUnseatedBots();
        if (player.targetHorse is null)
            LoseUnshot();
        else if (listBots.Exists(IsBotSafe) && currentRound < LastRound)
        {
            player.ResetForNextRound();
            player.Node.SetParent(OuberCircle.Node);
            BeginNextRound();
        }
        else
            Win();
    }

    /// <summary>The lost round counts as played.</summary>
    public void Revive()
    {
        // Leaves the cat without control; BeginNextRound hands it back through RegainControl after
        // 1.5 seconds, when the old seats go.
        player.Revive();
        Match.isGamePlaying = true;
        (waitingNextRound, findTimer) = (false, 0);
        ForgetElimination();
        EliminateUnseatedBots();
        BeginNextRound(whenSeatsGo: player.RegainControl);
    }

    public void ResetLevel()
    {
        Carousel_CameraFollow.Ins!.ChangeCameraState(CameraState.MAINMENU);
        (currentRound, horseCount, waitingNextRound, findTimer) = (0, initialHorseCount, false, 0);
        ForgetElimination();
        DestroyAllHorses();
        DestroyAllBots();
        SpawnHorses();
        SpawnBots();
        // The floor is straightened before the player is hung on it, because ResetToInitial sets a
        // rotation relative to the floor.
        OuberCircle.Node.Rotation = Quaternion.Identity;
        player.ResetToInitial(OuberCircle);
        StartCircles();
        BeginTurningPhase();
    }

    void StopCircles()
    {
        innerCircle.StopRotate();
        OuberCircle.StopRotate();
    }

    void UpdateGamePlayPhase()
    {
        timer -= Clock.Delta;
        if (timer <= 0)
            BeginFindPhase();
    }

    void UpdateFindPhase()
    {
        if (!waitingNextRound)
            return;
        findTimer -= Clock.Delta;
        Match.UpdateFindCountdown(findTimer);
        var second = Carousel_GameManager.WholeSeconds(findTimer);
        // A tick sounds when the whole second changes, and zero stays silent.
        if (second != lastFindSecond && second != 0)
            SoundManager.PlayEfxSound(SoundManager.ins!.CountDown, 1);
        lastFindSecond = second;
        if (findTimer > 0)
            return;
        BeginEliminationWindow();
        if (player.targetHorse is null)
            player.ChangeAnim(Constant.ANIM_IDLE);
    }

    // The turning time counts from now, although the floors stand still until the new seats are up.
    void BeginNextRound(Action? whenSeatsGo = null)
    {
        currentRound++;
        PrepareBotsForNextRound();
        // Counts down from the starting number, not from the last round's. From 8, round 1 gets 8
        // - 2 = 6, while round 4 would get 0 and is raised to 1.
        horseCount = Math.Max(minHorses, initialHorseCount - currentRound * horseReductionStep);
        foreach (var horse in listHorse)
        {
            horse.isOccupied = false;
            horse.StartBounce();
        }
        BeginTurningPhase();
        // Adding a null action leaves DestroyAllHorses alone; any other runs right after it. The
        // floors start at 2 seconds, so about 8 of the 10 seconds in timer are spent turning.
        Tween.Call(this, 1.5f, DestroyAllHorses + whenSeatsGo);
        Tween.Call(this, 2, SpawnHorses).Then(StartCircles);
    }

    void BeginTurningPhase()
    {
        timer = randomDuration;
        Match.ChangeState(Ca_GameState.GamePlay);
        DisablHorseCollider();
        Match.HideFindCountdown();
    }

    void Win()
    {
        // Leaves both timed states, so OnFrame starts no further phase while the end is shown.
        Match.ChangeState(Ca_GameState.Finish);
        // The rider first, or it would be switched off along with its seat.
        player.AnimWin();
        listHorse.ForEach(SimplePool.Despawn);
        Match.HideFindCountdown();
        Match.Run(Match.Show_EndGame());
    }
}
