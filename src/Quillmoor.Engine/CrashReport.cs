namespace Quillmoor.Engine;

/// <summary>
/// Has whatever ends the process leave its cause and stack in the log, written out, and on stderr: an exception that
/// nothing caught, on any thread. A background task's failure that nobody looked at is logged too, though it ends
/// nothing. What the runtime cannot hand to managed code, a fault in native code or an abort, is answered by the log
/// being written out at every fault, so that it holds everything up to the end.
/// </summary>
public static class CrashReport
{
    // Readonly, so that a new launch in the same process keeps it.
    static readonly Installed Once = new();

    /// <summary>Called first thing, from the thread that runs the game.</summary>
    /// <param name="name">Leads the line on stderr, as the program's other messages are led.</param>
    public static void Install(string name)
    {
        if (Interlocked.Exchange(ref Once.Done, 1) == 1)
            return;
        Once.Main = Thread.CurrentThread;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Report(name, crash.ExceptionObject);
        // A SIGTERM that nothing answers ends the process here, with the last lines not yet written.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Log.Flush();
        TaskScheduler.UnobservedTaskException += (_, failure) =>
        {
            failure.SetObserved();
            Log.Error($"A background task failed, and nothing waited for it: {failure.Exception}");
        };
    }

    static void Report(string name, object cause)
    {
        var thread =
            Thread.CurrentThread == Once.Main ? "the main thread"
            : Thread.CurrentThread.Name is { } named ? $"the thread \"{named}\""
            : "a nameless thread";
        var text = $"The game ends: nothing caught this on {thread}. {cause}";
        // Stderr first, which needs nothing of the game. The runtime prints the exception as well, after this.
        Console.Error.WriteLine($"{name}: {text.ReplaceLineEndings("\n  ")}");
        Console.Error.Flush();
        try
        {
            Log.Fault(text);
        }
        catch (Exception)
        {
            // The log failed as well; stderr has it.
        }
    }

    sealed class Installed
    {
        public int Done;
        public Thread? Main;
    }
}
