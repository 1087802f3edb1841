/*
 * Checks what the game does with good, bad and missing replies to its web requests. Launch points
 * all addresses at one loopback server, which gives the same reply to every request, so a single
 * body has to hold the fields for all the readers. Requests finish in wall time while the game
 * moves by frames, hence Eventually, which runs frames as it waits. The server is declared before
 * the game in each test, so it outlives it.
 */
namespace Quillmoor.Tests;

/// <summary>The game with all its addresses set to a real server on this machine.</summary>
public sealed class ServerTests : IDisposable
{
    const string Key = "top-secret";
    /// <summary>
    /// Only a label that keeps the test case readable; the test swaps it for the real body.
    /// </summary>
    const string Huge = "a good reply with a megabyte of padding";
    const string Good = """
        {"countryCode": "VN", "regionName": "Southern California", "datetime": "2031-06-01T23:59:58.5+07:00",
         "capping_inter_kth": 30, "troasAdEvents": [0.2, 0.3]}
        """;
    /// <summary>
    /// Valid values are mixed with wrong ones to show how far each reader gets before it gives up.
    /// </summary>
    const string WrongTypes = """
        {"countryCode": 7, "datetime": 7, "AOA_FirstOpen_Kth": true, "AOA_SessionStart": "maybe", "capping_inter_kth": 30,
         "show_collap_ingame": [], "troasAdEvents": [0.2], "vezadeCountAdEvents": "many"}
        """;
    const string FetchFailed = "fetchTask Firebase Fail";

    /// <summary>
    /// Fields are set up before the test body runs, so the culture and the folder are in place for
    /// any launch.
    /// </summary>
    readonly InCulture culture = new("vi-VN");
    readonly TempFolder folder = new();

    static JEXLibsCustomEventConfig Config => JEXLibsCustomEventConfig.Instance;

    public void Dispose()
    {
        culture.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Good_replies_are_applied()
    {
        using var server = new LoopbackServer(200, Good);
        using var game = Launch(server);
        Eventually.True(() => FirebaseManager.Ins!.is_remote_config_success && WorldTimeAPI.ins!.IsTimeLoaded, game);
        Eventually.True(() => game.Record.countryCode == "VN" && Config.troasAdEvents.Count == 2, game);

        Assert.Equal(2031, WorldTimeAPI.ins!.GetCurrentDateTime().Year);
        Assert.Equal((30, 15), (AdsManager.Ins!.timeWatchAds, AdsManager.Ins!.timeWatchAdsInter));
        // This list is not in the reply and so keeps its starting values.
        Assert.Equal([0.1f, 0.5f, 1], Config.troasAdEvents2);
        // The second word of a request line is its path. Repeats are dropped and the rest sorted,
        // because the order of arrival is not fixed.
        Assert.Equal(
            ["/api/ip", "/api/v1/config?country=VN&appId=quillmoor", "/json", "/remote.json"],
            server.Requests.Select(request => request.Split(' ')[1]).Distinct().Order()
        );
        // Exactly one request may carry the key, and it must be the one for the library's
        // configuration.
        Assert.StartsWith(
            "GET /api/v1/config",
            Assert.Single(server.Requests, request => request.Contains($"X-JEXLibs-Config-Key: {Key}"))
        );
    }

    /// <summary>
    /// For each reply, the last two arguments are what the remote configuration and the library
    /// must log. A key echoed by the server appears as ***, and a reply that is too long is
    /// reported with status 0.
    /// </summary>
    [Theory]
    [InlineData(404, $"unknown key {Key}", FetchFailed, "(404) body: unknown key ***")]
    [InlineData(500, "", FetchFailed, "(500) body: ")]
    [InlineData(200, " ", FetchFailed, "HTTP config returned empty body.")]
    [InlineData(200, "{\"troasAdEvents\": [0.2", FetchFailed, "ApplyFromJsonString failed: ")]
    [InlineData(200, "null", FetchFailed, "ApplyFromJsonString failed: ")]
    [InlineData(200, WrongTypes, "Get Remote config show_collap_ingame fail", "ApplyFromJsonString failed: ")]
    [InlineData(200, Huge, FetchFailed, "(0) body: ")]
    public void Bad_replies_are_logged_and_change_nothing(
        int status,
        string body,
        string remoteSays,
        string librarySays
    )
    {
        // The padding is 1,048,576 spaces, which leave the JSON valid, so its size alone makes it
        // fail.
        using var server = new LoopbackServer(status, body == Huge ? Good + new string(' ', 1 << 20) : body);
        using (var game = Launch(server))
        {
            Eventually.True(() => Says(game, remoteSays) && Says(game, librarySays), game);
            // A second request for the time shows that the first was not taken for an answer.
            Eventually.True(() => game.Record.countryCode == "NONE" && Asked(server, "/api/ip") > 1, game);
            game.PlayUntil(() => game.IsAtHome && MaxManager.Ins!.isRewardedVideoAvailable());
            AssertStartValues();
            // Remote values are applied one by one: with the wrong types AOA_FirstOpen is already
            // set when show_collap_ingame fails, yet timeWatchAds is still 15. The library applies
            // nothing, although its troasAdEvents was valid.
            Assert.Equal(body == WrongTypes, AdsManager.Ins!.AOA_FirstOpen);
        }
        // Read after the game has been disposed, when the log is complete.
        Assert.DoesNotContain(Key, folder.Read("game.log"));
    }

    [Fact]
    public void A_silent_server_holds_up_neither_frames_nor_the_boot()
    {
        using var server = new LoopbackServer(status: null);
        using var game = Launch(server);
        game.PlayUntil(() => game.IsAtHome);
        // The fetch is still open when home is reached, so the boot did not wait for it.
        Assert.False(FirebaseManager.Ins!.is_remote_config_done);

        var fetch = Config.FetchAndApplyHttpAsync("us", " my app ", timeoutSeconds: 1);
        Eventually.True(() => fetch.IsCompleted && Says(game, "HTTP config failed: Request timeout (0)"), game);
        // The country is put in capitals, and the name is trimmed and escaped. The space at the
        // end of the text marks the end of the path, so nothing may follow the name.
        Assert.Equal(1, Asked(server, "country=US&appId=my%20app "));
        AssertStartValues();
    }

    [Fact]
    public void Remote_configuration_that_never_answers_fails_in_the_end()
    {
        using var server = new LoopbackServer(status: null);
        // A short timeout of its own, so the test need not wait for the usual one.
        var impatient = new JsonRemoteConfig(server.Address, path: "", timeoutSeconds: 0.3f);
        using var game = Driver.Launch(new Setup { Providers = local => local with { RemoteConfig = impatient } });

        Eventually.True(() => FirebaseManager.Ins!.is_remote_config_done, game);

        Assert.True(Says(game, FetchFailed));
        // Done and successful are separate: giving up sets the first only, and the starting values
        // remain.
        Assert.Equal((false, 15), (FirebaseManager.Ins!.is_remote_config_success, AdsManager.Ins!.timeWatchAds));
    }

    /// <summary>
    /// The region has to contain California with a capital, as in "Southern California". Any other
    /// reply, or a good body with status 500, leads to the GDPR form.
    /// </summary>
    [Theory]
    [InlineData(200, Good, true)]
    [InlineData(200, "{\"regionName\": \"california\"}", false)]
    [InlineData(200, "garbled", false)]
    [InlineData(500, Good, false)]
    public void The_consent_popup_fits_the_region_and_is_answered_once(int status, string body, bool california)
    {
        using var server = new LoopbackServer(status, body);
        using var game = Launch(server);
        var popup = Resources.Load(ConsentPopup.Path).Spawn(null).Persist().Get<CDPR_CCPA>()!;
        // Paused, the popup does not give up on a reply that is slow beside these frames.
        GameManager.ins!.isPause = true;
        game.Frame();
        popup.Setup();
        // Ends on either form or on the logged failure, since a failure shows no form while the
        // game is paused.
        Eventually.True(() => popup.GDPR.Active || popup.CCPA.Active || Says(game, "names no region"), game);
        GameManager.ins!.isPause = false;
        // Lets the popup's own waiting run out, after which it falls back to the GDPR form.
        game.Run(3.1f);
        Assert.Equal((california, !california), (popup.CCPA.Active, popup.GDPR.Active));

        game.Tap("Agree");
        // A second call after the answer must complete without showing a form again.
        popup.Setup();
        Eventually.True(() => popup.isComplete, game);
        Assert.True(popup.isAgree && !popup.CCPA.Active && !popup.GDPR.Active);
    }

    /// <summary>
    /// The values of a game to which no reply has been applied. They hold only for replies that
    /// leave these settings alone.
    /// </summary>
    static void AssertStartValues()
    {
        Assert.False(WorldTimeAPI.ins!.IsTimeLoaded || FirebaseManager.Ins!.is_remote_config_success);
        Assert.Equal((15, true), (AdsManager.Ins!.timeWatchAds, AdsManager.Ins!.ShowImmersiveAds));
        Assert.Equal([0.1f, 0.5f, 1], Config.troasAdEvents);
    }

    static int Asked(LoopbackServer server, string part) => server.Requests.Count(request => request.Contains(part));

    static bool Says(Driver game, string text) => game.Logged.Any(line => line.Contains(text));

    /// <summary>
    /// The consent form is switched off, so the boot does not stop for an answer. The data folder
    /// belongs to the test, which can read the log after the game has gone.
    /// </summary>
    Driver Launch(LoopbackServer server) =>
        Driver.Launch(
            new Setup
            {
                DataFolder = folder.Root,
                Settings = new Settings
                {
                    GeolocationUrl = server.Address,
                    TimeUrl = server.Address,
                    RemoteConfigUrl = new Uri(server.Address, "remote.json"),
                    ConfigUrl = server.Address,
                    ConfigKey = Key,
                    ConsentForm = false,
                },
            }
        );
}
