/*
 * Runs one member round a circular track while the pointer or the space key is held. OnFrame turns
 * the hold into an angular speed, the speed into an angle, and the angle with the lane into a
 * place on the circle. Legg_GameManager decides when a hold counts, and OnTriggerBegin reports the
 * finish or a station back to it. Members share no position, so they stay level only with equal
 * speeds and start angles.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>One of the squad. All answer the same hold, so they keep abreast round the ring.</summary>
public sealed class Legg_Player : SkinWearer
{
    public const float StartAngle = 180;
    public const string FinishTag = "Finish";

    /// <summary>
    /// The pose at creation, kept for ReturnToStart.
    /// </summary>
    Vector3 _startLocalPos;
    Vector3 _startLocalEuler;

    /// <summary>
    /// Without a circle the member neither moves nor changes its animation in OnFrame.
    /// </summary>
    public required Map? circle { get; init; }
    public required int lane { get; init; }
    /// <summary>
    /// In degrees. With these defaults top speed takes 200 / 600, a third of a second, and what is
    /// left after letting go is gone in a quarter.
    /// </summary>
    public float maxAngularSpeed { get; init; } = 200;
    public float angularAccel { get; init; } = 600;
    public float angularDecel { get; init; } = 800;
    public float verticalOffset { get; init; }
    public float currentAngularSpeed { get; private set; }

    /// <summary>Falls as the squad runs.</summary>
    public float angleDeg { get; private set; } = StartAngle;
    /// <summary>
    /// A factor on the angular speed, held at zero or above so that the squad cannot run backwards.
    /// </summary>
    public float speed
    {
        get;
        set => field = Math.Max(value, 0);
    } = 1;

    /// <summary>Wears the chosen skin.</summary>
    public bool isPlayer { get; init; }

    static Legg_GameManager Relay => Legg_GameManager.Ins!;

    /// <summary>
    /// Counts only while the countdown runs, so holding before the whistle does not move the squad.
    /// </summary>
    static bool IsHeld => Relay.isStartGame && (Pointer.Held || Keys.Held(Key.Space));

    /// <summary>The way the squad runs at an angle of the ring.</summary>
    public static Vector3 HeadingAt(float angle) => new(Maths.Sin(angle), 0, -Maths.Cos(angle));

    /// <summary>
    /// Puts the angle back to the start as well, but not the node; ReturnToStart does that.
    /// </summary>
    public void ActiveSkin()
    {
        angleDeg = StartAngle;
        if (isPlayer)
            Wear(DataManager.ins!.playerData.idSkin, marked: true);
        else
            WearRandom();
    }

    public void ReturnToStart()
    {
        (Node.LocalPosition, Node.LocalAngles) = (_startLocalPos, _startLocalEuler);
        (angleDeg, currentAngularSpeed) = (StartAngle, 0);
        // Undoes the turn towards the camera that the finish gives.
        tran_Rotate.LocalRotation = Quaternion.Identity;
        ChangeAnim(Constant.ANIM_IDLE);
    }

    protected override void OnCreate() => (_startLocalPos, _startLocalEuler) = (Node.LocalPosition, Node.LocalAngles);

    protected override void OnFrame()
    {
        if (Relay.gameState == GameMini3State.Stop || circle is null)
            return;
        var hold = IsHeld && Relay.canMove && !Relay.varGame;
        if (Relay.gameState != GameMini3State.Main)
            ChangeAnim(hold ? Constant.ANIM_RUN1 : Constant.ANIM_IDLE);

        // Letting go stops it dead: the speed that is left only shapes the next start.
        currentAngularSpeed = hold
            ? Maths.MoveTowards(currentAngularSpeed, maxAngularSpeed, angularAccel * Clock.Delta)
            : Maths.MoveTowards(currentAngularSpeed, 0, angularDecel * Clock.Delta);
        if (hold)
        {
            // Wraps round below zero: from 5 degrees a step of 10 leads to 355. The place is set
            // outright from the angle, so errors do not add up.
            angleDeg = Maths.Repeat(angleDeg - currentAngularSpeed * speed * Clock.Delta, 360);
            Node.Position = circle.GetPositionOnLane(lane, angleDeg) + Vector3.Up * verticalOffset;
        }
        // Runs without a hold too, so a member that has stopped still finishes its turn.
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.Look(HeadingAt(angleDeg)), 15 * Clock.Delta);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // The first member to finish sets this state, so those behind it do not finish the run
        // again.
        if (Relay.gameState == GameMini3State.Stop)
            return;
        if (other.Node.Tag == FinishTag)
            Relay.Finish(this);
        else if (other.Node.Tag == MiniTrap.Tag && other.Node.Get<MiniTrap>() is { } trap)
            Relay.EnterStation(trap.slot);
    }

    protected override void OnAnimationEvent(string name)
    {
        // Dust comes from this one event, while the footstep sounds for any event of the player's
        // own member.
        if (name == "FootL")
            Effects.Dust.Fire(Node.Position, scale: 0.4f);
        // One pair of paws is heard for all, since they run in step.
        if (isPlayer)
            SoundManager.Play(Sounds.Footstep);
    }
}
