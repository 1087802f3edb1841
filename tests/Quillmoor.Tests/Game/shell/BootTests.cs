/*
 * Launches the game with chosen settings and services and checks how the boot copes: the loading
 * bar's timing, a new player's first steps, and the country and time look-ups. Tests advance game
 * time through the driver, then read the singletons and the saved record. The look-ups are
 * answered by one Canned object standing for both services, or over real sockets by a loopback
 * server that sends nothing useful.
 */
namespace Quillmoor.Tests;

public sealed class BootTests
{
    static readonly Settings NoConsentForm = new() { ConsentForm = false };

    [Fact]
    public void A_returning_player_watches_the_bar_fill_and_is_home_after_seven_seconds()
    {
        using var game = Driver.Launch(new Setup { Settings = NoConsentForm });
        // The first two samples lie on 0.35 a second, which would fill the bar before 3 s; the
        // last two hold it full, still in the boot scene.
        foreach (var (second, fill) in new[] { (1f, 0.35f), (2f, 0.7f), (6.55f, 1f), (6.95f, 1f) })
        {
            // Run takes a duration while the samples are moments, so the time already elapsed is
            // taken off.
            game.Run(second - game.Seconds);
            Assert.Equal(Launcher.BootScene, Scene.Current.Name);
            Assert.Equal(fill, LoadingScreen.ins!.imgProgress.Fill, 0.015f);
        }

        game.Run(0.2f);
        Assert.True(game.IsAtHome);
    }

    [Fact]
    public void A_new_player_gives_an_age_earns_a_skin_and_starts_the_race_in_it()
    {
        using var game = Driver.Launch(new Setup { NewPlayer = true });
        for (var press = 0; press < 14; press++)
            game.Tap("Younger");
        Assert.Equal("00", LoadingScreen.ins!.txt_tuoi.Value);
        for (var age = 0; age < 8; age++)
        {
            // Checked before each press, so OK is missing after 0 to 7 presses and must be there
            // after the eighth.
            Assert.Null(game.Find("OK"));
            game.Tap("Older");
        }
        game.Tap("OK");
        game.Play(1);
        Assert.Null(game.Find("Select 2"));

        game.Tap("Unlock 2");
        game.Tap("Select 2");
        game.PlayUntil(() => game.IsIn(Minigame.Game1));

        Assert.Equal(
            (false, 2, false, true),
            (game.Record.isNew, game.Record.idSkin, game.Record.skinStatus[1], game.Record.skinStatus[2])
        );
        Assert.Equal(["Home", "Settings", "Start"], UIRaycast.PressableButtons().Select(button => button.Name).Order());
    }

    [Fact]
    public void The_country_is_asked_for_until_the_network_answers()
    {
        var service = new Canned { Reply = new(0, "", "no route") };
        using var game = Launch(service);
        game.Run(2.9f);
        Assert.Equal("", game.Record.countryCode);
        game.Run(0.3f);
        Assert.Equal("NONE", game.Record.countryCode);

        // The status is a failure but the body names a country, and the body is what counts.
        service.Reply = new(500, """{"countryCode":"RU","lat":55.7}""", "server error");
        game.Run(1.1f);

        var saved = RecordFormat.Read(Prefs.GetString(DataManager.PLAYER_DATA))!;
        Assert.Equal(("RU", true), (saved.countryCode, saved.isRussia));
    }

    /// <summary>
    /// The last two rows carry a datetime string, which ends the asking although neither gives a
    /// usable time: one has a thirteenth month, the other is the last second a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("<html>", false)]
    [InlineData("""{"countryCode":7,"datetime":[]}""", false)]
    [InlineData("""{"datetime":"2025-13-45T99:00:00"}""", true)]
    [InlineData("""{"datetime":"9999-12-31T23:59:59"}""", true)]
    public void Silence_or_nonsense_from_both_services_leaves_the_device_clock_and_no_country(
        string? body,
        bool stopsAsking
    )
    {
        using var game = Launch(new Canned { Reply = body is null ? null : new(200, body) });
        game.PlayUntil(() => game.IsAtHome, 8);

        Assert.Equal(stopsAsking, WorldTimeAPI.ins!.IsTimeLoaded);
        Assert.Equal(Clock.LocalNow, WorldTimeAPI.ins!.GetCurrentDateTime(), TimeSpan.FromSeconds(0.1));
        // An unanswered request ends by its time-out, which is the web layer's business.
        Assert.Equal(body is null ? "" : "NONE", game.Record.countryCode);
    }

    /// <summary>
    /// A run of opening braces is never complete JSON, so even the replies with status 200 cannot
    /// be read.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(503, 10)]
    [InlineData(200, 10)]
    [InlineData(200, 5_000_000)]
    public void A_silent_failing_garbled_or_oversized_server_does_not_hold_up_the_boot(int? status, int length)
    {
        using var server = new LoopbackServer(status, new string('{', length));
        using var game = Driver.Launch(
            new Setup
            {
                Settings = NoConsentForm with { GeolocationUrl = server.Address, TimeUrl = server.Address },
                Providers = local => local with { Network = new SystemNetwork(new Settings()) },
            }
        );
        // Frames run far faster than a server answers, so give it time to.
        while (game.Seconds < 7.2f)
        {
            game.Run(0.2f);
            // At 4 ms for 0.2 s of game time, about 36 rounds give the server some 150 ms.
            Thread.Sleep(4);
        }

        Assert.True(game.IsAtHome);
        Assert.False(WorldTimeAPI.ins!.IsTimeLoaded);
    }

    [Fact]
    public void The_services_time_runs_on_whatever_the_device_says()
    {
        using var game = Launch(new Canned { Reply = new(200, """{"datetime":"2025-06-01T23:59:58.5+07:00"}""") });
        game.RunUntil(() => WorldTimeAPI.ins!.IsTimeLoaded);

        ((ManualCalendar)Clock.Calendar).Skip(TimeSpan.FromDays(9));
        game.Run(2);

        // 23:59:58 plus two seconds is midnight: neither the half second, the offset nor the nine
        // days skipped on the device shows.
        Assert.Equal(new DateTime(2025, 6, 2), WorldTimeAPI.ins!.GetCurrentDateTime(), TimeSpan.FromSeconds(0.01));
    }

    static Driver Launch(Canned service) =>
        Driver.Launch(
            new Setup
            {
                Settings = NoConsentForm,
                Providers = local => local with { Country = service, Time = service },
            }
        );

    /// <summary>Gives the same reply to every request, or none at all.</summary>
    sealed class Canned : ICountryService, ITimeService
    {
        public WebReply? Reply { get; set; }

        /// <summary>
        /// Without a reply the task never completes, so the request stays pending. Reply is read at
        /// the look-up, so a change reaches later requests only.
        /// </summary>
        public WebRequest LookUp() =>
            new(Reply is null ? new TaskCompletionSource<WebReply>().Task : Task.FromResult(Reply));

        public WebRequest LookUpRegion() => LookUp();
    }
}
