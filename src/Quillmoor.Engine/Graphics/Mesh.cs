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
    MeshData? data;

    /// <summary>Set it, even to the same arrays, to show a change made at run time.</summary>
    public MeshData Data
    {
        get => data ??= recipe();
        set
        {
            data = value;
            Version++;
        }
    }

    public int Version { get; private set; }
}
