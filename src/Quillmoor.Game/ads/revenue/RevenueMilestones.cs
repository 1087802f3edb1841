/*
 * Adds each ad's revenue to totals kept in Prefs and logs analytics events when the totals or the
 * ad counts reach the thresholds in the shared configuration. Total and Repeating first pass the
 * revenue through Release, which holds back banner and mrec amounts until they are worth counting,
 * and each keeps its own total. The count methods share Count and skip that pool. Purchase stores
 * nothing and only splits its amount into events.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The stored totals of ad revenue, and the events logged as they pass their thresholds. Main thread only.</summary>
static class RevenueMilestones
{
    const string KeyPrefix = "[JEXLibsSDK]";

    static JEXLibsCustomEventConfig Config => JEXLibsCustomEventConfig.Instance;

    /// <summary>Each threshold reached logs the total once, and after that every impression's own revenue.</summary>
    public static void Total(float revenue, string format)
    {
        if (Release(revenue, format) is not { } released)
            return;
        var total = Add("troas_cache", released);
        // With thresholds 0.1, 0.5 and 1, a total going from 0.45 to 0.55 logs 0.1 for the first,
        // which was reached before, and 0.55 for the second. The flags are stored by position, so
        // a reordered list inherits the flags of the old one.
        for (var i = 0; i < Config.troasAdEvents.Count; i++)
        {
            if (total >= Config.troasAdEvents[i])
                Report(
                    Indexed(Config.baseTROASEventName, i),
                    FirstTime(Indexed("is_first_time_cache_", i)) ? total : revenue
                );
        }
    }

    /// <summary>Logs the first threshold that has been earned again since its last event.</summary>
    public static void Repeating(float revenue, string format)
    {
        if (Release(revenue, format) is not { } released)
            return;
        var total = Add("troas_cache_2", released);
        for (var i = 0; i < Config.troasAdEvents2.Count; i++)
        {
            // Each threshold keeps the total at its own last event, and only the one that logs
            // moves its mark. If the first (0.1) logged at a total of 0.5, a further 0.02 is too
            // little for it, but the second (0.5) has then earned 0.52 and logs that.
            var key = KeyPrefix + Indexed("last_send_event_cache_2_", i);
            var earned = total - Prefs.GetFloat(key);
            if (earned >= Config.troasAdEvents2[i])
            {
                Report(Indexed(Config.baseTROASEventName2, i), earned);
                Prefs.SetFloat(key, total);
                return;
            }
        }
    }

    public static void CountAd(float revenue) =>
        Count(revenue, Config.vezadeCountAdEvents, Config.baseVezadeAdEventName, "vezade_count_cache", "vezade_");

    public static void CountRewarded(float revenue) =>
        Count(
            revenue,
            Config.vezadeCountRewardedEvents,
            Config.baseVezadeRewardedEventName,
            "vezade_count_cache_rewarded",
            "vezade_rewarded_"
        );

    public static void Purchase(double dollars)
    {
        // Both ends of a band are inclusive and the first match wins. Without a match Find gives
        // the default struct, whose logCount of 0 means that nothing is logged or divided.
        var band = Config.troasPurchaseEvents.Find(row =>
            row.minRange <= (float)dollars && (float)dollars <= row.maxRange
        );
        for (var i = 0; i < band.logCount; i++)
            Report(Config.baseTROASPurchaeEventName, dollars / band.logCount);
    }

    static void Count(float revenue, List<int> milestones, string eventStem, string countKey, string keyStem)
    {
        var count = Prefs.GetInt(KeyPrefix + countKey) + 1;
        Prefs.SetInt(KeyPrefix + countKey, count);
        for (var i = 0; i < milestones.Count; i++)
        {
            // Every milestone has its own sum, which grows before the milestone is reached too.
            // With a milestone of 5, the fifth ad logs the sum of all five and the sixth only its
            // own revenue.
            var sum = Add(Indexed("cache_revenue_" + keyStem, i), revenue);
            if (count >= milestones[i])
                Report(
                    Indexed(eventStem, i),
                    FirstTime(Indexed("last_send_event_cache_" + keyStem, i)) ? sum : revenue
                );
        }
    }

    /// <summary>The revenue to count now; null while small formats are still pooling.</summary>
    static float? Release(float revenue, string format)
    {
        if (format is not ("banner" or "mrec"))
            return revenue;
        // Both kinds of event share this pool, so a banner enters it twice. Campaigns are tuned to that.
        const string PoolKey = "troas_cache_banner";
        // At a threshold of 0.1, an amount of 0.06 stays in the pool; 0.05 more releases 0.11 and
        // empties it, so that no revenue is released twice.
        var pool = Add(PoolKey, revenue);
        if (pool <= Config.minRevenueThresholdForBannerAndMrec)
            return null;
        Prefs.SetFloat(KeyPrefix + PoolKey, 0);
        return pool;
    }

    static float Add(string key, float amount)
    {
        var sum = Prefs.GetFloat(KeyPrefix + key) + amount;
        Prefs.SetFloat(KeyPrefix + key, sum);
        return sum;
    }

    /// <summary>
    /// Asking also sets the flag, so call it only when the event is certain to be logged.
    /// </summary>
    static bool FirstTime(string key)
    {
        if (Prefs.GetInt(KeyPrefix + key) != 0)
            return false;
        Prefs.SetInt(KeyPrefix + key, 1);
        return true;
    }

    /// <summary>
    /// The result names stored keys as well as events, so it must not vary with the device's
    /// language.
    /// </summary>
    static string Indexed(string stem, int index) => stem + index.ToString(CultureInfo.InvariantCulture);

    static void Report(string name, double dollars) =>
        Platform.Analytics.LogEvent(name, new("value", dollars), new("currency", "USD"));
}
