/*
 * Bundles one implementation of each service into a record that Platform.Use takes as a whole.
 * Local builds such a set from the data folder, which holds the files, and the settings, which
 * hold the addresses and the ad behaviour. The members are required, so a set that lacks a service
 * does not compile, and a copy made by with shares the providers it does not replace.
 */
namespace Quillmoor.Services;

/// <summary>One provider for each service. To replace one, use <c>with</c>; see docs/providers.md.</summary>
public sealed record Providers
{
    public required IAdMediation Mediation { get; init; }
    public required IMobileAds MobileAds { get; init; }
    public required IAdConsent Consent { get; init; }
    public required INativeAds NativeAds { get; init; }
    public required INativeAdPlugin NativeAdPlugin { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IAttribution Attribution { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required ICountryService Country { get; init; }
    public required ITimeService Time { get; init; }
    public required INetwork Network { get; init; }
    public required IBrowser Browser { get; init; }
    public required INotifications Notifications { get; init; }
    public required IReviewService Review { get; init; }
    public required IVibration Vibration { get; init; }
    public required IVideo Video { get; init; }
    public required IClipboard Clipboard { get; init; }
    public required IWebViews WebViews { get; init; }

    /// <summary>Providers that need no account and contact only the addresses in the settings.</summary>
    public static Providers Local(DataFolder data, Settings settings)
    {
        // One object serves as both Analytics and Attribution; replacing only one of them leaves
        // the other on this file.
        var events = App.Own(new EventFile(data.PathOf("events.jsonl"), Clock.Calendar));
        // Mediation, MobileAds and NativeAds are this same object, so they share its outcome,
        // revenue and state.
        var ads = new PlaceholderAds { Outcome = settings.AdOutcome, Revenue = settings.AdRevenue };
        // An address that the settings leave null is passed on as null, and the provider then
        // answers locally: country from the system's region, time from the clock, remote
        // configuration from its file.
        return new Providers
        {
            Mediation = ads,
            MobileAds = ads,
            Consent = new PlaceholderConsent(settings.ConsentForm),
            NativeAds = ads,
            NativeAdPlugin = new AbsentNativeAdPlugin(),
            Analytics = events,
            Attribution = events,
            RemoteConfig = new JsonRemoteConfig(settings.RemoteConfigUrl, data.PathOf("remote-config.json")),
            Country = new CountryService(settings.GeolocationUrl),
            Time = new TimeService(settings.TimeUrl, Clock.Calendar),
            Network = new SystemNetwork(settings),
            Browser = new SystemBrowser(),
            Notifications = App.Own(new ReminderFile(data.PathOf("reminders.json"))),
            Review = new RecordedReview(),
            Vibration = new RecordedVibration(),
            Video = new StagedVideo(),
            Clipboard = new MemoryClipboard(),
            WebViews = HeadlessWebViews.Find(),
        };
    }
}
