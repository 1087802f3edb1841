/*
 * Starts the direct ad network and looks after its app-open ad. Setup initialises the network,
 * then loads an ad here and starts AdmobMediationManager. ie_ShowAOA waits for an ad until a
 * deadline and hands over to ShowAdIfAvailable, or to MaxManager when the player's country code is
 * RU; LoadAd makes the same split. OnAppPause measures how long the player was away and clears the
 * mediation's showing flags on return.
 */
namespace Quillmoor.Game;

/// <summary>Starts the direct ad network, keeps one app-open ad loaded and watches the player leave and return.</summary>
public sealed class AppOpenAdsManager : Component
{
    const string AD_UNIT_ID = AdUnits.Publisher + "1";

    public static AppOpenAdsManager? Instance
    {
        get => field.Live;
        private set;
    }

    /// <summary>
    /// Goes up just before Show and comes down three seconds after closing, or at once if the
    /// display fails.
    /// </summary>
    public bool isShowingAd;

    /// <summary>The rate popup is open.</summary>
    public bool showingRate;

    /// <summary>
    /// Not null means loaded and not yet used up: Loaded sets it, and closing or a failed display
    /// clears it.
    /// </summary>
    IFullScreenAd? ad;
    DateTime switchAppsTime;
    bool dropAOA;
    bool raNgoai;
    bool disableShowAOA;
    bool _isLoading;
    int _timeLoad;

    public bool IsAdAvailable => ad is not null;

    internal static bool UsesMediation => DataManager.ins!.playerData.countryCode == "RU";

    static AdsManager Ads => AdsManager.Ins!;

    public void Setup()
    {
        // UsesMediation reads DataManager.ins, so the null test has to come first.
        if (DataManager.ins is null || UsesMediation)
            return;
        Platform.MobileAds.Initialize(() =>
        {
            Log.Warning("AOA_Initialize()");
            LoadAd();
            AdmobMediationManager.ins!.OnStartHandle();
        });
    }

    public void LoadAd()
    {
        Log.Warning($"Check AoA loaded: {IsAdAvailable} {_isLoading}");
        if (IsAdAvailable || _isLoading)
            return;
        _isLoading = true;
        Log.Warning("AOA_LoadAd()");
        if (UsesMediation)
        {
            MaxManager.Ins!.LoadAOA();
            return;
        }

        var request = Platform.MobileAds.CreateFullScreenAd(AdFormat.AppOpen, AD_UNIT_ID);
        request.Loaded += () =>
        {
            (_isLoading, ad, _timeLoad) = (false, request, 0);
            Log.Warning("AOA_ Load AOA thanh cong");
        };
        request.LoadFailed += error =>
        {
            // Cleared so that the retry below gets past the guard at the top of LoadAd.
            _isLoading = false;
            request.Destroy();
            Log.Info($"Failed to load the ad. (reason: {error})");
            // The count grows with each failure in a row, 1 and then 2, and a successful load puts
            // it back to 0.
            CallLater(LoadAd, AdRetry.DelayAfter(++_timeLoad));
        };
        request.Load();
    }

    /// <summary>Switched off: the native app-open ad has taken this one's place.</summary>
    public void ShowAOA() { }

    /// <summary>
    /// Calls off only a wait already under way, because ie_ShowAOA clears the flag when it starts
    /// waiting and reads it when the wait ends.
    /// </summary>
    public void DropShowAOA() => dropAOA = true;

    /// <summary>Waits a while for an ad, and shows it unless called off meanwhile.</summary>
    public IEnumerator<Wait> ie_ShowAOA()
    {
        Log.Error("Waiting aoa loaded");
        LoadAd();
        // A second call within five seconds of the first stops here, though it has already asked
        // for a load.
        if (disableShowAOA)
        {
            Log.Info("AOA is disable in 5s");
            yield break;
        }
        disableShowAOA = true;
        Timer.ScheduleRealtime(this, 5, () => disableShowAOA = false);
        dropAOA = false;
        // With Clock.Time at 12 and a wait time of 5, the wait ends at 17 at the latest. On the
        // direct path a wait that ends without an ad is harmless, as ShowAdIfAvailable turns back
        // on null.
        var deadline = Clock.Time + Ads.AOAWaitTime;
        yield return Wait.Until(() => IsAdAvailable || Clock.Time >= deadline);

        Log.Info("check drop aoa: " + dropAOA);
        if (dropAOA)
            yield break;
        if (UsesMediation)
            MaxManager.Ins!.ShowMaxAOAAdIfReady();
        else
            ShowAdIfAvailable();
    }

    public void ShowAdIfAvailable()
    {
        Log.Info("AOA_ ShowAdIfAvailable()");
        if (OperatingSystem.IsWindows())
            return;
        Log.Info(
            FormattableString.Invariant(
                $"AOA_Thoi gian_{ad is null}_{isShowingAd}_{Ads._timeWatchAds}_{Ads._timeWatchAdsInter}_{MaxManager.Ins!.showingVideoAds}"
            )
        );
        // A refusal leaves the loaded ad in place for a later call.
        if (
            ad is null
            || isShowingAd
            || !Ads.RewardedGapPassed
            || !Ads.InterstitialGapPassed
            || MaxManager.Ins!.IsShowingFullScreenAd
        )
        {
            Log.Info("AOA_Loi thoi gian capping");
            return;
        }
        // Attached after the tests above, so refused calls do not pile up handlers on the same ad.
        ad.Displayed += OnAdOpened;
        ad.DisplayFailed += OnAdFailedToShow;
        ad.Paid += _ => Log.Info("Recorded ad impression");
        ad.Closed += OnAdClosed;
        Platform.Attribution.SendEvent("af_aoa_openapp");
        Log.Info("AOA_ ShowAdIfAvailable() thanh cong");
        Ads.UnlockControl();
        // Set before Show, so another call arriving before Displayed fires is refused.
        isShowingAd = true;
        ad.Show();
    }

    /// <summary>
    /// Also handles the closing of the mediation's app-open ad, which MaxManager wires to it.
    /// </summary>
    internal void OnAdClosed()
    {
        Log.Info("Closed app open ad");
        ad = null;
        Timer.Schedule(this, 3, () => isShowingAd = false);
        Ads.UnlockControl();
        // Closing an app-open ad restarts the interstitial timer as well.
        Ads._timeWatchAdsInter = 0;
    }

    protected override void OnCreate() => Instance = this.StayIfFirst(Instance);

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Log.Warning("AOA_Back ra ngoài");
            (switchAppsTime, raNgoai) = (Clock.LocalNow, true);
            return;
        }
        var mediation = MaxManager.Ins!;
        // Leaving at 10:00:00 and returning at 10:00:45 gives 45, compared with the remotely set
        // minimum.
        var secondsAway = (Clock.LocalNow - switchAppsTime).TotalSeconds;
        if (!mediation.IsShowingFullScreenAd && Ads.AOA_SwitchApps && secondsAway >= Ads.AOA_SwitchApps_Seconds)
        {
            // Whatever the messages say, this branch only logs and clears raNgoai; it shows no ad.
            Log.Warning("Show AOA Switch App");
            if (!showingRate && raNgoai)
                Log.Info("(3) Show AOA Switch");
            raNgoai = false;
        }
        // Cleared only after the test above has read them, so coming back from a full-screen ad is
        // not taken for a switch of apps.
        mediation.showingVideoAds = mediation.showingInterAds = false;
    }

    void OnAdOpened()
    {
        Log.Info("Displayed app open ad");
        isShowingAd = true;
        Ads.UnlockControl();
    }

    void OnAdFailedToShow(AdError error)
    {
        Log.Info($"Failed to present the ad (reason: {error})");
        (ad, isShowingAd) = (null, false);
        Ads.UnlockControl();
    }
}
