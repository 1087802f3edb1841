namespace Quillmoor.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 HalfSize)
{
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new Bounds((min + max) / 2, (max - min) / 2);
    }

    /// <summary>How far it reaches from its centre along a direction.</summary>
    public float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(direction), HalfSize);

    /// <summary>The smallest box that holds this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 by)
    {
        var half = Vector4.Abs(by.X) * HalfSize.X + Vector4.Abs(by.Y) * HalfSize.Y + Vector4.Abs(by.Z) * HalfSize.Z;
        return new Bounds(Vector3.Transform(Centre, by), half.AsVector3());
    }
}
