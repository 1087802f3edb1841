/*
 * Builds the face meshes that CatLook lays over a cat's head, and keeps each one for reuse. Of
 * looks a face up by expression, detail and whiskers, and on a miss Build sculpts it on the head's
 * ellipsoid. Eyes, whiskers and the smile are described for one side and mirrored. The layer
 * numbers stack overlapping spots, starting at 3 because the muzzle on the head mesh has layer 2.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>Eyes, mouth and whiskers for each expression. All skins share them, so a crowd's faces draw together.</summary>
public static class CatFaces
{
    /// <summary>
    /// The middle of one eye; mirroring puts the other at -EyeX.
    /// </summary>
    const float EyeX = 0.225f,
        EyeY = 0.005f;

    /// <summary>
    /// Whatever changes the look of a face must be part of the key, or one cat would be given the
    /// mesh built for another.
    /// </summary>
    static readonly Dictionary<(Expression, bool Fine, bool Whiskers), Mesh> Faces = [];

    public static Mesh Of(Expression expression, bool fine, bool whiskers)
    {
        var key = (expression, fine, whiskers);
        return Faces.TryGetValue(key, out var face) ? face : Faces[key] = Build(expression, fine, whiskers);
    }

    static Mesh Build(Expression expression, bool fine, bool whiskers) =>
        Shape.Mesh(shape =>
        {
            // These must be the radii that the skull is built with, or the marks would float above
            // the fur or sink into it.
            var s = new Sculptor(shape, fine, CatMeshes.HeadRadii);
            Face(s, expression);
            if (whiskers)
                shape.Mirrored(() => Whiskers(s));
        });

    // Part of the face, which casts no shadow: theirs would look like scars.
    static void Whiskers(Sculptor s)
    {
        // Each pair is the height of the root and the rise to the tip, so the upper whisker slopes
        // up and the lower one slightly down.
        foreach (var (y, rise) in (ReadOnlySpan<(float, float)>)[(-0.1f, 0.05f), (-0.17f, -0.03f)])
        {
            var root = s.On(0.47f, y);
            s.Shape.Rod(
                root,
                root + new Vector3(0.25f, rise, 0.04f),
                s.Fine ? 0.011f : 0.016f,
                Cream,
                0.006f,
                s.Fine ? 6 : 3
            );
        }
    }

    static void Face(Sculptor s, Expression expression)
    {
        s.Shape.Mirrored(() => Eye(s, expression));
        // Fright and Strain return because their mouths replace the smile. Eager, Joy and Dazed go
        // on to have it drawn as well, and the expressions without a case get the smile alone.
        switch (expression)
        {
            case Expression.Fright:
                s.Spot(0, -0.235f, 0.055f, 0.068f, Plum, layer: 4);
                return;
            case Expression.Strain:
                // A zigzag across both halves of the face, and so drawn outside the mirroring.
                s.Line(0.013f, Ink, -0.11f, -0.22f, -0.055f, -0.185f, 0, -0.22f, 0.055f, -0.185f, 0.11f, -0.22f);
                return;
            case Expression.Eager or Expression.Joy:
                s.Spot(0, -0.228f, 0.066f, 0.06f, Color.Hex(0x8A2447), layer: 3);
                s.Spot(0, -0.254f, 0.046f, 0.031f, Color.Hex(0xFF8FA8), layer: 4);
                break;
            case Expression.Dazed:
                s.Spot(0.03f, -0.24f, 0.04f, 0.058f, Pink, layer: 3, tilt: 12);
                break;
        }
        // Half a smile, starting at x = 0 so that it meets its mirror image in the middle.
        s.Shape.Mirrored(() =>
        {
            if (s.Fine)
                s.Line(0.0095f, Ink, 0, -0.135f, 0.016f, -0.178f, 0.058f, -0.192f, 0.105f, -0.16f);
            else
                s.Line(0.014f, Ink, 0, -0.15f, 0.05f, -0.192f, 0.105f, -0.16f);
        });
    }

    static void Eye(Sculptor s, Expression expression)
    {
        const float Lash = 0.021f;
        switch (expression)
        {
            case Expression.Blink:
                // The ends are higher than the middle, so the closed lid sags; Joy below has it
                // the other way round and arches.
                s.Line(
                    Lash,
                    Ink,
                    EyeX - 0.085f,
                    -0.005f,
                    EyeX - 0.035f,
                    -0.042f,
                    EyeX + 0.035f,
                    -0.042f,
                    EyeX + 0.085f,
                    -0.005f
                );
                break;
            case Expression.Joy:
                s.Line(
                    Lash,
                    Ink,
                    EyeX - 0.085f,
                    -0.03f,
                    EyeX - 0.04f,
                    0.04f,
                    EyeX + 0.04f,
                    0.04f,
                    EyeX + 0.085f,
                    -0.03f
                );
                break;
            case Expression.Strain:
                // Both strokes meet on the side towards the nose, so that the mirrored pair
                // squeezes inwards.
                s.Line(Lash, Ink, EyeX + 0.075f, 0.07f, EyeX - 0.07f, 0);
                s.Line(Lash, Ink, EyeX + 0.08f, -0.05f, EyeX - 0.07f, 0);
                break;
            case Expression.Dazed:
                s.Line(Lash, Ink, EyeX - 0.07f, 0.07f, EyeX + 0.07f, -0.06f);
                s.Line(Lash, Ink, EyeX + 0.07f, 0.07f, EyeX - 0.07f, -0.06f);
                break;
            case Expression.Fright:
                // The white is 0.014 smaller each way than the ink beneath it, which leaves a thin
                // outline around a small pupil.
                s.Spot(EyeX, EyeY + 0.01f, 0.122f, 0.142f, Ink, layer: 3);
                s.Spot(EyeX, EyeY + 0.01f, 0.108f, 0.128f, White, layer: 4);
                s.Spot(EyeX - 0.015f, EyeY, 0.04f, 0.048f, Ink, layer: 5);
                break;
            default:
                s.Spot(EyeX + 0.006f, EyeY, 0.114f, 0.134f, White, layer: 3);
                s.Spot(EyeX - 0.004f, EyeY, 0.098f, 0.122f, Ink, layer: 4);
                // The close-up eye puts a coloured iris, a pupil and a second glint on top of the
                // dark spot, which serves as the whole pupil in the crowd mesh.
                if (s.Fine)
                {
                    s.Spot(
                        EyeX - 0.004f,
                        EyeY - 0.03f,
                        0.078f,
                        0.078f,
                        Coat.Gradient(Color.Hex(0x3FE0C8), Ink),
                        layer: 5
                    );
                    s.Spot(EyeX - 0.008f, EyeY + 0.008f, 0.058f, 0.074f, Ink, layer: 6);
                    s.Spot(EyeX + 0.035f, EyeY - 0.045f, 0.016f, 0.016f, White, layer: 7);
                }
                // The main glint has to lie above the topmost dark spot, which is on layer 6 in
                // the close-up eye and on layer 4 otherwise.
                s.Spot(EyeX - 0.032f, EyeY + 0.048f, 0.037f, 0.04f, White, layer: s.Fine ? 7 : 5);
                break;
        }
    }
}
