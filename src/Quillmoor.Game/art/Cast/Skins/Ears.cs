/*
 * Builds the pieces that stand up from a cat's head as recipes: each method returns a Piece, a rig
 * part plus an action that sculpts it later, when a CatSculptor is handed in. Because the action
 * runs late, colours read from s.Outfit are those of the skin being built. Pointed, Round and Long
 * go through Rooted, which finds the ear's root and lean, while the others place their shapes
 * themselves. Paired pieces model the right side only and leave the left to Piece.Pair.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>Ears, horns and whatever else bobs on top of a head.</summary>
public static class Ears
{
    /// <param name="splay">Degrees from upright; wider ears leave room for a hat.</param>
    public static Piece Pointed(float size = 1, float splay = 30, Color? color = null, Color? lining = null) =>
        Rooted(
            splay,
            s =>
            {
                // An explicit colour wins, then the hood, then the fur, so Shadow's ears match the
                // Soot hood although the fur is Biscuit.
                s.Bud(
                    0.21f * size,
                    0.4f * size,
                    color ?? s.Outfit.Hood ?? s.Outfit.Fur,
                    scale: (1, 1, 0.6f),
                    segments: 6
                );
                s.Bud(
                    0.13f * size,
                    0.3f * size,
                    lining ?? Rose,
                    (0, 0.03f * size, 0.11f * size),
                    (-7, 0, 0),
                    (1, 1, 0.4f),
                    4
                );
            }
        );

    public static Piece Round(Color color, Color lining, float size = 1, float splay = 42) =>
        Rooted(
            splay,
            s =>
            {
                s.Ball(0.17f * size, color, (0, 0.12f + 0.08f * size, 0), scale: (1, 1, 0.55f), segments: 8);
                s.Ball(0.105f * size, lining, (0, 0.12f + 0.08f * size, 0.06f * size), scale: (1, 1, 0.45f));
            }
        );

    public static Piece Long() =>
        Rooted(
            15,
            s =>
            {
                s.Ball(1, s.Outfit.Fur, (0, 0.42f, 0), scale: (0.14f, 0.43f, 0.08f), segments: 8);
                s.Ball(1, Rose, (0, 0.44f, 0.045f), scale: (0.08f, 0.31f, 0.05f));
            }
        );

    public static Piece Floppy(Color color, float droop = 22, float size = 1) =>
        Piece.Pair(
            CatPart.Ears,
            s =>
            {
                // The hinge stays put while the ball hangs below it, so droop swings the low end
                // outward and size shortens the ear from the hinge down.
                using var _ = s.Shape.Place((0.44f, 0.3f, 0), (0, 0, droop));
                s.Ball(size, color, (0.03f, -0.24f * size, 0), scale: (0.12f, 0.32f, 0.18f), segments: 8);
            }
        );

    public static Piece Fans() =>
        Piece.Pair(
            CatPart.Ears,
            s =>
            {
                using var _ = s.Shape.Place((0.64f, 0.08f, -0.06f), (0, 14, -12));
                s.Ball(1, s.Outfit.Fur, scale: (0.31f, 0.38f, 0.07f), segments: 10);
                s.Ball(1, Rose, (0.01f, 0, 0.04f), scale: (0.22f, 0.28f, 0.05f), segments: 8);
            }
        );

    public static Piece Feelers(Color stalk, Color tip) =>
        Piece.Pair(
            CatPart.Ears,
            s =>
            {
                s.Tube(
                    [(0.14f, 0.4f, 0.05f), (0.19f, 0.62f, 0.05f), (0.33f, 0.76f, 0.08f)],
                    0.025f,
                    stalk,
                    segments: 3
                );
                s.Ball(0.095f, tip, (0.35f, 0.78f, 0.08f));
            }
        );

    public static Piece Antlers() =>
        Piece.Pair(
            CatPart.Ears,
            s =>
            {
                s.Tube(
                    [(0.18f, 0.38f, 0), (0.32f, 0.64f, 0), (0.56f, 0.78f, 0), (0.62f, 0.98f, 0)],
                    0.062f,
                    Sand,
                    0.035f,
                    4
                );
                // Both tines start on the line of the main beam, at x 0.3 and 0.44, so they have
                // to move with it.
                s.Tube([(0.3f, 0.6f, 0), (0.22f, 0.88f, 0.02f)], 0.05f, Sand, 0.03f, 4);
                s.Tube([(0.44f, 0.72f, 0), (0.42f, 0.98f, 0)], 0.045f, Sand, 0.03f, 4);
            }
        );

    public static Piece FrogEyes() =>
        Piece.Pair(
            CatPart.Head,
            s =>
            {
                // Needs an outfit with a Hood, since Value throws on null. The three balls step
                // forward, z 0.06, 0.18 and 0.265, so that white and pupil each show in front of
                // the last.
                s.Ball(0.2f, s.Outfit.Hood!.Value, (0.29f, 0.46f, 0.06f), segments: 8);
                s.Ball(0.145f, White, (0.29f, 0.48f, 0.18f), scale: (1, 1, 0.7f), segments: 8);
                s.Ball(0.07f, Ink, (0.28f, 0.48f, 0.265f), scale: (1, 1, 0.5f));
            }
        );

    public static Piece Sprout() =>
        new(
            CatPart.Ears,
            s =>
            {
                s.Tube([(0, 0.42f, 0), (0, 0.62f, 0)], 0.025f, Leaf, segments: 3);
                // Only the leaf is mirrored; the stem stands on the centre line and a Pair would
                // build it twice in one place.
                s.Shape.Mirrored(() => s.Ball(1, Green, (0.12f, 0.66f, 0), (0, 0, 28), (0.14f, 0.065f, 0.05f)));
            }
        );

    public static Piece Halo() =>
        new(CatPart.Ears, s => s.Hoop(0.3f, 0.05f, Yellow, (0, 0.82f, -0.04f), (-20, 0, 0), segments: 12));

    static Piece Rooted(float splay, Action<CatSculptor> ear) =>
        Piece.Pair(
            CatPart.Ears,
            s =>
            {
                // The root slides along a quarter ellipse as splay grows: 30 gives (0.26, 0.29)
                // and a lean of 25.5 degrees, 72 gives (0.49, 0.11) and 61.2.
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(splay));
                // Pricked forward, or the usual camera, above and behind, would lose them against the head.
                using var _ = s.Shape.Place((0.52f * sin, 0.34f * cos, 0.07f), (9, 6, -0.85f * splay));
                // Runs inside the placement, so each ear is modelled upright from its own origin.
                ear(s);
            }
        );
}
