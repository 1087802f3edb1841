/*
 * Models the hall around the bridge and places it under a node, for the playable scene and the
 * catalogue picture alike. Height 0 is the level of the pillar tops, and the water lies Depth
 * below it. Meshes are made once as static fields, in an order that matters because later ones
 * read earlier ones; Build then places them through Add, which turns shadows off. PillarTop is
 * also what the guards are placed by, so moving the pillars moves them too.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The round, curtained hall and the pool that the bridge spans.</summary>
static class GlassHall
{
    /// <summary>From the bridge down to the water.</summary>
    public const float Depth = 7;

    /// <summary>How deep a fallen cat lies in it.</summary>
    public const float Draught = 0.15f;

    const float Radius = 48;
    const float PillarX = 6.1f;
    /// <summary>
    /// Pillars stand two rows of panes apart, so the colonnade stretches with the bridge's spacing.
    /// </summary>
    const float PillarGap = 2 * BridgeModel.Spacing;
    const float LampHeight = 3.3f;
    const int Pillars = 6;
    const int Bays = 28;

    static readonly Color Velvet = Color.Hex(0x7A3FD0);

    static readonly Model Water = Props.Water(Radius, Color.Hex(0x4233AE), ripple: 3.4f);

    // Unlit, like the panes: the two together fill the screen more than once, and light is paid for by the pixel.
    static readonly Model Pool = Water with
    {
        Material = new Material
        {
            Picture = Water.Material.Picture,
            Scroll = Water.Material.Scroll,
            Glow = 1,
        },
    };

    static readonly Mesh Walls = Shape.Mesh(s =>
    {
        // The wall runs from 44 down to the water at -7. Segments and colour wedges are both four
        // to a bay, 112 in all, so each wedge falls on one flat face.
        s.Lathe(
            [new(Radius, 44), new(Radius, -Depth)],
            Coat.Wedges(Velvet, Shade(Velvet), Bays * 4),
            segments: Bays * 4
        );
        s.Ring(Radius - 3, Radius, 1.6f, Pink, at: (0, -Depth + 0.4f, 0), segments: Bays * 2);
        s.Around(
            Bays,
            bay =>
            {
                // Half a bay's turn, about 6.4 degrees, sets the column between two windows, which
                // stand at the middle of their bays.
                using (s.Place(turn: (0, 180f / Bays, 0)))
                    s.Cylinder(0.8f, 26, Coat.Bands(Rose, Purple, 9), at: (0, 13 - Depth, Radius - 1.4f), segments: 6);
                s.Cylinder(5.2f, 0.4f, Pink, at: (0, 12, Radius - 2), turn: (90, 0, 0), scale: (1, 1, 0.45f));
                s.Extrude(Outlines.RoundedRectangle(5, 9.6f, 2.5f), 0.3f, Gold, at: (0, 1, Radius - 0.5f));
            }
        );
    });

    /// <summary>
    /// Kept apart from the walls because it is drawn unlit and tagged. Each layer lies nearer the
    /// middle of the hall than the one behind it, frame at 47.5, glass at 47.2 and star at 47, so
    /// that none hides the next.
    /// </summary>
    static readonly Mesh Windows = Shape.Mesh(s =>
        s.Around(
            Bays,
            bay =>
            {
                // The colours alternate from bay to bay, which closes without two alike side by
                // side only while Bays is even.
                var dusk = Coat.Gradient(bay % 2 == 0 ? Coral : Teal, Navy);
                s.Cutout(Outlines.RoundedRectangle(4.2f, 8.8f, 2.1f), dusk, at: (0, 1, Radius - 0.8f));
                s.Cutout(Outlines.Star(5, 1.2f, 0.55f), Yellow, at: (0, 2.2f, Radius - 1));
            }
        )
    );

    static readonly Mesh Pillar = Shape.Mesh(s =>
    {
        s.Cylinder(0.75f, Depth, Coat.Bands(Purple, Lilac, 6), at: (0, -Depth / 2 - 0.6f, 0), segments: 10);
        s.Cylinder(0.8f, 0.6f, Gold, at: (0, -0.6f, 0), top: 1.25f);
        // The cap is 0.3 high and centred at -0.15, so its top is at height 0, the level PillarTop
        // returns.
        s.Cylinder(1.3f, 0.3f, Pink, at: (0, -0.15f, 0));
        s.Torus(0.9f, 0.25f, Cream, at: (0, -Depth, 0), segments: 10, sides: 4);
    });

    static readonly Mesh Garland = Shape.Mesh(s =>
    {
        s.Rod((0, 0, 0), (0, LampHeight, 0), 0.07f, Gold);
        s.Ball(0.42f, Coat.Gradient(Yellow, White), at: (0, LampHeight + 0.3f, 0));
        // The string runs one pillar gap ahead along z, so a garland needs something standing at
        // the next index for its far end.
        s.Add(Props.LampString((0, LampHeight, 0), (0, LampHeight, PillarGap), sag: 1.1f, bulb: 0.17f));
    });

    static readonly Mesh LilyPad = Shape.Mesh(s =>
    {
        s.Ring(0, 1.1f, 0, Teal, at: (0, 0.05f, 0), segments: 10, from: 20, sweep: 320);
        s.Around(
            5,
            _ => s.Cone(0.2f, 0.7f, Coat.Gradient(Pink, White), at: (0, 0.3f, 0.3f), turn: (45, 0, 0), segments: 4)
        );
        s.Ball(0.17f, Yellow, at: (0, 0.25f, 0), segments: 6);
    });

    static readonly Mesh SwimRing = Shape.Mesh(s => s.Torus(0.8f, 0.3f, Coat.Wedges(Red, Cream, 8), at: (0, 0.1f, 0)));

    static readonly Mesh Duck = Shape.Mesh(s =>
    {
        s.Ball(0.7f, Yellow, at: (0, 0.3f, 0), scale: (1, 0.75f, 1.25f), segments: 8);
        s.Ball(0.45f, Yellow, at: (0, 1.05f, -0.45f), segments: 8);
        s.Ball(0.22f, Orange, at: (0, 0.98f, -0.92f), scale: (1.2f, 0.5f, 1.2f), segments: 6);
        s.Cone(0.3f, 0.6f, Yellow, at: (0, 0.7f, 0.8f), turn: (45, 0, 0), segments: 5);
        s.Mirrored(() => s.Ball(0.07f, Ink, at: (0.24f, 1.2f, -0.79f), segments: 4));
    });

    /// <summary>
    /// Fog starts at 30, inside the hall's radius of 48, and is full only at 135, beyond its width
    /// of 96, so the far wall is hazy but still visible.
    /// </summary>
    public static Atmosphere Light => Skies.Indoors with { FogStart = 30, FogEnd = 135 };

    public static void Build(Node hall)
    {
        Add(hall, "Water", Pool, Vector3.Down * Depth);
        Add(hall, "Walls", Walls);
        Add(hall, "Windows", new Model(Windows, Material.Unlit)).Tag = GlassGameSetting.LampTag;
        for (var i = 0; i < Pillars; i++)
            foreach (var side in new[] { -1, 1 })
            {
                var top = PillarTop(i, side);
                Add(hall, "Pillar", Pillar, top);
                Add(hall, "Lamps", new Model(Garland, Material.Unlit), top + Vector3.Right * side).Tag =
                    GlassGameSetting.LampTag;
            }
        // The closing pair has no garland of its own. It stands one unit farther out, as the
        // garlands do, so that the last strings end above it.
        for (var side = -1; side <= 1; side += 2)
            Add(hall, "Pillar", Pillar, PillarTop(Pillars, side) + Vector3.Right * side);
        FloatToys(hall);
    }

    public static Vector3 PillarTop(int index, int side) => new(side * PillarX, 0, -19.5f + index * PillarGap);

    static void FloatToys(Node hall)
    {
        Mesh[] toys = [LilyPad, Duck, LilyPad, SwimRing, LilyPad];
        // The fixed seed gives the same pool at each build. Draws are taken in order, so adding or
        // dropping one moves the toys after it.
        var random = new Random(3);
        for (var i = 0; i < 26; i++)
        {
            // Clear of the bridge, so that no pane looks different from its neighbour for what lies beneath it.
            var z = -14 + i * 2.1f;
            // Even toys go left and odd ones right. Up to z 28 they keep at least 7.4 from the
            // middle, and toy 10 lands between 7.4 and 10.4; from toy 21 on, at z 30.1, they may
            // come as near as 1.
            var x = (i % 2 * 2 - 1) * (z > 28 ? 1 + random.NextSingle() * 14 : 7.4f + random.NextSingle() * i * 0.3f);
            var toy = Add(hall, "Toy", toys[i % toys.Length], new(x, -Depth, z));
            toy.LocalAngles = new Vector3(0, random.Next(-70, 70), 0);
            if (toys[i % toys.Length] != LilyPad)
                toy.With(new Bobbing { Height = 0.08f });
        }
    }

    static Node Add(Node hall, string name, Model model, Vector3 at = default)
    {
        var scenery = hall.Add(name, model, at);
        scenery.Get<Visual>()!.CastsShadow = false;
        return scenery;
    }
}
