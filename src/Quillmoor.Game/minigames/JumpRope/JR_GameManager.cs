/*
 * Runs one round of the crossing from menu to result. Open lays out the level, and a play button
 * calls Begin, which sets the time, fades the screen and sends the cats walking. The countdown
 * waits until JR_Player reaches the jump line and sets isStartGame. From then on OnFrame counts
 * down and watches for a death to answer with the revive offer. The flags and gameState are
 * shared: the player, the rope's trigger and JR_LevelManager write them too, and the camera reads
 * them.
 */
using System.Globalization;

namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>The crossing under the turning rope: its start, its countdown, its one revive and its results.</summary>
public sealed class JR_GameManager : Component, IMinigame
{
    public static JR_GameManager? Ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>
    /// Minus one matches no time left, so the first count writes the text.
    /// </summary>
    int shownSeconds = -1;
    /// <summary>
    /// The condition for the offer holds on every frame of the 0.7 second delay, and this keeps it
    /// to one timer.
    /// </summary>
    bool offerIsDue;

    /// <summary>
    /// Main lasts through the walk, GamePlay begins at the jump line or after a revive, Revive
    /// follows a death, and Finish a win or the end of the time.
    /// </summary>
    public Jr_GameState gameState { get; set; }
    public required Image transparent { get; init; }
    public required Node time { get; init; }
    public required Text txtTime { get; init; }
    public float timeValue { get; private set; }
    public string strTime { get; private set; } = "";

    /// <summary>The countdown runs.</summary>
    public bool isStartGame { get; set; }

    /// <summary>The rope has knocked the player off.</summary>
    public bool isVar { get; set; }

    /// <summary>
    /// Set when the player dies and cleared by a revive or a new round. Meanwhile the countdown and
    /// the camera hold still.
    /// </summary>
    public bool lose { get; set; }

    /// <summary>The one revive has been offered.</summary>
    public bool revived { get; private set; }

    public required ClockFlyIn clock { get; init; }
    public required Template Firework { get; init; }

    public static int Level => DataManager.ins!.GetLevel(Minigame.JumpRope);

    static JR_LevelManager Course => JR_LevelManager.Ins!;

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        Physics.Gravity = new Vector3(0, -9.81f, 0);
        // Needs the level manager and the camera, which set their Ins in OnCreate, so it waits for
        // OnStart.
        Open();
    }

    protected override void OnFrame()
    {
        // A first death leaves isStartGame on, so clearing lose in a revive resumes the countdown
        // with the time that was left.
        if (isStartGame && !lose)
            CountDown();
        txtTime.Value = strTime;

        if (lose && gameState == Jr_GameState.Revive && !offerIsDue && !revived)
        {
            offerIsDue = true;
            Timer.Schedule(this, 0.7f, OfferRevive);
        }
    }

    void IMinigame.Start() => BtnPlay();

    void IMinigame.StartBoosted() => BtnPlayAddTime();

    void IMinigame.RefreshSkin() => JR_LevelManager.Ins?.player.Live?.ActiveSkin();

    public void BtnPlay() => Begin(seconds: 120, boosted: false);

    public void BtnPlayAddTime() => Begin(seconds: 150, boosted: true);

    public void TimeReset() => (timeValue, strTime) = (0, "0");

    public void showTime() => strTime = timeValue.ToString(CultureInfo.InvariantCulture);

    public void showLosse()
    {
        time.Active = false;
        UIManager.ins!.OpenUI(UIID.UICFail);
    }

    public void Revive()
    {
        // The death hid the time display.
        time.Active = true;
        Course.ReviveDie();
    }

    /// <summary>For a button that revives without the offer.</summary>
    public void ReviveGame() => Revive();

    public IEnumerator<Wait> Show_EndGame()
    {
        time.Active = false;
        var camera = Camera.Main!.Node;
        Firework.Spawn(at: camera.Position + 9 * camera.Forward);
        yield return Cache.GetWFS(1.5f);
        UIManager.ins!.OpenUI(UIID.UICVictory);
    }

    /// <summary>Sets the crossing up afresh, at the present level, without loading the scene again.</summary>
    public void NextLevel()
    {
        // A pending SetOff or fade from the last round must not run into the new one.
        StopTweens();
        StopRoutines();
        isStartGame = revived = offerIsDue = false;
        TimeReset();
        // Comes before Open, because it stops the walks that would pull the cats away from the
        // places Open gives them.
        Course.OnReset();
        Open();
    }

    public void Btn_home() => GameManager.ins!.LeaveMinigame();

    public void Btn_openSetting() => GameManager.ins!.ClickOpen(UIID.UICSetting);

    public void Btn_openSpin() => GameManager.ins!.ClickOpen(UIID.UICSpinWheel);

    void Open()
    {
        // The cats are placed first because the menu view is stored as an offset from the camera
        // target's position at that moment.
        Course.OnInit();
        gameState = Jr_GameState.Main;
        JR_Camera.Ins!.ChangeCameraState(CameraState.MAINMENU);
        isVar = lose = false;
        transparent.Node.Active = time.Active = clock.Node.Active = false;
    }

    void Begin(float seconds, bool boosted)
    {
        FirebaseManager.Ins!.Check_startGame(Minigame.JumpRope, Level);
        // The text stays empty until the jump line shows the time.
        timeValue = seconds;
        Run(ChangeCam());
        // Sets off just before the fade is at its darkest, at 1 second, so the change of view is
        // covered.
        Tween.Call(this, 0.9f, () => SetOff(boosted));
    }

    IEnumerator<Wait> ChangeCam()
    {
        (transparent.Node.Active, transparent.Alpha) = (true, 0);
        yield return transparent.FadeTo(1, 1);
        yield return transparent.FadeTo(0, 1);
        transparent.Node.Active = false;
    }

    void SetOff(bool boosted)
    {
        JR_Camera.Ins!.ChangeCameraState(CameraState.GAMEPLAY);
        Course.player.MoveToStartPointPlayer();
        time.Active = true;
        foreach (var bot in Course.listBot)
            bot.MoveToStartPoint();
        if (boosted)
            clock.Fly(delay: 2.3f);
    }

    void CountDown()
    {
        timeValue -= Clock.Delta;
        // The cast drops the fraction, so 119.98 shows as 119. The text changes once a second, and
        // the tick sounds from 9 down to 0.
        if ((int)timeValue != shownSeconds)
        {
            shownSeconds = (int)timeValue;
            strTime = shownSeconds.ToString(CultureInfo.InvariantCulture);
            if (shownSeconds < 10)
                SoundManager.Play(Sounds.Tick);
        }
        txtTime.Color = timeValue > 10 ? Color.Black : Color.Red;
        if (timeValue <= 0 && gameState != Jr_GameState.Finish)
            Game_TimeUp();
    }

    void Game_TimeUp()
    {
        isStartGame = false;
        // Finish makes the player ignore taps and triggers, and since it is not Revive, running
        // out of time brings no offer.
        gameState = Jr_GameState.Finish;
        foreach (var bot in Course.listBot)
            bot.StopJumpingLoop();
        TimeReset();
        showLosse();
    }

    void OfferRevive()
    {
        // Spent by the offer itself, whether or not it is taken. The next death goes straight to
        // the fail screen in JR_Player.
        revived = true;
        GameManager.ins!.OfferRevive(Revive, GiveUp);
    }

    static void GiveUp()
    {
        UIManager.ins!.OpenUI(UIID.UICFail);
        Clock.Scale = 0;
    }
}
