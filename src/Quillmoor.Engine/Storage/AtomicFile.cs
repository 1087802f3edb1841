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

    /// <summary>
    /// Copies a damaged file to a name not yet taken, and returns that name. A copy leaves the file in place until
    /// something better replaces it; on a disk too full for a copy it is renamed instead.
    /// </summary>
    public static string SetAside(string path)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{path}.damaged-{number}";
            if (Path.Exists(aside))
                continue;
            try
            {
                File.Copy(path, aside);
            }
            catch (IOException) when (!Path.Exists(aside) || TryDelete(aside))
            {
                File.Move(path, aside);
            }
            return aside;
        }
    }

    static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return false;
        }
    }

    /// <summary>
    /// Whether there is a file of this name to read. Anything else by that name is refused rather than passed over: a
    /// folder would be taken for no file at all, and reading a pipe would wait for ever.
    /// </summary>
    /// <exception cref="LaunchException">The name is taken by a folder, a pipe or a device.</exception>
    public static bool IsThere(string path)
    {
        if (Directory.Exists(path))
            throw new LaunchException($"{path} is a folder, not a file; move it out of the way.");
        if (!File.Exists(path))
            return false;
        return FileKind.IsPlain(path) != false
            ? true
            : throw new LaunchException($"{path} is a pipe or a device, not a file; move it out of the way.");
    }

    /// <summary>Whether an error is the disk's doing (full, read-only, gone) rather than a bug.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;
}
