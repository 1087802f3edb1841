using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quillmoor.Engine;

/// <summary>A collider as the simulation last saw it.</summary>
sealed class ColliderEntry(Collider collider, ColliderIndex index) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    /// <summary>Everything is sorted by it so that a run repeats.</summary>
    public int Id { get; } = collider.Id;

    public Convex Solid;
    public Extent Bounds;

    /// <summary>The roomier box that the tree knows, so that small moves leave the tree alone.</summary>
    public Extent Room;

    public BodyEntry? Owner { get; private set; }

    /// <summary>Whether it belongs to a body, a controller or an agent: only those set off triggers.</summary>
    public bool IsActor { get; private set; }
    public bool IsDynamic => Owner is { Body.IsKinematic: false };
    public Vector3 Motion => (Owner?.Velocity ?? default) * Clock.StepLength;

    public bool IsOn { get; set; }
    public bool IsInTree { get; set; }
    public bool IsStale { get; set; }

    /// <summary>Whether it has changed since the last step and has to look around in the next.</summary>
    public bool IsRestless { get; set; }

    /// <summary>How many touches it is part of.</summary>
    public int Touches { get; set; }

    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => default;
    public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);

    /// <summary>One delegate for all the events it listens to.</summary>
    public Action MarkStale => field ??= () => index.MarkStale(this);

    public void Reshaped()
    {
        Owner?.Reshaped();
        index.MarkStale(this);
    }

    public void Refresh()
    {
        var placed = collider.Place();
        if (Vector3.DistanceSquared(placed.Half, Solid.Half) > 1e-6f || MathF.Abs(placed.Radius - Solid.Radius) > 1e-3f)
            Owner?.Reshaped();
        (Solid, Bounds) = (placed, placed.Bounds);
        JoinBody(collider.Body?.Entry);
        IsActor = Owner != null || collider.Node.GetInParents<IWalker>() != null;
    }

    public void JoinBody(BodyEntry? body)
    {
        if (body == Owner)
            return;
        Owner?.Colliders.Remove(this);
        Owner?.Reshaped();
        Owner = body;
        Owner?.Colliders.Add(this);
        Owner?.Reshaped();
    }
}
