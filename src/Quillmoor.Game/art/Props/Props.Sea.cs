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

    // A painted hull lying along z, lighter on top, for any small boat.
    static void Hull(Shape s, Color paint, float radius, float length, (float, float, float) scale) =>
        s.Capsule(
            radius,
            length,
            Coat.Gradient(Shade(paint, 0.25f), Tint(paint, 0.12f)),
            at: (0, 0.05f, 0),
            turn: (90, 0, 0),
            scale: scale,
            segments: 12
        );

    /// <summary>A two-seat kayak along z, 3.4 long, its deck at y = 0.3.</summary>
    public static Model Kayak(Color paint) =>
        Made(
            paint,
            s =>
            {
                Hull(s, paint, 0.42f, 3.4f, (1.25f, 1, 0.55f));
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

    /// <summary>A little sailboat along z, 3 long, with a sail each side of its mast.</summary>
    public static Model SailboatHull(Color paint) =>
        Made(
            paint,
            s =>
            {
                Hull(s, paint, 0.55f, 3f, (1.3f, 1, 0.6f));
                s.Box((1.0f, 0.06f, 2.2f), Wood, at: (0, 0.35f, -0.1f));
                s.Rod((0, 0.35f, 0.5f), (0, 3.2f, 0.5f), 0.06f, Cream, segments: 5);
                s.Ball(0.1f, Gold, at: (0, 3.25f, 0.5f), segments: 6);
            }
        );

    /// <summary>One sail, a triangle 2.6 tall spread out to one side of the mast, slanting back.</summary>
    public static Model Sail(Color cloth, bool left) =>
        Made(
            (cloth, left),
            s =>
            {
                var side = left ? -1 : 1;
                Vector2[] outline = left
                    ? [new(0, 0), new(0, 2.6f), new(-1.4f, 0.15f)]
                    : [new(0, 0), new(1.4f, 0.15f), new(0, 2.6f)];
                s.Cutout(outline, Coat.Gradient(Shade(cloth, 0.12f), cloth), at: (0, 0.5f, 0), turn: (0, side * 25, 0));
                s.Cutout(
                    left ? [new(0, 0), new(-1.4f, 0.15f), new(0, 2.6f)] : [new(0, 0), new(0, 2.6f), new(1.4f, 0.15f)],
                    Shade(cloth, 0.2f),
                    at: (0, 0.5f, 0),
                    turn: (0, side * 25, 0)
                );
                s.Rod((0, 0.55f, 0), (side * 1.3f, 0.6f, -side * 0.0f), 0.035f, Wood, segments: 4);
            }
        );
}
