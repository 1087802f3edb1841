/*
 * Decides when a native ad may cover the game and what happens once it closes. Setup creates four
 * pairs of ad units, and the public show methods check the switches, the other ads and readiness
 * before they reach Show. Show holds IsShowing while the ad is up, then runs one combined action
 * that reloads the format, restores any view it replaced and calls the caller back. A return to
 * the app can also open an app-open ad, through OnAppPause.
 */
namespace Quillmoor.Game;

/// <summary>
/// The plug-in's native ads: app-open, five-second and two collapsible formats. A format that is switched off never
/// runs the caller's close action; with no ad ready only the app-open format does.
/// </summary>
public sealed class AdsNativeManager : Component
{
    const int aoaCappingSeconds = 30;
    const string adUnitIdHigh_AOA = AdUnits.Publisher + "11";
    const string adUnitIdDefault_AOA = AdUnits.Publisher + "12";
    const string adUnitIdHigh_5s = AdUnits.Publisher + "21";
    const string adUnitIdDefault_5s = AdUnits.Publisher + "22";
    const string adUnitIdHighsCollap = AdUnits.Publisher + "31";
    const string adUnitIdDefaultCollap = AdUnits.Publisher + "32";
    const string adUnitIdHighsCollapVer2 = AdUnits.Publisher + "41";
    const string adUnitIdDefaultCollapVer2 = AdUnits.Publisher + "42";

    public static AdsNativeManager? Ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>
    /// The pairs hold no ad until Setup calls Create, so a show request made earlier finds nothing
    /// ready.
    /// </summary>
    readonly NativeAdPair appOpen = new(adUnitIdHigh_AOA, adUnitIdDefault_AOA, () => new FsnAd());
    readonly NativeAdPair fiveSecond = new(adUnitIdHigh_5s, adUnitIdDefault_5s, () => new FsnAd());
    readonly NativeAdPair collapsible = new(adUnitIdHighsCollap, adUnitIdDefaultCollap, () => new FcnAd());
    readonly NativeAdPair collapsibleVer2 = new(
        adUnitIdHighsCollapVer2,
        adUnitIdDefaultCollapVer2,
        () => new FcnAdVer2()
    );
    /// <summary>
    /// The lowest date makes the first app-open ad pass the 30-second cap at once.
    /// </summary>
    DateTime _lastShowAOATime = DateTime.MinValue;
    DateTime switchAppsTime;
    bool _initialized;
    /// <summary>
    /// True from a pause that began with no full-screen ad up until the return that uses it.
    /// </summary>
    bool raNgoai;

    public bool IsShowing { get; set; }

    /// <summary>Whether a result screen is open that has no skin offer about to cover it.</summary>
    internal static bool ResultScreenHasRoom =>
        UIManager.ins!.IsOpenedUI(UIID.UICFail)
        || (
            UIManager.ins!.IsOpenedUI(UIID.UICVictory)
            && UIManager.ins!.GetUI<CanvasVictory>(UIID.UICVictory) is { isFUllProgress: false }
        );

    static AdsManager Ads => AdsManager.Ins!;

    public void SetShowing(bool value) => IsShowing = value;

    /// <summary>Creates the formats over two seconds, so that they do not all load at once.</summary>
    public void Setup()
    {
        if (_initialized)
            return;
        // Set before the delayed calls are queued, so a second Setup during those two seconds
        // cannot create the pairs again.
        _initialized = true;
        appOpen.Create(Ads.countDownAOA);
        CallLater(() => fiveSecond.Create(Ads.countDownNative5s), 1);
        CallLater(() => collapsible.Create(Ads.countDownCollap), 1.5f);
        CallLater(() => collapsibleVer2.Create(Ads.countDownCollapVer2), 2);
    }

    public void LoadAOA() => appOpen.Load();

    public void LoadNative5s() => fiveSecond.Load();

    public void LoadNativeCollap() => collapsible.Load();

    public void LoadNativeCollapVer2() => collapsibleVer2.Load();

    public bool CanShowAnyAd() => !IsShowing && !MaxManager.Ins!.IsShowingFullScreenAd;

    /// <summary>
    /// Measured from the start of the last app-open ad, not its close: one opened at 12:00:00
    /// blocks the next at 12:00:29 but not at 12:00:30.
    /// </summary>
    public bool CanShowAOA() => (Clock.LocalNow - _lastShowAOATime).TotalSeconds >= aoaCappingSeconds;

    public void ShowAOA(Action? onClosed = null)
    {
        if (Ads.isMkt || !Ads.isShowAdsNativeAOA)
            return;
        if (CanShowAOA() && CanShowAnyAd() && appOpen.Ready is { } ad)
        {
            _lastShowAOATime = Clock.LocalNow;
            // The actions run in the order they are added, so the reload starts before the
            // caller's action. A null onClosed adds nothing and leaves LoadAOA alone.
            Show(ad, LoadAOA + onClosed);
        }
        else
        {
            onClosed?.Invoke();
        }
    }

    public void ShowNative5s(Action? onClosed = null) => ShowFiveSecond(onClosed, FollowUpOnResultScreen);

    /// <summary>
    /// Passes no follow-up, so a native ad shown after a rewarded one does not lead to a
    /// collapsible ad on the result screen.
    /// </summary>
    public void ShowNative5sRW(Action? onClosed = null) => ShowFiveSecond(onClosed, followUp: null);

    public void ShowNativeCollap2(Action? onClosed = null)
    {
        if (!Ads.isMkt && Ads.isShowAdsNativeCollap)
            ShowCollapsible(collapsible, ShowBanner, onClosed);
    }

    public void ShowNativeCollap2Ver2(Action? onClosed = null)
    {
        if (!Ads.isMkt && Ads.isShowAdsNativeCollapVer2)
            ShowCollapsible(collapsibleVer2, ShowMrec, onClosed);
    }

    public void ShowNativeCollap(Action? onClosed = null)
    {
        if (CanShowAnyAd())
            ShowNativeCollap2(onClosed);
        else
            onClosed?.Invoke();
    }

    /// <summary>
    /// Differs from ShowNativeCollap2Ver2 in two ways: it gives way to an ad already on screen,
    /// running onClosed at once, and it brings back the banner afterwards instead of the rectangle.
    /// </summary>
    public void ShowNativeCollapVer2(Action? onClosed = null)
    {
        if (!CanShowAnyAd())
            onClosed?.Invoke();
        else if (!Ads.isMkt && Ads.isShowAdsNativeCollapVer2)
            ShowCollapsible(collapsibleVer2, ShowBanner, onClosed);
    }

    public void ShowMrec()
    {
        MaxManager.Ins!.SetMRecPosition(200);
        Ads.ShowMREC();
    }

    /// <summary>Gives up on an ad whose completion never comes.</summary>
    public IEnumerator<Wait> AdTimeoutRoutine()
    {
        // Counted in real time, so it also runs out while game time is stopped.
        yield return Wait.RealSeconds(180);
        IsShowing = false;
    }

    protected override void OnCreate() => Ins = this.StayIfFirst(Ins);

    protected override void OnRemove()
    {
        foreach (var pair in new[] { appOpen, fiveSecond, collapsible, collapsibleVer2 })
            pair.Release();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            // A pause that comes while an ad is up is not recorded, so coming back from that ad
            // does not open another.
            if (CanShowAnyAd())
                (switchAppsTime, raNgoai) = (Clock.LocalNow, true);
            return;
        }
        if (MaxManager.Ins!.IsShowingFullScreenAd || !raNgoai)
            return;
        raNgoai = false;
        // An absence of 0.4 seconds shows nothing; one of 5 seconds reaches ShowAOA, which still
        // applies its own switch and cap.
        if (Ads.AOA_SwitchApps && (Clock.LocalNow - switchAppsTime).TotalSeconds >= 1)
        {
            ShowAOA();
            Log.Info("Show AOA Native Switch App");
        }
    }

    void ShowFiveSecond(Action? onClosed, Action? followUp)
    {
        if (Ads.isMkt)
            return;
        if (!Ads.isShowAdsNative)
        {
            HideWaiting();
            return;
        }
        if (!CanShowAnyAd())
        {
            onClosed?.Invoke();
            return;
        }

        var ad = fiveSecond.ReadyHigh;
        // With the better-paying ad ready, the waiting cover goes at once. Otherwise it goes after
        // half a second of real time, whether or not the default unit has an ad to show.
        if (ad is not null)
            HideWaiting();
        else
            Timer.ScheduleRealtime(this, 0.5f, HideWaiting);
        if ((ad ?? fiveSecond.ReadyDefault) is { } ready)
            Show(ready, LoadNative5s + onClosed + followUp);
    }

    void FollowUpOnResultScreen()
    {
        // Checked as the five-second ad closes; the 0.35 seconds pass before the collapsible ad is
        // requested.
        if (ResultScreenHasRoom)
            Timer.ScheduleRealtime(this, 0.35f, () => ShowNativeCollap2Ver2());
    }

    void ShowCollapsible(NativeAdPair pair, Action putBack, Action? onClosed)
    {
        // Leaves before the banner is touched, because only a completed ad runs putBack and
        // nothing else here would restore the banner.
        if (pair.Ready is not { } ad)
            return;
        Ads.HideBanner();
        Show(ad, putBack + pair.Load + onClosed);
    }

    void Show(NativeAdBridge ad, Action completed)
    {
        IsShowing = true;
        ad.ShowAd(_ =>
        {
            // Cleared before the combined action runs, so a caller's action that asks for another
            // ad is not refused by CanShowAnyAd.
            IsShowing = false;
            completed();
        });
    }

    static void ShowBanner() => Ads.ShowBanner();

    static void HideWaiting() => Ads.canvasWaiting.Active = false;
}
