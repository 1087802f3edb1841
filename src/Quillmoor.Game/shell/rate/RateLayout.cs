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
            canvas.Fill(star, Shade(Wood, 0.15f), 7);
            canvas.Fill(star, Cream, 3);
        }
    );

    [Resource("UI/UICRate")]
    static void Build(Node root)
    {
        Popup_Rate screen = null!;
        root.Stretch().AddDim();
        var popup = root.AddPopup("Having fun?", 920, 1240).At(0, 30).With(new PopsIn()).Node;
        popup.AddRays(620, Gold).At(0, 250);
        CatViewer.AddTo(popup, 520, "Win").At(0, 290);

        var question = popup.AddParagraph("How many stars for Quillmoor?", 800, 80, 48).At(0, 0).Node;
        var well = popup.AddWell(800, 180).At(0, -140);
        var stars = Enumerable.Range(0, 5).Select(place => AddStar(well, place, star => screen.BtnStar(star))).ToList();
        var sure = popup.AddButton("OK", Green, () => screen.BtnOk(), width: 440, height: 140).At(0, -335);
        var thanks = popup.AddHeadline("Thank you!", 110).At(0, -240).Node.With(new PopsIn()).Node;
        var later = popup.AddTextButton("Later", () => screen.BtnClose()).Named("Close").At(0, -485).Node;
        later.With(new PopsIn());

        screen = root.With(
            new Popup_Rate
            {
                listStar = stars,
                btnSure = sure,
                obj_BtnLater = later,
                thanks_txt = thanks.Hidden(),
                hideObject = [question, well, sure.Node],
            }
        );
    }

    static Card_Star AddStar(Node well, int place, Action<Card_Star> pressed)
    {
        var node = well.AddIcon(EmptyStar, 146).Named($"Star {place + 1}").At((place - 2) * 152, 0).Node;
        var star = node.With(new Card_Star { obj_StarOn = node.AddIcon(Icons.Star, 152).Node.With(new PopsIn()).Node });
        node.With(new Button { Clicked = () => pressed(star), Squeeze = 0.12f });
        return star;
    }
}
