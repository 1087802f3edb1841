/*
 * Sweeps a ring of corners along a path to make hoses; a stick is the two-point case. The path is
 * first curved and rid of repeats, then each point gets a ring joined to the one before, with flat
 * plugs closing both ends. Rings read the side vector and distance that the loop carries, so both
 * are updated first.
 */
namespace Quillmoor.Engine;

// Pieces that run from one place to another.
public sealed partial class Shape
{
    /// <summary>A straight stick between two points, tapering to <paramref name="endRadius"/> if given.</summary>
    public void Rod(Xyz from, Xyz to, float radius, Coat coat, float? endRadius = null, int segments = 6) =>
        Tube([from, to], radius, coat, endRadius: endRadius, segments: segments);

    /// <summary>A hose through the points of a path; <paramref name="smooth"/> above 1 curves each stretch in that many steps.</summary>
    public void Tube(
        ReadOnlySpan<Xyz> path,
        float radius,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        int segments = 6,
        float? endRadius = null,
        int smooth = 1
    )
    {
        var points = Curved(path, smooth);
        // A single distinct point gives no heading, and a zero length to divide by below.
        if (points.Count < 2)
            return;
        var length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        var travelled = 0f;
        var side = Vector3.Zero;
        for (var i = 0; i < points.Count; i++)
        {
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Count - 1)]);
            // Inner points face along the chord between their neighbours; for a path A, B, A that
            // chord is zero, so the stretch just walked serves.
            var heading = Vector3.Normalize(after == before ? points[i] - before : after - before);
            travelled += Vector3.Distance(before, points[i]);

            // Carrying one side vector along keeps the hose from twisting.
            side -= heading * Vector3.Dot(side, heading);
            // True at the first point, and when the path turns straight along the old side.
            if (side.LengthSquared() < 1e-6f)
                side = Vector3.Cross(heading, MathF.Abs(heading.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
            side = Vector3.Normalize(side);

            // Tapers by distance: from 1 to 0 over stretches of 1 and 3, the middle point gets
            // 0.75.
            var girth = float.Lerp(radius, endRadius ?? radius, travelled / length);
            if (i == 0)
                Plug(points[i], heading, girth, -heading);
            var first = Hoop(points[i], heading, girth, null);
            // Counts back to the previous hoop, so the first plug must precede its hoop and the
            // last must follow this join.
            if (i > 0)
                Join(first - segments, first, segments, closed: true);
            if (i == points.Count - 1)
                Plug(points[i], heading, girth, heading);
        }
        Finish(coat, at, turn, scale);

        int Hoop(Vector3 centre, Vector3 heading, float girth, Vector3? normal)
        {
            for (var i = 0; i < segments; i++)
            {
                var angle = Heading(360f * i / segments);
                var outward = side * angle.X + Vector3.Cross(heading, side) * angle.Y;
                Draft(centre + outward * girth, normal ?? outward, new((float)i / segments, travelled), travelled);
            }
            return corners.Count - segments;
        }

        void Plug(Vector3 centre, Vector3 heading, float girth, Vector3 outward)
        {
            // The end has its own ring because its corners share one flat normal.
            var first = Hoop(centre, heading, girth, outward);
            for (var i = 2; i < segments; i++)
                Face(first, first + i - 1, first + i);
        }
    }

    /// <summary>A Catmull-Rom curve through the points, without repeats.</summary>
    static List<Vector3> Curved(ReadOnlySpan<Xyz> path, int steps)
    {
        List<Vector3> points = [];
        for (var i = 0; i < path.Length; i++)
        {
            var last = path.Length - 1;
            Vector3 a = path[Math.Max(i - 1, 0)],
                b = path[i],
                c = path[Math.Min(i + 1, last)],
                d = path[Math.Min(i + 2, last)];
            // Each stretch stops short of its end, which the next one supplies: three points in 4
            // steps give 4 + 4 + 1.
            for (var step = 0; step < (i == last ? 1 : steps); step++)
            {
                var t = (float)step / steps;
                var point = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
                // Neighbouring repeats would leave a heading of zero length; a path may still
                // return to an earlier point.
                if (points.Count == 0 || points[^1] != point)
                    points.Add(point);
            }
        }
        return points;
    }
}
