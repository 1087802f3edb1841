namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>The lava lake, the basalt ledges from which a crowd looks on, and the crater's wall.</summary>
public static class Crater
{
    public const float LavaLevel = -2.2f;

    const int Bays = 9;
    const float Shore = 19;
    const float LedgeHeight = 0.4f;

    static readonly Color Basalt = Color.Hex(0x54457F);
    static readonly Color Scorched = Color.Hex(0xD8483C);

    static readonly Mesh[] Cliffs = [.. Enumerable.Range(0, 3).Select(seed => Shape.Mesh(s => Cliff(s, seed)))];

    static readonly Mesh Ledge = Shape.Mesh(s =>
    {
        for (var i = -2; i <= 2; i++)
            Column(s, new Vector3(i * 1.75f, 0, Shore - 0.6f - Math.Abs(i) * 0.2f), 1.15f, LedgeHeight);
        s.Mirrored(() => s.Add(Props.Pole(3.4f, Palette.Teal), at: (3.8f, LedgeHeight, Shore - 0.6f)));
        s.Add(Props.Bunting((-3.8f, 3.6f, Shore - 0.6f), (3.8f, 3.6f, Shore - 0.6f)));
    });

    public static Atmosphere Sky => Skies.Volcano with { FogStart = 26, FogEnd = 150 };

    public static void Build(Node parent)
    {
        AddScenery(parent, Props.Lava(220, plate: 3), yaw: 0).LocalPosition = Vector3.Up * LavaLevel;
        // In bays, so that those behind the camera are not drawn.
        for (var bay = 0; bay < Bays; bay++)
        {
            AddScenery(parent, Cliffs[bay % Cliffs.Length], bay * 360f / Bays);
            if (HasLedge(bay))
                AddScenery(parent, Ledge, bay * 360f / Bays);
        }
    }

    public static Crowd AddCrowd(Node parent)
    {
        var crowd = parent.Add("Crowd").With(new Crowd());
        foreach (var yaw in Enumerable.Range(0, Bays).Where(HasLedge).Select(bay => bay * 360f / Bays))
            for (var seat = -3; seat <= 3; seat++)
                crowd.Seat(Quaternion.Euler(0, yaw, 0) * new Vector3(seat, LedgeHeight, Shore - 1.1f), yaw);
        return crowd;
    }

    static bool HasLedge(int bay) => bay % 3 == 0;

    static Node AddScenery(Node parent, Model model, float yaw)
    {
        var node = parent.Add("Scenery", model, turn: new(0, yaw, 0));
        node.Get<Visual>()!.CastsShadow = false;
        return node;
    }

    static void Cliff(Shape s, int seed)
    {
        const float sweep = 360f / Bays;
        var random = new Random(seed + 4);
        for (var row = 0; row < 4; row++)
        for (var i = 0; i < 5; i++)
        {
            var yaw = ((i + row % 2 / 2f) / 5 - 0.5f) * sweep;
            var top = -0.6f + row * 1.9f + random.NextSingle() * 1.7f;
            Column(s, Vector3.AtYaw(yaw) * (Shore + 1.8f + row * 2.9f), 1.8f + row * 0.3f, top);
        }
        for (var i = 0; i < 3; i++)
        {
            var place = Vector3.AtYaw((i - 1 + random.NextSingle()) * sweep / 3) * (12.5f + 3 * random.NextSingle());
            Column(s, place, 0.45f + 0.4f * random.NextSingle(), LavaLevel + 0.3f + 0.7f * random.NextSingle());
        }
        s.Add(
            Props.Mountain(17, 17 + 5 * seed, Basalt, Palette.Orange),
            at: (0, LavaLevel, 47 + 3 * seed),
            turn: (0, 50 * seed, 0)
        );
    }

    static void Column(Shape s, Vector3 place, float radius, float top)
    {
        var height = top - LavaLevel;
        var paint = Color.Lerp(Basalt, Palette.Slate, Maths.Repeat(top * 3.7f, 1));
        s.Prism(6, radius, height, paint, place with { Y = top - height / 2 }, bevel: MathF.Min(0.14f, height / 3));
        s.Prism(6, radius + 0.04f, 0.5f, Coat.Gradient(Palette.Gold, Scorched), place with { Y = LavaLevel });
    }
}
