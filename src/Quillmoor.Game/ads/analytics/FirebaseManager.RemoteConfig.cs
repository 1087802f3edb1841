/*
 * Fetches remote configuration and copies it into fields of AdsManager and GameManager. fetch
 * starts the platform's task and runs AwaitFetch, which polls it once a frame, activates the
 * values, lets RefrectProperties copy them and then reports to the handler. The Read overloads
 * pass the field's present value as the fallback, so the defaults set on those fields matter.
 */
namespace Quillmoor.Game;

// The one fetch of remote configuration in a launch.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// Says only that waiting is over, whether the fetch worked or not.
    /// </summary>
    public bool is_remote_config_done;
    /// <summary>
    /// True only when the whole first block of keys was copied; show_collap_ingame has no say in
    /// it.
    /// </summary>
    public bool is_remote_config_success;

    /// <summary>Fetches on a worker and copies the values on the main thread, so that readers need no lock.</summary>
    public void fetch(Action<bool> completionHandler)
    {
        try
        {
            Run(AwaitFetch(Platform.RemoteConfig.Fetch(), completionHandler));
        }
        catch (Exception error)
        {
            // Raised here too, so that code polling the flag does not wait on a fetch that never
            // started. This path does not call completionHandler.
            is_remote_config_done = true;
            Log.Info(error.ToString());
        }
    }

    /// <summary>Copies the keys in order, up to the first that cannot be read.</summary>
    public void RefrectProperties()
    {
        var (ads, game) = (AdsManager.Ins!, GameManager.ins!);
        try
        {
            Read("AOA_FirstOpen_Kth", ref ads.AOA_FirstOpen);
            Read("AOA_SessionStart", ref ads.AOA_SessionStart);
            Read("AOA_SwitchApps", ref ads.AOA_SwitchApps);
            Read("map_haloween", ref game.map_haloween);
            Read("AOA_SwitchApps_Seconds", ref ads.AOA_SwitchApps_Seconds);
            // These two look crossed, and are: the configurations in use were written for this pairing.
            Read("capping_inter_rw_kth", ref ads.timeWatchAdsInter);
            Read("capping_inter_kth", ref ads.timeWatchAds);
            Read("useUMP", ref ads.useUMP);
            Read("timeTouchToContinue", ref game.timeTouchToContinue);
            Read("ShowImmersiveAds", ref ads.ShowImmersiveAds);
            Read("ShowNativeAds", ref ads.isShowAdsNative);
            Read("ShowNativeAdsAOA", ref ads.isShowAdsNativeAOA);
            Read("isShowAdsNativeCollap", ref ads.isShowAdsNativeCollap);
            Read("isShowAdsNativeCollapVer2", ref ads.isShowAdsNativeCollapVer2);
            Read("countDownAOA", ref ads.countDownAOA);
            Read("countDownNative5s", ref ads.countDownNative5s);
            Read("countDownCollap", ref ads.countDownCollap);
            Read("countDownCollapVer2", ref ads.countDownCollapVer2);
            is_remote_config_success = true;
        }
        catch (Exception error)
        {
            Log.Info("Error RefrectProperties: " + error.Message);
            // Keys read before the throw keep their new values and the rest keep their old ones;
            // immersive ads are turned on whatever was read.
            ads.ShowImmersiveAds = true;
        }

        // Set apart with its default given first, so a failure among the keys above does not stop
        // this one from being read.
        ads.isShowCollapsibleAdsIngame = true;
        try
        {
            Read("show_collap_ingame", ref ads.isShowCollapsibleAdsIngame);
        }
        catch (Exception)
        {
            Log.Error("Get Remote config show_collap_ingame fail");
        }
    }

    IEnumerator<Wait> AwaitFetch(Task fetching, Action<bool> completionHandler)
    {
        while (!fetching.IsCompleted)
            yield return Wait.Frame;
        if (fetching.IsCompletedSuccessfully)
        {
            Log.Warning("fetchTask Firebase Commplete");
            // Must come before the copy, because fetched values are not served until they are
            // activated.
            Platform.RemoteConfig.Activate();
            RefrectProperties();
        }
        else
        {
            Log.Warning("fetchTask Firebase Fail");
            // A cancelled task carries no exception, so only the warning above is logged for it.
            if (fetching.Exception?.InnerException is { } cause)
                Log.Info(cause.Message);
        }
        // Raised after the copy and before the handler, so both pollers and the handler find the
        // fields settled.
        is_remote_config_done = true;
        completionHandler(fetching.IsCompletedSuccessfully);
    }

    static void Read(string key, ref bool field) => field = Platform.RemoteConfig.GetBool(key, field);

    static void Read(string key, ref long field) => field = Platform.RemoteConfig.GetLong(key, field);

    /// <summary>
    /// Wraps instead of throwing when the value does not fit: 4294967297 becomes 1.
    /// </summary>
    static void Read(string key, ref int field) => field = unchecked((int)Platform.RemoteConfig.GetLong(key, field));

    /// <summary>
    /// Works in whole numbers: a field holding 2.5 offers 2 as its fallback.
    /// </summary>
    static void Read(string key, ref float field) => field = Platform.RemoteConfig.GetLong(key, (long)field);
}
