/*
 * Answers native-ad calls with a log line and a refusal: Create hands out a Unit whose methods go
 * through Decline, and ShowAd then calls back as well, so that a caller waiting for the ad to end
 * can go on.
 */
using System.Runtime.CompilerServices;

namespace Quillmoor.Services;

/// <summary>Stands in for the plug-in where there is none: it only logs, and is never ready.</summary>
public sealed class AbsentNativeAdPlugin : INativeAdPlugin
{
    public INativeAdUnit Create(string className) =>
        new Unit(className.EndsWith("Ver2", StringComparison.Ordinal) ? " ver2" : "");

    sealed class Unit(string suffix) : INativeAdUnit
    {
        public void Init(
            string unitId,
            int countDownSec,
            bool loadNewAfterClose,
            bool startMuteVideo,
            bool autoDismissWhenAdClicked
        ) => Decline();

        public void LoadAd() => Decline();

        public bool IsAdReady() => Decline();

        public bool IsAdLoading() => Decline();

        public void ShowAd(Action<string> onAdCompleted)
        {
            Decline();
            onAdCompleted("");
        }

        public void SetListener(NativeLoadListener listener) => Decline();

        public void Dispose() => Decline("Release");

        /// <summary>
        /// CallerMemberName fills in the calling method, so LoadAd logs as "LoadAd()", while
        /// Dispose names "Release" itself.
        /// </summary>
        bool Decline([CallerMemberName] string operation = "")
        {
            Log.Info($"{operation}() only supports Android for now ...{suffix}");
            return false;
        }
    }
}
