namespace Quillmoor.Engine;

/// <summary>A flat outline on the ground, in x and z of the node that carries it.</summary>
public abstract class NavShape
{
    internal abstract Vector2 Middle { get; }

    /// <summary>No point of it lies further from its middle than this.</summary>
    internal abstract float Reach { get; }

    public static NavShape Disc(float radius, Vector2 center = default) => new Round(center, 0, radius);

    public static NavShape Ring(float inner, float outer, Vector2 center = default) => new Round(center, inner, outer);

    public static NavShape Rectangle(float width, float depth, Vector2 center = default)
    {
        var (x, z) = (new Vector2(width / 2, 0), new Vector2(0, depth / 2));
        return Polygon(center - x - z, center - x + z, center + x + z, center + x - z);
    }

    /// <summary>A part of a ring, from one yaw through <paramref name="sweep"/> degrees.</summary>
    public static NavShape Sector(float inner, float outer, float from, float sweep)
    {
        var sides = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / 12));
        var spokes = Enumerable.Range(0, sides + 1).Select(i => Vector3.AtYaw(from + sweep * i / sides).XZ).ToList();
        return Polygon([.. spokes.Select(spoke => spoke * outer), .. spokes.Select(spoke => spoke * inner).Reverse()]);
    }

    /// <summary>Any outline that does not cross itself, with its corners in either order.</summary>
    public static NavShape Polygon(params Vector2[] corners) => new Cornered(corners);

    /// <summary>How far a point lies outside the outline (negative inside), and the outline's nearest point.</summary>
    internal abstract float Distance(Vector2 point, out Vector2 edge);

    sealed class Round(Vector2 center, float inner, float outer) : NavShape
    {
        internal override Vector2 Middle => center;
        internal override float Reach => outer;

        internal override float Distance(Vector2 point, out Vector2 edge)
        {
            var length = Vector2.Distance(point, center);
            var outward = length > 1e-6f ? (point - center) / length : Vector2.UnitY;
            var isInnerNearer = inner > 0 && length < (inner + outer) / 2;
            edge = center + outward * (isInnerNearer ? inner : outer);
            return isInnerNearer ? inner - length : length - outer;
        }
    }

    sealed class Cornered(Vector2[] corners) : NavShape
    {
        internal override Vector2 Middle { get; } = MiddleOf(corners);
        internal override float Reach { get; } = corners.Max(corner => Vector2.Distance(corner, MiddleOf(corners)));

        static Vector2 MiddleOf(Vector2[] corners) =>
            (corners.Aggregate(Vector2.Min) + corners.Aggregate(Vector2.Max)) / 2;

        internal override float Distance(Vector2 point, out Vector2 edge)
        {
            var (nearest, isInside, from) = (float.MaxValue, false, corners[^1]);
            edge = from;
            foreach (var to in corners)
            {
                var side = to - from;
                var foot =
                    from
                    + side * Maths.Clamp01(Vector2.Dot(point - from, side) / MathF.Max(side.LengthSquared(), 1e-12f));
                if (Vector2.DistanceSquared(point, foot) is var square && square < nearest)
                    (nearest, edge) = (square, foot);
                if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + side.X * (point.Y - from.Y) / side.Y)
                    isInside = !isInside;
                from = to;
            }
            return isInside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
        }
    }
}
