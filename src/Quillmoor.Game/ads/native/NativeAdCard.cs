/*
 * Lays out a native-ad card and attaches the components that fill it. AddNativeAd measures the
 * inner area, Divide splits it into picture and words, and the text sizes follow from the height
 * left for the words. The card's content starts hidden, and the returned holder reveals it when an
 * ad is fetched.
 */
namespace Quillmoor.Game;

/// <summary>Builds the native-ad views that screens embed.</summary>
public static class NativeAdCard
{
    const float Margin = 20;

    /// <summary>A card of any size from 150 high: the picture beside the words if it is wide, and else above them.</summary>
    public static NativeAdHolder AddNativeAd(this Node parent, string name, float width, float height)
    {
        var card = parent.AddRect(name, width, height);
        var display = card.AddRect("Display").Hidden();
        display.AddCard("Card", width, height, Palette.Cream);
        var inside = display.AddRect("Inside").Stretch(Margin + 6, Margin + 18, Margin + 6, Margin + 4);
        var (picture, words) = Divide(inside, inside.Rect.Size);

        // Both images fill the same area; CheckLogo keeps the large one transparent unless the
        // icon has no picture.
        var icon = picture.AddImage("Icon");
        var large = picture.AddImage("Large image");
        icon.Fit = large.Fit = ImageFit.Contain;

        var room = words.Rect.Size;
        // The cap of 52 is reached once the words have about 124 of height.
        var size = MathF.Min(52, room.Y * 0.42f);
        var headline = AddLine(words, size, Palette.Ink, size * 0.5f);
        var body = AddLine(words, size * 0.68f, Palette.Slate, size * -0.6f);
        display.AddBadge("AD", Palette.Orange, 52).At(Anchor.TopRight, -70, -14);

        var holder = card.With(
            new NativeAdHolder
            {
                Display = display,
                Icon = icon,
                LargeImage = large,
                Headline = headline,
                Body = body,
            }
        );
        card.With(new CheckLogo { nativeAdHolder = holder, bigImgCanvasGrp = large.Node.Group });
        return holder;
    }

    static (Node Picture, Node Words) Divide(Node inside, Vector2 size)
    {
        var (picture, words) = (inside.AddRect("Picture"), inside.AddRect("Words"));
        // A 600 x 150 card has an inside of 548 x 88; 548 exceeds 193.6, so the picture takes 132
        // on the left and the words start at 152. At 600 x 500 the inside is 548 x 438, and the
        // words get a band of 130 below the picture.
        if (size.X > size.Y * 2.2f)
        {
            var split = MathF.Min(size.Y * 1.5f, size.X * 0.4f);
            return (picture.Stretch(0, 0, size.X - split, 0), words.Stretch(split + Margin, 0, 0, 0));
        }
        var band = MathF.Min(130, size.Y * 0.36f);
        return (picture.Stretch(0, band, 0, 0), words.Stretch(0, 0, 0, size.Y - band));
    }

    static Text AddLine(Node words, float size, Color colour, float height)
    {
        var line = words.AddText("", size).Sized(words.Rect.Size.X, size * 1.3f).At(0, height);
        line.Color = colour;
        return line;
    }
}
