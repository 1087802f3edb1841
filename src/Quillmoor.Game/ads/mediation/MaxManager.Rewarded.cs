/*
 * Carries a rewarded ad from loading to the caller's answer. InitializeRewarded creates the ad and
 * hooks up its events; ShowRewardedAd stores the caller's two actions and opens the ad if one is
 * ready. From then on the event handlers decide: OnRewardReceived sets recieveReward, and
 * OnRewardedHidden reads it to choose the finish or the fail action. Both a close and a failed
 * display ask for the next ad, so that one can be ready for the following request.
 */
namespace Quillmoor.Game;

// Rewarded ads: kept loaded, and followed to the caller's finish or fail action.
public sealed partial class MaxManager
{
    public bool showingVideoAds;

    IFullScreenAd? rewarded;
    Action? OnRewardAds_Finish;
    Action? OnRewardAds_Fail;
    bool recieveReward;
    /// <summary>
    /// Failed loads since the last success. It is raised before use, so the first failure passes 1
    /// to AdRetry.DelayAfter and the second passes 2; after a successful load the next failure
    /// passes 1 again.
    /// </summary>
    int rewardedRetryAttempt;

    public bool isRewardedVideoAvailable() => rewarded is { IsReady: true };

    public void LoadRewardedAd()
    {
        if (Platform.Network.IsReachable && !isRewardedVideoAvailable())
            rewarded?.Load();
    }

    /// <summary>True when the service was asked to show an ad.</summary>
    public bool ShowRewardedAd(string placement, Action? OnFinish, Action? OnFail)
    {
        Log.Info("Call reward");
        (OnRewardAds_Finish, OnRewardAds_Fail) = (OnFinish, OnFail);
        recieveReward = false;
        try
        {
            if (isRewardedVideoAvailable())
            {
                ShowLoadedRewarded();
                return true;
            }
            Log.Warning("Lỗi chưa load đc Video Ads");
            LoadRewardedAd();
        }
        catch (Exception error)
        {
            Log.Error("Lỗi VideoAds: " + error);
            // ShowLoadedRewarded may have set this before it threw. Left true, it would keep
            // IsShowingFullScreenAd true and hold back the native ads.
            showingVideoAds = false;
        }
        Uncover();
        RunOnce(ref OnRewardAds_Fail);
        return false;
    }

    void ShowLoadedRewarded()
    {
        Ads.canvasWaiting.Active = true;
        Log.Info("Reward show done");
        Ads.BlockControl();
        Analytics.ads_reward_click();
        AppsflyerEventRegister.af_rewarded_ad_eligible();
        // Set before the ad opens, so that a pause caused by the ad is not taken by
        // AdsNativeManager for the player leaving the app.
        showingVideoAds = true;
        rewarded!.Show();
    }

    void InitializeRewarded()
    {
        rewarded = Platform.Mediation.CreateFullScreenAd(
            AdFormat.Rewarded,
            isIOS ? AdUnits.IosRewarded : AdUnits.Rewarded
        );
        rewarded.Loaded += OnRewardedLoaded;
        rewarded.LoadFailed += OnRewardedLoadFailed;
        rewarded.Displayed += OnRewardedDisplayed;
        rewarded.DisplayFailed += OnRewardedDisplayFailed;
        rewarded.Rewarded += OnRewardReceived;
        rewarded.Closed += OnRewardedHidden;
        rewarded.Clicked += () => Log.Info("Rewarded ad clicked");
        rewarded.Paid += impression =>
        {
            ReportRevenue(impression, "video_reward");
            Log.Info("Rewarded ad revenue paid");
        };
        LoadRewardedAd();
    }

    void OnRewardedLoaded()
    {
        rewardedRetryAttempt = 0;
        Log.Info("Rewarded ad loaded");
        AppsflyerEventRegister.af_rewarded_api_called();
    }

    /// <summary>
    /// Schedules another load but leaves the fail action alone: when no ad was ready,
    /// ShowRewardedAd has already run it.
    /// </summary>
    void OnRewardedLoadFailed(AdError error)
    {
        CallLater(LoadRewardedAd, AdRetry.DelayAfter(++rewardedRetryAttempt));
        Log.Info("Rewarded ad failed to load with error code: " + error);
        Uncover();
        Analytics.ads_reward_fail();
    }

    void OnRewardedDisplayed()
    {
        recieveReward = false;
        Log.Info("Rewarded ad displayed");
        Ads.UnlockControl();
        Analytics.ads_reward_show();
        AppsflyerEventRegister.af_rewarded_displayed();
    }

    void OnRewardedDisplayFailed(AdError error)
    {
        LoadRewardedAd();
        RunOnce(ref OnRewardAds_Fail);
        showingVideoAds = false;
        Log.Info("Rewarded ad failed to display with error code: " + error);
        Uncover();
        Analytics.ads_reward_fail();
    }

    void OnRewardReceived()
    {
        recieveReward = true;
        Log.Info("Rewarded ad received reward");
        Ads.UnlockControl();
        Analytics.ads_reward_complete();
        AppsflyerEventRegister.af_rewarded_ad_completed();
        DataManager.ins!.playerData.rw_watched = Maths.AddSaturating(DataManager.ins!.playerData.rw_watched, 1);
        DataManager.ins!.SaveData();
        Analytics.CheckShowWatchAds(true, false);
        Analytics.CheckShowWatchAds(false, true);
    }

    void OnRewardedHidden()
    {
        LoadRewardedAd();
        if (recieveReward)
        {
            recieveReward = false;
            Ads._timeWatchAds = 0;
            // Must be cleared before the native ad is requested, because CanShowAnyAd refuses
            // while it is true and the ad would be skipped.
            showingVideoAds = false;
            AdsNativeManager.Ins!.ShowNative5sRW(HideWaiting);
            // Runs as soon as the native ad has been requested, without waiting for that ad to
            // close.
            RunOnce(ref OnRewardAds_Finish);
            Ads.UnlockControl();
        }
        else
        {
            RunOnce(ref OnRewardAds_Fail);
            Ads._timeWatchAds = 0;
            showingVideoAds = false;
            Uncover();
        }
        Log.Info("Rewarded ad dismissed");
    }
}
