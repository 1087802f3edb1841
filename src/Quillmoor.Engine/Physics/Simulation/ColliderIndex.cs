using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Quillmoor.Engine;

/// <summary>Finds colliders by place. It hears of every move, so one that stands still costs nothing.</summary>
sealed class ColliderIndex
{
    const float Slack = 0.4f;

    // The tree only answers queries; pairs are the business of ContactFinder.
    readonly DynamicTree tree = new((_, _) => false);
    readonly List<ColliderEntry> stale = [];
    readonly List<ColliderEntry> found = [];

    /// <summary>The colliders that have changed since the last step.</summary>
    public List<ColliderEntry> Restless { get; } = [];

    public void Add(ColliderEntry entry)
    {
        entry.IsOn = true;
        MarkStale(entry);
    }

    public void Remove(ColliderEntry entry)
    {
        if (entry.IsInTree)
            tree.RemoveProxy(entry);
        entry.IsOn = entry.IsInTree = false;
        entry.JoinBody(null);
    }

    public void MarkStale(ColliderEntry entry)
    {
        if (entry.IsStale || !entry.IsOn)
            return;
        entry.IsStale = true;
        stale.Add(entry);
    }

    public void ReconsiderAll()
    {
        foreach (var proxy in tree.Proxies)
            MarkStale((ColliderEntry)proxy);
    }

    public void MarkRestless(ColliderEntry entry)
    {
        if (!entry.IsRestless)
            Restless.Add(entry);
        entry.IsRestless = true;
    }

    public void Refresh()
    {
        while (stale.Count > 0)
        {
            var entry = stale[^1];
            stale.RemoveAt(stale.Count - 1);
            entry.IsStale = false;
            if (!entry.IsOn)
                continue;
            entry.Refresh();
            MarkRestless(entry);
            if (!entry.IsInTree)
            {
                entry.Room = entry.Bounds;
                tree.AddProxy(entry, active: false);
                entry.IsInTree = true;
            }
            else if (!entry.Room.Contains(entry.Bounds))
            {
                entry.Room = entry.Bounds.Grown(Slack);
                tree.Update(entry);
            }
        }
    }

    /// <summary>The colliders that may reach into a box, oldest first. The list is good until the next query.</summary>
    public List<ColliderEntry> Within(in Extent bounds)
    {
        var sink = Begin();
        tree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
        return Sorted();
    }

    /// <summary>The colliders that an endless ray may hit.</summary>
    public List<ColliderEntry> Along(Vector3 origin, Vector3 direction)
    {
        var sink = Begin();
        tree.Query(ref sink, origin, direction);
        return Sorted();
    }

    Sink Begin()
    {
        Refresh();
        found.Clear();
        return new(found);
    }

    List<ColliderEntry> Sorted()
    {
        found.Sort(static (a, b) => a.Id - b.Id);
        return found;
    }

    readonly struct Sink(List<ColliderEntry> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((ColliderEntry)item);
    }
}
