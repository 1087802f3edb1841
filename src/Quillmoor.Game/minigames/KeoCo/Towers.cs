using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>The two timber towers and the guillotine between them, each built around the middle of the gap.</summary>
static class Towers
{
    /// <summary>From the decks up to the blade's edge at rest.</summary>
    public const float BladeRest = 4.6f;

    const float Height = Site.DeckHeight - Site.FloorHeight;
    const float Side = Site.DeckWidth / 2;
    const float Rail = 3.3f;
    const float Lintel = 7.4f;

    public static readonly Mesh Blade = Shape.Mesh(s =>
    {
        const float half = Rail - 0.2f;
        s.Extrude([new(-half, -0.45f), new(half, 0.35f), new(half, 0.7f), new(-half, -0.1f)], 0.08f, White);
        s.Extrude(
            [new(-half, -0.1f), new(half, 0.7f), new(half, 1.5f), new(-half, 1.5f)],
            0.16f,
            Coat.Gradient(White, Sky)
        );
        s.RoundedBox((2 * half, 0.7f, 0.45f), 0.1f, Coat.Stripes(Yellow, Plum, 9), at: (0, 1.7f, 0));
        s.Extrude(Outlines.Star(5, 0.42f, 0.2f), 0.26f, Gold, at: (-1.2f, 0.75f, 0));
    });

    static readonly Mesh Guillotine = Shape.Mesh(s =>
    {
        s.Mirrored(() =>
        {
            // The blade runs on slim rods, which hide little of those who dangle behind them.
            s.RoundedBox((0.6f, 1.2f, 0.7f), 0.12f, Purple, at: (Rail, Lintel - 0.6f, 0));
            s.Rod((Rail, -4.2f, 0), (Rail, Lintel, 0), 0.1f, Purple, segments: 8);
            s.Ball(0.24f, Gold, at: (Rail, -4.2f, 0));
            s.Ball(0.45f, Gold, at: (Rail, Lintel + 0.7f, 0));
        });
        s.RoundedBox((2 * Rail + 1, 0.8f, 0.9f), 0.14f, Purple, at: (0, Lintel, 0));
        foreach (var z in (float[])[0.35f - Site.RollerOffset, Site.RollerOffset - 0.35f])
        {
            s.Tube([(0, 0.22f, z), (0.9f, 0.22f, z), (Rail, -2.6f, 0)], 0.09f, Plum);
            s.Cylinder(0.35f, 0.6f, Purple, at: (0, 0.22f, z), turn: (0, 0, 90), bevel: 0.08f);
        }

        // A crane holds it from the far side, which leaves the views from the near side clear.
        const float mast = 6.5f;
        s.Cylinder(0.36f, Height + 8, Coat.Bands(Lilac, Purple, 17), at: (mast, (8 - Height) / 2, 0), segments: 10);
        s.Cylinder(0.8f, 0.7f, Purple, at: (mast, 0.35f - Height, 0), top: 0.55f);
        s.Ball(0.55f, Gold, at: (mast, 8.3f, 0));
        foreach (var y in (float[])[Lintel, -2.6f])
        {
            s.Rod((Rail, y, 0), (mast, y, 0), 0.18f, Gold);
            s.Rod((Rail + 1.2f, y, 0), (mast, y - 2.2f, 0), 0.12f, Gold);
        }
    });

    static readonly Mesh Trestle = Shape.Mesh(s =>
    {
        float[] bents = [6.5f, 16, 25.5f];
        const int storeys = 4;
        foreach (var z in bents)
            s.Mirrored(() =>
            {
                s.Rod(Leg(0, z), Leg(storeys, z), 0.36f, Coat.Gradient(Wood, Brown), endRadius: 0.5f);
                s.Prism(6, 1.1f, 1.2f, Coral, at: Leg(storeys, z), bevel: 0.2f);
                for (var storey = 0; storey < storeys - 1; storey++)
                {
                    var (upper, lower) = (Leg(storey, z), Leg(storey + 1, z));
                    s.Rod(upper, lower with { X = -lower.X }, 0.17f, Wood, segments: 4);
                    s.Rod(lower, lower with { X = 0 }, 0.22f, Brown, segments: 4);
                    if (z == bents[^1])
                        continue;
                    s.Rod(upper, lower with { Z = z + 9.5f }, 0.17f, Wood, segments: 4);
                    s.Rod(upper with { Z = z + 9.5f }, lower, 0.17f, Wood, segments: 4);
                    s.Rod(lower, lower with { Z = z + 9.5f }, 0.22f, Brown, segments: 4);
                }
            });
        s.Mirrored(() => s.Rod(Leg(0.7f, bents[0]), (Side - 0.5f, -0.7f, Site.HalfGap + 0.6f), 0.22f, Brown));

        static Vector3 Leg(float storey, float z) =>
            new(Side - 0.5f + 0.35f * storey, float.Lerp(-0.7f, -Height, storey / storeys), z);
    });

    static readonly Mesh OurDeck = Deck(Site.Ours);
    static readonly Mesh TheirDeck = Deck(Site.Theirs);

    /// <summary>Adds all but the blade.</summary>
    public static void AddTo(Node parent)
    {
        foreach (var (deck, yaw) in new[] { (OurDeck, 180), (TheirDeck, 0) })
        {
            parent.Add("Deck", deck, Site.Middle, turn: new(0, yaw, 0)).Get<Visual>()!.CastsShadow = false;
            parent.Add("Trestle", Trestle, Site.Middle, turn: new(0, yaw, 0)).Get<Visual>()!.CastsShadow = false;
        }
        parent.Add("Guillotine", Guillotine, Site.Middle);
    }

    static Mesh Deck(Color team) =>
        Shape.Mesh(s =>
        {
            const float start = Site.HalfGap;
            const float end = start + Site.DeckLength;
            s.Box((Site.DeckWidth, 0.4f, 1), Coat.Stripes(Yellow, Plum, 9), at: (0, -0.2f, start + 0.5f));
            for (var plank = 1; plank < Site.DeckLength; plank++)
                s.Box(
                    (Site.DeckWidth, 0.4f, 0.94f),
                    Color.Lerp(Wood, Brown, 0.08f + plank * 5 % 3 * 0.13f),
                    at: (0, -0.2f, start + plank + 0.5f)
                );
            s.Box((Site.DeckWidth - 0.2f, 0.3f, Site.DeckLength - 0.1f), Brown, at: (0, -0.3f, (start + end) / 2));
            s.StripedGround(2.6f, 19, 1, Tint(team, 0.2f), Tint(team, 0.34f), at: (0, 0.02f, start + 10.5f));
            s.Mirrored(() =>
            {
                s.Ground(0.14f, 19, Cream, at: (1.37f, 0.02f, start + 10.5f));
                s.Box((0.3f, 0.9f, Site.DeckLength - 1), team, at: (Side, -0.3f, (start + 1 + end) / 2));
                for (var z = start + 1.8f; z < end; z += 1.6f)
                    s.Dome(
                        0.5f,
                        Cream,
                        at: (Side + 0.12f, -0.72f, z),
                        turn: (180, 0, 0),
                        scale: (0.1f, 1, 1.6f),
                        segments: 8
                    );
                s.Add(Props.Pole(4, team), at: (Side - 0.3f, 0, end - 0.4f));
                s.Add(Props.Balloons(), at: (Side - 0.6f, 0, end - 1.6f));
            });
            s.Add(Props.Bunting((0.3f - Side, 3.8f, end - 0.4f), (Side - 0.3f, 3.8f, end - 0.4f)));

            // Only the side away from the camera is railed and dressed.
            var far = team == Site.Ours ? 0.3f - Side : Side - 0.3f;
            for (var z = start + 1.4f; z < end - 1; z += 4.2f)
            {
                s.Add(Props.Pole(1.7f, team), at: (far, 0, z));
                s.Add(Props.Bunting((far, 1.55f, z), (far, 1.55f, z + 4.2f), sag: 0.35f, pennant: 0.45f));
            }
        });
}
