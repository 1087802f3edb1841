namespace Quillmoor.Services;

/// <summary>Ads that need no account: drawn in the window and plainly marked as placeholders.</summary>
public sealed class PlaceholderAds : IAdMediation, IMobileAds, INativeAds
{
    int nativeAdsServed;

    /// <summary>May be changed while the game runs, and then holds for ads already loaded too.</summary>
    public AdOutcome Outcome { get; set; }

    /// <summary>US dollars reported for each impression.</summary>
    public double Revenue { get; set; }

    /// <summary>What the game started the mediation with; null until then.</summary>
    public MediationOptions? Options { get; private set; }

    public string Name => "placeholder";

    public string CountryCode => SystemRegion.Code ?? "";

    public void Start(MediationOptions options, Action started)
    {
        Options = options;
        MainThread.Post(started);
    }

    public void Initialize(Action initialized) => MainThread.Post(initialized);

    public IFullScreenAd CreateFullScreenAd(AdFormat format, string unitId) =>
        new PlaceholderFullScreenAd(this, format, unitId);

    public IAdView CreateView(AdFormat format, string unitId) => new PlaceholderAdView(this, format, unitId);

    public void Fetch(Action<NativeAd?> fetched)
    {
        // Real native ads come with an icon or without, so these do too.
        var icon = nativeAdsServed++ % 2 == 0 ? PlaceholderArt.Icon : null;
        var ad = new NativeAd("Placeholder ad", "A real ad would go here.", icon, PlaceholderArt.Landscape);
        MainThread.Post(() => fetched(Outcome == AdOutcome.NoFill ? null : ad));
    }
}
