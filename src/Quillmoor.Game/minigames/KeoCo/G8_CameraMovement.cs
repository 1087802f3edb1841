namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>Flies in and opens the pre-start panel; after the result, follows the losers down and crowns a win.</summary>
public sealed class G8_CameraMovement : Component
{
    const float movingEndDuration = 1;

    /// <summary>The win is seen from high above, so through a long lens.</summary>
    const float WinFieldOfView = 25;

    const float MonsterFieldOfView = 54;

    static readonly Vector3 startGamePos2 = new(-40, 45, 18);
    static readonly Vector3 startGamePos1 = new(-5.15f, 20.5f, -3);
    static readonly Vector3 startGameRot1 = new(22, 24.25f, -0.315f);
    static readonly Vector3 startGamePos = new(-5, 20, 15);
    static readonly Vector3 startGameRot = new(55, 65, 0);
    static readonly Vector3 loseGamePos = new(-5, 20, 14);
    static readonly Vector3 loseGameRot = new(55, 65, 0);
    static readonly Vector3 winGamePosStart = new(0.85f, 33, 14);
    static readonly Vector3 winGameRot = new(45, 180, 0);
    static readonly Vector3 watchPoppyPos = new(-9, 3, 15);

    public static G8_CameraMovement? Ins
    {
        get => field.Live;
        private set;
    }

    bool moveEndGame;

    public required Camera Lens { get; init; }
    public required Template fireworkTemplates { get; init; }

    /// <summary>What the shadows centre on while the camera is down with the monsters.</summary>
    public required Node Pit { get; init; }

    static Node playerPointer => G8_PlayerController.ins!._charSkin.obj_mark;
    static G8_GameManager gameManager => G8_GameManager.Ins!;
    static G8_MatchManager matchManager => G8_MatchManager.Ins!;

    protected override void OnCreate()
    {
        Ins = this;
        // The win's show is big; made now, it costs nothing in the frame of the win.
        fireworkTemplates.Prebuild();
    }

    protected override void OnStart() => Run(Intro());

    protected override void OnFrame()
    {
        if (moveEndGame)
            return;
        if (gameManager.isLose)
            ShowLoss();
        else if (gameManager.isWin && G8_Guillotine.Ins!.finishGuillotine)
            ShowWin();
    }

    public void PreWinMoving()
    {
        Fly(startGamePos, startGameRot, 1);
        LookAtCam();
    }

    public void LookAtCam() => playerPointer.LookAt(Node.Position);

    public void PulledMove() => Follow(matchManager.pulledDistance);

    public void IsPulledMove() => Follow(matchManager.isPulledDistance);

    public void MoveToPoppy()
    {
        Lens.Subject = Pit;
        Node.MoveTo(watchPoppyPos, 2);
        Zoom(MonsterFieldOfView, 2);
    }

    public void WinGameMoving()
    {
        LookAtCam();
        Lens.Subject = G8_PlayerController.ins!.Node;
        // Up out of the canyon first, then round to the podium, and only then in close, so that no plank or pier fills
        // the frame on the way.
        Zoom(WinFieldOfView, 1).Eased(Ease.InCubic);
        Node.TurnTo(winGameRot, 1).Eased(Ease.InOutCubic);
        Node.MoveTo(winGamePosStart, 1).Eased(Ease.OutCubic).Then(() => Run(Celebrate()));
    }

    IEnumerator<Wait> Intro()
    {
        yield return Node.MoveTo(startGamePos2, 5);
        Node.SetPose(startGamePos1, Quaternion.Euler(startGameRot1));
        LookAtCam();
        yield return Wait.RealSeconds(0.2f);
        gameManager.Briefing.Active = true;
        UIManager.ins!.OpenUI(UIID.UICGamePlay);
    }

    void ShowLoss()
    {
        moveEndGame = true;
        foreach (var monster in gameManager.listHuggy)
            monster.HunterLose();
        Fly(loseGamePos, loseGameRot, movingEndDuration);
        CallLater(MoveToPoppy, 2);
    }

    void ShowWin()
    {
        moveEndGame = true;
        DataManager.ins!.IncreaseLevel(Minigame.KeoCo);
        foreach (var monster in gameManager.listHuggy)
            monster.Hunter();
        CallLater(MoveToPoppy, 1);
        CallLater(WinGameMoving, 6.5f);
    }

    IEnumerator<Wait> Celebrate()
    {
        LookAtCam();
        fireworkTemplates.Spawn(at: Node.Position + 25 * Node.Forward).RemoveAfter(2);
        yield return Cache.GetWFS(1.5f);
        UIManager.ins!.OpenUI(UIID.UICVictory);
    }

    Tween Fly(Vector3 place, Vector3 angles, float seconds)
    {
        Node.TurnTo(angles, seconds);
        return Node.MoveTo(place, seconds);
    }

    Tween Zoom(float fieldOfView, float seconds) =>
        Tween.Value(this, Lens.FieldOfView, fieldOfView, seconds, degrees => Lens.FieldOfView = degrees);

    void Follow(float distance) => Node.MoveTo(Axis.Z, Node.Position.Z + distance, 0.5f);
}
