namespace Quillmoor.Game;

/// <summary>
/// A catalogue card's two shapes: upright, one of three in a row, or across a whole row with its poster at the left,
/// for a card that would otherwise stand alone.
/// </summary>
public sealed class CardShape : Component
{
    public const float Width = 328;
    public const float Height = 372;
    const float Border = 20;

    // Five by four, like the posters, so that the wide card crops none of its picture.
    const float WidePhoto = (Height - 2 * 24) * 5 / 4;

    public required UIRect Photo { get; init; }
    public required Text Title { get; init; }
    public required UIRect Level { get; init; }

    public bool IsWide { get; private set; }

    public void LayUpright()
    {
        IsWide = false;
        Node.Sized(Width, Height);
        Photo.Stretch(Border, 120, Border, 24);
        Title.FontSize = 38;
        Title.Node.Sized(300, 90).At(Anchor.Bottom, 0, 72);
        Level.Node.At(Anchor.BottomLeft, 104, 152);
    }

    public void LayAcross(float rowWidth)
    {
        IsWide = true;
        Node.Sized(rowWidth, Height);
        Photo.Stretch(Border, 24, rowWidth - Border - WidePhoto, 24);
        // The words stand in the middle of what the poster leaves.
        var words = -(rowWidth - WidePhoto - Border) / 2;
        Title.FontSize = 54;
        Title.Node.Sized(520, 130).At(Anchor.Right, words, 40);
        Level.Node.At(Anchor.Right, words, -70);
    }
}
