/*
 * Tries the game's web view against an actual chromium engine, once for what the page does and
 * once for what is left when the game dies. The first test boots the game in-process, finds the
 * page's buttons by their colour in a painted picture, taps them through the game's own input and
 * reads the answers back out of the page. The second starts the desktop game as a separate process
 * under a virtual display, kills it, and looks through /proc for survivors. Await runs game frames
 * while it waits, so it serves the first test; Until only sleeps, as the second test's game runs
 * by itself.
 */
using System.Diagnostics;
using Quillmoor.Game.UIToolkit.Scripts;
using SkiaSharp;

namespace Quillmoor.Tests;

public sealed class WebViewTests
{
    static readonly SKColor ButtonGreen = new(0x3f, 0xbf, 0x5f);

    [Fact]
    public void The_test_page_in_a_real_browser_engine_asks_by_its_buttons_and_shows_the_answers()
    {
        if (HeadlessWebViews.Locate() is null)
            Assert.Skip("No browser engine (chromium) is installed here, so the real page was not tried.");
        // Declared before the game so that it is disposed after it, since locals declared with
        // using are disposed in reverse order.
        using var folder = new TempFolder();
        // Nothing here answers an ad or a form, so none is shown.
        var settings = new Settings { AdOutcome = AdOutcome.NoFill, ConsentForm = false };
        using var game = new Booted(Launcher.Start(folder.Root, settings, 1, new ManualCalendar(), WebViewScene.Name));
        game.RunUntil(() => Scene.Current.Name == WebViewScene.Name && World.Find<WebViewPanel>() is not null);
        var panel = World.Find<WebViewPanel>()!;
        var view = Assert.IsType<HeadlessWebView>(panel.View);
        byte[]? picture = null;
        // Later paintings replace earlier ones, but the buttons are measured only once, from
        // whichever picture is the latest when the wait ends.
        view.Painted += png => picture = png;
        Assert.True(Await(game, () => picture is not null, 60), panel.View.Failure ?? "The page was never painted.");

        var buttons = GreenBands(picture!);
        Assert.Equal(3, buttons.Count);
        (int Button, string Answer)[] asks =
        [
            (0, """{ "width": "1080", "height": "1920" }"""),
            (1, "1080"),
            (2, "1920"),
        ];
        foreach (var (button, answer) in asks)
        {
            var area = panel.Page.Rect.ScreenArea;
            // The buttons' heights are in picture pixels and are divided by PageSize below, so the
            // picture and the page must have the same size.
            var (x, y) = (panel.PageSize.X / 2, buttons[button]);
            // Page heights count from the top and screen heights from the bottom, hence the 1
            // minus. On a page 1920 high, a button at 480 is tapped 0.75 of the way up the panel's
            // area.
            game.TapAt(area.Min + new Vector2(x / panel.PageSize.X, 1 - y / panel.PageSize.Y) * area.Size);
            // Declared outside the wait so that a failure can quote the last text read; the
            // message is built only after Await has returned.
            var shown = "";
            Assert.True(
                Await(game, () => (shown = Response(game, view)) == answer, 20),
                $"The page shows \"{shown}\" after button {button}."
            );
        }
        string[] requests = ["GetDimensions", "GetWidth", "GetHeight"];
        // Comparing whole sequences demands one log line per tap, in tapping order. Whatever the
        // log puts in front of "Message" is cut off first.
        Assert.Equal(
            requests.Select(request => "Message received from JavaScript: " + request),
            game.Logged.Where(line => line.Contains("Message received from JavaScript: ", StringComparison.Ordinal))
                .Select(line => line[line.IndexOf("Message", StringComparison.Ordinal)..])
        );
    }

    [Fact]
    public void A_game_killed_outright_leaves_no_browser_process_behind()
    {
        if (HeadlessWebViews.Locate() is null)
            Assert.Skip("No browser engine (chromium) is installed here, so there was no engine to leave behind.");
        if (!OperatingSystem.IsLinux())
            Assert.Skip("Processes are looked for in /proc, which only Linux has.");
        using var folder = new TempFolder();
        using var display = VirtualDisplay.Start(folder.Root);
        // Every process that the game starts, however far down, inherits this mark and can be found by it.
        var mark = $"QUILLMOOR_TETHER_MARK={folder.Root}";
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Quillmoor.Desktop.Options).Assembly.Location, "--data", folder.Root, "--scene", WebViewScene.Name]
        )
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // The game must open its window on this display and not in the desktop session of whoever
        // runs the tests, so the Wayland variable goes as well. The dummy audio driver spares it
        // the need for a sound device.
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment[mark.Split('=')[0]] = mark.Split('=')[1];
        using var game = Process.Start(start)!;
        // The output is read and dropped, because a pipe that nobody empties fills up and would
        // then block the game in the middle of a write.
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            Assert.True(
                Until(() => Marked(mark).Any(p => p.Name.Contains("chrom", StringComparison.Ordinal)), 90),
                "The game never started its browser engine."
            );
            // Let the engine start its helpers too, which a kill in its first moments would miss.
            Until(() => Marked(mark).Count(p => p.Name.Contains("chrom", StringComparison.Ordinal)) >= 6, 30);
            // Counted before the kill and used only in the failure message. The wait above may run
            // out with fewer than six helpers, and the test goes on all the same.
            var before = Marked(mark).Count(p => p.Id != game.Id);

            // Kill without arguments ends this one process and not its descendants, so the engine
            // has to go by some other means, which is what is tested.
            game.Kill();
            // With a timeout, so as not to wait for its output pipes, which a leftover engine would hold open.
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(10)));
            // The outcome is ignored because the list is read afresh below, which lets the
            // assertion name the survivors.
            Until(() => Marked(mark).Count == 0, 10);
            var left = Marked(mark);
            Assert.True(left.Count == 0, $"Of {before} processes, these outlived the game: {string.Join(", ", left)}");
        }
        finally
        {
            // Runs after a failed assertion too, when the game itself may still be alive and is
            // found by its mark like the rest. GetProcessById throws ArgumentException for a
            // process that has ended since the listing.
            foreach (var (id, _) in Marked(mark))
                try
                {
                    Process.GetProcessById(id).Kill();
                }
                catch (ArgumentException) { }
        }
    }

    /// <summary>The processes whose environment holds the mark, with their program's name.</summary>
    static List<(int Id, string Name)> Marked(string mark)
    {
        List<(int, string)> found = [];
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            // Only the folders named by a number are processes; /proc holds much else.
            if (!int.TryParse(Path.GetFileName(folder), out var id))
                continue;
            try
            {
                // The variables stand in environ as NAME=value, parted by zero characters, so the
                // mark has to equal one whole entry.
                if (File.ReadAllText(Path.Combine(folder, "environ")).Split('\0').Contains(mark))
                    found.Add((id, File.ReadAllText(Path.Combine(folder, "comm")).Trim()));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // Gone meanwhile, or not ours to read.
            }
        }
        return found;
    }

    static bool Until(Func<bool> condition, double seconds)
    {
        // The condition is tested before the clock, so it gets at least one try however short the
        // time allowed.
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                return false;
            Thread.Sleep(100);
        }
        return true;
    }

    /// <summary>A display server of the test's own, so that the game can open its window.</summary>
    sealed class VirtualDisplay(Process? server, string name) : IDisposable
    {
        public string Name => name;

        public static VirtualDisplay Start(string folder)
        {
            var path = (Environment.GetEnvironmentVariable("PATH") ?? "")
                .Split(Path.PathSeparator)
                .Select(dir => Path.Combine(dir, "Xvfb"))
                .FirstOrDefault(File.Exists);
            if (path is null)
            {
                // Without Xvfb the display already in use is borrowed. The null server tells
                // Dispose that there is nothing to stop.
                if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } shared)
                    return new VirtualDisplay(null, shared);
                Assert.Skip("Neither a virtual display server (Xvfb) nor a display is here for the game's window.");
            }
            // It picks a free display and writes its number to standard output.
            var server = Process.Start(
                new ProcessStartInfo(path, ["-displayfd", "1", "-screen", "0", "540x960x24", "-nolisten", "tcp"])
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                    WorkingDirectory = folder,
                }
            )!;
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            // Blocks until the server reports its number, so the display exists before the game is
            // started. If the server exits instead, the line is null and the assertion fails; "99"
            // becomes the name ":99".
            var number = server.StandardOutput.ReadLine();
            Assert.False(string.IsNullOrWhiteSpace(number), "The virtual display server did not start.");
            return new VirtualDisplay(server, ":" + number.Trim());
        }

        public void Dispose()
        {
            if (server is null)
                return;
            server.Kill();
            server.WaitForExit(TimeSpan.FromSeconds(5));
            server.Dispose();
        }
    }

    /// <summary>What the page's answer line shows, read while the frames run on.</summary>
    static string Response(Stage game, HeadlessWebView view)
    {
        // One reading may take 10 seconds, and the caller looks at its own clock only between
        // readings, so its limit of 20 can be overrun by about that much.
        var text = view.TextOfAsync("#response");
        Await(game, () => text.IsCompleted, 10);
#pragma warning disable xUnit1031 // Finished already: the frames ran until it was.
        // A failed read returns its error's message as the text, so it turns up in the caller's
        // failure message instead of being thrown here.
        return text.IsCompletedSuccessfully
            ? text.Result
            : text.Exception?.InnerException?.Message ?? "(still reading)";
#pragma warning restore xUnit1031
    }

    // Runs frames while the browser engine works in real time alongside.
    static bool Await(Stage game, Func<bool> condition, double seconds)
    {
        // At least one frame runs before the condition is looked at, and the short sleep leaves
        // the engine time to work between frames.
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            game.Frame();
            if (condition())
                return true;
            Thread.Sleep(5);
        }
        return false;
    }

    /// <summary>The middles of the page's green buttons, from the top, in its pixels; looked for left of their labels.</summary>
    static List<float> GreenBands(byte[] png)
    {
        using var bitmap = SKBitmap.Decode(png);
        List<float> middles = [];
        var start = -1;
        // Goes one row past the bottom, where nothing counts as green, so that a band touching the
        // edge is closed too.
        for (var y = 0; y <= bitmap.Height; y++)
        {
            var green = y < bitmap.Height && Near(bitmap.GetPixel(bitmap.Width * 3 / 20, y), ButtonGreen);
            if (green && start < 0)
                start = y;
            else if (!green && start >= 0)
            {
                // Bands of 20 rows or fewer are dropped as too thin for a button. Rows 100 to 159
                // give a start of 100 and an end of 160, so a middle of 130.
                if (y - start > 20)
                    middles.Add((start + y) / 2f);
                start = -1;
            }
        }
        return middles;
    }

    sealed class Booted(App app) : Stage(app);

    /// <summary>
    /// Adds up the differences of the three channels, so 10 off in each makes 30 and is already too
    /// far.
    /// </summary>
    static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 30;
}
