/*
 * Builds the ride from static meshes and hands back the parts that other code may move or light.
 * Add hangs walkway, deck and roof on one parent, puts the guard on the hub and sets the bulbs on
 * their floors. Glow and bulbs are children of the part they sit on, so they turn along with it.
 * The meshes share the constants for radius and height, which keeps their edges meeting when one
 * of these is changed.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>The ride: a striped walkway around a starry deck, a hub for the guard, bulbs and a roof.</summary>
public sealed record RoundaboutModel(Node Walkway, Node Deck, Node Roof, GuardModel Guard, Visual[] Bulbs)
{
    const float Floor = Carousel_Character.FloorHeight;
    /// <summary>
    /// Makes the deck's surface come out at WinnersHeight once the deck is set at Floor, so a
    /// winner placed at that height stands level with it.
    /// </summary>
    const float DeckRise = Carousel_PlayerController.WinnersHeight - Floor;
    const float DeckRadius = 4.75f;
    const float Rim = 10.9f;
    const float HubHeight = 0.9f;
    const float Eaves = 8.9f;

    /// <summary>The boards shine as if under the roof's bulbs.</summary>
    static readonly Material Lamplit = new() { Glow = 0.4f };

    static readonly Mesh WalkwayMesh = Shape.Mesh(s =>
    {
        const int stripes = 24;
        for (var i = 0; i < stripes; i++)
        {
            var (from, sweep) = (i * 360f / stripes, 360f / stripes);
            var board = i % 2 == 0 ? Palette.White : Color.Hex(0xFFD6DA);
            // The tint runs from the deck's edge to radius 10, 5.25 further out; at 7.375 it is
            // halfway.
            var paint = Coat.By(point =>
                board * Color.Lerp(Color.Hex(0xFFF8D8), Color.Hex(0xF7C8A0), (point.Length() - DeckRadius) / 5.25f)
            );
            s.Ring(DeckRadius - 0.2f, 10, 0, paint, segments: 2, from: from, sweep: sweep);
            s.Ring(
                10,
                Rim + 0.2f,
                0,
                Palette.Shade(Palette.Red, 0.35f + i % 2 * 0.15f),
                segments: 2,
                from: from,
                sweep: sweep
            );
        }
        // Lies 0.02 above the boards and covers the joint at 10, where the stripes meet the red
        // border.
        s.Ring(9.8f, 10.15f, 0, Palette.Gold, at: (0, 0.02f, 0), segments: 48);
        s.Ring(Rim, Rim + 0.55f, 0.5f, Palette.Gold, at: (0, -0.08f, 0), segments: 48);
    });

    static readonly Mesh DeckMesh = Shape.Mesh(s =>
    {
        s.Disc(
            DeckRadius - 0.2f,
            Coat.Wedges(Color.Hex(0x4636A4), Color.Hex(0x5444B8), 16),
            at: (0, DeckRise, 0),
            segments: 48
        );
        // Spans 4.55 to 4.8, over the walkway's inner edge, and so hides the seam between the two
        // floors.
        s.Ring(DeckRadius - 0.2f, DeckRadius + 0.05f, 2 * DeckRise, Palette.Gold, segments: 48);
        s.Around(8, _ => s.Slab(Outlines.Star(5, 0.3f, 0.14f), 0, Palette.Purple, at: (0, DeckRise + 0.02f, 2.2f)));
        s.Cylinder(
            1.2f,
            HubHeight,
            Coat.Wedges(Palette.Red, Palette.Cream, 12),
            at: (0, HubHeight / 2, 0),
            segments: 24
        );
        s.Cylinder(1.25f, 0.22f, Palette.Gold, at: (0, HubHeight - 0.06f, 0), segments: 24, bevel: 0.07f);
    });

    static readonly Mesh RoofMesh = Shape.Mesh(s =>
    {
        const float reach = Rim + 0.6f;
        var canvas = Coat.Wedges(Palette.Red, Palette.Cream, 24);
        s.Lathe([new(reach, 0), new(7, 1.1f), new(3, 2.5f), new(0, 4.4f)], canvas, at: (0, Eaves, 0), segments: 48);
        // Turned inside out to be seen from below, as the ceiling under the canvas.
        s.InsideOut(() =>
            s.Disc(reach, Coat.Wedges(Palette.Coral, Palette.Sand, 24), at: (0, Eaves - 0.1f, 0), segments: 48)
        );
        s.Ring(reach - 0.2f, reach + 0.12f, 0.7f, Palette.Gold, at: (0, Eaves - 0.2f, 0), segments: 48);
        // With 36 pieces the two colours still alternate where the fringe closes.
        s.Around(
            36,
            i =>
                s.Ball(
                    0.98f,
                    i % 2 == 0 ? Palette.Teal : Palette.Cream,
                    at: (0, Eaves - 0.55f, reach - 0.2f),
                    scale: (1, 0.75f, 0.12f)
                )
        );
        // Shifts the six posts by half their spacing of 60 degrees. The block ends before the star
        // is added, so the star is not turned.
        using (s.Place(turn: (0, 30, 0)))
            s.Around(
                6,
                _ =>
                    s.Rod(
                        (0, 0, Rim + 0.25f),
                        (0, Eaves, Rim + 0.25f),
                        0.2f,
                        Coat.Bands(Palette.Gold, Palette.Cream, 12),
                        segments: 8
                    )
            );
        s.Add(Props.Star(), at: (0, Eaves + 5, 0), scale: 1.9f);
    });

    static readonly Mesh RoofBulbs = Shape.Mesh(s =>
        s.Around(
            72,
            i =>
                s.Ball(
                    0.19f,
                    i % 2 == 0 ? Palette.Cream : Palette.Yellow,
                    at: (0, Eaves - 0.15f, Rim + 0.78f),
                    segments: 6
                )
        )
    );

    /// <summary>
    /// One of three sets: 16 bulbs are 22.5 degrees apart, and turning the sets by 7.5 fills the
    /// gaps to make 48.
    /// </summary>
    static readonly Mesh RimBulbs = Shape.Mesh(s =>
        s.Around(16, _ => s.Dome(0.23f, Palette.White, at: (0, 0.17f, Rim + 0.27f), scale: (1, 1.4f, 1), segments: 8))
    );

    /// <summary>
    /// Holds 48 halos in one mesh, matching the bulbs of all three sets together.
    /// </summary>
    static readonly Mesh RimGlow = Shape.Mesh(s =>
        s.Around(48, _ => s.Halo(0.8f, Palette.Gold.WithAlpha(0.8f), at: (0, 0.52f, Rim + 0.27f)))
    );

    /// <summary>
    /// Six bulbs are 60 degrees apart, so the three sets are turned by 20 and give 18 around the
    /// hub.
    /// </summary>
    static readonly Mesh HubBulbs = Shape.Mesh(s =>
        s.Around(6, _ => s.Ball(0.14f, Palette.White, at: (0, HubHeight - 0.04f, 1.28f), segments: 8))
    );

    /// <summary>The bulbs come in three interleaved sets, so that light can chase along them.</summary>
    public const int BulbSets = 3;

    public static RoundaboutModel Add(Node parent)
    {
        var walkway = parent.Add("Walkway", new Model(WalkwayMesh, Lamplit), at: Vector3.Up * Floor);
        var deck = parent.Add("Deck", DeckMesh, at: Vector3.Up * Floor);
        var roof = parent.Add("Roof", new Model(RoofMesh, Lamplit));
        Flat(walkway);
        Flat(deck);
        Flat(roof);
        Flat(walkway.Add("Glow", new Model(RimGlow, Halos.Light)));
        Flat(roof.Add("Bulbs", new Model(RoofBulbs, Material.Unlit)));

        // The hub's gold trim reaches 0.9 - 0.06 + 0.11 = 0.95, so at 0.96 above Floor the guard
        // stands just clear of it.
        var guard = GuardModel.Template.Spawn(
            parent,
            new Vector3(0, Floor + HubHeight + 0.06f, 0),
            Quaternion.Euler(0, 180, 0)
        );
        guard.Node.LocalScale = new(1.05f);
        // The order matters to whoever reads Bulbs by index: 0 to 2 are the walkway's sets and 3
        // to 5 the hub's, so index modulo BulbSets gives the set on both.
        return new(walkway, deck, roof, guard, [.. AddBulbs(walkway, RimBulbs, 7.5f), .. AddBulbs(deck, HubBulbs, 20)]);
    }

    /// <summary>
    /// The nodes are added while the result is being enumerated, so it must be run through exactly
    /// once: not at all adds no bulbs, and twice adds them double.
    /// </summary>
    static IEnumerable<Visual> AddBulbs(Node floor, Mesh set, float degreesApart) =>
        Enumerable
            .Range(0, BulbSets)
            .Select(i => Flat(floor.Add("Bulbs", new Model(set, Material.Unlit), turn: new(0, i * degreesApart, 0))));

    /// <summary>
    /// Expects a node that was given a model; without a Visual it fails on null.
    /// </summary>
    static Visual Flat(Node node)
    {
        var visual = node.Get<Visual>()!;
        visual.CastsShadow = false;
        return visual;
    }
}
