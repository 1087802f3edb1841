namespace Quillmoor.Game.Minigames.RedLight;

/// <summary>Runs while the pointer is held, and steers by dragging.</summary>
public sealed class Player : Character
{
    public static Player? ins
    {
        get => field.Live;
        private set;
    }

    public required Node trailsSpeed { get; init; }
    public required Node SpeedSmoke { get; init; }
    public required Node fxRevive { get; init; }

    public bool isCanControl { get; set; }
    public float speed { get; set; }

    /// <summary>The one revive has been offered, or the time for it has run out.</summary>
    public bool revived { get; set; }

    protected override float Pace => speed;

    protected override void OnCreate()
    {
        ins = this;
        ActiveSkin();
        trailsSpeed.Active = SpeedSmoke.Active = fxRevive.Active = false;
    }

    protected override void OnStep()
    {
        if (isDie || isWin || ShopSuporter.IsShowing || IsPointerOverUIObject())
            return;
        if (IsPastLine)
            Win();
        else if (Pointer.Held && isCanControl)
        {
            ChangeAnim(Constant.ANIM_RUN);
            if (TouchRotateSingle.eulerRotation != Vector3.Zero)
                tran_Rotate.LocalAngles = new Vector3(0, ForwardYaw(TouchRotateSingle.eulerRotation), 0);
            Move();
        }
        else
            Stand();
    }

    public void ActiveSkin() => Wear(DataManager.ins!.playerData.idSkin, marked: true);

    public static bool IsPointerOverUIObject() => UIRaycast.IsPointerOverUI;

    /// <summary>A drag backwards is mirrored forwards, and no heading strays more than 80 degrees from the goal.</summary>
    public static float ForwardYaw(Vector3 drag) => Math.Clamp((drag with { Z = Math.Abs(drag.Z) }).Yaw, -80, 80);

    public override void Killed()
    {
        // Only the shot that kills may decide what follows, or a second one would open a second screen.
        var wasAlive = !isDie;
        base.Killed();
        if (wasAlive && isDie)
            Timer.Schedule(this, 1.5f, OfferSecondChance);
    }

    public void Revive()
    {
        fxRevive.Active = true;
        Doll.ins!.musicAudio.Resume();
        Node.Layer = Constant.LAYER_CHARACTER;
        isDie = false;
        ChangeAnim(Constant.ANIM_IDLE);
        IngameManager.ins!.listWillKill.Remove(this);
    }

    void Win()
    {
        Finish();
        UI_ingame.ins!.StopCountTime();
        Doll.ins!.StopDoll();
        Timer.Schedule(this, 1.5f, Celebrate);
    }

    void Celebrate()
    {
        // A runner marked just short of the line is still shot beyond it.
        if (isDie)
            return;
        DataManager.ins!.IncreaseLevel(Minigame.Game1);
        Run(IngameManager.ins!.Show_EndGame());
    }

    void OfferSecondChance()
    {
        if (revived || Node.Position.Z >= IngameManager.ins!.zMax)
        {
            Lose();
            return;
        }
        revived = true;
        GameManager.ins!.OfferRevive(Revive, Lose);
        Doll.ins!.musicAudio.Pause();
    }

    static void Lose()
    {
        IngameManager.ins!.endgame = true;
        UIManager.ins!.OpenUI(UIID.UICFail);
        Clock.Scale = 0;
    }
}
