/*
 * Models the scenery and the sky, and places all but the far bank. The meshes are built once as
 * static fields and shared by the level and the poster, while Build adds new nodes for them on
 * each call. Both banks use one mesh, the far one turned round, and each has its origin where a
 * cat stands, with the brink 1.2 beyond. Build leaves the far bank at the near one's origin, so
 * its caller has to move it to the bridge's end. Nothing here has a collider; the level adds its
 * own floors.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>Two grassy cliffs, and the fields of flowers far below between them.</summary>
static class Valley
{
    /// <summary>
    /// The landings' legs, the lower collider and the trigger for falling are all measured from
    /// this, so they move with it.
    /// </summary>
    public const float Floor = -11;

    /// <summary>How far each bank reaches past the place where a cat stands on it.</summary>
    public const float Brink = 1.2f;

    const float BankWidth = 26;
    /// <summary>
    /// Appearance only. The floors that cats stand on have a size of their own and share just the
    /// brink with this.
    /// </summary>
    const float BankLength = 34;

    /// <summary>
    /// Static fields are set from top to bottom, so the colours have to stay above the meshes that
    /// use them.
    /// </summary>
    static readonly Color[] Blooms = [Pink, Yellow, Lilac, Coral, White];

    /// <summary>Hazy with depth, so that the bridge stands out against it.</summary>
    static readonly Color Meadow = Color.Lerp(Grass, Teal, 0.4f);
    static readonly Color Lawn = Color.Lerp(Lime, Grass, 0.55f);

    static readonly Mesh Fields = Shape.Mesh(s =>
    {
        s.Ground(900, 900, Meadow, (0, -0.3f, 0), cells: 4);
        s.Hills(210);
        // Adding 10 keeps the colour index from going negative: row -9 gives 1, row 0 gives 0.
        for (var row = -9; row < 14; row++)
            s.Tube(
                Wave(row),
                1,
                Color.Lerp(Blooms[(row + 10) % 5], Meadow, 0.4f),
                (0, -0.1f, 0),
                scale: (1, 0.25f, 1),
                segments: 4
            );
    });

    /// <summary>
    /// Shares the sine and slope of the flower rows, so it runs parallel to them, between rows -5
    /// and -4. The water is narrower than the sand and 0.1 higher, which leaves a sandy edge on
    /// both sides.
    /// </summary>
    static readonly Mesh Stream = Shape.Mesh(s =>
    {
        Xyz[] course =
        [
            .. Enumerable.Range(-14, 22).Select(i => (Xyz)(9 * i, 0, 11 + 2.5f * MathF.Sin(i * 1.1f) - 1.5f * i)),
        ];
        s.Tube(course, 3.4f, Sand, (0, 0.2f, 0), scale: (1, 0.01f, 1), segments: 4, smooth: 3);
        s.Tube(course, 2.6f, Water, (0, 0.3f, 0), scale: (1, 0.01f, 1), segments: 4, smooth: 3);
    });

    static readonly Mesh[] Patches = [Patch(0), Patch(1), Patch(2)];

    /// <summary>A bank whose brink faces +z.</summary>
    static readonly Mesh Bank = Shape.Mesh(s =>
    {
        // Nine creepers from x = -7 to 7, with 2, 5, 4, 3 clumps and so on in turn. They come
        // before the shift below because they are already placed against the brink.
        for (var i = 0; i < 9; i++)
            Creeper(s, 1.75f * i - 7, 2 + i * 7 % 4, Blooms[i % 5]);
        // Lasts to the end of the builder and centres the slabs at 1.2 - 17 = -15.8, so that the
        // lawn's front edge falls on the brink.
        using var _ = s.Place((0, 0, Brink - BankLength / 2));
        // Each layer is a little larger than the one above. They are 2.8 thick but 2.7 apart, so
        // they overlap by 0.1 and show no gap.
        for (var layer = 0; layer < 4; layer++)
            s.Slab(
                Outlines.RoundedRectangle(BankWidth - 0.8f + 0.7f * layer, BankLength - 0.8f + 0.4f * layer, 6),
                2.8f,
                layer % 2 == 0 ? Color.Lerp(Sand, Coral, 0.35f) : Sand,
                (0, -1.9f - 2.7f * layer, 0),
                bevel: 0.3f
            );
        s.Slab(Outlines.RoundedRectangle(BankWidth, BankLength, 6), 0.8f, Lawn, (0, -0.41f, 0), bevel: 0.25f);
    });

    static readonly Mesh NearGarden = Shape.Mesh(s =>
    {
        s.Chequer(8.4f, 24, 1.2f, Color.Lerp(Sand, Wood, 0.2f), Sand, (1.8f, 0.01f, -11.1f));
        s.Ground(8.4f, 0.25f, White, (1.8f, 0.03f, 0.75f));
        s.Add(Props.Fence(5), (-5.5f, 0, 0.7f));
        s.Add(Props.Fence(3), (7.8f, 0, 0.5f));
        s.Add(Props.Balloons(), (6.6f, 0, -0.6f), scale: 1.3f);
        s.Add(Props.FruitTree(), (-9.5f, 0, -4), scale: 1.5f);
        // The path is 8.4 wide about x = 1.8, from -2.4 to 6; the condition covers it with 0.3 to
        // spare on each side.
        s.Scatter(Flowers, 70, 22, 18, (0, 0, -9), (1, 1.5f), place => place.X is > -2.7f and < 6.3f);
    });

    static readonly Mesh FarGarden = Shape.Mesh(s =>
    {
        s.Add(Props.FinishLine(9, 1.4f), (Bridges.Middle, 0, -0.1f));
        s.Add(Props.Tent(Purple), (-8, 0, 18), scale: 1.3f);
        s.Add(Props.Balloons(1), (-5.8f, 0, 4.2f), scale: 1.5f);
        // The ends match the tops of the two poles below, so move them together.
        s.Add(Props.Bunting((-8, 7, 11), (9, 7, 11), sag: 1.2f, pennant: 0.9f));
        s.Add(Props.Pole(7.3f, Blue), (-8, 0, 11));
        s.Add(Props.Pole(7.3f, Blue), (9, 0, 11));
        s.Add(Props.Flag(Green, 4), (-6, 0, -0.2f));
        s.Add(Props.Flag(Green, 4), (4.2f, 0, -0.2f));
        s.Add(Props.FruitTree(), (-9.5f, 0, 5), scale: 1.4f);
        s.Row([Props.Tree(Rose), Props.Pine(), Props.Tree()], 5, (-8, 0, 27), (10, 0, 22), (1.7f, 2.3f), stray: 1);
        s.Scatter(Flowers, 40, 20, 10, (0, 0, 6.5f), (1, 1.5f), place => MathF.Abs(place.X) < 4 && place.Z < 4);
    });

    public static Atmosphere Sky =>
        Skies.Noon with
        {
            // From over the camera's shoulder and steep, so that the rope's shadow reaches a cat with the rope.
            SunDirection = Quaternion.Euler(62, -22, 0) * Vector3.Forward,
            FogStart = 22,
            FogEnd = 260,
        };

    /// <summary>
    /// Worked out at each use, so unlike the fields it may stand below the meshes that read it.
    /// </summary>
    static Model[] Flowers => [.. Blooms.Select(petals => Props.Flower(petals)), Props.Tuft()];

    /// <summary>Builds it all, and returns the far bank for the level to place.</summary>
    public static Node Build(Node land)
    {
        var floor = land.Add("Floor", at: new(0, Floor, 0));
        AddScenery(floor, Fields);
        AddScenery(floor, Stream);
        // Three rows of three. Adding i / 3 shifts the variants by one in each row, 0 1 2, then 1
        // 2 0, then 2 0 1, so that no patch has its like beside or behind it.
        for (var i = 0; i < 9; i++)
            AddScenery(floor, Patches[(i + i / 3) % 3], new Vector3(4 - i % 3 * 22, 0, 13 + i / 3 * 24));
        AddScenery(land, Props.AirBalloon(), new Vector3(-46, -2, 85)).With(new Bobbing()).Node.LocalScale = new(1.6f);
        AddScenery(land, Bank);
        AddScenery(land, NearGarden);

        var farBank = land.Add("Far bank");
        // The mesh has its brink at +z; half a turn puts it at -1.2, facing the near bank.
        AddScenery(farBank, Bank).LocalAngles = new Vector3(0, 180, 0);
        AddScenery(farBank, FarGarden);
        return farBank;
    }

    /// <summary>
    /// Hangs clumps down the cliff face, each 0.1 smaller than the last and swaying by 0.3, with
    /// its flower set to alternate sides. The size would reach zero near a ninth clump; the bank
    /// asks for five at most.
    /// </summary>
    static void Creeper(Shape s, float x, int clumps, Color bloom)
    {
        for (var i = 0; i < clumps; i++)
        {
            var (place, size) = (new Vector3(x + i % 2 * 0.3f, -1.1f - 0.85f * i, Brink - 0.3f), 0.85f - 0.1f * i);
            s.Ball(size, Color.Lerp(Leaf, Grass, 0.4f + i % 2 * 0.3f), place, scale: (1, 0.9f, 0.45f), segments: 8);
            s.Cutout(Outlines.Star(5, 0.24f, 0.16f), bloom, place + new Vector3(0.25f - i % 2 * 0.5f, 0, 0.42f));
        }
    }

    /// <summary>
    /// Rows lie 4.2 apart, and each drifts 1.5 nearer for every 9 it runs to the right.
    /// </summary>
    static Xyz[] Wave(int row) =>
        [
            .. Enumerable
                .Range(-12, 18)
                .Select(i => (Xyz)(9 * i, 0, 30 + 4.2f * row + 2.5f * MathF.Sin(i * 1.1f) - 1.5f * i)),
        ];

    static Mesh Patch(int variant) =>
        Shape.Mesh(s =>
        {
            s.Scatter(
                [Props.Flower(Rose), Props.Flower(Lilac), Props.Flower(Cream)],
                11 + variant,
                22,
                24,
                scale: (2.4f, 3.8f)
            );
            s.Scatter([Props.Tree(Leaf), Props.Bush(Leaf)], 2 + variant, 18, 20, scale: (0.8f, 1.1f));
        });

    /// <summary>
    /// Scenery casts no shadow, so trees and balloons add none to the one by which the rope's
    /// coming is seen. The node is returned for the caller to turn or scale.
    /// </summary>
    static Node AddScenery(Node parent, Model model, Vector3 at = default)
    {
        var scenery = parent.Add("Scenery", model, at);
        scenery.Get<Visual>()!.CastsShadow = false;
        return scenery;
    }
}
