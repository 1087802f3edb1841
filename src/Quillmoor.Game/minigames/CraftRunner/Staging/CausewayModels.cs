/*
 * Builds the road's parts once, as static meshes that the courses and the poster share. Causeway
 * hangs them on nodes and adds the colliders itself, so a mesh here is only the look of a thing.
 * Walking surfaces lie at y = 0, level with the top of Causeway's floor colliders, and painted
 * marks sit a few hundredths higher so that the ground does not swallow them. Widths and lengths
 * come from Causeway's constants, which its colliders use too, but some loops have counts that fit
 * only a Length of 12.
 */
namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>How the road looks. Each piece is one stretch long and centred on it.</summary>
static class CausewayModels
{
    const float Width = Causeway.Width;
    const float Length = Causeway.Length;
    const float Edge = Width / 2;

    /// <summary>An arrowhead that points along +z.</summary>
    public static readonly Vector2[] Chevron =
    [
        new(0, 0),
        new(0.75f, -0.5f),
        new(0.75f, -0.05f),
        new(0, 0.45f),
        new(-0.75f, -0.05f),
        new(-0.75f, -0.5f),
    ];

    /// <summary>Pale, to take each course's colour.</summary>
    public static readonly Mesh Lawn = Shape.Mesh(s =>
    {
        var mown = new Color(0.9f, 0.9f, 0.94f);
        s.Chequer(Width, Length, 2, Palette.White, mown);
        // The slab's top is at -0.245 + 0.225 = -0.02, just under the chequered turf, so the two
        // faces do not flicker through each other.
        s.Box((Width, 0.45f, Length), mown.Darker(0.12f), at: (0, -0.245f, 0));
        s.Mirrored(() =>
            s.Capsule(0.26f, Length + 0.4f, mown.Darker(0.1f), at: (Edge, -0.16f, 0), turn: (90, 0, 0), segments: 6)
        );
    });

    /// <summary>
    /// Starts where the lawn ends: the soil box reaches from y = -0.45 to -1.65, and the lawn's
    /// slab goes down to -0.47, so no slit shows between them.
    /// </summary>
    public static readonly Mesh Cliff = Shape.Mesh(s =>
    {
        var soil = Color.Lerp(Palette.Wood, Palette.Coral, 0.25f);
        var rock = Coat.Gradient(Color.Lerp(soil, Palette.Plum, 0.6f), soil);
        s.Box((Width - 0.2f, 1.2f, Length - 0.1f), Coat.Bands(Palette.Shade(soil, 0.2f), soil, 2), at: (0, -1.05f, 0));
        for (var i = 0; i < 9; i++)
        {
            // Makes a three by three grid of rocks with uneven depths, the middle column 1.5
            // longer. For i = 7 the remainder 35 % 4 is 3, so the depth is 2.6 + 1.8 + 1.5 = 5.9.
            // Half the depth is taken off y below, which keeps each rock's top at -1.6, inside the
            // soil, however long it is.
            var depth = 2.6f + i * 5 % 4 * 0.6f + (i % 3 == 1 ? 1.5f : 0);
            s.Cylinder(
                0.25f,
                depth,
                rock,
                at: ((i % 3 - 1) * 2.3f, -1.6f - depth / 2, (i / 3 - 1) * 4.3f),
                segments: 6,
                top: 1.75f
            );
        }
    });

    /// <summary>
    /// Twelve boards, one per unit of length, centred from z = -5.5 to 5.5 with gaps of 0.08. The
    /// count is fixed, so a change to Causeway.Length needs a change here.
    /// </summary>
    public static readonly Mesh Footbridge = Shape.Mesh(s =>
    {
        for (var i = 0; i < 12; i++)
            s.RoundedBox(
                (Causeway.PlankWidth, 0.24f, 0.92f),
                0.06f,
                i % 2 == 0 ? Palette.Cream : Palette.Sand,
                at: (0, -0.12f, i - 5.5f)
            );
        s.Mirrored(() => s.Rod((1, -0.35f, -Length / 2), (1, -0.35f, Length / 2), 0.14f, Palette.Brown));
    });

    /// <summary>
    /// Causeway picks from these by its stretch count modulo the array's length, so neighbouring
    /// stretches differ.
    /// </summary>
    public static readonly Mesh[] Verges = [Verge(0), Verge(1), Verge(2)];

    /// <summary>
    /// Slightly narrower than PadWidth, so that three abreast show a seam. The cushion's top is at
    /// 0.2 and the chevrons lie at 0.21, just clear of it.
    /// </summary>
    public static readonly Mesh Pad = Shape.Mesh(s =>
    {
        s.RoundedBox((Causeway.PadWidth - 0.05f, 0.24f, Causeway.PadDepth), 0.08f, Palette.Navy);
        s.RoundedBox((Causeway.PadWidth - 0.4f, 0.4f, Causeway.PadDepth - 0.35f), 0.1f, Palette.Blue);
        foreach (var z in (float[])[-0.38f, 0.42f])
            s.Slab(Chevron, 0, Palette.Yellow, at: (0, 0.21f, z));
    });

    public static readonly Mesh StartLine = Shape.Mesh(s =>
    {
        s.Ground(Width, 0.45f, Palette.White, at: (0, 0.03f, 0));
        s.Mirrored(() =>
        {
            s.Add(Props.Pole(3.2f), at: (Edge + 0.1f, 0, 0));
            s.Add(Props.Balloons(), at: (Edge + 0.7f, 0.6f, 1), scale: 1.3f);
        });
        // These arrows lie 4, 6 and 8 ahead of the line and run on into the next stretch, so there
        // must be flat road there too.
        for (var i = 0; i < 3; i++)
            s.Slab(Chevron, 0, Palette.White, at: (0, 0.03f, 4 + 2 * i), scale: 1.8f);
    });

    public static readonly Mesh CheckpointLine = Shape.Mesh(s =>
    {
        // Stripes, white disc, teal disc and star rise in steps of 0.01, so that each is drawn
        // over the one before.
        s.Ground(Width, 0.8f, Coat.Stripes(Palette.Teal, Palette.White, 11), at: (0, 0.03f, 0));
        s.Disc(1.15f, Palette.White, at: (0, 0.04f, 0), segments: 20);
        s.Disc(1, Palette.Teal, at: (0, 0.05f, 0), segments: 20);
        s.Slab(Outlines.Star(5, 0.8f, 0.38f), 0, Palette.White, at: (0, 0.06f, 0));
        s.Mirrored(() => s.Add(Props.Pole(4, Palette.Teal), at: (Edge, 0, 0)));
    });

    /// <summary>White until it is raised.</summary>
    public static readonly Mesh Flag = Shape.Mesh(s =>
        s.Extrude([new(0, -0.55f), new(1.6f, 0), new(0, 0.55f)], 0.08f, Palette.White)
    );

    public static readonly Mesh FinishGate = Shape.Mesh(s =>
    {
        s.Add(Props.FinishLine(Width, 2));
        // The arch stands 9.6 beyond the painted line. Causeway puts the line at z = 2 of a
        // stretch 12 long, so the arch comes down on the stretch after it.
        s.Add(Props.FinishArch(Width + 0.8f, 6), at: (0, 0, 9.6f));
    });

    /// <summary>
    /// Takes a variant from 0 to 2; a higher one would index past the six sights.
    /// </summary>
    static Mesh Verge(int variant) =>
        Shape.Mesh(s =>
        {
            Model[] sights =
            [
                Props.Tree(),
                Props.Lollipop(Palette.Pink),
                Props.Pine(),
                Props.BlockPile(1),
                Props.FruitTree(),
                Props.RingStack(),
            ];
            foreach (var side in (int[])[-1, 1])
            {
                // Gives the two sides different sights: variant 1 has look 2 on the left and 3 on
                // the right.
                var look = 2 * variant + (side + 1) / 2;
                s.Rod(
                    (side * Edge, 0.72f, -Length / 2),
                    (side * Edge, 0.72f, Length / 2),
                    0.1f,
                    Coat.Bands(Palette.Cream, Palette.Orange, 12)
                );
                // Posts stand at -4.5, -1.5, 1.5 and 4.5. The last is 1.5 short of the end, so the
                // spacing of 3 carries on across the join to the next stretch.
                for (var post = 0; post < 4; post++)
                {
                    s.Cylinder(0.15f, 0.9f, Palette.Cream, at: (side * Edge, 0.45f, post * 3 - 4.5f), segments: 6);
                    s.Ball(0.23f, Palette.Gold, at: (side * Edge, 0.98f, post * 3 - 4.5f), segments: 8);
                }
                // The sign of z follows the side, so the two islets lie diagonally across the road
                // from each other; variant 1 swaps the diagonal. Height drops by 0.2 per look,
                // from -0.3 to -1.3.
                using (s.Place(at: (side * (Edge + 2.2f), -0.3f - 0.2f * look, side * (variant == 1 ? -3.8f : 3.8f))))
                {
                    s.Add(Props.Island(2.1f));
                    s.Add(sights[look], at: (side * 0.3f, 0, 0.3f), scale: look % 2 == 0 ? 0.85f : 1.1f);
                    s.Add(Props.Flower(Palette.Festive[look]), at: (-side * 0.9f, 0, -0.9f));
                }
            }
        });
}
