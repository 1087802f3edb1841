namespace Quillmoor.Engine;

/// <summary>The key-value preferences. A change reaches the disk within a second, off the main thread.</summary>
public static class Prefs
{
    static PrefsStore? store;

    static PrefsStore Store => store ?? throw new InvalidOperationException("The preferences are not open.");

    /// <summary>Reads the file and keeps it up to date until the result is disposed.</summary>
    /// <exception cref="LaunchException">The file or its spare copy cannot be read, or is not a file.</exception>
    public static IDisposable Open(string path)
    {
        // Asked first, so that a folder of that name is not taken for a new player, nor a pipe read for ever.
        AtomicFile.IsThere(path);
        AtomicFile.IsThere(path + ".bak");
        App.BackgroundChanged += background =>
        {
            if (background)
                Flush();
        };
        return store = new PrefsStore(path);
    }

    public static bool Has(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) =>
        Store.Find(key) is { Text: null } value ? (int)value.Number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Find(key) is { Text: null } value ? (float)value.Number : fallback;

    public static string GetString(string key, string fallback = "") => Store.Find(key)?.Text ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, new PrefValue(null, value));

    public static void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), $"\"{key}\" can hold only a finite number.");
        Store.Set(key, new PrefValue(null, value));
    }

    public static void SetString(string key, string value) => Store.Set(key, new PrefValue(value, 0));

    public static void Delete(string key) => Store.Remove(key);

    /// <summary>
    /// The other texts that the files held for a key at the launch, newest first, for a caller that finds the value
    /// damaged and knows how to salvage it: what damaged files left of a text that none held whole, or else the
    /// spare copy's text where it differs.
    /// </summary>
    public static IReadOnlyList<string> Fragments(string key) => Store.FragmentsOf(key);

    /// <summary>Makes changes that reach the disk together or not at all, such as a prize and what it was paid for.</summary>
    public static void Together(Action changes) => Store.Together(changes);

    /// <summary>Writes now and waits for the disk: for going to the background, not for every change.</summary>
    public static void Flush() => Store.Flush();
}
