/*
 * Loads one interstitial from the direct ad network, shows it on request and loads the next when
 * it is done. AppOpenAdsManager calls OnStartHandle once the network is initialised; Keep then
 * stores the ad that arrives and wires its events, and Replace follows a close or a failed
 * display. Showing sets MaxManager's showingInterAds and restarts the interstitial timer on
 * AdsManager, state that the mediation's interstitials use too.
 */
namespace Quillmoor.Game;

/// <summary>Keeps one interstitial of the direct ad network in reserve.</summary>
public sealed class AdmobMediationManager : Component
{
    const string interID = AdUnits.Publisher + "2";

    public static AdmobMediationManager? ins
    {
        get => field.Live;
        private set;
    }

    IFullScreenAd? interstitial;

    public void OnStartHandle() => RequestInters();

    public void RequestInters()
    {
        // Tested before the old ad is destroyed, so a request made offline leaves the reserve as
        // it was.
        if (!Platform.Network.IsReachable)
            return;
        interstitial?.Destroy();
        interstitial = null;
        // Kept in a local until Loaded fires, so ShowInters does not meet an ad that is still
        // loading.
        var request = Platform.MobileAds.CreateFullScreenAd(AdFormat.Interstitial, interID);
        request.LoadFailed += error => Log.Error("interstitial ad failed to load an ad with error : " + error);
        request.Loaded += () => Keep(request);
        request.Load();
    }

    public void ShowInters()
    {
        try
        {
            // Nothing is shown for this call; the request made here serves a later one.
            if (interstitial is not { IsReady: true })
            {
                RequestInters();
                return;
            }
            Log.Info("Showing interstitial ad.");
            interstitial.Show();
            // These follow Show, so if Show throws, no event is sent, the flag stays down and the
            // timer runs on.
            FirebaseManager.Ins!.ads_inter_click();
            AppsflyerEventRegister.af_inters_ad_eligible();
            MaxManager.Ins!.showingInterAds = true;
            AdsManager.Ins!._timeWatchAdsInter = 0;
        }
        catch (Exception error)
        {
            RequestInters();
            Log.Error("bug inter" + error.Message);
        }
    }

    protected override void OnCreate()
    {
        ins = this;
        Node.Persist();
    }

    void Keep(IFullScreenAd ad)
    {
        Log.Info("Interstitial ad loaded with response : " + ad.ResponseInfo);
        interstitial = ad;
        ad.Paid += impression =>
        {
            Log.Info($"Interstitial ad paid {impression.RevenueMicros} USD.");
            Log.Info("Interstitial ad recorded an impression.");
        };
        ad.Clicked += () => Log.Info("Interstitial ad was clicked.");
        ad.Displayed += () =>
        {
            Log.Info("Interstitial ad full screen content opened.");
            MaxManager.Ins!.ReportInterstitialDisplayed();
        };
        ad.Closed += () =>
        {
            Log.Info("Interstitial ad full screen content closed.");
            Replace();
        };
        ad.DisplayFailed += error =>
        {
            Log.Error("Interstitial ad failed to open full screen content with error : " + error);
            Replace();
        };
    }

    void Replace()
    {
        // A shown ad is spent; RequestInters destroys it before asking for another.
        RequestInters();
        MaxManager.Ins!.showingInterAds = false;
    }
}
