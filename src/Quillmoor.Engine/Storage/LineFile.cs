using System.Text;

namespace Quillmoor.Engine;

/// <summary>
/// A text file that takes lines from any thread and writes them off the frame. When full it becomes
/// "name.old" and starts again, so the two together never exceed twice the limit.
/// </summary>
public sealed class LineFile : IDisposable
{
    static readonly TimeSpan WriteDelay = TimeSpan.FromSeconds(0.25);

    readonly string path;
    readonly int limit;
    readonly Queue<string> waiting = new();
    readonly Lock diskLock = new();
    readonly ITimer timer;
    long waitingLength;
    bool closed;

    readonly Action<string[]>? lost;

    /// <param name="lost">Given the lines that could not be written, which are then let go.</param>
    public LineFile(string path, int limitInBytes, Action<string[]>? lost = null)
    {
        this.path = path;
        limit = limitInBytes;
        this.lost = lost;
        timer = TimeProvider.System.CreateTimer(_ => Flush(), null, WriteDelay, WriteDelay);
    }

    public void Append(string line)
    {
        lock (waiting)
        {
            if (closed)
                return;
            waiting.Enqueue(line);
            waitingLength += line.Length + 1;
            // In a flood the oldest lines would be rolled out of the file anyway.
            while (waitingLength > 2L * limit)
                waitingLength -= waiting.Dequeue().Length + 1;
        }
    }

    public void Flush()
    {
        lock (diskLock)
        {
            string[] lines;
            lock (waiting)
            {
                if (waiting.Count == 0)
                    return;
                lines = [.. waiting];
                waiting.Clear();
                waitingLength = 0;
            }
            try
            {
                Write(lines);
            }
            catch (Exception error) when (AtomicFile.IsDiskError(error))
            {
                lost?.Invoke(lines);
            }
        }
    }

    public void Dispose()
    {
        lock (waiting)
            closed = true;
        timer.Dispose();
        Flush();
    }

    void Write(string[] lines)
    {
        var stream = OpenAtEnd();
        try
        {
            foreach (var line in lines)
            {
                var bytes = Encoding.UTF8.GetBytes(line + "\n");
                if (bytes.Length > limit)
                    continue;
                if (stream.Position + bytes.Length > limit)
                {
                    stream.Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    stream = OpenAtEnd();
                }
                stream.Write(bytes);
            }
        }
        finally
        {
            stream.Dispose();
        }
    }

    FileStream OpenAtEnd() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
}
