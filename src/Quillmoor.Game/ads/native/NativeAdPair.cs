/*
 * Creates, loads and releases two bridges together, and offers whichever has an ad, checking the
 * high unit before the default one.
 */
namespace Quillmoor.Game;

/// <summary>The two units of one native format: the better-paying one is always tried first.</summary>
sealed class NativeAdPair(string highUnitId, string defaultUnitId, Func<NativeAdBridge> makeBridge)
{
    /// <summary>
    /// Both are null until Create; before that, nothing is ready and Load and Release do nothing.
    /// </summary>
    NativeAdBridge? high;
    NativeAdBridge? usual;

    public NativeAdBridge? ReadyHigh => high?.IsAdReady() == true ? high : null;

    public NativeAdBridge? ReadyDefault => usual?.IsAdReady() == true ? usual : null;

    public NativeAdBridge? Ready => ReadyHigh ?? ReadyDefault;

    /// <summary>
    /// Call it once: a second call would replace the bridges without releasing them.
    /// AdsNativeManager.Setup ensures this with its _initialized flag.
    /// </summary>
    public void Create(int countDownSeconds)
    {
        high = Make(highUnitId, countDownSeconds);
        usual = Make(defaultUnitId, countDownSeconds);
        Load();
    }

    public void Load()
    {
        high?.LoadAd();
        usual?.LoadAd();
    }

    public void Release()
    {
        high?.Release();
        usual?.Release();
    }

    NativeAdBridge Make(string unitId, int countDownSeconds)
    {
        var bridge = makeBridge();
        bridge.Init(
            unitId,
            countDownSeconds,
            loadNewAfterClose: true,
            startMuteVideo: false,
            autoDismissWhenAdClicked: true
        );
        return bridge;
    }
}
