/*
 * Builds a fixed set of small models once, when the class is first used, for particles to share.
 * Of turns a drawing routine into a mesh and pairs it with a material; Flat goes through Of to
 * stand an outline upright. The fields are set in the order they are written, so a material, or a
 * model that another copies, must stay above the fields that use it.
 */
namespace Quillmoor.Game;

/// <summary>The little white meshes that particles are made of, each about one unit across.</summary>
public static class Specks
{
    static readonly Material Solid = new() { Glow = 0.6f };
    static readonly Material Bright = new() { Glow = 1 };
    static readonly Material Sheer = new() { Glow = 1, Blend = Blend.Transparent };

    public static readonly Model Puff = Of(Solid, s => s.Ball(0.5f, Color.White));
    public static readonly Model Drop = Of(Solid, s => s.Ball(0.5f, Color.White, segments: 6));
    public static readonly Model Paper = Of(
        new() { Glow = 0.7f },
        s => s.Cutout(Outlines.Rectangle(1, 0.6f), Color.White)
    );
    public static readonly Model Shard = Of(
        new() { Glow = 0.6f },
        s => s.Extrude([new(-0.35f, -0.4f), new(0.4f, -0.2f), new(-0.05f, 0.65f)], 0.08f, Color.White)
    );
    public static readonly Model Chip = Of(Solid, s => s.Box((1, 0.6f, 0.7f), Color.White));

    public static readonly Model Star = Flat(Outlines.Star(5, 0.55f, 0.27f), Bright);
    public static readonly Model Twinkle = Flat(Outlines.Star(4, 0.6f, 0.16f), Bright);
    public static readonly Model Flash = Flat(Outlines.Star(9, 0.5f, 0.28f), Bright);
    /// <summary>
    /// A kite, widest at 0.3, so it has a blunt head and a long tail down to -0.5.
    /// </summary>
    public static readonly Model Streak = Flat(
        [new(0, -0.5f), new(0.5f, 0.3f), new(0, 0.5f), new(-0.5f, 0.3f)],
        Bright
    );
    /// <summary>
    /// Swaps the material alone, so a change to the outline above reaches both streaks.
    /// </summary>
    public static readonly Model SheerStreak = Streak with { Material = Sheer };

    /// <summary>A thin ring lying flat.</summary>
    public static readonly Model Ripple = Of(Sheer, s => s.Ring(0.42f, 0.5f, 0, Color.White));

    /// <summary>A thin ring that faces the camera.</summary>
    public static readonly Model Halo = Of(Sheer, s => s.Ring(0.46f, 0.5f, 0, Color.White, turn: (-90, 0, 0)));

    /// <summary>A blot of paint lying flat.</summary>
    public static readonly Model Blot = Of(
        Solid,
        s =>
        {
            // The waves repeat after 6 and 14 points, and 42 is a multiple of both, so the outline
            // closes without a step. Its radius stays between 0.24 and 0.48.
            s.Slab(
                Outlines.Polar(42, i => 0.36f + 0.08f * float.CosPi(i / 3f) + 0.04f * float.SinPi(i / 7f)),
                0,
                Color.White
            );
            // Five droplets of radius 0.035 to 0.059. The nearest reaches in to 0.54 - 0.059 =
            // 0.481, just clear of the blot.
            s.Around(
                5,
                i => s.Disc(0.035f + 0.012f * (i % 3), Color.White, at: (0, 0, 0.54f + 0.04f * (i % 2)), segments: 7)
            );
        }
    );

    /// <summary>A shaft of light standing on its base and fading upward.</summary>
    public static readonly Model Beam = Of(
        Sheer,
        s => s.Lathe([new(0.45f, 0), new(0.5f, 2)], Coat.Gradient(Color.White, Color.White.WithAlpha(0)), segments: 16)
    );

    /// <summary>A soap bubble as the camera sees it: clear in the middle, bright at the rim.</summary>
    public static readonly Model Bubble = Of(
        Sheer,
        s =>
        {
            // Tips all that follows, so that the dome's top points at the camera.
            using var _ = s.Place(turn: (-90, 0, 0));
            // Opacity falls from 0.9 at the rim, where Y is 0, to 0.1 at the top, where Y is 0.5.
            s.Lathe(
                [new(0.5f, 0), new(0.47f, 0.17f), new(0.36f, 0.34f), new(0, 0.5f)],
                Coat.By(p => Color.White.WithAlpha(0.1f + 0.8f * MathF.Pow(1 - 2 * p.Y, 2))),
                segments: 24
            );
            // A glint, held slightly above the dome's surface so that the dome does not swallow
            // it.
            s.Ring(0.34f, 0.385f, 0, Color.White.WithAlpha(0.9f), at: (0, 0.36f, 0), from: -70, sweep: 45);
        }
    );

    /// <summary>A sheet ghost with a cat's ears and a halo.</summary>
    public static readonly Model Ghost = Of(
        new() { Glow = 0.85f, Blend = Blend.Transparent },
        s =>
        {
            s.Lathe(
                [
                    new(0, -0.7f),
                    new(0.16f, -0.45f),
                    new(0.37f, -0.15f),
                    new(0.42f, 0.1f),
                    new(0.3f, 0.36f),
                    new(0, 0.46f),
                ],
                Coat.Gradient(Palette.Sky, Color.White)
            );
            s.Torus(0.22f, 0.035f, Palette.Yellow, at: (0, 0.72f, 0), turn: (-20, 0, 0), segments: 12, sides: 4);
            s.Mirrored(() =>
            {
                s.Cone(0.13f, 0.26f, Color.White, at: (0.25f, 0.44f, 0), turn: (0, 0, -25), segments: 5);
                // At this height the body's radius is about 0.41, so the eye's centre lies on its
                // surface and half of it shows.
                s.Ball(0.055f, Palette.Ink, at: (0.14f, 0.12f, -0.39f), scale: (1, 1.4f, 0.5f), segments: 6);
            });
        }
    );

    static Model Of(Material material, Action<Shape> build) => new(Shape.Mesh(build), material);

    /// <summary>
    /// A slab is laid out flat on the ground; the quarter turn makes it face a camera that looks
    /// along +z.
    /// </summary>
    static Model Flat(Vector2[] outline, Material material) =>
        Of(material, s => s.Slab(outline, 0, Color.White, turn: (-90, 0, 0)));
}
