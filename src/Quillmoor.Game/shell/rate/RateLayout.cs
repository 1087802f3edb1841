/*
 * Builds the rate popup, its five stars and the thank-you that replaces it, and hands them to
 * Popup_Rate. The popup, the Later button and the thanks are separate children of the root, so
 * that the screen can show and hide each by itself. Star presses travel from the button through a
 * callback to the screen, which lights the stars.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the rate popup looks.</summary>
public static class RateLayout
{
    static readonly Picture EmptyStar = new(
        160,
        160,
        canvas =>
        {
            canvas.Scale(1.6f);
            canvas.Translate(0, 2);
            var star = Sticker.Around(5, (0, 38), (36, 19));
            // The same outline is filled twice; the lilac goes on top, so the plum is left as a
            // rim.
            canvas.Fill(star, Plum, 7);
            canvas.Fill(star, Lilac, 3);
        }
    );

    [Resource("UI/UICRate")]
    static void Build(Node root)
    {
        // Assigned only at the end, since the screen requires the nodes built before it; the
        // handlers read it when pressed.
        Popup_Rate screen = null!;
        // Its own wallpaper: over a busy menu even a deep dim leaves a muddle behind the stars.
        root.Stretch().AddBackdrop(Purple, Navy).Node.With(new FadesIn());
        root.AddRays(1500).At(0, 90);
        var popup = root.AddPopup("Having fun?", 940, 1240).At(0, 90).With(new PopsIn()).Node;
        Postcard.Applause.AddCat(Postcard.Applause.AddFramed(popup).At(Anchor.Top, 0, -400), "Win");

        popup.AddParagraph("How many stars for Quillmoor?", 820, 80, 48).At(0, -130);
        var well = popup.AddWell(820, 180).At(0, -270);
        // ToList builds the stars once. A bare Select is lazy and would add five new ones each
        // time it was gone through.
        var stars = Enumerable.Range(0, 5).Select(place => AddStar(well, place, star => screen.BtnStar(star))).ToList();
        var sure = popup.AddButton("OK", Green, () => screen.BtnOk(), width: 480, height: 140).At(0, -465);
        // Added to the root, so hiding the popup does not hide it; Thank switches it off
        // separately.
        var later = root.AddTextButton("Later", () => screen.BtnClose(), plated: true).Named("Close").At(0, -620).Node;
        later.With(new PopsIn());

        screen = root.With(
            new Popup_Rate
            {
                listStar = stars,
                btnSure = sure,
                obj_BtnLater = later,
                thanks_txt = AddThanks(root).Hidden(),
                hideObject = [popup],
            }
        );
    }

    /// <summary>
    /// Built last, so it covers the popup, and kept hidden until Thank switches it on.
    /// </summary>
    static Node AddThanks(Node root)
    {
        var thanks = root.AddRect("Thanks");
        thanks.AddBackdrop(Pink, Purple).Node.With(new FadesIn());
        thanks.AddRays(1400).At(0, 40);
        // With PlayOnEnable the hearts set off when the hidden node is shown, not when it is
        // built.
        var hearts = thanks.AddSparkles().Sized(960, 700).At(0, -30);
        (hearts.Picture, hearts.Colours, hearts.PlayOnEnable, hearts.Rate) = (Icons.Heart, [White], true, 5);
        (hearts.Size, hearts.Life, hearts.Spin, hearts.Gravity, hearts.Drag) = ((70, 150), (1.5f, 2.5f), 0, -500, 2);
        (hearts.Burst, hearts.Speed) = (10, (0, 200));
        thanks.AddImage("Shadow", WidgetArt.Disc, Ink.WithAlpha(0.3f)).Sized(460, 80).At(0, -370);
        CatViewer.AddTo(thanks, 980, "Dance", Expression.Joy).At(0, 70);
        ResultHeading.AddTo(thanks, "Thank you!", Red);
        thanks.AddHeadline("See you at the fair!", 84).At(0, -530);
        return thanks;
    }

    static Card_Star AddStar(Node well, int place, Action<Card_Star> pressed)
    {
        // Places 0 to 4 land at -304, -152, 0, 152 and 304, centred in the well with 6 units
        // between stars.
        var node = well.AddIcon(EmptyStar, 146).Named($"Star {place + 1}").At((place - 2) * 152, 0).Node;
        // The lit star is a child lying over the empty one and slightly larger, 152 against 146,
        // so it covers it; the screen only switches the child.
        var star = node.With(new Card_Star { obj_StarOn = node.AddIcon(Icons.Star, 152).Node.With(new PopsIn()).Node });
        // Passes the card itself, because its idCard is not set until the screen opens.
        node.With(new Button { Clicked = () => pressed(star), Squeeze = 0.12f });
        return star;
    }
}
