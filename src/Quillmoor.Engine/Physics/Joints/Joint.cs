using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Quillmoor.Engine;

/// <summary>
/// Ties its node's body to another, or to the world. It takes hold in the pose that the two have when
/// one of them is first simulated, and its limits count from that pose. Joined bodies do not collide.
/// </summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    BodyEntry? own,
        other;

    /// <summary>The body at the other end; none ties it to the world.</summary>
    public Body? Connected { get; set; }

    /// <summary>The pivot, in the node's space.</summary>
    public Vector3 Anchor { get; init; }

    protected override void OnEnable() => Physics.Simulation.Joints.Add(this);

    protected override void OnDisable()
    {
        Physics.Simulation.Joints.Remove(this);
        Release();
    }

    internal void BeforeStep()
    {
        var body = Node.Get<Body>();
        bool shouldHold =
            body is { IsRunning: true }
            && Connected is null or { IsRunning: true }
            && (!body.IsKinematic || Connected is { IsKinematic: false });
        if (!shouldHold || other?.Body != Connected)
            Release();
        if (!shouldHold)
            return;
        if (own == null)
            TakeHold(body!.Entry, Connected?.Entry);
        Drive();
    }

    internal void Release(BodyEntry leaving)
    {
        if (leaving == own || leaving == other)
            Release();
    }

    /// <summary>Adds the constraints that make this kind of joint, beyond the shared pivot.</summary>
    private protected abstract void Constrain();

    /// <summary>Passes on settings that may change while the joint holds.</summary>
    private protected virtual void Drive() { }

    private protected T Add<T>()
        where T : Constraint, new()
    {
        var solver = Physics.Simulation.Solver;
        RigidBody first = other?.Synchronise() ?? solver.NullBody;
        var constraint = solver.CreateConstraint<T>(first, own!.Synchronise());
        constraints.Add(constraint);
        return constraint;
    }

    private protected Vector3 InWorld(Vector3 axis) => Vector3.Normalize(Vector3.Transform(axis, Node.Rotation));

    void TakeHold(BodyEntry body, BodyEntry? connected)
    {
        (own, other) = (body, connected);
        if (other != null)
        {
            own.Joined.Add(other);
            other.Joined.Add(own);
        }
        Add<BallSocket>().Initialize(Node.ToWorld(Anchor));
        Constrain();
    }

    void Release()
    {
        foreach (var constraint in constraints)
            Physics.Simulation.Solver.Remove(constraint);
        constraints.Clear();
        if (own != null && other != null)
        {
            own.Joined.Remove(other);
            other.Joined.Remove(own);
        }
        own = other = null;
    }
}
