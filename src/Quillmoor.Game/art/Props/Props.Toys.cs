/*
 * Builds the meshes of toys, cargo and prizes, one method per prop. A method hands Made a key and
 * a builder; Made looks in Stock under the method's name and that key, and runs the builder only
 * when nothing is there yet. So whatever a builder reads from its arguments must also be in the
 * key, or a later call would get a model made for other arguments. Sizes are worked out by hand so
 * that parts meet or overlap slightly, and moving one part usually means moving its neighbours.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

// Toys, cargo and prizes.
public static partial class Props
{
    /// <summary>A painted block, 1 each way, with a star, a heart or a spot on its sides.</summary>
    public static Model Block(Color paint, int emblem = 0) =>
        Made(
            (paint, emblem % 3),
            s =>
            {
                // The emblem wraps round, so 4 gives 4 % 3 = 1, a heart, and shares the model of
                // emblem 1. The key holds the same remainder. The outline is made once here and
                // used on all four sides.
                var sign = (emblem % 3) switch
                {
                    0 => Outlines.Star(5, 0.27f, 0.13f),
                    1 => Outlines.Heart(0.48f, points: 14),
                    _ => Outlines.Polygon(10, 0.21f),
                };
                s.RoundedBox(1, 0.08f, paint, at: (0, 0.5f, 0));
                s.Around(
                    4,
                    _ =>
                    {
                        // The block's face is at z = -0.5. The cream panel has no thickness and
                        // floats 0.008 in front of it, and the sign floats 0.012 in front of the
                        // panel. On one plane they would flicker through each other.
                        s.Slab(
                            Outlines.RoundedRectangle(0.72f, 0.72f, 0.1f, steps: 1),
                            0,
                            Cream,
                            at: (0, 0.5f, -0.508f),
                            turn: (-90, 0, 0)
                        );
                        s.Slab(sign, 0, paint, at: (0, 0.5f, -0.52f), turn: (-90, 0, 0));
                    }
                );
            }
        );

    /// <summary>Three blocks and a roof, carelessly stacked; each variant has other paints.</summary>
    public static Model BlockPile(int variant = 0) =>
        Made(
            variant,
            s =>
            {
                // Turned by 8 and 12 degrees, the lower blocks reach about 0.565 and 0.593
                // sideways from their centres. The centres are 1.18 apart, so they just clear each
                // other; a larger turn needs a wider gap. Emblems variant, +1 and +2 leave three
                // different remainders, so the pile shows all three signs. The variant must not be
                // negative, because % keeps the sign and FestiveAt would index below zero.
                s.Add(Block(FestiveAt(variant), variant), at: (-0.58f, 0, 0), turn: (0, 8, 0));
                s.Add(Block(FestiveAt(variant + 5), variant + 1), at: (0.6f, 0, 0.05f), turn: (0, -12, 0));
                s.Add(Block(FestiveAt(variant + 3), variant + 2), at: (0, 1, 0), turn: (0, 18, 0));
                s.Extrude(
                    [new(-0.65f, 0), new(0.65f, 0), new(0, 0.75f)],
                    1,
                    FestiveAt(variant + 1),
                    at: (0, 2, 0),
                    turn: (0, 4, 0),
                    bevel: 0.05f
                );
            }
        );

    /// <summary>1 across.</summary>
    public static Model BeachBall(Color? paint = null) =>
        Made(
            paint,
            s => s.Ball(0.5f, Coat.Wedges(paint ?? Red, Cream, 6), at: (0, 0.5f, 0), turn: (-35, 0, 25), segments: 18)
        );

    /// <summary>Rings on a peg, 2 tall.</summary>
    public static Model RingStack() =>
        Made(
            null,
            s =>
            {
                // Radii shrink from 0.85 to 0.37 while the rings stack from y = 0 to 1.6. The
                // whole-number division makes i * 5 / 3 run 0, 1, 3, 5, so the paints are 5, 4, 2
                // and 0. A fifth ring would ask for index -1 and fail.
                for (var i = 0; i < 4; i++)
                    s.Cylinder(
                        0.85f - 0.16f * i,
                        0.4f,
                        FestiveAt(5 - i * 5 / 3),
                        at: (0, 0.2f + 0.4f * i, 0),
                        segments: 16,
                        bevel: 0.13f
                    );
                // The knob reaches down to 1.54, a little into the top ring that ends at 1.6, so
                // no gap shows.
                s.Ball(0.26f, Cream, at: (0, 1.8f, 0), segments: 8);
            }
        );

    /// <summary>3 tall.</summary>
    public static Model Lollipop(Color? paint = null) =>
        Made(
            paint,
            s =>
            {
                // The stick ends at 1.8, inside the sweet, whose lower edge is at 2.3 - 0.75 =
                // 1.55.
                s.Rod(0, (0, 1.8f, 0), 0.07f, Cream);
                s.Cylinder(
                    0.75f,
                    0.28f,
                    Coat.Wedges(paint ?? Pink, White, 8),
                    at: (0, 2.3f, 0),
                    turn: (90, 0, 0),
                    segments: 16,
                    bevel: 0.1f
                );
            }
        );

    /// <summary>1 each way.</summary>
    public static Model Crate(Color? wood = null) =>
        Made(
            wood,
            s =>
            {
                var paint = wood ?? Wood;
                // The core's faces lie at 0.45, set back from the posts, which reach 0.5. That
                // leaves room for the rails and the slanting board.
                s.Box(0.9f, Coat.Bands(Shade(paint, 0.3f), Shade(paint, 0.42f), 4), at: (0, 0.5f, 0));
                s.Around(
                    4,
                    _ =>
                    {
                        s.Box((0.16f, 1, 0.16f), Tint(paint, 0.12f), at: (0.42f, 0.5f, 0.42f));
                        // A rail is 0.68 long and so fits exactly between posts whose inner faces
                        // are at 0.34. Its front is at 0.49, 0.01 behind the posts, to keep the
                        // two surfaces apart.
                        s.Box((0.68f, 0.15f, 0.14f), paint, at: (0, 0.92f, 0.42f));
                        s.Box((0.68f, 0.15f, 0.14f), paint, at: (0, 0.08f, 0.42f));
                        // The brace lies at 0.47, between the core at 0.45 and the rails' front at
                        // 0.49, so its ends tuck in behind the frame.
                        s.Ground(0.15f, 1, paint, at: (0, 0.5f, -0.47f), turn: (-45, 90, -90));
                    }
                );
            }
        );

    /// <summary>1.2 tall and 1 across.</summary>
    public static Model Barrel(Color? wood = null) =>
        Made(
            wood,
            s =>
            {
                var paint = wood ?? Wood;
                s.Lathe(
                    [new(0, 0), new(0.38f, 0), new(0.49f, 0.4f), new(0.49f, 0.8f), new(0.38f, 1.2f), new(0.32f, 1.2f)],
                    Coat.Wedges(paint, Shade(paint, 0.16f), 12)
                );
                // The lid is 0.01 wider than the rim's opening of 0.32 and 0.01 below its top,
                // which closes the barrel without a visible seam.
                s.Disc(0.33f, Shade(paint, 0.35f), at: (0, 1.19f, 0), segments: 12);
                // The hoops follow the bulge from just outside: at y = 0.2 the staves have radius
                // 0.435 and the hoop 0.45. The upper hoop mirrors this one about y = 0.6. Change
                // the barrel's profile and both must follow.
                s.Lathe([new(0.45f, 0.2f), new(0.49f, 0.33f)], Slate);
                s.Lathe([new(0.49f, 0.87f), new(0.45f, 1)], Slate);
            }
        );

    /// <summary>A plump star, 1 across, centred and upright.</summary>
    public static Model Star(Color? paint = null) =>
        Made(paint, s => s.Extrude(Outlines.Star(5, 0.52f, 0.28f), 0.24f, paint ?? Yellow, bevel: 0.08f), Gleaming);

    /// <summary>1 across.</summary>
    public static Model Crown() =>
        Made(
            null,
            s =>
            {
                // The profile climbs the outside, crosses the rim and comes down the inside,
                // giving the band a thickness.
                s.Lathe([new(0.42f, 0), new(0.45f, 0.26f), new(0.37f, 0.26f), new(0.36f, 0)], Gold, segments: 10);
                s.Dome(0.37f, Red, at: (0, 0.1f, 0), segments: 10);
                s.Around(
                    5,
                    i =>
                    {
                        // Leaning 14 degrees outward, the 0.38 high point ends near y = 0.59, z =
                        // -0.47, which is where the pearl below is placed. A new height or lean
                        // moves the tip away from the pearl.
                        s.Extrude(
                            [new(-0.24f, 0), new(0.24f, 0), new(0, 0.38f)],
                            0.07f,
                            Coat.Gradient(Gold, Yellow),
                            at: (0, 0.22f, -0.38f),
                            turn: (-14, 0, 0)
                        );
                        s.Ball(0.07f, Cream, at: (0, 0.61f, -0.475f), segments: 6);
                        // With five points the alternation cannot close: the first and last jewels
                        // are neighbours of the same colour.
                        s.Ball(0.07f, i % 2 == 0 ? Teal : Pink, at: (0, 0.14f, -0.43f), segments: 4);
                    }
                );
            },
            Gleaming
        );

    /// <summary>A pop-gun's cork, centred and flying along +z.</summary>
    public static Model Cork() =>
        Made(
            null,
            s =>
                s.Cylinder(
                    0.13f,
                    0.4f,
                    Coat.Bands(Sand, Wood, 3),
                    turn: (90, 0, 0),
                    segments: 8,
                    top: 0.18f,
                    bevel: 0.03f
                ),
            Gleaming
        );

    /// <summary>A peg figure for crowds, 1.4 tall. White ones take any tint.</summary>
    public static Model Spectator(Color? paint = null) =>
        Made(
            paint,
            s =>
            {
                var coat = paint ?? White;
                s.Lathe([new(0.36f, 0), new(0.33f, 0.4f), new(0.15f, 0.72f)], Sunlit(coat), segments: 6);
                s.Ball(0.36f, Tint(coat, 0.6f), at: (0, 0.95f, 0), segments: 8);
                // Ear, eye and arm are drawn for one side only, and the other side is their mirror
                // image in x.
                s.Mirrored(() =>
                {
                    s.Lathe(
                        [new(0.14f, 0), new(0, 0.28f)],
                        coat,
                        at: (0.19f, 1.17f, 0),
                        turn: (0, 0, -22),
                        segments: 4
                    );
                    // The eye is about 0.343 from the head's centre, less than the radius of 0.36,
                    // because the flat facets of an 8-segment ball run inside its nominal radius.
                    // The turn of -22 matches the eye's bearing on the head.
                    s.Disc(0.05f, Ink, at: (0.13f, 0.99f, -0.315f), turn: (-85, -22, 0), segments: 5);
                    s.Lathe(
                        [new(0.06f, 0), new(0.1f, 0.34f), new(0, 0.42f)],
                        coat,
                        at: (0.22f, 0.5f, 0),
                        turn: (0, 0, -42),
                        segments: 3
                    );
                });
            },
            Airy
        );
}
