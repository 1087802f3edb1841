/*
 * Holds the traps' meshes, built once and shared, with no motion or collision of their own. Each
 * is modelled around the point it should move about: a mallet from its hinge, a rope from its top,
 * a spring from its fixed end. Code that moves a trap can then just turn, shift or scale the node.
 * Flat markings lie slightly above y = 0, the road's surface.
 */
namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>How the traps look. Whatever kills is red and tin; what only shoves is blue.</summary>
static class TrapModels
{
    /// <summary>From a mallet's hinge to the middle of its head.</summary>
    public const float HammerReach = 2.6f;

    /// <summary>
    /// Keep Tin and Steel above the models: static fields are set in the order they are written,
    /// and a model placed higher would be given a null material.
    /// </summary>
    static readonly Material Tin = new() { Gloss = 0.7f };
    static readonly Color Steel = Palette.Tin.Lighter(0.45f);

    public static readonly Model Blade = new(
        Shape.Mesh(s =>
        {
            s.Extrude(Outlines.Star(12, 1.4f, 1.05f), 0.14f, Steel);
            // Disc and hub are turned to lie along z like the star, and each is thicker than the
            // last, 0.14, 0.22 and 0.42, so they show on both faces.
            s.Cylinder(0.95f, 0.22f, Coat.Wedges(Palette.Red, Palette.Cream, 6), turn: (90, 0, 0), segments: 18);
            s.Cylinder(0.3f, 0.42f, Palette.Plum, turn: (90, 0, 0), segments: 8, bevel: 0.06f);
        }),
        Tin
    );

    public static readonly Mesh ShortSlot = Slot(2.7f);
    public static readonly Mesh LongSlot = Slot(Causeway.Width - 0.1f);

    public static readonly Model Drum = new(
        Shape.Mesh(s =>
        {
            s.Cylinder(1, 0.25f, Palette.Plum, at: (0, 0.12f, 0), bevel: 0.06f);
            // The barrel spans y = 0.2 to 2.6, from just inside the base up to the dome's centre.
            s.Cylinder(0.72f, 2.4f, Coat.Bands(Palette.Red, Palette.Cream, 5), at: (0, 1.4f, 0));
            s.Dome(0.78f, Coat.Wedges(Palette.Red, Palette.Gold, 6), at: (0, 2.6f, 0), scale: (1, 0.6f, 1));
            for (var row = 0; row < 3; row++)
                using (s.Place(at: (0, 0.6f + row * 0.8f, 0), turn: (0, row * 30, 0)))
                    s.Around(6, _ => s.Cone(0.24f, 0.6f, Steel, at: (0, 0, 0.95f), turn: (90, 0, 0), segments: 6));
        }),
        Tin
    );

    public static readonly Model SpikedBall = new(
        Shape.Mesh(s =>
        {
            s.Ball(0.92f, Palette.Red, segments: 14);
            s.Torus(0.22f, 0.08f, Palette.Gold, at: (0, 1.05f, 0), turn: (90, 0, 0), segments: 8, sides: 4);
            // Three rings of six spikes, tilted from the top by the pitch: 90 is the equator. The
            // yaw comes to 30, 60 and 90 degrees, and as a ring repeats every 60, the middle one
            // is staggered against the others. The top stays free for the gold loop.
            foreach (var pitch in (float[])[45, 90, 135])
                using (s.Place(turn: (0, pitch * 2 / 3, 0)))
                    s.Around(
                        6,
                        _ =>
                        {
                            using (s.Place(turn: (pitch, 0, 0)))
                                s.Cone(0.22f, 0.5f, Steel, at: (0, 1.1f, 0), segments: 6);
                        }
                    );
        }),
        Tin
    );

    public static readonly Mesh HammerPost = Shape.Mesh(s =>
    {
        s.Add(Props.Island(1.3f), at: (-0.3f, -0.02f, 0));
        foreach (var z in (float[])[-0.45f, 0.45f])
            s.RoundedBox((0.9f, 1.5f, 0.3f), 0.1f, Palette.Plum, at: (0, 0.7f, z));
        // The axle lies along z and, at 1.4 long, sticks out past both cheeks, whose outer faces
        // are at ±0.6.
        s.Cylinder(0.25f, 1.4f, Palette.Gold, at: (0, 1.05f, 0), turn: (90, 0, 0), segments: 8);
    });

    /// <summary>
    /// The origin is the hinge, so turning the node swings the head in an arc of radius
    /// HammerReach.
    /// </summary>
    public static readonly Mesh Mallet = Shape.Mesh(s =>
    {
        s.Rod((0, -0.3f, 0), (0, HammerReach, 0), 0.22f, Palette.Wood, segments: 8);
        using (s.Place(at: (0, HammerReach, 0), turn: (0, 0, 90)))
        {
            s.Cylinder(1.25f, 1.6f, Palette.Red, segments: 16);
            foreach (var y in (float[])[-0.85f, 0.85f])
                s.Cylinder(1.38f, 0.4f, Steel, at: (0, y, 0), segments: 16, bevel: 0.12f);
            // The head measures 2.1 across its steel caps, so a star 2.16 thick is not buried in
            // them.
            s.Slab(Outlines.Star(5, 0.95f, 0.45f), 2.16f, Palette.Red);
        }
    });

    /// <summary>White, to take the warning's colour.</summary>
    public static readonly Model Target = new(
        Shape.Mesh(s =>
        {
            s.Ring(1.15f, 1.5f, 0, Palette.White, at: (0, 0.04f, 0));
            s.Ring(0.5f, 0.82f, 0, Palette.White, at: (0, 0.04f, 0));
            s.Disc(0.22f, Palette.White, at: (0, 0.04f, 0));
        }),
        Material.Unlit
    );

    public static readonly Mesh PunchBox = Shape.Mesh(s =>
    {
        s.Add(Props.Island(1.6f), at: (-0.2f, -0.02f, 0));
        s.Add(Props.Block(Palette.Gold), at: (-0.4f, 0, 0), scale: 2.1f);
    });

    /// <summary>
    /// Modelled with the fist towards +x and the cuff behind, so a punch from the right needs the
    /// node turned round.
    /// </summary>
    public static readonly Model Glove = new(
        Shape.Mesh(s =>
        {
            s.Ball(0.85f, Palette.Blue, at: (0.15f, 0, 0), scale: (1.1f, 0.95f, 1.05f), segments: 14);
            s.Ball(0.4f, Palette.Blue, at: (0.1f, 0.72f, 0), scale: (1.4f, 1, 1));
            s.Cylinder(0.6f, 0.5f, Palette.Cream, at: (-0.75f, 0, 0), turn: (0, 0, 90), bevel: 0.1f);
        }),
        Tin
    );

    /// <summary>
    /// Exactly one unit long, from x = 0 to 1, so an x scale of 3 makes it 3 long while its near
    /// end stays put.
    /// </summary>
    public static readonly Mesh Spring = Shape.Mesh(s =>
        s.Cylinder(0.26f, 1, Coat.Bands(Palette.Plum, Steel, 12), at: (0.5f, 0, 0), turn: (0, 0, 90), segments: 8)
    );

    public static readonly Model Arrows = new(
        Shape.Mesh(s =>
        {
            // The chevron points along +z, so a quarter turn aims it along +x like the glove. The
            // three lie at x = 2.7, 3.65 and 4.6.
            for (var i = 0; i < 3; i++)
                s.Slab(CausewayModels.Chevron, 0, Palette.White, at: (2.7f + i * 0.95f, 0.04f, 0), turn: (0, 90, 0));
        }),
        Material.Unlit
    );

    /// <summary>
    /// Hangs down from the origin, and takes its length from TrapStaging so that the drawn rope
    /// matches the length used there.
    /// </summary>
    public static readonly Mesh Rope = Shape.Mesh(s =>
        s.Rod(
            (0, 0, 0),
            (0, -TrapStaging.RopeLength, 0),
            0.06f,
            Coat.Bands(Palette.Cream, Palette.Red, 20),
            segments: 5
        )
    );

    static Mesh Slot(float width) =>
        Shape.Mesh(s =>
        {
            // The | 1 makes the number of stripes odd, so that both ends have the same colour: a
            // width of 2.7 gives 5, and 7.9 gives 15.
            s.Box((width, 0.06f, 1.1f), Coat.Stripes(Palette.Yellow, Palette.Ink, (int)(width * 2) | 1));
            // Thicker than the striped plate, 0.1 against 0.06, so the dark groove shows on top of
            // it.
            s.Box((width - 0.15f, 0.1f, 0.42f), Palette.Ink);
        });
}
