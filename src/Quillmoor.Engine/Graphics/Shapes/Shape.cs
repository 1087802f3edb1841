namespace Quillmoor.Engine;

/// <summary>Builds one vertex-coloured mesh out of simple pieces.</summary>
/// <remarks>
/// A piece is centred on <c>at</c> with its axis along y; it is scaled, then turned (degrees), then moved.
/// <code>
/// static readonly Mesh Toadstool = Shape.Mesh(s =>
/// {
///     s.Cylinder(0.2f, 1, cream, at: (0, 0.5f, 0));
///     s.Dome(0.7f, Coat.Wedges(red, cream, 8), at: (0, 1, 0), scale: (1, 0.6f, 1));
///     s.Mirrored(() => s.Ball(0.05f, ink, at: (0.08f, 0.6f, 0.2f)));
/// });
/// </code>
/// </remarks>
public sealed partial class Shape
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Color> colors = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity;

    Shape() { }

    /// <summary>A mesh that is built when first needed.</summary>
    public static Mesh Mesh(Action<Shape> build) => new(() => Build(build));

    /// <summary>Builds at once, for callers that want the triangles themselves.</summary>
    public static MeshData Build(Action<Shape> build)
    {
        var shape = new Shape();
        build(shape);
        return new MeshData(
            [.. shape.positions],
            [.. shape.normals],
            [.. shape.indices],
            [.. shape.colors],
            [.. shape.uvs]
        );
    }

    /// <summary>Places everything built until the result is disposed: <c>using (s.Place(at: ...)) { ... }</c>.</summary>
    public Scope Place(Xyz at = default, Xyz turn = default, Xyz scale = default)
    {
        var scope = new Scope(this, placement);
        placement = Placed(at, turn, scale);
        return scope;
    }

    /// <summary>Builds once as written and once more with left and right swapped.</summary>
    public void Mirrored(Action build)
    {
        build();
        using (Place(scale: (-1, 1, 1)))
            build();
    }

    /// <summary>Builds <paramref name="count"/> times, evenly turned about y; the argument is the copy's number.</summary>
    public void Around(int count, Action<int> build)
    {
        for (var i = 0; i < count; i++)
            using (Place(turn: (0, 360f * i / count, 0)))
                build(i);
    }

    /// <summary>Builds pieces of which only the far inside shows: a border for a smaller copy within.</summary>
    public void InsideOut(Action build)
    {
        var first = indices.Count;
        build();
        indices.Reverse(first, indices.Count - first);
    }

    /// <summary>Merges a copy of another mesh or model into this one, its colours multiplied by <paramref name="tint"/>.</summary>
    public void Add(Model model, Xyz at = default, Xyz turn = default, Xyz scale = default, Color? tint = null)
    {
        var data = model.Mesh.Data;
        var frame = new Frame(Placed(at, turn, scale));
        var first = positions.Count;
        for (var i = 0; i < data.Positions.Length; i++)
        {
            var color = (data.Colors?[i] ?? Color.White) * model.Material.Color * (tint ?? Color.White);
            Emit(frame, new Corner(data.Positions[i], data.Normals[i], data.Uvs?[i] ?? default, 0), color);
        }
        for (var i = 0; i < data.Indices.Length; i += 3)
            Emit(frame, first + data.Indices[i], first + data.Indices[i + 1], first + data.Indices[i + 2]);
    }

    Matrix4x4 Placed(Xyz at, Xyz turn, Xyz scale) =>
        Matrix4x4.CreateScale(scale == default ? Vector3.One : (Vector3)scale)
        * Matrix4x4.CreateFromYawPitchRoll(Radians(turn.Y), Radians(turn.X), Radians(turn.Z))
        * Matrix4x4.CreateTranslation(at)
        * placement;

    static float Radians(float degrees) => float.DegreesToRadians(degrees);

    int Emit(in Frame frame, in Corner corner, Color color)
    {
        positions.Add(Vector3.Transform(corner.Position, frame.Points));
        normals.Add(Vector3.Normalize(Vector3.TransformNormal(corner.Normal, frame.Normals)));
        colors.Add(color);
        uvs.Add(corner.Uv);
        return positions.Count - 1;
    }

    void Emit(in Frame frame, int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(frame.Mirrors ? c : b);
        indices.Add(frame.Mirrors ? b : c);
    }

    /// <summary>Ends a <see cref="Place"/> when disposed.</summary>
    public readonly struct Scope(Shape shape, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => shape.placement = outer;
    }

    /// <summary>A placement, with what it does to normals and to winding.</summary>
    readonly struct Frame
    {
        public readonly Matrix4x4 Points;
        public readonly Matrix4x4 Normals;
        public readonly bool Mirrors;

        public Frame(Matrix4x4 matrix)
        {
            Points = matrix;
            Normals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
            Mirrors = matrix.GetDeterminant() < 0;
        }
    }
}
