/*
 * Turns touch input into running, once a step, as long as isCanControl is set. The match
 * controller grants control at the start, and Sut_Dat_PlayerController sets isDie on a hit or a
 * drop and gives control back on a revive. Each step first limits the body's velocity, even
 * without control, and only then looks at death and the pointer.
 */
namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>The player's cat: it runs while the finger is down, the way of the drag.</summary>
public sealed class Sut_Dat_MyPlayer : Sut_Dat_PlayerBase
{
    public bool isCanControl { get; set; }
    public bool isRebornByAds { get; set; }
    public Vector3 moveDirection { get; private set; }
    public float timeMove { get; private set; }
    public required float speed { get; set; }

    static Sut_Dat_PlayerController Controller => Sut_Dat_PlayerController.instance!;

    protected override void OnCreate()
    {
        base.OnCreate();
        isCanControl = false;
    }

    protected override void OnStart() => (idChar, timeMove) = (0, 0);

    protected override void OnStep()
    {
        if (!rigid.IsKinematic)
            // Only gravity moves it; a bump at a seam would fling it off the floor.
            rigid.Velocity = Vector3.Up * MathF.Min(rigid.Velocity.Y, 0);
        if (!isCanControl)
            return;
        // Runs once per death, because clearing isCanControl makes later steps return above. When
        // isFall is set, the hit has already asked for "Dead".
        if (isDie)
        {
            isCanControl = false;
            if (!Controller.isFall)
                Play("Dead");
            return;
        }
        isRebornByAds = false;
        if (Pointer.Held)
        {
            Play("Run");
            audio_Run.Enable();
            ani = 2;
            timeMove += Clock.Delta;
            moveDirection = tran_Rotate.Forward;
            Node.Position = Node.TruePosition + Node.Forward * speed * Clock.Delta;
            var drag = TouchRotateSingle.eulerRotation;
            // A drag of almost no length has no direction to look along, so the last heading is
            // kept.
            if ((drag - Vector3.Zero).LengthSquared() >= 1e-10f)
                tran_Rotate.LocalRotation = Quaternion.Look(drag);
        }
        else
        {
            timeMove = 0;
            Play("Idle_InGame");
            audio_Run.Disable();
            ani = 9;
        }
    }
}
