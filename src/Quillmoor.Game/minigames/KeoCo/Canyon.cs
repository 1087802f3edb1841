/*
 * Builds the scenery under the tug of war: a painted floor with a winding river, scattered plants,
 * a picnic, mesas and fairground props. The class's own meshes are made once, as static fields,
 * and AddTo then hangs the finished pieces under one node at the floor's height. RiverAt gives the
 * same centre line to the drawn river and to the scrub that must keep off it. The random
 * generators here have fixed seeds, so their layouts repeat from run to run.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>The floor, already in evening shadow, its river, and the mesas whose tops still catch the sun.</summary>
static class Canyon
{
    public const float StandYaw = 28;

    /// <summary>On the mesa that faces the match.</summary>
    public static readonly Vector3 Stand = new(30, 3, 62);

    /// <summary>What everything fades to with depth. The decks and the rope stand out against it.</summary>
    public static readonly Color Gloom = Color.Hex(0x40308A);

    /// <summary>
    /// Static fields are initialised in written order, so the colours must stay above the meshes
    /// that mix them, and Cactus above Scrub.
    /// </summary>
    static readonly Color Dune = Color.Hex(0x4A3896);
    static readonly Color Clay = Color.Hex(0xEE8F7C);
    static readonly Color Sage = Color.Hex(0x41639E);

    static readonly Mesh Cactus = Shape.Mesh(s =>
    {
        s.Capsule(0.42f, 3.2f, Sage, at: (0, 1.3f, 0), segments: 6);
        s.Tube([(0, 1, 0), (0.8f, 1.15f, 0), (0.9f, 2.1f, 0)], 0.26f, Sage, segments: 5);
        s.Tube([(0, 1.4f, 0), (-0.75f, 1.55f, 0), (-0.8f, 2.3f, 0)], 0.24f, Sage, segments: 5);
        s.Ball(0.2f, Purple, at: (0, 2.95f, 0), segments: 6);
    });

    static readonly Mesh Floor = Shape.Mesh(s =>
    {
        s.Ground(900, 900, Dune, cells: 6);
        var random = new Random(7);
        for (var drift = 0; drift < 30; drift++)
        {
            // Each drift lies 0.001 above the last, from 0.03 to 0.059, so overlapping discs do
            // not flicker and stay below the picnic's glow at 0.08.
            var place = new Vector3(random.Next(-50, 70), 0.03f + drift * 0.001f, random.Next(-50, 90));
            s.Disc(
                random.Next(2, 6),
                drift % 2 == 0 ? Color.Lerp(Dune, Purple, 0.12f) : Shade(Dune, 0.1f),
                place,
                scale: (1.5f, 1, 1)
            );
        }
        River(s, 3.2f, Color.Lerp(Dune, Water, 0.2f), 0.14f);
        River(s, 2.2f, Color.Lerp(Dune, Water, 0.45f), 0.2f);
    });

    /// <summary>
    /// Plants keep 4.5 from the river's centre line, which leaves 1.3 beyond the 3.2 half width of
    /// its broader strip.
    /// </summary>
    static readonly Mesh Scrub = Shape.Mesh(s =>
        s.Scatter(
            [Cactus, Props.Rock(Color.Lerp(Dune, Lilac, 0.2f)), Props.Bush(Sage)],
            45,
            80,
            130,
            at: (12, 0, 20),
            scale: (0.9f, 1.7f),
            keepClear: place =>
                MathF.Abs(place.X - RiverAt(place.Z)) < 4.5f || (MathF.Abs(place.X) < 16 && place.Z is > 9 and < 27)
        )
    );

    /// <summary>The monsters' dinner table: a picnic cloth, right under the drop.</summary>
    static readonly Mesh Picnic = Shape.Mesh(s =>
    {
        // Fades from Clay in the middle to Dune at the rim, so that the disc's edge melts into the
        // floor.
        s.Disc(7.5f, Coat.By(point => Color.Lerp(Clay, Dune, Maths.Clamp01(point.Length() / 7.5f))), at: (0, 0.08f, 0));
        s.Chequer(8, 8, 1, Cream, Tint(Red, 0.3f), at: (0, 0.12f, 0), turn: (0, 20, 0));
        s.Cylinder(3, 0.06f, White, at: (0, 0.15f, 0), segments: 28);
        s.Ring(2.45f, 2.65f, 0, Sky, at: (0, 0.19f, 0), segments: 28);
        s.Circle([Props.Tuft(Sage), Props.Flower(Lilac)], 20, (5.2f, 8.5f), scale: (0.9f, 1.4f));
    });

    /// <summary>
    /// Flat stones and low tufts round the picnic. The dinner is watched from close above, and the floor that the
    /// scrub leaves clear for the falls would read there as bare paint.
    /// </summary>
    static readonly Mesh Hollow = Shape.Mesh(s =>
    {
        var random = new Random(11);
        for (var stone = 0; stone < 160; stone++)
        {
            var yaw = 360 * random.NextSingle();
            // The square root pushes stones outward so that they do not crowd the inner edge: a
            // draw of 0.25 lands at 4.6 + 7.5 = 12.1, not at 8.35.
            var place = Vector3.AtYaw(yaw) * (4.6f + 15 * MathF.Sqrt(random.NextSingle()));
            var paint = (stone % 3) switch
            {
                0 => Color.Lerp(Dune, Lilac, 0.4f),
                1 => Color.Lerp(Dune, Clay, 0.3f),
                _ => Tint(Dune, 0.2f),
            };
            // Over the picnic's glow and under its cloth, each a little higher than the last, so that no two fight
            // for the same pixels.
            s.Disc(
                0.3f + 0.8f * random.NextSingle(),
                paint,
                place with
                {
                    Y = 0.09f + stone * 0.0002f,
                },
                turn: (0, yaw, 0),
                scale: (1.5f, 1, 1),
                segments: 7
            );
        }
        s.Circle(
            [
                Props.Tuft(Sage),
                Props.Rock(Color.Lerp(Dune, Lilac, 0.35f)),
                Props.Flower(Sky),
                Props.Tuft(Sage),
                Props.Flower(Gold),
            ],
            44,
            (7, 18),
            scale: (0.7f, 1.2f)
        );
    });

    static readonly Mesh[] Mesas = [Mesa(0), Mesa(1), Mesa(2)];

    /// <summary>Place on the floor, radius and height.</summary>
    static readonly (float X, float Z, float Radius, float Height)[] Walls =
    [
        (Stand.X + 2, Stand.Z + 2, 12, Stand.Y - Site.FloorHeight),
        (-8, 70, 15, 18),
        (48, 22, 14, 22),
        (44, -8, 15, 17),
        (70, 84, 16, 22),
        (56, 124, 13, 14),
        (10, 122, 18, 24),
        (106, 136, 20, 30),
        (36, 180, 16, 33),
        (88, 195, 13, 27),
        (92, 30, 22, 33),
        (88, -30, 20, 28),
        (-34, 72, 16, 25),
        (-30, -40, 15, 19),
        (8, -70, 17, 22),
    ];

    public static void AddTo(Node parent)
    {
        // Children measure height from the floor, so the first wall, as tall as Stand.Y less the
        // floor's height, has its top level with Stand.
        var floor = parent.Add("Canyon", at: Vector3.Up * Site.FloorHeight);
        floor.Add("Floor", Floor);
        floor.Add("Scrub", Scrub);
        floor.Add("Picnic", Picnic, Site.Pit.Flat);
        floor.Add("Hollow", Hollow, Site.Pit.Flat);
        // Three unit shapes serve all the walls: wall 3 takes shape 0 again, turned by 231 degrees
        // and stretched to its own size, so repeats are hard to spot.
        foreach (var (i, (x, z, radius, height)) in Walls.Index())
            floor.Add("Mesa", Mesas[i % Mesas.Length], new(x, 0, z), turn: new(0, 77 * i, 0)).LocalScale = new(
                radius,
                height,
                radius
            );
        floor.Add("Balloon", Props.AirBalloon(Blue), new(42, 31, 76), scale: 0.9f).With(new Bobbing());
        // Its height of 22 matches the wall at (70, 84), as the wheel's 14 matches the one at (56,
        // 124); change each pair together.
        floor.Add("Big top", Props.Tent(Teal), new(66, 22, 84), scale: 1.3f);
        floor.Add("Big wheel", Props.BigWheel(), new(56, 14, 124), turn: new(0, 20, 0));
        // Has to come last, as it reaches only the visuals already hung under the floor.
        foreach (var visual in floor.GetAllInChildren<Visual>(includeInactive: true))
            visual.CastsShadow = false;
    }

    /// <summary>
    /// Swings up to 3 either side of X 21, and past Z 70 also veers toward larger X: at Z 100 the
    /// last term adds 9.
    /// </summary>
    static float RiverAt(float z) => 21 + 3 * MathF.Sin(z / 9 - 0.6f) + 0.3f * MathF.Max(0, z - 70);

    /// <summary>
    /// Each piece ends on the edge where the next begins, so the strip has no gaps from Z -120 to
    /// 150.
    /// </summary>
    static void River(Shape s, float half, Color colour, float lift)
    {
        const int reach = 3;
        for (var z = -120; z < 150; z += reach)
        {
            var (near, far) = (RiverAt(z), RiverAt(z + reach));
            s.Slab(
                [new(near - half, z), new(near + half, z), new(far + half, z + reach), new(far - half, z + reach)],
                0,
                colour,
                at: (0, lift, 0)
            );
        }
    }

    /// <summary>One unit in radius and height: ragged layers that narrow toward a sunlit cap.</summary>
    static Mesh Mesa(int variant) =>
        Shape.Mesh(s =>
        {
            var random = new Random(variant);
            // Layer i fills the space from levels[i] to levels[i + 1], so there must be one more
            // level than widths.
            float[] levels = [0, 0.14f, 0.34f, 0.46f, 0.68f, 0.8f, 0.97f, 1];
            float[] widths = [1.25f, 1.08f, 0.98f, 0.92f, 0.84f, 0.9f, 0.93f];
            // One factor per corner, 0.84 to 1.06, is shared by the layers so that ridges run up
            // the whole side; each layer adds up to 0.06 more. The foot can therefore reach 1.25 *
            // 1.12 = 1.4 times the radius.
            var crags = Enumerable.Range(0, 13).Select(_ => 0.84f + 0.22f * random.NextSingle()).ToArray();
            foreach (var (layer, width) in widths.Index())
            {
                // The power keeps the sunlight high: a layer ending at 0.14 takes about 3 percent
                // of Clay, one ending at 0.68 about half.
                var sunlit = Color.Lerp(Dune, Clay, MathF.Pow(levels[layer + 1], 1.8f));
                var paint = layer == widths.Length - 1 ? Tint(Clay, 0.2f) : Shade(sunlit, layer % 2 * 0.08f);
                s.Slab(
                    Outlines.Polar(crags.Length, i => width * (crags[i] + 0.06f * random.NextSingle())),
                    levels[layer + 1] - levels[layer],
                    paint,
                    at: (0, (levels[layer] + levels[layer + 1]) / 2, 0)
                );
            }
        });
}
