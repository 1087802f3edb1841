/*
 * Lays out the pre-start panel and wires it to CanvasGameplay. The buttons are made first, because
 * the canvas requires their nodes when it is created, so their handlers reach it through a
 * variable that is filled at the end. Texts start empty and are written when the canvas opens.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the pre-start panel looks. It keeps to the edges, so that the player sees what lies ahead.</summary>
public static class PreStartLayout
{
    [Resource("UI/UICGamePlay")]
    static void Build(Node root)
    {
        // The lambdas below capture the variable, not its value, so they find the canvas once it
        // is assigned. Reading it directly before that would give null.
        CanvasGameplay panel = null!;
        root.Stretch().Blocking();
        root.AddTopBar(() => panel.Btn_home(), () => panel.Btn_openSettting());
        var purse = root.AddCoinCounter();

        var heading = root.AddRect("Heading", 900, 260).At(Anchor.Top, 0, -320).With(new PopsIn()).Node;
        var level = heading.AddCard("Level", 330, 130, Plum).At(0, -66).Node.AddLabel("", 50, Yellow).At(0, -8);
        var title = heading.AddRibbon("", 900).At(0, 50);

        var shop = root.AddRoundButton("Shop", Icons.Shop, () => panel.Btn_openShop(), Pink, 156, "Shop")
            .At(Anchor.BottomLeft, 115, 450)
            .Node;
        var wheel = root.AddRoundButton("Wheel", Icons.Wheel, () => panel.Btn_openSpin(), Teal, 156, "Spin")
            .At(Anchor.BottomRight, -115, 450)
            .Node;
        // Built for everybody; CanvasGameplay.Open shows it only when isCheat is set.
        var cheat = root.AddRoundButton("Cheat", Icons.Bulb, () => panel.showCheat(), Slate)
            .At(Anchor.TopLeft, 385, -100);

        var starts = root.AddRow(28).At(Anchor.Bottom, 0, 235);
        starts.AddButton("Start", Green, () => panel.BtnStart(), Icons.Play, 400, 170).Node.With(new Beckon());
        // Its label is replaced on opening by the booster's own, such as "Start +30s".
        var booster = starts.AddAdButton("Booster", () => panel.BtnStartBooster(), 600, 170);

        panel = root.With(
            new CanvasGameplay
            {
                notiShop = AddNotice(shop),
                notiSpin = AddNotice(wheel),
                txtName = title,
                txtLevel = level,
                txtMoney = purse,
                txtStartBooster = booster.Label,
                btnShop = shop,
                btnSpin = wheel,
                btnCheat = cheat.Node,
                btnStartBooster = booster.Node,
                MonneyFrm = purse.Node,
            }
        );
    }

    /// <summary>
    /// Returns the badge's node, not the button's, so that the canvas can switch the notice without
    /// touching the button.
    /// </summary>
    static Node AddNotice(Node button) => button.AddBadge().At(Anchor.TopRight, -18, -18).Node.With(new Noti()).Node;
}
