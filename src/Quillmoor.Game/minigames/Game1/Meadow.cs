/*
 * Puts up the scenery of the race lane, which runs along +z from Start to Finish and is centred on
 * x = 0. The meshes are built once into static fields, and Build places them: the ground and the
 * fair through AddGoal, then six verge stretches that take turns with three variants, then two
 * guards beyond the line. AddGoal derives both of its positions from the place it is given, so it
 * can also set up the finish somewhere else.
 */
namespace Quillmoor.Game.Minigames.RedLight;

/// <summary>The mown lane between hedges and toy blocks, and the country around it.</summary>
static class Meadow
{
    public const float Width = 20;
    /// <summary>
    /// Equal to IngameManager.zMin, which spells out its own -90, so the two must change together.
    /// </summary>
    public const float Start = -90;
    /// <summary>
    /// RaceCamera starts to sink 70 short of this, at z = -10. The win is judged by the position of
    /// lineFinish, which has to agree with it.
    /// </summary>
    public const float Finish = 60;

    /// <summary>
    /// Six stretches of 30 reach from z = -113 to 67, a little past both ends of the lane. A longer
    /// lane needs a higher count in Build.
    /// </summary>
    const float StretchLength = 30;
    const float Edge = Width / 2;

    /// <summary>A straw cat on a stick.</summary>
    public static readonly Mesh Dummy = Shape.Mesh(s =>
    {
        s.Rod((0, 0, 0), (0, 0.8f, 0), 0.06f, Palette.Brown);
        s.Rod((-0.65f, 0.85f, 0), (0.65f, 0.85f, 0), 0.08f, Palette.Wood);
        s.Capsule(0.3f, 0.85f, Coat.Bands(Palette.Blue, Palette.Cream, 5), at: (0, 0.7f, 0));
        s.Ball(0.42f, Palette.Gold, at: (0, 1.4f, 0));
        s.Mirrored(() =>
        {
            s.Cone(0.17f, 0.36f, Palette.Orange, at: (0.26f, 1.82f, 0), turn: (0, 0, -22), segments: 5);
            // The eye's centre lies about 0.41 from the middle of a head of radius 0.42, so
            // roughly half of it stands out.
            s.Ball(0.07f, Palette.Ink, at: (0.16f, 1.45f, 0.37f), segments: 6);
            s.Ball(0.14f, Palette.Gold, at: (0.68f, 0.85f, 0), segments: 6);
        });
    });

    /// <summary>
    /// Modelled in race coordinates, with the finish at z = 60. The stripes cover z = -120 to 100,
    /// where the plain strip takes over up to 500, and the mirrored fields begin at the lane's
    /// edges, so no two surfaces overlap.
    /// </summary>
    static readonly Mesh Ground = Shape.Mesh(s =>
    {
        s.Mirrored(() => s.Ground(440, 1000, Palette.Grass.Darker(0.06f), at: (220 + Edge, 0, 0), cells: 4));
        s.Ground(Width, 400, Palette.Grass.Darker(0.06f), at: (0, 0, 300));
        s.StripedGround(Width, 220, 5, Palette.Lime, Color.Lerp(Palette.Lime, Palette.Grass, 0.55f), at: (0, 0, -10));
        // Lifted by 0.03, because at the same height as the stripes the start line would flicker.
        s.Ground(Width, 0.5f, Palette.White, at: (0, 0.03f, Start));
        s.Hills(330, at: (0, 0, 20));
    });

    /// <summary>
    /// Modelled around the finish line, which is z = 0 here, unlike in Ground. What stands inside
    /// Mirrored appears on both sides of the lane; the bunting, disc, wheel and balloon are single.
    /// </summary>
    static readonly Mesh Goal = Shape.Mesh(s =>
    {
        s.Mirrored(() =>
        {
            s.Add(Props.Pole(9), at: (Edge, 0, 0));
            s.Add(Props.Balloons(), at: (Edge - 1.2f, 0, 3), scale: 1.8f);
            s.Add(Props.Tent(), at: (26, 0, 34), scale: 2.6f);
            s.Add(Props.BlockPile(1), at: (13, 0, 16), turn: (0, 20, 0), scale: 3);
            s.Row(
                [Props.Tree(), Props.Pine(), Props.FruitTree()],
                5,
                (6, 0, 52),
                (62, 0, 46),
                scale: (3.4f, 4.6f),
                stray: 3
            );
        });
        s.Add(Props.Bunting((-Edge, 8.6f, 0), (Edge, 8.6f, 0), sag: 1.2f, pennant: 1));
        s.Cylinder(9, 0.5f, Coat.Wedges(Palette.Pink, Palette.Cream, 16), at: (0, 0, 20), segments: 32);
        s.Add(Props.BigWheel(), at: (-46, 0, 110), scale: 3);
        s.Add(Props.AirBalloon(), at: (34, 38, 70), scale: 2.2f);
    });

    static readonly Mesh[] Verges = [Verge(0), Verge(1), Verge(2)];

    public static void Build(Scene scene)
    {
        AddGoal(scene.Add("Meadow"), at: new(0, 0, Finish));
        scene.AddClouds(radius: (200, 300), height: (45, 110), size: 6);
        // In stretches, so that what lies behind the camera is not drawn.
        for (var stretch = 0; stretch < 6; stretch++)
            Unshadowed(
                scene.Add(
                    "Verge",
                    Verges[stretch % Verges.Length],
                    at: new(0, 0, Start + (stretch - 0.4f) * StretchLength + 4)
                )
            );
        // Turned by 180 degrees to face the oncoming runners.
        foreach (var side in new[] { -1, 1 })
            GuardModel
                .Template.Spawn(at: new(side * 5, 0, Finish + 6), rotation: Quaternion.Euler(0, 180, 0))
                .Node.LocalScale = new(1.5f);
    }

    /// <summary>The ground and the fair at the end of the lane, with the finish at the given place.</summary>
    public static void AddGoal(Node parent, Vector3 at)
    {
        // Ground has its finish at z = 60, so it is moved back by that much: a goal at 60 leaves
        // it at the origin, and one at 0 puts it at -60.
        Unshadowed(parent.Add("Ground", Ground, at - Vector3.Forward * Finish));
        Unshadowed(parent.Add("Goal", Goal, at));
    }

    static Mesh Verge(int variant) =>
        Shape.Mesh(s =>
        {
            Color[] paints = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Purple, Palette.Orange];
            foreach (var side in new[] { -1, 1 })
            {
                // Numbers the six sides from 0 to 5; variant 1 gives 2 at negative x and 3 at
                // positive x. Even numbers get a pine and odd ones a lollipop, 0 and 3 get the
                // fruit tree, and number 5 wraps round to the first paint.
                var look = 2 * variant + (side + 1) / 2;
                // 26 long and centred at 2, the hedge covers -11 to 15 of a stretch that spans -15
                // to 15. The blocks at -13 fill the gap.
                s.Add(Props.Hedge(StretchLength - 4, 1.7f), at: (side * (Edge + 0.7f), 0, 2), turn: (0, 90, 0));
                s.Add(
                    Props.Block(paints[look % 5], look),
                    at: (side * (Edge + 1.7f), 0, -13),
                    turn: (0, 9 * side, 0),
                    scale: 3.2f
                );
                s.Add(
                    Props.Block(paints[(look + 2) % 5], look + 1),
                    at: (side * (Edge + 1.9f), 3.2f, -13),
                    turn: (0, 32, 0),
                    scale: 2.1f
                );
                s.Add(
                    look % 3 == 0 ? Props.FruitTree() : Props.Tree(),
                    at: (side * (Edge + 6 + look % 3), 0, -3),
                    scale: 2.1f
                );
                s.Add(
                    look % 2 == 0 ? Props.Pine() : Props.Lollipop(paints[look % 5]),
                    at: (side * (Edge + 4), 0, 9),
                    scale: 2.2f
                );
            }
            s.Scatter(
                [Props.Tuft(), Props.Flower(Palette.White), Props.Tuft(), Props.Flower(Palette.Pink)],
                16 + variant,
                Width - 1,
                StretchLength,
                scale: (0.5f, 0.8f)
            );
        });

    /// <summary>
    /// The node must have been added with a mesh, since its Visual is used without a null check.
    /// </summary>
    static void Unshadowed(Node scenery) => scenery.Get<Visual>()!.CastsShadow = false;
}
