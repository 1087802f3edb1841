using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quillmoor.Engine;

/// <summary>Carries a body's state into the solver before a step and back to its node after it.</summary>
sealed class BodyEntry(Body body)
{
    const float LongestEscape = 0.4f;

    RigidBody? solved;
    Vector3 centerOffset,
        inertia = Vector3.One;
    Vector3 lastPosition;
    Quaternion lastRotation;
    Vector3 escape;
    bool massIsStale = true,
        solverIsStale = true;
    AxisLocks locks;

    public Body Body => body;
    public List<ColliderEntry> Colliders { get; } = [];

    /// <summary>The bodies that joints tie it to, which it does not collide with.</summary>
    public List<BodyEntry> Joined { get; } = [];

    /// <summary>How many nodes lie above it; parents are moved before their children.</summary>
    public int Depth { get; private set; }

    /// <summary>Its velocity in this step, also when that comes from <see cref="Body.Move"/>.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>A body whose velocity it takes on in the next step.</summary>
    public Body? Thrower { get; set; }

    /// <summary>Whether the solver moves it in this step.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Its counterpart in the solver, which a kinematic body gets only once it needs one.</summary>
    public RigidBody? Solved => solved;

    public Vector3 CenterOfMass
    {
        get
        {
            Weigh();
            return body.Node.Position + Vector3.Transform(centerOffset, body.Node.Rotation);
        }
    }

    public void Reshaped() => massIsStale = true;

    /// <summary>The change of angular velocity that an angular impulse brings.</summary>
    public Vector3 SpinFrom(Vector3 impulse)
    {
        Weigh();
        var rotation = body.Node.Rotation;
        return Vector3.Transform(Vector3.Transform(impulse, Quaternion.Conjugate(rotation)) / inertia, rotation);
    }

    /// <summary>What a simulated body has to do before any body is accelerated or any contact looked for.</summary>
    public void Prepare()
    {
        if (body.IsKinematic)
            return;
        if (Thrower != null)
            body.Velocity += Thrower.Velocity + Thrower.PendingVelocity;
        if (body.Goal is { } position)
            body.Node.Position = position;
        if (body.GoalRotation is { } rotation)
            body.Node.Rotation = rotation;
        (body.Goal, body.GoalRotation, Thrower) = (null, null, null);
    }

    public void BeforeStep()
    {
        IsMoving = !body.IsKinematic || body.Goal != null || body.GoalRotation != null;
        Velocity = default;
        if (!IsMoving && solved == null)
            return;

        var rigid = Synchronise();
        var (velocity, spin) = body.IsKinematic ? TowardGoal() : Accelerate();
        rigid.Velocity = velocity;
        rigid.AngularVelocity = spin;
        Velocity = rigid.Velocity;
        if (!IsMoving)
            return;
        body.Node.Smoothed();
        Depth = 0;
        for (var node = body.Node.Parent; node != null; node = node.Parent)
            Depth++;
    }

    /// <summary>Has it moved at least this far along a normal at the end of the step, without gaining speed by it.</summary>
    public void Escape(Vector3 normal, float depth) =>
        escape += normal * MathF.Max(0, depth - Vector3.Dot(escape, normal));

    /// <summary>The part of a move that its locks allow.</summary>
    public Vector3 Unlocked(Vector3 move)
    {
        for (int axis = 0; axis < 3; axis++)
            if (((int)locks >> axis & 1) != 0)
                move[axis] = 0;
        return move;
    }

    public void AfterStep()
    {
        var node = body.Node;
        var rigid = solved!;
        if (body.IsKinematic)
        {
            (node.Position, node.Rotation) = (body.Goal ?? lastPosition, body.GoalRotation ?? lastRotation);
            (body.Goal, body.GoalRotation) = (null, null);
        }
        else if (IsTorn(rigid))
        {
            body.Velocity = body.AngularVelocity = default;
            Physics.Simulation.LeaveSolver(this);
        }
        else
        {
            if ((locks & AxisLocks.Rotation) != AxisLocks.Rotation)
                node.Rotation = rigid.Orientation;
            node.Position = (Vector3)rigid.Position - Vector3.Transform(centerOffset, rigid.Orientation);
            (body.Velocity, body.AngularVelocity) = (rigid.Velocity, rigid.AngularVelocity);
        }
        (lastPosition, lastRotation) = (node.Position, node.Rotation);
        if (escape != default)
            node.Position += Unlocked(escape).NoLongerThan(LongestEscape);
        escape = default;
    }

    /// <summary>Brings the solver's counterpart up to date with whatever the game has changed.</summary>
    public RigidBody Synchronise()
    {
        if (solved == null)
        {
            solved = Physics.Simulation.Solver.CreateRigidBody();
            (solved.AffectedByGravity, solved.Damping) = (false, (0, 0));
            (solverIsStale, locks) = (true, AxisLocks.None);
        }
        var motion = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solved.MotionType != motion)
            solved.MotionType = motion;
        var wanted = body.IsKinematic ? AxisLocks.None : body.Locks;
        if (locks != wanted)
            solved.AllowedMotion = MotionAxes.All & ~(MotionAxes)(locks = wanted);

        Weigh();
        var (position, rotation) = (body.Node.Position, body.Node.Rotation);
        if (solverIsStale)
            solved.SetMassInertia(
                new JSymmetricMatrix
                {
                    M11 = inertia.X,
                    M22 = inertia.Y,
                    M33 = inertia.Z,
                },
                body.Mass
            );
        if (solverIsStale || position != lastPosition || rotation != lastRotation)
        {
            solved.Position = CenterOfMass;
            solved.Orientation = Quaternion.Normalize(rotation);
            (lastPosition, lastRotation, solverIsStale) = (position, rotation, false);
        }
        return solved;
    }

    public void LeaveSolver()
    {
        solved?.World.Remove(solved);
        (solved, IsMoving) = (null, false);
    }

    /// <summary>Locks and joints that contradict each other have no solution; such a step is dropped, and the body starts afresh.</summary>
    static bool IsTorn(RigidBody rigid) =>
        !(
            rigid.Velocity.Length() + rigid.AngularVelocity.Length() < 1000
            && float.IsFinite(rigid.Position.Length() + rigid.Orientation.W)
        );

    // Forces are applied here rather than by the solver, so that contacts are predicted from the true velocity.
    (Vector3, Vector3) Accelerate()
    {
        var velocity =
            body.Velocity + body.PendingVelocity + (body.UsesGravity ? Physics.Gravity * Clock.StepLength : default);
        var spin = body.AngularVelocity + body.PendingSpin;
        body.PendingVelocity = body.PendingSpin = default;
        return (Slowed(velocity, body.Drag, body.MaxSpeed), Slowed(spin, body.AngularDrag, Body.MaxAngularSpeed));
    }

    (Vector3, Vector3) TowardGoal()
    {
        if (!IsMoving)
            return default;
        var rotation = body.GoalRotation ?? lastRotation;
        var center = (body.Goal ?? lastPosition) + Vector3.Transform(centerOffset, rotation);
        var turn = rotation * Quaternion.Conjugate(lastRotation);
        var spin = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2, turn.W);
        return (((center - CenterOfMass) / Clock.StepLength).NoLongerThan(body.MaxSpeed), spin / Clock.StepLength);
    }

    static Vector3 Slowed(Vector3 velocity, float drag, float limit) =>
        (velocity * MathF.Max(0, 1 - drag * Clock.StepLength)).NoLongerThan(limit);

    /// <summary>Spreads the mass through the box around the solid colliders, which is near enough for toys.</summary>
    void Weigh()
    {
        Physics.Simulation.Colliders.Refresh();
        if (!massIsStale)
            return;
        var unturn = Quaternion.Conjugate(body.Node.Rotation);
        Extent? all = null;
        bool isRound = true;
        foreach (var collider in Colliders)
        {
            if (collider.Collider.IsTrigger)
                continue;
            var solid = collider.Solid;
            var bounds = solid.LocalBounds.Placed(
                Vector3.Transform(solid.Position - body.Node.Position, unturn),
                unturn * solid.Rotation
            );
            all = all?.Joined(bounds) ?? bounds;
            isRound &= solid.Radius > 0;
        }
        var size = Vector3.Max(all?.Size ?? Vector3.One, new(0.05f));
        var square = size * size;
        inertia =
            new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y)
            * body.Mass
            / (isRound ? 18 : 12);
        centerOffset = body.CenterOfMass ?? all?.Center ?? default;
        (massIsStale, solverIsStale) = (false, true);
    }
}
