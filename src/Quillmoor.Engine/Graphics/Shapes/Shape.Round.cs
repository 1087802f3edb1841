namespace Quillmoor.Engine;

// Pieces turned on a lathe about y. Segments count the steps all the way round.
public sealed partial class Shape
{
    // Corners of a profile or outline that bend by less than about 50 degrees are shaded as a curve.
    const float SmoothBend = 0.64f;

    /// <summary>A sphere, or with <paramref name="scale"/> an ellipsoid: 24 triangles at 6 segments, 80 at 10, 224 at 16.</summary>
    public void Ball(
        float radius,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        int segments = 10
    )
    {
        Revolve(Bend(Vector2.Zero, radius, -90, 90, Math.Max(2, segments / 2)), coat, segments);
        Finish(coat, at, turn, scale);
    }

    /// <summary>The upper half of a sphere, open below; <paramref name="at"/> is the middle of its rim.</summary>
    public void Dome(
        float radius,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        int segments = 12
    )
    {
        Revolve(Bend(Vector2.Zero, radius, 0, 90, QuarterOf(segments)), coat, segments);
        Finish(coat, at, turn, scale);
    }

    /// <summary>A drum. <paramref name="top"/> is another radius for the upper end; <paramref name="bevel"/> softens both rims.</summary>
    public void Cylinder(
        float radius,
        float height,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        int segments = 12,
        float? top = null,
        float bevel = 0
    )
    {
        var (upper, y) = (top ?? radius, height / 2);
        var side = Vector2.Normalize(new(height, radius - upper));
        Revolve(
            [
                new(new(0, -y), -Vector2.UnitY),
                new(new(radius - bevel, -y), -Vector2.UnitY),
                new(new(radius, bevel - y), side),
                new(new(upper, y - bevel), side),
                new(new(upper - bevel, y), Vector2.UnitY),
                new(new(0, y), Vector2.UnitY),
            ],
            coat,
            segments
        );
        Finish(coat, at, turn, scale);
    }

    /// <summary>A cone pointing up, centred half way up.</summary>
    public void Cone(
        float radius,
        float height,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        int segments = 10
    ) => Cylinder(radius, height, coat, at, turn, scale, segments, top: 0);

    /// <summary>A pill, <paramref name="height"/> from tip to tip.</summary>
    public void Capsule(
        float radius,
        float height,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        int segments = 8
    )
    {
        var (y, steps) = (MathF.Max(0, height / 2 - radius), QuarterOf(segments));
        Revolve([.. Bend(new(0, -y), radius, -90, 0, steps), .. Bend(new(0, y), radius, 0, 90, steps)], coat, segments);
        Finish(coat, at, turn, scale);
    }

    /// <summary>A hoop lying flat, or the part of one that runs <paramref name="sweep"/> degrees from +z toward +x.</summary>
    public void Torus(
        float radius,
        float tubeRadius,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        int segments = 16,
        int sides = 6,
        float sweep = 360
    )
    {
        Revolve(Bend(new(radius, 0), tubeRadius, -180, 180, sides), coat, segments, 0, sweep);
        Finish(coat, at, turn, scale);
    }

    /// <summary>A flat circle facing up.</summary>
    public void Disc(
        float radius,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        int segments = 16
    ) => Ring(0, radius, 0, coat, at, turn, scale, segments);

    /// <summary>
    /// A washer, or the sector of one that runs <paramref name="sweep"/> degrees on from the yaw <paramref name="from"/>.
    /// With no height it is a single face looking up.
    /// </summary>
    public void Ring(
        float inner,
        float outer,
        float height,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        int segments = 24,
        float from = 0,
        float sweep = 360
    )
    {
        var y = height / 2;
        Vector2[] profile =
            height > 0
                ? [new(inner, -y), new(outer, -y), new(outer, y), new(inner, y), new(inner, -y)]
                : [new(outer, 0), new(inner, 0)];
        Lathe(profile, coat, at, turn, scale, segments, from, sweep);
    }

    /// <summary>Spins a profile of (radius, y) points about y. Write it from the bottom up the outside.</summary>
    public void Lathe(
        ReadOnlySpan<Vector2> profile,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        int segments = 12,
        float from = 0,
        float sweep = 360
    )
    {
        Revolve(Shade(profile, closed: false), coat, segments, from, sweep);
        Finish(coat, at, turn, scale);
    }

    /// <summary>A point of a profile or outline. A crease is two of them in one place.</summary>
    readonly record struct Edge(Vector2 Point, Vector2 Normal);

    static int QuarterOf(int segments) => Math.Max(2, segments / 4);

    // Exact at the quarter turns, so that poles and seams close.
    static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    static List<Edge> Bend(Vector2 centre, float radius, float from, float to, int steps)
    {
        List<Edge> edges = [];
        for (var i = 0; i <= steps; i++)
        {
            var normal = Heading(from + (to - from) * i / steps);
            edges.Add(new(centre + normal * radius, normal));
        }
        return edges;
    }

    /// <summary>Gives a line its normals, on the right of its direction.</summary>
    static List<Edge> Shade(ReadOnlySpan<Vector2> line, bool closed)
    {
        var points = Outlines.WithoutRepeats(line, closed);
        var count = points.Count;
        List<Edge> edges = [];
        for (var i = 0; i < count; i++)
        {
            var before = RightOf(closed || i > 0 ? i + count - 1 : i);
            var after = RightOf(closed || i < count - 1 ? i : i - 1);
            if (Vector2.Dot(before, after) > SmoothBend)
                edges.Add(new(points[i], Vector2.Normalize(before + after)));
            else
                edges.AddRange(new Edge(points[i], before), new Edge(points[i], after));
        }
        return edges;

        Vector2 RightOf(int i)
        {
            var along = Vector2.Normalize(points[(i + 1) % count] - points[i % count]);
            return new(along.Y, -along.X);
        }
    }

    void Revolve(List<Edge> profile, Coat coat, int segments, float from = 0, float sweep = 360)
    {
        // Each wedge of paint gets a whole number of segments.
        if (coat.Kind == Coat.Pattern.Wedges)
            segments = (segments + coat.Count - 1) / coat.Count * coat.Count;
        var steps = Math.Max(1, (int)MathF.Ceiling(segments * MathF.Abs(sweep) / 360 - 1e-3f));
        for (var row = 0; row < profile.Count; row++)
        {
            var first = corners.Count;
            for (var i = 0; i <= steps; i++)
            {
                var yaw = Heading(from + sweep * i / steps);
                var uv = new Vector2((float)i / steps, (float)row / (profile.Count - 1));
                Draft(Spun(profile[row].Point, yaw), Spun(profile[row].Normal, yaw), uv);
            }
            if (row > 0)
                Join(first - steps - 1, first, steps + 1);
        }
        if (MathF.Abs(sweep) >= 360)
            return;

        var section = Outlines.WithoutRepeats([.. profile.Select(edge => edge.Point)], closed: true);
        foreach (var (angle, side) in (ReadOnlySpan<(float, int)>)[(from, -1), (from + sweep, 1)])
        {
            var outward = Spun(Vector2.UnitX, Heading(angle + 90 * side * MathF.Sign(sweep)));
            Fill(section, point => Spun(point, Heading(angle)), outward);
        }

        static Vector3 Spun(Vector2 point, Vector2 yaw) => new(point.X * yaw.Y, point.Y, point.X * yaw.X);
    }
}
