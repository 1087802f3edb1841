namespace Quillmoor.Engine;

/// <summary>Thins a mesh by sliding points onto their neighbours wherever shape and colours hardly change for it.</summary>
sealed class Simplifier
{
    const int MostPasses = 8;
    const float SameColor = 0.0004f;
    const float BorderImportance = 3;
    const float ShadingImportance = 0.02f;

    readonly MeshData mesh;
    readonly Vector3[] points;
    readonly Quadric[] planes;

    /// <summary>Three to a triangle: where each corner lies, and the vertex whose normal and colour it has.</summary>
    readonly (int Point, int Vertex)[] corners;

    /// <summary>The corners at each point, as a chain: the first for a point, then the next for a corner, -1 at the end.</summary>
    readonly int[] firstAt;
    readonly int[] nextAt;
    int cornerCount;

    public Simplifier(MeshData mesh)
    {
        this.mesh = mesh;
        (points, var pointOf) = Welding.Weld(mesh.Positions);
        corners = Array.ConvertAll(mesh.Indices, vertex => (pointOf[vertex], vertex));
        cornerCount = corners.Length;
        planes = new Quadric[points.Length];
        firstAt = new int[points.Length];
        nextAt = new int[corners.Length];
        Tidy();
        for (var corner = 0; corner < cornerCount; corner++)
            NotePlanes(corner);
    }

    public int Triangles => cornerCount / 3;

    /// <summary>Goes on thinning for as long as the surface stays about this near to where it began.</summary>
    public void Thin(float tolerance)
    {
        for (var pass = 0; pass < MostPasses && Pass(tolerance * tolerance); pass++)
            Tidy();
    }

    public MeshData Result()
    {
        Dictionary<(int Point, int Vertex), int> numbers = [];
        var indices = new int[cornerCount];
        for (var corner = 0; corner < cornerCount; corner++)
        {
            numbers.TryAdd(corners[corner], numbers.Count);
            indices[corner] = numbers[corners[corner]];
        }
        var kept = numbers.OrderBy(pair => pair.Value).Select(pair => pair.Key).ToArray();
        return new MeshData(
            Array.ConvertAll(kept, corner => points[corner.Point]),
            Array.ConvertAll(kept, corner => mesh.Normals[corner.Vertex]),
            indices,
            mesh.Colors is { } colors ? Array.ConvertAll(kept, corner => colors[corner.Vertex]) : null
        );
    }

    static int After(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    static int Before(int corner) => corner % 3 == 0 ? corner + 2 : corner - 1;

    Vector3 PlaceOf(int corner) => points[corners[corner].Point];

    /// <summary>The way a corner's triangle would face with that corner at the given place; as long as twice its area.</summary>
    Vector3 Facing(int corner, Vector3 place) =>
        Vector3.Cross(PlaceOf(After(corner)) - place, PlaceOf(Before(corner)) - place);

    float ColorGap(int corner, int other) =>
        mesh.Colors is { } colors
            ? Vector4.DistanceSquared(
                colors[corners[corner].Vertex].ToVector(),
                colors[corners[other].Vertex].ToVector()
            )
            : 0;

    // Drops the triangles that have shrunk to nothing and chains the corners anew.
    void Tidy()
    {
        var kept = 0;
        for (var first = 0; first < cornerCount; first += 3)
        {
            var (a, b, c) = (corners[first].Point, corners[first + 1].Point, corners[first + 2].Point);
            if (a == b || b == c || c == a)
                continue;
            Array.Copy(corners, first, corners, kept, 3);
            kept += 3;
        }
        cornerCount = kept;
        Array.Fill(firstAt, -1);
        for (var corner = 0; corner < cornerCount; corner++)
            (nextAt[corner], firstAt[corners[corner].Point]) = (firstAt[corners[corner].Point], corner);
    }

    void NotePlanes(int corner)
    {
        var (from, to) = (corners[corner].Point, corners[After(corner)].Point);
        var facing = Facing(corner, points[from]);
        if (facing.LengthSquared() == 0)
            return;
        planes[from].AddPlane(Vector3.Normalize(facing), points[from], MathF.Sqrt(facing.Length()));
        if (!IsBorder(corner, facing))
            return;

        // A wall along the border keeps it in place, even on a flat surface.
        var edge = points[to] - points[from];
        var wall = Vector3.Cross(edge.Normalized, Vector3.Normalize(facing));
        planes[from].AddPlane(wall, points[from], edge.Length() * BorderImportance);
        planes[to].AddPlane(wall, points[from], edge.Length() * BorderImportance);
    }

    // Whether the surface fails to go on, in the same colour, past the edge that leaves this corner.
    // The back of a flat piece does not count as going on.
    bool IsBorder(int corner, Vector3 facing)
    {
        for (var other = firstAt[corners[corner].Point]; other >= 0; other = nextAt[other])
        {
            var isAcross = corners[Before(other)].Point == corners[After(corner)].Point;
            if (
                isAcross
                && ColorGap(corner, other) < SameColor
                && Vector3.Dot(facing, Facing(other, PlaceOf(other))) > 0
            )
                return false;
        }
        return true;
    }

    bool Pass(float allowed)
    {
        List<(float Cost, int From, int To)> slides = [];
        for (var point = 0; point < points.Length; point++)
            if (CheapestSlide(point, allowed) is { } slide)
                slides.Add((slide.Cost, point, slide.To));
        slides.Sort();

        var touched = new bool[points.Length];
        foreach (var (_, from, to) in slides)
        {
            if (touched[from] || touched[to] || WouldFold(from, to))
                continue;
            touched[from] = touched[to] = true;
            Slide(from, to, allowed);
        }
        return touched.Contains(true);
    }

    (float Cost, int To)? CheapestSlide(int from, float allowed)
    {
        // Where colours blend across a triangle, a sliding point drags them along.
        var blending = 0f;
        for (var corner = firstAt[from]; corner >= 0; corner = nextAt[corner])
            blending = Math.Max(blending, Math.Max(ColorGap(corner, After(corner)), ColorGap(corner, Before(corner))));

        (float Cost, int To)? best = null;
        for (var corner = firstAt[from]; corner >= 0; corner = nextAt[corner])
        {
            var to = corners[After(corner)].Point;
            var cost =
                planes[from].SquaredDistanceTo(points[to])
                + blending * Vector3.DistanceSquared(points[from], points[to]);
            if (cost < (best?.Cost ?? allowed) && !WouldFold(from, to))
                best = (cost, to);
        }
        return best;
    }

    bool WouldFold(int from, int to)
    {
        for (var corner = firstAt[from]; corner >= 0; corner = nextAt[corner])
        {
            if (corners[After(corner)].Point == to || corners[Before(corner)].Point == to)
                continue;
            var (was, becomes) = (Facing(corner, points[from]), Facing(corner, points[to]));
            if (Vector3.Dot(was, becomes) < 0.25f * was.Length() * becomes.Length())
                return true;
        }
        return false;
    }

    void Slide(int from, int to, float allowed)
    {
        var area = 0f;
        for (var corner = firstAt[from]; corner >= 0; corner = nextAt[corner])
            area = Math.Max(area, Facing(corner, points[from]).Length());
        for (var corner = firstAt[from]; corner >= 0; corner = nextAt[corner])
            corners[corner] = (to, VertexAt(to, corner, mostTurn: allowed / (area * ShadingImportance)));
        planes[to].Add(planes[from]);
    }

    // A corner shares a vertex at its new place if that shades alike; a flat face must not take on a bevel's normal.
    int VertexAt(int point, int corner, float mostTurn)
    {
        var vertex = corners[corner].Vertex;
        var normal = mesh.Normals[vertex];
        for (var other = firstAt[point]; other >= 0; other = nextAt[other])
        {
            var turn = Vector3.DistanceSquared(normal, mesh.Normals[corners[other].Vertex]);
            if (turn <= mostTurn && ColorGap(corner, other) < SameColor)
                (vertex, mostTurn) = (corners[other].Vertex, turn);
        }
        return vertex;
    }
}
