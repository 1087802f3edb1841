/*
 * Makes each ware once, as a Model in a static field, for SweetShop to set into its larger meshes.
 * Jars and Wrapped keep the order and number of Palette.Festive, which matters because SweetShop
 * picks from them by index.
 */
namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>The shop's wares. Each stands on y = 0.</summary>
static class Sweets
{
    public static readonly Model[] Jars = [.. Palette.Festive.Select(Jar)];
    public static readonly Model[] Cupcakes =
    [
        Cupcake(Palette.Rose, Palette.Teal),
        Cupcake(Palette.Mint, Palette.Purple),
        Cupcake(Palette.Yellow, Palette.Pink),
    ];
    public static readonly Model[] Wrapped = [.. Palette.Festive.Select(Wrap)];
    public static readonly Model[] Sprinkles =
    [
        .. Palette.Festive.Select(paint =>
            Made(s => s.Slab(Outlines.RoundedRectangle(0.17f, 0.05f, 0.024f, 2), 0, paint))
        ),
    ];

    public static readonly Model Cane = Made(s =>
        s.Tube(
            [(0, 0, 0), (0, 1.2f, 0), (0, 2.4f, 0), (0.2f, 2.95f, 0), (0.7f, 3.05f, 0), (1, 2.6f, 0)],
            0.15f,
            Coat.Bands(Palette.Red, Palette.White, 14),
            smooth: 2
        )
    );

    static Model Made(Action<Shape> build) => new(Shape.Mesh(build), Material.Default);

    static Model Jar(Color paint) =>
        Made(s =>
        {
            // Cylinders are placed by their middles and stacked without gaps: the body fills y 0
            // to 1.1, the shoulder ends at 1.4 and the lid at 1.58.
            s.Cylinder(0.62f, 1.1f, Coat.Bands(paint, Palette.Tint(paint, 0.55f), 5), at: (0, 0.55f, 0));
            s.Cylinder(0.62f, 0.3f, Palette.Sky.Lighter(0.6f), at: (0, 1.25f, 0), top: 0.42f);
            s.Cylinder(0.5f, 0.18f, Palette.Shade(paint), at: (0, 1.49f, 0));
            s.Ball(0.15f, Palette.Gold, at: (0, 1.68f, 0), segments: 6);
            // Label and heart lie just beyond the body's radius of 0.62, the heart in front, or
            // the body would hide them.
            s.Cutout(Outlines.Polygon(12, 0.32f), Palette.Cream, at: (0, 0.6f, -0.63f));
            s.Cutout(Outlines.Heart(0.36f, 12), paint, at: (0, 0.6f, -0.66f));
        });

    static Model Cupcake(Color icing, Color paper) =>
        Made(s =>
        {
            s.Cylinder(0.45f, 0.55f, Coat.Wedges(paper, paper.Lighter(0.4f), 12), at: (0, 0.275f, 0), top: 0.62f);
            // Squashed to 0.42 of its radius, the icing starts at y 0.39, sunk into the paper that
            // ends at 0.55.
            s.Ball(0.7f, icing, at: (0, 0.68f, 0), scale: (1, 0.42f, 1), segments: 12);
            s.Ball(0.48f, icing.Lighter(0.3f), at: (0, 0.98f, 0), scale: (1, 0.55f, 1));
            s.Ball(0.17f, Palette.Red, at: (0, 1.34f, 0), segments: 8);
        });

    static Model Wrap(Color paint) =>
        Made(s =>
        {
            // A radius of 0.2 flattened by 0.8 gives 0.16, the height of the middle, so the sweet
            // rests on y = 0.
            s.Ball(0.2f, Coat.Stripes(paint, Palette.White, 5), at: (0, 0.16f, 0), scale: (1.3f, 0.8f, 1));
            s.Mirrored(() => s.Cone(0.16f, 0.24f, paint, at: (0.33f, 0.15f, 0), turn: (0, 0, 90), segments: 6));
        });
}
