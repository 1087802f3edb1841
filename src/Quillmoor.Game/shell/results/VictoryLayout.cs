/*
 * Builds two result screens out of shared pieces: AddCelebration lays the background,
 * ResultHeading the ribbon and AddPrize the sum with its coin. Each builder then adds its own
 * content and attaches its canvas component last, handing over the widgets that the component
 * changes later. The button handlers capture the screen variable, which is null until that last
 * step.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the victory and win-all screens look.</summary>
public static class VictoryLayout
{
    [Resource("UI/UICVictory")]
    static void BuildVictory(Node root)
    {
        CanvasVictory screen = null!;
        AddCelebration(root);
        CatViewer.AddTo(root, 640, "Win").At(0, 235);
        var level = ResultHeading.AddTo(root, "Victory!", Pink);
        var prize = AddPrize(root, -115);

        var skinBar = root.AddCard("Skin bar", 780, 164).At(0, -288).Node;
        skinBar.AddParagraph("Fill the bar for a new skin", 620, 50, 36).At(-45, 40);
        var fill = skinBar.AddBar(640, 62, Pink).At(-35, -18);
        // One notch between each two wins, so one fewer than the wins needed. The 620 is the bar's
        // 640 less 10 at either end: with five wins to a skin the notches stand at 134, 258, 382
        // and 506.
        for (var win = 1; win < DataManager.WinsPerSkin; win++)
            fill.Node.AddImage("Notch", colour: Ink)
                .Sized(6, 50)
                .At(Anchor.Left, 10 + 620f * win / DataManager.WinsPerSkin);
        var gift = skinBar.AddIcon(Icons.Gift, 180).At(325, 22);

        root.AddAdButton("Get x2", () => screen.Btn_Getx5(), 620, 170)
            .Named("Bonus")
            .At(Anchor.Bottom, 0, 455)
            .Node.With(new Beckon());
        var onward = root.AddButton("Continue", Green, () => screen.Btn_Continue(), width: 500, height: 140)
            .At(Anchor.Bottom, 0, 265);
        onward.Node.With(new PopsIn());
        var home = root.AddHomeButton(() => screen.Btn_home());
        var purse = root.AddCoinCounter();

        // The gift and the Continue button go in as nodes, while the bar goes in as the widget
        // itself.
        screen = root.With(
            new CanvasVictory
            {
                txtGoldReward = prize,
                txt_goldxData = purse,
                txtLevel = level,
                obj_btnContinue = onward.Node,
                homeWin = home,
                frmUnlockChar = skinBar,
                imgFill = fill,
                imgCharTf = gift.Node,
                coins = root.AddCoinFlight(purse),
            }
        );
    }

    [Resource("UI/UICWinAll")]
    static void BuildWinAll(Node root)
    {
        CanvasWinAll screen = null!;
        AddCelebration(root);
        // The line is written here once, since CanvasWinAll takes no level text to fill in.
        var line = ResultHeading.AddTo(root, "Champion!", Orange);
        // Longer than a level number, so it goes clear of the ribbon's tails.
        (line.Value, line.FontSize) = ("You won every game", 62);
        // 36 lower than ResultHeading puts it.
        line.At(0, -140);
        AddWonGames(root);

        // The cup stands on the ground beside the cat, as if it had just been handed over.
        root.AddRays(1000, Gold).At(0, -80);
        root.AddImage("Shadow", WidgetArt.Disc, Ink.WithAlpha(0.3f)).Sized(240, 40).At(245, -280);
        root.AddIcon(Icons.Cup, 300).At(245, -138).Node.With(new Beckon { Amount = 0.03f });
        root.AddImage("Shadow", WidgetArt.Disc, Ink.WithAlpha(0.3f)).Sized(210, 38).At(-120, -289);
        // Low enough that the top of its leap stays under the stamps.
        CatViewer.AddTo(root, 480, "Win").At(-120, -73);

        var prize = AddPrize(root, -360, 104);
        var bonus = root.AddAdButton("Bonus", () => screen.Btn_getX3(), 620, 160).At(Anchor.Bottom, 0, 418);
        bonus.Node.AddBadge("x3", size: 84).At(Anchor.TopRight, -30, -10);
        bonus.Node.With(new Beckon());
        root.AddButton("Next season", Green, () => screen.Btn_moveToNextSeaSon(), width: 540, height: 140)
            .Named("Continue")
            .At(Anchor.Bottom, 0, 245);
        // The ad button's own label serves as txt_moneyX3, so Open replaces "Bonus" with "3000$".
        screen = root.With(new CanvasWinAll { txt_money = prize, txt_moneyX3 = bonus.Label });
    }

    // Every minigame of the cycle as a stamp with a star, arriving one after another.
    static void AddWonGames(Node root)
    {
        const int Across = 6;
        const float Width = 140,
            Height = 112,
            Pitch = 156;
        // Six pitches make 936 across; two rows of 112 with a gap of 14 make 238 in height.
        var wall = root.AddRect("Won games", Across * Pitch, 2 * Height + 14).At(0, 312);
        var cycle = DataManager.ins!.dataMiniGameSO.dataListMiniGame.Where(entry => entry.miniGame.InCycle).ToList();
        foreach (var (place, entry) in cycle.Index())
        {
            // Place 8 gives column 2, row 1, and so x = (2 - 2.5) * 156 = -78 and y = -63. A row
            // later than the first gets -63 too, so the wall holds two rows, or twelve stamps.
            var (column, row) = (place % Across, place / Across);
            var stamp = wall.AddRect(entry.name, Width, Height)
                .At((column - (Across - 1) / 2f) * Pitch, row == 0 ? 63 : -63)
                .With(new PopsIn { Delay = 0.35f + 0.07f * place });
            // The tilts run -5, 0, 5, -2.5 and 2.5 degrees and then repeat. As a row holds six
            // stamps and the run only five, a stamp never has the tilt of the one above it.
            stamp.Node.LocalAngles = new Vector3(0, 0, (place * 7 % 5 - 2) * 2.5f);
            // Starts without a picture; PosterFrame is given the photo, the entry's icon and the
            // wall as its view.
            var photo = stamp.Node.AddPhoto(null, White);
            photo.Node.With(
                new PosterFrame
                {
                    Image = photo,
                    View = wall.Rect,
                    Poster = entry.Icon,
                }
            );
            stamp.Node.AddIcon(Icons.Star, 56).At(Anchor.TopRight, -2, -2);
        }
    }

    static void AddCelebration(Node root)
    {
        // Stretches the root as well, which neither builder does for itself, so this call has to
        // come first.
        root.Stretch().AddBackdrop(Purple, Navy).Node.With(new FadesIn());
        root.AddRays(1250).At(0, 200);
        root.AddTwinkles(800, 600).At(0, 220);
        root.AddConfetti();
    }

    static Text AddPrize(Node root, float y, float size = 120)
    {
        // Empty until the canvas component writes the sum on opening.
        var prize = root.AddHeadline("", size).At(0, y);
        // The coin is a child of the text, so it moves with it, and it is a sixth larger than the
        // lettering: 140 for a size of 120.
        prize.Node.With(new IconBesideText { Icon = prize.Node.AddIcon(Icons.Coin, size * 7 / 6).Rect, Text = prize });
        return prize;
    }
}
