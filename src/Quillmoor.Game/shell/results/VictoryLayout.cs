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
        root.AddIcon(Icons.Cup, 460).At(200, 130).Node.With(new Beckon());
        CatViewer.AddTo(root, 640, "Win").At(-200, 135);
        var line = ResultHeading.AddTo(root, "Champion!", Orange);
        // Longer than a level number, so it goes clear of the ribbon's tails.
        (line.Value, line.FontSize) = ("You won every game", 62);
        line.At(0, -140);
        var prize = AddPrize(root, -190);
        var bonus = root.AddAdButton("Bonus", () => screen.Btn_getX3(), 620, 170).At(Anchor.Bottom, 0, 520);
        bonus.Node.AddBadge("x3", size: 84).At(Anchor.TopRight, -30, -10);
        root.AddButton("Next season", Green, () => screen.Btn_moveToNextSeaSon(), width: 540, height: 140)
            .Named("Continue")
            .At(Anchor.Bottom, 0, 325);
        screen = root.With(new CanvasWinAll { txt_money = prize, txt_moneyX3 = bonus.Label });
    }

    static void AddCelebration(Node root)
    {
        root.Stretch().AddBackdrop(Purple, Navy).Node.With(new FadesIn());
        root.AddRays(1250).At(0, 200);
        root.AddTwinkles(800, 600).At(0, 220);
        root.AddConfetti();
    }

    static Text AddPrize(Node root, float y)
    {
        var prize = root.AddHeadline("", 120).At(0, y);
        prize.Node.With(new IconBesideText { Icon = prize.Node.AddIcon(Icons.Coin, 140).Rect, Text = prize });
        return prize;
    }
}
