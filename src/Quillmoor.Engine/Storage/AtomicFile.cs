namespace Quillmoor.Engine;

/// <summary>Writes a file so that a crash or a full disk leaves the old contents or the new, never a mixture.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Renames a damaged file to a name not yet taken, and returns that name.</summary>
    public static string SetAside(string path)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{path}.damaged-{number}";
            if (Path.Exists(aside))
                continue;
            File.Move(path, aside);
            return aside;
        }
    }

    /// <summary>Whether an error is the disk's doing (full, read-only, gone) rather than a bug.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;
}
