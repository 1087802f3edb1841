namespace Quillmoor.Services;

/// <summary>A second ad network, spoken to directly rather than through mediation.</summary>
public interface IMobileAds
{
    void Initialize(Action initialized);

    IFullScreenAd CreateFullScreenAd(AdFormat format, string unitId);

    IAdView CreateView(AdFormat format, string unitId);
}
