/*
 * Keeps a short and a long ad card for a screen, both hidden until ShowRandom picks one with about
 * even chances.
 */
namespace Quillmoor.Game;

/// <summary>A screen's two native-ad cards, of which it shows one by chance.</summary>
public sealed record NativeAdCards(NativeAdHolder adsShort, NativeAdHolder adsLong)
{
    /// <summary>Both stand, hidden, just above the banner.</summary>
    public static NativeAdCards AddTo(Node screen, float longHeight)
    {
        return new(Card("Short ad", 760, 150), Card("Long ad", 940, longHeight));

        // The height is halved because y is the card's centre: both lower edges then lie 10 above
        // the banner, whatever the height.
        NativeAdHolder Card(string name, float width, float height) =>
            screen
                .AddNativeAd(name, width, height)
                .At(Anchor.Bottom, 0, Widgets.BannerHeight + 10 + height / 2)
                .Hidden();
    }

    public void ShowRandom()
    {
        var card = Chance.Value > 0.5f ? adsShort : adsLong;
        // Comes before the check, so that a card from an earlier call also goes when immersive ads
        // are off.
        Hide();
        if (!AdsManager.Ins!.ShowImmersiveAds)
            return;
        card.Node.Active = true;
        card.FetchAd();
    }

    public void Hide()
    {
        adsShort.HideAd();
        adsLong.HideAd();
        adsShort.Node.Active = adsLong.Node.Active = false;
    }
}
