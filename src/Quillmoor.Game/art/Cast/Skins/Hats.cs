/*
 * Builds headgear as Piece values, each a rig part and an action that a CatSculptor runs later.
 * Brimmed hats and helmets pass through Hat, which tilts and lifts the whole build, so their
 * coordinates count from the brim, with y at 0 there. The rest, such as Visor, Plume and Fin, skip
 * it and work in the coordinates of the part they name. Symmetrical pairs come from Mirrored,
 * rings of equal parts from Around, and a placement opened with using lasts until its scope ends.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>Hats and helmets, each built on its brim.</summary>
public static class Hats
{
    public static Piece Pirate() =>
        Hat(
            0.3f,
            8,
            s =>
            {
                s.Dome(0.43f, Navy, scale: (1, 0.75f, 0.9f), segments: 10);
                Vector2[] brim =
                [
                    new(-0.72f, 0.06f),
                    new(-0.4f, -0.03f),
                    new(0.4f, -0.03f),
                    new(0.72f, 0.06f),
                    new(0.42f, 0.22f),
                    new(0.24f, 0.43f),
                    new(0, 0.5f),
                    new(-0.24f, 0.43f),
                    new(-0.42f, 0.22f),
                ];
                s.Plate(brim, 0.12f, Navy, (0, 0, 0.33f), (-10, 0, 0));
                // The same outline, larger but thinner: the navy plate hides its middle, and gold
                // shows only as an edging, about 0.06 wide at the side tips, where 0.72 grows to
                // 0.78.
                s.Plate(brim, 0.07f, Gold, (0, -0.01f, 0.33f), (-10, 0, 0), (1.08f, 1.12f, 1));
                // A fish bone for a badge.
                using var _ = s.Shape.Place((0, 0.21f, 0.36f), (-10, 0, 0));
                s.Shape.Cutout(Outlines.Polygon(3, 0.11f), Cream, (0.14f, 0, 0), (0, 0, -90));
                s.Shape.Cutout(Outlines.Polygon(3, 0.08f), Cream, (-0.19f, 0, 0), (0, 0, -90));
                s.Shape.Cutout(Outlines.Rectangle(0.3f, 0.03f), Cream);
                for (var i = 0; i < 2; i++)
                    s.Shape.Cutout(Outlines.Rectangle(0.03f, 0.15f), Cream, (0.03f - 0.08f * i, 0, 0));
            }
        );

    public static Piece Wizard(Color color) =>
        Hat(
            0.3f,
            -6,
            s =>
            {
                s.Drum(0.66f, 0.06f, color, top: 0.58f, segments: 12);
                s.Tube([(0, 0, 0), (0, 0.36f, 0), (0.08f, 0.66f, 0), (0.3f, 0.76f, 0)], 0.37f, color, 0.02f, 8);
                // Slightly wider than the cone's 0.37 foot, or the band would sink into it.
                s.Drum(0.385f, 0.1f, Gold, (0, 0.07f, 0), top: 0.35f);
                s.Plate(Outlines.Star(5, 0.13f, 0.06f), 0.05f, Yellow, (0.37f, 0.72f, 0));
            }
        );

    public static Piece Chef() =>
        Hat(
            0.36f,
            -7,
            s =>
            {
                s.Drum(0.29f, 0.32f, White, (0, 0.12f, 0), top: 0.31f);
                s.Shape.Around(5, _ => s.Ball(0.22f, White, (0, 0.4f, 0.22f)));
                s.Ball(0.25f, White, (0, 0.48f, 0));
            }
        );

    public static Piece Top(Color color, Color band) =>
        Hat(
            0.4f,
            12,
            s =>
            {
                s.Drum(0.44f, 0.05f, color, segments: 12);
                s.Drum(0.26f, 0.56f, color, (0, 0.28f, 0), top: 0.32f);
                // The hat widens upwards, so the band does too. It spans y 0.025 to 0.155, where
                // the drum's radius runs from 0.263 to 0.277, and stands about 0.014 clear of it
                // all the way.
                s.Drum(0.277f, 0.13f, band, (0, 0.09f, 0), top: 0.29f);
            }
        );

    public static Piece Crown() =>
        Hat(
            0.4f,
            -5,
            s =>
            {
                s.Drum(0.25f, 0.16f, Gold, (0, 0.05f, 0), top: 0.28f);
                s.Dome(0.22f, Red, (0, 0.12f, 0), segments: 8);
                s.Shape.Around(
                    5,
                    _ =>
                    {
                        s.Bud(0.13f, 0.28f, Gold, (0, 0.1f, 0.23f), (16, 0, 0), (1, 1, 0.4f), 4);
                        // Sits on the tip of the point: a length of 0.28 leaning 16 degrees from y
                        // 0.1, z 0.23 ends near y 0.37, z 0.31.
                        s.Ball(0.05f, Yellow, (0, 0.38f, 0.31f), segments: 4);
                    }
                );
                s.Ball(0.055f, Teal, (0, 0.08f, 0.27f), segments: 4);
            }
        );

    public static Piece Rancher(Color color) =>
        Hat(
            0.29f,
            5,
            s =>
            {
                // The profile runs out along the underside and back along the top, axis to axis,
                // which closes the brim into a solid 0.07 thick in the middle. Shape is called
                // directly here, so the segment count goes through s.Segments by hand.
                s.Shape.Lathe(
                    [
                        new(0, -0.02f),
                        new(0.5f, -0.02f),
                        new(0.72f, 0.07f),
                        new(0.76f, 0.14f),
                        new(0.7f, 0.13f),
                        new(0.5f, 0.05f),
                        new(0, 0.05f),
                    ],
                    color,
                    scale: (1.05f, 1, 0.8f),
                    segments: s.Segments(12)
                );
                s.Shape.Mirrored(() => s.Ball(1, color, (0.09f, 0.18f, 0), scale: (0.24f, 0.3f, 0.3f), segments: 8));
                s.Drum(0.34f, 0.1f, Red, (0, 0.1f, 0), scale: (1, 1, 0.9f));
            }
        );

    public static Piece Horned() =>
        Hat(
            0.2f,
            0,
            s =>
            {
                s.Dome(0.5f, Tin, scale: (1, 0.72f, 0.9f));
                s.Hoop(0.5f, 0.06f, Gold, scale: (1, 1, 0.9f), segments: 12);
                s.Shape.Mirrored(() =>
                    s.Tube([(0.38f, 0.12f, 0), (0.66f, 0.25f, 0), (0.68f, 0.6f, 0)], 0.125f, Cream, 0.015f)
                );
            }
        );

    public static Piece Toadstool() =>
        Hat(
            0.21f,
            6,
            s =>
            {
                // Dome, underside and painter share this scale; the spots would leave the surface
                // if they differed.
                Xyz cap = (0.78f, 0.5f, 0.72f);
                s.Dome(1, Red, scale: cap, segments: 14);
                s.Shape.Disc(1, Cream, turn: (180, 0, 0), scale: cap, segments: s.Segments(14));
                // Spots drawn with s would land on the head, so they need a sculptor whose surface
                // is the cap.
                var painter = new Sculptor(s.Shape, s.Fine, cap);
                // Nine spots 40 degrees apart close the circle, from yaw 15 to 335. Even ones sit
                // low and odd ones high; as nine is odd, the last and the first are both low.
                for (var i = 0; i < 9; i++)
                    painter.Spot(0, i % 2 == 0 ? 0.15f : 0.42f, 0.14f, 0.095f, Cream, layer: 0, yaw: 40 * i + 15);
            }
        );

    public static Piece Jester(Color left, Color right) =>
        Hat(
            0.25f,
            0,
            s =>
            {
                s.Hoop(0.45f, 0.07f, Gold, scale: (1, 1, 0.88f));
                s.Dome(0.45f, Coat.Stripes(left, right, 2), scale: (1, 0.62f, 0.88f), segments: 8);
                // Mirrored would give both horns one colour, so the sides are built in turn and
                // side flips x.
                foreach (var (side, color) in (ReadOnlySpan<(int, Color)>)[(-1, left), (1, right)])
                {
                    s.Tube(
                        [
                            (0.14f * side, 0.02f, 0),
                            (0.4f * side, 0.38f, 0),
                            (0.68f * side, 0.4f, 0),
                            (0.8f * side, 0.16f, 0),
                        ],
                        0.3f,
                        color,
                        0.03f,
                        7
                    );
                    s.Ball(0.09f, Gold, (0.81f * side, 0.1f, 0));
                }
            }
        );

    public static Piece Plume(Color color) =>
        new(
            CatPart.Ears,
            s =>
            {
                s.Drum(0.07f, 0.14f, Gold, (0, 0.48f, 0), segments: 6);
                // The feathers turn 8, -30 and -68 degrees and so fan out backwards. Each
                // placement closes before the next opens, so the angles do not add up.
                for (var i = 0; i < 3; i++)
                    using (s.Shape.Place((0, 0.5f, 0), (8 - 38 * i, 0, 0)))
                        s.Ball(1, color, (0, 0.25f, 0), scale: (0.14f, 0.27f, 0.13f));
            }
        );

    public static Piece Visor() =>
        new(
            CatPart.Head,
            s =>
            {
                // Tips the half hoop up by 36 degrees. The slits below repeat the same placement
                // and must change with it.
                using (s.Shape.Place((0, 0.06f, 0), (-36, 0, 0)))
                    s.Hoop(
                        0.55f,
                        0.06f,
                        Stone,
                        turn: (0, -90, 0),
                        scale: (0.95f, 2.4f, 1.02f),
                        segments: 12,
                        sweep: 180
                    );
                // Five slits, 17 degrees apart, from -34 to 34. The yaw is nested inside the tilt
                // so that they follow the visor's curve, and the square term moves the outer two
                // 0.012 further out.
                for (var i = -2; i <= 2; i++)
                    using (s.Shape.Place((0, 0.06f, 0), (-36, 0, 0)))
                    using (s.Shape.Place(turn: (0, 17 * i, 0)))
                        s.Shape.Box((0.05f, 0.15f, 0.05f), Ink, (0, 0, 0.565f + 0.003f * i * i));
                s.Shape.Mirrored(() => s.Ball(0.11f, Gold, (0.6f, 0.06f, 0)));
            }
        );

    public static Piece Earpieces(Color color, Color band) =>
        new(
            CatPart.Head,
            s =>
            {
                // Swings a half hoop like the visor's from the front up over the top of the head.
                using (s.Shape.Place(turn: (-90, 0, 0)))
                    s.Hoop(0.6f, 0.06f, band, turn: (0, -90, 0), scale: (0.92f, 1.4f, 1), segments: 14, sweep: 180);
                s.Shape.Mirrored(() =>
                    s.Drum(0.24f, 0.22f, Coat.Bands(color, band, 2), (0.62f, 0, 0), (0, 0, 90), top: 0.26f, segments: 8)
                );
            }
        );

    public static Piece Aerial(Color tip, float x = 0) =>
        new(
            CatPart.Ears,
            s =>
            {
                // With x at 0 the rod is upright in the middle; 0.42 leans it outward to 0.483 at
                // the top.
                s.Tube([(x, 0.2f, 0), (1.15f * x, 0.8f, 0)], 0.025f, Slate, segments: 4);
                s.Ball(0.09f, tip, (1.15f * x, 0.84f, 0));
            }
        );

    /// <summary>
    /// The quarter turn points the drum's top at the head, so the wider end, 0.21, is the inner
    /// one.
    /// </summary>
    public static Piece Pods(Color color) =>
        Piece.Pair(
            CatPart.Head,
            s => s.Drum(0.18f, 0.18f, color, (0.57f, 0, -0.03f), (0, 0, 90), top: 0.21f, segments: 8)
        );

    /// <summary>A square tin case around the back of the head.</summary>
    public static Piece Casing(Color color) =>
        new(
            CatPart.Head,
            s =>
            {
                s.Block((1.2f, 0.98f, 0.76f), 0.13f, color, (0, 0.03f, -0.13f));
                s.Shape.Mirrored(() => s.Drum(0.13f, 0.2f, Gold, (0.64f, 0, -0.1f), (0, 0, 90), segments: 6));
                // The block's back face is at -0.13 - 0.38 = -0.51, so the slats sit half sunk in
                // it, at y -0.1, 0.05 and 0.2.
                for (var i = -1; i <= 1; i++)
                    s.Shape.Box((0.55f, 0.06f, 0.03f), Shade(color, 0.6f), (0, 0.05f + 0.15f * i, -0.51f));
            }
        );

    public static Piece Horn() =>
        new(
            CatPart.Head,
            s => s.Bud(0.1f, 0.6f, Coat.Bands(Gold, Cream, 5), (0, 0.36f, 0.18f), (16, 0, 0), segments: 6)
        );

    public static Piece Fin(Color color) =>
        new(
            CatPart.Head,
            s =>
            {
                using (s.Shape.Place(scale: (0.75f, 1, 1)))
                    s.Tube([(0, 0.3f, 0), (0, 0.66f, -0.05f), (0, 0.95f, -0.24f)], 0.32f, color, 0.025f, 6);
                // A turn of -118 degrees from upright points the side fins outward and 28 degrees
                // below level.
                s.Shape.Mirrored(() => s.Bud(0.17f, 0.36f, color, (0.48f, -0.06f, -0.05f), (0, 0, -118), (1, 1, 0.5f)));
            }
        );

    public static Piece Headband(Color color) =>
        new(
            CatPart.Head,
            s =>
            {
                s.Hoop(0.48f, 0.045f, color, (0, 0.22f, 0), (-6, 0, 0), (1.02f, 1.8f, 0.9f), 12);
                s.Ball(0.09f, color, (0.2f, 0.17f, -0.42f));
                s.Ball(1, color, (0.5f, 0.33f, -0.42f), (0, 0, 26), (0.36f, 0.085f, 0.04f));
                s.Ball(1, color, (0.52f, 0.1f, -0.44f), (0, 0, -10), (0.36f, 0.085f, 0.04f));
            }
        );

    public static Piece Fronds() =>
        new(
            CatPart.Ears,
            s =>
            {
                s.Bud(0.13f, 0.68f, Green, (0, 0.4f, 0));
                // Even fronds are 0.56 long and lean 32 degrees, odd ones 0.48 and 52. An even
                // count keeps the two kinds alternating all the way round.
                s.Shape.Around(
                    6,
                    i =>
                        s.Bud(
                            0.14f,
                            0.56f - 0.08f * (i % 2),
                            i % 2 == 0 ? Leaf : Green,
                            (0, 0.38f, 0.04f),
                            (32 + 20 * (i % 2), 0, 0),
                            (1, 1, 0.6f),
                            4
                        )
                );
            }
        );

    /// <summary>
    /// The brim value is the height of the brim above the origin of the Head part, and tilt is the
    /// sideways lean in degrees.
    /// </summary>
    static Piece Hat(float brim, float tilt, Action<CatSculptor> build) =>
        new(
            CatPart.Head,
            s =>
            {
                // Pushed back a little, so that no brim hides the eyes from a camera above.
                using var jaunty = s.Shape.Place(turn: (-9, 0, tilt));
                // Lifted inside the tilt, so the hat swings about the head's origin and stays
                // against the skull instead of turning on the spot. At brim 0.4 and tilt 12 the
                // brim's middle moves about 0.08 sideways.
                using var seated = s.Shape.Place((0, brim, 0));
                build(s);
            }
        );
}
