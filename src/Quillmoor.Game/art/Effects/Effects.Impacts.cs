/*
 * Defines effects that end by themselves: each layer makes its specks in a Burst, or at a Rate
 * that a Duration cuts short. Heights are measured from where the caller fires. Bonk and Sparks
 * start at 0 and belong at the point of contact, while Splat is fired at the feet, so its flash
 * and drops are raised by 1 and its blot by only 0.04, just clear of the ground. Delay and life
 * give the length: the blot waits 0.08 and lives 2.4, so it is gone after 2.48. Soul climbs 1.5
 * times 2, from 0.9 to about 3.9.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

// Things that happen once. The pale ones take a tint well.
public static partial class Effects
{
    /// <summary>A ring of puffs at the feet.</summary>
    public static readonly Template<Particles> Dust = Layered(
        nameof(Dust),
        (
            0.12f,
            new()
            {
                Model = Specks.Puff,
                Burst = 13,
                Spread = (78, 90),
                Radius = 0.35f,
                Speed = (3.5f, 5),
                Drag = 5,
                Gravity = -1.2f,
                Life = (0.45f, 0.65f),
                Size = (0.32f, 0.55f),
                Colors = [Cream, White],
            }
        )
    );

    /// <summary>A cloud big enough to vanish in.</summary>
    public static readonly Template<Particles> Poof = Layered(
        nameof(Poof),
        (
            0.8f,
            new()
            {
                Model = Specks.Puff,
                Burst = 18,
                Radius = 0.4f,
                Speed = (3.5f, 5.5f),
                Drag = 5.5f,
                Gravity = -2,
                Life = (0.55f, 0.85f),
                Size = (0.7f, 1.15f),
                Colors = [White, Cream],
            }
        ),
        (
            0.8f,
            new()
            {
                Model = Specks.Twinkle,
                Burst = 7,
                Speed = (6, 8),
                Drag = 4,
                Life = 0.55f,
                Size = 0.4f,
                Colors = [Yellow],
            }
        )
    );

    /// <summary>A flash and stars at the very point of a knock.</summary>
    public static readonly Template<Particles> Bonk = Layered(
        nameof(Bonk),
        (
            0,
            new()
            {
                Model = Specks.Flash,
                Burst = 1,
                Life = 0.22f,
                Size = 2.2f,
                Spin = 60,
                Colors = [Cream],
            }
        ),
        (
            0,
            new()
            {
                Model = Specks.Star,
                Burst = 7,
                Spread = (10, 110),
                Speed = (6, 9),
                Drag = 4,
                Gravity = 5,
                Life = (0.55f, 0.8f),
                Size = (0.4f, 0.6f),
                Spin = (200, 400),
                Colors = [Yellow, Gold],
            }
        )
    );

    /// <summary>Fire it on the surface of the water.</summary>
    public static readonly Template<Particles> Splash = Splashing(nameof(Splash), White, Tint(Sky, 0.4f), Sky);

    /// <summary>
    /// The same shape and timing as Splash, since both come from Splashing; a change there alters
    /// both, and only the colours are set here. Drops use all three colours, but puffs and ripples
    /// take just the first, so putting Orange in front would turn the foam and rings orange. Like
    /// Splash, it belongs on the surface itself, because its layers start at 0 and 0.05. The
    /// initializer runs with the class's other static fields, and C# does not fix their order
    /// between the files of a partial class, so build it from arguments and not from a field of
    /// Effects declared elsewhere.
    /// </summary>
    public static readonly Template<Particles> LavaSplash = Splashing(nameof(LavaSplash), Yellow, Gold, Orange);

    /// <summary>A pane about 2 across going to pieces.</summary>
    public static readonly Template<Particles> Shards = Layered(
        nameof(Shards),
        (
            0,
            new()
            {
                Model = Specks.Shard,
                Facing = Facing.Tumbling,
                Burst = 28,
                Box = new(1.7f, 0, 1.7f),
                Spread = (0, 70),
                Speed = (2.5f, 6.5f),
                Gravity = 13,
                Life = (0.9f, 1.5f),
                Size = (0.22f, 0.6f),
                Spin = (200, 600),
                SizeOverLife = ParticleStyle.LateFade,
                Colors = [White, Tint(Sky, 0.5f), Sky],
            }
        ),
        (
            0.2f,
            new()
            {
                Model = Specks.Twinkle,
                Burst = 10,
                Box = new(2, 0.4f, 2),
                Speed = (1, 3),
                Life = (0.3f, 0.6f),
                Size = (0.3f, 0.55f),
                SizeOverLife = ParticleStyle.Blink,
            }
        )
    );

    /// <summary>Bits of wood, stone or candy: give it the tint.</summary>
    public static readonly Template<Particles> Crumbs = Layered(
        nameof(Crumbs),
        (
            0,
            new()
            {
                Model = Specks.Chip,
                Facing = Facing.Tumbling,
                Burst = 16,
                Radius = (0, 0.3f),
                Spread = (5, 50),
                Speed = (4, 8),
                Gravity = 16,
                Life = (0.55f, 0.85f),
                Size = (0.12f, 0.3f),
                Spin = (200, 600),
                SizeOverLife = ParticleStyle.LateFade,
                Colors = [White, Shade(White, 0.2f)],
            }
        )
    );

    /// <summary>A cartoon hit: a burst of pink paint and a blot on the ground. Fire it at the feet.</summary>
    public static readonly Template<Particles> Splat = Layered(
        nameof(Splat),
        (
            1,
            new()
            {
                Model = Specks.Flash,
                Burst = 1,
                Life = 0.22f,
                Size = 3.2f,
                Spin = 60,
                Colors = [Cream],
            }
        ),
        (
            1,
            new()
            {
                Model = Specks.Drop,
                Facing = Facing.Stretched,
                Stretch = 0.025f,
                Burst = 24,
                Radius = 0.4f,
                Spread = (10, 90),
                Speed = (3.5f, 7),
                Gravity = 16,
                Life = (0.5f, 0.75f),
                Size = (0.16f, 0.36f),
                Colors = [Pink, Rose, Pink],
            }
        ),
        (
            0.04f,
            new()
            {
                Model = Specks.Blot,
                Facing = Facing.Upright,
                Burst = 1,
                Delay = 0.08f,
                Life = 2.4f,
                Size = 2.8f,
                Spin = 0.01f,
                SizeOverLife = Curve.Linear((0, 0.2f), (0.06f, 1), (0.85f, 1), (1, 0)),
                Colors = [Pink],
            }
        )
    );

    /// <summary>Metal on metal, at the very point.</summary>
    public static readonly Template<Particles> Sparks = Layered(
        nameof(Sparks),
        (
            0,
            new()
            {
                Model = Specks.Streak,
                Facing = Facing.Stretched,
                Burst = 14,
                Spread = (0, 100),
                Speed = (4, 9),
                Drag = 2,
                Gravity = 10,
                Life = (0.3f, 0.55f),
                Size = 0.13f,
                Colors = [Cream, Yellow],
                EndColor = Orange,
            }
        )
    );

    /// <summary>A little ghost who floats up and away.</summary>
    public static readonly Template<Particles> Soul = Layered(
        nameof(Soul),
        (
            0.9f,
            new()
            {
                Model = Specks.Ghost,
                Burst = 1,
                Spread = 0,
                Speed = 1.5f,
                Sway = 0.2f,
                Life = 2,
                Size = 1.15f,
                SizeOverLife = Curve.Linear((0, 0.2f), (0.15f, 1)),
                AlphaOverLife = Curve.Linear((0.6f, 0.9f), (1, 0)),
            }
        )
    );

    /// <summary>
    /// Three layers make a splash: drops thrown steeply up, puffs pushed out almost flat, and
    /// ripples on the surface. Spread is an angle from straight up, so 3 to 26 makes a column and
    /// 70 to 88 a skirt. Speed, gravity and life belong together: a drop thrown straight up at 11
    /// against 18 peaks near 3.4 after 0.6, and one at 5 is back at the surface after 0.56, before
    /// its life of at least 0.7 ends. Ripples come 0.2 apart for 0.35, so only about two are made.
    /// An empty colors would throw at colors[0].
    /// </summary>
    static Template<Particles> Splashing(string name, params Color[] colors) =>
        Layered(
            name,
            (
                0,
                new()
                {
                    Model = Specks.Drop,
                    Facing = Facing.Stretched,
                    Stretch = 0.035f,
                    Burst = 34,
                    Radius = (0.2f, 0.6f),
                    Spread = (3, 26),
                    Speed = (5, 11),
                    Gravity = 18,
                    Life = (0.7f, 1),
                    Size = (0.2f, 0.44f),
                    Colors = colors,
                }
            ),
            (
                0.05f,
                new()
                {
                    Model = Specks.Puff,
                    Burst = 10,
                    Radius = 0.5f,
                    Spread = (70, 88),
                    Speed = (2, 3),
                    Drag = 4,
                    Life = (0.4f, 0.6f),
                    Size = (0.45f, 0.7f),
                    Colors = [colors[0]],
                }
            ),
            (
                0.05f,
                new()
                {
                    Model = Specks.Ripple,
                    Facing = Facing.Upright,
                    Rate = 5,
                    Duration = 0.35f,
                    Life = 0.9f,
                    Size = 4,
                    SizeOverLife = ParticleStyle.Swell,
                    AlphaOverLife = ParticleStyle.Fade,
                    Colors = [colors[0]],
                }
            )
        );
}
