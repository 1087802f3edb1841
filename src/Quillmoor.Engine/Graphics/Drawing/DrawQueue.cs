using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>A run of a queue's instances that one call draws. It is hazy if fog may touch it.</summary>
public record struct Batch(Mesh Mesh, Material Material, bool IsMirrored, bool IsHazy, int First, int Count);

/// <summary>Sorts copies of meshes into batches. A batch comes as early as its first copy did.</summary>
/// <param name="keepsOrder">Whether only neighbours may share a batch, as blending needs.</param>
public sealed class DrawQueue(bool keepsOrder = false)
{
    readonly Dictionary<Kind, int> batchOf = [];
    readonly List<Batch> batches = [];
    readonly List<(int Batch, Instance Instance)> arrivals = [];
    readonly List<Instance> instances = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    internal void Clear()
    {
        batchOf.Clear();
        batches.Clear();
        arrivals.Clear();
    }

    internal void Add(Mesh mesh, Material material, in Instance instance, bool isHazy = true)
    {
        var kind = new Kind(mesh, material, instance.IsMirrored, isHazy);
        if (!batchOf.TryGetValue(kind, out var index) || (keepsOrder && index != batches.Count - 1))
        {
            batchOf[kind] = index = batches.Count;
            batches.Add(new Batch(mesh, material, kind.IsMirrored, isHazy, 0, 0));
        }
        CollectionsMarshal.AsSpan(batches)[index].Count++;
        arrivals.Add((index, instance));
    }

    /// <summary>Lays the instances out batch by batch.</summary>
    internal void Close()
    {
        var runs = CollectionsMarshal.AsSpan(batches);
        var total = 0;
        foreach (ref var run in runs)
            (run.First, total, run.Count) = (total, total + run.Count, 0);
        CollectionsMarshal.SetCount(instances, total);
        foreach (ref var arrival in CollectionsMarshal.AsSpan(arrivals))
            instances[runs[arrival.Batch].First + runs[arrival.Batch].Count++] = arrival.Instance;
    }

    readonly record struct Kind(Mesh Mesh, Material Material, bool IsMirrored, bool IsHazy);
}
