/*
 * Holds the looks of the arms and nothing that can hit: the Dress methods hang meshes and spinning
 * parts on a saw's node, while Sawmill adds the tag, the Saw and the trigger. Sawmill sizes and
 * places those triggers by the same heights and length, so a change to these constants moves
 * picture and trigger together. Meshes are shared between saws, and motion belongs to the child
 * nodes that carry them.
 */
namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>The spinning top in the middle of the ring, and the saws it swings. Each saw lies along +z.</summary>
public static class SawModels
{
    public const float LowHeight = 0.3f;
    public const float HighHeight = 3;
    public const float Length = 9.1f;

    /// <summary>Rollers are built this much too large, since the layouts that show them shrink them.</summary>
    public const float RollerOversize = 1.1f;

    static readonly Material Tin = new() { Gloss = 0.8f };

    /// <summary>A scowling tin top.</summary>
    public static readonly Model Hub = new(
        Shape.Mesh(s =>
        {
            s.Cone(1.5f, 2.6f, Coat.Bands(Palette.Plum, Palette.Gold, 4), (0, -1.3f, 0), (180, 0, 0), segments: 20);
            s.Cylinder(1.75f, 0.55f, Palette.Gold, at: (0, 0.25f, 0), segments: 24, bevel: 0.14f);
            s.Around(12, _ => s.Ball(0.1f, Palette.Cream, at: (0, 0.25f, 1.75f), segments: 6));
            s.Dome(
                1.5f,
                Coat.Wedges(Palette.Teal, Palette.Cream, 12),
                (0, 0.5f, 0),
                scale: (1, 0.85f, 1),
                segments: 24
            );
            s.Ball(0.32f, Palette.Red, at: (0, 1.9f, 0));
            // The face is made twice, on opposite sides of the top, so that it keeps coming into
            // view as the arm turns.
            s.Around(
                2,
                _ =>
                    s.Mirrored(() =>
                    {
                        s.Ball(0.42f, Palette.White, at: (0.44f, 1.15f, 1.08f), segments: 12);
                        s.Ball(0.2f, Palette.Ink, at: (0.4f, 1.27f, 1.34f));
                        s.RoundedBox((0.85f, 0.17f, 0.3f), 0.07f, Palette.Ink, (0.45f, 1.56f, 1.16f), (0, 0, 20));
                    })
            );
        }),
        Tin
    );

    public static readonly Model Mast = new(
        Shape.Mesh(s =>
        {
            // The post reaches from 1.6 to 3, so its foot is hidden in the hub's dome, which ends
            // near 1.78.
            s.Cylinder(0.34f, 1.4f, Palette.Tin, at: (0, HighHeight - 0.7f, 0));
            s.Cylinder(0.8f, 0.6f, Palette.Yellow, at: (0, HighHeight, 0), segments: 16, bevel: 0.14f);
            s.Dome(0.5f, Palette.Red, at: (0, HighHeight + 0.3f, 0));
        }),
        Tin
    );

    static readonly Mesh LowBeam = Shape.Mesh(s =>
    {
        // Runs from 1.5 to Length: the inner end is tucked under the hub's rim of 1.75, and the
        // outer end meets the tip of the trigger.
        s.RoundedBox((0.44f, 0.28f, Length - 1.5f), 0.1f, Palette.Red, at: (0, LowHeight - 0.06f, Length / 2 + 0.75f));
        s.RoundedBox((0.62f, 0.5f, 1.5f), 0.14f, Palette.Plum, at: (0, LowHeight, 2.2f));
        s.Ball(0.28f, Palette.Gold, at: (0, LowHeight, Length));
    });

    static readonly Mesh HighBeam = Shape.Mesh(s =>
    {
        // Starts at 0.6, inside the mast's collar of 0.8, so no gap shows between them.
        s.Tube(
            [(0, HighHeight, 0.6f), (0, HighHeight, Length)],
            0.2f,
            Coat.Bands(Palette.Yellow, Palette.Ink, 15),
            segments: 8
        );
        s.Ball(0.3f, Palette.Yellow, at: (0, HighHeight, Length));
    });

    /// <summary>A round blade that lies flat.</summary>
    static readonly Model Disc = new(
        Shape.Mesh(s =>
        {
            // The star is drawn upright and must be turned to lie flat, which leaves the disc's
            // axis along Y, the axis that AddDisc spins it about.
            s.Extrude(Outlines.Star(10, 0.58f, 0.41f), 0.07f, Palette.White, turn: (90, 0, 0));
            s.Cylinder(0.33f, 0.09f, Coat.Wedges(Palette.Tin, Palette.Sky, 6));
            s.Cylinder(0.14f, 0.2f, Palette.Red, segments: 8, bevel: 0.04f);
        }),
        new Material { Gloss = 1, Glow = 0.25f }
    );

    static readonly Mesh Log = Shape.Mesh(s =>
    {
        // Lays down all that follows, so Y in this mesh is the distance along the saw: the axle
        // goes from 1.4 to 3 and the log from 3 to 9.1.
        using var lying = s.Place(turn: (90, 0, 0));
        s.Cylinder(0.16f, 1.6f, Palette.Tin, at: (0, 2.2f, 0), segments: 8);
        s.Cylinder(
            0.38f,
            Length - 3,
            Coat.Wedges(Palette.Wood, Palette.Sand, 10),
            at: (0, Length / 2 + 1.5f, 0),
            segments: 10
        );
        foreach (var end in (float[])[3, Length])
            s.Cylinder(0.46f, 0.26f, Palette.Red, at: (0, end, 0), segments: 10, bevel: 0.07f);
        for (var row = 0; row < 7; row++)
        {
            // Five spikes stand 72 degrees apart, so a turn of 36 sets each row in the gaps of the
            // last. The placing ends with each pass, so the turns do not add up.
            using var ring = s.Place(at: (0, 3.7f + row * 0.78f, 0), turn: (0, row * 36, 0));
            s.Around(
                5,
                _ =>
                    s.Cone(
                        0.19f,
                        0.38f,
                        Coat.Gradient(Palette.Tin, Palette.White),
                        (0, 0, 0.53f),
                        (90, 0, 0),
                        segments: 5
                    )
            );
        }
    });

    /// <summary>
    /// Five flat discs from 3.75 to 8.31. Their step of 1.14 is just under their width of 1.16, so
    /// they form one unbroken edge, resting just above the beam.
    /// </summary>
    public static void DressLow(Node saw)
    {
        saw.Add("Beam", LowBeam);
        for (var i = 0; i < 5; i++)
            AddDisc(saw, new Vector3(0, LowHeight + 0.14f, 3.75f + i * 1.14f), roll: 0);
    }

    /// <summary>
    /// The roll of 90 turns each disc's axis along the beam, so the discs stand upright and whirl
    /// round it.
    /// </summary>
    public static void DressHigh(Node saw)
    {
        saw.Add("Beam", HighBeam);
        for (var i = 0; i < 3; i++)
            AddDisc(saw, new Vector3(0, HighHeight, 4.3f + i * 1.8f), roll: 90);
    }

    /// <summary>
    /// The height is given to the node and not to the mesh, so the log rolls about its own axis
    /// instead of circling the saw's.
    /// </summary>
    public static void DressRoller(Node saw) =>
        saw.Add("Log", Log, at: new(0, LowHeight + 0.1f, 0)).With(new Spinning { DegreesPerSecond = new(0, 0, -420) });

    static void AddDisc(Node saw, Vector3 place, float roll) =>
        saw.Add("Disc", Disc, place, new(roll, 0, 0)).With(new Spinning { DegreesPerSecond = new(0, 500, 0) });
}
