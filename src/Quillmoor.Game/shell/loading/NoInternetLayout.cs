/*
 * Draws the no-connection popup, with a plug and a socket facing each other across a frightened
 * cat, and puts CanvasCheckInternet on its root. The canvas is given none of the nodes, and no
 * button is added here: the text tells the player that the game goes on by itself.
 */
using static Quillmoor.Game.Palette;
using static Quillmoor.Game.Sticker;

namespace Quillmoor.Game;

/// <summary>How the no-internet screen looks: the fair gone dark, and the cat between a plug and its socket.</summary>
public static class NoInternetLayout
{
    /// <summary>
    /// Both pictures use this cord, which leaves each on the left.
    /// </summary>
    const string Cord = "M40 50H30C10 50 34 84 8 88H-9";

    static readonly Picture Plug = Of(
        320,
        Line(Cord, 7, Orange),
        Line("M70 42H88M70 58H88", 6, Tin),
        Solid("M70 32V68H56C32 68 32 32 56 32Z", Yellow, 2).Seamed,
        Glint("M47 44Q50 38 58 38", 3.5f)
    );

    /// <summary>
    /// The slots run from 40 to 44 and from 56 to 60, so their middles, 42 and 58, match the
    /// heights of the plug's prongs.
    /// </summary>
    static readonly Picture Socket = Of(
        320,
        Line(Cord, 7, Teal),
        Solid("M80 32V68H56C32 68 32 32 56 32Z", Mint, 2).Seamed,
        Solid(Oval(79, 50, 9, 20), White).Seamed,
        Line("M79 40V44M79 56V60", 5, Ink).Painted,
        Glint("M47 44Q50 38 58 38", 3.5f)
    );

    [Resource("UI/UICCheckInternet")]
    static void Build(Node root)
    {
        root.Stretch().AddDim();
        var popup = root.AddPopup("No connection", 940, 1120, Red).At(0, 60).With(new PopsIn()).Node;
        var card = Postcard.PowerCut.AddFramed(popup).At(Anchor.Top, 0, -440);
        card.AddImage("Glow", WidgetArt.Glow, Sky.WithAlpha(0.55f)).Sized(620, 620);
        card.AddIcon(Plug, 280).At(Anchor.Left, 146, -30);
        // The socket is drawn facing right like the plug, so it is mirrored to face it, and its
        // cord then leaves on the right.
        card.AddIcon(Socket, 280).At(Anchor.Right, -146, -30).Node.LocalScale = new Vector3(-1, 1, 1);
        Postcard.PowerCut.AddCat(card, "pose_0", Expression.Fright);
        card.AddTwinkles(90, 110).At(-170, -20);
        card.AddIcon(Icons.NoNetwork, 190).At(Anchor.TopRight, -125, -115).Node.With(new Beckon { Amount = 0.08f });

        popup.AddParagraph("Check your internet connection.", 800, 80, 46).At(Anchor.Bottom, 0, 275);
        popup
            .AddWell(820, 130)
            .At(Anchor.Bottom, 0, 150)
            .AddParagraph("The game goes on as soon as it is back.", 760, 100, 36);
        root.With(new CanvasCheckInternet());
    }
}
