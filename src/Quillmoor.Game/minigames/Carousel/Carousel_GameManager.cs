/*
 * Holds the phase and the running flags that bots, rounds and show read for themselves. OnStart
 * sets the Main phase, prepares the rounds and puts the camera in its menu preset; the shell then
 * starts play through IMinigame, and both ways of starting end in Game_Start. The rest passes on
 * button presses and shows the countdown and the results.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>Musical chairs on a carousel: its start, its phase, its buttons and its results.</summary>
public sealed class Carousel_GameManager : Component, IMinigame
{
    public static Carousel_GameManager? Ins
    {
        get => field.Live;
        private set;
    }

    public Ca_GameState gameState { get; private set; }
    public bool isStartGame { get; private set; }

    /// <summary>Lets the rounds, the bots and the player run. Cleared when the player is about to be shot.</summary>
    public bool isGamePlaying { get; set; }

    public required Node UIFindCountdown { get; init; }
    public required Text UIFindCountdownText { get; init; }
    public required CanvasGroup TutorialTxt { get; init; }
    public required Template fireworkPrefabs { get; init; }

    public static int Level => DataManager.ins!.GetLevel(Minigame.Carousel);

    static Carousel_LevelManager Rounds => Carousel_LevelManager.Ins!;

    protected override void OnCreate() => Ins = this;

    /// <summary>
    /// Uses the level manager and the camera through their Ins, so both must be set before this
    /// runs.
    /// </summary>
    protected override void OnStart()
    {
        ChangeState(Ca_GameState.Main);
        Rounds.OnInit();
        Carousel_CameraFollow.Ins!.ChangeCameraState(CameraState.MAINMENU);
    }

    void IMinigame.Start() => StartGame();

    void IMinigame.StartBoosted() => StartGameMoveSpeed();

    /// <summary>
    /// The shell may ask while there is no level manager or live player, and then nothing happens.
    /// </summary>
    void IMinigame.RefreshSkin() => Carousel_LevelManager.Ins?.player.Live?.ActiveSkin();

    void IMinigame.LoadingEnded() => Rounds.player.isCanControl = true;

    public void StartGame() => Game_Start();

    public void StartGameMoveSpeed()
    {
        var player = Rounds.player;
        // A speed of 6 becomes 6.9. The factor applies to the current value, so a second call
        // would add to the first.
        player.speed *= 1.15f;
        Game_Start();
        player.trailsSpeed.Active = player.SpeedSmoke.Active = true;
    }

    public void Game_Start()
    {
        FirebaseManager.Ins!.Check_startGame(Minigame.Carousel, Level);
        Rounds.player.isCanControl = Rounds.player.canMove = true;
        // Flags, camera and phase are all in place before StartCircles sets the ride going.
        Anim_Start_Complete();
        Carousel_CameraFollow.Ins!.ChangeCameraState(CameraState.GAMEPLAY);
        ChangeState(Ca_GameState.GamePlay);
        Rounds.StartCircles();
        (TutorialTxt.Node.Active, TutorialTxt.Alpha) = (true, 1);
        Tween.Call(this, 2, () => TutorialTxt.Node.Active = false);
    }

    public void Anim_Start_Complete() => isStartGame = isGamePlaying = true;

    /// <summary>
    /// Leaves isGamePlaying as it is; whoever ends the round must clear that separately.
    /// </summary>
    public void Game_Finish() => isStartGame = false;

    /// <summary>Does nothing: the hint hides itself two seconds after the start.</summary>
    public void HideTut() { }

    /// <summary>
    /// Only stores the phase. Nothing is notified, so others notice the change when they next read
    /// it.
    /// </summary>
    public void ChangeState(Ca_GameState state) => gameState = state;

    public bool IsState(Ca_GameState state) => gameState == state;

    public void ShowFindCountdown() => UIFindCountdown.Active = true;

    public void HideFindCountdown() => UIFindCountdown.Active = false;

    public void UpdateFindCountdown(float seconds) => UIFindCountdownText.Show(WholeSeconds(seconds));

    /// <summary>
    /// Rounds up, so 2.1 shows as 3 and 0 appears only when time has run out; negative times also
    /// give 0.
    /// </summary>
    public static int WholeSeconds(float seconds) => Math.Max(0, (int)MathF.Ceiling(seconds));

    public void ShowLose() => UIManager.ins!.OpenUI(UIID.UICFail);

    public IEnumerator<Wait> Show_EndGame()
    {
        // The level goes up before the wait, so anything that reads Level from here on, the
        // victory screen included, gets the next one.
        DataManager.ins!.IncreaseLevel(Minigame.Carousel);
        var camera = Camera.Main!.Node;
        // Placed 9 units in front of the camera as it stands now, and it does not follow later
        // movement.
        fireworkPrefabs.Spawn(at: camera.Position + 9 * camera.Forward);
        yield return Cache.GetWFS(2.8f);
        UIManager.ins!.OpenUI(UIID.UICVictory);
    }

    public void Btn_home() => GameManager.ins!.LeaveMinigame();

    public void Btn_openSetting() => GameManager.ins!.ClickOpen(UIID.UICSetting);

    public void Btn_openSpin() => GameManager.ins!.ClickOpen(UIID.UICSpinWheel);
}
