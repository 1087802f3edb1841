using System.Diagnostics;

namespace Quillmoor.Engine;

/// <summary>Keeps the preferences in memory, and on disk a moment later, with a spare copy against damage.</summary>
sealed class PrefsStore : IDisposable
{
    static readonly TimeSpan WriteDelay = TimeSpan.FromSeconds(0.25);

    // A spare copy that cannot be written is tried again at this pace, not with every write of the main file.
    static readonly TimeSpan SpareRetry = TimeSpan.FromSeconds(15);

    // How long the damaged files stay as they are for somebody to take what is left of their texts.
    static readonly TimeSpan FragmentsWait = TimeSpan.FromSeconds(10);

    readonly string path;
    readonly Dictionary<string, PrefValue> entries;
    readonly Dictionary<string, IReadOnlyList<string>> fragments = [];
    readonly Lock entriesLock = new();
    readonly Lock diskLock = new();
    readonly ManualResetEventSlim closing = new();
    readonly Thread writer;
    bool unsaved;
    bool failing;
    int held;

    // The bytes that the spare copy still lacks, and when it may next be tried.
    byte[]? spareDue;
    long spareRetryAt;
    bool spareFailing;

    // Until then, or until a key with fragments is stored again, nothing is written: a kill meanwhile leaves the
    // damaged files to be salvaged again.
    long fragmentsUntil;

    // The spare copy as it was at the launch, for a value that turns out to be damaged inside a whole file.
    readonly string? spareText;

    public PrefsStore(string path)
    {
        this.path = path;
        var main = Load(path);
        if (main.Whole is { } whole)
        {
            entries = whole;
            spareText = ReadIfThere(SparePath);
        }
        else
        {
            var spare = Load(SparePath);
            entries = spare.Whole ?? Merge(main.Remains, spare.Remains);
            if (spare.Whole is null)
                foreach (var key in main.Fragments.Keys.Union(spare.Fragments.Keys))
                    if (!entries.ContainsKey(key))
                        fragments[key] = [.. FragmentsOf(key, main, spare)];
            if (fragments.Count > 0)
                fragmentsUntil = Later(FragmentsWait);
            Report(main, spare);
        }
        if (PrefsJson.RemoveImpossible(entries) is [_, ..] impossible)
        {
            Log.Warning(
                $"The preferences {string.Join(", ", impossible.Select(key => $"\"{key}\""))} held numbers too large "
                    + "to keep, and were reset."
            );
            unsaved = true;
        }
        // What was recovered lives only in memory until written, and the damaged files are never read again.
        if (unsaved && fragments.Count == 0)
            Flush();
        // A thread of its own, so that a busy thread pool cannot hold a save back.
        writer = new Thread(KeepWriting) { IsBackground = true, Name = "Preferences" };
        writer.Start();
    }

    string SparePath => path + ".bak";

    public PrefValue? Find(string key)
    {
        lock (entriesLock)
            return entries.TryGetValue(key, out var value) ? value : null;
    }

    /// <summary>
    /// The other texts that the files held for a key at the launch, newest first: what was left of a value that no
    /// file held whole, or else the spare copy's, where it differs. Writing waits until the caller stores what it
    /// makes of them under that key.
    /// </summary>
    public IReadOnlyList<string> FragmentsOf(string key)
    {
        lock (entriesLock)
            if (fragments.TryGetValue(key, out var found))
                return found;
        if (spareText is null)
            return [];
        var spare = PrefsJson.Read(spareText) ?? PrefsJson.Salvage(spareText);
        if (spare.TryGetValue(key, out var value))
            return value.Text is { } text && Find(key)?.Text != text ? [text] : [];
        return PrefsJson.Fragments(spareText, spare).TryGetValue(key, out var left) ? [left] : [];
    }

    public void Set(string key, PrefValue value)
    {
        lock (entriesLock)
        {
            unsaved |= Find(key) != value;
            entries[key] = value;
            if (fragments.ContainsKey(key))
                fragmentsUntil = 0;
        }
    }

    public void Remove(string key)
    {
        lock (entriesLock)
        {
            unsaved |= entries.Remove(key);
            if (fragments.ContainsKey(key))
                fragmentsUntil = 0;
        }
    }

    /// <summary>Runs changes that must reach the disk together or not at all.</summary>
    public void Together(Action changes)
    {
        Interlocked.Increment(ref held);
        try
        {
            changes();
        }
        finally
        {
            Interlocked.Decrement(ref held);
        }
    }

    /// <summary>Writes what has changed, now. After a failure the change stays due and is tried again.</summary>
    public void Flush() => Flush(closingDown: false);

    public void Dispose()
    {
        closing.Set();
        writer.Join();
        Flush(closingDown: true);
    }

    void Flush(bool closingDown)
    {
        lock (diskLock)
        {
            if (TakeUnsaved() is { } snapshot)
            {
                var bytes = PrefsJson.Write(snapshot);
                try
                {
                    AtomicFile.Write(path, bytes);
                    failing = false;
                }
                catch (Exception error) when (AtomicFile.IsDiskError(error))
                {
                    if (!failing)
                        Log.Error($"The game could not be saved, and will try again: {error.Message}");
                    failing = true;
                    lock (entriesLock)
                        unsaved = true;
                    return;
                }
                spareDue = bytes;
            }
            if (spareDue is not null && (closingDown || Stopwatch.GetTimestamp() >= spareRetryAt))
                WriteSpare(spareDue);
        }
    }

    void WriteSpare(byte[] bytes)
    {
        try
        {
            AtomicFile.Write(SparePath, bytes);
            spareDue = null;
            spareFailing = false;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            if (!spareFailing)
                Log.Error(
                    $"The spare copy of the preferences could not be written, and will be tried again: {error.Message}"
                );
            spareFailing = true;
            spareRetryAt = Later(SpareRetry);
        }
    }

    static long Later(TimeSpan wait) => Stopwatch.GetTimestamp() + (long)(wait.TotalSeconds * Stopwatch.Frequency);

    void KeepWriting()
    {
        while (!closing.Wait(WriteDelay))
            Flush();
    }

    KeyValuePair<string, PrefValue>[]? TakeUnsaved()
    {
        lock (entriesLock)
        {
            if (!unsaved || Volatile.Read(ref held) > 0 || Stopwatch.GetTimestamp() < fragmentsUntil)
                return null;
            unsaved = false;
            return [.. entries];
        }
    }

    void Report(Loaded main, Loaded spare)
    {
        if (!main.Existed && !spare.Existed)
            return;
        if (spare.Whole is not null)
            Log.Warning($"The preferences were restored from the spare copy, {spare.Whole.Count} entries.");
        else if (entries.Count + fragments.Count > 0)
            Log.Warning(
                $"The preferences were restored from what was left of them: {entries.Count} whole entries"
                    + (fragments.Count > 0 ? $", and part of {string.Join(", ", fragments.Keys.Order())}." : ".")
            );
        else
            Log.Warning("Nothing could be restored from the preferences, so the game starts afresh.");
        unsaved = true;
    }

    // The main file is written first, so where both hold a value its is the newer.
    static Dictionary<string, PrefValue> Merge(Dictionary<string, PrefValue> newer, Dictionary<string, PrefValue> older)
    {
        var merged = new Dictionary<string, PrefValue>(newer);
        foreach (var (key, value) in older)
            merged.TryAdd(key, value);
        return merged;
    }

    static IEnumerable<string> FragmentsOf(string key, Loaded main, Loaded spare)
    {
        if (main.Fragments.TryGetValue(key, out var newer))
            yield return newer;
        if (spare.Fragments.TryGetValue(key, out var older) && older != newer)
            yield return older;
    }

    static string? ReadIfThere(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllText(file) : null;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            return null;
        }
    }

    static Loaded Load(string file)
    {
        try
        {
            if (!File.Exists(file))
                return new(false, null, [], []);
            var text = File.ReadAllText(file);
            if (PrefsJson.Read(text) is { } entries)
                return new(true, entries, [], []);
            Log.Error($"{file} is damaged and was set aside as {AtomicFile.SetAside(file)}.");
            var remains = PrefsJson.Salvage(text);
            return new(true, null, remains, PrefsJson.Fragments(text, remains));
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // Starting afresh would overwrite a save that may be perfectly good.
            throw new LaunchException($"{file} cannot be read: {error.Message}");
        }
    }

    readonly record struct Loaded(
        bool Existed,
        Dictionary<string, PrefValue>? Whole,
        Dictionary<string, PrefValue> Remains,
        Dictionary<string, string> Fragments
    );
}
