/*
 * Gives the game static access to its services, settings and data folder. Use sets all three and
 * has to run before anything else here is read. Each service property looks in the current set at
 * every call, so a later Use takes effect at once, except in code that has kept a service from
 * before.
 */
namespace Quillmoor.Services;

/// <summary>What a phone would provide, as the game reaches it.</summary>
public static class Platform
{
    /// <summary>
    /// Until Use has run this is null and the service properties throw a NullReferenceException,
    /// while Settings and Data quietly give null.
    /// </summary>
    static Providers providers = null!;

    public static Settings Settings { get; private set; } = null!;

    public static DataFolder Data { get; private set; } = null!;

    public static IAdMediation Mediation => providers.Mediation;
    public static IMobileAds MobileAds => providers.MobileAds;
    public static IAdConsent Consent => providers.Consent;
    public static INativeAds NativeAds => providers.NativeAds;
    public static INativeAdPlugin NativeAdPlugin => providers.NativeAdPlugin;
    public static IAnalytics Analytics => providers.Analytics;
    public static IAttribution Attribution => providers.Attribution;
    public static IRemoteConfig RemoteConfig => providers.RemoteConfig;
    public static ICountryService Country => providers.Country;
    public static ITimeService Time => providers.Time;
    public static INetwork Network => providers.Network;
    public static IBrowser Browser => providers.Browser;
    public static INotifications Notifications => providers.Notifications;
    public static IReviewService Review => providers.Review;
    public static IVibration Vibration => providers.Vibration;
    public static IVideo Video => providers.Video;
    public static IClipboard Clipboard => providers.Clipboard;
    public static IWebViews WebViews => providers.WebViews;

    public static void Use(DataFolder data, Settings settings, Providers chosen) =>
        (Data, Settings, providers) = (data, settings, chosen);
}
