/*
 * Passes each call on to a plug-in object that is created together with the bridge and dropped by
 * Release.
 */
namespace Quillmoor.Game;

/// <summary>One object of the native-ad plug-in. When the object is missing or released, it does nothing.</summary>
public abstract class NativeAdBridge(string className)
{
    INativeAdUnit? unit = Platform.NativeAdPlugin.Create(className);

    public void Init(
        string adUnitId,
        int countDownSec,
        bool loadNewAfterClose,
        bool startMuteVideo,
        bool autoDismissWhenAdClicked
    ) => unit?.Init(adUnitId, countDownSec, loadNewAfterClose, startMuteVideo, autoDismissWhenAdClicked);

    public void LoadAd()
    {
        Log.Info("LoadAd()");
        unit?.LoadAd();
    }

    /// <summary>
    /// False without a unit, so NativeAdPair does not offer such a bridge for a show whose
    /// completion could not come.
    /// </summary>
    public bool IsAdReady() => unit?.IsAdReady() ?? false;

    public bool IsAdLoading() => unit?.IsAdLoading() ?? false;

    public void ShowAd(Action<string>? onAdCompleted)
    {
        Log.Info("ShowAd()");
        unit?.ShowAd(message => onAdCompleted?.Invoke(message));
    }

    public void Release()
    {
        unit?.Dispose();
        // Forgetting the unit also keeps a second Release from disposing it twice.
        unit = null;
    }

    protected void Listen(NativeLoadListener listener) => unit?.SetListener(listener);
}
