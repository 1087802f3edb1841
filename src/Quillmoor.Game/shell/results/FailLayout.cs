/*
 * Builds the fail screen on its root node: backdrop and spotlight first, then cat, stars, heading
 * and buttons. The CanvasFail component comes last, because it takes the finished parts.
 */
using SkiaSharp;
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the fail screen looks.</summary>
public static class FailLayout
{
    // Gloom, but for a beam on the podium: the cat and the lettering stand clear of the fair.
    static readonly Picture Spotlight = new(
        135,
        240,
        canvas =>
        {
            // The order counts: DstOut erases what is already drawn, so the navy must be down
            // before the beam cuts into it, and the two gradients come after the cut so that they
            // darken the beam's ends as well.
            canvas.Box(0, 0, 135, 240, 0, Navy.WithAlpha(0.5f));
            using var beam = Brush.Fade(Color.Clear, White, 35, 95);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
            (beam.BlendMode, beam.MaskFilter) = (SKBlendMode.DstOut, blur);
            // The beam widens from 23 units at the top to 99 at the foot, which an arc rounds off.
            canvas.Trace("M56 0H79L117 146A50 15 0 0 1 18 146Z", beam, filled: true, width: 0);
            canvas.Box(0, 0, 135, 90, 0, Ink.WithAlpha(0.75f), Ink.WithAlpha(0));
            canvas.Box(0, 160, 135, 240, 0, Plum.WithAlpha(0), Plum.WithAlpha(0.85f));
        }
    );

    [Resource("UI/UICFail")]
    static void Build(Node root)
    {
        // The button handlers capture this variable, not its present value, so they reach the
        // screen that is assigned at the end.
        CanvasFail screen = null!;
        var backdrop = Postcard.AfterHours.AddBackdrop(root.Stretch()).Node.With(new FadesIn()).Node;
        backdrop.AddImage("Spotlight", Spotlight);
        Postcard.AfterHours.AddCat(root, "Idle", Expression.Dazed);
        root.AddRect("Stars", 0, 0).At(0, 380).With(new DizzyStars());
        var level = ResultHeading.AddTo(root, "You're out!", Red);

        var retry = root.AddButton("Retry", Green, () => screen.Btn_retry(), Icons.Retry, 620, 180)
            .At(Anchor.Bottom, 0, 490);
        var home = root.AddButton("Home", Blue, () => screen.Btn_home(), Icons.Home, 460, 140)
            .At(Anchor.Bottom, 0, 290);
        screen = root.With(
            new CanvasFail
            {
                txtLevel = level,
                RetryLose = retry,
                HomeLose = home,
            }
        );
    }
}
