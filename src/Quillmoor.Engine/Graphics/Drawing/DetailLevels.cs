namespace Quillmoor.Engine;

/// <summary>Ever thinner copies of a mesh, for when it is too far away to tell. They are made in the background.</summary>
sealed class DetailLevels
{
    const int Count = 8;
    const float WorthwhileShare = 0.8f;

    /// <summary>One mesh at a time, which leaves the other cores to the game and its rasteriser.</summary>
    static readonly TaskFactory Workshop = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    readonly Mesh full;
    readonly float finestTolerance;
    readonly Task<Mesh[]> levels;

    /// <param name="atOnce">Makes them on this thread, so that a mesh made again looks at once as it did before.</param>
    public DetailLevels(Mesh mesh, bool atOnce = false)
    {
        full = mesh;
        // The coarsest level may stray by a quarter of the mesh's radius, and each finer one by half as much.
        finestTolerance = mesh.Bounds.HalfSize.Length() / (2 << Count);
        var data = mesh.Data;
        levels = atOnce ? Task.FromResult(Make(data)) : Workshop.StartNew(() => Make(data));
    }

    /// <summary>The thinnest copy that strays no further than this; the mesh itself until they are made.</summary>
    public Mesh Within(float tolerance) =>
        levels.IsCompletedSuccessfully && tolerance >= finestTolerance
            ? levels.Result[Math.Min(MathF.ILogB(tolerance / finestTolerance), Count - 1)]
            : full;

    /// <summary>Lists the copies made so far, other than the mesh itself.</summary>
    public void ListMade(Material material, List<(Mesh Mesh, Material Material)> into)
    {
        if (!levels.IsCompletedSuccessfully)
            return;
        var made = levels.Result;
        for (var level = 0; level < made.Length; level++)
            if (made[level] != full && (level == 0 || made[level] != made[level - 1]))
            {
                made[level].MarkDrawn(Clock.Frame);
                into.Add((made[level], material));
            }
    }

    Mesh[] Make(MeshData data)
    {
        var simplifier = new Simplifier(data);
        var made = new Mesh[Count];
        var (latest, triangles) = (full, data.Indices.Length / 3);
        for (var level = 0; level < Count; level++)
        {
            simplifier.Thin(finestTolerance * (1 << level));
            if (simplifier.Triangles > 0 && simplifier.Triangles < triangles * WorthwhileShare)
            {
                var thinner = simplifier.Result();
                (latest, triangles) = (new Mesh(() => thinner), simplifier.Triangles);
            }
            made[level] = latest;
        }
        return made;
    }
}
