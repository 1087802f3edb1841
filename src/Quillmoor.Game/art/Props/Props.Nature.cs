/*
 * Builds the scenery models: trees, smaller plants, rocks, hills, clouds and floating islands.
 * Each method hands its arguments to Made with a callback that assembles simple solids on a shape.
 * Most solids are lathed from profiles whose points are a radius and a height, often drawn at unit
 * size and then scaled. A colour left null falls back to a default inside the callback. Placements
 * opened with Place last to the end of the callback, so what is drawn before and after them
 * matters.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

// Plants, stones and the far distance.
public static partial class Props
{
    /// <summary>
    /// Default leaf colour for Tree, Bush and Hedge; Pine mixes 30% Teal into it.
    /// </summary>
    static readonly Color Foliage = Color.Hex(0x4DBB4E);

    /// <summary>The profile of a ball that has settled on the ground.</summary>
    static readonly Vector2[] Mound = [new(0.88f, 0), new(1, 0.5f), new(0.84f, 1), new(0.48f, 1.33f), new(0, 1.45f)];

    /// <summary>A round tree about 4.5 tall.</summary>
    public static Model Tree(Color? leaves = null) =>
        Made(
            leaves,
            s =>
            {
                var paint = leaves ?? Foliage;
                // The trunk stops at 2.2, inside the main ball, whose underside is at 3.2 - 1.4 *
                // 0.92 = 1.91, so its end stays hidden.
                s.Lathe(
                    [new(0.48f, 0), new(0.3f, 0.4f), new(0.24f, 2.2f)],
                    Coat.Gradient(Brown, Shade(Brown)),
                    segments: 6
                );
                s.Ball(1.4f, Sunlit(paint), at: (0, 3.2f, 0), scale: (1, 0.92f, 1), segments: 12);
                s.Ball(0.9f, Sunlit(paint), at: (-1.05f, 2.45f, -0.25f), segments: 8);
                s.Ball(0.8f, Sunlit(paint), at: (1.05f, 2.55f, 0.15f), segments: 8);
            }
        );

    /// <summary>A round tree hung with fruit.</summary>
    public static Model FruitTree(Color? fruit = null) =>
        Made(
            fruit,
            s =>
            {
                // Only the fruit can be coloured here; the tree keeps its default leaves.
                s.Add(Tree());
                // Fruits alternate between a low and a high ring. Each centre lies just under the
                // surface of the main ball of leaves, so about half of the fruit sticks out.
                // Moving or resizing that ball in Tree means moving these points too.
                s.Around(
                    6,
                    i =>
                        s.Ball(
                            0.19f,
                            fruit ?? Red,
                            at: i % 2 == 0 ? (0, 3.05f, -1.38f) : (0, 3.85f, -1.14f),
                            segments: 6
                        )
                );
            }
        );

    /// <summary>A fir about 5 tall.</summary>
    public static Model Pine(Color? needles = null) =>
        Made(
            needles,
            s =>
            {
                s.Lathe([new(0.32f, 0), new(0.24f, 1.2f)], Brown, segments: 5);
                // Tiers start 1.2 apart but are up to 2.4 tall, so each one overlaps the next.
                // They shrink and pale going up: the last starts at 3.25 with scale 0.56, which
                // puts the tip at 3.25 + 2.4 * 0.56 = 4.59.
                for (var tier = 0; tier < 3; tier++)
                    s.Lathe(
                        [new(0, 0), new(1.55f, 0.12f), new(0, 2.4f)],
                        Sunlit(Tint(needles ?? Color.Lerp(Foliage, Teal, 0.3f), 0.07f * tier)),
                        at: (0, 0.85f + 1.2f * tier, 0),
                        scale: 1 - 0.22f * tier,
                        segments: 9
                    );
            }
        );

    public static Model Bush(Color? leaves = null) =>
        Made(
            leaves,
            s =>
            {
                var paint = Sunlit(leaves ?? Foliage);
                // The side mounds are smaller and reach well into the middle one, so the three
                // read as a single bush.
                s.Lathe(Mound, paint, scale: 0.72f, segments: 10);
                s.Lathe(Mound, paint, at: (-0.68f, 0, -0.15f), scale: 0.48f, segments: 8);
                s.Lathe(Mound, paint, at: (0.68f, 0, -0.1f), scale: 0.42f, segments: 8);
            }
        );

    /// <summary>A clipped hedge along x.</summary>
    public static Model Hedge(float length, float height = 1.4f, Color? leaves = null) =>
        Made(
            (length, height, leaves),
            s =>
            {
                // Blocks are about 2.2 long: a length of 9 gives 4 blocks of 2.25. The minimum of
                // 1 keeps a hedge of 1.1 or less from coming out empty.
                var count = Math.Max(1, (int)MathF.Round(length / 2.2f));
                for (var i = 0; i < count; i++)
                {
                    // Odd blocks are slightly limier and 8% lower, so the row does not look like
                    // one long box.
                    var (paint, tall) = (
                        Color.Lerp(leaves ?? Foliage, Lime, i % 2 * 0.12f),
                        height * (1 - i % 2 * 0.08f)
                    );
                    // Block centres are spread evenly about x = 0: for length 9 and 4 blocks they
                    // run from -3.375 to 3.375.
                    var x = length * ((i + 0.5f) / count - 0.5f);
                    // The extra 0.3 of length makes neighbours overlap and leaves the hedge 0.15
                    // past each end. The extra 0.3 of height goes below ground, hiding most of the
                    // rounded lower edge, while the top stays exactly at tall.
                    s.RoundedBox(
                        (length / count + 0.3f, tall + 0.3f, 1.3f - i % 2 * 0.1f),
                        0.42f,
                        Sunlit(paint),
                        at: (x, tall / 2 - 0.15f, 0),
                        segments: 2
                    );
                }
            }
        );

    public static Model Flower(Color? petals = null) =>
        Made(
            petals,
            s =>
            {
                s.Lathe([new(0.03f, 0), new(0.025f, 0.5f)], Leaf, segments: 3);
                s.Cutout([new(0, 0.05f), new(0.17f, 0.12f), new(0.26f, 0.32f), new(0.08f, 0.25f)], Leaf);
                // Tilts and lifts the petals and the heart together. The stem and leaf must be
                // drawn before this, or they would be moved as well.
                using var _ = s.Place(at: (0, 0.53f, 0), turn: (-28, 0, 0));
                // Twenty points in groups of four make five petals: 0.11 is the notch between two
                // petals and 0.29 the tip.
                s.Slab(
                    Outlines.Polar(
                        20,
                        i =>
                            (i % 4) switch
                            {
                                0 => 0.11f,
                                2 => 0.29f,
                                _ => 0.26f,
                            }
                    ),
                    0,
                    petals ?? White
                );
                // The heart turns orange on yellow petals, where a yellow one would vanish.
                s.Lathe([new(0.1f, 0), new(0, 0.07f)], petals == Yellow ? Orange : Yellow, segments: 6);
            }
        );

    /// <summary>Three blades of grass.</summary>
    public static Model Tuft(Color? blades = null) =>
        Made(
            blades,
            s =>
                s.Around(
                    3,
                    i =>
                        s.Lathe(
                            [new(0.08f, 0), new(0, 0.34f + 0.07f * i)],
                            Sunlit(blades ?? Grass),
                            at: (0, 0, 0.06f),
                            turn: (20, 0, 0),
                            segments: 3
                        )
                )
        );

    public static Model Toadstool(Color? cap = null) =>
        Made(
            cap,
            s =>
            {
                s.Lathe([new(0.22f, 0), new(0.16f, 0.5f)], Cream, segments: 6);
                // The cap's flat underside is at 0.45, just below the stem's top at 0.5, so no gap
                // shows between them.
                s.Lathe(
                    [new(0, 0.45f), new(0.55f, 0.45f), new(0.47f, 0.68f), new(0.27f, 0.85f), new(0, 0.9f)],
                    Sunlit(cap ?? Red),
                    segments: 10
                );
                // At radius 0.38 the cap's profile is about 0.757 high and slopes at about 40
                // degrees. The spots float just above it at nearly the same tilt, so a change to
                // the cap's profile needs new numbers here.
                s.Around(5, _ => s.Disc(0.09f, Cream, at: (0, 0.775f, 0.38f), turn: (41, 0, 0), segments: 6));
            }
        );

    /// <summary>A boulder with a pebble beside it, about 2 across.</summary>
    public static Model Rock(Color? stone = null) =>
        Made(
            stone,
            s =>
            {
                // Both stones are centred low enough to sink into the ground, which hides their
                // tilted undersides.
                s.RoundedBox((1.5f, 1.3f, 1.3f), 0.45f, Sunlit(stone ?? Stone), at: (0, 0.38f, 0), turn: (10, 25, 14));
                s.RoundedBox(
                    (0.75f, 0.6f, 0.7f),
                    0.22f,
                    Sunlit(stone ?? Stone),
                    at: (0.85f, 0.15f, -0.45f),
                    turn: (-8, -20, -12)
                );
            }
        );

    public static Model Hill(float radius, float height, Color? grass = null) =>
        Made(
            (radius, height, grass),
            s =>
            {
                var paint = grass ?? Grass;
                // The profile is 1 wide in radius and 1 high, so the scale makes radius and height
                // the hill's real measures.
                s.Lathe(
                    [new(1, 0), new(0.8f, 0.42f), new(0.56f, 0.76f), new(0.29f, 0.95f), new(0, 1)],
                    Coat.Gradient(Shade(paint, 0.12f), Tint(paint, 0.22f)),
                    scale: (radius, height, radius),
                    segments: 20
                );
            }
        );

    /// <summary>A peak with a cap of snow, or of whatever colour.</summary>
    public static Model Mountain(float radius, float height, Color? stone = null, Color? cap = null) =>
        Made(
            (radius, height, stone, cap),
            s =>
            {
                // Scales stone and cap alike, so both profiles below are in shares of radius and
                // height.
                using var _ = s.Place(scale: (radius, height, radius));
                s.Lathe([new(1, 0), new(0.62f, 0.3f), new(0.28f, 0.72f)], Sunlit(stone ?? Stone), segments: 10);
                // The cap starts at the very point where the stone ends and has the same segment
                // count, so the two join without a crack. Change them together; with a height of
                // 50 the snow line is at 36.
                s.Lathe([new(0.28f, 0.72f), new(0.12f, 0.95f), new(0, 1)], cap ?? Cream, segments: 10);
            }
        );

    /// <summary>A cloud about 8 across, centred on its flat underside. There are three variants.</summary>
    public static Model Cloud(int variant = 0) =>
        Made(
            variant % 3,
            s =>
            {
                (float X, float Radius)[] puffs = (variant % 3) switch
                {
                    0 => [(-2.4f, 1.4f), (-0.3f, 2.1f), (1.9f, 1.6f), (3.3f, 1)],
                    1 => [(-2.1f, 1.3f), (0, 2), (2.2f, 1.4f)],
                    _ => [(-3.3f, 1), (-1.6f, 1.7f), (0.9f, 1.9f), (3, 1.2f)],
                };
                // One puff at unit size, listed from the underside up; every puff of every variant
                // is a scaled copy.
                Vector2[] puff =
                [
                    new(0, -0.25f),
                    new(0.62f, -0.22f),
                    new(0.92f, -0.03f),
                    new(1, 0.28f),
                    new(0.9f, 0.62f),
                    new(0.68f, 0.9f),
                    new(0.36f, 1.08f),
                    new(0, 1.14f),
                ];
                // Puffs lie along x, close enough to overlap. The colour goes from pale lilac at a
                // point.Y of about -0.23 or lower to white at about 0.43 and above. A negative
                // variant such as -1 leaves a negative remainder and so gets the last list of
                // puffs.
                foreach (var (x, radius) in puffs)
                    s.Lathe(
                        puff,
                        Coat.By(point => Color.Lerp(Color.Hex(0xDAD9FA), White, Maths.Clamp01(1.5f * point.Y + 0.35f))),
                        at: (x, 0, 0),
                        scale: radius,
                        segments: 14
                    );
            },
            Material.Unlit
        );

    /// <summary>A floating island whose lawn is at y = 0.</summary>
    public static Model Island(float radius, Color? lawn = null, Color? earth = null) =>
        Made(
            (radius, lawn, earth),
            s =>
            {
                // The lawn's edge grows with the island up to 0.7: radius 2 gives 0.36, and from
                // about 3.9 on it stays at 0.7.
                var (soil, lip) = (earth ?? Color.Lerp(Wood, Coral, 0.25f), MathF.Min(0.18f * radius, 0.7f));
                var rock = Coat.Gradient(Color.Lerp(soil, Plum, 0.55f), soil);
                // Centred half its thickness down, so that its top is the lawn at y = 0.
                s.Cylinder(
                    radius,
                    lip,
                    Coat.Gradient(Shade(lawn ?? Grass), lawn ?? Grass),
                    at: (0, -lip / 2, 0),
                    segments: 28,
                    bevel: lip / 3
                );
                // Two paler bands, from 0.1 to 0.3 and from 0.5 to 0.7 of the radius. They are
                // raised by 0.006 so that they do not flicker against the lawn in the same plane.
                foreach (var share in (float[])[0.3f, 0.7f])
                    s.Ring(
                        (share - 0.2f) * radius,
                        share * radius,
                        0,
                        Tint(lawn ?? Grass, 0.1f),
                        at: (0, 0.006f, 0),
                        segments: 28
                    );
                // From here on sizes are in shares of the radius, so the lawn and its bands must
                // come first. Starting at 0.9 of the lip tucks the rock's top into the lawn slab
                // and leaves no gap.
                using var _ = s.Place(at: (0, -lip * 0.9f, 0), scale: radius);
                Vector2[] root =
                [
                    new(0, -1.15f),
                    new(0.24f, -0.98f),
                    new(0.56f, -0.5f),
                    new(0.85f, -0.24f),
                    new(0.92f, 0),
                ];
                s.Lathe(root, rock, segments: 14);
                // Three thinner copies break up the outline of the rock. They reach 0.5 + 0.92 *
                // 0.45 = 0.914 outwards, just within the main rim at 0.92, and the longest ends at
                // about -0.95, above the main tip at -1.15.
                s.Around(
                    3,
                    i =>
                        s.Lathe(root, rock, at: (0, -0.05f, 0.5f), scale: (0.45f, 0.58f + 0.1f * i, 0.45f), segments: 6)
                );
            }
        );
}
