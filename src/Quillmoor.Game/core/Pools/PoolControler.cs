namespace Quillmoor.Game;

/// <summary>Units to make when a scene starts.</summary>
public sealed record PoolAmount(Node root, Template? template, int amount, bool collect = false, bool clamp = false);

/// <summary>Particle effects to make when a scene starts.</summary>
public sealed record ParticleAmount(Template<Particles>? template, int amount, Node root);

/// <summary>Fills the pools for its scene, and is the parent of the pools that are made later.</summary>
public sealed class PoolControler : SingletonComponent<PoolControler>
{
    public PoolAmount[] Pool { get; init; } = [];

    public ParticleAmount[] Particle { get; init; } = [];

    protected override void OnCreate()
    {
        foreach (var entry in Particle)
            ParticlePool.Preload(entry.template, entry.amount, entry.root);
        foreach (var entry in Pool)
            SimplePool.Preload(entry.template, entry.amount, entry.root, entry.collect, entry.clamp);
    }
}
