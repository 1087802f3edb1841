/*
 * Declares the minigame's particle effects as shared templates, which callers attach to a node and
 * either show at once or set off later. Drops and Foam are base styles that several templates copy
 * through with-expressions, overriding some values, so a change to a base reaches the effects that
 * don't set that value themselves. Static fields are initialised from top to bottom, so both bases
 * must stay above the templates that copy them.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.Whale;

/// <summary>The channel's water and wind, as particles.</summary>
public static class Spray
{
    /// <summary>
    /// Sets neither Burst nor Rate, so a template built on it has to say how its drops come out.
    /// The Gravity of 14 carries over to Step, Bite and Spout, while Vortex sets its own to 0.
    /// </summary>
    static readonly ParticleStyle Drops = new()
    {
        Model = Specks.Drop,
        Spread = (10, 45),
        Gravity = 14,
        Colors = [White, Tint(Sky, 0.5f)],
    };

    /// <summary>
    /// Rapids and Surf keep its Prewarm, Speed and Life and change only how much foam there is, how
    /// large and over what area. Wash turns Prewarm off, so its trail builds up from nothing.
    /// </summary>
    static readonly ParticleStyle Foam = new()
    {
        Model = Specks.Puff,
        Prewarm = true,
        Spread = (0, 60),
        Speed = (0.2f, 0.6f),
        Life = (0.5f, 0.8f),
        Colors = [White, Sky.Lighter(0.7f)],
    };

    /// <summary>
    /// A burst of five with no Rate, so it has to be set off again for each splash. WhaleCast
    /// attaches it to a cat without showing it and hands it to a PawSplash.
    /// </summary>
    public static readonly Template<Particles> Step = Effects.Layered(
        nameof(Step),
        (
            0.15f,
            Drops with
            {
                Burst = 5,
                Radius = 0.25f,
                Spread = (30, 70),
                Speed = (2.5f, 4),
                Life = 0.2f,
                Size = (0.14f, 0.24f),
            }
        )
    );

    /// <summary>Rings around whatever stands or floats in the water.</summary>
    public static readonly Template<Particles> Wake = Effects.Layered(
        nameof(Wake),
        (
            Channel.WaterLevel + 0.04f,
            new()
            {
                Model = Specks.Ripple,
                Facing = Facing.Upright,
                Rate = 3.5f,
                Speed = 0,
                Life = 0.6f,
                Size = 1.7f,
                SizeOverLife = Curve.Linear((0, 0.4f), (1, 1)),
                AlphaOverLife = ParticleStyle.Fade,
            }
        )
    );

    /// <summary>The foam that a box leaves behind.</summary>
    public static readonly Template<Particles> Wash = Effects.Layered(
        nameof(Wash),
        (
            0,
            Foam with
            {
                Prewarm = false,
                Rate = 36,
                Radius = 0.55f,
                Spread = 90,
                Speed = 0.4f,
                Life = (0.25f, 0.4f),
                Size = (0.16f, 0.3f),
            }
        )
    );

    /// <summary>
    /// The box is as wide as the gap between the walls, whose inner faces stand at HalfWidth on
    /// either side, so the foam line has no gaps at the edges.
    /// </summary>
    public static readonly Template<Particles> Rapids = Effects.Layered(
        nameof(Rapids),
        (0.08f, Foam with { Rate = 90, Box = new(2 * Channel.HalfWidth, 0, 0.3f), Size = (0.12f, 0.3f) })
    );

    /// <summary>Where the current breaks over the whale's lip.</summary>
    public static readonly Template<Particles> Surf = Effects.Layered(
        nameof(Surf),
        (0.1f, Foam with { Rate = 60, Box = new(17, 0, 0.8f), Size = (0.6f, 1.2f) })
    );

    /// <summary>
    /// One burst and no Rate: WhaleScene attaches it unshown, then activates and plays it when the
    /// match raises Bit.
    /// </summary>
    public static readonly Template<Particles> Bite = Effects.Layered(
        nameof(Bite),
        (
            0.3f,
            Drops with
            {
                Burst = 44,
                Box = new(13, 0, 1),
                Speed = (5, 10),
                Life = (0.6f, 0.9f),
                Size = (0.3f, 0.6f),
            }
        )
    );

    /// <summary>
    /// Runs without end, unlike Step and Bite. At 55 drops a second that live about 1.05 seconds,
    /// some 58 are in the air at once.
    /// </summary>
    public static readonly Template<Particles> Spout = Effects.Layered(
        nameof(Spout),
        (
            0,
            Drops with
            {
                Prewarm = true,
                Rate = 55,
                Spread = (4, 26),
                Speed = (7, 9),
                Life = (0.9f, 1.2f),
                Size = (0.45f, 0.9f),
            }
        )
    );

    /// <summary>Spray that whirls about the effect's up and closes in on it.</summary>
    public static readonly Template<Particles> Vortex = Effects.Layered(
        nameof(Vortex),
        (
            0,
            Drops with
            {
                Facing = Facing.Stretched,
                Stretch = 0.08f,
                Local = true,
                Rate = 90,
                Radius = (6, 8),
                Spread = (100, 125),
                Speed = (-9, -7),
                Gravity = 0,
                Swirl = 200,
                Life = 0.65f,
                Size = (0.18f, 0.36f),
            }
        )
    );

    /// <summary>Streaks that fly along the effect's up.</summary>
    public static readonly Template<Particles> Gale = Effects.Layered(
        nameof(Gale),
        (
            0,
            new()
            {
                Model = Specks.SheerStreak,
                Facing = Facing.Stretched,
                Stretch = 0.2f,
                Rate = 110,
                Box = new(11, 8, 5),
                Spread = (0, 2),
                Speed = (24, 30),
                Life = 0.9f,
                Size = (0.07f, 0.14f),
                SizeOverLife = ParticleStyle.Blink,
                Colors = [White.WithAlpha(0.7f)],
            }
        )
    );
}
