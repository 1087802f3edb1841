using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

// What floats on the races at sea: the swell's paint, flag buoys, the bomb and the boats.
public static partial class Props
{
    /// <summary>The paint of a moving sea grid: foam-veined cells that run forward and back.</summary>
    public static Material SeaSurface(Color? color = null)
    {
        var deep = color ?? Palette.Water;
        var (shallow, foam) = (Tint(deep, 0.12f), deep.Lighter(0.42f));
        return new Material
        {
            Picture = Cells(gap =>
                Color.Lerp(foam, Color.Lerp(shallow, deep, Ramp(0.1f, 0.5f, gap)), Ramp(0.03f, 0.09f, gap))
            ),
            Glow = 0.25f,
        };
    }

    /// <summary>A striped float with a pennant on a mast, about 2.6 tall; its float is 1.2 across.</summary>
    public static Model FlagBuoy(Color? cloth = null) =>
        Made(
            cloth,
            s =>
            {
                s.Cylinder(
                    0.6f,
                    0.5f,
                    Coat.Bands(cloth ?? Red, Cream, 2),
                    at: (0, 0.1f, 0),
                    segments: 12,
                    bevel: 0.15f
                );
                s.Ball(0.38f, cloth ?? Red, at: (0, 0.38f, 0), segments: 10);
                s.Add(Flag(cloth ?? Red, 2.2f), at: (0, 0.4f, 0));
            }
        );

    /// <summary>A round black bomb on a ring float, with a lit fuse; 1.6 across.</summary>
    public static Model SeaMine() =>
        Made(
            null,
            s =>
            {
                s.Cylinder(0.8f, 0.3f, Coat.Bands(Yellow, Ink, 6), at: (0, 0.05f, 0), segments: 14, bevel: 0.12f);
                s.Ball(0.65f, Slate, at: (0, 0.75f, 0), segments: 14);
                s.Ball(0.18f, Ink, at: (0.3f, 1.2f, -0.25f), segments: 6);
                s.Rod((0.3f, 1.25f, -0.25f), (0.42f, 1.6f, -0.35f), 0.05f, Wood, segments: 4);
                s.Ball(0.12f, Orange, at: (0.42f, 1.65f, -0.35f), segments: 6);
                s.Around(5, _ => s.Ball(0.12f, Red, at: (0, 0.75f, -0.66f), segments: 5));
            }
        );

    /// <summary>A round yellow plate with a red "!" on its +z face, to hang over a hazard.</summary>
    public static Model WarningSign() =>
        Made(
            null,
            s =>
            {
                s.Cylinder(0.42f, 0.06f, Yellow, turn: (90, 0, 0), segments: 14);
                s.RoundedBox((0.12f, 0.4f, 0.04f), 0.05f, Red, at: (0, 0.07f, 0.05f));
                s.Ball(0.07f, Red, at: (0, -0.24f, 0.05f), segments: 6);
            },
            Material.Unlit
        );

    /// <summary>A two-seat kayak along z, 3.4 long, its deck at y = 0.3.</summary>
    public static Model Kayak(Color paint) =>
        Made(
            paint,
            s =>
            {
                // Pointed at both ends, so that it reads as a kayak and shows which way it heads.
                Vector2[] keel =
                [
                    new(0, -1.75f),
                    new(0.24f, -1.35f),
                    new(0.42f, -0.55f),
                    new(0.42f, 0.55f),
                    new(0.24f, 1.35f),
                    new(0, 1.75f),
                ];
                s.Lathe(
                    keel,
                    Coat.Gradient(Shade(paint, 0.25f), Tint(paint, 0.12f)),
                    at: (0, 0.05f, 0),
                    turn: (90, 0, 0),
                    scale: (1.25f, 1, 0.55f),
                    segments: 14
                );
                s.Cylinder(0.3f, 0.12f, Ink, at: (0, 0.28f, 0.55f), segments: 10);
                s.Cylinder(0.3f, 0.12f, Ink, at: (0, 0.28f, -0.55f), segments: 10);
                s.Box((0.06f, 0.04f, 3.0f), Cream, at: (0, 0.3f, 0));
            }
        );

    /// <summary>A paddle with a blade at each end, 2 long along x.</summary>
    public static Model Paddle(Color? blade = null) =>
        Made(
            blade,
            s =>
            {
                s.Rod((-1, 0, 0), (1, 0, 0), 0.04f, Wood, segments: 5);
                s.RoundedBox((0.35f, 0.04f, 0.2f), 0.02f, blade ?? Yellow, at: (-0.95f, 0, 0));
                s.RoundedBox((0.35f, 0.04f, 0.2f), 0.02f, blade ?? Yellow, at: (0.95f, 0, 0));
            }
        );

    /// <summary>A little sailboat along z, 3 long, with a pointed bow, a plank deck and a mast for a sail each side.</summary>
    public static Model SailboatHull(Color paint) =>
        Made(
            paint,
            s =>
            {
                Vector2[] keel =
                [
                    new(0, -1.45f),
                    new(0.42f, -1.42f),
                    new(0.55f, -0.7f),
                    new(0.52f, 0.5f),
                    new(0.34f, 1.15f),
                    new(0, 1.6f),
                ];
                var side = Coat.Gradient(Shade(paint, 0.25f), Tint(paint, 0.12f));
                s.Lathe(keel, side, at: (0, 0.05f, 0), turn: (90, 0, 0), scale: (1.3f, 1, 0.62f), segments: 14);
                s.Lathe(
                    keel,
                    Tint(paint, 0.3f),
                    at: (0, 0.33f, 0),
                    turn: (90, 0, 0),
                    scale: (1.32f, 1, 0.05f),
                    segments: 14
                );
                s.Box((1.0f, 0.06f, 2.2f), Coat.Stripes(Wood, Shade(Wood, 0.15f), 6), at: (0, 0.38f, -0.15f));
                s.Rod((0, 0.35f, 0.5f), (0, 3.2f, 0.5f), 0.06f, Cream, segments: 5);
                s.Ball(0.1f, Gold, at: (0, 3.25f, 0.5f), segments: 6);
                s.Cutout([new(0, 0), new(0, -0.3f), new(0.6f, -0.15f)], paint, at: (0, 3.15f, 0.5f), turn: (0, 90, 0));
            }
        );

    /// <summary>
    /// One sail spread out to one side of the mast and slanting back: a striped triangle 2.6 tall whose cloth bellies
    /// forward, as if full of wind.
    /// </summary>
    public static Model Sail(Color cloth, bool left) =>
        Made(
            (cloth, left),
            s =>
            {
                const int Rows = 5;
                var side = left ? -1 : 1;
                using var _ = s.Place(at: (0, 0.5f, 0), turn: (0, side * 25, 0));
                Vector3 At(float u, float v)
                {
                    // u runs out along the boom, v up the mast; the belly is deepest a third of the way in.
                    var belly = 27 * u * v * MathF.Max(0, 1 - u - v);
                    return new Vector3(side * 1.4f * u, 0.15f * u + 2.6f * v, 0.55f * belly);
                }
                for (var row = 0; row < Rows; row++)
                for (var col = 0; col < Rows - row; col++)
                {
                    var (u0, v0, du) = (col / (float)Rows, row / (float)Rows, 1f / Rows);
                    var paint =
                        row % 2 == 0 ? Coat.Gradient(Shade(cloth, 0.1f), cloth) : (Coat)Color.Lerp(cloth, White, 0.75f);
                    Cloth(s, At(u0, v0), At(u0 + du, v0), At(u0, v0 + du), paint);
                    if (col < Rows - row - 1)
                        Cloth(s, At(u0 + du, v0), At(u0 + du, v0 + du), At(u0, v0 + du), paint);
                }
                s.Rod((0, 0.05f, 0), (side * 1.35f, 0.25f, 0), 0.04f, Wood, segments: 4);
            }
        );

    // Both faces of one piece of sailcloth.
    static void Cloth(Shape s, Vector3 a, Vector3 b, Vector3 c, Coat paint)
    {
        s.Triangle(a, b, c, paint);
        s.Triangle(a, c, b, paint);
    }
}
