/*
 * Draws the flat marks around a fighter: range ring, footing, sights and aiming arrows. The meshes
 * are built once around the origin and carry their own colours, so AddMark can give them one
 * shared material and only has to place and scale them.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>The rings and arrows on the cloth that say who can hit whom.</summary>
static class FighterMarks
{
    /// <summary>The range ring's radius at scale 1; melee's fixed scale then matches its fixed range.</summary>
    public const float RingRadius = 3.375f / 1.95f;

    /// <summary>
    /// 24 dashes of 10 degrees, one every 15, leave gaps of 5. The stroke lies inside RingRadius,
    /// so the outer edge marks the range: at scale 1.95 it is 3.375.
    /// </summary>
    public static readonly Mesh Range = Shape.Mesh(s =>
        s.Around(24, _ => s.Ring(RingRadius - 0.05f, RingRadius, 0, White.WithAlpha(0.9f), segments: 2, sweep: 10))
    );

    public static readonly Mesh Footing = Shape.Mesh(s => s.Ring(0.58f, 0.7f, 0, Plum.WithAlpha(0.5f), segments: 16));

    public static readonly Mesh Sights = Shape.Mesh(s =>
        s.Around(
            4,
            _ =>
            {
                // Each arc runs from 14 to 76 degrees of its quarter, leaving gaps of 28 for the
                // arrowheads, which point inwards.
                s.Ring(0.85f, 1.1f, 0, Yellow, segments: 5, from: 14, sweep: 62);
                s.Triangle((0, 0, 0.8f), (-0.24f, 0, 1.4f), (0.24f, 0, 1.4f), Yellow);
            }
        )
    );

    /// <summary>Chevrons along +z, fading with distance.</summary>
    public static readonly Mesh Aim = Shape.Mesh(s =>
    {
        Vector2[] chevron =
        [
            new(0, 0),
            new(0.5f, -0.35f),
            new(0.5f, 0.1f),
            new(0, 0.45f),
            new(-0.5f, 0.1f),
            new(-0.5f, -0.35f),
        ];
        // Six chevrons from z = 1.1 to 4.85, their opacity falling from 1 to 0.45.
        for (var i = 0; i < 6; i++)
            s.Slab(chevron, 0, Red.WithAlpha(1 - 0.11f * i), at: (0, 0, 1.1f + 0.75f * i));
    });

    static readonly Material Chalk = new() { Blend = Blend.Transparent, Glow = 1 };

    public static Node AddMark(this Node parent, string name, Mesh mesh, float scale = 1) =>
        parent
            .Add(name, at: Vector3.Up * 0.15f, scale: scale)
            .With(
                new Visual
                {
                    Mesh = mesh,
                    Material = Chalk,
                    CastsShadow = false,
                }
            )
            .Node;
}
