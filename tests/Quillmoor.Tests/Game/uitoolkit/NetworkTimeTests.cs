/*
 * Checks how TimeFromToGoogle compares the device's clock with the Date header of a web reply and
 * stores a verdict that later starts reuse. The tests run a real LoopbackServer beside a simulated
 * game: Driver advances the game's time, while WaitFor also lets real time pass so that the reply
 * can arrive. The outcome is read from the two Prefs keys below, from the check's own properties
 * and from the log. Where the settings carry the server's address, the server must exist before
 * the game starts.
 */
using System.Globalization;

namespace Quillmoor.Tests;

public sealed class NetworkTimeTests
{
    /// <summary>
    /// The stored value is 0 while undecided, 1 when the device's clock was found to agree, and 2
    /// when it differed too much.
    /// </summary>
    const string Decided = TimeFromToGoogle.IsUsingUbiasedTimeKey;
    /// <summary>
    /// Holds the device's time minus the server's in seconds, so a server 120 s ahead is stored as
    /// about -120.
    /// </summary>
    const string Ahead = TimeFromToGoogle.DefferKey;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(45, 1)]
    [InlineData(120, 2)]
    [InlineData(-120, 2)]
    public void The_device_clock_is_judged_once_by_the_date_a_real_server_sends(int webAheadSeconds, int verdict)
    {
        // The settings get no address, so nothing but the check made below asks the server, and a
        // single request can be expected.
        using var game = AtHome(address: null);
        using var server = new LoopbackServer(200, "<html></html>", $"Date: {DateHeader(webAheadSeconds)}\r\n");
        var check = Check(game, server.Address);
        WaitFor(game, () => Prefs.GetInt(Decided) != 0);

        // A difference of 45 s still counts as agreement, while 120 s in either direction does
        // not, so the limit lies between them and ignores the sign.
        Assert.Equal(verdict, Prefs.GetInt(Decided));
        // The header counts whole seconds and is written before the request is even sent, which a busy machine delays.
        Assert.Equal(-webAheadSeconds, Prefs.GetFloat(Ahead), tolerance: 5);
        Assert.Equal(verdict == 1, check.isUsingUnbiasedTime);
        Assert.True(check.hasTimeGoogle);
        Assert.Single(server.Requests);
        // After the decision the stored difference sets the UTC time, not the device's offset.
        Assert.Equal(
            TimeFromToGoogle.DeviceClock.AddSeconds(-Prefs.GetFloat(Ahead)),
            TimeFromToGoogle.UtcNow(),
            TimeSpan.FromMilliseconds(1)
        );
    }

    [Fact]
    public void An_installation_already_decided_sends_nothing_and_keeps_its_verdict()
    {
        using var server = new LoopbackServer(200, "", "Date: Sat, 14 Mar 2026 10:00:00 GMT\r\n");
        using var game = AtHome(server.Address);
        // The verdict has to be stored before the check is created, because Check runs a frame and
        // an undecided check would send its request there.
        Prefs.SetInt(Decided, 2);
        var check = Check(game);
        Assert.Equal(server.Address, check.Address);
        game.Run(3);

        Assert.Empty(server.Requests);
        Assert.False(check.isUsingUnbiasedTime);
        Assert.Equal(Clock.LocalNow, check.Now());
        // Only the verdict was stored, with no difference, so the web time is simply the clock's
        // UTC time.
        Assert.Equal(Clock.UtcNow.UtcDateTime, check.TimeGoogle(), TimeSpan.FromMilliseconds(1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Date: yesterday\r\n")]
    public void A_reply_without_a_readable_date_leaves_the_installation_undecided(string headers)
    {
        using var server = new LoopbackServer(200, "", headers);
        using var game = AtHome(server.Address);
        var check = Check(game);
        // Both conditions are needed: IsChecking alone could be false before the request has gone
        // out, and a request received does not mean its reply has been handled.
        WaitFor(game, () => !server.Requests.IsEmpty && !check.IsChecking);
        // The extra half second gives a late write to Prefs the chance to show, since the
        // assertions below are about nothing having been stored.
        game.Run(0.5f);

        Assert.Equal(0, Prefs.GetInt(Decided));
        Assert.False(Prefs.Has(Ahead));
        Assert.False(check.hasTimeGoogle);
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(404, "")]
    [InlineData(302, "Location: /\r\n")]
    public void Only_a_successful_reply_decides_and_a_redirect_loop_is_a_failure(int status, string more)
    {
        // The date is readable in all three cases, so only the status can keep the check from
        // deciding. With 302 the location leads back to this same server, which answers with
        // another redirect.
        using var server = new LoopbackServer(
            status,
            "<html></html>",
            $"Date: Sat, 14 Mar 2026 10:00:00 GMT\r\n{more}"
        );
        using var game = AtHome(server.Address);
        var check = Check(game);
        WaitFor(game, () => !server.Requests.IsEmpty && !check.IsChecking);
        game.Run(0.5f);

        Assert.Equal(0, Prefs.GetInt(Decided));
        Assert.False(Prefs.Has(Ahead));
        Assert.False(check.hasTimeGoogle);
        // A plain failure takes one request, a redirect loop at most the first plus MaxRedirects.
        // More would mean that the loop is not being cut off.
        Assert.InRange(server.Requests.Count, 1, 1 + Web.MaxRedirects);
        Assert.Single(game.Logged, line => line.Contains($"Network time: {server.Address.OriginalString} failed"));
    }

    [Fact]
    public void A_page_far_over_the_reply_cap_still_tells_its_date_and_the_log_says_what_happened()
    {
        using var game = AtHome(address: null);
        // The body is 1,048,576 characters long. Since the date stands in the headers, cutting the
        // body short must not turn the reply into a failure.
        using var server = new LoopbackServer(200, new string('x', 1024 * 1024), $"Date: {DateHeader(0)}\r\n");
        var check = Check(game, server.Address);
        WaitFor(game, () => Prefs.GetInt(Decided) != 0);

        Assert.Equal(1, Prefs.GetInt(Decided));
        Assert.True(check.hasTimeGoogle);
        string[] told = [.. game.Logged.Where(line => line.Contains("Network time"))];
        Assert.Equal(2, told.Length);
        Assert.EndsWith($"Network time: asking {server.Address.OriginalString}", told[0]);
        Assert.Contains($"Network time: {server.Address.OriginalString} answered 200", told[1]);
        Assert.Contains("trusted", told[1]);
    }

    [Fact]
    public void The_workshop_sends_its_check_as_it_starts_and_a_slow_answer_survives_a_change_of_page()
    {
        // The two-second delay keeps the request open long enough to look at the Clock page and
        // leave it before the answer comes. The date is far from the device's, so the verdict must
        // be 2.
        using var server = new LoopbackServer(200, "", "Date: Sat, 14 Mar 2020 10:00:00 GMT\r\n", delaySeconds: 2);
        using var game = Driver.Arrive(
            new Setup
            {
                Scene = Quillmoor.Game.Workshop.UIToolkitScene.Name,
                Settings = new Settings { ConsentForm = false, NetworkTimeUrl = server.Address },
            }
        );
        WaitFor(game, () => !server.Requests.IsEmpty);
        game.Tap("Clock");
        game.Run(0.2f);
        Assert.Contains("asking…", Shown());
        // The check must outlive the page that shows it: the answer arrives while Numbers is open,
        // and the Clock page has to report it when opened again.
        game.Tap("Numbers");
        WaitFor(game, () => Prefs.GetInt(Decided) != 0);
        game.Tap("Clock");
        game.Run(0.2f);

        Assert.Equal(2, Prefs.GetInt(Decided));
        Assert.Contains("not trusted: the clocks differ", Shown());
        Assert.Single(server.Requests);
        Assert.Empty(game.Faults);

        // Only active nodes count, so text on a hidden page is not found. The result is a
        // sequence, so Assert.Contains compares whole strings and a label must match exactly.
        static IEnumerable<string> Shown() =>
            World
                .Roots.SelectMany(node => node.SelfAndDescendants())
                .Where(node => node.ActiveInWorld)
                .Select(node => node.Get<Text>()?.Value ?? "");
    }

    [Fact]
    public void Without_an_address_nothing_is_asked()
    {
        using var game = AtHome(address: null);
        var check = Check(game);
        game.Run(2);

        Assert.False(check.IsChecking);
        Assert.Equal(0, Prefs.GetInt(Decided));
    }

    [Fact]
    public void The_web_time_runs_on_in_real_time_while_the_game_is_paused()
    {
        using var game = AtHome(address: null);
        using var server = new LoopbackServer(200, "", $"Date: {DateHeader(0)}\r\n");
        var check = Check(game, server.Address);
        WaitFor(game, () => check.hasTimeGoogle);
        var before = check.TimeGoogle();

        // Pausing brings Clock.Scale to 0, so a web time that counted scaled seconds would stand
        // still, while the two seconds run below must show up in full.
        GameManager.ins!.isPause = true;
        game.Run(2);

        Assert.Equal(0, Clock.Scale);
        Assert.Equal(before.AddSeconds(2), check.TimeGoogle(), TimeSpan.FromSeconds(0.05));
    }

    static Driver AtHome(Uri? address) =>
        Driver.Arrive(
            new Setup
            {
                Settings = new Settings { ConsentForm = false, NetworkTimeUrl = address },
            }
        );

    /// <summary>A check on the address of the settings, or on another.</summary>
    static TimeFromToGoogle Check(Driver game, Uri? address = null)
    {
        TimeFromToGoogle? check = null;
        // With no address given, the property is left alone and keeps the one from the settings;
        // setting it to null instead would switch the request off.
        game.Build(scene =>
            check = scene
                .Add("Network time")
                .With(address is null ? new TimeFromToGoogle() : new TimeFromToGoogle { Address = address })
        );
        // One frame lets the new component wake and send its request before the caller looks at
        // it.
        game.Frame();
        return check!;
    }

    // Frames run far faster than a server answers, so real time is given between them.
    static void WaitFor(Driver game, Func<bool> condition)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            // The limit is ten real seconds, measured by the stopwatch, so a reply that never
            // comes fails the test instead of hanging it.
            Assert.True(watch.Elapsed.TotalSeconds < 10, "The server was not heard from in time.");
            // Each round gives the game 0.1 s but the server only about 5 ms, so game time runs
            // well ahead of real time while waiting.
            game.Run(0.1f);
            Thread.Sleep(5);
        }
    }

    // What the server says the time is, against the device's clock now.
    static string DateHeader(int aheadSeconds) =>
        Clock.UtcNow.AddSeconds(aheadSeconds).ToString("ddd, dd MMM yyyy HH:mm:ss 'GMT'", CultureInfo.InvariantCulture);
}
