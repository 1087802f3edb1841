/*
 * Takes the minigame from its start button to the moment of play, in steps driven by OnFrame. A
 * start sets the countdown and, at once or a second later, isTapPlay; OnFrame then runs the flight
 * once, and the flight's end lets ChooseBox take clicks. When a tin has been chosen, OnFrame moves
 * the camera over it, and Ready switches on the objects of play a second later. The flags
 * moveCamStartGame and moveCam keep the two moves from starting twice.
 */
namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>Starts the minigame and flies the camera to the tins. Its places are local to the rig at the table.</summary>
public sealed class CameraMoving : Component, IMinigame
{
    const float movingStartDuration = 1;

    public static readonly Vector3 startGamePos0 = new(-1.5f, 2.8f, -71.17f);
    static readonly Vector3 startGamePos1 = new(-1.7f, 2.8f, -11.1f);
    static readonly Vector3 startGamePos2 = new(1.5f, 5.26f, -7.56f);
    static readonly Vector3 startGamePos = new(1.5f, 12, -1);
    static readonly Vector3 startGameRot = new(90, 0, 0);
    static readonly Vector3 Box1Pos = new(0, 3.2f, 0);
    static readonly Vector3 Box2Pos = new(3, 3.2f, 0);
    static readonly Vector3 Box3Pos = new(0, 3.2f, -2.5f);
    static readonly Vector3 Box4Pos = new(3, 3.2f, -2.5f);
    /// <summary>
    /// Indexed by ChooseBox's Chosen, so the order here must match the numbering of the tins, 0 to
    /// 3.
    /// </summary>
    static readonly Vector3[] BoxPlaces = [Box1Pos, Box2Pos, Box3Pos, Box4Pos];

    public static CameraMoving? Ins
    {
        get => field.Live;
        private set;
    }

    bool moveCamStartGame;
    bool moveCam;

    /// <summary>The flight along the counter has begun.</summary>
    public event Action? SetOff;

    /// <summary>The camera has begun to rise over the tins.</summary>
    public event Action? Rising;

    /// <summary>What invites the choice of a tin, and goes once it is made.</summary>
    public required IReadOnlyList<Node> boxCo { get; init; }
    public required Node chooseBoxInstruction { get; init; }
    public required Node time { get; init; }
    public required Node instruction { get; init; }
    public required Node tachkeoController { get; init; }
    public required Node countdown { get; init; }
    public required ClockFlyIn clock { get; init; }
    public required Node obj_ads1 { get; init; }

    public bool isTapPlay { get; private set; }
    public bool isReady { get; private set; }

    protected override void OnCreate() => Ins = this;

    protected override void OnFrame()
    {
        // Without control nothing new starts, but isTapPlay stays set, so the flight begins on the
        // first frame that control is there.
        if (!isTapPlay || !GameManager.ins!.canControll)
            return;
        if (!moveCamStartGame)
        {
            moveCamStartGame = true;
            Run(FlyToTheTins());
        }
        if (ChooseBox.ins!.boxChecked && !moveCam)
            MoveOverTheTin();
    }

    void IMinigame.Start() => TapPlayy();

    void IMinigame.StartBoosted() => TapPlayyTime();

    void IMinigame.RefreshSkin() => TachKeo_LoadSkin.Ins?.ChangeSkin();

    public void TapPlayy()
    {
        ReportStart();
        isTapPlay = true;
        CountDownv2.temp = 30;
    }

    /// <summary>
    /// Gives 60 on the countdown instead of 30. The flight waits one second for isTapPlay, which
    /// leaves the clock time to fly in first.
    /// </summary>
    public void TapPlayyTime()
    {
        ReportStart();
        time.Active = true;
        CountDownv2.temp = 60;
        clock.Fly(landed: () => time.GetInChildren<Text>()!.Value = "00:60");
        Tween.Call(this, 1, () => isTapPlay = true);
    }

    public void MoveCameraEnd()
    {
        // Running moves jump to their ends first, so that none of them competes with the return to
        // the place above the tins.
        Node.StopTweens(complete: true);
        Node.MoveLocalTo(startGamePos, 0.5f);
    }

    public void RotateCam() => chooseBoxInstruction.Active = true;

    public void Btn_home() => GameManager.ins!.LeaveMinigame();

    public void Btn_openSpin() => GameManager.ins!.ClickOpen(UIID.UICSpinWheel);

    public void Btn_openSettting() => GameManager.ins!.ClickOpen(UIID.UICSetting);

    static void ReportStart() =>
        FirebaseManager.Ins!.Check_startGame(Minigame.TachKeo, DataManager.ins!.GetLevel(Minigame.TachKeo));

    IEnumerator<Wait> FlyToTheTins()
    {
        SetOff?.Invoke();
        // The three legs run one after another and take 0.25, 2 and 0.5 seconds, so the rise
        // begins about 2.75 seconds after the start.
        yield return Node.MoveLocalTo(startGamePos0, movingStartDuration - 0.75f);
        yield return Node.MoveLocalTo(startGamePos1, movingStartDuration + 1);
        yield return Node.MoveLocalTo(startGamePos2, movingStartDuration - 0.5f);
        // Not waited for: the move and the turn run together for 0.75 seconds while the hint
        // appears.
        Node.MoveLocalTo(startGamePos, movingStartDuration - 0.25f);
        Node.TurnLocalTo(startGameRot, movingStartDuration - 0.25f);
        chooseBoxInstruction.Active = true;
        obj_ads1.Active = false;
        Rising?.Invoke();
        // Clicks open 0.7 seconds into a rise of 0.75, so a choice can come while 0.05 seconds of
        // it remain.
        Tween.Call(this, 0.7f, () => ChooseBox.ins!._canClick = true);
    }

    void MoveOverTheTin()
    {
        moveCam = true;
        // A quick choice comes before the rise has quite ended.
        Node.StopTweens(complete: true);
        // Only the position changes from here; the downward view comes from the turn that was
        // completed above.
        Node.MoveLocalTo(BoxPlaces[ChooseBox.ins!.Chosen], movingStartDuration);
        // Equals movingStartDuration, so play opens as the camera arrives; change the two
        // together.
        CallLater(Ready, 1);
        chooseBoxInstruction.Active = false;
        foreach (var invitation in boxCo)
            invitation.Active = false;
    }

    void Ready()
    {
        Log.Error("vao day tu dau");
        isReady = true;
        time.Active = instruction.Active = tachkeoController.Active = countdown.Active = true;
    }
}
