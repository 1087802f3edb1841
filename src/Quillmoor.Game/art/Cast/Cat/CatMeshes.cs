/*
 * Sculpts all the pieces of a cat in its constructor: the bare shape of body, head, arm and leg,
 * with the outfit's own pieces added to the part they belong to. Ears, tail and cape exist only if
 * the outfit has pieces for them, and are null otherwise. Every mesh has its joint at the origin,
 * so that turning the joint swings the piece correctly.
 */
namespace Quillmoor.Game;

/// <summary>The pieces of one outfit at one level of detail, each about the joint it turns on.</summary>
public sealed class CatMeshes
{
    /// <summary>
    /// CatFaces places its marks on this same ellipsoid, so a change here moves the faces too.
    /// </summary>
    public static readonly Xyz HeadRadii = (0.55f, 0.45f, 0.47f);
    public static readonly Xyz BodyRadii = (0.34f, 0.35f, 0.3f);

    /// <summary>From the neck joint to the middle of the head, and from the waist to the middle of the belly.</summary>
    public const float HeadRise = 0.36f,
        BodyRise = 0.2f;

    /// <summary>From the middle of the head to the joint that the ears nod on.</summary>
    public const float EarRise = 0.2f;

    public CatMeshes(Outfit outfit, bool fine)
    {
        Body = Build(BodyRadii, BodyRise, CatPart.Body, Belly);
        Head = Build(HeadRadii, HeadRise, CatPart.Head, Skull);
        // Ear pieces are sculpted about the middle of the head, but their joint is 0.2 above it,
        // so the mesh is shifted down by as much.
        Ears = Optional(CatPart.Ears, -EarRise);
        Tail = Optional(CatPart.Tail, 0);
        Cape = Optional(CatPart.Cape, 0);
        Arm = Build(BodyRadii, 0, null, ArmAndPaw);
        Leg = Build(BodyRadii, 0, null, LegAndFoot);

        Mesh? Optional(CatPart part, float rise) =>
            outfit.Pieces.Any(piece => piece.Part == part) ? Build(HeadRadii, rise, part, null) : null;

        Mesh Build(Xyz surface, float rise, CatPart? part, Action<CatSculptor>? bare) =>
            Shape.Mesh(shape =>
            {
                // Moves the middle of the part to its height above the joint. It holds until the
                // end of the lambda, so the bare shape and the outfit's pieces shift together.
                using var _ = shape.Place(at: (0, rise, 0));
                var sculptor = new CatSculptor(shape, fine, surface, outfit);
                bare?.Invoke(sculptor);
                foreach (var piece in outfit.Pieces.Where(piece => piece.Part == part))
                    piece.Build(sculptor);
            });
    }

    public Mesh Body { get; }
    public Mesh Head { get; }
    public Mesh? Ears { get; }
    public Mesh? Tail { get; }
    public Mesh? Cape { get; }
    public Mesh Arm { get; }
    public Mesh Leg { get; }

    static void Belly(CatSculptor s)
    {
        // A ball of radius 1 scaled by BodyRadii is exactly the surface on which the sculptor
        // places spots.
        s.Ball(1, s.Outfit.Suit ?? s.Outfit.Fur, scale: BodyRadii, segments: 10);
        if (s.Outfit.Suit == null)
            s.Spot(0, -0.04f, 0.21f, 0.24f, s.Outfit.Muzzle);
    }

    static void Skull(CatSculptor s)
    {
        var outfit = s.Outfit;
        s.Ball(1, outfit.Hood ?? outfit.Fur, scale: HeadRadii, segments: 16);
        // With a hood the whole skull takes the hood's colour, and the face is a patch of fur on
        // layer 0, below the muzzle and cheeks.
        if (outfit.Hood is { } hood)
        {
            s.Spot(0, -0.04f, 0.5f, 0.33f, outfit.Fur, layer: 0);
            var steps = s.Segments(14);
            // A ring around that patch, with half-axes of 0.51 and 0.34 against the patch's 0.5
            // and 0.33. The quarter-cycle offset between x and y makes it an ellipse, and the one
            // point more than there are steps closes it.
            Xyz[] rim =
            [
                .. Enumerable
                    .Range(0, steps + 1)
                    .Select(i =>
                        (Xyz)
                            s.On(
                                0.51f * Motion.Wave((float)i / steps),
                                -0.04f - 0.34f * Motion.Wave((float)i / steps + 0.25f)
                            )
                    ),
            ];
            s.Shape.Tube(rim, 0.045f, outfit.HoodRim ?? hood, segments: s.Fine ? 8 : 4);
        }
        s.Spot(0, -0.19f, 0.23f, 0.135f, outfit.Muzzle, layer: 2);
        s.Ball(0.05f, outfit.Nose, s.On(0, -0.105f, 0.016f), scale: (1.1f, 0.72f, 0.7f));
        s.Shape.Mirrored(() =>
        {
            s.Spot(0.345f, -0.165f, 0.075f, 0.048f, Color.Lerp(outfit.Fur, Palette.Pink, 0.6f), layer: 3, tilt: 10);
            // The tufts are fur standing out from the cheeks, which a hood covers.
            if (outfit.Whiskers && outfit.Hood == null)
                Tufts(s);
        });
    }

    static void Tufts(CatSculptor s)
    {
        // Cheek tufts keep the head from reading as a ball, above all from behind.
        s.Bud(0.1f, 0.19f, s.Outfit.Fur, (0.46f, -0.09f, 0.03f), (0, 0, -92), (1, 1, 0.6f), 4);
        s.Bud(0.1f, 0.19f, s.Outfit.Fur, (0.42f, -0.18f, 0.03f), (0, 0, -116), (1, 1, 0.6f), 4);
    }

    static void ArmAndPaw(CatSculptor s)
    {
        // The shoulder is at y = 0 and the arm hangs below it, though the capsule's upper end
        // reaches past the joint, so no gap opens as the arm swings.
        s.Shape.Capsule(0.09f, 0.42f, s.Outfit.Sleeves ?? s.Outfit.Fur, (0, -0.13f, 0), segments: s.Segments(5));
        s.Ball(0.112f, s.Outfit.Paws ?? s.Outfit.Muzzle, (0, -0.295f, 0), scale: (1, 0.92f, 1));
    }

    static void LegAndFoot(CatSculptor s)
    {
        s.Shape.Capsule(0.115f, 0.38f, s.Outfit.Trousers ?? s.Outfit.Fur, (0, -0.09f, 0), segments: s.Segments(5));
        // Bare feet take the colour of the paws, or of the muzzle if the outfit names none.
        s.Ball(
            1,
            s.Outfit.Boots ?? s.Outfit.Paws ?? s.Outfit.Muzzle,
            (0, -0.235f, 0.045f),
            scale: (0.135f, 0.092f, 0.18f),
            segments: 8
        );
        // Boots cover the soles. Otherwise the underside of the foot is at -0.235 - 0.092 =
        // -0.327, and the pad lies just beneath it at -0.328, turned to face down.
        if (s.Outfit.Boots != null)
            return;
        // The pads show with every stride from the usual view, behind.
        s.Shape.Disc(0.06f, Palette.Rose, (0, -0.328f, 0.02f), (180, 0, 0), segments: s.Segments(6));
        // The square of toe sets the outer two back, at z = 0.095 against 0.12 for the middle one,
        // so that they form an arc.
        if (s.Fine)
            for (var toe = -1; toe <= 1; toe++)
                s.Shape.Ball(
                    0.028f,
                    Palette.Rose,
                    (0.055f * toe, -0.299f, 0.12f - 0.025f * toe * toe),
                    scale: (1, 0.55f, 1),
                    segments: 8
                );
    }
}
