namespace Quillmoor.Engine;

/// <summary>
/// A shape that things run into or, as a trigger, pass through. It moves and scales with its node and
/// belongs to the nearest <see cref="Engine.Body"/> on or above that node.
/// </summary>
public abstract class Collider : Component
{
    ColliderEntry? entry;

    /// <summary>The middle of the shape in its node's space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger stops nothing; it reports bodies, controllers and agents that overlap it.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A pair grips by the geometric mean of its two, so one side at 0 slides on anything.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its speed that a collision gives back. The bouncier of a pair counts.</summary>
    public float Bounce { get; set; }

    public Body? Body
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
                if (node.Get<Body>() is { Enabled: true } body)
                    return body;
            return null;
        }
    }

    /// <summary>The box around it in the world.</summary>
    public Extent Bounds => Place().Bounds;

    /// <summary>Colliders with the same group pass through each other.</summary>
    internal object? Group { get; set; }

    /// <summary>Its place in the simulation.</summary>
    internal ColliderEntry Entry => entry ??= new(this, Physics.Simulation.Colliders);

    /// <summary>The point of the collider nearest to <paramref name="point"/>; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        Gap.Between(Convex.Sphere(point, 0), Place()) is { Distance: > 0 } gap ? gap.Point : point;

    protected override void OnEnable()
    {
        Node.Moved += Entry.MarkStale;
        Node.LayerChanged += Entry.MarkStale;
        Physics.Simulation.Colliders.Add(Entry);
    }

    protected override void OnDisable()
    {
        Node.Moved -= Entry.MarkStale;
        Node.LayerChanged -= Entry.MarkStale;
        Physics.Simulation.Remove(Entry);
    }

    /// <summary>The shape where its node now is.</summary>
    internal Convex Place()
    {
        var solid = Shape(Node.WorldScale);
        (solid.Position, solid.Rotation) = (Node.ToWorld(Center), Node.Rotation);
        return solid;
    }

    /// <summary>The shape at this scale, around the origin.</summary>
    private protected abstract Convex Shape(Vector3 scale);

    /// <summary>Adds the convex pieces of <paramref name="whole"/> that may reach into <paramref name="bounds"/>.</summary>
    internal virtual void Gather(in Convex whole, in Extent bounds, List<Convex> pieces) =>
        pieces.Add(whole.Near(bounds));

    internal virtual bool Cast(
        in Convex whole,
        Vector3 origin,
        Vector3 direction,
        out float distance,
        out Vector3 normal
    ) => RayTests.Cast(whole, origin, direction, out distance, out normal);

    private protected void Reshape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        entry?.Reshaped();
    }
}
