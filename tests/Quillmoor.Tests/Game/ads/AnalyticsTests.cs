/*
 * Checks the exact events that play writes to the event file, in order and with their parameters.
 * EventLog returns only what was added since the last call, so each Take or Expect also marks
 * where the next comparison starts. Expect compares a whole stretch of play after blanking what
 * varies, while the other tests compare raw lines. The settings matter: a development build sends
 * far fewer events than a shipped one.
 */
using Regex = System.Text.RegularExpressions.Regex;

namespace Quillmoor.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Bare names, because Expect cuts the parameters off events that start with ad_. Those
    /// parameters are checked in full by the test of a paid impression.
    /// </summary>
    static readonly string[] Impression = ["ad_impression", "ad_impression_jex", "ad_revenue"];

    // Said outright, because a debug build would report almost nothing.
    static readonly Settings Shipped = new() { DevelopmentBuild = false };

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts reading at the first line of the
    /// file.
    /// </summary>
    readonly EventLog events = new();

    static FirebaseManager Analytics => FirebaseManager.Ins!;

    [Fact]
    public void Launching_losing_reviving_winning_and_doubling_report_exactly_these_events()
    {
        using var game = Driver.Arrive(new Setup { Settings = Shipped });
        // Covers everything from launch to arrival, including the first loading of an interstitial
        // and a rewarded ad.
        Expect([
            "checkpoint_start_loading",
            """user_property {"days_played":"0"}""",
            """user_property {"rw_watched":"0"}""",
            """user_property {"inter_watched":"0"}""",
            """user_property {"day1_level":"0"}""",
            .. InterstitialLoad,
            "af_rewarded_api_called",
            .. Impression,
            """checkpoint_end_loading {"duration":#}""",
        ]);

        // The loading screen shows the rectangle, and brings the banner back when it closes.
        game.Choose(Minigame.Game1);
        game.PlayUntil(() => game.IsIn(Minigame.Game1));
        game.Run(0.1f);
        // One set is for the rectangle and one for the returning banner.
        Expect([.. Impression, .. Impression]);

        var match = new Match(game) { TakesRevives = true };
        // Play must have begun before the hand is rested, or there would be no red light to break.
        Assert.True(match.PlayUntil(() => match.InPlay));
        // Running on through the red light.
        game.Press(Hand.Rest);
        game.RunUntil(() => game.IsOpen(UIID.UICRevive));
        game.Release();
        Expect([
            """check_drop {"level":1,"minigame":"Game1"}""",
            "checkpoint_start_Green_01",
            """g_game_start {"minigames":"Game1","level":"1"}""",
            """ads_reward_offer {"button":"rw_revive","scene":"scene_revive"}""",
        ]);

        Assert.True(match.PlayUntil(() => match.Revives == 1));
        // The extra frame lets the loading of the next rewarded ad reach the log before it is
        // compared.
        game.Frame();
        Expect([.. RewardedAd("rw_revive", "scene_revive"), "af_rewarded_api_called"]);

        Assert.Equal(Outcome.Victory, match.Play());
        // The end of the level reports number 2 where its start reported 1. The interstitial is
        // logged from click to impression, followed by the loading of its successor.
        Expect([
            """ads_inter_click {"placement":"placement"}""",
            "af_inters_ad_eligible",
            """ads_reward_offer {"button":"rw_bonus_win","scene":"scene_victory"}""",
            "checkpoint_end_Green_02",
            """g_game_end {"minigames":"Game1","level":"2","result":"win","isFirstTry":"no","duration_level":#}""",
            """ads_inter_show {"placement":"show_inter_win_level"}""",
            """ads_inter_video_mode {"placement":"placement"}""",
            "af_inters_displayed",
            .. Impression,
            .. InterstitialLoad,
        ]);

        game.Tap("Get x2");
        // The reward is paid some time after the tap. Waiting for the gold makes sure that the
        // currency event has been written.
        game.PlayUntil(() => game.Record.gold > 0);
        game.Frame();
        Expect([
            .. RewardedAd("rw_bonus_win", "scene_victory"),
            """earn_virtual_currency {"virtual_currency_name":"money","value":400,"change_reason":"ads_bonus_reward"}""",
            "af_rewarded_api_called",
        ]);
    }

    [Fact]
    public void A_paid_impression_is_reported_to_the_letter_whatever_the_culture()
    {
        // German writes 0.25 with a comma, which would break the numbers below if they were
        // formatted by culture. The same setting supplies the country code DE.
        using var culture = new InCulture("de-DE");
        // One more rewarded ad takes the count from 4 to 5, which triggers watch_reward_5. With
        // the 5 interstitials that makes 10 ads and triggers watch_ads_10.
        using var game = Driver.Arrive(
            new Setup { Settings = Shipped, Record = record => (record.rw_watched, record.inter_watched) = (4, 5) }
        );
        ((PlaceholderAds)Platform.Mediation).Revenue = 0.25;
        // Drops the events of the launch, so that only those of this ad are compared.
        events.Take();
        AdsManager.Ins!.ShowRewardedAd("test", null, null, "button", "scene");
        game.Run(4);

        const string Analysed =
            """{"ad_platform":"applovin","ad_source":"placeholder","ad_unit_name":"00000000000000a2","currency":"USD","value":0.25,"placement":"","country_code":"DE","ad_format":"video_reward"}""";
        // The revenue of 0.25 lies between the first two starting thresholds, 0.1 and 0.5, so only
        // the events numbered 0 are sent. The filter removes names starting with af_ or ads_, but
        // ad_ passes.
        Assert.Equal(
            [
                """jex_sdk_taichi_0 {"value":0.25,"currency":"USD"}""",
                """jex_sdk_taichi2_0 {"value":0.25,"currency":"USD"}""",
                $"ad_impression {Analysed}",
                $"ad_impression_jex {Analysed}",
                """ad_revenue {"monetization_network":"applovin","mediation_network":"placeholder","revenue_currency":"USD","revenue":0.25,"ad_platform":"appLovin","ad_source":"placeholder","ad_unit_name":"00000000000000a2","ad_format":"video_reward","placement":"","value":"0.25","currency":"USD"}""",
                """watch_reward_5 {"reward":5}""",
                """watch_ads_10 {"inter":5,"reward":5}""",
            ],
            events.Take().Where(line => !Regex.IsMatch(line, "^(af|ads)_"))
        );
    }

    [Fact]
    public void The_attribution_events_that_nothing_sends_yet_keep_their_names_and_values()
    {
        using var game = Driver.Arrive(new Setup { Settings = Shipped });
        events.Take();

        AppsflyerEventRegister.af_Tutorial_Completion("intro", true);
        AppsflyerEventRegister.af_Level_Achived(3, 120);
        AppsflyerEventRegister.af_achievement_unlocked("skin_4", 5);
        AppsflyerEventRegister.af_Purchase("1.99", "USD", 2, "coins");

        // Numbers and booleans arrive as text: 120 becomes "120" and true becomes "True".
        Assert.Equal(
            [
                """af_tutorial_completion {"af_success":"True","af_tutorial_id":"intro"}""",
                """af_level_achieved {"af_level":"3","af_score":"120"}""",
                """af_level_achieved {"content_id":"skin_4","af_level":"5"}""",
                """af_level_achieved {"af_revenue":"1.99","af_currency":"USD","af_quantity":"2","af_content_id":"coins"}""",
            ],
            events.Take().Where(line => line.StartsWith("af_tutorial") || line.StartsWith("af_level"))
        );
    }

    [Fact]
    public void A_checkpoint_is_reported_once_for_each_install()
    {
        // The shared folder is what makes both launches one install: it keeps what has been
        // reported, as well as the event file.
        using var folder = new TempFolder();
        using (Driver.Launch(new Setup { Settings = Shipped, DataFolder = folder.Root }))
        {
            Analytics.Check_startGame(Minigame.Glass, 7);
            Analytics.Check_startGame(Minigame.Scene_Cavoi, 5);
        }
        using var next = Driver.Launch(new Setup { Settings = Shipped, DataFolder = folder.Root });
        Analytics.Check_startGame(Minigame.Glass, 7);
        // This scene has no name in its event, just like Scene_Cavoi above. Both give
        // checkpoint_start_05, so the second counts as already reported.
        Analytics.Check_startGame(Minigame.Scene_burnstile, 5);
        Analytics.Check_EndGame(Minigame.KeoCo, 100);
        // Nothing was taken earlier, so this reads both launches. No frame ran in either, which
        // keeps the start-up events out. Levels have at least two digits: 7 becomes 07 and 100
        // stays 100.
        Assert.Equal(["checkpoint_start_CauKinh_07", "checkpoint_start_05", "checkpoint_end_KeoCo_100"], events.Take());
    }

    [Fact]
    public void A_development_build_sends_only_attribution_but_still_times_unpaused_play()
    {
        using var game = Driver.Arrive(new Setup { Settings = new() { DevelopmentBuild = true } });
        Analytics.g_game_start();
        game.Run(2);
        GameManager.ins!.isPause = true;
        game.Run(5);
        GameManager.ins!.isPause = false;
        Analytics.g_game_end("win", "yes");
        game.Run(1);

        // Of the eight seconds run, the five paused ones and the one after the end are left out,
        // leaving two.
        Assert.Equal(2, GameManager.ins!.timeStartMinigame, tolerance: 0.05);
        Assert.Equal(1, game.Record.level_played_1stday);
        Assert.Equal(["af_inters_api_called", "af_rewarded_api_called"], events.Take());
    }

    /// <summary>
    /// Loading an interstitial logs this pair, both at start-up and after one has been shown.
    /// </summary>
    static string[] InterstitialLoad => ["""ads_inter_load {"placement":"placement"}""", "af_inters_api_called"];

    /// <summary>
    /// The events of one rewarded ad watched to the end, in the order they are logged. The loading
    /// of the next ad is not included, because other events can come in between.
    /// </summary>
    static string[] RewardedAd(string button, string scene)
    {
        // With two dollar signs, single braces are plain JSON and double ones hold the values.
        var where = $$"""{"button":"{{button}}","scene":"{{scene}}"}""";
        return
        [
            $"ads_reward_click {where}",
            "af_rewarded_ad_eligible",
            $"ads_reward_show {where}",
            "af_rewarded_displayed",
            .. Impression,
            $"ads_reward_complete {where}",
            "af_rewarded_ad_completed",
        ];
    }

    /// <summary>Compares the events since the last call, with # for a duration and impressions by name alone.</summary>
    void Expect(string[] expected) =>
        Assert.Equal(
            string.Join('\n', expected),
            string.Join(
                '\n',
                events
                    .Take()
                    .Select(line => Regex.Replace(Regex.Replace(line, @"^(ad_\w+) .*", "$1"), @"\d+\.\d+", "#"))
            )
        );
}
