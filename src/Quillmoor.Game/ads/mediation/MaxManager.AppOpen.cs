/*
 * Loads and shows the mediation's app-open ad, which is created only if UsesMediation holds when
 * InitializeAppOpen runs; otherwise appOpen stays null and the calls here only log. Closing goes
 * to AppOpenAdsManager, so both networks share that clean-up.
 */
namespace Quillmoor.Game;

// The mediation's own app-open ad, for the one country that the direct network does not serve.
public sealed partial class MaxManager
{
    IFullScreenAd? appOpen;

    public void LoadAOA()
    {
        Log.Info("LoadAppOpenAd");
        appOpen?.Load();
    }

    public void ShowMaxAOAAdIfReady()
    {
        if (appOpen is { IsReady: true })
        {
            Log.Info("AppOpenAdReady");
            appOpen.Show();
        }
        else
        {
            Log.Info("ReloadAppOpenAd");
            // Loads for a later call; this one shows nothing.
            appOpen?.Load();
        }
    }

    void InitializeAppOpen()
    {
        if (!AppOpenAdsManager.UsesMediation)
            return;
        appOpen = Platform.Mediation.CreateFullScreenAd(AdFormat.AppOpen, AdUnits.AppOpen);
        appOpen.Closed += AppOpenAdsManager.Instance!.OnAdClosed;
        appOpen.LoadFailed += error => LogAppOpenFailure("OnAppOpenLoadFailedEvent", error);
        appOpen.DisplayFailed += error => LogAppOpenFailure("OnAppOpenDisplayFailedEvent", error);
        // With no ad ready yet, this call starts the first load.
        ShowMaxAOAAdIfReady();
    }

    static void LogAppOpenFailure(string what, AdError error)
    {
        Log.Info(what);
        Log.Info($"{error} {error.Details}");
    }
}
