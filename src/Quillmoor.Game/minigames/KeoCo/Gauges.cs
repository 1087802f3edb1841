/*
 * Builds the widgets of the two ways to pull and wires them to their input components. AddPower
 * makes the upright gauge with its band, markers and tap ripples; AddSweep makes the level track
 * with its green zone and moving handle. The sizes here are part of the rules, since the inputs
 * work out places from them.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>How the two inputs look.</summary>
static class Gauges
{
    /// <summary>
    /// 920, the full run of the markers, so a marker's place on the gauge is also its place on the
    /// input's scale.
    /// </summary>
    const float Height = 2 * G8_InputController.maxTop;
    const float BandWidth = 150;

    /// <summary>Above the gauge's first value, so that nothing is won or lost before the first tap.</summary>
    const float FirstBottom = 0,
        FirstTop = 370;

    static readonly StateMachine Spread = new StateMachine().State(
        "Spread",
        AnimationClip.Once(1, (ring, t) => ring[0].Scale = new(0.2f + 0.8f * Ease.OutCubic.At(t))),
        rate: G8_DestroyEffect.Speed
    );

    /// <summary>
    /// The last rule fits whatever the parameter says, so it has to stay behind the one for Large.
    /// </summary>
    static readonly StateMachine Swell = new StateMachine()
        .State("Rest", AnimationClip.Still)
        .State("Large", AnimationClip.Loop(1, (handle, _) => handle[0].Scale = new(1.3f)), fade: 0.03f)
        .Parameters(G8_InputController_GP2.Zoom)
        .When(handle => handle.GetBool(G8_InputController_GP2.Zoom), "Large")
        .When(_ => true, "Rest");

    /// <summary>
    /// The builder refers to the field it is being assigned to, so it must not run until the field
    /// is set.
    /// </summary>
    static readonly Template Ripple = new(
        "Ripple",
        root =>
        {
            var ring = root.Sized(0, 0).AddImage("Ring", WidgetArt.Ring).Sized(240, 240);
            ring.Node.With(new FadesOut { Graphic = ring, Seconds = 0.5f });
            root.With(new G8_DestroyEffect { anim = root.With(new Animator(Spread, ring.Node)), copies = Ripple! });
        }
    );

    /// <summary>Adds the power gauge, and returns the light that shines behind its band.</summary>
    public static Node AddPower(Node panel)
    {
        var gauge = panel.AddRect("Gauge", BandWidth, Height).At(Anchor.BottomRight, -112, 1110);
        // Scales the gauge as a whole, so markers keep their own units: 920 high inside, about 718
        // in the panel.
        gauge.LocalScale = new(0.78f);
        gauge.AddPlate(BandWidth + 50, Height + 90, Ink, radius: 70);
        gauge.AddPlate(BandWidth + 34, Height + 74, Cream, radius: 62);
        gauge.AddPlate(BandWidth + 8, Height + 48, Plum, radius: 50);

        var band = gauge.AddPlate(BandWidth, 100, Leaf, radius: 12);
        var light = band.Node.AddImage("Green light", WidgetArt.Glow, Lime).Stretch(-40);

        var fill = gauge.AddBar(62, Height + 20, White);
        // The trough would cut the band in two.
        fill.Node.Get<Image>()!.Alpha = 0;
        // The same red the input paints on leaving the band. The input colours the bar only at a
        // crossing, so the first colour has to be given here.
        fill.Color = new(0.9f, 0.1f, 0);
        // On the gauge's scale these come to about 90 and 50, while the gauge starts at 40.
        var (top, bottom) = (AddMarker(gauge, FirstTop), AddMarker(gauge, FirstBottom));
        var handle = gauge.AddPlate(BandWidth + 30, 30, Ink, radius: 15).Node;
        handle.AddPlate(BandWidth + 18, 18, White, radius: 9);
        handle.AddIcon(Icons.CatHead, 104);

        // The slider and the input must share one handle: the input reads the gauge's place back
        // from the handle's anchor. The slider is not interactable, so its value changes only
        // through code.
        var input = gauge.With(
            new G8_InputController
            {
                soundController = gauge.WithSounds(Sounds.Pop),
                statusSlider = gauge.With(
                    new Slider
                    {
                        Bar = fill,
                        Handle = handle.Rect,
                        Vertical = true,
                        Interactable = false,
                    }
                ),
                fill = fill,
                handle = handle.Rect,
                topZone = top,
                botZone = bottom,
                rippleEffect = Ripple,
                canvas_trans = panel.AddRect("Ripples"),
            }
        );
        gauge.With(new GaugeBand { Gauge = input, Band = band.Rect });
        return light.Node;
    }

    public static void AddSweep(Node panel)
    {
        // SetSafeZone counts on 400 to each side of the middle, so a change to this width must be
        // made there too.
        var track = panel.AddPlate(800, 90, Plum).At(Anchor.Bottom, 0, 300).Node;
        // The same width that ControlLevel passes to SetSafeZone, which sets it again when the
        // match begins.
        var green = track.AddPlate(325, 90, Green, radius: 12);
        var handle = track.AddRect("Handle", 110, 110);
        // Max is 100 because the input multiplies the handle's anchor by 100 and takes 50 as the
        // middle. The animator swells the icon, not the handle that the slider moves.
        track.With(
            new G8_InputController_GP2
            {
                soundController = track.WithSounds(Sounds.Pop),
                greenSafeZone = green.Rect,
                statusSlider = track.With(
                    new Slider
                    {
                        Max = 100,
                        Handle = handle.Rect,
                        Interactable = false,
                    }
                ),
                handle = handle.Rect,
                handleAnim = handle.With(new Animator(Swell, handle.AddIcon(Icons.CatHead, 110).Node)),
            }
        );
    }

    /// <summary>
    /// The lime plate is a child of the dark one, so moving the returned rect carries both. The
    /// input slides that rect and GaugeBand reads it.
    /// </summary>
    static UIRect AddMarker(Node gauge, float y)
    {
        var marker = gauge.AddPlate(BandWidth + 76, 28, Ink, radius: 14).At(0, y);
        marker.Node.AddPlate(BandWidth + 64, 16, Lime, radius: 8);
        return marker.Rect;
    }
}
