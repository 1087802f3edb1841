/*
 * Draws one skin as owned or locked, and passes a press on to the shop, which decides what it
 * means.
 */
namespace Quillmoor.Game;

/// <summary>One skin's card in the shop.</summary>
public sealed class CardSkin : Component
{
    public required int id { get; init; }
    public int price => CanvasGameplay.GetPriceByIndex(id);

    public required Node obj_select { get; init; }
    public required PosterFrame img_avatar { get; init; }
    public required Image img_bg { get; init; }
    public required Picture unlock_sprite { get; init; }
    public required Picture lock_sprite { get; init; }

    /// <summary>The padlock and the price.</summary>
    public required Node img_lock { get; init; }

    /// <summary>
    /// Looked up at each use, since cards are built before the CanvasShop is put on the root above
    /// them.
    /// </summary>
    CanvasShop canvasShop => Node.GetInParents<CanvasShop>()!;

    public void Lock() => Dress(locked: true);

    public void Unlock() => Dress(locked: false);

    public void Btn_click() => canvasShop.Choose(this);

    void Dress(bool locked)
    {
        img_avatar.Image.Color = locked ? new Color(0.5f, 0.5f, 0.5f) : Color.White;
        img_bg.Picture = locked ? lock_sprite : unlock_sprite;
        img_lock.Active = locked;
        // Clears the plate for the whole shop, not just this card, so Highlight must follow.
        canvasShop.showEquid(false);
    }
}
