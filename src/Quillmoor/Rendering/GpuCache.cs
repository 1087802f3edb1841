namespace Quillmoor.Desktop;

/// <summary>
/// Keeps the graphics card's copy of each thing for as long as it goes on being drawn. It counts the game's frames, not
/// draws, so that a copy goes after the same time however seldom the frames are drawn.
/// </summary>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> make, int framesKept)
    where TKey : notnull
    where TCopy : IDisposable
{
    readonly Dictionary<TKey, Entry> entries = [];

    public int Count => entries.Count;

    public TCopy this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(make(key));
            entry.LastUsed = Clock.Frame;
            return entry.Copy;
        }
    }

    /// <summary>Keeps a copy that has been made, however long it goes undrawn.</summary>
    public void Keep(TKey key) => entries[key].IsKept = true;

    public void EndFrame()
    {
        var frame = Clock.Frame;
        foreach (var (key, entry) in entries)
        {
            // Before its mark is a new launch, which the copy outlives like any other.
            if (entry.IsKept || frame - entry.LastUsed <= framesKept && frame >= entry.LastUsed)
                continue;
            entry.Copy.Dispose();
            entries.Remove(key);
        }
    }

    sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public int LastUsed { get; set; }
        public bool IsKept { get; set; }
    }
}
