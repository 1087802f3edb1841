/*
 * Builds round sheets of water and lava that wear one small repeating picture, scrolled to look
 * like flow. Water and Lava each supply a rule that turns a pixel's gap to the nearest cell wall
 * into a colour. Cells paints the picture with that rule, asking GapToWall for every pixel, and
 * Flowing lays it over a disc. CellsAcross links the painted cells to their size on the mesh.
 */
using SkiaSharp;

namespace Quillmoor.Game;

// Surfaces that flow. They wear a sliding picture, so they stand alone and are never merged.
public static partial class Props
{
    /// <summary>A round sheet of rippling water at y = 0. <paramref name="flow"/> is its speed in x and z.</summary>
    public static Model Water(float radius = 400, Color? color = null, Vector2? flow = null, float ripple = 3) =>
        Stocked(
            (radius, color, flow, ripple),
            () =>
            {
                var deep = color ?? Palette.Water;
                var (shallow, foam) = (Palette.Tint(deep, 0.1f), deep.Lighter(0.38f));
                // Foam gives way to shallow between gaps of 0.03 and 0.09, before shallow starts
                // to turn deep at 0.1, so the two blends do not mix.
                var picture = Cells(gap =>
                    Color.Lerp(foam, Color.Lerp(shallow, deep, Ramp(0.1f, 0.5f, gap)), Ramp(0.03f, 0.09f, gap))
                );
                return Flowing(radius, picture, ripple, flow ?? new(0.25f, 0.4f), glow: 0.25f);
            }
        );

    /// <summary>A round sheet of glowing lava at y = 0, with plates of crust adrift on it.</summary>
    public static Model Lava(float radius = 400, float plate = 3.5f) =>
        Stocked(
            (radius, plate),
            () =>
            {
                var (white, crust) = (Color.Hex(0xFFD23F), Color.Hex(0xC92F2B));
                // Both ramps meet at 0.17, where the glow has just reached Palette.Lava and the
                // crust begins.
                var picture = Cells(gap =>
                    Color.Lerp(Color.Lerp(white, Palette.Lava, Ramp(0.02f, 0.17f, gap)), crust, Ramp(0.17f, 0.6f, gap))
                );
                return Flowing(radius, picture, plate, new(0.2f, 0.3f), glow: 1);
            }
        );

    const int CellsAcross = 5;

    static float Ramp(float from, float to, float value) => Maths.SmoothStep(Maths.InverseLerp(from, to, value));

    static Model Flowing(float radius, Picture picture, float cell, Vector2 flow, float glow)
    {
        // The picture spans this many world units: a cell of 3 gives 15, so a flow of 0.25 scrolls
        // by 1/60 of a picture.
        var tile = cell * CellsAcross;
        var mesh = new Mesh(() =>
        {
            var disc = Shape.Build(s => s.Disc(radius, Color.White, segments: 32));
            return disc with { Uvs = [.. disc.Positions.Select(position => position.XZ / tile)] };
        });
        return new Model(
            mesh,
            new Material
            {
                Picture = picture,
                Scroll = -flow / tile,
                Glow = glow,
            }
        );
    }

    /// <summary>A net of wobbly cells that repeats, coloured by how far each pixel is from a cell's wall.</summary>
    static Picture Cells(Func<float, Color> colorAt)
    {
        const int Size = 256;
        return new Picture(
            Size,
            Size,
            canvas =>
            {
                // A fixed seed gives every picture the same cell layout.
                var random = new Random(7);
                // Seeds stay 0.15 inside their squares, so neighbours are at least 0.3 apart.
                var seeds = Enumerable
                    .Range(0, CellsAcross * CellsAcross)
                    .Select(_ => new Vector2(random.NextSingle(), random.NextSingle()) * 0.7f + new Vector2(0.15f))
                    .ToArray();
                var pixels = new SKColor[Size * Size];
                for (var i = 0; i < pixels.Length; i++)
                {
                    var uv = new Vector2(i % Size, i / Size) / Size;
                    // Sines making 6 and 7 whole waves across the picture bend the walls yet still
                    // match at its edges.
                    var wobble = new Vector2(float.SinPi(12 * uv.Y), float.SinPi(14 * uv.X)) * 0.06f;
                    var color = colorAt(GapToWall(uv * CellsAcross + wobble, seeds));
                    pixels[i] = new SKColor((byte)(255 * color.R), (byte)(255 * color.G), (byte)(255 * color.B));
                }
                using var bitmap = new SKBitmap(Size, Size) { Pixels = pixels };
                using var image = SKImage.FromBitmap(bitmap);
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            }
        )
        {
            // The disc's Uvs run far beyond 0 to 1, so the picture has to tile.
            Repeats = true,
        };
    }

    static float GapToWall(Vector2 point, Vector2[] seeds)
    {
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var i = 0; i < 9; i++)
        {
            // Floor, not a plain cast, because the wobble can push a point just below 0.
            var (x, y) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            // Squares wrap round the edge, -1 becoming 4, while the distance below uses the
            // unwrapped square; that keeps the tiling seamless.
            var seed = seeds[(x + CellsAcross) % CellsAcross + (y + CellsAcross) % CellsAcross * CellsAcross];
            var distance = Vector2.Distance(point, new Vector2(x, y) + seed);
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }
        return second - nearest;
    }
}
