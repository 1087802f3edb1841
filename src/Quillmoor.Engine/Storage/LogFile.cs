using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>Copies the <see cref="Log"/> into a file of bounded size until disposed.</summary>
public sealed class LogFile : IDisposable
{
    const int LimitInBytes = 512 * 1024;
    const int LongestEntry = 8000;

    readonly LineFile lines;

    public LogFile(string path)
    {
        lines = new LineFile(path, LimitInBytes);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lines.Dispose();
    }

    void Write(LogLevel level, string text) =>
        lines.Append(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{Clock.LocalNow:yyyy-MM-dd HH:mm:ss.fff} {level, -7} {text.AsSpan(0, Math.Min(text.Length, LongestEntry))}"
            )
        );
}
