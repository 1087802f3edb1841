using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>A kitchen table by moonlight: the cloth that is fought on, the tea things to hide behind, and the room.</summary>
static class Kitchen
{
    /// <summary>Of the cloth, which is all that can be walked on.</summary>
    public const float Width = 34,
        Depth = 42;

    const float Margin = 2.2f;
    const float Check = 2;
    const float FloorHeight = -14;
    const float WallDistance = Depth / 2 + 9;

    /// <summary>Cover: it stops weapons as well as feet.</summary>
    public static readonly (Mesh Mesh, Vector3 Place, float Radius)[] Cover =
    [
        (Tableware.Teapot, new(-7, 0, 10.5f), 1.9f),
        (Tableware.Cake, new(8, 0, -9), 1.8f),
        (Tableware.Cheese, new(-9, 0, -7), 1.4f),
        (Tableware.Mug(Teal), new(8, 0, 7), 1.2f),
        (Tableware.Mug(Orange), new(-3, 0, -15), 1.2f),
        (Tableware.Jam, new(4.2f, 0, 19.2f), 1.1f),
        (Tableware.Apple, new(-12, 0, 2), 1),
        (Tableware.Candle, new(-3.4f, 0, 18.5f), 0.8f),
        (Tableware.Candle, new(-3.6f, 0, 3.4f), 0.8f),
        (Tableware.Candle, new(12, 0, -1), 0.8f),
        (Tableware.Candle, new(-12, 0, -15), 0.8f),
    ];

    static readonly Material Light = new() { Blend = Blend.Additive, Glow = 1 };

    static readonly Mesh Table = Shape.Mesh(s =>
    {
        Color[] threads = [Color.Hex(0x8F9BE0), Color.Hex(0x6F7CD0), Color.Hex(0x5661B8)];
        for (var across = 0; across < Width / Check; across++)
        for (var along = 0; along < Depth / Check; along++)
            s.Ground(
                Check,
                Check,
                threads[across % 2 + along % 2],
                at: ((across + 0.5f) * Check - Width / 2, 0, (along + 0.5f) * Check - Depth / 2)
            );
        AddSide(s, Width, Depth, 0);
        AddSide(s, Width, Depth, 180);
        AddSide(s, Depth, Width, 90);
        AddSide(s, Depth, Width, 270);
        s.Scatter([Tableware.Biscuit], 16, Width - 3, Depth - 3, scale: (0.6f, 1));
        foreach (var (x, z) in new[] { (0f, 15f), (0, -3), (11, 14), (10, -16), (-12, 16) })
            s.Add(Tableware.Doily, at: (x, 0, z));
    });

    static readonly Mesh Room = Shape.Mesh(s =>
    {
        s.Chequer(160, 160, 8, Navy, Plum, at: (0, FloorHeight, -30), turn: (0, 45, 0));
        using (s.Place(at: (0, 0, WallDistance)))
        {
            s.Box((160, 70, 1), Coat.Stripes(Plum, Plum.Lighter(0.08f), 80), at: (0, 20, 1));
            s.Box((20, 0.6f, 3), Cream, at: (0, -0.2f, -1));
            s.Box((0.36f, 14, 0.4f), Cream, at: (0, 7, -0.3f));
            s.Box((15, 0.36f, 0.4f), Cream, at: (0, 7.6f, -0.3f));
            s.Mirrored(() =>
            {
                for (var fold = 0; fold < 4; fold++)
                    s.Cylinder(
                        0.55f,
                        16,
                        fold % 2 == 0 ? Pink : Rose,
                        at: (5.6f + 0.85f * fold, 8.2f, -0.8f),
                        segments: 8
                    );
            });
            s.Cylinder(0.6f, 1.1f, Coral, at: (-3.9f, 0.65f, -1.6f), top: 0.8f);
            s.Add(Props.Bush(), at: (-3.9f, 1, -1.6f), scale: 0.8f);
        }
    });

    static readonly Mesh NightOutside = Shape.Mesh(s =>
    {
        s.Cutout(Outlines.Rectangle(15, 14), Coat.Gradient(Color.Hex(0x5565D0), Color.Hex(0x10124A)), at: (0, 7, 0.3f));
        s.Cutout(Outlines.Polygon(28, 1.9f), Color.Hex(0x6673D2), at: (2.9f, 3.1f, 0.2f));
        s.Cutout(Outlines.Polygon(28, 1.4f), Cream, at: (2.9f, 3.1f, 0.1f));
        foreach (var (x, y, size) in new[] { (2.5f, 3.5f, 0.32f), (3.4f, 2.7f, 0.24f), (2.6f, 2.4f, 0.15f) })
            s.Cutout(Outlines.Polygon(12, size), Sand, at: (x, y, 0));
        var random = new Random(7);
        for (var star = 0; star < 36; star++)
        {
            var size = 0.1f + 0.14f * random.NextSingle();
            s.Cutout(
                Outlines.Star(4, size, size / 2.5f),
                Yellow,
                at: (11 * random.NextSingle() - 5.5f, 1.5f + 11 * random.NextSingle(), 0.25f)
            );
        }
    });

    static readonly Mesh CandleGlow = Shape.Mesh(s =>
        s.Disc(
            4,
            Coat.By(point => Orange.WithAlpha(0.5f * Maths.Clamp01(1 - point.Length() / 4))),
            at: (0, 0.06f, 0),
            segments: 14
        )
    );

    static readonly Mesh Moonbeams = Shape.Mesh(s =>
    {
        for (var pane = 0; pane < 4; pane++)
            s.Ground(3.6f, 5, Sky.WithAlpha(0.13f), at: (pane % 2 * 4.2f + 1, 0.05f, pane / 2 * 5.6f + 3));
    });

    public static Atmosphere Moonlight =>
        Skies.Night with
        {
            Sun = Color.Hex(0xE2DCFF),
            Ambient = Color.Hex(0x8078CE),
            FogStart = 32,
            FogEnd = 110,
        };

    /// <summary>Everything that is seen, and nothing that is felt.</summary>
    public static void AddScenery(Node parent)
    {
        AddUnshadowed(parent.Add("Table"), Table, Material.Default);
        AddUnshadowed(parent.Add("Room"), Room, Material.Default);
        AddUnshadowed(parent.Add("Night", at: Vector3.Forward * WallDistance), NightOutside, Material.Unlit);
        AddUnshadowed(parent.Add("Moonbeams", turn: new(0, 14, 0)), Moonbeams, Light);
        foreach (var (mesh, place, _) in Cover)
        {
            var piece = parent.Add("Tableware", mesh, place);
            if (mesh != Tableware.Candle)
                continue;
            AddUnshadowed(piece.Add("Glow"), CandleGlow, Light);
            var flame = piece.Add("Flame", at: Vector3.Up * 2.2f);
            AddUnshadowed(flame, Tableware.Flame, Material.Unlit);
            flame.With(
                new Bobbing
                {
                    Height = 0.03f,
                    Rock = 9,
                    Period = 0.7f,
                }
            );
        }
    }

    /// <summary>Keeps the fighters on the cloth and out of the crockery.</summary>
    public static void AddBounds(Scene scene)
    {
        scene.Add("Cloth").With(new NavArea { Shape = NavShape.Rectangle(Width - 1, Depth - 1) });
        foreach (var side in new[] { -1, 1 })
        {
            scene
                .Add("Edge", at: new(side * (Width / 2 + 1), 2, 0))
                .With(new BoxCollider { Size = new(2, 8, Depth + 4) });
            scene
                .Add("Edge", at: new(0, 2, side * (Depth / 2 + 1)))
                .With(new BoxCollider { Size = new(Width + 4, 8, 2) });
        }
        foreach (var (_, place, radius) in Cover)
        {
            var cover = scene.Add("Cover", at: place);
            cover.With(new CylinderCollider { Radius = radius, Height = 8 });
            cover.With(new NavObstacle { Shape = NavShape.Disc(radius), Carves = true });
        }
    }

    /// <summary>One side of the table: the cloth's hem, a row of sugar lumps, the wood and a chair.</summary>
    static void AddSide(Shape s, float length, float across, float yaw)
    {
        using var side = s.Place(turn: (0, yaw, 0));
        var edge = across / 2;
        s.RoundedBox((length + 2 * Margin, 1.6f, Margin), 0.2f, Wood, at: (0, -0.81f - yaw / 9000, edge + Margin / 2));
        for (var x = 1 - length / 2; x < length / 2; x += 2)
            s.Ring(
                0,
                1,
                0,
                Color.Hex(0x5661B8),
                at: (x, 0.02f, edge),
                scale: (1, 1, 1.5f),
                segments: 8,
                from: -90,
                sweep: 180
            );
        s.Row(
            [Tableware.SugarLump],
            (int)(length / 2),
            (1 - length / 2, 0, edge + 0.5f),
            (length / 2 - 1, 0, edge + 0.5f),
            scale: (0.7f, 0.9f)
        );
        s.Cylinder(1.1f, -FloorHeight, Brown, at: (length / 2, FloorHeight / 2 - 0.5f, edge));
        s.Mirrored(() =>
        {
            s.Cylinder(4, 1, Wood, at: (9, -6.5f, edge + 5), segments: 18, bevel: 0.3f);
            s.Ball(1, Coat.Wedges(Coral, Cream, 10), at: (9, -5.8f, edge + 5), scale: (3.4f, 0.8f, 3.4f), segments: 20);
            s.Cylinder(0.8f, 7, Brown, at: (9, -10.5f, edge + 5));
        });
    }

    static void AddUnshadowed(Node node, Mesh mesh, Material material) =>
        node.With(
            new Visual
            {
                Mesh = mesh,
                Material = material,
                CastsShadow = false,
            }
        );
}
