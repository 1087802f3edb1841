/*
 * Turns a drafted piece into coloured vertices and triangles of the whole shape. Draft, Face and
 * Join fill the lists corners and faces; Finish picks a painter by the coat's kind, and the
 * painter sends its results through Emit. Patterns are measured before placing, so at, turn and
 * scale don't shift them. Solid, gradient and custom coats keep the drafted corners, while bands,
 * stripes and wedges emit a corner once for each colour zone it touches.
 */
namespace Quillmoor.Engine;

// A piece is first drafted in its own space; Finish then paints and places it.
public sealed partial class Shape
{
    readonly List<Corner> corners = [];
    /// <summary>
    /// Indices into corners, so the two lists must be emptied together.
    /// </summary>
    readonly List<(int A, int B, int C)> faces = [];

    /// <summary>A drafted vertex. Gradients and bands follow <see cref="Along"/>: the height, or a tube's length.</summary>
    readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, float Along)
    {
        public Corner Toward(Corner other, float t) =>
            new(
                Vector3.Lerp(Position, other.Position, t),
                Vector3.Lerp(Normal, other.Normal, t),
                Vector2.Lerp(Uv, other.Uv, t),
                float.Lerp(Along, other.Along, t)
            );
    }

    int Draft(Vector3 position, Vector3 normal, Vector2 uv = default, float? along = null)
    {
        corners.Add(new Corner(position, normal, uv, along ?? position.Y));
        return corners.Count - 1;
    }

    // Winding follows the normals, so no piece has to get it right by hand; slivers (at a pole, say) are dropped.
    void Face(int a, int b, int c)
    {
        var (ab, ac) = (corners[b].Position - corners[a].Position, corners[c].Position - corners[a].Position);
        var facing = Vector3.Cross(ab, ac);
        var longest = MathF.Max(ab.LengthSquared(), ac.LengthSquared());
        // Both sides of the test grow with the fourth power of length, so it depends on the
        // triangle's form and not its size. With two equal sides, an angle below about 3e-6
        // radians counts as a sliver; coinciding corners give 0 and are dropped too.
        if (facing.LengthSquared() <= 1e-11f * longest * longest)
            return;
        var outward = corners[a].Normal + corners[b].Normal + corners[c].Normal;
        faces.Add(Vector3.Dot(facing, outward) >= 0 ? (a, b, c) : (a, c, b));
    }

    void Face(int a, int b, int c, int d)
    {
        // The corners must run round the quad, since it is split along a to c. If two neighbours
        // coincide, one half is dropped and the other still fills the gap.
        Face(a, b, c);
        Face(a, c, d);
    }

    /// <summary>Joins two rows of drafted corners with quads.</summary>
    void Join(int row, int otherRow, int length, bool closed = false)
    {
        // Closed rows wrap round to their start: 5 corners give 5 quads, against 4 when open.
        for (var i = 0; i < (closed ? length : length - 1); i++)
            Face(row + i, row + (i + 1) % length, otherRow + (i + 1) % length, otherRow + i);
    }

    void Finish(Coat coat, Xyz at = default, Xyz turn = default, Xyz scale = default)
    {
        var frame = new Frame(Placed(at, turn, scale));
        switch (coat.Kind)
        {
            case Coat.Pattern.Bands:
                PaintSliced(frame, coat, corner => corner.Along);
                break;
            case Coat.Pattern.Stripes:
                PaintSliced(frame, coat, corner => corner.Position.X);
                break;
            case Coat.Pattern.Wedges:
                PaintWedges(frame, coat);
                break;
            default:
                PaintCorners(frame, coat);
                break;
        }
        corners.Clear();
        faces.Clear();
    }

    void PaintCorners(in Frame frame, Coat coat)
    {
        var (low, span) = Extent(corner => corner.Along);
        // One vertex is emitted for each corner, in order, so a face's index only needs this
        // offset. That holds only while nothing else is emitted in between.
        var first = positions.Count;
        foreach (var corner in corners)
        {
            var color = coat.Kind switch
            {
                Coat.Pattern.Gradient => Color.Lerp(coat.First, coat.Second, (corner.Along - low) / span),
                Coat.Pattern.Custom => coat.ColorAt!(corner.Position),
                _ => coat.First,
            };
            Emit(frame, corner, color);
        }
        foreach (var (a, b, c) in faces)
            Emit(frame, first + a, first + b, first + c);
    }

    void PaintWedges(Frame frame, Coat coat)
    {
        var emitted = new Dictionary<(Corner, int), int>();
        foreach (var (a, b, c) in faces)
        {
            // The sum serves as well as the average, since only its direction is used.
            var middle = corners[a].Position + corners[b].Position + corners[c].Position;
            // The angle runs from +z toward +x. Adding a whole turn before the remainder makes it
            // positive: toward -x it is -0.25 of a turn, which becomes 0.75 and, with 4 wedges,
            // wedge 3. Triangles are not cut here, so one that spans a border takes the colour at
            // its middle.
            var wedge = (int)((MathF.Atan2(middle.X, middle.Z) / MathF.Tau + 1) % 1 * coat.Count);
            EmitFan(frame, [corners[a], corners[b], corners[c]], coat, wedge, emitted);
        }
    }

    // Triangles are cut at every change of colour, so the edges are crisp on a piece of any form.
    void PaintSliced(Frame frame, Coat coat, Func<Corner, float> measure)
    {
        const float Slack = 1e-3f;
        var (low, span) = Extent(measure);
        var emitted = new Dictionary<(Corner, int), int>();
        foreach (var (a, b, c) in faces)
        {
            List<Corner> rest = [corners[a], corners[b], corners[c]];
            // Slack, measured in slices, keeps a corner that rounding left just under an edge from
            // opening the slice below. The upper limit is for triangles lying wholly at the far
            // end, where the depth equals Count.
            var slice = Math.Min((int)(rest.Min(Depth) + Slack), coat.Count - 1);
            // Peels off one slice at a time. Depths of 0.5, 0.5 and 2.5 give a part up to 1,
            // another from 1 to 2, and the rest goes to slice 2 after the loop.
            for (; rest.Max(Depth) > slice + 1 + Slack; slice++)
            {
                EmitFan(frame, Cut(rest, slice + 1, -1), coat, slice, emitted);
                rest = Cut(rest, slice + 1, 1);
            }
            EmitFan(frame, rest, coat, slice, emitted);
        }

        float Depth(Corner corner) => (measure(corner) - low) / span * coat.Count;

        List<Corner> Cut(List<Corner> polygon, int edge, int keptSide)
        {
            List<Corner> kept = [];
            for (var i = 0; i < polygon.Count; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
                var (here, there) = ((Depth(from) - edge) * keptSide, (Depth(to) - edge) * keptSide);
                if (here >= -Slack)
                    kept.Add(from);
                // A new corner is added only when the ends lie clearly on opposite sides; one
                // within Slack of the edge is itself kept in both halves. With here at 0.5 and
                // there at -1.5, the cut falls at 0.25 of the way.
                if (MathF.Min(here, there) < -Slack && MathF.Max(here, there) > Slack)
                    kept.Add(from.Toward(to, here / (here - there)));
            }
            return kept;
        }
    }

    void EmitFan(Frame frame, List<Corner> polygon, Coat coat, int slice, Dictionary<(Corner, int), int> emitted)
    {
        // A fan from the first corner needs a convex polygon, which a cut triangle always is.
        // Fewer than three corners emit nothing.
        for (var i = 2; i < polygon.Count; i++)
            Emit(frame, Vertex(polygon[0]), Vertex(polygon[i - 1]), Vertex(polygon[i]));

        // The slice is part of the key, so a corner on a border gets one vertex for each colour,
        // while triangles within a slice share theirs.
        int Vertex(Corner corner) =>
            emitted.TryGetValue((corner, slice), out var index)
                ? index
                : emitted[(corner, slice)] = Emit(frame, corner, coat.Alternate(slice));
    }

    (float Low, float Span) Extent(Func<Corner, float> measure)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
            (low, high) = (MathF.Min(low, measure(corner)), MathF.Max(high, measure(corner)));
        // The floor avoids dividing by zero when all corners measure the same; they then get depth
        // 0 and the first colour.
        return (low, MathF.Max(high - low, 1e-6f));
    }
}
