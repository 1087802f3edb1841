using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quillmoor.Engine;

/// <summary>
/// A convex solid placed in the world: a core, padded by <see cref="Radius"/>. Spheres and capsules
/// are a padded point and a padded line, which makes distances to them exact and quick to find.
/// </summary>
struct Convex : ISupportMappable
{
    public enum Core : byte
    {
        /// <summary>Also a line or a point, when sides are zero.</summary>
        Box,
        Cylinder,
        Hull,
        Triangle,
    }

    public Core Kind;
    public Vector3 Position;
    public Quaternion Rotation;
    public float Radius;

    /// <summary>Half the size of a box or a cylinder; the scale of a hull's points.</summary>
    public Vector3 Half;
    public Vector3[]? Points;

    /// <summary>A triangle's corners. A hull keeps a point inside itself in <see cref="A"/>.</summary>
    public Vector3 A,
        B,
        C;

    public static Convex Box(Vector3 position, Quaternion rotation, Vector3 half, float radius = 0) =>
        new()
        {
            Position = position,
            Rotation = rotation,
            Half = half,
            Radius = radius,
        };

    public static Convex Sphere(Vector3 center, float radius) => Box(center, Quaternion.Identity, default, radius);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3;
        return new()
        {
            Kind = Core.Triangle,
            Position = middle,
            Rotation = Quaternion.Identity,
            A = a - middle,
            B = b - middle,
            C = c - middle,
        };
    }

    public readonly Extent LocalBounds =>
        Kind is Core.Box or Core.Cylinder
            ? Extent.Around(default, Half).Grown(Radius)
            : new(
                new(Furthest(-Vector3.UnitX).X, Furthest(-Vector3.UnitY).Y, Furthest(-Vector3.UnitZ).Z),
                new(Furthest(Vector3.UnitX).X, Furthest(Vector3.UnitY).Y, Furthest(Vector3.UnitZ).Z)
            );

    public readonly Extent Bounds => LocalBounds.Grown(-Radius).Placed(Position, Rotation).Grown(Radius);

    public readonly Vector3 Middle => Kind == Core.Hull ? A : default;
    public readonly float Top => Reach(Vector3.UnitY);
    public readonly float Bottom => -Reach(-Vector3.UnitY);

    public readonly Vector3 ToLocal(Vector3 point) => Unturn(point - Position);

    public readonly Vector3 Unturn(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>
    /// A large box cut down to the part near <paramref name="bounds"/>: against a whole floor, single
    /// precision gives normals that lean.
    /// </summary>
    public readonly Convex Near(in Extent bounds)
    {
        float reach = bounds.Size.Length() / 2 + 1;
        if (Kind != Core.Box || Vector3.LessThanOrEqualAll(Half, new(reach)))
            return this;
        var center = Vector3.Clamp(ToLocal(bounds.Center), -Half, Half);
        var kept = new Extent(
            Vector3.Max(center - new Vector3(reach), -Half),
            Vector3.Min(center + new Vector3(reach), Half)
        );
        return Box(Position + Vector3.Transform(kept.Center, Rotation), Rotation, kept.Size / 2, Radius);
    }

    public readonly void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public readonly void GetCenter(out JVector point) => point = Middle;

    readonly float Reach(Vector3 direction)
    {
        var local = Unturn(direction);
        return Vector3.Dot(Position, direction) + Vector3.Dot(Furthest(local), local);
    }

    readonly Vector3 Furthest(Vector3 direction)
    {
        var point = Kind switch
        {
            Core.Box => Vector3.CopySign(Half, direction),
            Core.Cylinder => FurthestOfCylinder(direction),
            Core.Hull => FurthestOf(Points, direction * Half) * Half,
            _ => FurthestOf([A, B, C], direction),
        };
        float length = Radius > 0 ? direction.Length() : 0;
        return length > 0 ? point + direction * (Radius / length) : point;
    }

    readonly Vector3 FurthestOfCylinder(Vector3 direction)
    {
        var outward = new Vector3(direction.X * Half.X, 0, direction.Z * Half.Z);
        float length = outward.Length();
        var rim = length > 1e-12f ? outward * Half / length : default;
        return rim with { Y = MathF.CopySign(Half.Y, direction.Y) };
    }

    static Vector3 FurthestOf(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        Vector3 best = default;
        float furthest = float.MinValue;
        foreach (var point in points)
        {
            float along = Vector3.Dot(point, direction);
            if (along > furthest)
                (furthest, best) = (along, point);
        }
        return best;
    }
}
