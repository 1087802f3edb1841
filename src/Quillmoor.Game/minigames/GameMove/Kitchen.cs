/*
 * Lays the table twice: AddScenery puts up what is seen, and AddBounds puts up the colliders and
 * the walkable ground. Both work from Cover and from Width and Depth, so a piece moved in Cover is
 * moved to the eye, to weapons and to feet alike. The meshes are static and serve the scene and
 * the poster. Static fields are filled from top to bottom, and the paint of Table reads Cover
 * through KitchenLight, so Cover must stay declared above the meshes.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>A kitchen table by moonlight: the cloth that is fought on and the tea things to hide behind.</summary>
static class Kitchen
{
    /// <summary>Of the cloth, which is all that can be walked on.</summary>
    public const float Width = 34,
        Depth = 42;

    const float Margin = 4;
    /// <summary>
    /// Has to divide both Width and Depth, or the squares would overrun the cloth: 34 / 2 gives 17
    /// and 42 / 2 gives 21.
    /// </summary>
    const float Check = 2;
    const float FloorHeight = KitchenRoom.FloorHeight;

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

    static readonly Color Timber = Color.Hex(0x9A6660);
    /// <summary>
    /// Picked by how many of the two counts are odd: white for neither, the middle tone for one,
    /// the darkest for both.
    /// </summary>
    static readonly Color[] Threads = [White, Color.Hex(0xE0D4E6), Color.Hex(0xC0AED0)];

    static readonly Mesh Table = Shape.Mesh(s =>
    {
        for (var across = 0; across < Width / Check; across++)
        for (var along = 0; along < Depth / Check; along++)
        {
            // The middle of the square: across runs from 0 to 16, giving x from -16 to 16. The
            // light is worked out at place plus point, so neighbours agree along a shared edge.
            var place = new Vector3((across + 0.5f) * Check - Width / 2, 0, (along + 0.5f) * Check - Depth / 2);
            s.Ground(Check, Check, KitchenLight.On(Threads[across % 2 + along % 2], place), at: place);
        }
        s.Scatter([Tableware.Biscuit], 9, Width - 3, Depth - 3, scale: (0.6f, 1));
        foreach (
            var place in (Vector3[])[new(0, 0, 15), new(11, 0, 14), new(10, 0, -16), new(-12, 0, 16), new(-6, 0, -11)]
        )
            s.Add(Tableware.Doily, at: place, tint: Color.Lerp(KitchenLight.At(place), Color.Hex(0xC8CCFF), 0.55f));
    });

    // Meshes of their own, so that those out of view are not drawn.
    static readonly Mesh End = Shape.Mesh(s => AddSide(s, Width, Depth));
    static readonly Mesh Flank = Shape.Mesh(s => AddSide(s, Depth, Width));

    static readonly Mesh Stool = Shape.Mesh(s =>
    {
        s.Cylinder(4, 1, Timber, at: (0, -6.5f, 0), segments: 14);
        s.Dome(1, Coat.Wedges(Purple, Lilac, 6), at: (0, -6, 0), scale: (3.4f, 0.9f, 3.4f));
        s.Cylinder(0.8f, 7, Timber, at: (0, -10.5f, 0), segments: 6);
    });

    /// <summary>Out of reach on the bare wood, where they hide nobody.</summary>
    static readonly (Mesh Mesh, float X, float Z, float Size)[] Leftovers =
    [
        (Tableware.MilkBottle, -9, 23.2f, 1),
        (Tableware.Toaster, 10.5f, 23.2f, 1),
        (Tableware.Apple, -14, 23.2f, 1.2f),
        (Tableware.Mug(Pink), 17, 23.2f, 1.2f),
        (Tableware.MilkBottle, 19.3f, 9, 1),
        (Tableware.Apple, 19.3f, -4, 1.2f),
        (Tableware.Toaster, -19.4f, 13, 0.8f),
        (Tableware.Jam, -19.3f, -3, 1.3f),
    ];

    static readonly Mesh Glow = Shape.Mesh(s =>
    {
        foreach (var (mesh, place, _) in Cover)
            if (mesh == Tableware.Candle)
                s.Halo(1.9f, Gold.WithAlpha(0.85f), at: place + new Vector3(0, 2.9f, -0.5f), tip: 60);

        // The window's four panes, thrown across the cloth.
        using var window = s.Place(turn: (0, 14, 0));
        // Integer division splits the panes into two rows: pane 3 gets x 3.5 and z 4.9 + 6.5 =
        // 11.4, before the turn of 14 degrees. The height of 0.05 keeps them clear of the cloth at
        // 0.
        for (var pane = 0; pane < 4; pane++)
            s.Ground(3, 4.4f, Sky.WithAlpha(0.24f), at: (pane % 2 * 3.5f, 0.05f, pane / 2 * 4.9f + 6.5f));
    });

    /// <summary>Everything that is seen, and nothing that is felt.</summary>
    public static void AddScenery(Node parent)
    {
        AddUnshadowed(parent.Add("Table"), Table, Material.Default);
        AddUnshadowed(parent.Add("Glow"), Glow, Halos.Light);
        // AddSide builds the side that faces +z, so the ends turn by 0 and 180 degrees and the
        // flanks by -90 and 90. The boards of both overlap at the corners, and dropping the flanks
        // by 0.01 keeps the two surfaces from flickering there.
        foreach (var side in new[] { -1, 1 })
        {
            AddUnshadowed(parent.Add("End", turn: new(0, 90 + 90 * side, 0)), End, Material.Default);
            AddUnshadowed(
                parent.Add("Flank", at: Vector3.Down * 0.01f, turn: new(0, 90 * side, 0)),
                Flank,
                Material.Default
            );
            foreach (var z in new[] { -9, 9 })
                AddUnshadowed(parent.Add("Stool", at: new(side * (Width / 2 + 7), 0, z)), Stool, Material.Default);
        }
        KitchenRoom.AddTo(parent);
        foreach (var (mesh, x, z, size) in Leftovers)
        {
            var leftover = parent.Add("Leftover", mesh, new(x, 0, z), scale: size).Get<Visual>()!;
            (leftover.Tint, leftover.CastsShadow) = (Color.Hex(0xB4B0F0), false);
        }
        foreach (var (mesh, place, _) in Cover)
        {
            var piece = parent.Add("Tableware", mesh, place);
            if (mesh != Tableware.Candle)
                continue;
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
        // Stops half a unit short of the cloth's edge on each side, a little more than the bots'
        // radius of 0.45.
        scene.Add("Cloth").With(new NavArea { Shape = NavShape.Rectangle(Width - 1, Depth - 1) });
        foreach (var side in new[] { -1, 1 })
        {
            // The centre is 18 out and the box 2 thick, so its inner face stands at 17, the edge
            // of the cloth. The extra 4 in length closes the corners.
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
            // The collider stops weapons and the player, while the carved disc sends the bots'
            // paths round the piece.
            cover.With(new NavObstacle { Shape = NavShape.Disc(radius), Carves = true });
        }
    }

    /// <summary>One side of the table: the cloth's hem, a row of sugar lumps, the boards and a leg.</summary>
    static void AddSide(Shape s, float length, float across)
    {
        var edge = across / 2;
        // Each board is 2 longer than the one inside it, so the outermost of an end, 34 + 8 = 42
        // long, reaches as far as the flank's outer board at 21. The tops come to -0.01, just
        // under the cloth.
        for (var board = 0; board < Margin; board++)
            s.Box(
                (length + 2 * board + 2, 1.6f, 1),
                Color.Lerp(Timber, Plum, board % 2 * 0.14f),
                at: (0, -0.81f, edge + board + 0.5f)
            );
        for (var x = 1 - length / 2; x < length / 2; x += 2)
            s.Ring(
                0,
                1,
                0,
                Color.Hex(0x4E56B8),
                at: (x, 0.03f, edge),
                scale: (1, 1, 1.5f),
                segments: 5,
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
        // One leg per side, at the same end of each, makes four corners once the sides are turned.
        // FloorHeight is negative, hence the sign on the length.
        s.Cylinder(1.1f, -FloorHeight, Brown, at: (length / 2, FloorHeight / 2 - 0.5f, edge));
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
