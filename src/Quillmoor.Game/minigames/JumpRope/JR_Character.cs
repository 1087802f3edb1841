namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>A cat that gets ahead only by jumping, under a gravity of its own.</summary>
public abstract class JR_Character : SkinWearer
{
    const float TumbleSpeed = 9;

    public float jumpHeight { get; init; } = 5;

    /// <summary>How far ahead a jump lands on level ground.</summary>
    public float jumpDistance { get; init; }

    public float groundCheckOffsetY { get; init; } = 0.1f;
    public float groundCheckDistance { get; init; } = 0.1f;
    public required int groundLayers { get; init; }
    public Body rb { get; private set; } = null!;

    /// <summary>The seconds that the walk to the start line takes.</summary>
    public float speed { get; init; } = 5;

    public float gravity { get; init; } = -9.8f;
    public bool canJump { get; protected set; }
    public bool hasFinished { get; protected set; }

    /// <summary>Caught by the rope, and on its way down.</summary>
    public bool IsKnockedOff { get; private set; }

    protected static JR_LevelManager Course => JR_LevelManager.Ins!;

    /// <summary>How loud its landings are.</summary>
    protected virtual float Loudness => 0.25f;

    protected override void OnCreate() => rb = Node.Get<Body>()!;

    protected override void OnStep()
    {
        if (!rb.IsKinematic)
            rb.Velocity += Vector3.Up * (gravity * Clock.Delta);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Speed < 3)
            return;
        Effects.Dust.Fire(rb.Position, scale: 0.8f);
        SoundManager.Play(Sounds.Land, Loudness);
    }

    public virtual void OnInit()
    {
        WearRandom();
        canJump = hasFinished = false;
    }

    public virtual void OnReset()
    {
        StopRoutines();
        StopTweens();
        Node.StopTweens();
        StandUp();
    }

    public bool IsGrounded() =>
        Physics.CastRay(
            rb.Position + Vector3.Up * groundCheckOffsetY,
            Vector3.Down,
            groundCheckOffsetY + groundCheckDistance,
            groundLayers,
            triggers: false
        )
            is not null;

    /// <summary>Jumps if it stands on the ground, and says whether it did.</summary>
    public bool Jump()
    {
        // Just after the knock it is still close enough to the planks to count as standing.
        if (IsKnockedOff || !IsGrounded())
            return false;
        if (currentAnim == Constant.ANIM_JUMP)
            ChangeAnim(Constant.ANIM_IDLE);
        var pull = MathF.Abs(gravity);
        var rise = MathF.Sqrt(MathF.Max(2 * jumpHeight * pull, 0.0001f));
        var pace = jumpDistance > 0 ? pull * jumpDistance / (2 * rise) : 0;
        rb.Velocity = (Node.Forward * pace) with { Y = rise };
        ChangeAnim(Constant.ANIM_JUMP);
        return true;
    }

    public void MoveToStartPoint()
    {
        ChangeAnim(Constant.ANIM_RUN);
        Node.MoveTo(Node.Position with { Z = Course.startPoint.Position.Z }, speed);
    }

    public void KnockOff(Vector3 impulse)
    {
        IsKnockedOff = true;
        rb.Locks = AxisLocks.RotationX | AxisLocks.RotationY;
        // What is left of its jump could carry it on to the far bank, where it would lie for good.
        rb.Velocity = Vector3.Zero;
        rb.AngularVelocity = Vector3.Forward * TumbleSpeed;
        rb.AddForce(impulse, ForceMode.Impulse);
        ChangeAnim(Constant.ANIM_FALL);
        Effects.Bonk.Fire(rb.Position + Vector3.Up * 0.5f, scale: 1.5f);
        SoundManager.Play(Sounds.Scream, Loudness);
    }

    protected void StandUp()
    {
        Node.Active = true;
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        Node.Rotation = Quaternion.Identity;
        rb.Locks = AxisLocks.Rotation;
        hasFinished = IsKnockedOff = false;
        ChangeAnim(Constant.ANIM_IDLE);
    }

    protected void Vanish()
    {
        Effects.Poof.Fire(rb.Position, scale: 1.5f);
        Node.Active = false;
    }
}
