namespace Quillmoor.Game;

/// <summary>A screen's two native-ad cards, of which it shows one by chance.</summary>
public sealed record NativeAdCards(Node adsShort, Node adsLong)
{
    public void ShowRandom()
    {
        var card = Chance.Value > 0.5f ? adsShort : adsLong;
        Hide();
        card.Active = true;
    }

    public void Hide() => adsShort.Active = adsLong.Active = false;
}
