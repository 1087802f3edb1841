/*
 * Brings the ads manager up in order: it resets the switches, counts the launch in Prefs, waits
 * for the other managers, remote config and player data, and only then sets up MaxManager. The
 * flag set at the end also lets OnFrame start advancing the gap timers.
 */
namespace Quillmoor.Game;

// The launch counters, and the wait for everything that ads depend on.
public sealed partial class AdsManager
{
    const float RemoteConfigPatience = 1;

    public int timeInstall;
    public int timeLastOpen;
    public int dayLastOpen;

    /// <summary>Launches after the first day; 0 means that this is the first day.</summary>
    public int daysPlayed;
    public bool _isAdsSetupDone;

    /// <summary>
    /// Whole local days since 1 January 2010, so it steps at midnight: any hour of 3 January 2010
    /// gives 2.
    /// </summary>
    public int GetDayNow() => (Clock.LocalNow - new DateTime(2010, 1, 1)).Days;

    protected override void OnStart() => Run(StartUp());

    IEnumerator<Wait> StartUp()
    {
        canShowAds = true;
        canvasWaiting.Active = false;
        // The first interstitial of a launch is not held back.
        (_timeWatchAds, _timeWatchAdsInter) = (timeWatchAds, timeWatchAdsInter);
        CountLaunch();

        yield return Wait.Until(() =>
            AppOpenAdsManager.Instance is not null && MaxManager.Ins is not null && FirebaseManager.Ins is not null
        );
        var deadline = Clock.Time + RemoteConfigPatience;
        // Remote config gets one second at most; after that, setup goes on without it. The waits
        // before and after this one have no deadline.
        yield return Wait.Until(() => FirebaseManager.Ins!.is_remote_config_done || Clock.Time >= deadline);
        yield return Wait.Until(() => DataManager.ins?.playerData is { countryCode: not "" });
        MaxManager.Ins!.Setup();
        _isAdsSetupDone = true;
    }

    void CountLaunch()
    {
        isNoAds = Prefs.GetInt("NoAds") == 1;
        timeInstall = Prefs.GetInt("timeInstall", GameHelper.CurrentTimeInSecond);
        timeLastOpen = Prefs.GetInt("timeLastOpen", GameHelper.CurrentTimeInSecond);
        dayLastOpen = Prefs.GetInt("dayLastOpen", GetDayNow());
        daysPlayed = Prefs.GetInt("daysPlayed");
        // Adds one however long the gap: stored day 100 and today 102 still add 1.
        if (GetDayNow() - dayLastOpen >= 1)
            daysPlayed++;

        Prefs.SetInt("NoAds", isNoAds ? 1 : 0);
        Prefs.SetInt("timeInstall", timeInstall);
        Prefs.SetInt("timeLastOpen", timeLastOpen);
        Prefs.SetInt("dayLastOpen", dayLastOpen);
        Prefs.SetInt("daysPlayed", daysPlayed);
    }
}
