namespace Quillmoor.Game;

/// <summary>
/// A scene's stock of objects by tag, handed out round and round: nobody gives one back, so the oldest is reused
/// wherever it is. Size a pool to the most that can be out at once.
/// </summary>
public sealed class Sut_Dat_ObjectPooler : Component
{
    public sealed record Pool(string tag, Template template, int size);

    public static Sut_Dat_ObjectPooler? instance
    {
        get => field.Live;
        private set;
    }

    public required List<Pool> pools { get; init; }

    // Filled when the scene starts, or sooner for a caller whose own start comes before this one's.
    public Dictionary<string, Queue<Node>> poolDictionary => field ??= Fill();

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => _ = poolDictionary;

    /// <summary>The object at the head of the tag's queue, placed and shown; null for a tag without a pool.</summary>
    public Node? SpawnFromPool(string tag, Vector3 position, Quaternion rotation)
    {
        if (!poolDictionary.TryGetValue(tag, out var queue) || !queue.TryDequeue(out var copy))
        {
            Log.Warning("error");
            return null;
        }
        // A reused object starts a new life: whatever its last one was still doing stops.
        copy.StopTweens();
        copy.Active = true;
        (copy.Position, copy.Rotation) = (position, rotation);
        queue.Enqueue(copy);
        return copy;
    }

    Dictionary<string, Queue<Node>> Fill()
    {
        var queues = new Dictionary<string, Queue<Node>>();
        foreach (var (tag, template, size) in pools)
            queues[tag] = new Queue<Node>(
                Enumerable.Range(0, size).Select(_ => World.Build(() => template.Spawn().Hidden()))
            );
        return queues;
    }
}
