namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>The sky around the tower: islands above it, balloons at every storey, and a bed of cloud to end up in.</summary>
public static class Cloudscape
{
    public const float Bed = -73;

    /// <summary>None is near red, which belongs to the tiles that are about to go.</summary>
    public static readonly IReadOnlyList<Color> Sherbets =
    [
        .. new[] { 0xFFD84A, 0x62DDA6, 0x58BDFA, 0xF590DC, 0xB4E34F }.Select(rgb => Color.Hex(rgb)),
    ];

    static readonly Color Hollow = Color.Hex(0xC4B8F6);

    static readonly Color Fluff = Color.Hex(0xFFF6FB);

    static readonly Mesh Puff = PuffOf(segments: 16, lobeSegments: 12);

    static readonly Mesh PlainPuff = PuffOf(segments: 12, lobeSegments: 8);

    static readonly Model Haze = new(Shape.Mesh(s => s.Disc(170, Hollow)), Material.Unlit);

    static readonly Mesh Islet = Shape.Mesh(s =>
    {
        s.Add(Props.Island(3.6f, Palette.Mint, Palette.Rose));
        s.Add(Props.Lollipop(Palette.Red), at: (-1.5f, 0, 0.2f), scale: 1.4f);
        s.Add(Props.Tree(Palette.Pink), at: (1.3f, 0, 0.8f), scale: 0.8f);
        s.Add(Props.Toadstool(), at: (0.2f, 0, -1.6f));
    });

    public static Atmosphere Air =>
        Skies.Morning with
        {
            SunDirection = Quaternion.Euler(66, -30, 0) * Vector3.Forward,
            Nadir = Color.Hex(0x9C9CF2),
            FogStart = 34,
            FogEnd = 135,
        };

    public static void Build(Scene scene)
    {
        scene.Atmosphere = Air;
        AddBed(scene);
        scene.AddClouds(64, radius: (34, 62), height: (-66, 22), size: 1.35f, tint: Fluff);

        for (var i = 0; i < 16; i++)
        {
            var place = Vector3.AtYaw(i * 0.382f % 1 * 84 - 42) * (34 + i * 7 % 16) + Vector3.Up * (14.2f - 5.1f * i);
            var paint = Palette.Festive[i * 3 % Palette.Festive.Count];
            // Islands only above the top floor: seen through a hole, one would pass for somewhere to land.
            var prop = i < 2 ? Place(scene, Islet, place, 1) : Place(scene, Props.AirBalloon(paint), place, 0.85f);
            prop.With(
                new Bobbing
                {
                    Height = 0.5f,
                    Rock = 2,
                    Period = 6,
                }
            );
        }
    }

    /// <summary>Clouds for the camera to rise past. In play they would drift between it and the tower.</summary>
    public static Node AddNearClouds(Scene scene)
    {
        var bank = scene.Add("Near clouds");
        for (var i = 0; i < 6; i++)
        {
            var place = Vector3.AtYaw(105 + 17 * i + i % 2 * 25) * 27 + Vector3.Up * (11 * i - 52);
            var cloud = bank.Add("Cloud", Props.Cloud(i), place).Get<Visual>()!;
            (cloud.Tint, cloud.CastsShadow) = (Fluff, false);
        }
        return bank;
    }

    /// <summary>Puffs in a sunflower's spiral. Those that a cat can land on are no higher than the bed.</summary>
    static void AddBed(Scene scene)
    {
        const float depth = 1.8f;
        Place(scene, Haze, Vector3.Up * (Bed - depth), 1);
        for (var i = 0; i < 90; i++)
        {
            var distance = i < 50 ? 3.1f * MathF.Sqrt(i + 0.5f) : 26 + 0.6f * (i - 50);
            var place = Vector3.AtYaw(137.5f * i) * distance + Vector3.Up * (Bed - depth);
            var puff = scene.Add("Puff", at: place, scale: i < 50 ? 1 : 1.8f + i % 3 * 0.4f);
            puff.Angles = new Vector3(0, 53 * i, 0);
            puff.With(new BedPuff { Full = Puff, Plain = PlainPuff });
        }
    }

    static Mesh PuffOf(int segments, int lobeSegments) =>
        Shape.Mesh(s =>
        {
            var coat = Coat.Gradient(Hollow, Fluff);
            s.Dome(2.5f, coat, scale: (1, 0.8f, 1), segments: segments);
            s.Around(5, i => s.Dome(1.3f + i % 3 * 0.22f, coat, at: (0, 0, 2.3f), segments: lobeSegments));
        });

    static Node Place(Scene scene, Model model, Vector3 at, float scale)
    {
        var node = scene.Add("Scenery", model, at, scale: scale);
        node.Get<Visual>()!.CastsShadow = false;
        return node;
    }
}
