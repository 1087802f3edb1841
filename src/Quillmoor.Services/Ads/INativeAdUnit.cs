namespace Quillmoor.Services;

/// <summary>One object of the native-ad plug-in. It calls back on the main thread.</summary>
public interface INativeAdUnit : IDisposable
{
    void Init(
        string unitId,
        int countDownSec,
        bool loadNewAfterClose,
        bool startMuteVideo,
        bool autoDismissWhenAdClicked
    );

    void LoadAd();

    bool IsAdReady();

    bool IsAdLoading();

    /// <summary>Calls back exactly once, when the ad has closed or failed, with an error message or an empty one.</summary>
    void ShowAd(Action<string> onAdCompleted);

    void SetListener(NativeLoadListener listener);
}
