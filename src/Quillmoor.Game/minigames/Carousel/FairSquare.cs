namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>The paved square around the ride, with its stalls, lamps and onlookers.</summary>
static class FairSquare
{
    const float LampRing = 15.5f;

    static readonly Color Paving = Color.Hex(0x6B55A8);

    /// <summary>Keeps the stalls quieter than the ride.</summary>
    static readonly Material Twilit = new() { Color = Color.Hex(0xA594D2) };

    static readonly Mesh Ground = Shape.Mesh(s =>
    {
        for (var course = 0; course < 6; course++)
        {
            var stones = 32 + 4 * course;
            for (var stone = 0; stone < stones; stone++)
                s.Ring(
                    11 + 2 * course,
                    13 + 2 * course,
                    0,
                    Color.Lerp(Paving, Palette.Coral, Lamplight(course) + (stone + course) % 2 * 0.07f),
                    segments: 1,
                    from: stone * 360f / stones,
                    sweep: 360f / stones
                );
        }
        s.Ring(10, 24, 0, Palette.Shade(Paving), at: (0, -0.05f, 0), segments: 48);
        s.Ring(23.9f, 400, 0, Palette.Shade(Palette.Leaf, 0.5f), at: (0, -0.05f, 0), segments: 48);
        s.Hills(150, grass: Palette.Leaf);
    });

    static readonly Mesh Stalls = Shape.Mesh(s =>
    {
        s.Circle(
            [
                Props.Booth(Palette.Teal),
                Props.Booth(Palette.Pink),
                Props.Booth(Palette.Orange),
                Props.Booth(Palette.Blue),
            ],
            9,
            20,
            scale: 1.35f,
            from: -90,
            sweep: 180
        );
        s.Circle([Props.Balloons(0), Props.Balloons(1), Props.Balloons(2)], 8, 18, scale: 1.3f, from: -80, sweep: 160);
        for (var yaw = -100; yaw <= 100; yaw += 40)
            s.Add(Props.Pole(4), at: Vector3.AtYaw(yaw) * LampRing);
        s.Add(Props.Tent(), at: (-10, 0, 32), scale: 1.6f);
        s.Add(Props.Tent(Palette.Blue), at: (12, 0, 35), scale: 1.8f);
        s.Add(Props.BigWheel(), at: (-20, 0, 66), scale: 1.7f);
        s.Circle(
            [Props.Tree(), Props.Pine(), Props.FruitTree()],
            20,
            (42, 52),
            scale: (1.8f, 2.6f),
            from: -55,
            sweep: 110
        );
        s.Mirrored(() => s.Row([Props.Pine(), Props.Tree()], 3, (19, 0, 27), (26, 0, 10), scale: (1.4f, 1.8f)));
    });

    static readonly Mesh Tubs = Shape.Mesh(s =>
    {
        foreach (var yaw in new[] { 120, 140, 160, 200, 220, 240 })
        {
            using var place = s.Place(at: Vector3.AtYaw(yaw) * 14.2f, turn: (0, yaw, 0));
            s.Cylinder(0.8f, 0.6f, Coat.Wedges(Palette.Wood, Palette.Sand, 12), at: (0, 0.3f, 0), top: 1);
            s.Dome(0.9f, Palette.Leaf, at: (0, 0.6f, 0), scale: (1, 0.6f, 1));
            s.Around(
                5,
                i => s.Ball(0.2f, i % 2 == 0 ? Palette.Pink : Palette.Yellow, at: (0, 1.02f, 0.52f), segments: 6)
            );
            s.Ball(0.2f, Palette.Cream, at: (0, 1.18f, 0), segments: 6);
        }
        var random = new Random(5);
        for (var i = 0; i < 160; i++)
            s.Slab(
                Outlines.Rectangle(0.26f, 0.16f),
                0,
                Palette.Tint(Palette.Festive[i % Palette.Festive.Count]),
                at: Vector3.AtYaw(random.Next(360)) * (12 + 10 * random.NextSingle()) + Vector3.Up * 0.02f,
                turn: (0, random.Next(180), 0)
            );
    });

    static readonly Mesh Lamps = Shape.Mesh(s =>
    {
        for (var yaw = -100; yaw < 100; yaw += 40)
            s.Add(Props.LampString(PoleTop(yaw), PoleTop(yaw + 40), sag: 1.1f, bulb: 0.24f));
    });

    /// <summary>Dusk, warmed by all the bulbs.</summary>
    public static Atmosphere Evening =>
        Skies.Dusk with
        {
            Sun = Color.Hex(0xFFE6C8),
            Ambient = Color.Hex(0x9C8AE0),
            FogStart = 32,
            FogEnd = 130,
        };

    public static void Build(Scene scene)
    {
        AddScenery(scene.Add("Square"));
        scene.AddClouds(radius: (110, 170), height: (26, 55), size: 3.5f);
    }

    public static void AddScenery(Node parent)
    {
        Model[] scenery = [Ground, new(Stalls, Twilit), new(Lamps, Material.Unlit)];
        foreach (var model in scenery)
            parent.Add("Scenery", model).Get<Visual>()!.CastsShadow = false;
        parent.Add("Flower tubs", Tubs);

        var crowd = parent.Add("Onlookers").With(new Crowd());
        for (var i = 0; i < 30; i++)
        {
            var yaw = -96 + 6.6f * i + i % 3 * 1.5f;
            crowd.Seat(Vector3.AtYaw(yaw) * (13.4f + i % 2 * 1.1f), yaw);
        }
    }

    /// <summary>How much the ride's bulbs warm a course of paving.</summary>
    static float Lamplight(int course) => 0.3f / (1 + course * course);

    static Vector3 PoleTop(float yaw) => Vector3.AtYaw(yaw) * LampRing + Vector3.Up * 3.8f;
}
