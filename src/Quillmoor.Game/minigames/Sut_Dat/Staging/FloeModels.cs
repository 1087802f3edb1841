namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>How the floe looks: ice bricks, snowballs and their shadows, the pillars, the snowy bowl around it.</summary>
public static class FloeModels
{
    /// <summary>Corner to centre of a brick: a hexagon 1.72 across its flats, with a hair of a seam.</summary>
    public const float BrickRadius = 0.985f;
    public const float BrickDepth = 0.5f;

    /// <summary>Height of the water under the floe.</summary>
    public const float WaterLevel = -1.6f;

    public const float BallRadius = 0.95f;

    public static readonly Color Ice = Color.Hex(0xDFF6FF);
    public static readonly Color DeepIce = Color.Hex(0x7FC8EE);
    public static readonly Color Snow = Color.Hex(0xFBFDFF);
    public static readonly Color SnowShade = Color.Hex(0xC9DDF5);
    public static readonly Color Water = Color.Hex(0x1E5F9A);
    public static readonly Color ShadowInk = Color.Hex(0x23306A);

    static readonly Vector2[] Hexagon = Outlines.Polygon(6, BrickRadius);

    /// <summary>The brick's hull, for its collider, with its top at <see cref="BrickTop"/> above its origin + 0.28.</summary>
    public static Vector3[] BrickHull(float lift) =>
        [
            .. Hexagon.Select(corner => corner.OnGround with { Y = lift }),
            .. Hexagon.Select(corner => corner.OnGround with { Y = lift - BrickDepth }),
        ];

    /// <summary>A frosty top with a paler bevel and deep blue sides, so that a hole shows its rim.</summary>
    public static readonly Mesh Brick = Shape.Mesh(s =>
    {
        s.Slab(
            Hexagon,
            BrickDepth - 0.12f,
            Coat.Gradient(DeepIce, Color.Hex(0xB8E6FA)),
            at: (0, 0.28f - BrickDepth, 0)
        );
        s.Slab(
            Outlines.Polygon(6, BrickRadius - 0.03f),
            0.12f,
            Coat.Gradient(Color.Hex(0xC4ECFC), Ice),
            at: (0, 0.28f - 0.12f, 0),
            bevel: 0.07f
        );
        // A sparkle of frost on the face, so that a field of bricks is not a flat sheet.
        s.Slab(Outlines.Polygon(6, 0.26f), 0.01f, Color.Hex(0xEDFAFF), at: (0.22f, 0.281f, -0.18f), turn: (0, 17, 0));
    });

    public static readonly Mesh Ball = Shape.Mesh(s =>
    {
        s.Ball(BallRadius, Coat.Gradient(SnowShade, Snow), segments: 16);
        s.Ball(0.32f, Snow, at: (0.45f, 0.55f, -0.3f), segments: 8);
        s.Ball(0.26f, Snow, at: (-0.5f, 0.35f, 0.45f), segments: 8);
    });

    /// <summary>The radius of a shadow at the full scale that a fall grows it to, 13.5.</summary>
    public const float ShadowReach = 0.12f * 13.5f;

    /// <summary>One unit at a scale of 13.5, so a shadow is a little wider than its ball when it lands.</summary>
    public static readonly Mesh ShadowDisc = Shape.Mesh(s =>
    {
        s.Disc(0.1f, ShadowInk, segments: 24);
        s.Ring(0.1f, 0.12f, 0, ShadowInk, segments: 24);
    });

    /// <summary>The rim of a shadow at its full size, one unit across the middle of the line.</summary>
    public static readonly Mesh LandingRing = Shape.Mesh(s =>
        s.Ring(0.94f, 1, 0, ShadowInk, at: (0, 0.03f, 0), segments: 32)
    );

    public static readonly Material Sheer = new() { Blend = Blend.Transparent, Glow = 1 };

    public static readonly Mesh Pillar = Shape.Mesh(s =>
    {
        s.Prism(6, 0.75f, 4.6f, Coat.Gradient(DeepIce, Ice), at: (0, -3.4f, 0), bevel: 0.08f);
        s.Dome(0.72f, Snow, at: (0, 1.2f, 0), scale: (1, 0.45f, 1), segments: 12);
    });

    public static readonly Mesh Snowman = Shape.Mesh(s =>
    {
        s.Prism(6, 0.85f, 3.2f, Coat.Gradient(DeepIce, Ice), at: (0, -3.2f, 0), bevel: 0.08f);
        s.Ball(0.62f, Coat.Gradient(SnowShade, Snow), at: (0, 0.55f, 0), segments: 14);
        s.Ball(0.42f, Coat.Gradient(SnowShade, Snow), at: (0, 1.35f, 0), segments: 12);
        s.Cone(0.07f, 0.4f, Palette.Orange, at: (0, 1.38f, -0.38f), turn: (-90, 0, 0), segments: 8);
        s.Ball(0.05f, Palette.Ink, at: (-0.14f, 1.48f, -0.36f), segments: 6);
        s.Ball(0.05f, Palette.Ink, at: (0.14f, 1.48f, -0.36f), segments: 6);
        s.Cylinder(0.44f, 0.1f, Palette.Red, at: (0, 1.02f, 0), segments: 14);
    });

    public static readonly Mesh PinePost = Shape.Mesh(s =>
    {
        s.Prism(6, 0.7f, 3.6f, Coat.Gradient(DeepIce, Ice), at: (0, -3.4f, 0), bevel: 0.08f);
        s.Add(Props.Pine(Palette.Leaf), at: (0, 0.2f, 0), scale: (0.55f, 0.55f, 0.55f));
        s.Cone(0.55f, 0.5f, Snow, at: (0, 1.9f, 0), segments: 10);
    });

    /// <summary>Snow banks that climb from the water to well above the floe, all round.</summary>
    public static readonly Mesh Bowl = Shape.Mesh(s =>
    {
        // Clear of the floe's corners, and steep from there, so that the camera sees the bank rise beyond the water.
        Vector2[] profile =
        [
            new(15.6f, -3),
            new(16.6f, 0.6f),
            new(18.6f, 3.2f),
            new(24, 6),
            new(36, 9.5f),
            new(70, 12),
        ];
        s.Lathe(profile, Coat.Gradient(SnowShade, Snow), segments: 48);
    });

    /// <summary>Drifts heaped along the foot of the bank, so that the snow has a shape where it meets the water.</summary>
    public static readonly Mesh Drifts = Shape.Mesh(s =>
    {
        for (var i = 0; i < 30; i++)
        {
            var reach = 16.9f + i * 7 % 5 * 0.35f;
            var size = 1.3f + i * 11 % 7 * 0.25f;
            var place = Vector3.AtYaw(i * 12 + i * 5 % 7) * reach;
            s.Ball(
                size,
                Coat.Gradient(SnowShade, Snow),
                at: (place.X, 0.2f + i % 3 * 0.25f, place.Z),
                scale: (1.6f, 0.55f, 1.2f),
                turn: (0, i * 12, 0),
                segments: 10
            );
        }
    });

    public static readonly Mesh WaterSheet = Shape.Mesh(s =>
        s.Disc(20, Coat.Gradient(Water, Color.Hex(0x2C7CB8)), segments: 40)
    );

    /// <summary>A round grey seal, body and head apart so that the head can turn.</summary>
    public static readonly Mesh SealBody = Shape.Mesh(s =>
    {
        s.Capsule(0.7f, 2.4f, Coat.Gradient(Palette.Slate, Palette.Stone), segments: 14);
        s.Ball(0.25f, Palette.Stone, at: (0.7f, 0.2f, 0.2f), scale: (1, 0.4f, 1.6f), segments: 8);
        s.Ball(0.25f, Palette.Stone, at: (-0.7f, 0.2f, 0.2f), scale: (1, 0.4f, 1.6f), segments: 8);
    });

    public static readonly Mesh SealHead = Shape.Mesh(s =>
    {
        s.Ball(0.6f, Coat.Gradient(Palette.Slate, Palette.Stone), segments: 14);
        s.Ball(0.3f, Palette.Tin, at: (0, -0.12f, 0.5f), scale: (1.2f, 0.8f, 1), segments: 10);
        s.Ball(0.09f, Palette.Ink, at: (-0.22f, 0.18f, 0.5f), segments: 6);
        s.Ball(0.09f, Palette.Ink, at: (0.22f, 0.18f, 0.5f), segments: 6);
        s.Ball(0.07f, Palette.Ink, at: (0, 0, 0.78f), segments: 6);
    });
}
