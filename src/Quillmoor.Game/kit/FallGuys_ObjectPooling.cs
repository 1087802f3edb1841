namespace Quillmoor.Game;

/// <summary>A scene's stock of ready-made objects, handed out by tag, oldest first.</summary>
public sealed class FallGuys_ObjectPooling : Component
{
    public sealed record Pool(string tag, Template template, int size);

    public static FallGuys_ObjectPooling? ins
    {
        get => field.Live;
        private set;
    }

    public required List<Pool> pools { get; init; }

    // Filled at the first frame, or sooner for a caller whose own first frame comes before this one's.
    public Dictionary<string, Queue<Node>> poolDictionary => field ??= Fill();

    public Node SpawnFromPool(string tag)
    {
        if (!poolDictionary[tag].TryDequeue(out var copy))
            copy = HiddenCopy(TemplateOf(tag));
        copy.Active = true;
        return copy;
    }

    public void EnQueueObj(string tag, Node objToEnqueue)
    {
        poolDictionary[tag].Enqueue(objToEnqueue);
        objToEnqueue.Active = false;
    }

    protected override void OnCreate() => ins = this;

    protected override void OnStart() => _ = poolDictionary;

    Dictionary<string, Queue<Node>> Fill() =>
        pools.ToDictionary(
            pool => pool.tag,
            pool => new Queue<Node>(Enumerable.Range(0, pool.size).Select(_ => HiddenCopy(pool.template)))
        );

    Template TemplateOf(string tag) => pools.Last(pool => pool.tag == tag).template;

    Node HiddenCopy(Template template) => World.Build(() => template.Spawn(Node).Hidden());
}
