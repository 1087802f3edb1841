/*
 * Runs the screen side of a match: it hides the canvases until play starts, counts the time down
 * frame by frame, and pulses the hint button. OnStart finds the hint widgets and hooks the hub's
 * events. StartGame or StartAddTime then sets the time, reveals the canvases and, outside the new
 * play mode, arms canGlobalCD. From there OnFrame spends delayCountdown first and then calls
 * CountDown, which redraws the clock, raises On10secLeft and runs TimeOut at zero. isLosse2 halts
 * the count, and a revive shows the HUD again.
 */
namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The bridge's HUD: the start of play, the countdown, and the hint button that asks to be pressed.</summary>
public sealed partial class ManageUIGlass : GlassSingleton<ManageUIGlass>, IMinigame
{
    Button btHint = null!;
    Image fxHint = null!;
    Tween? hintTween;
    /// <summary>
    /// The time the current countdown began with, kept as the ceiling for what the clock shows.
    /// </summary>
    float originGlobalCountDown;
    bool canAlertCD = true;

    /// <summary>Every canvas of the scene, unseen while the pre-start panel is up.</summary>
    public required CanvasGroup Canvases { get; init; }

    /// <summary>The main canvas.</summary>
    public required CanvasGroup Group { get; init; }

    public required ManagePlayerGlass player { get; init; }
    public required Text tmp_textCountdown { get; init; }
    public required Node timeObj { get; init; }
    public required Text tmpMessStart { get; init; }
    public required Node panelTutNewPlayMode { get; init; }
    public required Node tmpMessBeforeHint { get; init; }
    public required CanvasGroup TutorialTxt { get; init; }
    public required ClockFlyIn clock { get; init; }
    public required NativeAdHolder nativeAdHolder1 { get; init; }

    /// <summary>Seconds of armed countdown before its first tick.</summary>
    public required float delayCountdown { get; set; }

    /// <summary>Seconds left.</summary>
    public float globalCountDown { get; private set; } = Constant.timeCountdown;

    /// <summary>The countdown is armed.</summary>
    public bool canGlobalCD { get; set; }

    /// <summary>The player is down, so the countdown stands still.</summary>
    public bool isLosse2 { get; set; }

    static GlassGameHandle Hub => GlassGameHandle.Instance!;

    protected override void OnStart()
    {
        // The win's show is big; made now, it costs nothing in the frame of the win.
        fireworkTemplates.Prebuild();
        Canvases.Alpha = 0;
        subcam.Enabled = timeObj.Active = false;
        BindPanelButtons();
        // The glow is looked up beneath the button, so the button has to be found first.
        btHint = TransformUtils.GetButtonRecursive(Group.Node, "ButtonHint")!;
        fxHint = TransformUtils.GetImageRecursive(btHint.Node, "imgHintGlow")!;
        btHint.Hidden();

        GlassGameHandle.OnPlayerFall += OnPlayerFall;
        GlassGameHandle.OnGoal += OnGoal;
        GlassGameHandle.OnGameOver += OnLost;
        GlassGameHandle.OnOverLimitTimeStay += ActiveFocusButtonHint;
        GlassGameHandle.OnPlayerReviveComplete += UiReshowOnPlayerReviveComplete;

        if (Hub.isNewGamePlay)
        {
            tmpMessStart.Value = "Choose left or right to jump";
            panelTutNewPlayMode.Active = true;
        }
        nativeAdHolder1.Node.Active = true;
        nativeAdHolder1.FetchAd();
    }

    protected override void OnFrame()
    {
        // The && keeps the delay from running down before the countdown is armed. Once spent, the
        // delay stays at or below zero, so CountDown runs in each armed frame.
        if (canGlobalCD && (delayCountdown -= Clock.Delta) <= 0)
            CountDown();
    }

    void IMinigame.Start() => StartGame();

    void IMinigame.StartBoosted() => StartAddTime();

    void IMinigame.RefreshSkin() => ManagePlayerGlass.Instance?.LoadSkin();

    public void StartGame()
    {
        SetTime(Constant.timeCountdown);
        Canvases.Alpha = 1;
        btHint.Node.Active = TutorialTxt.Node.Active = true;
        // In the new play mode a message shows for 1.5 seconds and the countdown is not armed
        // here; it waits until canGlobalCD is set elsewhere.
        if (Hub.isNewGamePlay)
        {
            tmpMessBeforeHint.Active = true;
            tmpMessBeforeHint.RemoveAfter(1.5f);
        }
        else
            canGlobalCD = true;
        ManageSoundGlassGame.Instance!.PlaySoundStart();
        Hub.StartGame();
        Tween.Call(this, 4, SwapHintForClock);
    }

    public void StartAddTime()
    {
        StartGame();
        // StartGame sets the plain time, so the doubled time must come after it. The clock flies
        // at 4.55 seconds, just after SwapHintForClock has shown timeObj at 4.
        SetTime(2 * Constant.timeCountdown);
        clock.Fly(delay: 4.55f);
    }

    public void ActiveFocusButtonHint()
    {
        Log.Error("The player hesitates: suggesting the hint");
        // The older pulse is stopped first, or two tweens would pull at one scale and the end of
        // the older would switch off the glow of the newer.
        hintTween?.Stop();
        (fxHint.Node.Active, btHint.Node.LocalScale) = (true, Vector3.One);
        hintTween = btHint
            .Node.ScaleTo(1.3f, 0.5f)
            .Repeat(5)
            .Then(() => (fxHint.Node.Active, btHint.Node.LocalScale) = (false, Vector3.One));
    }

    void SetTime(float seconds)
    {
        globalCountDown = originGlobalCountDown = seconds;
        ShowTime(seconds);
    }

    void SwapHintForClock()
    {
        TutorialTxt.FadeTo(0, 0.4f).Then(() => TutorialTxt.Hidden());
        timeObj.Active = true;
    }

    void CountDown()
    {
        if (isLosse2 || IsTimeUp)
            return;
        if (globalCountDown <= 0 || isLosseNoTime)
        {
            Run(TimeOut());
            return;
        }
        globalCountDown -= Clock.Delta;
        // ShowTime drops fractions, so one is added to count a started second as whole: 9.5 left
        // reads 00:10. The cap keeps a frame of zero length at 60 from reading 01:01.
        ShowTime(MathF.Min(globalCountDown + 1, originGlobalCountDown));
        // canAlertCD lets the alert out once. A revive sets it again, so with ten seconds or less
        // left the alert repeats in the next counted frame.
        if (globalCountDown > 10 || !canAlertCD)
            return;
        canAlertCD = false;
        GlassGameHandle.On10secLeft?.Invoke();
    }

    void ShowTime(float seconds)
    {
        // The cast comes before the division: 125.7 becomes 125, which gives 02:05.
        tmp_textCountdown.Show($"{(int)seconds / 60:00}:{(int)seconds % 60:00}");
        // The colour goes by the time left, not the time shown.
        tmp_textCountdown.Color = globalCountDown > 10 ? Palette.White : Palette.Coral;
    }

    void UiReshowOnPlayerReviveComplete()
    {
        ShowHud(true);
        canAlertCD = true;
    }

    void ShowHud(bool shown) => (Group.Alpha, Group.BlocksPointer) = (shown ? 1 : 0, shown);
}
