namespace Quillmoor.Engine;

/// <summary>
/// Lets a figure of rigid pieces go limp. Until then the pieces follow their animation and touch nothing;
/// while limp they fall on ball joints, whatever the animation does.
/// </summary>
public sealed partial class Ragdoll : Component
{
    /// <summary>Joint torque for each unit of mass: too little to hold a limb up, enough to stop it twitching.</summary>
    const float Tone = 0.6f;

    /// <summary>Radians a second with which a figure that goes limp unstruck starts to fall.</summary>
    const float Topple = 2.5f;

    readonly List<Body> bodies = [];
    readonly List<Collider> colliders = [];
    readonly List<RagdollBone> bones = [];
    bool isLimp;
    float recovered = 1;
    float slowSeconds;

    /// <summary>The pieces in the order in which they were added; the first is the one the rest hang from.</summary>
    public IReadOnlyList<Body> Bodies => bodies;

    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>How long it takes to blend back into the animation.</summary>
    const float RecoverySeconds = 0.35f;

    /// <summary>Raised when the animation has the figure to itself again.</summary>
    public event Action? Recovered;

    /// <summary>Raised as <see cref="Start"/> lets the figure go.</summary>
    public event Action? Hit;

    /// <summary>Raised as <see cref="BlendBack"/> begins, while the pieces still lie where they fell.</summary>
    public event Action? BlendingBack;

    /// <summary>
    /// Going limp, the pieces take on the velocity of the body that carries the figure, along with any push
    /// that body gets before the next step. They pass through it and go their own way from then on.
    /// </summary>
    public bool IsLimp
    {
        get => isLimp;
        set
        {
            if (isLimp == value)
                return;
            if (value && recovered >= 1)
                bones.ForEach(bone => bone.TakeOver());
            (isLimp, recovered, slowSeconds) = (value, 0, 0);
            bodies.ForEach(body => body.IsKinematic = !value);
            colliders.ForEach(collider => collider.Enabled = value);
            bones.ForEach(bone => bone.BeforeAnimation(hold: true));
            if (value && Node.GetInParents<Body>() is { } carrier)
                LeaveCarrier(carrier);
        }
    }

    /// <summary>Makes a node beneath this one a piece, joined at its origin to the nearest piece above it. Add parents first.</summary>
    /// <param name="swing">How far it may lean from the pose it goes limp in, in degrees.</param>
    public Body AddPiece(Node node, Collider shape, float mass, float swing = 60, float twist = 30)
    {
        var above = bodies.FindLast(body => node.IsUnder(body.Node));
        (shape.Enabled, shape.Group) = (false, this);
        colliders.Add(node.With(shape));
        bodies.Add(node.With(new Body { IsKinematic = true, Mass = mass }));
        if (above != null)
        {
            var axis = shape.Center == default ? Vector3.Up : shape.Center;
            node.With(
                new BallJoint
                {
                    Connected = above,
                    Axis = axis,
                    Swing = swing,
                    Twist = twist,
                    Strength = Tone * mass,
                }
            );
        }
        for (var bone = node; bone != Node && !bones.Exists(known => known.Node == bone); bone = bone.Parent!)
            bones.Add(new(bone));
        return bodies[^1];
    }

    /// <summary>
    /// Lets the figure go limp, struck at one of its pieces (or at none) by a force that acts for one step, as a
    /// blow would, or at once as an impulse.
    /// </summary>
    public void Start(Collider? part = null, Vector3 force = default, ForceMode mode = ForceMode.Continuous)
    {
        // Round pieces stacked upright can balance for ever, so an unstruck figure is tipped onto its face.
        if (part is null || force == Vector3.Zero)
            Fling(Vector3.Zero, Node.Right * Topple);
        else
            IsLimp = true;
        if (part is not null && bodies.Find(body => body.Node == part.Node) is { } struck)
            struck.AddForce(force, mode);
        Guard.Run(Hit);
    }

    /// <summary>Blends from wherever the pieces lie back into the animation, over a third of a second.</summary>
    public void BlendBack()
    {
        if (!isLimp)
            return;
        Guard.Run(BlendingBack);
        IsLimp = false;
    }

    /// <summary>Sends the whole figure flying, turning end over end by <paramref name="spin"/> radians a second.</summary>
    public void Fling(Vector3 velocity, Vector3 spin = default)
    {
        IsLimp = true;
        var pivot = bodies[0].Entry.CenterOfMass;
        foreach (var body in bodies)
        {
            body.Velocity += velocity + Vector3.Cross(spin, body.Entry.CenterOfMass - pivot);
            body.AngularVelocity += spin;
        }
    }

    void LeaveCarrier(Body carrier)
    {
        foreach (var collider in carrier.Node.GetAllInChildren<Collider>(includeInactive: true))
            collider.Group = this;
        bodies.ForEach(body => body.Entry.Thrower = carrier);
    }

    // Round pieces would rock and roll for a long time, so a figure that has nearly stopped is helped to.
    protected override void OnStep()
    {
        DriveJoints();
        if (!isLimp)
            return;
        slowSeconds = bodies[0].Velocity.Length() < 0.5f ? slowSeconds + Clock.Delta : 0;
        // Slight enough that gravity still gets it going again when the ground gives way.
        var drag = slowSeconds > 0.3f ? 8 : 0;
        foreach (var body in bodies)
            (body.Drag, body.AngularDrag) = (drag, 4 + 2 * drag);
    }

    protected override void OnFrame()
    {
        if (recovered < 1)
            foreach (var bone in bones)
                bone.BeforeAnimation(isLimp);
    }

    protected override void OnLateFrame()
    {
        if (recovered >= 1)
            return;
        if (!isLimp)
            recovered = MathF.Min(1, recovered + Clock.Delta / RecoverySeconds);
        foreach (var bone in bones)
            bone.Show(Maths.SmoothStep(recovered));
        if (recovered >= 1)
            Guard.Run(Recovered);
    }
}
