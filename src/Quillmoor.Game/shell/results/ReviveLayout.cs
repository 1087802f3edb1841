/*
 * Builds the revive screen: a dimmed root, a popup with the countdown ring and the ad button, and
 * a plain way out below it. CanvasRevive is attached last and gets the parts it has to change,
 * among them the ad button's label.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the revive screen looks.</summary>
public static class ReviveLayout
{
    [Resource("UI/UICRevive")]
    static void Build(Node root)
    {
        CanvasRevive screen = null!;
        root.Stretch().AddDim();
        // A glow behind the offer, so that it stands out of a dark scene.
        root.AddRays(2000, Gold.WithAlpha(0.7f)).At(0, 190);
        var popup = root.AddPopup("Keep going?", 860, 900).At(0, 190);
        popup.With(new PopsIn());
        popup.AddRays(760, Gold).At(0, 85);
        var ring = popup.AddRing(480).At(0, 85);
        // Swings between 0.94 and 1.06 of its size, more than twice the default swing.
        ring.Node.AddIcon(Icons.Heart, 330).At(0, -8).Node.With(new Beckon { Amount = 0.06f });
        // A child of the ring and not of the heart, so the digits keep their size while the heart
        // beats.
        var seconds = ring.Node.AddLabel("", 150).At(0, 8);
        var revive = popup.AddAdButton("Revive", () => screen.Btn_revive(), 620, 170).At(Anchor.Bottom, 0, 170);
        revive.Node.With(new Beckon());
        root.AddTextButton("No thanks", () => screen.Btn_continue(), plated: true).At(0, -375);

        screen = root.With(
            new CanvasRevive
            {
                txt_countTime = seconds,
                countImg = ring,
                txtBtn = revive.Label,
                ads = NativeAdCards.AddTo(root, longHeight: 300),
            }
        );
    }
}
