/*
 * Reports what happens to ads as analytics events. The small public methods fix an event name, and
 * private senders add the shared parameters: a placement, the button and scene held by AdsManager,
 * or the player's ad counts. CheckShowWatchAds picks a milestone method from those counts.
 * ADS_RevenuePain stands apart, as it reports to attribution as well as analytics.
 */
using System.Globalization;

namespace Quillmoor.Game;

// The events of the ad funnel, the ad-count milestones and paid impressions.
public sealed partial class FirebaseManager
{
    const string NoPlacement = "placement";

    public void ads_inter_load() => SendInterstitial("ads_inter_load");

    public void ads_inter_click() => SendInterstitial("ads_inter_click");

    public void ads_inter_video_mode() => SendInterstitial("ads_inter_video_mode");

    public void ads_inter_video_mode_show() => SendInterstitial("ads_inter_video_mode_show");

    public void ads_inter_show(string? placement = null) => SendInterstitial("ads_inter_show", placement);

    /// <summary>
    /// Carries the error text only, without the placement that the other interstitial events have.
    /// </summary>
    public void ads_inter_fail(string errormsg) => Send("ads_inter_fail", [new("errormsg", errormsg)]);

    /// <summary>
    /// Takes the button and scene as arguments, because AdsManager holds only those of the latest
    /// request and an offer may not have led to one.
    /// </summary>
    public void ads_reward_offer(string button, string scene) =>
        Send("ads_reward_offer", new("button", button), new("scene", scene));

    public void ads_reward_click() => SendRewarded("ads_reward_click");

    public void ads_reward_show() => SendRewarded("ads_reward_show");

    public void ads_reward_fail() => SendRewarded("ads_reward_fail");

    public void ads_reward_complete() => SendRewarded("ads_reward_complete");

    public void watch_reward_5() => SendRewardedCount("watch_reward_5");

    public void watch_reward_10() => SendRewardedCount("watch_reward_10");

    public void watch_reward_15() => SendRewardedCount("watch_reward_15");

    public void watch_reward_20() => SendRewardedCount("watch_reward_20");

    public void watch_ads_5() => SendAdCount("watch_ads_5");

    public void watch_ads_10() => SendAdCount("watch_ads_10");

    public void watch_ads_15() => SendAdCount("watch_ads_15");

    public void watch_ads_20() => SendAdCount("watch_ads_20");

    /// <summary>Logs the milestone, if any, that the rewarded ads alone or all ads together have just reached.</summary>
    public void CheckShowWatchAds(bool rewardAds, bool AllAds)
    {
        // Matches exact totals, so the counters must be raised before the call, and a second call
        // at the same total logs again. With 3 rewarded and 2 interstitials, (false, true) totals
        // 5 and gives watch_ads_5, while (true, false) totals 3 and gives nothing. Both flags
        // true, or both false, match no case.
        Action? milestone = (rewardAds, AllAds, Player.rw_watched + (AllAds ? Player.inter_watched : 0)) switch
        {
            (true, false, 5) => watch_reward_5,
            (true, false, 10) => watch_reward_10,
            (true, false, 15) => watch_reward_15,
            (true, false, 20) => watch_reward_20,
            (false, true, 5) => watch_ads_5,
            (false, true, 10) => watch_ads_10,
            (false, true, 15) => watch_ads_15,
            (false, true, 20) => watch_ads_20,
            _ => null,
        };
        milestone?.Invoke();
    }

    /// <summary>Reports one paid impression to analytics and to attribution.</summary>
    public void ADS_RevenuePain(ImpressionData data)
    {
        // Leaves before either report, so a development build sends no revenue to attribution
        // either.
        if (IsDevelopment)
            return;
        EventParameter[] parameters =
        [
            new("ad_platform", "applovin"),
            new("ad_source", data.NetworkName),
            new("ad_unit_name", data.AdUnitIdentifier),
            new("currency", "USD"),
            new("value", data.Revenue),
            new("placement", data.Placement),
            new("country_code", data.CountryCode),
            new("ad_format", data.AdFormat),
        ];
        Send("ad_impression", parameters);
        // The same values go out again under a second event name, so a change to the array affects
        // both events.
        Send("ad_impression_jex", parameters);
        // Attribution takes its extra values as text. The invariant culture keeps the decimal
        // point: 0.0125 never becomes "0,0125".
        Platform.Attribution.ReportAdRevenue(
            new AdRevenueReport("applovin", Platform.Mediation.Name, "USD", data.Revenue),
            ("ad_platform", "appLovin"),
            ("ad_source", data.NetworkName),
            ("ad_unit_name", data.AdUnitIdentifier),
            ("ad_format", data.AdFormat),
            ("placement", data.Placement),
            ("value", data.Revenue.ToString(CultureInfo.InvariantCulture)),
            ("currency", "USD")
        );
    }

    /// <summary>
    /// A null placement is replaced by NoPlacement, so the parameter is always present.
    /// </summary>
    static void SendInterstitial(string name, string? placement = null) =>
        Send(name, [new("placement", placement ?? NoPlacement)]);

    /// <summary>
    /// Reads the button and scene when the event is sent, so AdsManager must exist and a newer
    /// request changes what is reported.
    /// </summary>
    static void SendRewarded(string name) =>
        Send(name, new("button", AdsManager.Ins!.button_firebase), new("scene", AdsManager.Ins!.scene_firebase));

    static void SendRewardedCount(string name) => Send(name, [new("reward", Player.rw_watched)]);

    /// <summary>
    /// Sends the two counts separately, although the milestone was chosen by their sum.
    /// </summary>
    static void SendAdCount(string name) =>
        Send(name, new("inter", Player.inter_watched), new("reward", Player.rw_watched));
}
