/*
 * Picks the plug-in class that the base creates and packs three optional callbacks into the single
 * listener it accepts.
 */
namespace Quillmoor.Game;

/// <summary>The bridge to the plug-in's collapsible ad.</summary>
public sealed class FcnAd() : NativeAdBridge("fsnlibhalf.FcnAd")
{
    public void SetFcnListener(
        Action<int, string>? onLoadingCompleted,
        Action? onLoadingStarted,
        Action<string, string, double, string>? onAdPaid
    ) => Listen(new NativeLoadListener(onLoadingCompleted, onLoadingStarted, onAdPaid));
}
