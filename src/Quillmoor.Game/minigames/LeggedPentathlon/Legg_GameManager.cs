namespace Quillmoor.Game.Minigames.Relay;

/// <summary>The team relay: its start, its clock, and the squad's stops at the stations.</summary>
public sealed partial class Legg_GameManager : Component, IMinigame
{
    public const float HurryTime = 10;

    public static Legg_GameManager? Ins
    {
        get => field.Live;
        private set;
    }

    int shownSeconds = -1;

    public bool canMove { get; private set; }

    /// <summary>A station has the squad, until it has closed.</summary>
    public bool varGame { get; private set; }

    /// <summary>The squad is at a station that it has not won yet.</summary>
    public bool isTask { get; set; }
    public GameMini3State gameState { get; private set; }
    public float timeValue { get; set; }

    /// <summary>The countdown runs.</summary>
    public bool isStartGame { get; private set; }

    /// <summary>The slot of the station last entered.</summary>
    public int? Slot { get; private set; }

    public required Node time { get; init; }
    public required Node topBar { get; init; }
    public required Text txtLevel { get; init; }
    public required Text txtMoney { get; init; }
    public required Text txtTime { get; init; }
    public required CanvasGroup TutorialTxt { get; init; }
    public required ClockFlyIn clock { get; init; }

    public static int Level => DataManager.ins!.GetLevel(Minigame.LeggedPentathlon);

    static Legg_LevelManager Squad => Legg_LevelManager.Ins!;

    void IMinigame.Start() => StartGame();

    void IMinigame.StartBoosted() => startSpeed();

    void IMinigame.RefreshSkin() => Legg_LevelManager.Ins?.ActiveSkins();

    public void StartGame() => Game_Start();

    public void startSpeed()
    {
        Game_Start();
        timeValue = 150;
        StartFly();
    }

    public void EnterStation(int slot)
    {
        (gameState, isTask, Slot) = (GameMini3State.Pause, true, slot);
        Legg_Camera.Ins!.EnterMiniGame(slot + 1, 1);
        Squad.OpenStation(slot);
        Log.Info($"Cham minitrap slot {slot}");
        (canMove, varGame) = (false, true);
        SoundManager.Play(Sounds.Pop);
    }

    /// <summary>A won station has closed: the squad may run on.</summary>
    public void LeaveStation()
    {
        // The time may have run out while it closed; then only the revive lets them go.
        if (gameState != GameMini3State.Stop)
            (canMove, varGame, gameState) = (true, false, GameMini3State.Move);
    }

    /// <summary>Begins the lap again without loading the scene.</summary>
    public void ReviveGame()
    {
        Squad.ResetRun();
        Legg_Camera.Ins!.StopCurrentTransition();
        (canMove, varGame, isTask, isStartGame, Slot) = (false, false, false, false, null);
        Game_Start();
    }

    /// <summary>As <see cref="ReviveGame"/>, with a new squad and a new second chance.</summary>
    public void NextLevel()
    {
        (revived, HasFinished) = (false, false);
        Squad.ActiveSkins();
        ReviveGame();
    }

    public void btnHome() => GameManager.ins!.LeaveMinigame();

    public void Btn_openSetting() => GameManager.ins!.ClickOpen(UIID.UICSetting);

    public void Btn_openSpin() => GameManager.ins!.ClickOpen(UIID.UICSpinWheel);

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        Squad.OnInit();
        time.Active = topBar.Active = txtTime.Node.Active = TutorialTxt.Node.Active = false;
        ShowRecord();
    }

    protected override void OnFrame()
    {
        if (gameState == GameMini3State.Move && Pointer.Pressed && !varGame)
            canMove = true;
        if (!isStartGame || gameState == GameMini3State.Stop)
            return;
        timeValue = Math.Max(timeValue - Clock.Delta, 0);
        ShowTime();
        if (timeValue == 0)
            Game_TimeUp();
    }

    void Game_Start()
    {
        FirebaseManager.Ins!.Check_startGame(Minigame.LeggedPentathlon, Level);
        (timeValue, gameState) = (120, GameMini3State.Move);
        Legg_Camera.Ins!.lockRotation = true;
        time.Active = topBar.Active = TutorialTxt.Node.Active = true;
        TutorialTxt.Alpha = 1;
        // The shop may have taken coins since the scene opened.
        ShowRecord();
        SoundManager.Play(Sounds.Beep);
        Tween.Call(this, 1, StartCountdown);
        Tween.Call(this, 2, () => TutorialTxt.FadeTo(0, 0.5f).Then(() => TutorialTxt.Hidden()));
    }

    void StartCountdown()
    {
        isStartGame = txtTime.Node.Active = true;
        ShowTime();
        SoundManager.Play(Sounds.Whistle);
    }

    void StartFly() => clock.Fly();

    void ShowRecord()
    {
        txtLevel.Value = $"Level {Level}";
        txtMoney.Show($"{DataManager.ins!.playerData.gold:N0}");
    }

    void ShowTime()
    {
        txtTime.Color = timeValue > HurryTime ? Color.Black : Color.Red;
        if ((int)timeValue == shownSeconds)
            return;
        txtTime.Show(shownSeconds = (int)timeValue);
        if (timeValue > HurryTime)
            return;
        SoundManager.Play(Sounds.Tick);
        time.Punch(0.18f, 0.4f);
    }
}
