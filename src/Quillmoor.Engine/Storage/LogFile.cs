using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>Copies the <see cref="Log"/> into a file of bounded size until disposed.</summary>
public sealed class LogFile : IDisposable
{
    const int LimitInBytes = 512 * 1024;
    const int LongestEntry = 8000;

    // Where the level stands in a line, after the date and time.
    const int LevelColumn = 24;

    const int MostToldOnTheTerminal = 50;

    readonly LineFile lines;
    readonly HashSet<string> told = [];

    public LogFile(string path)
    {
        lines = new LineFile(path, LimitInBytes, TellTheTerminal);
        Log.Written += Write;
        Log.Flushing += lines.Flush;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Log.Flushing -= lines.Flush;
        lines.Dispose();
    }

    // Where the disk takes nothing, not even the log, its errors are told on the terminal instead: each once, and
    // only so many, since a full disk may last the whole session.
    void TellTheTerminal(string[] lost)
    {
        foreach (var line in lost)
        {
            var level = line.AsSpan(LevelColumn);
            if (!level.StartsWith(nameof(LogLevel.Error)) && !level.StartsWith(nameof(LogLevel.Fault)))
                continue;
            var text = line[(LevelColumn + 8)..];
            lock (told)
                if (told.Count >= MostToldOnTheTerminal || !told.Add(text))
                    continue;
            Console.Error.WriteLine($"Quillmoor: {text}");
        }
    }

    void Write(LogLevel level, string text) =>
        lines.Append(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{Clock.LocalNow:yyyy-MM-dd HH:mm:ss.fff} {level, -7} {text.AsSpan(0, Math.Min(text.Length, LongestEntry))}"
            )
        );
}
