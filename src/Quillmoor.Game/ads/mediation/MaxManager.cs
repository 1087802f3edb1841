/*
 * Settles consent first and then starts the ad services, since the mediation options read the
 * consent state at the moment they are built. Setup begins the chain, which passes through
 * OnConsentInfoUpdated and OnConsentSettled to InitMax; the service then calls InitializeFormats
 * to create the ads. The handlers of the separate formats share the helpers here for reporting
 * revenue, uncovering the screen and running a caller's action.
 */
namespace Quillmoor.Game;

/// <summary>Wraps the mediation service: asks for consent, starts the ad networks and reports what each ad earns.</summary>
public sealed partial class MaxManager : Component
{
    public static MaxManager? Ins
    {
        get => field.Live;
        private set;
    }

    public bool isIOS;

    static AdsManager Ads => AdsManager.Ins!;

    static FirebaseManager Analytics => FirebaseManager.Ins!;

    public bool IsShowingFullScreenAd => showingInterAds || showingVideoAds;

    public void Setup() => Platform.Consent.Update(OnConsentInfoUpdated);

    protected override void OnCreate() => Ins = this.StayIfFirst(Ins);

    void OnConsentInfoUpdated(AdError? error)
    {
        if (error is not null)
        {
            OnConsentSettled(error);
            return;
        }
        // Stops game time while a consent form may be open. OnConsentSettled sets it back to 1 on
        // both of its branches.
        Clock.Scale = 0;
        Platform.Consent.ShowFormIfRequired(OnConsentSettled);
    }

    void OnConsentSettled(AdError? error)
    {
        if (error is not null)
        {
            Log.Error(error.ToString());
            InitMax();
            SetUpOtherNetworks();
        }
        else
        {
            if (Platform.Consent.CanRequestAds)
                SetUpOtherNetworks();
            InitMax();
        }
        Clock.Scale = 1;
    }

    static void SetUpOtherNetworks()
    {
        AppOpenAdsManager.Instance!.Setup();
        AdsNativeManager.Ins!.Setup();
    }

    void InitMax()
    {
        var options = new MediationOptions
        {
            Key = AdUnits.MediationKey,
            UserId = Platform.Attribution.DeviceId,
            HasConsent = Platform.Consent.HasConsent,
            DoNotSell = true,
        };
        // The formats are created in the callback. The banner request that follows does not depend
        // on it, because InitializeBanner looks at isBannerShowing.
        Platform.Mediation.Start(options, InitializeFormats);
        Ads.ShowBanner();
    }

    void InitializeFormats()
    {
        InitializeInterstitial();
        InitializeRewarded();
        InitializeBanner();
        InitializeMrec();
        InitializeAppOpen();
    }

    static void ReportRevenue(AdImpression impression, string adFormat)
    {
        // A rewarded impression sends four campaign events, an interstitial three and a banner
        // two; each then goes to ADS_RevenuePain once. That last report carries the caller's
        // label, such as "video_reward", and not the name of impression.Format.
        var unit = impression.AdUnitId;
        JEXLibsCustomEvent.TROASEvent(unit, impression);
        JEXLibsCustomEvent.TROASEvent2(unit, impression);
        if (impression.Format is AdFormat.Interstitial or AdFormat.Rewarded)
            JEXLibsCustomEvent.VezadeAdEvent(unit, impression);
        if (impression.Format is AdFormat.Rewarded)
            JEXLibsCustomEvent.VezadeRewardedEvent(unit, impression);
        Analytics.ADS_RevenuePain(
            new ImpressionData(
                Platform.Mediation.CountryCode,
                impression.NetworkName,
                unit,
                impression.Placement,
                impression.Revenue,
                adFormat
            )
        );
    }

    static void HideWaiting() => Ads.canvasWaiting.Active = false;

    /// <summary>Gives the screen back to the player when an ad does not come.</summary>
    static void Uncover()
    {
        HideWaiting();
        Ads.UnlockControl();
    }

    /// <summary>Runs a caller's action once. A fault in it must not keep the screen covered.</summary>
    static void RunOnce(ref Action? action)
    {
        // The field is emptied before the action runs, so an action that calls ShowRewardedAd
        // again can store a new pair without having it wiped afterwards.
        var taken = action;
        action = null;
        Guard.Run(taken);
    }
}
