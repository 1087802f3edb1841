using SkiaSharp;
using static System.FormattableString;

namespace Quillmoor.Game;

/// <summary>
/// Paints an icon from a few pieces on a 100 x 100 grid (y down, keep within 10..90): all share one
/// dark rim with a lip beneath, and each is lit from above.
/// </summary>
public static class Sticker
{
    const float Rim = 4.6f,
        Lip = 3.2f,
        Seam = 2.4f;

    /// <summary>One shape or line of an icon, as SVG path data.</summary>
    public sealed record Piece(string Path, Color Colour, bool Filled, float Width)
    {
        public bool HasRim { get; init; } = true;
        public bool HasSeam { get; init; }

        /// <summary>Parted from the pieces beneath it by a thin dark line.</summary>
        public Piece Seamed => this with { HasSeam = true };

        /// <summary>Flat paint on top of the pieces beneath it.</summary>
        public Piece Painted => this with { HasRim = false };
    }

    public static Piece Solid(string outline, Color colour, float swell = 0) =>
        new(outline, colour, Filled: true, 2 * swell);

    public static Piece Line(string line, float width, Color colour) => new(line, colour, Filled: false, width);

    /// <summary>The glint on something shiny.</summary>
    public static Piece Glint(string line, float width = 4.5f) =>
        Line(line, width, Palette.White with { A = 0.8f }).Painted;

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) =>
        Invariant($"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0Z");

    /// <summary>A point at a distance from the grid's centre, in degrees clockwise from the top.</summary>
    public static string Polar(float degrees, float distance)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Invariant($"{50 + sin * distance:F2} {50 - cos * distance:F2} ");
    }

    /// <summary>An outline that repeats the same corners around the grid's centre: stars, cogs, rosettes.</summary>
    public static string Around(int times, params (float Degrees, float Distance)[] corners) =>
        "M"
        + string.Concat(
            Enumerable
                .Range(0, times)
                .SelectMany(i => corners.Select(c => Polar(360f * i / times + c.Degrees, c.Distance)))
        )
        + "Z";

    public static Picture Of(params Piece[] pieces) => Of(160, pieces);

    public static Picture Of(int pixels, params Piece[] pieces) =>
        new(
            pixels,
            pixels,
            canvas =>
            {
                canvas.Scale(pixels / 100f);
                canvas.Translate(0, -Lip / 2);
                Paint(canvas, pieces);
            }
        );

    /// <summary>Paints the pieces into a larger picture, on whatever grid the canvas is scaled to.</summary>
    public static void Paint(SKCanvas canvas, params Piece[] pieces)
    {
        using var ink = Brush.Flat(Palette.Ink);
        foreach (float drop in (float[])[Lip, 0])
        {
            canvas.Translate(0, drop);
            foreach (var piece in pieces.Where(p => p.HasRim))
                canvas.Trace(piece.Path, ink, piece.Filled, piece.Width + 2 * Rim);
            canvas.Translate(0, -drop);
        }
        foreach (var piece in pieces)
        {
            if (piece.HasSeam)
                canvas.Trace(piece.Path, ink, piece.Filled, piece.Width + 2 * Seam);
            using var paint = piece.HasRim ? Lit(piece.Colour) : Brush.Flat(piece.Colour);
            canvas.Trace(piece.Path, paint, piece.Filled, piece.Width);
        }
    }

    static SKPaint Lit(Color colour) =>
        colour == Palette.White
            ? Brush.Fade(colour, Color.Hex(0xE4E2FA), 45, 90)
            : Brush.Fade(Palette.Tint(colour, 0.32f), Palette.Shade(colour, 0.1f), 12, 85);
}
