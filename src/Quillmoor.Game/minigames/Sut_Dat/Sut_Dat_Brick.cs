namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>One hexagonal brick of the floor: whole while tagged "Wall", a hole for good once a snowball touches it.</summary>
public sealed class Sut_Dat_Brick : Component
{
    /// <summary>A brick's face lies this far above its origin; the floor is laid so that faces are at height 0.</summary>
    public const float TopAboveOrigin = 0.28f;

    const float NeighbourReach = 1.5f;

    public required Node graphicBrick { get; init; }
    public required Collider Solid { get; init; }

    /// <summary>Visited mark of a walk; whoever walks clears it afterwards.</summary>
    public bool isCheck { get; set; }

    public List<Collider> colliders { get; } = [];
    public List<Sut_Dat_Brick> scripts { get; } = [];

    public bool IsWhole => Node.Tag == Tags.WholeBrick;

    public event Action<Sut_Dat_Brick>? Broke;

    protected override void OnStart()
    {
        foreach (var found in Physics.OverlapSphere(Node.Position, NeighbourReach))
            if (found.Node != Node && found.Node.Tag == Tags.WholeBrick && found.Node.Get<Sut_Dat_Brick>() is { } brick)
            {
                colliders.Add(found);
                scripts.Add(brick);
            }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Node.Tag == Tags.Hazard)
            Break();
    }

    /// <summary>Turns into a hole that characters drop through.</summary>
    public void Break()
    {
        if (!IsWhole)
            return;
        Node.Tag = Tags.Hole;
        graphicBrick.Active = false;
        Solid.IsTrigger = true;
        Broke?.Invoke(this);
    }

    /// <summary>Makes holes of the bricks that a landing hazard rests on.</summary>
    public static void HoleUnder(Collider hazard)
    {
        if (hazard is not SphereCollider ball)
            return;
        List<Sut_Dat_Brick> hit = [];
        foreach (var found in Physics.OverlapSphere(ball.Node.Position + ball.Center, ball.Radius))
            if (found.Node.Tag == Tags.WholeBrick && found.Node.Get<Sut_Dat_Brick>() is { } brick)
                hit.Add(brick);
        hit.ForEach(brick => brick.Break());
    }

    /// <summary>
    /// Visits every whole brick joined to this one through whole neighbours, once each: runs
    /// <paramref name="dosomething"/> and adds it to <paramref name="objs"/>. The caller clears the marks.
    /// </summary>
    public void detectConnect(Action dosomething, List<Node> objs)
    {
        // Its own stack: a recursive walk over a big floor would run out of the thread's.
        var stack = new Stack<Sut_Dat_Brick>();
        stack.Push(this);
        while (stack.TryPop(out var brick))
        {
            if (brick.isCheck)
                continue;
            brick.isCheck = true;
            dosomething();
            objs.Add(brick.Node);
            // Reversed, so that neighbours are taken in list order, as a depth-first walk takes them.
            for (var i = brick.scripts.Count - 1; i >= 0; i--)
                if (brick.scripts[i] is { IsWhole: true, isCheck: false } next)
                    stack.Push(next);
        }
    }
}
