/*
 * Builds tails as Piece values for the Tail part, whose actions run later on a CatSculptor. Cat
 * and Tufted share the Curl path, Cat along its full length and Tufted over the first part, so a
 * change to its points can reshape both. The other tails are set out around the part's own origin.
 */
namespace Quillmoor.Game;

/// <summary>Tails. From the usual view, behind, they are half of a skin's character.</summary>
public static class Tails
{
    // Off to one side, so that it shows from the front and leaves the back clear.
    static readonly Xyz[] Curl =
    [
        (0, 0, 0.04f),
        (-0.04f, -0.05f, -0.17f),
        (-0.25f, -0.04f, -0.3f),
        (-0.44f, 0.12f, -0.3f),
        (-0.47f, 0.3f, -0.28f),
        (-0.55f, 0.42f, -0.28f),
    ];

    public static Piece Cat(Color? rings = null, Color? color = null) =>
        new(
            CatPart.Tail,
            s =>
            {
                var fur = color ?? s.Outfit.Fur;
                // Without rings the coat is plain fur. The tube thickens from 0.065 to 0.092, and
                // the ball of 0.102 is just large enough to cap its end.
                s.Tube(Curl, 0.065f, rings is { } ring ? Coat.Bands(fur, ring, 7) : fur, 0.092f);
                s.Ball(0.102f, s.Outfit.Paws ?? s.Outfit.Muzzle, Curl[^1]);
            }
        );

    public static Piece Puff(Color color, float size = 1) =>
        new(CatPart.Tail, s => s.Ball(0.13f * size, color, (0, 0.02f, -0.09f), segments: 8));

    public static Piece Brush(Color color, Color tip) =>
        new(
            CatPart.Tail,
            s =>
            {
                using var _ = s.Shape.Place(turn: (-38, 0, 42));
                s.Ball(1, color, (0, 0.36f, 0), scale: (0.21f, 0.38f, 0.21f), segments: 8);
                // At y 0.5 the ball has narrowed to about 0.195, so a tip of 0.205 wraps it.
                s.Bud(0.205f, 0.4f, tip, (0, 0.5f, 0), segments: 8);
            }
        );

    public static Piece Tufted(Color tuft) =>
        new(
            CatPart.Tail,
            s =>
            {
                // Four points end at Curl[3], where the tuft goes; change the two together.
                s.Tube(Curl.AsSpan(0, 4), 0.04f, s.Outfit.Fur, segments: 4);
                s.Ball(0.11f, tuft, Curl[3], scale: (1, 1.4f, 1));
            }
        );

    public static Piece Wagger(Color color) => new(CatPart.Tail, s => s.Bud(0.09f, 0.42f, color, turn: (-55, 0, 25)));

    /// <summary>Thick and low, with a row of spikes or one fin at the end.</summary>
    public static Piece Heavy(Color color, Color trim, bool fin = false) =>
        new(
            CatPart.Tail,
            s =>
            {
                using var _ = s.Shape.Place(turn: (0, 28, 0), scale: 1.15f);
                s.Tube([(0, 0.02f, 0.08f), (0, -0.05f, -0.25f), (0, 0.06f, -0.55f)], 0.19f, color, 0.035f, 6);
                // The quarter turn stands the fin's flat outline along the tail, with x running
                // backwards. The spikes shrink from 0.16 to 0.12 as they step back from z -0.14 to
                // -0.42.
                if (fin)
                    s.Plate(
                        [new(0, 0), new(0.2f, -0.17f), new(0.13f, 0.04f), new(0.2f, 0.34f)],
                        0.07f,
                        trim,
                        (0, 0.04f, -0.45f),
                        (0, 90, 0)
                    );
                else
                    for (var i = 0; i < 3; i++)
                        s.Bud(
                            0.075f,
                            0.16f - 0.02f * i,
                            trim,
                            (0, 0.08f - 0.012f * i, -0.14f - 0.14f * i),
                            segments: 4
                        );
            }
        );
}
