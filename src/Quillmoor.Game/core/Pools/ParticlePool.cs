/*
 * Play finds the template's pool, or preloads one under a new child of Root, and lets that pool
 * choose a copy. Each Pool steps through its list in a ring and grows when the copy whose turn it
 * is cannot be used. Release forgets the pool and removes its copies, so a later Play builds a new
 * one.
 */
namespace Quillmoor.Game;

/// <summary>Keeps stopped copies of each particle effect and plays them in turn.</summary>
public static class ParticlePool
{
    const int DefaultSize = 10;

    static Dictionary<Template<Particles>, Pool> pools = [];
    static Node? root;

    static Node Root => root = root.Live ?? World.Find<PoolControler>()?.Node ?? new Node("ParticlePool");

    /// <summary>
    /// Does nothing for a template whose pool still stands, so a second call cannot change its
    /// quantity or parent.
    /// </summary>
    public static void Preload(Template<Particles>? template, int quantity, Node parent)
    {
        if (template is not null && !HasPool(template))
            pools[template] = new Pool(template, quantity, parent);
    }

    public static void Play(Template<Particles>? template, Vector3 position, Quaternion rotation)
    {
        if (template is null)
        {
            Log.Error("The particle template is null");
            return;
        }
        if (!HasPool(template))
            Preload(template, DefaultSize, Root.Add($"VFX_{template.Name}"));
        pools[template].Play(position, rotation);
    }

    public static void Release(Template<Particles> template)
    {
        if (pools.Remove(template, out var pool))
            pool.Release();
    }

    // A pool whose copies went with their scene is as good as none.
    static bool HasPool(Template<Particles> template) =>
        pools.TryGetValue(template, out var pool) && !pool.m_sRoot.IsRemoved;

    sealed class Pool
    {
        readonly List<Particles> inactive = [];
        readonly Template<Particles> template;
        int index;

        public Pool(Template<Particles> template, int quantity, Node parent)
        {
            (this.template, m_sRoot) = (template, parent);
            for (var i = 0; i < quantity; i++)
                inactive.Add(StoppedCopy());
        }

        public Node m_sRoot { get; }

        public void Play(Vector3 position, Quaternion rotation)
        {
            // With three copies the turns run 1, 2, 0, 1. An empty list gives 0, where the insert
            // below is still valid.
            index = index + 1 < inactive.Count ? index + 1 : 0;
            // A copy still playing is not cut short: a new one takes its place in the list and
            // pushes it back by one.
            if (inactive.Count == 0 || inactive[index].IsPlaying)
                inactive.Insert(index, StoppedCopy());
            inactive[index].Node.SetPose(position, rotation);
            inactive[index].Play();
        }

        public void Release() => inactive.ForEach(copy => copy.Node.RemoveNow());

        Particles StoppedCopy()
        {
            var copy = template.Spawn(m_sRoot);
            copy.Stop(clear: true);
            return copy;
        }
    }
}
