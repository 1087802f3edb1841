/*
 * Plays whole games through Driver and checks how AdsManager answers requests, how shown ads hold
 * the game and how they are spaced. A test launches a game, sets what the mediation behind Network
 * will do, makes a request, then runs frames until the answer can be read. Time here is game time
 * moved on by the driver; only the fetch of remote configuration is waited for in wall time. Tests
 * that launch twice share one data folder, because what they check is carried over in it.
 */
namespace Quillmoor.Tests;

public sealed class AdFlowTests
{
    /// <summary>
    /// Looked up on each access, so a test that launches a second game does not keep the first
    /// game's manager.
    /// </summary>
    static AdsManager Ads => AdsManager.Ins!;

    /// <summary>
    /// The cast needs a running game whose mediation is the placeholder, so read this only after a
    /// launch.
    /// </summary>
    static PlaceholderAds Network => (PlaceholderAds)Platform.Mediation;

    [Theory]
    [InlineData(AdOutcome.Shows, false, "finished")]
    [InlineData(AdOutcome.Shows, true, "failed")]
    [InlineData(AdOutcome.NoFill, false, "failed")]
    [InlineData(AdOutcome.FailsToShow, false, "failed")]
    public void A_rewarded_request_is_answered_once_and_leaves_nothing_blocked(
        AdOutcome outcome,
        bool skip,
        string answer
    )
    {
        using var game = Driver.Arrive(new Setup());
        var answers = new List<string>();
        Network.Outcome = outcome;
        // The answer has to arrive although the game is paused.
        GameManager.ins!.isPause = true;

        // Both presses come before any frame runs, so the second finds the first still unanswered.
        // Together they may add only one entry to the list.
        for (var press = 0; press < 2; press++)
            Ads.ShowRewardedAd("revive", () => answers.Add("finished"), () => answers.Add("failed"), "button", "scene");
        if (skip)
            game.Tap("Skip ad");
        game.Run(8);

        Assert.Equal([answer], answers);
        // Only a finished ad counts as watched; skipped, missing and failed ones leave the record
        // at 0.
        Assert.Equal(answer == "finished" ? 1 : 0, game.Record.rw_watched);
        Assert.False(App.IsHeld || Ads.canvasWaiting.Active || Ads.panelBlockControl.Active);
    }

    [Fact]
    public void A_rewarded_button_whose_look_fails_to_change_says_so_and_still_follows_the_ads()
    {
        using var game = Driver.Arrive(new Setup());
        // An icon that was never placed on the button: each change of look trips over it.
        var button = Scene.Current.AddCanvas("Offer").AddRect("Watch").With(new CheckAdsReward { imgIconAds = new() });
        game.Run(0.2f);
        Assert.False(button.Node.Group.Interactable);

        game.RunUntil(() => button.Node.Group.Interactable, seconds: 10);
        // The look changes twice, to disabled and back to enabled, and each change logs one
        // warning. Reaching this line shows that neither failure stopped the button from following
        // the ads.
        Assert.Equal(2, game.Logged.Count(line => line.StartsWith("Warning: Error: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_interstitial_holds_the_game_and_can_be_closed_after_a_second()
    {
        using var game = Driver.Arrive(new Setup());
        var finished = 0;
        Ads.ShowInterstitial("test", () => finished++);
        game.RunUntil(() => App.IsHeld);
        var time = Clock.RealTime;

        game.Run(0.9f);
        // At 0.9 seconds the close button is not there yet, and nothing beneath the ad can be
        // pressed either.
        Assert.Empty(UIRaycast.PressableButtons());
        game.Run(5);
        // After 5.9 seconds real time has not moved and the callback has not run: the ad stops the
        // clock and waits to be closed.
        Assert.Equal((time, 0), (Clock.RealTime, finished));
        game.TryTap("Close ad");
        Assert.Equal((false, 1), (App.IsHeld, finished));
    }

    [Fact]
    public void Interstitials_keep_their_distance_in_game_time_from_both_kinds_of_ad()
    {
        using var game = Driver.Arrive(new Setup());
        Assert.True(ShowsInterstitial(game));
        // The distance starts at 15 seconds, so 14 is just too short.
        game.Run(14);
        Assert.False(ShowsInterstitial(game));

        GameManager.ins!.isPause = true;
        // Paused time does not count. The 14 seconds from before the pause and the 1.1 after it
        // make 15.1, which is enough.
        game.Run(20);
        Assert.False(ShowsInterstitial(game));
        GameManager.ins!.isPause = false;
        game.Run(1.1f);
        Assert.True(ShowsInterstitial(game));

        // Twenty seconds use up the distance from the last interstitial, so the refusal below can
        // only come from the rewarded ad.
        game.Run(20);
        Ads.ShowRewardedAd("test", null, null, "", "");
        game.Tap("Skip ad");
        game.Run(14);
        Assert.False(ShowsInterstitial(game));
        game.Run(1.1f);
        Assert.True(ShowsInterstitial(game));
    }

    [Fact]
    public void The_remote_file_changes_capping_and_native_cards_at_the_next_launch()
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Root };
        using (var game = Driver.Arrive(setup))
        {
            // Written while the first game is already running, which therefore still shows its
            // native cards.
            folder.Write(
                "remote-config.json",
                """{"capping_inter_rw_kth": 40, "capping_inter_kth": 5, "ShowImmersiveAds": false}"""
            );
            game.Run(1);
            Assert.Contains(World.FindAll<NativeAdHolder>(), card => card.Display.ActiveInWorld);
            Assert.True(ShowsInterstitial(game));
        }

        using var next = Driver.Launch(setup);
        // The file is read in wall time, so frames are run until the fetch reports that it is
        // done.
        Eventually.True(() => FirebaseManager.Ins!.is_remote_config_done, running: next);
        next.PlayUntil(() => next.IsAtHome);
        next.Run(1);
        Assert.DoesNotContain(World.FindAll<NativeAdHolder>(), card => card.Display.ActiveInWorld);
        // The keys cross over: capping_inter_rw_kth sets timeWatchAdsInter to 40 and
        // capping_inter_kth sets timeWatchAds to 5.
        Assert.Equal((40, 5, 3), (Ads.timeWatchAdsInter, Ads.timeWatchAds, GameManager.ins!.timeTouchToContinue));
        Assert.False(ShowsInterstitial(next));
        next.Run(25);
        Assert.True(ShowsInterstitial(next));
    }

    [Fact]
    public void Failed_loads_are_tried_again_less_and_less_often_until_ads_come_back()
    {
        using var game = Driver.Launch(
            new Setup
            {
                Settings = new() { AdOutcome = AdOutcome.NoFill, ConsentForm = false },
            }
        );
        var failures = new List<float>();
        Log.Written += (_, text) =>
        {
            if (text.StartsWith("Rewarded ad failed to load", StringComparison.Ordinal))
                failures.Add(Clock.Time);
        };
        game.RunUntil(() => failures.Count == 6, seconds: 60);
        // Six failures give five gaps, from pairing each time with the one after it. The wait
        // doubles from 2 to 16 seconds and stays there; rounding absorbs the length of a frame.
        Assert.Equal([2, 4, 8, 16, 16], failures.Zip(failures.Skip(1), (last, next) => MathF.Round(next - last)));

        Network.Outcome = AdOutcome.Shows;
        // The longest wait is 16 seconds, so 17 are sure to include the next try.
        game.RunUntil(MaxManager.Ins!.isRewardedVideoAvailable, seconds: 17);
    }

    [Theory]
    [InlineData("Give consent", true)]
    [InlineData("Refuse consent", false)]
    public void Consent_is_asked_once_and_the_real_answer_is_passed_on(string button, bool given)
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Root, NewPlayer = true };
        using (var game = Driver.Launch(setup))
        {
            game.RunUntil(() => game.Find(button) is not null);
            // The network gets no options at all before the player has answered.
            Assert.Null(Network.Options);
            game.TryTap(button);
            Assert.Equal(given, Network.Options?.HasConsent);
        }

        // The second launch taps nothing, so ads can become available only if the stored answer is
        // used without asking again.
        using var next = Driver.Launch(setup);
        next.RunUntil(MaxManager.Ins!.isRewardedVideoAvailable);
        Assert.Equal(given, Network.Options?.HasConsent);
    }

    [Theory]
    [InlineData("vi-VN", true)]
    [InlineData("ru-RU", false)]
    public void The_app_open_ad_is_loaded_from_the_network_that_serves_the_country(string region, bool direct)
    {
        // Set before the launch and, being declared first, undone only after the game is disposed.
        using var culture = new InCulture(region);
        using var game = Driver.Arrive(new Setup());

        Assert.Equal(direct, AppOpenAdsManager.Instance!.IsAdAvailable);
        MaxManager.Ins!.ShowMaxAOAAdIfReady();
        game.Frame();
        // Only one of the two sources has an ad. Where the direct one has it, asking the mediation
        // for its own shows nothing and the game is not held.
        Assert.Equal(!direct, App.IsHeld);
    }

    [Fact]
    public void A_request_during_start_up_fails_but_ads_still_come()
    {
        using var game = Driver.Launch(new Setup());
        var failed = false;
        // One frame is too early for an ad to have loaded, so the request fails at once. The wait
        // below then shows that loading went on.
        game.Frame();
        Ads.ShowRewardedAd("early", null, () => failed = true, "", "");
        game.PlayUntil(MaxManager.Ins!.isRewardedVideoAvailable);
        Assert.True(failed);
    }

    [Fact]
    public void No_ads_leaves_only_rewarded_ones_and_recording_mode_leaves_none()
    {
        using var folder = new TempFolder();
        // Written before the launch, so the game starts with the purchase already made.
        folder.Write("prefs.json", """{"NoAds": 1}""");
        using var game = Driver.Arrive(new Setup { DataFolder = folder.Root, Record = _ => { } });
        Ads.ShowMREC();
        Assert.False(ShowsInterstitial(game) || MaxManager.Ins!.isBannerShowing || MaxManager.Ins!.isMRecShowing);
        Assert.True(MaxManager.Ins!.isRewardedVideoAvailable());

        var rewarded = false;
        Ads.isMkt = true;
        Ads.ShowRewardedAd("test", () => rewarded = true, null, "", "");
        // No frame has run since the request: in this mode the reward is given directly, without
        // an ad.
        Assert.True(rewarded);
    }

    [Fact]
    public void Every_launch_after_the_first_day_counts_as_a_day_played()
    {
        using var folder = new TempFolder();
        var calendar = new ManualCalendar();
        int LaunchAfter(int hours)
        {
            calendar.Skip(TimeSpan.FromHours(hours));
            using var game = Driver.Launch(new Setup { DataFolder = folder.Root, Calendar = calendar });
            game.Frame();
            return Ads.daysPlayed;
        }
        // The skips add up to launches at 0, 13, 15 and 16 hours, and they run in this order. The
        // last comes one hour after the third and still raises the count, so launches are counted
        // here, not dates.
        Assert.Equal([0, 0, 1, 2], [LaunchAfter(0), LaunchAfter(13), LaunchAfter(2), LaunchAfter(1)]);
    }

    [Fact]
    public void An_ad_button_waits_for_an_ad_even_while_the_game_is_paused()
    {
        using var game = Driver.Arrive(new Setup());
        GameManager.ins!.isPause = true;
        Network.Outcome = AdOutcome.NoFill;
        game.Build(scene => scene.AddCanvas("Offer", AdLayers.Views).AddAdButton("Watch", null));
        game.Run(2);
        Assert.Null(game.Find("Watch"));

        Network.Outcome = AdOutcome.Shows;
        // The button finds the ad within about a second, with the game still paused.
        game.Run(1.1f);
        Assert.NotNull(game.Find("Watch"));
    }

    /// <summary>
    /// Asks for an interstitial and tells whether it came up, judged after one frame by whether the
    /// game is held. A shown ad is played to its end before returning, so the caller can go on
    /// measuring time from there.
    /// </summary>
    static bool ShowsInterstitial(Driver game)
    {
        Ads.ShowInterstitial("test");
        game.Frame();
        var shown = App.IsHeld;
        game.PlayUntil(() => !App.IsHeld);
        return shown;
    }
}
