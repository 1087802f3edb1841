namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The hub of the glass bridge: its mode, its start, its lights, and which canvases show.</summary>
public sealed partial class GlassGameHandle : GlassSingleton<GlassGameHandle>
{
    public required float gravity { get; init; }
    public required Node fakeJoy { get; init; }
    public required Node canvasMain { get; init; }
    public required Node canvasTutorial { get; init; }
    public required Node canvasControl { get; init; }
    public required Node canvasSelect { get; init; }
    public required Node bots { get; init; }
    public required Node buttonJump { get; init; }
    public required Button buttonSetting { get; init; }

    /// <summary>The tap mode: hop left or right along a path shown beforehand. Otherwise the player walks.</summary>
    public bool isNewGamePlay { get; private set; }

    /// <summary>No tutorial had been finished when the scene was made.</summary>
    public bool isTutorial { get; private set; }

    public bool canStartGame { get; private set; }
    public bool canTurnOffLight { get; private set; } = true;
    public bool canCallRevive { get; private set; } = true;
    public bool isGoal { get; private set; }
    public bool isGameOver { get; private set; }
    public bool isTouching { get; set; }
    public Node? cameraGlow { get; private set; }

    /// <summary>A tutorial is up: the first one stands in for the main canvas, the swipe lesson comes over it.</summary>
    public bool InLesson => canvasTutorial.Active || ManageSettingControlGlassGame.Instance?.canvasTut2.Active == true;

    /// <summary>A fall now is forgiven by the tutorial, without an ad.</summary>
    public bool RevivesForFree => isTutorial && InLesson;

    public static int Level => DataManager.ins!.GetLevel(Minigame.Glass);

    public static bool IsTapLevel => Level < 2 || Level % 2 == 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        isTutorial = !Prefs.Has(GlassGameSetting.keyTutorial);
        isNewGamePlay = IsTapLevel;
    }

    protected override void OnStart()
    {
        Physics.Gravity = new Vector3(0, gravity, 0);
        OnTriggerLight += TurnOffLight;
        OnGoal += OnPlayerGotGoal;
        OnPlayerReviveComplete += OnPlayerRevive;
        OnSettingClose += OnCloseSelectControl;
        OnPlayerFall += PlayerFallHandle;

        if (isNewGamePlay)
        {
            canvasSelect.Active = canvasMain.Active = true;
            DeactiveCanvasControl();
            bots.Active = false;
        }
        else if (isTutorial)
        {
            buttonSetting.Interactable = canvasMain.Active = bots.Active = false;
            canvasTutorial.Active = true;
        }
        else
        {
            canvasControl.Active = true;
            buttonJump.Active = UserData.Instance.isControl1;
            canvasTutorial.Active = false;
            EndLesson();
        }
    }

    protected override void OnFrame()
    {
        if (!isNewGamePlay)
            fakeJoy.Active = !isTouching;
    }

    public static LevelData SetupLevelData(UserData _data)
    {
        if (Level < 1)
            return new(numOfBot: 2, numOfGround: 3);
        var bots = Math.Min((long)_data.countBotPerLevel * _data.currentLevel, _data.countMaxBot);
        return new((int)Math.Max(0, bots), Math.Min(Math.Min(Level, 6) + 2, _data.countMaxGround));
    }

    public void StartGame()
    {
        Timer.Schedule(this, 1, BeginPlay);
        isGoal = false;
        OnGameOver += HandleOnGameOver;
        if (Prefs.Has(GlassGameSetting.keyTutorial))
            OnCloseSelectControl();
    }

    /// <summary>Brings back the main canvas and the bots.</summary>
    public void EndLesson()
    {
        canvasMain.Active = bots.Active = buttonSetting.Interactable = true;
        (canvasMain.Group.Interactable, canvasMain.Group.Alpha) = (true, 1);
    }

    /// <summary>Stops the clock and tells of the fall, once in each life.</summary>
    public void ReportFall()
    {
        ManageUIGlass.Instance!.isLosse2 = true;
        if (!canCallRevive)
            return;
        canCallRevive = false;
        OnPlayerFall?.Invoke();
    }

    /// <summary>Books the win, unless the match has been decided already.</summary>
    public void ReportGoal()
    {
        if (isGoal || isGameOver || !canCallRevive)
            return;
        DataManager.ins!.IncreaseLevel(Minigame.Glass);
        OnGoal?.Invoke();
    }

    public void DeactiveCanvasControl() => SwitchControls(on: false);

    public void ActiveCanvasControl() => SwitchControls(on: true);

    public void Btn_home() => GameManager.ins!.LeaveMinigame();

    public void Btn_openSpin() => GameManager.ins!.ClickOpen(UIID.UICSpinWheel);

    public void Btn_openSetting() => GameManager.ins!.ClickOpen(UIID.UICSetting);

    void BeginPlay()
    {
        canStartGame = true;
        OnGlassGameStart?.Invoke();
    }

    void SwitchControls(bool on)
    {
        var group = canvasControl.Group;
        (group.Alpha, group.Interactable, group.BlocksPointer) = (on ? 1 : 0, on, on);
    }

    void TurnOffLight()
    {
        var scene = Scene.Current;
        scene.Atmosphere = scene.Atmosphere with { Sun = scene.Atmosphere.Ambient };
        foreach (var lamp in World.FindTagged(GlassGameSetting.LampTag))
            lamp.Active = false;
        canTurnOffLight = false;
    }

    void OnPlayerGotGoal()
    {
        isGoal = true;
        cameraGlow = World.FindTagged(GlassGameSetting.GlowTag).FirstOrDefault();
        cameraGlow?.Active = false;
    }

    void OnPlayerRevive()
    {
        canCallRevive = true;
        ManageUIGlass.Instance!.isLosse2 = false;
    }

    // The HUD and the cameras answer a fall; the hub has nothing to add.
    void PlayerFallHandle() { }

    void HandleOnGameOver() => isGameOver = true;

    void OnCloseSelectControl()
    {
        ManagePlayerGlass.Instance!.isNewControl = !UserData.Instance.isControl1;
        buttonJump.Active = UserData.Instance.isControl1;
    }
}
