/*
 * Draws the parts of the wheel in code, as pictures that hold a size and a painter or a list of
 * shapes. Face and Rim share a square of 100 units with its centre at 50, 50, so their radii can
 * be compared directly. Within a painter the order of calls is the layering: wide, dark shapes go
 * first and narrower ones cover their middle. Coins and Bulb make variants of one drawing from
 * their arguments.
 */
using SkiaSharp;
using static Quillmoor.Game.Palette;
using static Quillmoor.Game.Sticker;

namespace Quillmoor.Game;

/// <summary>The pictures that the prize wheel is made of.</summary>
public static class WheelArt
{
    /// <summary>
    /// Listed clockwise from the top. The painter's angles of 60 degrees assume six entries.
    /// </summary>
    static readonly Color[] Wedges = [Purple, Sky, Pink, Lime, Orange, Teal];

    // Where the coins of a heap lie, for one coin, two, three and so on.
    static readonly (float X, float Y)[][] Heaps =
    [
        [(0, 0)],
        [(-13, -5), (13, 7)],
        [(0, -13), (-17, 12), (17, 12)],
        [(-13, -11), (17, -11), (-17, 14), (13, 14)],
        [(-14, -10), (14, -10), (-26, 15), (26, 15), (0, 18)],
        [(0, -24), (-15, -3), (15, -3), (-27, 19), (27, 19), (0, 22)],
    ];

    /// <summary>The six wedges, the first at the top.</summary>
    public static readonly Picture Face = new(
        800,
        800,
        canvas =>
        {
            canvas.Scale(8);
            for (var i = 0; i < Wedges.Length; i++)
            {
                // Three sectors on top of each other leave a dark band from 45.5 to 49.5, the
                // plain colour inside it, and a paler middle out to 23.
                Wedge(i, 49.5f, Shade(Wedges[i], 0.18f));
                Wedge(i, 45.5f, Wedges[i]);
                Wedge(i, 23, Tint(Wedges[i], 0.22f));
            }
            // A second loop, because a wedge drawn later would cover part of a spoke drawn
            // earlier.
            for (var i = 0; i < Wedges.Length; i++)
            {
                var spoke = $"M50 50L{Polar(i * 60 + 30, 48.5f)}";
                canvas.Stroke(spoke, 2, Ink);
                canvas.Stroke(spoke, 0.8f, Cream);
            }

            void Wedge(int index, float radius, Color colour)
            {
                using var paint = Brush.Flat(colour);
                // Skia measures angles clockwise from the right, so wedge 0 runs from -120 to -60
                // and is centred straight up; wedge 1 is centred on -30. Passing true joins the
                // arc to the centre.
                canvas.DrawArc(
                    new SKRect(50 - radius, 50 - radius, 50 + radius, 50 + radius),
                    index * 60 - 120,
                    60,
                    true,
                    paint
                );
            }
        }
    );

    public static readonly Picture Rim = new(
        800,
        800,
        canvas =>
        {
            canvas.Scale(8);
            // A faint ring one unit lower serves as the shadow.
            canvas.Stroke(Circle(50, 51, 41), 3, Ink.WithAlpha(0.25f));
            // Three strokes share radius 45.2. Ink covers 40.6 to 49.8, gilt 41.4 to 49 and
            // lacquer 42.5 to 47.9, which leaves edges of 0.8 ink and 1.1 gilt on both sides.
            canvas.Stroke(Circle(50, 50, 45.2f), 9.2f, Ink);
            using var gilt = Brush.Fade(Yellow, Orange, 0, 100);
            canvas.Trace(Circle(50, 50, 45.2f), gilt, filled: false, 7.6f);
            using var lacquer = Brush.Fade(Tint(Red, 0.12f), Shade(Red, 0.25f), 0, 100);
            canvas.Trace(Circle(50, 50, 45.2f), lacquer, filled: false, 5.4f);
        }
    );

    public static readonly Picture Stand = new(
        560,
        240,
        canvas =>
        {
            const string legs = "M200 10H360L470 215H90Z";
            canvas.Fill(legs, Ink, 22);
            canvas.Fill(legs, Red, 14);
            canvas.Fill("M222 0H250L196 229H128ZM310 0H338L432 229H364ZM270 0H290L310 229H250Z", Cream);
        }
    );

    public static readonly Picture Hub = Of(
        224,
        Solid(Circle(50, 50, 41), Gold),
        Solid(Circle(50, 50, 32), Red).Seamed
    );

    public static readonly Picture Flapper = Of(
        224,
        Solid("M50 88L29 44A24 24 0 1 1 71 44Z", Cream, 1),
        Solid(Circle(50, 33, 10), Red).Seamed
    );

    public static readonly Picture BulbOn = Bulb(White, Yellow);
    public static readonly Picture BulbOff = Bulb(Orange, Shade(Orange, 0.5f));

    public static readonly Picture MysterySkin = Of(
        448,
        Solid("M17 15L39 27Q50 24 61 27L83 15L84 45Q90 56 86 66Q78 86 50 86Q22 86 14 66Q10 56 16 45Z", Yellow, 1.5f),
        Solid("M23 25L33 31L23 39ZM77 25L67 31L77 39Z", Orange, 1).Painted,
        Line("M39 47Q40 37 50 37Q61 37 61 46Q61 52 54 56Q50 58 50 63", 8, Plum).Painted,
        Solid(Circle(50, 75, 5), Plum).Painted,
        Line("M19 59L30 61M21 69L31 67M81 59L70 61M79 69L69 67", 2.5f, Orange).Painted
    );

    /// <summary>A heap of one to six coins.</summary>
    public static Picture Coins(int count, int pixels = 240) =>
        new(
            pixels,
            pixels,
            canvas =>
            {
                canvas.Scale(pixels / 100f);
                // Coins shrink as the heap grows: 62 units for one, 42 for six.
                var size = 66 - 4 * count;
                // Row count - 1 holds that many offsets from the centre, so a count outside 1 to 6
                // fails here when the picture is painted.
                foreach (var (x, y) in Heaps[count - 1])
                {
                    canvas.Save();
                    // Moves to the coin's top left corner. In a heap of two the size is 58, so the
                    // first coin starts at 8, 16.
                    canvas.Translate(50 + x - size / 2f, 50 + y - size / 2f);
                    canvas.Scale((float)size / Icons.Coin.Width);
                    Icons.Coin.Painter!(canvas);
                    canvas.Restore();
                }
            }
        );

    static Picture Bulb(Color upper, Color lower) =>
        new(
            64,
            64,
            canvas =>
            {
                canvas.Disc(32, 32, 31, Shade(Red, 0.7f));
                canvas.Disc(32, 32, 26, upper, lower);
            }
        );
}
