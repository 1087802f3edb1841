namespace Quillmoor.Engine;

/// <summary>
/// Triangles. The front of (a, b, c) is the side that Cross(b - a, c - a) points to: clockwise as the player sees it.
/// Without colours they are white, without texture coordinates zero.
/// </summary>
public sealed record MeshData(
    Vector3[] Positions,
    Vector3[] Normals,
    int[] Indices,
    Color[]? Colors = null,
    Vector2[]? Uvs = null
)
{
    public static readonly MeshData Empty = new([], [], []);
}

/// <summary>Geometry that is made only when something first needs it.</summary>
public sealed class Mesh(Func<MeshData> recipe)
{
    const int FewIndices = 3 * 16;

    MeshData? data;
    DetailLevels? levels;
    Bounds? bounds;
    Mesh? hull;

    /// <summary>Set it, even to the same arrays, to show a change made at run time.</summary>
    public MeshData Data
    {
        get => data ??= recipe();
        set
        {
            data = value;
            bounds = null;
            Version++;
        }
    }

    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Bounds.Around(Data.Positions);

    /// <summary>The bare shape with its seams closed, for outlines and shadows. A mesh that changes is its own.</summary>
    internal Mesh Hull => Version > 0 ? this : hull ??= new Mesh(() => Welding.Hull(Data));

    /// <summary>A copy without the detail finer than this, or its texture coordinates. A mesh that changes keeps all.</summary>
    internal Mesh Thinned(float tolerance) =>
        tolerance <= 0 || Version > 0 || Data.Indices.Length <= FewIndices
            ? this
            : (levels ??= new DetailLevels(this)).Within(tolerance);
}
