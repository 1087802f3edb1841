using System.Diagnostics;
using PuppeteerSharp;

namespace Quillmoor.Services;

/// <summary>
/// A browser engine tied to the game: it runs in a process group of its own under a small watchdog whose input is a
/// pipe from the game. However the game ends, a kill included, the pipe closes, and the watchdog kills the whole
/// group (the engine and every helper it started) and removes its profile.
/// </summary>
sealed class TetheredEngine : IDisposable
{
    // The engine leads its own group, so that one signal reaches all its helpers. The read ends when the game's end
    // of the pipe closes; the watchdog then ends the group, and it also cleans up after an engine that ended itself.
    const string Watchdog = """
        profile=$1
        shift
        exec 3<&0 0</dev/null
        setsid "$@" 3<&- &
        engine=$!
        cat <&3 >/dev/null &
        tether=$!
        exec 3<&-
        wait -n $engine $tether
        kill -KILL -- -$engine 2>/dev/null
        kill -KILL $engine $tether 2>/dev/null
        wait
        rm -rf -- "$profile"
        """;

    const string Listening = "DevTools listening on ";

    readonly Process watchdog;
    readonly string profile;
    int closed;

    TetheredEngine(Process watchdog, string profile) => (this.watchdog, this.profile) = (watchdog, profile);

    /// <summary>Whether engines can be tethered here: a shell that waits for the first of two children and the tool that starts a new group.</summary>
    public static bool Possible { get; } =
        OperatingSystem.IsLinux() && File.Exists("/bin/bash") && HeadlessWebViews.OnPath("setsid") is not null;

    /// <summary>The address of the engine's control socket.</summary>
    public required string Endpoint { get; init; }

    /// <summary>The watchdog's process id; the engine is its child.</summary>
    public int Id => watchdog.Id;

    /// <summary>Starts the engine and waits until it says where it listens.</summary>
    /// <exception cref="InvalidOperationException">The engine ended or did not answer in time; the message says why.</exception>
    public static async Task<TetheredEngine> StartAsync(string engine, LaunchOptions options, TimeSpan patience)
    {
        var profile = Directory.CreateTempSubdirectory("quillmoor-page-").FullName;
        var start = new ProcessStartInfo("/bin/bash")
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var word in (string[])["-c", Watchdog, "watchdog", profile, engine])
            start.ArgumentList.Add(word);
        foreach (var arg in Puppeteer.GetDefaultArgs(options))
            start.ArgumentList.Add(arg);
        start.ArgumentList.Add("--remote-debugging-port=0");
        start.ArgumentList.Add($"--user-data-dir={profile}");

        var process = Process.Start(start) ?? throw new InvalidOperationException("The shell did not start.");
        var heard = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var said = new List<string>();
        // Drained to the end, so that a chatty engine never stalls on a full pipe.
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is null)
                heard.TrySetException(new InvalidOperationException(Ended(said)));
            else if (line.Data.StartsWith(Listening, StringComparison.Ordinal))
                heard.TrySetResult(line.Data[Listening.Length..].Trim());
            else if (said.Count < 20)
                said.Add(line.Data);
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();

        try
        {
            var endpoint = await heard.Task.WaitAsync(patience);
            return new TetheredEngine(process, profile) { Endpoint = endpoint };
        }
        catch (TimeoutException)
        {
            End(process, profile);
            throw new InvalidOperationException($"it did not answer within {patience.TotalSeconds:0} s");
        }
        catch
        {
            End(process, profile);
            throw;
        }
    }

    static string Ended(List<string> said) =>
        said.Count == 0 ? "it ended at once" : $"it ended, saying \"{said.FirstOrDefault(l => l.Trim() != "")}\"";

    /// <summary>Lets the watchdog end the engine and waits a moment for it; safe to call more than once.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref closed, 1) == 0)
            End(watchdog, profile);
    }

    /// <summary>Ends an engine through its watchdog, and kills the lot should the watchdog not finish.</summary>
    static void End(Process watchdog, string profile)
    {
        try
        {
            watchdog.StandardInput.Close();
            if (!watchdog.WaitForExit(TimeSpan.FromSeconds(3)))
                watchdog.Kill(entireProcessTree: true);
        }
        catch (Exception fault) when (fault is InvalidOperationException or IOException)
        {
            // It had ended.
        }
        watchdog.Dispose();
        try
        {
            if (Directory.Exists(profile))
                Directory.Delete(profile, recursive: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The watchdog removes it too; a leftover in the temporary folder harms nothing.
        }
    }
}
