/*
 * Turns a vector outline into a grid of signed distances. Edges flattens the outline into straight
 * pieces, and Of visits them one by one, keeping for each texel the smallest squared distance and
 * marking where a piece crosses the texel's row. A last sweep takes the roots and gives them their
 * sign by counting crossings from the left, so where two contours overlap they cancel out.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Measures how deep each texel lies inside an outline.</summary>
static class DistanceField
{
    const int StepsPerCurve = 4;

    /// <summary>Depths in texels, row by row: negative outside, and never beyond <paramref name="reach"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Of(SKPath outline, Matrix3x2 place, int width, int height, float reach)
    {
        var field = new float[width * height];
        var crossings = new bool[width * height];
        // Starting at the squared reach caps the result: a texel that no edge comes near ends at
        // plus or minus reach.
        Array.Fill(field, reach * reach);
        foreach (var (from, to) in Edges(outline))
        {
            // Moved by half a texel, so that whole numbers are the texels' centres.
            var a = Vector2.Transform(from, place) - new Vector2(0.5f);
            var b = Vector2.Transform(to, place) - new Vector2(0.5f);
            var along = b - a;
            // The floor avoids dividing by zero for an edge without length, which then counts as a
            // point.
            float perSquaredLength = 1 / MathF.Max(along.LengthSquared(), 1e-12f);
            var min = Vector2.Max(Vector2.Min(a, b) - new Vector2(reach), Vector2.Zero);
            var max = Vector2.Min(Vector2.Max(a, b) + new Vector2(reach), new Vector2(width - 1, height - 1));
            for (int y = (int)min.Y; y <= max.Y; y++)
            {
                for (int x = (int)min.X; x <= max.X; x++)
                {
                    var offset = new Vector2(x, y) - a;
                    float t = Math.Clamp(Vector2.Dot(offset, along) * perSquaredLength, 0, 1);
                    float squared = (offset - along * t).LengthSquared();
                    if (squared < field[y * width + x])
                        field[y * width + x] = squared;
                }
                // Only one end counts when it lies exactly on a row, so a corner shared by two
                // edges is not counted twice: an edge from y = 0 to y = 4 crosses rows 0 to 3. A
                // level edge never passes, which keeps along.Y from being zero below.
                if (a.Y <= y != b.Y <= y)
                {
                    int x = (int)MathF.Ceiling(a.X + along.X * (y - a.Y) / along.Y);
                    // Clamped rather than dropped, so that crossings beyond the sides still count.
                    // A closed outline crosses a row an even number of times, so the sweep below
                    // leaves each row outside and needs no reset.
                    crossings[y * width + Math.Clamp(x, 0, width - 1)] ^= true;
                }
            }
        }

        bool inside = false;
        for (int i = 0; i < field.Length; i++)
        {
            inside ^= crossings[i];
            field[i] = inside ? MathF.Sqrt(field[i]) : -MathF.Sqrt(field[i]);
        }
        return field;
    }

    static List<(Vector2 From, Vector2 To)> Edges(SKPath outline)
    {
        var edges = new List<(Vector2, Vector2)>();
        var points = new SKPoint[4];
        using var walk = outline.CreateIterator(forceClose: true);
        for (var verb = walk.Next(points); verb != SKPathVerb.Done; verb = walk.Next(points))
        {
            Vector2 a = new(points[0].X, points[0].Y),
                b = new(points[1].X, points[1].Y);
            Vector2 c = new(points[2].X, points[2].Y),
                d = new(points[3].X, points[3].Y);
            if (verb == SKPathVerb.Line)
                edges.Add((a, b));
            if (verb is not (SKPathVerb.Quad or SKPathVerb.Conic or SKPathVerb.Cubic))
                continue;

            // With weight 1 the conic formula's divisor is (s + t) squared, which is 1, so it
            // serves for quadratics too.
            float weight = verb == SKPathVerb.Conic ? walk.ConicWeight() : 1;
            var last = a;
            for (int step = 1; step <= StepsPerCurve; step++)
            {
                float t = (float)step / StepsPerCurve,
                    s = 1 - t;
                var next =
                    verb == SKPathVerb.Cubic
                        ? s * s * s * a + 3 * s * s * t * b + 3 * s * t * t * c + t * t * t * d
                        : (s * s * a + 2 * s * t * weight * b + t * t * c) / (s * s + 2 * s * t * weight + t * t);
                edges.Add((last, next));
                last = next;
            }
        }
        return edges;
    }
}
