namespace Quillmoor.Engine;

/// <summary>The key-value preferences. A change reaches the disk within a second, off the main thread.</summary>
public static class Prefs
{
    static PrefsStore? store;

    static PrefsStore Store => store ?? throw new InvalidOperationException("The preferences are not open.");

    /// <summary>Reads the file and keeps it up to date until the result is disposed.</summary>
    public static IDisposable Open(string path)
    {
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

    /// <summary>Writes now and waits for the disk: for going to the background, not for every change.</summary>
    public static void Flush() => Store.Flush();
}
