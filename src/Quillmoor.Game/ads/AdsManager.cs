namespace Quillmoor.Game;

/// <summary>What screens and minigames talk to when they want an ad. It holds the switches and the capping timers.</summary>
public sealed partial class AdsManager : Component
{
    const float BlockSeconds = 2;

    public static AdsManager? Ins
    {
        get => field.Live;
        private set;
    }
    public static bool isNoAds;

    /// <summary>Recording mode: no ad is shown, and rewards are free.</summary>
    public bool isMkt;
    public bool canShowAds;

    /// <summary>Seconds that must pass after a rewarded ad before an interstitial.</summary>
    public float timeWatchAds = 15;

    /// <summary>Seconds that must pass between two interstitials.</summary>
    public float timeWatchAdsInter = 15;
    public float _timeWatchAds;
    public float _timeWatchAdsInter;

    public float AOAWaitTime = 5;
    public bool AOA_FirstOpen;
    public bool AOA_SessionStart;
    public bool AOA_SwitchApps;
    public long AOA_SwitchApps_Seconds;
    public bool useUMP;
    public bool ShowImmersiveAds = true;
    public bool isShowCollapsibleAdsIngame;
    public bool isShowAdsNative;
    public bool isShowAdsNativeCollap;
    public bool isShowAdsNativeCollapVer2;
    public bool isShowAdsNativeAOA;
    public int countDownAOA;
    public int countDownNative5s;
    public int countDownCollap;
    public int countDownCollapVer2;

    /// <summary>The button and scene of the latest rewarded request, for its analytics events.</summary>
    public string? button_firebase;
    public string? scene_firebase;

    Action? queuedRewarded;
    Routine? pendingRelease;
    Tween? fakeCollapTween;

    public required Node panelBlockControl { get; init; }
    public required Node canvasWaiting { get; init; }
    public required Node obj_bgMrecFake { get; init; }

    public bool RewardedGapPassed => _timeWatchAds >= timeWatchAds;

    public bool InterstitialGapPassed => _timeWatchAdsInter >= timeWatchAdsInter;

    /// <summary>Ends in <paramref name="OnFinish"/> once the reward is earned and the ad closed, else in <paramref name="OnFail"/>.</summary>
    public void ShowRewardedAd(string nameEvent, Action? OnFinish, Action? OnFail, string button, string scene)
    {
        if (isMkt)
        {
            OnFinish?.Invoke();
            return;
        }
        (button_firebase, scene_firebase) = (button, scene);
        // A second request before the first is handed over replaces it, so that one ad never answers twice.
        if (queuedRewarded is null)
            MainThread.Post(HandOverRewarded);
        queuedRewarded = () => MaxManager.Ins!.ShowRewardedAd(nameEvent, OnFinish, () => Fail(OnFail));
    }

    public void ShowInterstitial(string placement, Action? OnFinish = null)
    {
        if (isNoAds || !canShowAds || isMkt)
        {
            OnFinish?.Invoke();
            UnlockControl();
            return;
        }
        MaxManager.Ins!.ShowInterstitial(placement, OnFinish);
    }

    public void ShowBanner(bool isShowCollapsible = false, bool isLoadCollapAds = false)
    {
        if (!isNoAds && !isMkt)
            MaxManager.Ins!.ShowBanner(isShowCollapsible, isLoadCollapAds);
    }

    public void HideBanner() => MaxManager.Ins!.HideBanner();

    public void ShowMREC()
    {
        if (!isNoAds && !isMkt)
            MaxManager.Ins!.ShowMREC();
    }

    public void HideMREC() => MaxManager.Ins!.HideMREC();

    public void ShowMrecFakeCollap()
    {
        if (!MaxManager.Ins!.loadedMrec)
            return;
        obj_bgMrecFake.Active = true;
        ShowMREC();
        fakeCollapTween?.Stop();
        fakeCollapTween = Tween.Value(this, 0f, 1f, 5, _ => { });
    }

    public void CloseMrecFakeCollap()
    {
        obj_bgMrecFake.Active = false;
        HideMREC();
        fakeCollapTween?.Stop();
    }

    /// <summary>Waits out the rectangle's five seconds, but no longer hides it.</summary>
    public IEnumerator<Wait> ie_autoHideMrec()
    {
        yield return Wait.Seconds(5);
    }

    public void ShowAOA()
    {
        AppOpenAdsManager.Instance!.ShowAOA();
        BlockControlAOA(3);
    }

    public void DropAOA() => AppOpenAdsManager.Instance!.DropShowAOA();

    /// <summary>Swallows taps while a full-screen ad opens.</summary>
    public void BlockControl() => BlockFor(BlockSeconds, then: null);

    public void BlockControlAOA(float time) => BlockFor(time, DropAOA);

    /// <summary>Cancels the pending release and nothing else: the start-up routine may still be running.</summary>
    public void UnlockControl()
    {
        pendingRelease?.Stop();
        SetupBlockPanel(false);
    }

    // The screen is always 9:16, so the panel's content never needs scaling to a wider one.
    public void SetupBlockPanel(bool isActive) => panelBlockControl.Active = isActive;

    protected override void OnCreate() => Ins = this.StayIfFirst(Ins);

    protected override void OnFrame()
    {
        if (!_isAdsSetupDone)
            return;
        _timeWatchAds += Clock.Delta;
        _timeWatchAdsInter += Clock.Delta;
    }

    void HandOverRewarded()
    {
        var request = queuedRewarded!;
        queuedRewarded = null;
        request();
    }

    void Fail(Action? onFail)
    {
        Guard.Run(onFail);
        UnlockControl();
        BlockUI.ins!.UnBlock();
    }

    void BlockFor(float seconds, Action? then)
    {
        SetupBlockPanel(true);
        pendingRelease?.Stop();
        pendingRelease = Run(Release());

        IEnumerator<Wait> Release()
        {
            yield return Wait.Seconds(seconds);
            UnlockControl();
            then?.Invoke();
        }
    }
}
