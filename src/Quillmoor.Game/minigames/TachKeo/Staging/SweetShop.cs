/*
 * Models the counter's scenery as meshes in static fields, which Build places under the table
 * node. Sizes inside the meshes and offsets in Build have to agree, as Top leaves a hole that
 * Cloth covers. The staging stands its contestants by Counter and Aisle, and CandyPoster borrows
 * Cloth, Shelves and Light without calling Build.
 */
namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>A giant's sweet-shop counter: an aisle of wares that ends at a gingham cloth under the shelves.</summary>
static class SweetShop
{
    /// <summary>The height of the counter's top, a tin's depth below the candy.</summary>
    public const float Counter = -0.25f;
    /// <summary>
    /// The x of the aisle's middle, from the table's origin. Top and Wares are modelled around x =
    /// 0 and shifted here.
    /// </summary>
    public const float Aisle = -1.5f;

    const float StretchLength = 16;

    /// <summary>
    /// The planks leave a hole from x -4.7 to 10.7 and z -10.8 to 8.2. Seen from this mesh, which
    /// Build shifts by Aisle, the cloth's middle is at x 3, so its 25 by 31 squares of 0.62 reach
    /// from -4.75 to 10.75 and from -10.86 to 8.36, just past each edge.
    /// </summary>
    static readonly Mesh Top = Shape.Mesh(s =>
    {
        // Nothing lies under the cloth, which fills the screen for most of a match.
        s.Mirrored(() => Planks(x: 24, z: -50.4f, width: 40, length: 79.2f));
        Planks(x: -24.7f, z: 4.6f, width: 40, length: 30.8f);
        Planks(x: 30.7f, z: 4.6f, width: 40, length: 30.8f);
        Planks(x: 3, z: 14.1f, width: 15.4f, length: 11.8f);
        s.Chequer(8, 72, 2, Palette.Rose, Palette.Cream, at: (0, -0.02f, -46));

        void Planks(float x, float z, float width, float length) =>
            s.StripedGround(
                length,
                width,
                2.5f,
                Palette.Tint(Palette.Wood, 0.25f),
                Palette.Wood,
                at: (x, -0.03f, z),
                turn: (0, 90, 0)
            );
    });

    /// <summary>The cloth, around the middle of the four tins.</summary>
    public static readonly Mesh Cloth = Shape.Mesh(s =>
    {
        const float Square = 0.62f;
        for (var row = -15; row <= 15; row++)
        for (var column = -12; column <= 12; column++)
        {
            // Two even numbers give 0, one odd 0.5 and two odd 1, the three shades of gingham. For
            // odd negatives & 1 still gives 1, where % would give -1.
            var dye = ((row & 1) + (column & 1)) / 2f;
            s.Ground(
                Square,
                Square,
                Color.Lerp(Palette.Cream, Color.Hex(0x7FDCC8), dye),
                at: (column * Square, 0, row * Square)
            );
        }
        s.Scatter(Sweets.Sprinkles, 260, 8, 14, at: (0, 0.004f, 0));
    });

    static readonly Mesh Treats = Shape.Mesh(s =>
    {
        s.Row(Sweets.Wrapped, 6, (-3.25f, 0, -3), (-3.25f, 0, 3), stray: 0.2f);
        s.Row([.. Sweets.Wrapped.Reverse()], 6, (3.25f, 0, -3), (3.25f, 0, 3), stray: 0.2f);
        s.Add(Sweets.Cupcakes[0], at: (-3.1f, 0, 4.3f), scale: 0.9f);
        s.Add(Sweets.Cupcakes[2], at: (5.4f, 0, 6), scale: 1.6f);
        s.Add(Sweets.Cupcakes[1], at: (-6.4f, 0, 2), scale: 2);
    });

    /// <summary>The wall of jars behind the counter, facing -z.</summary>
    public static readonly Mesh Shelves = Shape.Mesh(s =>
    {
        s.Box((90, 70, 1), Coat.Stripes(Palette.Rose, Palette.Tint(Palette.Rose, 0.5f), 30), at: (0, 35, 4));
        for (var shelf = 0; shelf < 4; shelf++)
        {
            var height = 7.5f * shelf;
            s.Box((60, 0.8f, 6), Palette.Brown, at: (0, height, 1));
            // Each shelf starts three jars further along the list than the one below. Adding 5
            // keeps the index from going negative.
            for (var jar = -5; jar <= 5; jar++)
                s.Add(
                    Sweets.Jars[(jar + 5 + 3 * shelf) % Sweets.Jars.Length],
                    at: (5 * jar, height + 0.4f, 0),
                    scale: 3.2f
                );
        }
        for (var stripe = -8; stripe <= 8; stripe++)
        {
            var paint = stripe % 2 == 0 ? Palette.Red : Palette.Cream;
            s.Box((4, 12, 0.3f), paint, at: (4 * stripe, 37.5f, -1.5f), turn: (30, 0, 0));
            // Sits at the awning's lower edge: half of the 12 long panel, tilted by 30 degrees,
            // drops 5.2 from 37.5 and comes 3 forward.
            s.Cutout(Outlines.Polygon(14, 2), paint, at: (4 * stripe, 32.3f, -4.7f));
        }
    });

    static readonly Mesh[] Wares = [.. Enumerable.Range(0, 4).Select(Stretch)];

    public static Atmosphere Light =>
        Skies.Indoors with
        {
            Sun = Color.Hex(0xFFF6E6),
            Ambient = Color.Hex(0xC9B0E0),
            Zenith = Color.Hex(0xF58FB8),
            Horizon = Color.Hex(0xFFE0CC),
            FogStart = 25,
            FogEnd = 210,
        };

    public static void Build(Node table)
    {
        var middle = new Vector3(1.5f, Counter, -1.25f);
        Scenery(table, Top, new(Aisle, Counter, 0));
        Scenery(table, Cloth, middle);
        Scenery(table, Shelves, new(0, Counter, 14));
        table.Add("Treats", Treats, middle);
        foreach (var (i, wares) in Wares.Index())
            table.Add("Wares", wares, new(Aisle, Counter, -66 + i * StretchLength * 0.9f));
    }

    static void Scenery(Node table, Mesh mesh, Vector3 at) =>
        table.Add("Scenery", mesh, at).Get<Visual>()!.CastsShadow = false;

    static Mesh Stretch(int number) =>
        Shape.Mesh(s =>
        {
            foreach (var side in new[] { -1, 1 })
            {
                // Even on the left and odd on the right: stretch 3 on the right gives 6 + 1 = 7.
                // Jars is indexed with it unwrapped, so more stretches need more jars.
                var look = 2 * number + (side + 1) / 2;
                // The sign of the x scale mirrors the right-hand cane, so both crooks bend in over
                // the aisle.
                s.Add(Sweets.Cane, at: (side * 4.7f, 0, 11), scale: (-side * 2.6f, 2.6f, 2.6f));
                s.Add(Sweets.Cupcakes[look % 3], at: (side * 5.2f, 0, 7.5f), scale: 1.7f);
                s.Add(Sweets.Jars[look], at: (side * 7.4f, 0, 3), scale: 3.4f);
                s.Add(Props.Lollipop(Palette.Festive[(look + 3) % 8]), at: (side * 7.6f, 0, 9), scale: 2.3f);
                s.Add(Sweets.Wrapped[(look + 5) % 8], at: (side * 4.2f, 0, 1), turn: (0, 40 * look, 0), scale: 2);
            }
            // Strung between the crooks, whose tops come to 4.7 - 0.7 * 2.6 = 2.88 from the middle
            // and 3.05 * 2.6 = 7.93 up.
            s.Add(Props.Bunting((-2.9f, 7.8f, 11), (2.9f, 7.8f, 11), sag: 0.7f, pennant: 0.6f));
        });
}
