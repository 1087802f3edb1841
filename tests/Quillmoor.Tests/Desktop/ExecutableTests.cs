/*
 * Starts the built game as a child process with bad arguments or on an unready machine, and checks
 * that it refuses with one line on stderr and exit code 2. AssertRefuses does the running, with
 * every run sharing this test's own data folder. The other tests check the letterbox and the frame
 * pacer directly, without a process.
 */
using System.Diagnostics;
using Quillmoor.Desktop;

namespace Quillmoor.Tests;

public sealed class ExecutableTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("quillmoor-");

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData("--fast", "\"--fast\"; see --help")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--scene Nowhere", "Home")]
    public void A_bad_command_line_gets_one_line_and_exit_code_2(string arguments, string explanation) =>
        AssertRefuses(arguments.Split(' '), explanation);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_name_that_is_echoed_back_is_cut_short_and_cannot_steer_the_terminal(bool asScene)
    {
        // Terminal escape sequences, then far more text than a line should hold. The answer must
        // show the control characters as written-out escapes and stay within 1000 characters.
        var name = "\u001b]0;Owned\u0007\u001b[2J" + new string('x', 100_000);
        var said = AssertRefuses(asScene ? ["--scene", name] : [name], "\"\\u001B]0;Owned\\u0007\\u001B[2Jxxx");
        Assert.DoesNotContain('\u001b', said);
        Assert.InRange(said.Length, 0, 1000);
    }

    [Fact]
    public void So_does_a_machine_that_is_not_ready_and_the_game_does_not_boot()
    {
        using (new DataFolder(data.FullName))
            AssertRefuses([], "another running copy");
        if (OperatingSystem.IsLinux())
            AssertRefuses([], "No display");
        // The display is still missing here on Linux, so this also checks that broken settings are
        // what gets reported when both are wrong.
        File.WriteAllText(Path.Combine(data.FullName, "settings.json"), "{\n oops");
        AssertRefuses([], "settings.json");

        Assert.False(File.Exists(Path.Combine(data.FullName, "prefs.json")));
    }

    /// <summary>
    /// The screen is 1080 by 1920 with y pointing up. A 1540 by 960 window has a scale of 2 and
    /// bars 500 wide, so (635, 720) gives (135 * 2, 240 * 2) = (270, 480).
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920)]
    [InlineData(1540, 960, 635, 720, 270, 480)]
    [InlineData(270, 680, 270, 580, 1080, 0)]
    public void A_pixel_of_any_window_maps_onto_the_one_screen(int width, int height, int x, int y, int toX, int toY) =>
        Assert.Equal(new Vector2(toX, toY), new Letterbox(width, height).ToScreen(new Vector2(x, y)));

    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(7)]
    public void Logic_runs_sixty_frames_a_second_however_often_it_is_drawn(int drawsPerSecond)
    {
        var pacer = new Pacer(TimeSpan.Zero);
        var frames = Enumerable
            .Range(1, 10 * drawsPerSecond)
            .Sum(draw => pacer.TakeDueFrames(TimeSpan.FromSeconds((double)draw / drawsPerSecond)));

        Assert.InRange(frames, 600, 601);
        // After a long gap the pacer gives out its cap and forgets the rest, so asking again at
        // the same time yields 0.
        Assert.Equal(Pacer.MostFramesAtOnce, pacer.TakeDueFrames(TimeSpan.FromHours(1)));
        Assert.Equal(0, pacer.TakeDueFrames(TimeSpan.FromHours(1)));
    }

    string AssertRefuses(string[] arguments, string explanation)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Options).Assembly.Location, "--data", data.FullName, .. arguments]
        )
        {
            RedirectStandardError = true,
        };
        foreach (var way in new[] { "DISPLAY", "WAYLAND_DISPLAY" })
            start.Environment.Remove(way);
        // A runtime folder with no display's socket: with none at all, the display library adds a line of its own.
        start.Environment["XDG_RUNTIME_DIR"] = Directory
            .CreateDirectory(Path.Combine(data.FullName, "runtime"))
            .FullName;
        using var game = Process.Start(start)!;
        // Read to the end before waiting: a child blocked on a full pipe would never exit.
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Contains(explanation, Assert.Single(said.TrimEnd().Split('\n')));
        Assert.Equal(2, game.ExitCode);
        return said;
    }
}
