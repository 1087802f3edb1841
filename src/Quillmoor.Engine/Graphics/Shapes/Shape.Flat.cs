/*
 * Drafts pieces made of flat faces into the shared lists corners and faces, in the piece's own
 * space, then hands them to Finish, which paints, places and empties them. Anything with
 * thickness, apart from the rounded box, goes through Raise, which joins two rims into a wall and
 * closes it with lids; a single flat outline goes straight to Fill. Pieces built in rows note
 * corners.Count before each row, so that Join can reach back to the previous one. Corner order
 * matters little, because Face winds each triangle by its normals, so the normals drafted here
 * must point outward.
 */
namespace Quillmoor.Engine;

// Pieces with flat faces: boxes, cut-outs and grounds.
public sealed partial class Shape
{
    /// <summary>A sharp box of 12 triangles.</summary>
    public void Box(Xyz size, Coat coat, Xyz at = default, Xyz turn = default, Xyz scale = default)
    {
        // Each right-angled corner becomes a crease of two edges, so the wall has 8 quads, 4 of
        // them without width. Face drops those, which leaves 8 wall triangles and 2 for each lid.
        Raise(Outlines.Rectangle(size.X, size.Z), size.Y, 0, upright: false);
        Finish(coat, at, turn, scale);
    }

    /// <summary>A box with soft edges: a bevel of 44 triangles at 1 segment, properly round (92) at 2.</summary>
    public void RoundedBox(
        Xyz size,
        float radius,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        int segments = 1
    )
    {
        // Half the shortest side is the most that fits: a box of 4 by 2 by 6 caps the radius at 1,
        // where core shrinks to 0 along y. Beyond that core would turn negative and the corners
        // would cross over.
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = (Vector3)size / 2 - new Vector3(radius);
        var arc = segments + 1;
        // Rows climb from pitch -90 to 0 and then again from 0 to 90. The two rows at pitch 0
        // differ only in the sign of core.Y, so joining them makes the upright walls. Columns do
        // the same around y: each quarter starts at the yaw where the last one ended, but at
        // another corner of the core, which leaves a flat side between them. Both angles divide by
        // segments, so it must be at least 1.
        for (var row = 0; row < 2 * arc; row++)
        {
            var lower = row < arc;
            var pitch = Heading(90f * (row % arc) / segments - (lower ? 90 : 0));
            var first = corners.Count;
            for (var column = 0; column < 4 * arc; column++)
            {
                var quarter = column / arc;
                var yaw = Heading(90 * quarter + 90f * (column % arc) / segments);
                var normal = new Vector3(yaw.X * pitch.X, pitch.Y, yaw.Y * pitch.X);
                var side = new Vector3(quarter is 0 or 3 ? 1 : -1, lower ? -1 : 1, quarter < 2 ? 1 : -1);
                Draft(core * side + normal * radius, normal);
            }
            if (row > 0)
                Join(first - 4 * arc, first, 4 * arc, closed: true);
            // At pitch -90 or 90 the columns of one quarter fall on a single point, so one column
            // from each quarter is enough for the flat bottom or top.
            if (row == 0 || row == 2 * arc - 1)
                Face(first, first + arc, first + 2 * arc, first + 3 * arc);
        }
        Finish(coat, at, turn, scale);
    }

    /// <summary>A regular prism with flat sides and one corner toward +z; <paramref name="radius"/> reaches the corners.</summary>
    public void Prism(
        int sides,
        float radius,
        float height,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        float bevel = 0
    )
    {
        // Outlines.Polygon puts its first corner at the top, (0, radius), and lying down that y
        // becomes z: hence the corner toward +z.
        Raise(Outlines.Polygon(sides, radius), height, bevel, upright: false, faceted: true);
        Finish(coat, at, turn, scale);
    }

    /// <summary>An outline of (x, y) points, concave or not, standing upright and <paramref name="depth"/> thick along z.</summary>
    public void Extrude(
        ReadOnlySpan<Vector2> outline,
        float depth,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        float bevel = 0
    )
    {
        Raise(outline, depth, bevel, upright: true);
        Finish(coat, at, turn, scale);
    }

    /// <summary>An outline of (x, z) points lying down, <paramref name="height"/> thick. With no height it is a single face looking up.</summary>
    public void Slab(
        ReadOnlySpan<Vector2> outline,
        float height,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        float bevel = 0
    )
    {
        // Without height there is no wall, and bevel has no effect.
        if (height > 0)
            Raise(outline, height, bevel, upright: false);
        else
            Fill(Outlines.WithoutRepeats(outline, closed: true), point => new(point.X, 0, point.Y), Vector3.UnitY);
        Finish(coat, at, turn, scale);
    }

    /// <summary>A flat cut-out of (x, y) points, seen from both sides: a pennant, a leaf.</summary>
    public void Cutout(
        ReadOnlySpan<Vector2> outline,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default
    )
    {
        var points = Outlines.WithoutRepeats(outline, closed: true);
        Fill(points, point => new(point, 0), Vector3.UnitZ);
        // The same points are drafted again with the opposite normal, so Face winds these
        // triangles the other way and each side is lit by its own normal.
        Fill(points, point => new(point, 0), -Vector3.UnitZ);
        Finish(coat, at, turn, scale);
    }

    /// <summary>A rectangle facing up, with a whole picture's uvs. More <paramref name="cells"/> give <see cref="Coat.By"/> more to paint.</summary>
    public void Ground(
        float width,
        float length,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        int cells = 1
    )
    {
        for (var row = 0; row <= cells; row++)
        {
            var first = corners.Count;
            for (var column = 0; column <= cells; column++)
            {
                var uv = new Vector2(column, row) / cells;
                var z = (uv.Y - 0.5f) * length;
                // Every corner has a height of 0, so z is passed as the measure instead; gradients
                // and bands then run along the ground's length.
                Draft(new((uv.X - 0.5f) * width, 0, z), Vector3.UnitY, uv, along: z);
            }
            if (row > 0)
                Join(first - cells - 1, first, cells + 1);
        }
        Finish(coat, at, turn, scale);
    }

    /// <summary>A ground of squares about <paramref name="square"/> wide.</summary>
    public void Chequer(
        float width,
        float length,
        float square,
        Color first,
        Color second,
        Xyz at = default,
        Xyz turn = default
    )
    {
        // The tiles are stretched to fill the ground exactly: a width of 10 with squares of 3
        // gives 3 columns, each 3.33 wide.
        var (columns, rows) = (CellsIn(width, square), CellsIn(length, square));
        var (across, along) = (width / columns, length / rows);
        // The tiles are laid out around the origin, and at and turn apply to them all through this
        // scope, which lasts until the method returns.
        using var _ = Place(at, turn);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var middle = new Xyz((column + 0.5f) * across - width / 2, 0, (row + 0.5f) * along - length / 2);
            // Each tile is finished as a piece of its own, so neighbours share no vertices and
            // their colours don't blend at the border.
            Ground(across, along, (row + column) % 2 == 0 ? first : second, middle);
        }
    }

    /// <summary>A ground of stripes about <paramref name="stripe"/> wide that one crosses when walking along z.</summary>
    public void StripedGround(
        float width,
        float length,
        float stripe,
        Color first,
        Color second,
        Xyz at = default,
        Xyz turn = default
    )
    {
        var rows = CellsIn(length, stripe);
        using var _ = Place(at, turn);
        for (var row = 0; row < rows; row++)
            Ground(width, length / rows, row % 2 == 0 ? first : second, (0, 0, length * ((row + 0.5f) / rows - 0.5f)));
    }

    /// <summary>One face, seen from the side on which its corners run clockwise.</summary>
    public void Triangle(Xyz a, Xyz b, Xyz c, Coat coat)
    {
        var normal = Vector3.Cross((Vector3)b - (Vector3)a, (Vector3)c - (Vector3)a);
        // Corners in one line have no normal. Leaving before anything is drafted keeps the lists
        // empty for the next piece.
        if (normal == Vector3.Zero)
            return;
        Face(Draft(a, normal), Draft(b, normal), Draft(c, normal));
        Finish(coat);
    }

    /// <summary>
    /// Never less than 1, so a ground narrower than half a cell still gets one tile and the callers
    /// never divide by zero.
    /// </summary>
    static int CellsIn(float length, float cell) => Math.Max(1, (int)MathF.Round(length / cell));

    /// <summary>
    /// Triangulation works on the flat outline and its indices count from the outline's first
    /// point, so they are shifted by the corners already drafted.
    /// </summary>
    void Fill(List<Vector2> outline, Func<Vector2, Vector3> lift, Vector3 normal)
    {
        var first = corners.Count;
        foreach (var point in outline)
            Draft(lift(point), normal, point);
        foreach (var (a, b, c) in Triangulation.Of(outline))
            Face(first + a, first + b, first + c);
    }

    /// <summary>
    /// Builds the wall between two rims, then a lid at each end. With a thickness of 2 and a bevel
    /// of 0.25 the rims lie at -0.75 and 0.75 and the lids at -1 and 1, drawn in by 0.25. The bevel
    /// must not exceed half the thickness, or the rims would pass each other.
    /// </summary>
    void Raise(ReadOnlySpan<Vector2> outline, float thickness, float bevel, bool upright, bool faceted = false)
    {
        var points = Outlines.WithoutRepeats(outline, closed: true);
        // Shade puts normals on the right of the line and Inset moves to its left, which are
        // outward and inward only when the outline runs anticlockwise.
        if (Outlines.Area(points) < 0)
            points.Reverse();
        var wall = faceted ? Facets(points) : Shade([.. points], closed: true);
        var lid = Outlines.Inset(points, bevel);
        var half = thickness / 2;

        var (lower, upper) = (Rim(bevel - half), Rim(half - bevel));
        Join(lower, upper, wall.Count, closed: true);
        foreach (var (rim, side) in (ReadOnlySpan<(int, int)>)[(lower, -1), (upper, 1)])
        {
            var outward = Lift(Vector2.Zero, side);
            Fill(lid, point => Lift(point, side * half), outward);
            if (bevel <= 0)
                continue;
            var first = corners.Count;
            // The wall can have two edges for one point, at a crease, while the lid has one, so
            // each edge looks up its inset point by value. These corners repeat the lid's places
            // so that the ring has as many as the rim and Join can pair them one to one.
            foreach (var edge in wall)
                Draft(Lift(lid[points.IndexOf(edge.Point)], side * half), outward);
            Join(rim, first, wall.Count, closed: true);
        }

        Vector3 Lift(Vector2 point, float by) => upright ? new(point, by) : new(point.X, by, point.Y);

        int Rim(float level)
        {
            foreach (var edge in wall)
                Draft(Lift(edge.Point, level), Lift(edge.Normal, 0));
            return corners.Count - wall.Count;
        }
    }

    /// <summary>
    /// Shading each side as a separate open line gives both its ends that side's normal, so even
    /// shallow bends stay sharp. A pentagon yields 10 edges; the quads between sides have no width
    /// and Face drops them.
    /// </summary>
    static List<Edge> Facets(List<Vector2> points) =>
        [.. points.SelectMany((point, i) => Shade([point, points[(i + 1) % points.Count]], closed: false))];
}
