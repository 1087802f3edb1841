/*
 * Models a wind-up doll from simple solids, coloured by the three colours passed in. Body, Arm and
 * Head are built once for each instance, while Lamp is shared because no scheme colour enters it.
 * The head is modelled about its own middle and then raised by HeadRise, so its mesh hangs from
 * the neck. LampAt uses the same radii as the head, which keeps the sockets in the mesh and the
 * separate lamps in line.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>The painted tin of the wind-up bandleader, in one colour scheme.</summary>
public sealed class DollMeshes(Color skirt, Color jacket, Color curls)
{
    /// <summary>From the neck to the middle of the head.</summary>
    public const float HeadRise = 1.65f;

    /// <summary>
    /// Shapes the skull, guides the features laid on it and places the lamps, so a change here
    /// moves them all together.
    /// </summary>
    public static readonly Xyz HeadRadii = (2.15f, 1.85f, 1.9f);
    public static readonly Mesh Lamp = Shape.Mesh(s =>
        s.Ball(0.5f, Coat.By(at => Color.Lerp(White.Darker(0.15f), White, 2 * at.Z)), scale: (1, 1, 0.5f), segments: 14)
    );

    static readonly Color Porcelain = Color.Hex(0xFFE6CC);

    public Mesh Body { get; } =
        Shape.Mesh(s =>
        {
            // Modelled on the +x side and repeated on the other: legs, shoes, epaulettes and
            // buttons.
            s.Mirrored(() =>
            {
                s.Cylinder(0.42f, 1.6f, Coat.Bands(White, jacket, 4), (0.85f, 1.1f, 0), segments: 10);
                s.Ball(1, Plum, (0.9f, 0.36f, 0.3f), scale: (0.68f, 0.45f, 1.1f), segments: 12);
                s.Ball(0.62f, Gold, (1.45f, 6.2f, 0), scale: (1.1f, 0.75f, 1));
                // Two buttons at heights 5.1 and 5.7, which mirroring turns into four.
                for (var i = 0; i < 2; i++)
                    s.Ball(0.17f, Gold, (0.4f, 5.1f + 0.6f * i, 1.14f), segments: 6);
            });
            // Points are radius and height. The first, at radius 0, closes the skirt from below;
            // 24 segments give each of the 12 wedges two.
            s.Lathe(
                [new(0, 1.6f), new(2.9f, 1.6f), new(2.75f, 2.5f), new(2.3f, 3.4f), new(1.65f, 4.05f), new(1, 4.4f)],
                Coat.Wedges(skirt, Cream, 12),
                segments: 24
            );
            s.Around(12, _ => s.Ball(1, Gold, (0, 1.62f, 2.78f), scale: (0.8f, 0.36f, 0.3f), segments: 8));
            s.Capsule(1.3f, 3.2f, jacket, (0, 5.2f, 0), scale: (1.05f, 1, 0.9f), segments: 16);
            s.Torus(1.3f, 0.22f, Gold, (0, 4.3f, 0), scale: (1.05f, 1, 0.92f));
            s.Cylinder(0.5f, 0.2f, Tin, (0, 5.4f, -1.15f), (90, 0, 0));
            s.Around(9, _ => s.Ball(1, White, (0, 6.62f, 0.85f), scale: (0.45f, 0.22f, 0.55f), segments: 6));
        });

    /// <summary>Hanging from the shoulder.</summary>
    public Mesh Arm { get; } =
        Shape.Mesh(s =>
        {
            s.Capsule(0.42f, 2.5f, jacket, (0, -1, 0), segments: 10);
            s.Cylinder(0.5f, 0.3f, Gold, (0, -1.95f, 0), segments: 10);
            s.Ball(0.58f, White, (0, -2.5f, 0));
        });

    public Mesh Head { get; } =
        Shape.Mesh(shape =>
        {
            // Stays in force to the end of the lambda, so everything below is measured from the
            // middle of the head.
            using var _ = shape.Place((0, HeadRise, 0));
            // Knowing the head's surface, the sculptor can place nose, mouth, cheeks and brows by
            // x and y alone.
            var s = new Sculptor(shape, false, HeadRadii);
            s.Ball(1, Porcelain, scale: HeadRadii, segments: 20);
            // Wider than the face but set back: its front ends at z 1.25 against the face's 1.9,
            // so the hair frames the face without covering it.
            s.Ball(1, curls, (0, 0.15f, -0.45f), scale: (2.2f, 1.85f, 1.7f), segments: 16);
            s.Ball(0.22f, Coral, s.On(0, -0.42f, 0.04f), segments: 8);
            s.Line(0.07f, Plum, -0.55f, -0.82f, -0.3f, -1.02f, 0, -1.08f, 0.3f, -1.02f, 0.55f, -0.82f);
            shape.Mirrored(() =>
            {
                s.Spot(1.35f, -0.72f, 0.36f, 0.33f, Coral, layer: 0);
                // Tilts the local y axis to point out of the face, so negative y sinks the socket
                // into the head and positive y brings the pupil forward. One side is enough, as
                // mirroring makes the other.
                using (shape.Place(LampAt(1), (90, 20, 0)))
                {
                    s.Drum(0.6f, 0.4f, Gold, (0, -0.2f, 0), segments: 16);
                    s.Ball(0.26f, Ink, (0, 0.2f, 0), scale: (1, 0.35f, 1), segments: 10);
                    s.Ball(0.08f, White, (-0.12f, 0.27f, -0.14f), segments: 6);
                }
                s.Line(0.09f, Plum, 0.45f, 0.8f, 1.3f, 0.98f);
                // Three curls down the side, shrinking from 0.72 to 0.6 as they drop from 0.5 to
                // -1.
                for (var i = 0; i < 3; i++)
                    s.Ball(
                        0.72f - 0.06f * i,
                        curls,
                        (2.1f, 0.5f - 0.75f * i, -0.3f),
                        scale: (1, 0.72f, 1.25f),
                        segments: 12
                    );
                s.Bud(0.62f, 1.3f, skirt, (1.3f, -0.3f, -2.15f), (0, 0, 98), (1, 1, 0.45f), 8);
            });
            s.Ball(0.36f, Gold, (0, -0.45f, -2.25f), segments: 8);

            // From here on, heights count from the hat's base, 1.4 above the middle of the head,
            // with a slight tilt. Parts of the head itself belong above this line.
            using var hat = shape.Place((0, 1.4f, -0.1f), (-6, 0, 0));
            // Widens from 1.35 to 1.55 at the top, and the two hoops follow that flare.
            s.Drum(1.35f, 1.6f, jacket, (0, 0.8f, 0), top: 1.55f, segments: 16);
            s.Hoop(1.4f, 0.17f, Gold, (0, 0.15f, 0), segments: 16);
            s.Hoop(1.55f, 0.13f, Gold, (0, 1.6f, 0), segments: 16);
            s.Ball(1, Plum, (0, 0.05f, 1), scale: (1.15f, 0.14f, 1), segments: 10);
            s.Plate(Outlines.Star(5, 0.5f, 0.24f), 0.2f, Yellow, (0, 0.85f, 1.45f), (7, 0, 0));
            s.Ball(0.5f, skirt, (0, 1.95f, 0), segments: 10);
        });

    /// <summary>Where a lamp sits, from the middle of the head; side is -1 or 1.</summary>
    public static Vector3 LampAt(int side) => Shape.OnEllipsoid(HeadRadii, new(0.85f * side, 0.08f), lift: 0.12f);
}
