using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>The two timber towers and the guillotine between them, each built around the middle of the gap.</summary>
static class Towers
{
    /// <summary>From the decks up to the blade's edge at rest: high enough to leave the far team in view.</summary>
    public const float BladeRest = 5.3f;

    const float Height = Site.DeckHeight - Site.FloorHeight;
    const float Side = Site.DeckWidth / 2;

    /// <summary>
    /// The blade runs down one mast beside the player's deck, a little back from the gap, and reaches the rope on an
    /// arm: the views of the fall look across the gap the other way, so no pole crosses the falling cats.
    /// </summary>
    const float Mast = 2.5f,
        MastBack = -5.5f;

    const float BladeTip = -1.3f,
        BladeHeel = 2.2f;

    static readonly Coat Hazard = Coat.Stripes(Yellow, Ink, 7);

    public static readonly Mesh Blade = Shape.Mesh(s =>
    {
        s.Extrude(
            [new(BladeTip, -0.5f), new(BladeHeel, 0.3f), new(BladeHeel, 0.6f), new(BladeTip, -0.2f)],
            0.06f,
            White
        );
        s.Extrude(
            [new(BladeTip, -0.2f), new(BladeHeel, 0.6f), new(BladeHeel, 1.2f), new(BladeTip, 1.2f)],
            0.14f,
            Coat.Gradient(White, Sky)
        );
        s.RoundedBox((Mast - BladeTip, 0.45f, 0.36f), 0.1f, Hazard, at: ((Mast + BladeTip) / 2 - 0.1f, 1.35f, 0));
        s.RoundedBox((0.36f, 0.45f, -MastBack), 0.1f, Hazard, at: (Mast, 1.35f, MastBack / 2));
        s.Cylinder(0.32f, 1.3f, Gold, at: (Mast, 0.95f, MastBack), bevel: 0.08f);
    });

    static readonly Mesh Guillotine = Shape.Mesh(s =>
    {
        const float top = BladeRest + 2.4f;
        s.Rod((Mast, -Height, MastBack), (Mast, top, MastBack), 0.2f, Coat.Gradient(Canyon.Gloom, Purple), segments: 8);
        s.Cylinder(0.6f, 0.6f, Plum, at: (Mast, 0.3f - Height, MastBack), top: 0.35f);
        s.RoundedBox((Mast - BladeTip + 1.1f, 0.55f, 0.6f), 0.12f, Purple, at: ((Mast + BladeTip) / 2, top, 0));
        s.RoundedBox((0.6f, 0.55f, 0.6f - MastBack), 0.12f, Purple, at: (Mast, top, MastBack / 2));
        s.RoundedBox((0.3f, 1.9f, 0.34f), 0.1f, Purple, at: (BladeTip - 0.1f, top - 0.9f, 0));
        foreach (var (x, z) in ((float, float)[])[(Mast, MastBack), (Mast, 0), (BladeTip - 0.1f, 0)])
            s.Ball(0.3f, Gold, at: (x, top + 0.5f, z));
    });

    /// <summary>The pulley that the losers hang from, which falls with them: one held up by a bracket would cross the view of the fall.</summary>
    public static readonly Mesh Roller = Shape.Mesh(s => s.Cylinder(0.28f, 0.5f, Gold, turn: (0, 0, 90), bevel: 0.08f));

    /// <summary>A boarded pier that darkens with depth, so that the eye reads it as a long way down.</summary>
    static readonly Mesh Pier = Shape.Mesh(s =>
    {
        const int storeys = 6;
        const float storey = Height / storeys;
        for (var i = 0; i < storeys; i++)
        {
            var (half, y) = (Side - 0.45f + 0.07f * i, -0.5f - storey * i);
            s.Box((2 * half, storey, 2 * half), Deep(Shade(Brown, 0.15f)), at: (0, y - storey / 2, 0));
            s.Box((2 * half + 0.4f, 0.4f, 2 * half + 0.4f), Deep(Wood), at: (0, y - 0.2f, 0));
            s.Around(
                4,
                _ =>
                {
                    s.Box((0.4f, storey, 0.4f), Deep(Wood), at: (half, y - storey / 2, half));
                    s.Box(
                        (0.3f, 1.2f * storey, 0.16f),
                        Deep(Color.Lerp(Wood, Brown, 0.4f)),
                        at: (0, y - storey / 2, half),
                        turn: (0, 0, i % 2 == 0 ? 38 : -38)
                    );
                }
            );

            Color Deep(Color paint) => Color.Lerp(paint, Canyon.Gloom, 0.2f + 0.13f * i);
        }
    });

    static readonly Mesh OurDeck = Deck(Site.Ours);
    static readonly Mesh TheirDeck = Deck(Site.Theirs);

    /// <summary>Adds all but the blade.</summary>
    public static void AddTo(Node parent)
    {
        foreach (var (deck, yaw) in new[] { (OurDeck, 180), (TheirDeck, 0) })
        {
            var tower = parent.Add("Tower", deck, Site.Middle, turn: new(0, yaw, 0));
            tower.Add("Pier", Pier, Vector3.Forward * (Site.HalfGap + 5));
            tower.Add("Pier", Pier, Vector3.Forward * Site.StageOffset);
        }
        parent.Add("Guillotine", Guillotine, Site.Middle);
        foreach (var visual in parent.GetAllInChildren<Visual>(includeInactive: true))
            visual.CastsShadow = false;
    }

    static Mesh Deck(Color team) =>
        Shape.Mesh(s =>
        {
            const float start = Site.HalfGap;
            const float length = Site.StageOffset - start - 2;
            s.Box((Site.DeckWidth, 0.7f, 0.7f), Coat.Stripes(Yellow, Ink, 7), at: (0, -0.35f, start + 0.35f));
            s.StripedGround(
                Site.DeckWidth - 0.5f,
                length,
                1,
                Tint(team, 0.12f),
                Tint(team, 0.24f),
                at: (0, 0, start + 0.7f + length / 2)
            );
            s.Mirrored(() =>
            {
                s.Box((0.25f, 0.2f, length), Shade(team, 0.4f), at: (Side - 0.125f, -0.08f, start + 0.7f + length / 2));
                s.Box((0.2f, 0.6f, length), team, at: (Side - 0.12f, -0.45f, start + 0.7f + length / 2));
                s.Rod((Side - 0.5f, -0.6f, start + 0.8f), (Side - 0.5f, -4.2f, start + 3.7f), 0.18f, Brown);
            });
            AddBanner(s, team);

            using var stage = s.Place(at: (Site.StageShift, 0, Site.StageOffset));
            s.Cylinder(3.9f, 0.8f, team, at: (0, -0.45f, 0), segments: 24);
            s.Disc(3.6f, Coat.Wedges(Tint(team, 0.12f), Tint(team, 0.3f), 12), at: (0, 0.07f, 0), segments: 24);
            s.Ring(3.6f, 3.95f, 0.2f, Cream);
            s.Mirrored(() =>
            {
                s.Add(Props.Pole(4, team), at: (2.2f, 0, 2.8f));
                s.Add(Props.Balloons(), at: (1.3f, 0, 3.2f));
            });
            s.Add(Props.Bunting((-2.2f, 3.8f, 2.8f), (2.2f, 3.8f, 2.8f)));
        });

    // Hangs from the brink, which shows both whose tower it is and which way is down.
    static void AddBanner(Shape s, Color team)
    {
        const float half = Side - 0.35f;
        s.Extrude(
            [new(-half, 0), new(-half, -3.2f), new(0, -4.4f), new(half, -3.2f), new(half, 0)],
            0.06f,
            Coat.Gradient(Shade(team, 0.45f), team),
            at: (0, -0.7f, Site.HalfGap + 0.15f)
        );
        s.Extrude(Outlines.Star(5, 0.8f, 0.38f), 0.12f, Cream, at: (0, -2.5f, Site.HalfGap + 0.15f));
    }
}
