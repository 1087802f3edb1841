namespace Quillmoor.Engine;

/// <summary>Keeps the preferences in memory, and on disk a moment later, with a spare copy against damage.</summary>
sealed class PrefsStore : IDisposable
{
    static readonly TimeSpan WriteDelay = TimeSpan.FromSeconds(0.25);

    readonly string path;
    readonly Dictionary<string, PrefValue> entries;
    readonly Lock entriesLock = new();
    readonly Lock diskLock = new();
    readonly ManualResetEventSlim closing = new();
    readonly Thread writer;
    bool unsaved;
    bool failing;

    public PrefsStore(string path)
    {
        this.path = path;
        var stored = Load(path, out var remains);
        entries = stored ?? Load(SparePath, out _) ?? remains;
        if (stored is null && entries.Count > 0)
        {
            Log.Warning(
                "The preferences were restored from the spare copy, or failing that from what was left of them."
            );
            unsaved = true;
        }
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

    public void Set(string key, PrefValue value)
    {
        lock (entriesLock)
        {
            unsaved |= Find(key) != value;
            entries[key] = value;
        }
    }

    public void Remove(string key)
    {
        lock (entriesLock)
            unsaved |= entries.Remove(key);
    }

    /// <summary>Writes what has changed, now. After a failure the change stays due and is tried again.</summary>
    public void Flush()
    {
        lock (diskLock)
        {
            if (TakeUnsaved() is not { } snapshot)
                return;
            try
            {
                var bytes = PrefsJson.Write(snapshot);
                AtomicFile.Write(path, bytes);
                AtomicFile.Write(SparePath, bytes);
                failing = false;
            }
            catch (Exception error) when (AtomicFile.IsDiskError(error))
            {
                if (!failing)
                    Log.Error($"The preferences could not be saved, and will be tried again: {error.Message}");
                failing = true;
                lock (entriesLock)
                    unsaved = true;
            }
        }
    }

    public void Dispose()
    {
        closing.Set();
        writer.Join();
        Flush();
    }

    void KeepWriting()
    {
        while (!closing.Wait(WriteDelay))
            Flush();
    }

    KeyValuePair<string, PrefValue>[]? TakeUnsaved()
    {
        lock (entriesLock)
        {
            if (!unsaved)
                return null;
            unsaved = false;
            return [.. entries];
        }
    }

    static Dictionary<string, PrefValue>? Load(string file, out Dictionary<string, PrefValue> remains)
    {
        remains = [];
        try
        {
            if (!File.Exists(file))
                return null;
            var text = File.ReadAllText(file);
            if (PrefsJson.Read(text) is { } entries)
                return entries;
            Log.Error($"{file} is damaged and was set aside as {AtomicFile.SetAside(file)}.");
            remains = PrefsJson.Salvage(text);
            return null;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // Starting afresh would overwrite a save that may be perfectly good.
            throw new LaunchException($"{file} cannot be read: {error.Message}");
        }
    }
}
