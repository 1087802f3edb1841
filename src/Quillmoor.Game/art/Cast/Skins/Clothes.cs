/*
 * Makes pieces of clothing, each pairing the cat part it is fixed to with a recipe that draws it
 * through a Sculptor. Piece.Pair takes a recipe for the +x side only and supplies the mirrored
 * half. Recipes run at either level of detail: the Sculptor's own methods scale their segment
 * counts, while calls made directly on its Shape need s.Segments to do the same. The front of the
 * body is toward +z and the back toward -z.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>What is worn on the neck, the body and the back.</summary>
public static class Clothes
{
    public static Piece Collar(Color color, bool bell = false) =>
        new(
            CatPart.Body,
            s =>
            {
                s.Hoop(0.25f, 0.07f, color, (0, 0.2f, 0.01f), (8, 0, 0), (1.06f, 1, 1));
                if (!bell)
                    return;
                s.Ball(0.078f, Gold, (0, 0.09f, 0.33f));
                // The slot in the bell is too small to matter from afar, so it is drawn only for
                // close-ups.
                if (s.Fine)
                    s.Ball(0.02f, Brown, (0, 0.065f, 0.396f), scale: (0.8f, 1.6f, 0.6f));
            }
        );

    /// <summary>The loose ends of a scarf, which stream out in a run.</summary>
    public static Piece ScarfEnds(Color color) =>
        Piece.Pair(CatPart.Cape, s => s.Ball(1, color, (0.13f, -0.1f, -0.17f), (18, 0, 42), (0.085f, 0.18f, 0.045f)));

    public static Piece Cape(Color color, Color hem) =>
        new(
            CatPart.Cape,
            s =>
            {
                // Covers both the cloth and its hem, so the two are shifted and flattened together
                // and stay joined.
                using var _ = s.Shape.Place((0, 0, 0.1f), scale: (1, 1, 0.8f));
                // The profile runs down one face of the cloth and back up the other, a few
                // hundredths further out, which gives it thickness. Sweeping 160 degrees from 100
                // ends at 260, centred on 180, the back. The hoop below repeats these angles for
                // the hem.
                s.Shape.Lathe(
                    [
                        new(0.24f, 0),
                        new(0.38f, -0.2f),
                        new(0.5f, -0.56f),
                        new(0.53f, -0.55f),
                        new(0.42f, -0.18f),
                        new(0.28f, 0.02f),
                    ],
                    color,
                    segments: s.Segments(12),
                    from: 100,
                    sweep: 160
                );
                s.Hoop(0.51f, 0.045f, hem, (0, -0.56f, 0), (0, 100, 0), segments: 12, sweep: 160);
            }
        );

    public static Piece FeatherWings(Color color) =>
        Piece.Pair(
            CatPart.Cape,
            s =>
            {
                // Each feather is shifted out by its own half-length, so all three start at the
                // shared pivot however long they are. They are 0.84, 0.7 and 0.56 long and fan out
                // at 26, 3 and -20 degrees.
                for (var i = 0; i < 3; i++)
                    using (s.Shape.Place((0.08f, -0.16f, -0.14f), (0, 14, 26 - 23 * i)))
                        s.Ball(1, color, (0.42f - 0.07f * i, 0, 0), scale: (0.42f - 0.07f * i, 0.12f, 0.05f));
            }
        );

    public static Piece BeeWings() =>
        Piece.Pair(
            CatPart.Cape,
            s =>
            {
                s.Ball(1, Tint(Sky, 0.4f), (0.4f, 0, -0.24f), (0, 18, 22), (0.36f, 0.19f, 0.035f), 8);
                s.Ball(1, Sky, (0.3f, -0.26f, -0.21f), (0, 18, -20), (0.25f, 0.12f, 0.035f));
            }
        );

    /// <summary>
    /// The outline starts and ends at x = 0, the edge where the wing joins the back.
    /// </summary>
    public static Piece BatWings(Color color) =>
        Piece.Pair(
            CatPart.Cape,
            s =>
                s.Plate(
                    [
                        new(0, 0),
                        new(0.5f, 0.36f),
                        new(0.76f, 0.24f),
                        new(0.9f, -0.08f),
                        new(0.66f, -0.02f),
                        new(0.58f, -0.26f),
                        new(0.38f, -0.13f),
                        new(0.24f, -0.32f),
                        new(0, -0.2f),
                    ],
                    0.05f,
                    color,
                    (0.04f, -0.1f, -0.14f),
                    (0, 14, 0)
                )
        );

    /// <summary>The bib and straps; the outfit's suit supplies the rest.</summary>
    public static Piece Dungarees(Color color) =>
        new(
            CatPart.Body,
            s =>
            {
                s.Spot(0, 0.04f, 0.16f, 0.14f, color, layer: 3);
                s.Shape.Mirrored(() =>
                {
                    // The yaw of 180 paints the straps on the back, while the bib is on the front.
                    s.Spot(0.11f, 0.14f, 0.035f, 0.18f, color, layer: 2, yaw: 180);
                    // A ball needs a point in space, so On turns the bib's surface coordinates
                    // into one, lifted slightly to stand proud.
                    s.Ball(0.032f, Yellow, s.On(0.09f, 0.09f, 0.015f), segments: 4);
                });
            }
        );

    public static Piece Belt(Color color) =>
        new(
            CatPart.Body,
            s =>
            {
                s.Drum(0.35f, 0.08f, color, (0, -0.08f, 0), scale: (1, 1, 0.89f));
                // The belt's front is at 0.35 * 0.89 = 0.31, so the buckle is half sunk into it.
                s.Block((0.12f, 0.11f, 0.04f), 0.015f, Gold, (0, -0.08f, 0.31f));
            }
        );

    public static Piece Buttons(Color color) =>
        Piece.Pair(
            CatPart.Body,
            s =>
            {
                s.Spot(0.07f, 0.05f, 0.028f, 0.028f, color, layer: 3);
                s.Spot(0.07f, -0.07f, 0.028f, 0.028f, color, layer: 3);
            }
        );

    public static Piece Badge(Color color) =>
        new(CatPart.Body, s => s.Plate(Outlines.Star(5, 0.11f, 0.055f), 0.04f, color, s.On(0, 0.02f, 0.01f)));

    /// <summary>
    /// The quarter turn points each bud inward from x = 0.17. At 0.19 long its tip passes the
    /// middle by 0.02, so the two halves overlap at the knot.
    /// </summary>
    public static Piece BowTie(Color color) =>
        Piece.Pair(CatPart.Body, s => s.Bud(0.085f, 0.19f, color, (0.17f, 0.14f, 0.29f), (0, 0, 90), (1, 1, 0.5f), 4));

    public static Piece Pack(Color color) =>
        Piece.Pair(
            CatPart.Body,
            s =>
            {
                // With 0.12 to the side and a radius of 0.125, the two tanks just meet in the
                // middle.
                s.Shape.Capsule(0.125f, 0.46f, color, (0.12f, 0.06f, -0.35f), segments: s.Segments(6));
                s.Bud(0.08f, 0.18f, Yellow, (0.12f, -0.14f, -0.35f), (180, 0, 0), segments: 4);
            }
        );

    public static Piece Skirt(Color color) =>
        new(
            CatPart.Body,
            s => s.Shape.Around(9, _ => s.Bud(0.13f, 0.3f, color, (0, -0.04f, 0.26f), (135, 0, 0), (1, 1, 0.45f), 4))
        );
}
