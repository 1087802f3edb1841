namespace Quillmoor.Engine;

/// <summary>
/// One launch's simulation. The library solves contacts and joints; finding contacts is done here,
/// which is what gives us triggers, layers, free scenery and an order of events that repeats.
/// </summary>
sealed class Simulation : IDisposable
{
    readonly List<BodyEntry> moving = [];
    readonly List<Convex> pieces = [];

    public Simulation() => Contacts = new(Solver, Colliders, Touches);

    public Jitter2.World Solver { get; } =
        new()
        {
            SolveMode = Jitter2.SolveMode.Deterministic,
            AllowDeactivation = false,
            SolverIterations = (10, 4),
        };

    public ColliderIndex Colliders { get; } = new();
    public TouchLedger Touches { get; } = new();
    public ContactFinder Contacts { get; }
    public List<BodyEntry> Bodies { get; } = [];
    public List<Joint> Joints { get; } = [];

    /// <summary>For each layer, the bits of the layers that it passes through.</summary>
    public int[] IgnoredLayers { get; } = new int[32];

    /// <summary>What the last overlap test found.</summary>
    public List<Collider> Overlapping { get; } = [];

    public void Step()
    {
        moving.Clear();
        foreach (var body in Bodies)
            body.Prepare();
        Colliders.Refresh();
        foreach (var body in Bodies)
        {
            body.BeforeStep();
            if (body.IsMoving)
                AddMoving(body);
        }
        foreach (var joint in Joints)
            joint.BeforeStep();

        Contacts.Find();
        if (moving.Count > 0)
            Solver.Step(Clock.StepLength, multiThread: false);
        Contacts.Bounce();

        foreach (var body in moving)
            body.AfterStep();
        Touches.Report();
    }

    /// <summary>Whether layers, bodies, groups and joints let two colliders meet at all.</summary>
    public bool CanMeet(ColliderEntry a, ColliderEntry b)
    {
        if (a == b || (IgnoredLayers[a.Collider.Node.Layer] >> b.Collider.Node.Layer & 1) != 0)
            return false;
        if (a.Collider.Group != null && a.Collider.Group == b.Collider.Group)
            return false;
        if (a.Owner == null || b.Owner == null)
            return a.Collider.Node != b.Collider.Node;
        return a.Owner != b.Owner && !a.Owner.Joined.Contains(b.Owner);
    }

    /// <summary>The convex pieces of a collider near a box. The list is good until the next call.</summary>
    public List<Convex> Pieces(ColliderEntry collider, in Extent bounds)
    {
        pieces.Clear();
        collider.Collider.Gather(collider.Solid, bounds, pieces);
        return pieces;
    }

    public void Remove(ColliderEntry collider)
    {
        Colliders.Remove(collider);
        Touches.CloseAllOf(collider);
    }

    public void Remove(BodyEntry body)
    {
        Bodies.Remove(body);
        LeaveSolver(body);
    }

    public void LeaveSolver(BodyEntry body)
    {
        foreach (var joint in Joints)
            joint.Release(body);
        body.LeaveSolver();
    }

    public void Dispose() => Solver.Dispose();

    void AddMoving(BodyEntry body)
    {
        int place = moving.Count;
        while (place > 0 && moving[place - 1].Depth > body.Depth)
            place--;
        moving.Insert(place, body);
        foreach (var collider in body.Colliders)
            Colliders.MarkRestless(collider);
    }
}
