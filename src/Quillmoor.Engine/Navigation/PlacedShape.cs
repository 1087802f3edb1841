namespace Quillmoor.Engine;

/// <summary>An outline where its node now has it in the world.</summary>
readonly struct PlacedShape
{
    readonly NavShape shape;
    readonly Vector2 origin,
        right,
        forward,
        scale;

    public PlacedShape(NavShape shape, Node node)
    {
        this.shape = shape;
        origin = node.Position.XZ;
        forward = node.Forward.XZ.Normalized is var level && level != default ? level : Vector2.UnitY;
        right = new(forward.Y, -forward.X);
        scale = Vector2.Max(Vector2.Abs(node.WorldScale.XZ), new(1e-4f));
        Middle = ToWorld(shape.Middle);
        Reach = shape.Reach * MathF.Max(scale.X, scale.Y);
    }

    public Vector2 Middle { get; }
    public float Reach { get; }

    /// <summary>A quick test: true only when no part of it is within <paramref name="range"/> of the point.</summary>
    public bool IsBeyond(Vector2 point, float range) => Vector2.Distance(point, Middle) - Reach > range;

    /// <inheritdoc cref="NavShape.Distance"/>
    public float Distance(Vector2 point, out Vector2 edge)
    {
        var offset = point - origin;
        var side = shape.Distance(
            new Vector2(Vector2.Dot(offset, right), Vector2.Dot(offset, forward)) / scale,
            out edge
        );
        edge = ToWorld(edge);
        return MathF.CopySign(Vector2.Distance(point, edge), side);
    }

    /// <summary>The point itself if it is at least <paramref name="margin"/> outside, else the nearest one that is.</summary>
    public Vector2 KeepOut(Vector2 point, float margin)
    {
        var distance = Distance(point, out var edge);
        if (distance >= margin)
            return point;
        var outward = MathF.Abs(distance) > 1e-5f ? (point - edge) / distance : (edge - Middle).Normalized;
        return edge + outward * margin;
    }

    Vector2 ToWorld(Vector2 point) => origin + right * (point.X * scale.X) + forward * (point.Y * scale.Y);
}
