namespace Quillmoor.Tests;

/// <summary>A folder that lasts as long as a test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("quillmoor-").FullName;

    public string PathOf(string file) => Path.Combine(Root, file);

    public string Read(string file) => File.Exists(PathOf(file)) ? File.ReadAllText(PathOf(file)) : "";

    public void Write(string file, string text) => File.WriteAllText(PathOf(file), text);

    /// <summary>Puts something that is not a plain file under a file's name: a folder, or a pipe with no writer.</summary>
    public void Block(string file, bool withPipe)
    {
        if (!withPipe)
            Directory.CreateDirectory(PathOf(file));
        else
            using (var making = System.Diagnostics.Process.Start("mkfifo", [PathOf(file)]))
                making.WaitForExit();
    }

    /// <summary>Runs a start that might wait for ever on a pipe, and gives up on it after a while.</summary>
    public static async Task<Exception?> Refusal(Action start)
    {
        var starting = Task.Run(start);
        await Task.WhenAny(starting, Task.Delay(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken));
        Assert.True(starting.IsCompleted, "The start still waits.");
        return starting.Exception?.InnerException;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
