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

    /// <summary>
    /// Smooth normals from the triangles as they now stand, written into <see cref="Normals"/>, for a mesh whose points
    /// move. Each triangle weighs by its area; a point that no triangle uses keeps up.
    /// </summary>
    public void RecomputeNormals()
    {
        var (positions, normals, indices) = (Positions, Normals, Indices);
        Array.Clear(normals);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 1e-20f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
    }
}

/// <summary>
/// Geometry that is made only when something first needs it, and let go again when it goes a minute without being drawn.
/// </summary>
public sealed class Mesh(Func<MeshData> recipe)
{
    const int FewIndices = 3 * 16;

    /// <summary>Art is kept in readonly fields for good, and each piece seen only once would hold its arrays as long.</summary>
    internal const int FramesKept = 3600;

    const int FramesBetweenSweeps = 600;

    // Only meshes that their recipe can make again; weakly, so that a scene's own meshes die with it.
    static readonly List<WeakReference<Mesh>> Drawn = [];
    static int lastSweep;
    static int listings;

    MeshData? data;
    DetailLevels? levels;
    Bounds? bounds;
    Mesh? hull;
    int lastDrawn;
    int listedAt;
    bool isListed;
    bool wasForgotten;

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
    internal Mesh Hull =>
        Version > 0 ? this : hull ??= new Mesh(() => Welding.Hull(Data)) { wasForgotten = wasForgotten };

    /// <summary>A copy without the detail finer than this, or its texture coordinates. A mesh that changes keeps all.</summary>
    internal Mesh Thinned(float tolerance) =>
        tolerance <= 0 || Version > 0 || Data.Indices.Length <= FewIndices
            ? this
            : (levels ??= new DetailLevels(this, atOnce: wasForgotten)).Within(tolerance);

    /// <summary>Lists this mesh with the hull and thinner copies made of it so far, and counts them all as drawn.</summary>
    internal void ListReady(Material material, List<(Mesh Mesh, Material Material)> into)
    {
        MarkDrawn(Clock.Frame);
        into.Add((this, material));
        if (hull is not null)
            hull.ListReady(material, into);
        levels?.ListMade(material, into);
    }

    /// <summary>For a draw list: this mesh is drawn in this frame.</summary>
    internal void MarkDrawn(int frame)
    {
        lastDrawn = frame;
        if (isListed || Version > 0)
            return;
        isListed = true;
        listedAt = ++listings;
        Drawn.Add(new WeakReference<Mesh>(this));
    }

    /// <summary>A mark for <see cref="ForgetFirstDrawnAfter"/>.</summary>
    public static int Listings => listings;

    /// <summary>
    /// Lets go at once of the arrays and hull of each mesh first drawn after the mark and not forgotten since, such as
    /// the meshes of a photograph's stage, whose picture is kept instead; they would otherwise stay for a minute.
    /// </summary>
    public static void ForgetFirstDrawnAfter(int mark)
    {
        for (var i = Drawn.Count - 1; i >= 0; i--)
        {
            if (Drawn[i].TryGetTarget(out var mesh))
            {
                if (mesh.listedAt <= mark)
                    continue;
                if (mesh.Version == 0)
                    (mesh.data, mesh.levels, mesh.hull) = (null, null, null);
                mesh.isListed = false;
            }
            Drawn[i] = Drawn[^1];
            Drawn.RemoveAt(Drawn.Count - 1);
        }
    }

    /// <summary>
    /// Lets go of the arrays, detail levels and hull of each mesh that has not been drawn for <see cref="FramesKept"/>;
    /// its recipe makes them again when they are next needed. A frame count below a mark is a new launch.
    /// </summary>
    internal static void ForgetUndrawn(int frame)
    {
        if (frame - lastSweep < FramesBetweenSweeps && frame >= lastSweep)
            return;
        lastSweep = frame;
        Forget(frame - FramesKept, frame);
    }

    /// <summary>Lets go at once of each mesh not drawn since this frame, such as those of a scene that has closed.</summary>
    public static void ForgetUndrawnSince(int frame) => Forget(frame, int.MaxValue);

    static void Forget(int oldest, int newest)
    {
        for (var i = Drawn.Count - 1; i >= 0; i--)
        {
            if (Drawn[i].TryGetTarget(out var mesh))
            {
                if (mesh.lastDrawn >= oldest && mesh.lastDrawn <= newest)
                    continue;
                if (mesh.Version == 0)
                    (mesh.data, mesh.levels, mesh.hull, mesh.wasForgotten) = (null, null, null, true);
                mesh.isListed = false;
            }
            Drawn[i] = Drawn[^1];
            Drawn.RemoveAt(Drawn.Count - 1);
        }
    }
}
