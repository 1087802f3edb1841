/*
 * Carves one mesh for each tack colour when the class is first used, and horses share these
 * meshes. Carve models the body facing +z and turns the whole by 180 degrees, so coordinates
 * inside it have x and z reversed from the finished horse. AddHead works within that same turn.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>The carved horses, all white so that none is taken for a cat. Each gallops toward -z on a brass pole.</summary>
static class HorseModel
{
    /// <summary>
    /// Given for the finished horse: the saddle is carved at z -0.05, which the half turn brings to
    /// 0.05.
    /// </summary>
    public static readonly Vector3 Saddle = new(0, 1.62f, 0.05f);

    /// <summary>
    /// Must stay above Liveries, whose initialiser runs Carve and reads this colour.
    /// </summary>
    static readonly Color Ivory = Color.Hex(0xFFFAF0);

    public static readonly Mesh[] Liveries =
    [
        Carve(Palette.Pink),
        Carve(Palette.Blue),
        Carve(Palette.Red),
        Carve(Palette.Purple),
    ];

    static Mesh Carve(Color tack) =>
        Shape.Mesh(s =>
        {
            // Stays in force to the end of the carving, so anything added below is turned too.
            using var facing = s.Place(turn: (0, 180, 0));
            s.Capsule(0.44f, 1.85f, Ivory, at: (0, 1.12f, 0), turn: (90, 0, 0), segments: 10);
            AddHead(s, tack);
            // Legs and flank stars are given for one side, at positive x, and repeated on the
            // other. The front leg bends forward and the hind leg back, which makes the gallop.
            s.Mirrored(() =>
            {
                s.Tube(
                    [(0.25f, 0.98f, 0.55f), (0.27f, 0.8f, 1.05f), (0.27f, 0.45f, 0.98f)],
                    0.15f,
                    Ivory,
                    endRadius: 0.11f
                );
                s.Ball(0.16f, Palette.Gold, at: (0.27f, 0.38f, 0.96f), segments: 6);
                s.Tube(
                    [(0.25f, 1, -0.5f), (0.28f, 0.58f, -0.68f), (0.28f, 0.36f, -1.05f)],
                    0.19f,
                    Ivory,
                    endRadius: 0.11f
                );
                s.Ball(0.16f, Palette.Gold, at: (0.28f, 0.3f, -1.1f), segments: 6);
                s.Cutout(Outlines.Star(5, 0.2f, 0.1f), Palette.Yellow, at: (0.5f, 1.14f, -0.05f), turn: (0, 90, 0));
            });
            s.Tube(
                [(0, 1.3f, -0.82f), (0, 1.52f, -1.2f), (0, 1.15f, -1.45f), (0, 0.72f, -1.38f)],
                0.2f,
                tack,
                endRadius: 0.07f,
                smooth: 2
            );

            // The tack lies over the gold as a wider but shorter band, 0.485 against 0.46 and 0.74
            // against 0.92, so a gold edge of 0.09 shows at either end.
            s.Cylinder(0.46f, 0.92f, Palette.Gold, at: (0, 1.13f, -0.05f), turn: (90, 0, 0));
            s.Cylinder(0.485f, 0.74f, tack, at: (0, 1.13f, -0.05f), turn: (90, 0, 0));
            s.Ball(0.36f, Palette.Shade(tack), at: (0, 1.57f, -0.05f), scale: (1, 0.35f, 1.15f), segments: 8);

            // Behind the saddle, or it would run through the rider's head.
            s.Rod((0, -0.7f, -0.72f), (0, 3, -0.72f), 0.06f, Palette.Gold);
            s.Ball(0.17f, Palette.Gold, at: (0, 3.08f, -0.72f), segments: 8);
        });

    static void AddHead(Shape s, Color tack)
    {
        s.Rod((0, 1.2f, 0.55f), (0, 2, 0.98f), 0.36f, Ivory, endRadius: 0.24f, segments: 8);
        s.Ball(0.35f, Ivory, at: (0, 2.1f, 1.08f));
        s.Capsule(0.25f, 0.8f, Ivory, at: (0, 1.93f, 1.38f), turn: (120, 0, 0));
        // Shares the muzzle's turn of 120 degrees, so the noseband stays square to it; change both
        // together.
        s.Torus(0.25f, 0.045f, tack, at: (0, 1.91f, 1.42f), turn: (120, 0, 0), segments: 10, sides: 4);
        // The turn follows the neck, which leans 0.43 forward over a rise of 0.8, about 28
        // degrees.
        s.Torus(0.34f, 0.06f, Palette.Gold, at: (0, 1.5f, 0.72f), turn: (28, 0, 0), segments: 10, sides: 4);
        s.Mirrored(() =>
        {
            s.Cone(0.11f, 0.34f, Ivory, at: (0.19f, 2.5f, 1), turn: (0, 0, -16), segments: 5);
            s.Ball(0.085f, Palette.Ink, at: (0.27f, 2.2f, 1.23f), segments: 6);
            s.Ball(0.045f, Palette.Coral, at: (0.12f, 1.87f, 1.7f), segments: 4);
        });
        // Overlapping balls run from the forehead down the back of the neck to form the mane.
        Xyz[] curls = [(0, 2.43f, 1.16f), (0, 2.33f, 0.86f), (0, 2.05f, 0.7f), (0, 1.78f, 0.54f)];
        foreach (var curl in curls)
            s.Ball(0.2f, tack, at: curl, scale: (0.8f, 1, 1), segments: 8);
    }
}
