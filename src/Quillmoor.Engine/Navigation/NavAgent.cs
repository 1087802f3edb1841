namespace Quillmoor.Engine;

/// <summary>
/// Walks its node to a destination in the physics step, around obstacles and other agents. Whatever else moves
/// the node (a parent, a body, the game) moves the agent too, but it holds on to the ground while that is near.
/// Switching it off lets go of the node and forgets the destination.
/// </summary>
public sealed class NavAgent : Component, IWalker
{
    internal const float UsualRadius = 0.4f;

    /// <summary>Further than this from the ground, an agent is off it and does nothing.</summary>
    internal const float Grip = 1.5f;

    /// <summary>From further past an edge it is not pulled back: ground that goes from under it must not fling it to safety.</summary>
    const float Overhang = 0.5f;

    readonly NavRoute route = new();
    Vector3 position;
    Vector2 velocity,
        steered,
        shove;
    bool isPlaced;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 20;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    public float Radius { get; set; } = UsualRadius;

    /// <summary>A stopped agent brakes, and keeps its destination for later.</summary>
    public bool IsStopped { get; set; }

    /// <summary>When cleared it leaves the node's position alone, and others walk through it.</summary>
    public bool DrivesPosition { get; set; } = true;

    /// <summary>Whether it turns the node to face the way it walks.</summary>
    public bool DrivesRotation { get; set; } = true;

    public Vector3 Velocity
    {
        get => velocity.OnGround;
        set => velocity = value.XZ;
    }

    /// <summary>The velocity it would like, before acceleration and other agents have their say.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    public Vector3? Destination { get; private set; }

    /// <summary>Switched on, and on or near walkable ground.</summary>
    public bool IsOnGround => IsRunning && Footing != null;

    public bool HasPath => route.Exists;

    /// <summary>Whether its path leads to the walkable point nearest the destination, and is not cut off before.</summary>
    public bool IsPathComplete => route.Exists && route.IsComplete;

    /// <summary>Along its path; 0 without one.</summary>
    public float RemainingDistance => route.LengthFrom(Node.TruePosition.XZ);

    internal Vector2 Place => position.XZ;
    internal Vector2 Motion => velocity;
    internal float Height => position.Y;
    internal bool IsInCrowd => isPlaced;

    Vector3? Footing
    {
        get
        {
            var feet = Node.TruePosition;
            if (Navigation.Sample(feet, Grip, Radius, Node) is not { } footing)
                return null;
            var isNear = Vector2.Distance(feet.XZ, footing.XZ) <= Overhang;
            return isNear || Navigation.Ground.Survey(footing.Y, Radius, Node).IsNear(feet.XZ, Overhang)
                ? footing
                : null;
        }
    }

    NavGround Ground => Navigation.Ground.Survey(position.Y, Radius, Node);

    /// <summary>
    /// Heads for the walkable point nearest to <paramref name="destination"/>; fine to call in every frame.
    /// Returns false, and does nothing, when the agent is switched off or off the ground.
    /// </summary>
    public bool SetDestination(Vector3 destination)
    {
        if (destination == Destination && isPlaced)
            return true;
        if (!IsRunning || Footing is not { } footing)
            return false;
        (position, Destination) = (footing, destination);
        route.Update(Ground, Place, destination.XZ);
        return true;
    }

    public void ClearPath()
    {
        (Destination, DesiredVelocity) = (null, default);
        route.Clear();
    }

    /// <summary>Puts it on the ground at a point, standing and with no path. Returns false, and does nothing, if there is no ground near.</summary>
    public bool Warp(Vector3 point)
    {
        if (Navigation.Sample(point, Grip, Radius, Node) is not { } footing)
            return false;
        (position, velocity) = (footing, default);
        ClearPath();
        if (DrivesPosition)
            Node.Position = footing;
        return true;
    }

    protected override void OnEnable()
    {
        Node.Smoothed();
        Navigation.Agents.Add(this);
    }

    protected override void OnDisable()
    {
        Navigation.Agents.Remove(this);
        (velocity, isPlaced) = (default, false);
        ClearPath();
    }

    internal void Locate()
    {
        var footing = DrivesPosition ? Footing : null;
        (isPlaced, position) = (footing != null, footing ?? position);
    }

    internal void Steer()
    {
        if (!isPlaced)
            return;
        var wish = Vector2.Zero;
        var remaining = 0f;
        if (Destination is { } destination && !IsStopped)
        {
            route.Update(Ground, Place, destination.XZ);
            remaining = route.LengthFrom(Place);
            // Slow enough to brake in time, and never to overshoot in one step.
            var speed = MathF.Min(Speed, MathF.Min(MathF.Sqrt(Acceleration * remaining), remaining / Clock.StepLength));
            wish = (route.Next - Place).Normalized * speed;
        }
        DesiredVelocity = wish.OnGround;
        (wish, shove) = Avoidance.Around(this, wish, remaining);
        steered = velocity + (wish - velocity).NoLongerThan(Acceleration * Clock.StepLength);
    }

    internal void Walk()
    {
        if (!isPlaced)
        {
            velocity = default;
            return;
        }
        var ground = Ground;
        var wanted = Place + steered * Clock.StepLength + shove;
        var reached = ground.Nearest(wanted, Grip) ?? Place;
        // Speed spent against an edge is lost, or it would be let loose at the next corner.
        var blocked = (wanted - reached).Normalized;
        velocity = steered - blocked * MathF.Max(0, Vector2.Dot(steered, blocked));

        position = reached.OnGround with { Y = ground.HeightAt(reached) };
        if (Vector3.DistanceSquared(position, Node.Position) > 1e-10f)
            Node.Position = position;
        if (Node.Get<Body>() is { } body)
            body.Velocity = body.Velocity.Flat;
        if (DrivesRotation && velocity.Length() > 0.2f)
            Node.Rotation = Quaternion.TurnTowards(
                Node.Rotation,
                Quaternion.Look(Velocity),
                TurnSpeed * Clock.StepLength
            );
    }
}
