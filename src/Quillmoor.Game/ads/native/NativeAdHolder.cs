namespace Quillmoor.Game;

/// <summary>A native-ad view inside a screen. It is empty until an ad has been fetched; see <see cref="NativeAdCard"/>.</summary>
public sealed class NativeAdHolder : Component
{
    int latestRequest;

    public event Action? AdLoaded;

    /// <summary>Everything that shows only while there is an ad.</summary>
    public required Node Display { get; init; }
    public required Image Icon { get; init; }
    public required Image LargeImage { get; init; }
    public required Text Headline { get; init; }
    public required Text Body { get; init; }

    public void FetchAd()
    {
        var request = ++latestRequest;
        Platform.NativeAds.Fetch(ad =>
        {
            if (ad is not null && request == latestRequest && !IsRemoved)
                Show(ad);
        });
    }

    /// <summary>Also drops an ad that is still on its way.</summary>
    public void HideAd()
    {
        latestRequest++;
        Display.Active = false;
    }

    void Show(NativeAd ad)
    {
        (Headline.Value, Body.Value) = (ad.Headline, ad.Body);
        Set(Icon, ad.Icon);
        Set(LargeImage, ad.LargeImage);
        Display.Active = true;
        AdLoaded?.Invoke();
    }

    static void Set(Image image, Picture? picture) =>
        (image.Picture, image.Node.Active) = (picture, picture is not null);
}
