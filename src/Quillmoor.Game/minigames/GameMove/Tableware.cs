/*
 * Builds the props of the table from simple solids, each as a static mesh made once and shared by
 * whatever draws it. Mug alone is a method, because its glaze varies. Cylinders and boxes are
 * placed by their centres, so one that rests on the table sits at half its height. Parts that
 * touch overlap a little to leave no gap, and flat decorations lie a hundredth or two above the
 * surface below, so that the two do not flicker.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>What was left on the table after tea, at a cat's scale. Each piece stands on y = 0.</summary>
static class Tableware
{
    public static readonly Mesh Teapot = Shape.Mesh(s =>
    {
        // Reaches 1.9 * 0.76 = 1.44 below its centre at 1.3, so the round bottom sinks slightly
        // into the table instead of touching it at a point.
        s.Ball(1.9f, Coat.Bands(Coral, Cream, 5), at: (0, 1.3f, 0), scale: (1, 0.76f, 1), segments: 18);
        s.Dome(0.95f, Teal, at: (0, 2.55f, 0), scale: (1, 0.5f, 1));
        s.Ball(0.28f, Gold, at: (0, 3.15f, 0));
        // The spout starts at x = 1.5, inside the body's radius of 1.9, so its open end is hidden.
        s.Tube(
            [(1.5f, 1.1f, 0), (2.3f, 1.6f, 0), (2.5f, 2.4f, 0), (2.95f, 2.7f, 0)],
            0.42f,
            Coral,
            endRadius: 0.22f,
            smooth: 2,
            segments: 8
        );
        s.Torus(0.7f, 0.17f, Teal, at: (-1.95f, 1.7f, 0), turn: (90, 0, 0), segments: 12);
    });

    public static readonly Mesh Cake = Shape.Mesh(s =>
    {
        s.Cylinder(1.9f, 0.16f, White, at: (0, 0.08f, 0), segments: 20);
        // Runs from 0.15 to 1.45: a hundredth into the plate, whose top is at 0.16, and up into
        // the icing, which starts at 1.375.
        s.Cylinder(1.6f, 1.3f, Coat.Bands(Sand, Brown, 5), at: (0, 0.8f, 0), segments: 20);
        s.Cylinder(1.7f, 0.35f, Pink, at: (0, 1.55f, 0), segments: 20, bevel: 0.12f);
        s.Around(7, _ => s.Ball(0.27f, Cream, at: (0, 1.82f, 1.22f), segments: 8));
        s.Ball(0.36f, Red, at: (0, 2, 0));
    });

    public static readonly Mesh Cheese = Shape.Mesh(s =>
    {
        s.Cylinder(1.5f, 0.2f, Wood, at: (0, 0.1f, 0), segments: 16);
        // A sweep of 295 degrees leaves a gap of 65, where the slice was cut out.
        s.Ring(0.01f, 1.35f, 1.2f, Yellow, at: (0, 0.8f, 0), segments: 14, from: 200, sweep: 295);
        s.Around(3, i => s.Disc(0.17f + 0.06f * i, Orange, at: (0.1f, 1.42f, 0.75f), segments: 10));
    });

    public static readonly Mesh Jam = Shape.Mesh(s =>
    {
        s.Cylinder(1.05f, 1.9f, Coat.Bands(Purple, Cream, 3), at: (0, 0.95f, 0), segments: 16, bevel: 0.15f);
        s.Cylinder(1.1f, 0.36f, Coat.Wedges(Red, Cream, 8), at: (0, 2.05f, 0), segments: 16, bevel: 0.08f);
    });

    public static readonly Mesh Apple = Shape.Mesh(s =>
    {
        s.Ball(1.05f, Coat.Gradient(Orange, Red), at: (0, 0.95f, 0), scale: (1, 0.92f, 1), segments: 14);
        s.Rod((0, 1.8f, 0), (0.12f, 2.35f, 0), 0.07f, Brown);
        s.Ball(1, Green, at: (0.45f, 2.15f, 0), turn: (0, 0, 20), scale: (0.4f, 0.07f, 0.22f), segments: 8);
    });

    public static readonly Mesh MilkBottle = Shape.Mesh(s =>
    {
        s.Lathe([new(1.2f, 0), new(1.3f, 0.3f), new(1.3f, 3), new(0.65f, 4.3f), new(0.65f, 5)], White);
        // A radius of 1.33 against the glass's 1.3 keeps the label just outside the bottle.
        s.Cylinder(1.33f, 1.3f, Blue, at: (0, 1.7f, 0));
        s.Cylinder(0.75f, 0.35f, Red, at: (0, 5.1f, 0));
    });

    public static readonly Mesh Toaster = Shape.Mesh(s =>
    {
        s.RoundedBox((4.6f, 3, 2.6f), 0.6f, Teal, at: (0, 1.6f, 0), segments: 2);
        s.Box((4.7f, 0.35f, 2.7f), Tin, at: (0, 0.2f, 0));
        s.Cylinder(0.45f, 0.2f, Cream, at: (0, 1.4f, -1.35f), turn: (90, 0, 0));
        // Each z also shifts the height, so the slices sit at 2.85 and 3.75 and one stands higher
        // than the other.
        foreach (var z in (float[])[-0.45f, 0.45f])
            s.Extrude(Outlines.RoundedRectangle(2.8f, 2, 0.6f), 0.35f, Coat.Gradient(Sand, Wood), at: (0, 3.3f + z, z));
    });

    public static readonly Mesh Candle = Shape.Mesh(s =>
    {
        s.Cylinder(0.8f, 0.3f, Gold, at: (0, 0.15f, 0), top: 0.95f, segments: 14);
        s.Cylinder(0.45f, 1.9f, Cream, at: (0, 1.2f, 0), bevel: 0.1f);
    });

    /// <summary>
    /// Has its foot at its own y = 0; on the Candle it belongs at 2.15, the top of the wax.
    /// </summary>
    public static readonly Mesh Flame = Shape.Mesh(s =>
        s.Lathe(
            [new(0, 0), new(0.24f, 0.16f), new(0.24f, 0.38f), new(0, 0.95f)],
            Coat.Gradient(Orange, Yellow),
            segments: 8
        )
    );

    /// <summary>Flat enough to be walked over.</summary>
    public static readonly Mesh Doily = Shape.Mesh(s =>
    {
        // Every four points make one scallop, with radii 2.1, 2.33, 2.4 and 2.33, so 64 points
        // give 16 of them.
        s.Slab(
            Outlines.Polar(
                64,
                i =>
                    i % 4 == 0 ? 2.1f
                    : i % 2 == 0 ? 2.4f
                    : 2.33f
            ),
            0,
            Cream,
            at: (0, 0.03f, 0)
        );
        s.Ring(1.55f, 1.7f, 0, Rose, at: (0, 0.04f, 0));
        // The offset lies about 2 from the centre and turned by 11.25 degrees, half of the 22.5
        // between scallops, so each spot falls in the middle of one.
        s.Around(16, _ => s.Disc(0.1f, Lilac, at: (0.39f, 0.04f, 1.96f), segments: 6));
    });

    public static readonly Mesh Biscuit = Shape.Mesh(s =>
    {
        s.Cylinder(0.55f, 0.12f, Wood, at: (0, 0.06f, 0), segments: 10);
        s.Around(4, i => s.Disc(0.08f, Brown, at: (0, 0.13f, 0.16f + 0.06f * i), segments: 5));
    });

    public static readonly Mesh SugarLump = Shape.Mesh(s => s.Box(0.9f, Lilac.Lighter(0.4f), at: (0, 0.45f, 0)));

    /// <summary>
    /// Makes a new mesh at each call, so keep the result for mugs of the same colour.
    /// </summary>
    public static Mesh Mug(Color glaze) =>
        Shape.Mesh(s =>
        {
            s.Lathe([new(0.85f, 0), new(1.1f, 0.3f), new(1.15f, 1.7f)], glaze, segments: 16);
            s.Torus(1.08f, 0.11f, Cream, at: (0, 1.7f, 0), sides: 4);
            // The drink lies at 1.55, below the rim at 1.7, and the heart floats 0.02 above it.
            s.Disc(1.1f, Brown, at: (0, 1.55f, 0));
            s.Slab(Outlines.Heart(0.9f), 0, Cream, at: (0, 1.57f, 0));
            s.Torus(0.45f, 0.14f, glaze, at: (1.25f, 0.95f, 0), turn: (90, 0, 0), segments: 10, sides: 5);
        });
}
