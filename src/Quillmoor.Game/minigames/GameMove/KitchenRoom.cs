/*
 * Builds the backdrop as four meshes, split by how they are lit: the fittings, the unlit walls,
 * the unlit shining things and the halos. They share one space, with the table top at height 0,
 * the wall near z 0 and the table towards minus z. AddTo pushes them out together by WallDistance.
 * The window and lamp constants are read by more than one mesh, which keeps frame and sky, or
 * shade and halo, in line.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>What is seen beyond the table: a moonlit window over the counter, shelves, pans and two wall lamps.</summary>
static class KitchenRoom
{
    /// <summary>
    /// Measured from the table top. Kitchen takes the length of the table legs from it, but its
    /// stools reach -14 with figures of their own and do not follow a change here.
    /// </summary>
    public const float FloorHeight = -14;

    const float WallDistance = Kitchen.Depth / 2 + 12;
    const float WindowWidth = 17,
        WindowHeight = 12;
    const float LampX = 14,
        LampY = 5.5f;

    static readonly Color Dim = Color.Hex(0x8A86D0);
    static readonly Color Copper = Color.Hex(0xD9805A);

    /// <summary>Flat and large, so painted in their shade and left unlit.</summary>
    static readonly Mesh Walls = Shape.Mesh(s =>
    {
        // It is 78 deep and centred 39 in front, so it runs from the wall back beneath the table.
        s.Chequer(130, 78, 13, Color.Hex(0x232462), Color.Hex(0x2E2468), at: (0, FloorHeight, -39));
        s.StripedGround(30, 130, 2.5f, Color.Hex(0x3E2A78), Color.Hex(0x47327F), at: (0, 14, 0.5f), turn: (0, 90, -90));
        s.Chequer(130, 3, 1.5f, Color.Hex(0x6A68AE), Color.Hex(0x34588E), at: (0, 0.5f, 0.45f), turn: (-90, 0, 0));
        s.StripedGround(13, 130, 6, Color.Hex(0x28327A), Color.Hex(0x313C86), at: (0, -8, -3.9f), turn: (0, 90, -90));
    });

    static readonly Mesh Fittings = Shape.Mesh(s =>
    {
        s.Box((130, 0.8f, 5), Wood * Dim, at: (0, -1.4f, -2));
        AddWindow(s);
        s.Mirrored(() =>
        {
            s.Rod((LampX, LampY + 1, -1), (LampX, 16, -1), 0.08f, Ink);
            s.Box((11, 0.4f, 2), Wood * Dim, at: (23, 4, -0.6f));
            for (var i = 0; i < 4; i++)
            {
                // The shelf's cylinders stand at x 19, 21.6, 24.2 and 26.8, low and tall by turns
                // at 1.8 and 2.6. Their colours are the odd indices 1 to 7, so Festive needs at
                // least eight entries.
                var (x, tall) = (19 + 2.6f * i, 1.8f + i % 2 * 0.8f);
                s.Cylinder(0.95f, tall, Festive[2 * i + 1] * Dim, at: (x, 4.2f + tall / 2, -0.6f), segments: 8);
                s.Cylinder(1, 0.35f, Cream * Dim, at: (x, 4.3f + tall, -0.6f), segments: 8);
                s.Box((0.3f, 2.4f, 0.2f), Brown * Dim, at: (x + 12.5f + i * 0.6f, 7, 0.2f));
                s.Cylinder(1.4f - i * 0.15f, 0.4f, Copper * Dim, at: (x + 12.5f + i * 0.6f, 5, 0.2f), turn: (90, 0, 0));
            }
        });
    });

    /// <summary>All that shines by itself.</summary>
    static readonly Mesh Lights = Shape.Mesh(s =>
    {
        s.Cutout(
            Outlines.Rectangle(WindowWidth, WindowHeight),
            Coat.Gradient(Color.Hex(0x6C8CF0), Color.Hex(0x171A66)),
            at: (0, WindowHeight / 2, 0.3f)
        );
        // Smaller z is nearer the viewer: sky 0.3, stars 0.25, these shapes about 0.2, the moon
        // 0.1. The x / 200 gives each its own depth, from 0.175 to 0.227, so that overlapping ones
        // do not flicker.
        foreach (var (x, radius) in new[] { (-5f, 3.4f), (0.5f, 2.6f), (5.4f, 3f) })
            s.Cutout(Outlines.Polygon(16, radius), Navy, at: (x, 0, 0.2f + x / 200), scale: (1, 0.55f, 1));
        using (s.Place(at: (2.7f, 4.2f, 0.1f)))
        {
            s.Cutout(Outlines.Polygon(28, 2.2f), Color.Hex(0x7488E4));
            s.Cutout(Outlines.Polygon(28, 1.7f), Cream, at: (0, 0, -0.05f));
            foreach (var (x, y, size) in new[] { (-0.5f, 0.5f, 0.38f), (0.6f, -0.4f, 0.28f), (-0.35f, -0.8f, 0.18f) })
                s.Cutout(Outlines.Polygon(12, size), Sand, at: (x, y, -0.1f));
        }
        // The fixed seed gives the same stars each time. Size, x and y are drawn in turn, so
        // another draw in between would shift the whole sky. Centres stay within 7 of the middle,
        // inside the window's half-width of 8.5.
        var random = new Random(7);
        for (var star = 0; star < 30; star++)
        {
            var size = 0.14f + 0.16f * random.NextSingle();
            var place = new Vector3(14 * random.NextSingle() - 7, 2.2f + 9 * random.NextSingle(), 0.25f);
            s.Cutout(Outlines.Star(4, size, size / 2.5f), Yellow, at: place);
        }
        s.Mirrored(() =>
        {
            s.Cylinder(1.7f, 1.6f, Coat.Gradient(Yellow, Orange), at: (LampX, LampY + 0.4f, -1.4f), top: 0.7f);
            s.Ball(0.6f, Cream, at: (LampX, LampY - 0.6f, -1.4f));
        });
    });

    static readonly Mesh Glow = Shape.Mesh(s =>
        s.Mirrored(() => s.Halo(4.4f, Orange.WithAlpha(0.9f), at: (LampX, LampY - 0.8f, -3.2f), tip: 90))
    );

    public static void AddTo(Node parent)
    {
        Model[] parts = [Fittings, new(Lights, Material.Unlit), new(Walls, Material.Unlit), new(Glow, Halos.Light)];
        foreach (var part in parts)
            parent.Add("Room", part, Vector3.Forward * WallDistance).Get<Visual>()!.CastsShadow = false;
    }

    static void AddWindow(Shape s)
    {
        var frame = Cream * Tint(Dim, 0.5f);
        s.Box((WindowWidth + 3, 0.6f, 2.4f), frame, at: (0, -0.2f, -0.8f));
        s.Box((0.36f, WindowHeight, 0.4f), frame, at: (0, WindowHeight / 2, -0.3f));
        s.Box((WindowWidth, 0.36f, 0.4f), frame, at: (0, 7, -0.3f));
        s.Mirrored(() =>
        {
            // From fold 0 to 3 the feet run from x 7.6 to 9.4 and the tops from 6.4 to 9.7, so the
            // curtain is gathered at the bottom.
            for (var fold = 0; fold < 4; fold++)
                s.Rod(
                    (7.6f + 0.6f * fold, 0.4f, -0.8f),
                    (6.4f + 1.1f * fold, 15, -0.8f),
                    0.45f,
                    (fold % 2 == 0 ? Pink : Rose) * Tint(Dim, 0.2f),
                    endRadius: 0.8f
                );
        });
        s.Cylinder(0.7f, 1.3f, Coral * Dim, at: (-4.2f, 0.75f, -1.2f), top: 0.95f);
        s.Add(Props.Bush(), at: (-4.2f, 1.2f, -1.2f), tint: Dim);
    }
}
