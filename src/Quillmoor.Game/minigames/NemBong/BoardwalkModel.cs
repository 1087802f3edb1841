namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>How the boardwalk looks: the deck over the sea, the throwers' stand, the crates and their crabs.</summary>
static class BoardwalkModel
{
    public const float CrateWidth = 1.9f;
    public const float CrateHeight = 1.15f;

    /// <summary>The deck's far end, where the crates stand with their backs to the sea.</summary>
    public const float PierEnd = 1.75f;
    public const float StandHeight = 0.45f;

    static readonly Color Plank = Color.Hex(0xC98E58);
    static readonly Color PlankDark = Color.Hex(0xA8703F);
    static readonly Color Shell = Color.Hex(0xFFFFFF);

    public static readonly Mesh Deck = Shape.Mesh(s =>
    {
        s.StripedGround(22, 19, 0.55f, Plank, PlankDark, at: (0, 0, -7.75f));
        // Piles under the edges, where the sea laps them.
        for (var x = -10.5f; x <= 10.6f; x += 3)
        {
            s.Cylinder(0.28f, 2, PlankDark, at: (x, -0.9f, PierEnd - 0.2f), segments: 8);
            s.Cylinder(0.28f, 2, PlankDark, at: (x, -0.9f, -17), segments: 8);
        }
        s.Box((22, 0.3f, 0.35f), PlankDark, at: (0, -0.12f, PierEnd));
    });

    /// <summary>A raft of planks on barrels for the four crates, with a gold edge.</summary>
    public static readonly Mesh Pontoon = Shape.Mesh(s =>
    {
        s.StripedGround(22, 2.6f, 0.52f, Plank, PlankDark);
        s.Box((22, 0.3f, 0.3f), Palette.Gold, at: (0, -0.12f, -1.3f));
        s.Box((22, 0.3f, 0.3f), PlankDark, at: (0, -0.12f, 1.3f));
        for (var x = -10; x <= 10; x += 4)
            s.Cylinder(
                0.55f,
                1.2f,
                Coat.Bands(Palette.Red, Palette.White, 3),
                at: (x, -0.5f, 0),
                turn: (90, 0, 0),
                segments: 12
            );
    });

    /// <summary>Posts and rope along both sides.</summary>
    public static readonly Mesh Rails = Shape.Mesh(s =>
    {
        foreach (var side in new[] { -1, 1 })
        {
            for (var z = -16.5f; z <= 1.5f; z += 3)
            {
                s.Cylinder(0.14f, 1.3f, Palette.Cream, at: (side * 10.7f, 0.65f, z), segments: 8);
                s.Ball(0.2f, Palette.Red, at: (side * 10.7f, 1.35f, z), segments: 8);
            }
            s.Rod((side * 10.7f, 1.1f, -16.5f), (side * 10.7f, 1.1f, 1.5f), 0.06f, Palette.Sand);
        }
    });

    /// <summary>The stand: a low painted stage with a rail in front, long enough for four throwers.</summary>
    public static readonly Mesh Stand = Shape.Mesh(s =>
    {
        s.RoundedBox(
            (13.5f, StandHeight, 3),
            0.12f,
            Coat.Stripes(Palette.Blue, Palette.White, 9),
            at: (0, StandHeight / 2, 0)
        );
        s.Box((13.7f, 0.08f, 3.2f), Palette.Cream, at: (0, StandHeight, 0));
        for (var x = -6.5f; x <= 6.6f; x += 1.3f)
            s.Cylinder(0.05f, 0.55f, Palette.Cream, at: (x, StandHeight + 0.28f, 1.35f), segments: 6);
        s.Rod((-6.6f, StandHeight + 0.55f, 1.35f), (6.6f, StandHeight + 0.55f, 1.35f), 0.07f, Palette.Gold);
    });

    /// <summary>An open crate on the deck, striped, with a rim that the crab's shell sits on.</summary>
    public static Mesh Crate(Color paint) =>
        Shape.Mesh(s =>
        {
            var (w, h) = (CrateWidth, CrateHeight);
            const float wall = 0.14f;
            s.Box((w, 0.12f, w), PlankDark, at: (0, 0.06f, 0));
            s.Box((w, h, wall), Coat.Stripes(paint, Palette.Cream, 3), at: (0, h / 2, -w / 2 + wall / 2));
            s.Box((w, h, wall), Coat.Stripes(paint, Palette.Cream, 3), at: (0, h / 2, w / 2 - wall / 2));
            s.Box((wall, h, w), Coat.Stripes(paint, Palette.Cream, 3), at: (-w / 2 + wall / 2, h / 2, 0));
            s.Box((wall, h, w), Coat.Stripes(paint, Palette.Cream, 3), at: (w / 2 - wall / 2, h / 2, 0));
            s.Box((w + 0.1f, 0.1f, 0.2f), Palette.Gold, at: (0, h, -w / 2));
            s.Box((w + 0.1f, 0.1f, 0.2f), Palette.Gold, at: (0, h, w / 2));
            s.Box((0.2f, 0.1f, w + 0.1f), Palette.Gold, at: (-w / 2, h, 0));
            s.Box((0.2f, 0.1f, w + 0.1f), Palette.Gold, at: (w / 2, h, 0));
            s.Disc(w / 2 - 0.2f, Palette.Navy, at: (0, 0.14f, 0));
        });

    /// <summary>The crab's shell, painted white so that each box tints it its own colour.</summary>
    public static readonly Mesh CrabShell = Shape.Mesh(s =>
    {
        s.Ball(1.05f, Shell, scale: (1, 0.42f, 0.95f), segments: 16);
        s.Torus(0.98f, 0.07f, Shell, at: (0, -0.02f, 0), segments: 20);
        foreach (var x in new[] { -0.45f, 0, 0.45f })
            s.Ball(0.16f, Shell, at: (x, 0.36f, 0.1f), scale: (1, 0.5f, 1), segments: 8);
    });

    /// <summary>Eyes on stalks and a grin, on the side that faces the throwers.</summary>
    public static readonly Mesh CrabFace = Shape.Mesh(s =>
    {
        foreach (var side in new[] { -1, 1 })
        {
            s.Rod((side * 0.3f, 0.2f, -0.75f), (side * 0.38f, 0.7f, -0.82f), 0.06f, Palette.Coral);
            s.Ball(0.17f, Palette.White, at: (side * 0.38f, 0.78f, -0.84f), segments: 10);
            s.Ball(0.08f, Palette.Ink, at: (side * 0.38f, 0.8f, -0.99f), segments: 8);
        }
        s.Torus(0.22f, 0.04f, Palette.Ink, at: (0, 0.05f, -0.93f), turn: (90, 0, 0), segments: 12, sweep: 180);
    });

    /// <summary>Two big claws and four legs a side, which show when the shell lifts.</summary>
    public static readonly Mesh CrabLimbs = Shape.Mesh(s =>
    {
        foreach (var side in new[] { -1, 1 })
        {
            s.Rod((side * 0.8f, -0.05f, -0.4f), (side * 1.25f, 0.25f, -0.85f), 0.09f, Palette.Coral);
            s.Ball(0.3f, Palette.Red, at: (side * 1.35f, 0.38f, -0.95f), scale: (0.8f, 1, 0.6f), segments: 10);
            s.Cone(0.16f, 0.4f, Palette.Red, at: (side * 1.3f, 0.7f, -0.98f), turn: (0, 0, side * -20), segments: 8);
            for (var leg = 0; leg < 4; leg++)
            {
                var z = -0.45f + leg * 0.3f;
                s.Tube(
                    [(side * 0.85f, -0.05f, z), (side * 1.25f, -0.1f, z), (side * 1.35f, -0.95f, z + 0.05f)],
                    0.055f,
                    Palette.Coral
                );
            }
        }
    });

    /// <summary>A bright rim that says the crate is open, even from the far end of the pier.</summary>
    public static readonly Model OpenRim = new(
        Shape.Mesh(s => s.Ring(CrateWidth / 2 - 0.05f, CrateWidth / 2 + 0.22f, 0, Palette.White, segments: 28)),
        new Material { Color = Color.Hex(0xFFF27A), Glow = 1 }
    );

    public static readonly Mesh Ball = Shape.Mesh(s =>
        s.Ball(0.24f, Coat.Wedges(Palette.White, Color.Hex(0xDADADA), 6), turn: (20, 0, 30), segments: 12)
    );

    public static readonly Mesh Star = Shape.Mesh(s =>
        s.Slab(Outlines.Star(5, 0.62f, 0.3f), 0.14f, Palette.Gold, turn: (-90, 0, 0), bevel: 0.03f)
    );

    /// <summary>Striped beach huts and a kiosk along the far shore.</summary>
    public static readonly Mesh Shore = Shape.Mesh(s =>
    {
        s.Box((120, 2, 14), Palette.Sand, at: (0, -0.4f, 62));
        Color[] stripes = [Palette.Red, Palette.Blue, Palette.Green, Palette.Orange, Palette.Purple, Palette.Teal];
        for (var hut = 0; hut < 12; hut++)
        {
            var x = -44 + hut * 8f;
            s.Box((3.2f, 3.4f, 3), Coat.Stripes(stripes[hut % stripes.Length], Palette.White, 6), at: (x, 2.3f, 60));
            s.Prism(4, 2.6f, 1.6f, stripes[(hut + 2) % stripes.Length], at: (x, 4.8f, 60), turn: (0, 45, 0));
        }
    });
}
