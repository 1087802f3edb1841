/*
 * Adds the details of face and fur as Piece values, whose actions run later on a CatSculptor for
 * the head or the body. Flat marks are drawn with Spot and Mark, and many solid ones are seated
 * through On, so that they follow the surface of the part instead of fixed coordinates. Yaw picks
 * the side, with 180 for the back. Loops lay out repeated parts from their index.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>What is on the face and the fur: stripes, patches, manes, snouts.</summary>
public static class Markings
{
    public static Piece Tabby(Color color) =>
        new(
            CatPart.Head,
            s =>
            {
                s.Spot(0, 0.35f, 0.036f, 0.13f, color);
                s.Shape.Mirrored(() => s.Spot(0.115f, 0.36f, 0.03f, 0.1f, color, tilt: -6));
                // Three bars down the back of the head, at y 0.3, 0.13 and -0.04, narrowing from
                // 0.27 to 0.17.
                for (var i = 0; i < 3; i++)
                    s.Spot(0, 0.3f - 0.17f * i, 0.27f - 0.05f * i, 0.042f, color, yaw: 180);
            }
        );

    public static Piece BackStripes(Color color) =>
        new(
            CatPart.Body,
            s =>
            {
                s.Spot(0, 0.1f, 0.2f, 0.032f, color, yaw: 180);
                s.Spot(0, -0.02f, 0.17f, 0.032f, color, yaw: 180);
            }
        );

    public static Piece Patches(Color color) =>
        Piece.Pair(CatPart.Head, s => s.Spot(0.245f, -0.005f, 0.155f, 0.19f, color, tilt: 25));

    public static Piece Patch(Color color) =>
        new(
            CatPart.Head,
            s =>
            {
                s.Spot(0.25f, 0.04f, 0.18f, 0.2f, color);
                s.Spot(0.12f, 0.08f, 0.2f, 0.16f, color, yaw: 180);
            }
        );

    /// <summary>
    /// Takes the skin's muzzle colour when built: cream if the skin sets none, white for Presto.
    /// </summary>
    public static Piece Cheeks() =>
        Piece.Pair(CatPart.Head, s => s.Spot(0.3f, -0.2f, 0.3f, 0.15f, s.Outfit.Muzzle, tilt: 10));

    public static Piece Tummy(Color color) => new(CatPart.Body, s => s.Spot(0, -0.04f, 0.21f, 0.24f, color));

    public static Piece Teeth() =>
        Piece.Pair(
            CatPart.Head,
            s => s.Block((0.05f, 0.075f, 0.02f), 0.01f, White, s.On(0.027f, -0.23f, 0.022f), (25, 0, 0))
        );

    public static Piece BigNose(Color color) =>
        new(CatPart.Head, s => s.Ball(0.075f, color, s.On(0, -0.085f, 0.03f), scale: (1.15f, 0.9f, 0.9f)));

    public static Piece Trunk() =>
        new(
            CatPart.Head,
            s =>
                s.Tube(
                    [
                        (0, -0.08f, 0.4f),
                        (0, -0.2f, 0.6f),
                        (-0.12f, -0.34f, 0.7f),
                        (-0.34f, -0.34f, 0.72f),
                        (-0.46f, -0.2f, 0.72f),
                    ],
                    0.115f,
                    Coat.Gradient(s.Outfit.Fur, Rose),
                    0.07f,
                    6
                )
        );

    public static Piece Shades() =>
        Piece.Pair(
            CatPart.Head,
            s =>
            {
                // Frame, lens and glint need rising layers to cover one another in that order. The
                // lens is 0.035 smaller both ways, which leaves the yellow rim.
                s.Spot(0.22f, 0.01f, 0.2f, 0.165f, Yellow, layer: s.Fine ? 14 : 9);
                s.Spot(0.22f, 0.01f, 0.165f, 0.13f, Coat.Gradient(Pink, Plum), layer: s.Fine ? 15 : 12);
                s.Spot(0.17f, 0.04f, 0.018f, 0.07f, White, layer: 16, tilt: 30);
            }
        );

    public static Piece Mane(Color color) =>
        new(
            CatPart.Head,
            s =>
            {
                s.Ball(1, color, (0, 0.02f, -0.17f), scale: (0.6f, 0.54f, 0.38f), segments: 10);
                // Eleven tufts, 28 degrees apart, run from -140 to 140 and leave 80 degrees open
                // under the chin. Both ends have an even index, so they take the plain colour.
                for (var i = 0; i < 11; i++)
                    using (s.Shape.Place((0, 0.02f, -0.06f), (0, 0, -140 + 28 * i), (1.1f, 1, 1)))
                        s.Bud(0.22f, 0.42f, i % 2 == 0 ? color : Shade(color, 0.15f), (0, 0.36f, 0));
            }
        );

    public static Piece Fleece(Color color) =>
        new(
            CatPart.Head,
            s =>
            {
                // The brow curls follow a parabola: y falls from 0.47 in the middle to 0.37 at x
                // 0.4 on either side.
                for (var i = -2; i <= 2; i++)
                    s.Ball(0.2f, color, s.On(0.2f * i, 0.47f - 0.025f * i * i, -0.04f));
                foreach (
                    var (x, y) in (ReadOnlySpan<(float, float)>)
                        [(0, 0.5f), (0.3f, 0.26f), (-0.3f, 0.26f), (0, 0.05f), (0.38f, -0.1f), (-0.38f, -0.1f)]
                )
                    s.Ball(0.26f, color, s.On(x, y, -0.1f, yaw: 180));
            }
        );

    public static Piece Crest(params Color[] colors) =>
        new(
            CatPart.Head,
            s =>
            {
                // One ball per colour, each 0.22 below the last down the back of the head; five
                // colours end at y -0.18. With no colours the piece is empty.
                for (var i = 0; i < colors.Length; i++)
                    s.Ball(
                        0.17f,
                        colors[i],
                        s.On(0.03f * (i % 2), 0.7f - 0.22f * i, 0.02f, yaw: 180),
                        scale: (0.95f, 1, 1)
                    );
            }
        );

    public static Piece Spines(Color color) =>
        new(
            CatPart.Head,
            s =>
            {
                // The turns run 28, -4, -36, -68 and -100 degrees from front to back; the second
                // is nearest upright and is the tallest.
                for (var i = 0; i < 5; i++)
                    using (s.Shape.Place(turn: (28 - 32 * i, 0, 0)))
                        s.Bud(0.14f, i == 1 ? 0.36f : 0.29f, color, (0, 0.41f, 0), scale: (0.8f, 1, 1), segments: 4);
            }
        );

    /// <summary>A row of points hanging over the brow of a hood.</summary>
    public static Piece Fangs() =>
        new(
            CatPart.Head,
            s =>
            {
                // Turned 180 degrees to point down. The square term lowers the outer pair by
                // 0.068, from 0.285 to 0.217, to arch the row.
                for (var i = -2; i <= 2; i++)
                    s.Bud(
                        0.055f,
                        0.11f,
                        White,
                        s.On(0.14f * i, 0.285f - 0.017f * i * i, 0.025f),
                        (-25, 12 * i, 180),
                        (1, 1, 0.6f),
                        4
                    );
            }
        );

    public static Piece Pips(Color color) =>
        new(
            CatPart.Head,
            s =>
            {
                // Ten diamonds, 22 degrees apart, cover yaw 81 to 279, evenly about the back at
                // 180, so the face stays clear. Each outline is shifted by 0.17 or -0.05 in turn,
                // which gives two rows.
                for (var i = 0; i < 10; i++)
                    s.Mark(
                        [
                            .. Outlines
                                .Polygon(4, 0.07f)
                                .Select(point => point + new Vector2(0, i % 2 == 0 ? 0.17f : -0.05f)),
                        ],
                        color,
                        yaw: 81 + 22 * i
                    );
            }
        );
}
