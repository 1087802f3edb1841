namespace Quillmoor.Engine;

/// <summary>The folder of everything stored, held against a second running copy until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    /// <exception cref="LaunchException">
    /// The folder cannot be written, another copy holds it, or its lock or its log is not a file.
    /// </exception>
    public DataFolder(string path)
    {
        try
        {
            Root = Directory.CreateDirectory(path).FullName;
            // An old lock file opens even in a read-only folder, so try making a file as well.
            new FileStream(
                PathOf(Path.GetRandomFileName()),
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.None,
                bufferSize: 0,
                FileOptions.DeleteOnClose
            ).Dispose();
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error) || error is ArgumentException)
        {
            throw new LaunchException($"The data folder {path} cannot be written: {error.Message}");
        }

        // Opening a pipe would wait for ever; so would the log's first write.
        AtomicFile.IsThere(PathOf("lock"));
        AtomicFile.IsThere(PathOf("game.log"));
        try
        {
            claim = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new LaunchException($"The data folder {path} cannot be written: {error.Message}");
        }
        catch (IOException)
        {
            throw new LaunchException($"The data folder {path} is held by another running copy.");
        }
    }

    public string Root { get; }

    public string PathOf(string fileName) => Path.Combine(Root, fileName);

    public void Dispose() => claim.Dispose();
}
