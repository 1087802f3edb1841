/*
 * Builds the two skin popups on a common stage. AddStage makes the backdrop, the panel with the
 * dancing cat, the name and the ribbon, and returns the parts that the screens need. Each builder
 * adds its buttons to the panel and attaches its component last; the handlers capture the screen
 * variable, so they find that component when pressed.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the two skin popups look: the skin dancing in a burst of light.</summary>
public static class SkinRewardLayout
{
    [Resource("UI/UICNewSkin")]
    static void BuildNewSkin(Node root)
    {
        UIC_NewSkin screen = null!;
        // The ribbon starts empty because GetRandomChar writes the title, which depends on whether
        // a skin was left.
        var (panel, title, cat, name) = AddStage(root, "", Pink, Purple, () => screen.Btn_home());
        var heap = panel.AddIcon(WheelArt.Coins(6, pixels: 600), 640).At(0, 110).Node;
        // A child of the heap, so it comes and goes with frmMoney. At 110 - 440 = -330 in the
        // panel it takes about the place of the skin's name, which is hidden when coins are paid.
        heap.AddHeadline("", 130).At(0, -440).Show($"+{UIC_NewSkin.FullSetReward:N0}");
        var purse = root.AddCoinCounter();
        screen = root.With(
            new UIC_NewSkin
            {
                SettingUITf = panel,
                rawImage = cat,
                txt_skinName = name,
                txt_Title = title,
                btnClaim = AddClaim(() => screen.Claim()),
                btnClaim2 = AddClaim(() => screen.Claim2()),
                frmMoney = heap,
                txt_Money = purse,
                coins = root.AddCoinFlight(purse),
            }
        );

        // Both claim buttons get the same place. They don't collide, because GetRandomChar
        // switches on one and switches off the other.
        Button AddClaim(Action claim)
        {
            var button = panel.AddButton("Claim", Green, claim, width: 560, height: 170).At(Anchor.Bottom, 0, 380);
            button.Node.With(new Beckon());
            return button;
        }
    }

    [Resource("UI/UICUnLockChar")]
    static void BuildOffer(Node root)
    {
        UIC_UnLockChar screen = null!;
        var (panel, _, cat, name) = AddStage(root, "Five wins!", Blue, Purple, () => screen.Btn_home());
        panel
            .AddAdButton("Get skin", () => screen.ClaimAds(), 620, 170)
            .At(Anchor.Bottom, 0, 410)
            .Node.With(new Beckon());
        // Kept as a node because Open hides it and a timer brings it back.
        var wayOut = panel.AddTextButton("No thanks", () => screen.noThank()).At(Anchor.Bottom, 0, 235).Node;
        wayOut.With(new PopsIn());
        screen = root.With(
            new UIC_UnLockChar
            {
                SettingUITf = panel,
                rawImage = cat,
                txt_skinName = name,
                obj_btnContinue = wayOut,
            }
        );
    }

    static (Node Panel, Text Title, CatViewer Cat, Text Name) AddStage(
        Node root,
        string heading,
        Color upper,
        Color lower,
        Action home
    )
    {
        root.Stretch().AddBackdrop(upper, lower);
        // What hangs on this panel springs in with it, as the screens pop it in when enabled. The
        // backdrop, confetti and home button hang on the root and stay still.
        var panel = root.AddRect("Reward");
        panel.AddRays(1300, Tint(Yellow, 0.5f)).At(0, 130);
        panel.AddTwinkles(820, 700).At(0, 160);
        panel.AddImage("Shadow", WidgetArt.Disc, Ink.WithAlpha(0.3f)).Sized(460, 80).At(0, -220);
        var cat = CatViewer.AddTo(panel, 920, "Dance").At(0, 200);
        var name = panel.AddHeadline("", 110).At(0, -345);
        root.AddConfetti();
        var title = panel.AddRibbon(heading, 900, Red).At(Anchor.Top, 0, -280);
        root.AddHomeButton(home);
        return (panel, title, cat, name);
    }
}
