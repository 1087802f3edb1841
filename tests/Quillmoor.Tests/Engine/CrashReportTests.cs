/*
 * Checks that failures nobody catches leave a trace. One test crashes a real playtest process
 * through a startup hook and reads its log and stderr; the other drops a failed task in this
 * process and listens to the log.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quillmoor.Tests;

public sealed class CrashReportTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void An_exception_that_nothing_catches_on_any_thread_leaves_its_cause_and_stack_in_the_log_and_on_stderr()
    {
        var playtest = Path.Combine(AppContext.BaseDirectory, "playtest.dll");
        var start = new ProcessStartInfo("dotnet", [playtest, "play", "Game1", "--data", folder.Root])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // The .NET runtime loads this assembly and runs its StartupHook before the program's own
        // Main, which brings the fault into an unchanged executable.
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(CrashReportTests).Assembly.Location;
        start.Environment[StartupHook.DataFolder] = folder.Root;
        using var run = Process.Start(start)!;
        // Standard output is drained in the background; left unread, it could fill its pipe and
        // block the child while stderr is being read.
        run.BeginOutputReadLine();
        var said = run.StandardError.ReadToEnd();
        run.WaitForExit();

        Assert.NotEqual(0, run.ExitCode);
        var logged = folder.Read("game.log");
        Assert.Contains("Fault   The game ends: nothing caught this on the thread \"Worker\"", logged);
        Assert.Contains("The crate fell off the cart.", logged);
        Assert.Contains($"at {nameof(StartupHook)}.{nameof(StartupHook.Throw)}", logged);
        Assert.Contains("playtest: The game ends: nothing caught this on the thread \"Worker\"", said);
    }

    [Fact]
    public void A_background_task_that_fails_with_nothing_waiting_for_it_is_logged()
    {
        CrashReport.Install("test");
        // The report can come from the finalizer thread, so the collection has to bear use from
        // several threads.
        var heard = new ConcurrentQueue<string>();
        void Hear(LogLevel level, string text) => heard.Enqueue($"{level} {text}");
        Log.Written += Hear;
        try
        {
            DropAFailure();
            Eventually.True(() =>
            {
                // A task's unobserved exception is raised only when the task is finalized, so each
                // try forces a collection.
                GC.Collect();
                GC.WaitForPendingFinalizers();
                return heard.Any(line => line.StartsWith("Error A background task failed", StringComparison.Ordinal));
            });
            Assert.Contains(heard, line => line.Contains("The bale burst."));
        }
        finally
        {
            Log.Written -= Hear;
        }
    }

    /// <summary>
    /// Kept out of line so that no reference to the task lingers in the caller's frame and keeps it
    /// from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void DropAFailure() => _ = Task.FromException(new InvalidDataException("The bale burst."));
}
