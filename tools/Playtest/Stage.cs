using System.Diagnostics;
using Assembly = System.Reflection.Assembly;

namespace Quillmoor.Playtest;

/// <summary>A running engine on a manual clock, with a hand on the pointer. Disposing it reports any fault.</summary>
public class Stage : IDisposable
{
    const string EmptyScene = "Empty stage";

    readonly List<string> log = [];

    /// <summary>An empty scene with nothing of the game booted, for trying one piece by itself.</summary>
    public Stage(int seed = 1, params Assembly[] moreContent)
        : this(App.Launch(seed, new ManualCalendar(), [typeof(Stage).Assembly, typeof(Timer).Assembly, .. moreContent]))
    {
        Scene.Load(EmptyScene);
        Frame();
    }

    protected Stage(App app)
    {
        App = app;
        Log.Written += Note;
    }

    public App App { get; }

    /// <summary>Set by a test that provokes faults on purpose, and by tools that count them themselves.</summary>
    public bool ToleratesFaults { get; set; }

    /// <summary>What has been logged, each line led by its level.</summary>
    public IReadOnlyList<string> Logged
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    public IEnumerable<string> Faults => Logged.Where(IsFault);

    /// <summary>Frames run so far, also those in which an ad held the game.</summary>
    public int Frames { get; private set; }

    public float Seconds => Frames * Clock.FrameLength;

    public event Action? FrameDone;

    /// <summary>What the last frame cost the game, without the driver's own work.</summary>
    public (double Milliseconds, long Bytes) LastFrameCost { get; private set; }

    /// <summary>When the last frame began and ended, to match the runtime's timed events to frames.</summary>
    public (DateTime Start, DateTime End) LastFrameSpan { get; private set; }

    // The wall clock only marks the frame for the runtime's events; the run never reads it.
#pragma warning disable RS0030
    public void Frame()
    {
        var start = DateTime.UtcNow;
        var (bytes, time) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        App.Frame();
        LastFrameSpan = (start, DateTime.UtcNow);
        LastFrameCost = (
            Stopwatch.GetElapsedTime(time).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes
        );
        Frames++;
        FrameDone?.Invoke();
    }
#pragma warning restore RS0030

    /// <summary>Drops all of the log but its faults, so that a long run's memory is the game's own.</summary>
    public void ForgetLog()
    {
        lock (log)
        {
            log.RemoveAll(line => !IsFault(line));
            log.TrimExcess();
        }
    }

    public void Run(float seconds)
    {
        for (var left = MathF.Round(seconds / Clock.FrameLength); left > 0; left--)
            Frame();
    }

    /// <summary>Runs until the condition holds and says whether it did in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var end = Seconds + seconds; !condition(); Frame())
            if (Seconds >= end)
                return false;
        return true;
    }

    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s for {what}.\n{string.Join('\n', Logged.TakeLast(8))}");
    }

    /// <summary>Builds things into the current scene as a scene's own function would.</summary>
    public void Build(Action<Scene> builder) => World.Build(() => builder(Scene.Current));

    public void Press(Vector2 point)
    {
        Pointer.ReportButton(point, held: true);
        RunUntil(() => !Pointer.HasBacklog);
    }

    public void DragTo(Vector2 point, float seconds = 0.1f)
    {
        var (from, frames) = (Pointer.Position, Math.Max(1, (int)(seconds / Clock.FrameLength)));
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.ReportMove(Vector2.Lerp(from, point, (float)frame / frames));
            Frame();
        }
    }

    public void Release()
    {
        Pointer.ReportButton(Pointer.Position, held: false);
        RunUntil(() => !Pointer.HasBacklog);
    }

    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Type(Key key)
    {
        Keys.Report(key, isHeld: true);
        Keys.Report(key, isHeld: false);
        Run(2 * Clock.FrameLength);
    }

    public virtual void Dispose()
    {
        App.Dispose();
        var fault = Faults.FirstOrDefault();
        if (Log.FaultCount > 0 && !ToleratesFaults)
            throw new InvalidOperationException(fault ?? "A fault during the launch: see game.log.");
    }

    static bool IsFault(string line) => line.StartsWith(nameof(LogLevel.Fault), StringComparison.Ordinal);

    void Note(LogLevel level, string text)
    {
        lock (log)
            log.Add($"{level}: {text}");
    }

    [Scene(EmptyScene)]
    static void BuildEmpty(Scene scene) { }
}
