namespace Quillmoor.Game;

/// <summary>The ad accounts' identifiers. These are made up: a real provider needs the real ones.</summary>
static class AdUnits
{
    public const string MediationKey = "placeholder";
    public const string Interstitial = "00000000000000a1";
    public const string Rewarded = "00000000000000a2";
    public const string Banner = "00000000000000a3";
    public const string Mrec = "00000000000000a4";
    public const string AppOpen = "00000000000000a5";

    public const string IosInterstitial = "00000000000000b1";
    public const string IosRewarded = "00000000000000b2";
    public const string IosBanner = "00000000000000b3";
    public const string IosMrec = "00000000000000b4";

    /// <summary>A unit of the direct network is this followed by its number.</summary>
    public const string Publisher = "placeholder/";
}
