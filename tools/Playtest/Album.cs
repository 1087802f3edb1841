namespace Quillmoor.Playtest;

/// <summary>A folder that pictures of the running game are written to.</summary>
public sealed class Album(string folder) : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>The album that <c>--shots</c> and <c>--quality</c> ask for, if any.</summary>
    public static Album? From(Arguments arguments) =>
        arguments.Text("--shots") is { } folder ? new Album(folder) : null;

    public void Shoot(string name, int width = Width, int height = Height) =>
        throw new UsageException($"nothing can draw {Path.Combine(folder, name)} yet");

    public void Dispose() { }
}
