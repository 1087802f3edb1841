/*
 * Draws the picture for a shape's top on its 100-unit grid, once for each crack count that Candies
 * asks for. Of lays down background, edge and icing in grid coordinates, then moves the origin to
 * the face, from which both the face and the cracks are drawn. That order matters: anything drawn
 * after the move is placed relative to the face.
 */
using SkiaSharp;

namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>Paints a shape's top: its icing, a face that minds each miss, and the cracks.</summary>
static class CandyGlaze
{
    const int Pixels = 640;

    static readonly Color Cocoa = Color.Hex(0x6B2F14);

    // Both run from the face, so that they cross every shape.
    static readonly string[] Cracks =
    [
        "M2 -9L-3 -15L4 -22L-2 -30L5 -39L0 -60M4 -22L14 -25L19 -34L34 -40M-3 -15L-13 -17L-18 -12L-29 -16L-36 -11L-60 -16",
        "M2 -9L4 -2L-1 3L3 14L-4 21L2 29L-3 50M3 14L14 12L20 18L31 13L39 19L66 12M-4 21L-14 18L-21 26L-40 30M14 12L19 2L27 -2L31 -11L60 -18",
    ];

    public static Picture Of(CandyShape shape, int cracks) =>
        new(
            Pixels,
            Pixels,
            canvas =>
            {
                // One grid unit becomes 6.4 pixels, and stroke widths grow with it.
                canvas.Scale(Pixels / 100f);
                canvas.Box(0, 0, 100, 100, 0, Color.Hex(0xFFE27A), Color.Hex(0xFFC038));
                canvas.Stroke(shape.Edge, 6, Color.Hex(0xFFF0B0));
                canvas.Stroke(shape.Edge, 1.8f, Cocoa);
                Pipe(canvas, shape.Icing);
                canvas.Translate(shape.Face.X, shape.Face.Y);
                PaintFace(canvas, shape.Face.Z, cracks);
                foreach (var crack in Cracks.Take(cracks))
                {
                    // The wider white line leaves a rim of 0.65 on each side of the brown one.
                    canvas.Stroke(crack, 2.8f, Palette.White);
                    canvas.Stroke(crack, 1.5f, Cocoa);
                }
            }
        );

    static void Pipe(SKCanvas canvas, string line)
    {
        canvas.Stroke(line, 4, Color.Hex(0xE8922A));
        canvas.Stroke(line, 2.6f, Palette.White);
    }

    static void PaintFace(SKCanvas canvas, float size, int cracks)
    {
        // Save and Restore keep the face's size from scaling the cracks, which are drawn next.
        canvas.Save();
        canvas.Scale(size);
        foreach (var side in new[] { -1, 1 })
        {
            canvas.Disc(side * 14, 5, 3.6f, Palette.Coral.WithAlpha(0.7f));
            // From two cracks on the round eyes are left out, as the last set of lines below
            // brings its own; the cheeks stay.
            if (cracks > 1)
                continue;
            canvas.Disc(side * 9, -2, 3.2f, Cocoa);
            // The shift is -1 on both sides, not mirrored, so both glints sit to the left: at -10
            // and 8 for eyes at -9 and 9.
            canvas.Disc(side * 9 - 1, -3.1f, 1.1f, Palette.White);
        }
        var lines = cracks switch
        {
            0 => "M-4.5 4Q0 9.5 4.5 4",
            1 => "M-4 7Q0 3 4 7M-13 -7L-7 -9M13 -7L7 -9",
            _ => "M-6 7L-3 5L0 7L3 5L6 7M-12 -5L-7 -2L-12 1M12 -5L7 -2L12 1",
        };
        canvas.Stroke(lines, 1.8f, Cocoa);
        canvas.Restore();
    }
}
