namespace Quillmoor.Services;

/// <summary>The shapes an ad comes in.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,

    /// <summary>The medium rectangle, 300 by 250 units.</summary>
    Mrec,
}
