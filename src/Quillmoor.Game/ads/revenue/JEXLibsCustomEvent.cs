/*
 * Brings ad revenue and purchases to one currency and passes them to RevenueMilestones on the main
 * thread. Each kind of event has overloads that narrow down to one taking dollars: mediation
 * impressions go in with their revenue as it stands, while amounts in micros are converted first.
 * The rates come from a JSON text in the configuration, which is parsed again at each lookup, so a
 * changed text counts from the next conversion.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmoor.Game;

/// <summary>Turns paid impressions into the milestone events that ad campaigns optimise on. Any thread may call it.</summary>
public static partial class JEXLibsCustomEvent
{
    /// <summary>
    /// The revenue is taken as dollars already. The format's name is lowercased further on, so
    /// AdFormat.Rewarded arrives as "rewarded".
    /// </summary>
    public static void TROASEvent(string adUnitId, AdImpression adInfo) =>
        TROASEvent(adUnitId, adInfo.Revenue, adInfo.Format.ToString());

    public static void TROASEvent(string adUnitId, long valueMicros, string? currencyCode, string? adFormat) =>
        TROASEvent(adUnitId, ConvertAdMobRevenueToUsd(valueMicros, currencyCode), adFormat);

    public static void TROASEvent(string adUnitId, double impressionRevenueUsd, string? adFormat) =>
        MainThreadDispatcher.RunOnMainThread(() =>
            RevenueMilestones.Total((float)impressionRevenueUsd, adFormat?.ToLowerInvariant() ?? "")
        );

    public static void TROASEvent2(string adUnitId, AdImpression adInfo) =>
        TROASEvent2(adUnitId, adInfo.Revenue, adInfo.Format.ToString());

    public static void TROASEvent2(string adUnitId, long valueMicros, string? currencyCode, string? adFormat) =>
        TROASEvent2(adUnitId, ConvertAdMobRevenueToUsd(valueMicros, currencyCode), adFormat);

    public static void TROASEvent2(string adUnitId, double impressionRevenueUsd, string? adFormat) =>
        MainThreadDispatcher.RunOnMainThread(() =>
            RevenueMilestones.Repeating((float)impressionRevenueUsd, adFormat?.ToLowerInvariant() ?? "")
        );

    public static void VezadeAdEvent(string adUnitId, AdImpression adInfo) => VezadeAdEvent(adUnitId, adInfo.Revenue);

    public static void VezadeAdEvent(string adUnitId, long valueMicros, string? currencyCode) =>
        VezadeAdEvent(adUnitId, ConvertAdMobRevenueToUsd(valueMicros, currencyCode));

    public static void VezadeAdEvent(string adUnitId, double impressionRevenueUsd) =>
        MainThreadDispatcher.RunOnMainThread(() => RevenueMilestones.CountAd((float)impressionRevenueUsd));

    public static void VezadeRewardedEvent(string adUnitId, AdImpression adInfo) =>
        VezadeRewardedEvent(adUnitId, adInfo.Revenue);

    public static void VezadeRewardedEvent(string adUnitId, long valueMicros, string? currencyCode) =>
        VezadeRewardedEvent(adUnitId, ConvertAdMobRevenueToUsd(valueMicros, currencyCode));

    public static void VezadeRewardedEvent(string adUnitId, double impressionRevenueUsd) =>
        MainThreadDispatcher.RunOnMainThread(() => RevenueMilestones.CountRewarded((float)impressionRevenueUsd));

    /// <summary>
    /// The rate is looked up inside the dispatched action, so a currency missing from the table
    /// throws there and not in the caller. Unlike ConvertToUsd, this path has no shortcut for USD,
    /// which must be in the table too.
    /// </summary>
    public static void TROASPurchaseEvent(string productId, float price, string currency) =>
        MainThreadDispatcher.RunOnMainThread(() =>
            RevenueMilestones.Purchase(AtRate(price, GetExchangeRate(currency)))
        );

    public static void LogEvent(string eventName, IEnumerable<KeyValuePair<string, string>>? parameters)
    {
        // Copied before the dispatch, so the caller may change its collection afterwards. Null
        // parameters become an empty array.
        var copy = parameters?.Select(entry => new EventParameter(entry.Key, entry.Value)).ToArray() ?? [];
        MainThreadDispatcher.RunOnMainThread(() => Platform.Analytics.LogEvent(eventName, copy));
    }

    /// <summary>
    /// Micros are millionths: 2,500,000 becomes 2.5 units of the currency before the exchange rate
    /// is applied.
    /// </summary>
    public static double ConvertAdMobRevenueToUsd(long valueMicros, string? currencyCode) =>
        ConvertToUsd(valueMicros / 1_000_000.0, currencyCode);

    /// <summary>An amount in a currency that the table lacks comes back unchanged.</summary>
    public static double ConvertToUsd(double amount, string? currency) =>
        string.IsNullOrEmpty(currency) || currency.Equals("USD", StringComparison.OrdinalIgnoreCase)
            ? amount
            : AtRate(amount, Rates().GetValueOrDefault(currency));

    /// <exception cref="KeyNotFoundException">The table lacks the currency.</exception>
    public static double GetExchangeRate(string currency) => Rates()[currency];

    public static Dictionary<string, double> ParseExchangeRatesJson(string json)
    {
        var rates = new Dictionary<string, double>();
        // Collects each quoted name followed by a number, at whatever depth it stands, and passes
        // over other content. From {"EUR": 0.9, "JPY": 150} it takes two rates; if a name occurs
        // twice, the later value wins.
        foreach (Match entry in RateEntry().Matches(json))
            rates[entry.Groups[1].Value] = double.Parse(entry.Groups[2].Value, CultureInfo.InvariantCulture);
        return rates;
    }

    static Dictionary<string, double> Rates() =>
        ParseExchangeRatesJson(JEXLibsCustomEventConfig.Instance.exchangeRates);

    /// <summary>
    /// Rates are units of the currency per dollar, hence the division: 300 at a rate of 150 gives
    /// 2. The test also prevents a division by zero.
    /// </summary>
    static double AtRate(double amount, double rate) => rate > 0 ? amount / rate : amount;

    [GeneratedRegex("""\"([^"]+)"\s*:\s*([0-9.]+)""")]
    private static partial Regex RateEntry();
}
