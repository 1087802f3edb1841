/*
 * Builds the two panels that PlaceholderAdView switches on and off, placing them by their centres,
 * so that an offset of half the height sets a panel flush with the bottom edge.
 */
using static Quillmoor.Services.PlaceholderArt;

namespace Quillmoor.Services;

/// <summary>What the placeholder banner and rectangle show. Each is made hidden, on a canvas of its own.</summary>
static class AdViewLook
{
    public static Image Banner()
    {
        const float Height = 100;
        var panel = AddOverlay("Banner ad", AdLayers.Views).AddImage("Panel", colour: Paper);
        panel.Sized(Screen.Width, Height).At(Anchor.Bottom, 0, Height / 2);
        panel.Node.AddImage("Edge", colour: Mist).Stretch(0, Height - 4, 0, 0);
        panel.Node.AddAdMark(48).At(-170, -2);
        panel.Node.AddWords("Placeholder ad", 40, Faint).At(48, -2);
        return panel.Hidden();
    }

    public static Image Rectangle()
    {
        // Ad units are scaled by the density: at a density of 2 the panel is 600 by 500, and
        // PlaceholderAdView.MoveTo scales its corner the same way.
        var size = new Vector2(300, 250) * Screen.Density;
        var panel = AddOverlay("Rectangle ad", AdLayers.Views).AddRounded("Panel", Paper, 36);
        panel.Sized(size.X, size.Y).At(Anchor.Bottom, 0, size.Y / 2).Blocking();
        panel.Node.AddImage("Picture", Landscape).Sized(564, 376).At(Anchor.Top, 0, -206);
        panel.Node.AddAdMark(52).At(Anchor.Bottom, -180, 54);
        panel.Node.AddWords("Placeholder ad", 44, Ink).At(Anchor.Bottom, 54, 54);
        return panel.Hidden();
    }
}
