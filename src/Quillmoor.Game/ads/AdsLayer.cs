/*
 * Builds the ad managers as nodes of the scene it is given. AddTo gives each manager its own node;
 * AddFacade also builds the three overlays that AdsManager shows and hides.
 */
namespace Quillmoor.Game;

/// <summary>Stages the ads layer's managers and overlays.</summary>
public static class AdsLayer
{
    /// <summary>Adds them to the boot scene; they stay for the whole run.</summary>
    public static void AddTo(Scene scene)
    {
        scene.Add(nameof(FirebaseManager)).With(new FirebaseManager());
        AddFacade(scene.Add(nameof(AdsManager)));
        scene.Add(nameof(MaxManager)).With(new MaxManager());
        scene.Add(nameof(AppOpenAdsManager)).With(new AppOpenAdsManager());
        scene.Add(nameof(AdmobMediationManager)).With(new AdmobMediationManager());
        scene.Add(nameof(AdsNativeManager)).With(new AdsNativeManager());
    }

    static void AddFacade(Node root)
    {
        // Sits one layer below the ad views. With a centred pivot, 380 is half the height of 760,
        // so the plate rests on the screen's bottom edge.
        var backdrop = root.Add("Rectangle backdrop").AsCanvas(AdLayers.Views - 1).Hidden();
        backdrop.AddImage("Plate", colour: Palette.Plum).Sized(Screen.Width, 760).At(Anchor.Bottom, 0, 380).Blocking();

        var waiting = root.Add("Waiting for an ad").AsCanvas(AdLayers.Waiting).Hidden();
        waiting.AddImage("Shade", colour: Palette.Ink.WithAlpha(0.75f)).Blocking();
        waiting.AddImage("Icon", Icons.Ad).Sized(200, 200).At(0, 80);
        waiting.AddText("Loading ad...", 60).At(0, -90);

        var block = root.Add("Ad input block").AsCanvas(AdLayers.Waiting).Hidden();
        block.AddRect("Blocker").Blocking();

        // Comes last because the three overlays are required, init-only properties: they must
        // exist before the manager does and cannot be swapped later.
        root.With(
            new AdsManager
            {
                panelBlockControl = block,
                canvasWaiting = waiting,
                obj_bgMrecFake = backdrop,
            }
        );
    }
}
