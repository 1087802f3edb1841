namespace Quillmoor.Desktop;

/// <summary>Sorts the UI's quads into as few draw calls as their overlaps allow.</summary>
sealed class UIBatches
{
    // How many batches a quad may pass on its way back to one that it can join.
    const int LookBack = 24;

    readonly List<Batch> batches = [];

    /// <summary>What two quads must share to be drawn together.</summary>
    public readonly record struct Manner(Picture? Picture, bool Letters, bool Drained, Area Clip);

    public sealed class Batch
    {
        public Manner Manner { get; set; }
        public Area Bounds { get; set; }
        public List<int> Quads { get; } = [];
    }

    public int Count { get; private set; }

    public Batch this[int index] => batches[index];

    public void Sort(ReadOnlySpan<UIQuad> quads)
    {
        Count = 0;
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            var manner = new Manner(
                quad.Picture,
                quad.IsLetter,
                quad.Picture is not null && quad.Greyness > 0,
                quad.Clip
            );
            var batch = Joinable(manner, quad.Bounds, quads) ?? Begin(manner, quad.Bounds);
            batch.Bounds = batch.Bounds.Union(quad.Bounds);
            batch.Quads.Add(i);
        }
    }

    Batch? Joinable(Manner manner, Area bounds, ReadOnlySpan<UIQuad> quads)
    {
        for (var i = Count - 1; i >= Math.Max(0, Count - LookBack); i--)
        {
            if (batches[i].Manner == manner)
                return batches[i];
            if (batches[i].Bounds.Overlaps(bounds))
                foreach (var index in batches[i].Quads)
                    if (quads[index].Bounds.Overlaps(bounds))
                        return null;
        }
        return null;
    }

    Batch Begin(Manner manner, Area bounds)
    {
        if (Count == batches.Count)
            batches.Add(new Batch());
        var batch = batches[Count++];
        (batch.Manner, batch.Bounds) = (manner, bounds);
        batch.Quads.Clear();
        return batch;
    }
}
