namespace Quillmoor.Engine;

/// <summary>
/// Lets the simulation move a node, with the colliders on and beneath it. Setting the node's position
/// puts the body there and keeps its velocity.
/// </summary>
public sealed class Body : Component
{
    BodyEntry? entry;

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            entry?.Reshaped();
        }
    } = 1;

    /// <summary>Always zero on a kinematic body.</summary>
    public Vector3 Velocity
    {
        get;
        set => field = IsKinematic ? default : value;
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = IsKinematic ? default : value;
    }

    /// <summary>A kinematic body is moved by the game alone. It pushes others and sets off triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Velocity = AngularVelocity = PendingVelocity = PendingSpin = default;
            if (entry != null)
                ReconsiderColliders(Node);
        }
    }

    /// <summary>Makes a kinematic body report contacts with things that are not simulated either, such as walls.</summary>
    public bool ReportsAllContacts { get; init; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>The share of its velocity that it loses a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Unless set, only enough to keep an endless fall or a torn joint from running away.</summary>
    public float MaxSpeed { get; set; } = 200;

    /// <summary>In radians a second: enough to keep a torn joint from spinning away.</summary>
    internal const float MaxAngularSpeed = 20;

    public AxisLocks Locks { get; set; }

    /// <summary>
    /// Where its mass centres, in its own space; unless set, the middle of its solid colliders. A boat with a low centre
    /// rights itself.
    /// </summary>
    public Vector3? CenterOfMass
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            entry?.Reshaped();
        }
    }

    /// <summary>Where it truly is. Between steps its node is shown a little behind that.</summary>
    public Vector3 Position => Goal ?? Node.TruePosition;

    internal BodyEntry Entry => entry ??= new(this);

    /// <summary>What forces have added up to since the last step.</summary>
    internal Vector3 PendingVelocity { get; set; }
    internal Vector3 PendingSpin { get; set; }
    internal Vector3? Goal { get; set; }
    internal Quaternion? GoalRotation { get; set; }

    /// <summary>Takes it there in the next step. A kinematic body carries along whatever rests on it.</summary>
    public void Move(Vector3 position) => Goal = position;

    /// <summary>Turns it that way in the next step.</summary>
    public void Turn(Quaternion rotation) => GoalRotation = rotation;

    /// <summary>Pushes it in the next step.</summary>
    public void AddForce(Vector3 push, ForceMode mode = ForceMode.Continuous)
    {
        if (!IsKinematic)
            PendingVelocity += push * Duration(mode) / (HeedsMass(mode) ? Mass : 1);
    }

    public void AddTorque(Vector3 twist, ForceMode mode = ForceMode.Continuous)
    {
        if (!IsKinematic)
            PendingSpin += (HeedsMass(mode) ? Entry.SpinFrom(twist) : twist) * Duration(mode);
    }

    /// <summary>Pushes it at a point of the world, which also sets it turning.</summary>
    public void AddForceAt(Vector3 push, Vector3 point, ForceMode mode = ForceMode.Continuous)
    {
        AddForce(push, mode);
        if (!IsKinematic)
            PendingSpin +=
                Entry.SpinFrom(Vector3.Cross(point - Entry.CenterOfMass, push))
                * Duration(mode)
                * (HeedsMass(mode) ? 1 : Mass);
    }

    /// <summary>Pushes it away from a blast that fades to nothing at <paramref name="radius"/>.</summary>
    /// <param name="lift">How far below its centre the blast seems to be, so that things fly upward.</param>
    public void AddExplosion(
        float force,
        Vector3 center,
        float radius,
        float lift = 0,
        ForceMode mode = ForceMode.Continuous
    )
    {
        var away = Entry.CenterOfMass - center;
        float strength = radius > 0 ? MathF.Max(0, 1 - away.Length() / radius) : 1;
        away.Y += lift;
        AddForce((away == default ? Vector3.UnitY : Vector3.Normalize(away)) * force * strength, mode);
    }

    protected override void OnEnable()
    {
        Physics.Simulation.Bodies.Add(Entry);
        ReconsiderColliders(Node);
    }

    protected override void OnDisable()
    {
        Physics.Simulation.Remove(Entry);
        (PendingVelocity, PendingSpin, Goal, GoalRotation) = (default, default, null, null);
        ReconsiderColliders(Node);
    }

    static void ReconsiderColliders(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            (node.Components[i] as Collider)?.Entry.MarkStale();
        for (int i = 0; i < node.Children.Count; i++)
            ReconsiderColliders(node.Children[i]);
    }

    static float Duration(ForceMode mode) =>
        mode is ForceMode.Continuous or ForceMode.Acceleration ? Clock.StepLength : 1;

    static bool HeedsMass(ForceMode mode) => mode is ForceMode.Continuous or ForceMode.Impulse;
}
