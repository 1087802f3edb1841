/*
 * Draws the workshop's own pictures and model once, as static fields, and lays out the bench
 * scene. WheelFace and WedgeCentre share one layout, 45 degrees a wedge and clockwise from the
 * top, so that icons placed by the second land on the wedges painted by the first. NeedleHub
 * likewise has to agree with the hub drawn in Needle. AddBench puts the planked top, a few toys
 * and a camera into the scene it is given.
 */
using SkiaSharp;
using static Quillmoor.Game.Palette;
using static Quillmoor.Game.Sticker;

namespace Quillmoor.Game.Workshop;

/// <summary>The workbench under the cards, and the pictures that only the workshop uses.</summary>
static class WorkshopArt
{
    /// <summary>
    /// One colour a wedge, in wheel order. Each wedge spans a fixed 45 degrees, so eight colours
    /// close the circle.
    /// </summary>
    static readonly Color[] Wedges = [Purple, Sky, Pink, Lime, Orange, Teal, Gold, Coral];

    /// <summary>A planked top, seen from above.</summary>
    public static readonly Model Top = new(
        Shape.Mesh(s =>
        {
            // The box is 0.8 high and centred at -0.4, which puts its upper face at y = 0, where
            // the props stand.
            s.Box((26, 0.8f, 44), Coat.Stripes(Shade(Wood, 0.05f), Shade(Wood, 0.2f), 14), at: (0, -0.4f, 0));
            s.Box((26.6f, 0.6f, 0.6f), Brown, at: (0, 0.1f, 11.2f));
        }),
        Material.Default
    );

    /// <summary>Eight wedges, the first clockwise from twelve o'clock.</summary>
    public static readonly Picture WheelFace = new(
        800,
        800,
        canvas =>
        {
            // Lets the drawing use a square of 100 units, centred on (50, 50), on the 800 pixel
            // canvas.
            canvas.Scale(8);
            for (var i = 0; i < Wedges.Length; i++)
            {
                // Each wedge is painted three times, from the largest radius to the smallest,
                // leaving a dark rim, a plain band and a pale middle. In another order the largest
                // would cover the rest.
                Wedge(i, 49.5f, Shade(Wedges[i], 0.2f));
                Wedge(i, 46, Wedges[i]);
                Wedge(i, 24, Tint(Wedges[i], 0.25f));
            }
            // A second pass, because a wedge painted after a spoke would cover half of its width.
            for (var i = 0; i < Wedges.Length; i++)
            {
                var spoke = $"M50 50L{Polar(i * 45, 48.5f)}";
                canvas.Stroke(spoke, 2, Ink);
                canvas.Stroke(spoke, 0.8f, Cream);
            }
            canvas.Stroke(Circle(50, 50, 48), 3, Ink);

            void Wedge(int index, float radius, Color colour)
            {
                using var paint = Brush.Flat(colour);
                // Skia measures angles clockwise from three o'clock, so -90 moves the start to
                // twelve: wedge 2 starts at 0, which is three o'clock. The true joins the arc to
                // the centre, making a slice.
                canvas.DrawArc(
                    new SKRect(50 - radius, 50 - radius, 50 + radius, 50 + radius),
                    index * 45 - 90,
                    45,
                    true,
                    paint
                );
            }
        }
    );

    public static readonly Picture Pointer = Of(
        224,
        Solid("M50 92L28 40A23 23 0 1 1 72 40Z", Red, 1),
        Solid(Circle(50, 33, 9), Cream).Seamed
    );

    /// <summary>Where the needle's hub lies, as a share of the picture's height from its top.</summary>
    public const float NeedleHub = 0.82f;

    /// <summary>A gauge's needle, pointing up from its hub.</summary>
    public static readonly Picture Needle = Of(
        224,
        Solid("M50 4L57 82A7 7 0 1 1 43 82Z", Red, 1),
        Solid(Circle(50, 82, 3.5f), Cream).Seamed
    );

    /// <summary>Where on the wheel's face a wedge's middle lies, clockwise from twelve o'clock.</summary>
    public static Vector2 WedgeCentre(int wedge, float radius)
    {
        // Half a wedge, 22.5 degrees, is added to reach the middle. As the angle runs clockwise
        // from the top and y points up, x takes the sine and y the cosine: wedge 0 at radius 190
        // gives about (73, 176).
        var turn = (wedge * 45 + 22.5f) * Maths.ToRadians;
        return new(MathF.Sin(turn) * radius, MathF.Cos(turn) * radius);
    }

    public static void AddBench(Scene scene)
    {
        scene.Atmosphere = new()
        {
            Fog = false,
            Zenith = Color.Hex(0xFFE3B8),
            Horizon = Color.Hex(0xFFD39A),
        };
        scene.Add("Bench", Top);
        scene.Add("Blocks", Props.BlockPile(1), at: new(-5.6f, 0, 10.2f), turn: new(0, 30, 0), scale: 0.9f);
        scene.Add("Rings", Props.RingStack(), at: new(5.8f, 0, 10.4f), scale: 0.9f);
        scene.Add("Crate", Props.Crate(), at: new(4.6f, 0, -11.9f), turn: new(0, 20, 0), scale: 0.9f);
        scene.Add("Star", Props.Star(Gold), at: new(-3.2f, 0.2f, -12f), turn: new(90, 0, 0), scale: 0.6f);
        scene.Add("Ball", Props.BeachBall(), at: new(-6, 0, -11.6f), scale: 0.8f);
        // Looks straight down from 23 above the bench; the toys lie near its two ends and leave
        // the middle free.
        var eye = scene.Add("Camera", at: new(0, 23, 0), turn: new(90, 0, 0));
        eye.With(new Camera { FieldOfView = 60 });
    }
}
