/*
 * Builds the roulette: a backdrop with a cat, a starred window, and a reel that holds the strip of
 * cards and the pointer. Each minigame of the cycle gets a card with a plain and a lit face, which
 * Card_MiniGameMove switches and moves. RandomCard goes on the strip last and drives the run.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the minigame roulette looks. It runs as soon as it is put on a canvas.</summary>
public static class RouletteLayout
{
    public const string Path = "UI/Roulette";

    // As wide as the stretch in which a card lights up, so that exactly one is lit.
    const float Pitch = 240;
    const float CardLine = -24;

    [Resource(Path)]
    static void Build(Node root)
    {
        Postcard.Showtime.AddBackdrop(root.Stretch());
        Postcard.Showtime.AddCat(root, "Win");
        root.AddRibbon("What's next?", 820).At(0, 810);
        var window = root.AddCard("Window", Screen.Width + 160, 680, Purple).At(0, 260).Node;
        // Twelve stars from -495 to 495 along each edge.
        for (var x = -495; x < 540; x += 90)
        {
            window.AddIcon(Icons.Star, 54).At(Anchor.Top, x, -48);
            window.AddIcon(Icons.Star, 54).At(Anchor.Bottom, x, 64);
        }

        var reel = root.AddRect("Reel", 0, 0).At(0, 310);
        // Enlarges strip and pointer together, so the cards' code can go on reckoning in unscaled
        // units: a pitch of 240 shows as 420.
        reel.LocalScale = new Vector3(1.75f);
        var strip = reel.AddRect("Strip", 0, 0);
        var pointer = reel.AddRect("Pointer", 0, 0);
        pointer.AddIcon(WheelArt.Flapper, 110).At(0, 186);
        // The place comes from the minigame's number, not from its position in the list: 3 stands
        // at 0 and 5 at 480. The gaps stay even only while the numbers in the cycle follow one
        // another without a hole.
        foreach (var entry in DataManager.ins!.dataMiniGameSO.dataListMiniGame.Where(entry => entry.miniGame.InCycle))
            AddCard(strip, entry, window.Rect).At(((int)entry.miniGame - 3) * Pitch, CardLine);
        // RandomCard counts and picks among the strip's children, so nothing but cards may be
        // added there; the pointer is therefore its neighbour.
        strip.With(new RandomCard { pointer = pointer, Pitch = Pitch });
    }

    static Node AddCard(Node strip, MiniGameItem entry, UIRect view)
    {
        var card = strip.AddRect(entry.name, 228, 280);
        // Both faces lie in the same place, and Light keeps just one of them active.
        var (plain, lit) = (card.AddCard("Plain", 228, 280), card.AddCard("Lit", 228, 280, Yellow));
        var poster = card.AddPhoto(null, White).Stretch(22, 98, 22, 24);
        poster.Node.With(
            new PosterFrame
            {
                Image = poster,
                View = view,
                Poster = entry.Icon,
            }
        );
        card.AddParagraph(entry.name, 196, 64, 26).At(Anchor.Bottom, 0, 58).LineSpacing = 1.05f;
        return card.With(new Card_MiniGameMove { WhiteBG = plain.Node, YellowBG = lit.Node }).Node;
    }
}
