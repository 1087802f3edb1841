using System.Globalization;
using SkiaSharp;
using static Quillmoor.Game.Palette;
using static Quillmoor.Game.Sticker;

namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>The big cards that the tiles and the TV show: four sets of five, and the blank card with its question mark.</summary>
public static class Pictures
{
    const int Pixels = 256;

    static readonly string Star = Around(5, (0, 40), (36, 17));
    static readonly string Heart = "M50 84C18 62 10 44 18 30C26 16 45 18 50 34C55 18 74 16 82 30C90 44 82 62 50 84Z";
    static readonly string Moon = "M60 14A36 36 0 1 0 86 64A28 28 0 1 1 60 14Z";
    static readonly string Drop = "M50 12C63 33 77 47 77 62A27 27 0 0 1 23 62C23 47 37 33 50 12Z";
    static readonly string Clover = Circle(50, 33, 16) + Circle(32, 55, 16) + Circle(68, 55, 16) + "M46 56H54V88H46Z";
    static readonly string Triangle = "M50 14L88 80H12Z";
    static readonly string Square = "M20 20H80V80H20Z";
    static readonly string Ring = Circle(50, 50, 34);
    static readonly string Hexagon = Around(6, (0, 38));
    static readonly string Diamond = "M50 10L84 50L50 90L16 50Z";
    static readonly string Bolt = "M60 8L22 56H46L38 92L80 38H55Z";
    static readonly string Crown = "M14 74L20 28L37 50L50 20L63 50L80 28L86 74Z";
    static readonly string Bell =
        "M50 12C31 12 28 30 28 46C28 62 16 68 16 74H84C84 68 72 62 72 46C72 30 69 12 50 12Z" + Circle(50, 83, 8);
    static readonly string Flower = Around(6, (0, 38), (30, 22));
    static readonly string Note = "M36 24L80 14V66A12 11 0 1 1 70 56V32L46 37V74A12 11 0 1 1 36 64Z";

    /// <summary>Shapes in their own colours.</summary>
    public static readonly Material[] im1 = Set(
        (Star, Gold),
        (Heart, Red),
        (Moon, Blue),
        (Clover, Green),
        (Drop, Teal)
    );

    /// <summary>
    /// Stars of three to eight points: the hard set, for the third board. Each still has its own colour, so that a
    /// glance tells them apart by outline or by paint.
    /// </summary>
    public static readonly Material[] im2 = Set(
        (Around(3, (0, 42), (60, 14)), Orange),
        (Around(4, (0, 42), (45, 14)), Sky),
        (Star, Gold),
        (Around(6, (0, 40), (30, 20)), Green),
        (Around(8, (0, 40), (22.5f, 26)), Pink)
    );

    public static readonly Material[] im3 = Set(
        (Triangle, Orange),
        (Square, Purple),
        (Ring, Pink),
        (Hexagon, Lime),
        (Diamond, Sky)
    );

    public static readonly Material[] im4 = Set(
        (Bolt, Yellow),
        (Crown, Orange),
        (Bell, Sky),
        (Flower, Pink),
        (Note, Green)
    );

    const string Question = "M35 36C35 14 67 14 67 35C67 47 50 47 50 60";

    /// <summary>What a tile shows when it carries no picture this wave: a card with nothing on it, which drops.</summary>
    public static readonly Material Blank = Card(
        Tint(Lilac, 0.55f),
        Lilac,
        Solid(Circle(50, 50, 7), Tint(Lilac, 0.2f))
    );

    /// <summary>
    /// The painted faces of the tiles while their pictures are hidden, in a chequer of two. They ask a question, so
    /// that no face is taken for a picture to find.
    /// </summary>
    public static readonly Material[] Faces = [Hidden(Gold, Orange), Hidden(Pink, Coral)];

    static Material Hidden(Color paint, Color rim) =>
        Card(
            paint,
            Tint(rim, 0.05f),
            Line(Question, 12, Tint(paint, 0.65f)),
            Solid(Circle(50, 76, 6.5f), Tint(paint, 0.65f))
        );

    /// <summary>The TV between reveals: the show's sunburst, a question at its heart.</summary>
    public static readonly Material Studio = new()
    {
        Glow = 0.9f,
        Picture = new Picture(
            Pixels,
            Pixels / 5 * 4,
            canvas =>
            {
                canvas.Clear(Brush.ToSkia(Coral));
                canvas.Scale(Pixels / 100f);
                Paint(canvas, Solid(Sunburst(16), Tint(Orange, 0.25f)));
                canvas.Translate(14, 4);
                canvas.Scale(0.72f);
                Paint(
                    canvas,
                    Solid(Circle(50, 50, 38), Cream),
                    Line(Question, 11, Coral),
                    Solid(Circle(50, 76, 6.5f), Coral)
                );
            }
        ),
    };

    /// <summary>Every other one of <paramref name="rays"/> wedges round the middle of a card 100 by 80.</summary>
    static string Sunburst(int rays)
    {
        var path = new System.Text.StringBuilder();
        for (var i = 0; i < rays; i += 2)
        {
            path.Append(CultureInfo.InvariantCulture, $"M50 40");
            foreach (var edge in (float[])[i, i + 1])
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * edge / rays);
                path.Append(CultureInfo.InvariantCulture, $"L{50 + cos * 90:0.#} {40 + sin * 90:0.#}");
            }
            path.Append('Z');
        }
        return path.ToString();
    }

    static Material[] Set(params (string Shape, Color Colour)[] pictures) =>
        [
            .. pictures.Select(picture =>
                Card(Cream, Tint(picture.Colour, 0.75f), Solid(picture.Shape, picture.Colour, 2))
            ),
        ];

    static Material Card(Color paper, Color border, params Sticker.Piece[] pieces) =>
        new()
        {
            Glow = 0.35f,
            Picture = new Picture(
                Pixels,
                Pixels,
                canvas =>
                {
                    using (var edge = Brush.Flat(border))
                        canvas.DrawRoundRect(0, 0, Pixels, Pixels, 40, 40, edge);
                    using (var face = Brush.Flat(paper))
                        canvas.DrawRoundRect(14, 14, Pixels - 28, Pixels - 28, 30, 30, face);
                    canvas.Save();
                    canvas.Translate(Pixels * 0.12f, Pixels * 0.12f);
                    canvas.Scale(Pixels * 0.76f / 100);
                    Paint(canvas, pieces);
                    canvas.Restore();
                }
            ),
        };
}
