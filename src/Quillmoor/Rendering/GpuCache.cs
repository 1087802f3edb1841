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

    /// <summary>How many copies have been made so far: a mark for <see cref="DropMadeAfter"/>.</summary>
    public int Made { get; private set; }

    public TCopy this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(make(key), ++Made);
            entry.LastUsed = Clock.Frame;
            return entry.Copy;
        }
    }

    /// <summary>Counts a copy that has been made as drawn in this frame; makes none.</summary>
    public void Touch(TKey key)
    {
        if (entries.TryGetValue(key, out var entry))
            entry.LastUsed = Clock.Frame;
    }

    /// <summary>Keeps a copy that has been made, however long it goes undrawn.</summary>
    public void Keep(TKey key) => entries[key].IsKept = true;

    /// <summary>Lets go at once of the copy of this thing, if there is one and it is not kept.</summary>
    public void Drop(TKey key)
    {
        if (entries.TryGetValue(key, out var entry) && !entry.IsKept)
            Dispose(key, entry);
    }

    /// <summary>Lets go at once of every copy not drawn since this frame, unless it is kept.</summary>
    public void DropUnusedSince(int frame) => _ = Drop(frame, int.MaxValue);

    /// <summary>Lets go at once of every copy made after the mark, unless it is kept.</summary>
    public void DropMadeAfter(int mark)
    {
        foreach (var (key, entry) in entries)
            if (!entry.IsKept && entry.Number > mark)
                Dispose(key, entry);
    }

    /// <summary>Lets go of the copies that have gone undrawn too long, and says how many.</summary>
    // Past the newest frame is a mark from an earlier launch, which the copy outlives like any other.
    public int EndFrame() => Drop(Clock.Frame - framesKept, Clock.Frame);

    int Drop(int oldest, int newest)
    {
        var dropped = 0;
        foreach (var (key, entry) in entries)
            if (!entry.IsKept && (entry.LastUsed < oldest || entry.LastUsed > newest))
            {
                Dispose(key, entry);
                dropped++;
            }
        return dropped;
    }

    void Dispose(TKey key, Entry entry)
    {
        entry.Copy.Dispose();
        entries.Remove(key);
    }

    sealed class Entry(TCopy copy, int number)
    {
        public TCopy Copy => copy;

        public int Number => number;

        public int LastUsed { get; set; }
        public bool IsKept { get; set; }
    }
}
