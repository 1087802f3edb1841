/*
 * Ties the shared bridge to one plug-in class and turns three optional load callbacks into its
 * single listener.
 */
namespace Quillmoor.Game;

/// <summary>The bridge to the plug-in's full-screen ad.</summary>
public sealed class FsnAd() : NativeAdBridge("fsnlib.FsnAd")
{
    public void SetFsnListener(
        Action<int, string>? onLoadingCompleted,
        Action? onLoadingStarted,
        Action<string, string, double, string>? onAdPaid
    ) => Listen(new NativeLoadListener(onLoadingCompleted, onLoadingStarted, onAdPaid));
}
