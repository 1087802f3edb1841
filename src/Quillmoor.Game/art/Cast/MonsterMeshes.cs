/*
 * Sews the meshes of one monster from a felt colour and a trim colour. Body, Arm and Foot are
 * built once for each instance, while Mouth is static and serves every colour. The body is a ball
 * covered by Shag and given eyes by Button, both working on the ellipsoid that Radii describes.
 * Arm, Foot and Mouth have their origin at the joint, so that a node can turn or stretch them from
 * there.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>The felt of one colour of monster.</summary>
public sealed class MonsterMeshes(Color felt, Color trim)
{
    public static readonly Xyz Radii = (1.3f, 1.2f, 1.15f);

    /// <summary>Hinged along the upper lip, so stretching it downward opens it.</summary>
    public static readonly Mesh Mouth = Shape.Mesh(s =>
    {
        // The half-turn hangs the dome below y = 0 and the disc closes it there. Scaling y leaves
        // that edge in place.
        s.Dome(1, Color.Hex(0x6B1E4A), turn: (180, 0, 0), scale: (0.74f, 0.42f, 0.36f), segments: 14);
        s.Disc(1, Color.Hex(0x6B1E4A), scale: (0.74f, 1, 0.36f), segments: 14);
        s.Ball(1, Pink, (0, -0.29f, 0.16f), scale: (0.36f, 0.1f, 0.16f), segments: 8);
    });

    public Mesh Body { get; } =
        Shape.Mesh(shape =>
        {
            var s = new Sculptor(shape, false, Radii);
            s.Ball(1, Coat.Gradient(Shade(felt, 0.2f), felt), scale: Radii, segments: 14);
            Shag(s, felt);
            // Even teeth are the long ones. The i * i term sets the outer teeth back along the
            // curve of the lip: z is 1.31 in the middle and 1.15 at the ends.
            for (var i = -2; i <= 2; i++)
                s.Bud(
                    0.125f,
                    i % 2 == 0 ? 0.24f : 0.17f,
                    White,
                    (0.26f * i, -0.06f, 1.31f - 0.04f * i * i),
                    (180, 0, 0),
                    (1, 1, 0.6f)
                );
            s.Tube(
                [
                    (-0.76f, 0, 0.98f),
                    (-0.48f, -0.03f, 1.22f),
                    (0, -0.04f, 1.31f),
                    (0.48f, -0.03f, 1.22f),
                    (0.76f, 0, 0.98f),
                ],
                0.09f,
                Shade(felt, 0.25f)
            );
            s.Ball(1, felt, (0, -0.03f, 0.95f), scale: (0.76f, 0.2f, 0.38f), segments: 10);
            shape.Mirrored(() =>
                s.Tube(
                    [(0.6f, 0.85f, 0.15f), (1, 1.3f, 0.15f), (0.85f, 1.8f, 0.2f)],
                    0.27f,
                    Coat.Bands(Cream, trim, 5),
                    0.03f,
                    7
                )
            );
            Button(s, -0.42f, 0.34f, Cream);
            Button(s, 0.46f, 0.27f, trim);
        });

    public Mesh Arm { get; } =
        Shape.Mesh(s =>
        {
            s.Capsule(0.27f, 1.1f, felt, (0, -0.35f, 0));
            for (var claw = -1; claw <= 1; claw++)
                s.Cone(0.09f, 0.26f, Cream, (0.14f * claw, -0.93f, 0), (180, 0, 18 * claw), segments: 5);
        });

    public Mesh Foot { get; } =
        Shape.Mesh(s =>
        {
            // The centre at -0.32 and the half-height of 0.28 put the sole 0.6 below the origin,
            // the height at which the model hangs the foot.
            s.Ball(1, Shade(felt, 0.25f), (0, -0.32f, 0.18f), scale: (0.4f, 0.28f, 0.55f), segments: 8);
            for (var claw = -1; claw <= 1; claw++)
                s.Cone(
                    0.1f,
                    0.24f,
                    Cream,
                    (0.18f * claw, -0.4f, 0.73f - 0.06f * claw * claw),
                    (90, 20 * claw, 0),
                    segments: 5
                );
        });

    /// <summary>Drooping tufts in a sunflower spiral, sparing the face.</summary>
    static void Shag(Sculptor s, Color felt)
    {
        const int Tufts = 90;
        for (var i = 0; i < Tufts; i++)
        {
            // Height falls evenly from 1 to about -0.63, so the square root below stays real and
            // the underside stays bare. Each tuft turns 137.5 degrees on from the last, the golden
            // angle, which keeps them from lining up in columns.
            var (height, yaw) = (1 - 1.65f * i / Tufts, 137.5f * i);
            var direction = Vector3.AtYaw(yaw) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
            if (direction.Z > 0.6f)
                continue;
            // The arc cosine alone would stand a tuft straight out from the ball; the extra 42
            // degrees tips it down. At i = 30 the height is 0.45 and the droop 63 + 42 = 105, just
            // below level. The first six, above 0.9, stay upright.
            var droop = MathF.Acos(height) * Maths.ToDegrees + (height > 0.9f ? 0 : 42);
            s.Bud(
                0.27f,
                0.55f,
                Coat.Gradient(felt, Tint(felt, 0.15f + 0.12f * (i % 3))),
                direction * (Vector3)Radii * 0.87f,
                (droop, yaw, 0),
                segments: 4
            );
        }
    }

    /// <summary>An eye: a button sewn on with a cross of thread.</summary>
    static void Button(Sculptor s, float x, float radius, Color color)
    {
        using var _ = s.Shape.Place(s.On(x, 0.52f, 0.04f), (72, 40 * x, 0));
        s.Hoop(radius, 0.06f, color, segments: 14);
        s.Drum(radius, 0.06f, color, segments: 14);
        // Thicker than the 0.06 button, so it shows through the face; the thread, at 0.13, stands
        // out further still.
        s.Drum(radius * 0.58f, 0.1f, Ink, segments: 12);
        s.Shape.Around(2, i => s.Shape.Box((radius * 0.6f, 0.13f, 0.035f), White, turn: (0, 45 + 90 * i, 0)));
    }
}
