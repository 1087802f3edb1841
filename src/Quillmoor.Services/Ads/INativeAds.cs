namespace Quillmoor.Services;

/// <summary>Supplies the contents of the ad cards that the game draws inside its own screens.</summary>
public interface INativeAds
{
    /// <summary>Answers on the main thread, with null when there is no ad.</summary>
    void Fetch(Action<NativeAd?> fetched);
}
