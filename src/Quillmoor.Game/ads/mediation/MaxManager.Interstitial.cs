/*
 * Loads the mediation's interstitials and shows them under the capping rule. ShowInterstitial
 * sends an allowed request to ShowUncapped, which keeps the caller's action in OnInter_Finish
 * until the ad closes or fails to display; other requests run the action at once or offer a native
 * ad. After either ending the next ad is loaded. AdmobMediationManager shares showingInterAds, the
 * interstitial timer and ReportInterstitialDisplayed.
 */
namespace Quillmoor.Game;

// Interstitials: kept loaded, and shown under the capping rule.
public sealed partial class MaxManager
{
    public bool showingInterAds;
    /// <summary>
    /// Set when a show is requested and emptied once the display has been reported.
    /// </summary>
    public string? adsInterPlacement;

    IFullScreenAd? interstitial;
    Action? OnInter_Finish;
    int interstitialRetryAttempt;

    /// <summary>
    /// False as well before InitializeInterstitial has created the ad.
    /// </summary>
    public bool IsLoadInterstitial() => interstitial is { IsReady: true };

    public void LoadInterstitial()
    {
        if (!AdsManager.isNoAds && Platform.Network.IsReachable && !IsLoadInterstitial())
            interstitial?.Load();
    }

    /// <summary>When the request is capped and no native ad takes its place, <paramref name="OnFinish"/> does not run.</summary>
    public void ShowInterstitial(string placement, Action? OnFinish)
    {
        try
        {
            Log.Info($"call inter: {!Ads.RewardedGapPassed} {!Ads.InterstitialGapPassed}");
            // Both gaps must have passed. Otherwise a retry click goes straight on, and any other
            // request hands its action to the native ad.
            if (!AdsManager.isNoAds && Ads.RewardedGapPassed && Ads.InterstitialGapPassed)
                ShowUncapped(placement, OnFinish);
            else if (GameManager.ins!.ClickReTry)
                Guard.Run(OnFinish);
            else
                AdsNativeManager.Ins!.ShowNative5s(() => Guard.Run(OnFinish));
        }
        catch (Exception error)
        {
            Log.Error("Lỗi Inter: " + error);
            // An exception must not hold up the game, so the flag comes down, the cover is lifted
            // and the caller's action still runs.
            showingInterAds = false;
            Uncover();
            OnFinish?.Invoke();
        }
    }

    void ShowUncapped(string placement, Action? onFinish)
    {
        // Stored before the readiness test, because the path with no ad ready also finishes
        // through this field.
        OnInter_Finish = onFinish;
        adsInterPlacement = placement;
        // With nothing ready the game goes on at once: a native ad fills in if the result screen
        // has room, and a load is started for next time.
        if (!IsLoadInterstitial())
        {
            Log.Warning("Lỗi chưa load đc Inter");
            if (AdsNativeManager.ResultScreenHasRoom)
                AdsNativeManager.Ins!.ShowNativeCollap2Ver2();
            LoadInterstitial();
            RunOnce(ref OnInter_Finish);
            return;
        }
        Log.Info("show inter");
        // The cover and the block go up before Show. The displayed and hidden handlers unlock
        // control, and the failure handlers call Uncover.
        Ads.canvasWaiting.Active = true;
        Ads.BlockControl();
        Analytics.ads_inter_click();
        AppsflyerEventRegister.af_inters_ad_eligible();
        showingInterAds = true;
        // Restarted here and again in OnInterstitialHidden, so the gap is in the end counted from
        // the close.
        Ads._timeWatchAdsInter = 0;
        interstitial!.Show();
    }

    /// <summary>The events of a displayed interstitial, whichever network served it.</summary>
    internal void ReportInterstitialDisplayed()
    {
        Analytics.ads_inter_show(adsInterPlacement);
        Analytics.ads_inter_video_mode();
        AppsflyerEventRegister.af_inters_displayed();
        if (adsInterPlacement == "VideoMove")
            Analytics.ads_inter_video_mode_show();
    }

    void InitializeInterstitial()
    {
        interstitial = Platform.Mediation.CreateFullScreenAd(
            AdFormat.Interstitial,
            isIOS ? AdUnits.IosInterstitial : AdUnits.Interstitial
        );
        interstitial.Loaded += OnInterstitialLoaded;
        interstitial.LoadFailed += OnInterstitialLoadFailed;
        interstitial.Displayed += OnInterstitialDisplayed;
        interstitial.DisplayFailed += OnInterstitialDisplayFailed;
        interstitial.Closed += OnInterstitialHidden;
        interstitial.Clicked += () => interstitialRetryAttempt = 0;
        interstitial.Paid += impression =>
        {
            Log.Info("Interstitial revenue paid");
            ReportRevenue(impression, "interstitial");
        };
        // Comes after the handlers are attached, so the first result is not missed.
        LoadInterstitial();
    }

    void OnInterstitialLoaded()
    {
        interstitialRetryAttempt = 0;
        Log.Info("Interstitial loaded");
        Analytics.ads_inter_load();
        AppsflyerEventRegister.af_inters_api_called();
    }

    void OnInterstitialLoadFailed(AdError error)
    {
        // The first failure passes 1 and the second 2, until a load, display or click resets the
        // count. LoadInterstitial tests the network and isNoAds again when the delay is over.
        CallLater(LoadInterstitial, AdRetry.DelayAfter(++interstitialRetryAttempt));
        Log.Info("Interstitial failed to load with error code: " + error);
        Uncover();
        Analytics.ads_inter_fail("Load Fail: " + error);
    }

    void OnInterstitialDisplayed()
    {
        interstitialRetryAttempt = 0;
        Log.Info("Interstitial Displayed");
        Ads.UnlockControl();
        // Must run before the placement is emptied, since the report reads it.
        ReportInterstitialDisplayed();
        adsInterPlacement = "";
        DataManager.ins!.playerData.inter_watched = Maths.AddSaturating(DataManager.ins!.playerData.inter_watched, 1);
        // Saved at once, so the new count is kept if the game is closed during the ad.
        DataManager.ins!.SaveData();
        Analytics.CheckShowWatchAds(false, true);
    }

    void OnInterstitialDisplayFailed(AdError error)
    {
        showingInterAds = false;
        LoadInterstitial();
        // The action runs here too, so a failed display does not leave the caller waiting.
        RunOnce(ref OnInter_Finish);
        Log.Info("Interstitial failed to display with error code: " + error);
        Uncover();
        Analytics.ads_inter_fail("Display Fail: " + error);
    }

    void OnInterstitialHidden()
    {
        showingInterAds = false;
        Ads._timeWatchAdsInter = 0;
        // HideWaiting goes to the native ad as its callback, but the caller's own action does not
        // wait for that ad: RunOnce below runs in this same call.
        AdsNativeManager.Ins!.ShowNative5s(HideWaiting);
        LoadInterstitial();
        Ads.UnlockControl();
        RunOnce(ref OnInter_Finish);
        Log.Info("Interstitial dismissed");
    }
}
