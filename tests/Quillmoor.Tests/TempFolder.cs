namespace Quillmoor.Tests;

/// <summary>A folder that lasts as long as a test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("quillmoor-").FullName;

    public string PathOf(string file) => Path.Combine(Root, file);

    public string Read(string file) => File.Exists(PathOf(file)) ? File.ReadAllText(PathOf(file)) : "";

    public void Write(string file, string text) => File.WriteAllText(PathOf(file), text);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
