namespace Quillmoor.Services;

/// <summary>The service that serves the game's interstitial, rewarded, banner and rectangle ads.</summary>
public interface IAdMediation
{
    /// <summary>The name under which the attribution service knows this one.</summary>
    string Name { get; }

    string CountryCode { get; }

    void Start(MediationOptions options, Action started);

    IFullScreenAd CreateFullScreenAd(AdFormat format, string unitId);

    IAdView CreateView(AdFormat format, string unitId);
}
