namespace Quillmoor.Game;

/// <summary>The bridge to the plug-in's second collapsible ad.</summary>
public sealed class FcnAdVer2() : NativeAdBridge("fsnlibhalfVer2.FcnAdVer2")
{
    public void SetFcnListener(
        Action<int, string>? onLoadingCompleted,
        Action? onLoadingStarted,
        Action<string, string, double, string>? onAdPaid
    ) => Listen(new NativeLoadListener(onLoadingCompleted, onLoadingStarted, onAdPaid));
}
