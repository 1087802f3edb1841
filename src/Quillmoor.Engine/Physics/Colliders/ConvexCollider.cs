namespace Quillmoor.Engine;

/// <summary>The convex hull of some points. Any number of colliders may share one array.</summary>
public class ConvexCollider : Collider
{
    Vector3 middle;

    public required Vector3[] Points
    {
        get;
        init
        {
            field = value;
            foreach (var point in value)
                middle += point / value.Length;
        }
    }

    /// <summary>The corners of an upright regular prism, the first of them <paramref name="yaw"/> degrees from +z.</summary>
    public static Vector3[] Prism(int sides, float radius, float height, float yaw = 0)
    {
        var corners = new Vector3[2 * sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw + 360f * i / sides));
            corners[i] = new(sin * radius, height / 2, cos * radius);
            corners[sides + i] = corners[i] with { Y = -height / 2 };
        }
        return corners;
    }

    private protected override Convex Shape(Vector3 scale) =>
        new()
        {
            Kind = Convex.Core.Hull,
            Points = Points,
            Half = scale,
            A = middle * scale,
        };
}
