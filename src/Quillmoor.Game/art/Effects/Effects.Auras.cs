/*
 * Defines the templates for effects that cling to a character or fill the air over a floor.
 * Layered gives each style a child node at the height paired with it and leaves an empty emitter
 * on the root; SpeedTrail builds its own root because it needs ribbons too. Fire or AttachTo then
 * make the copies that are seen. Height, speed, rate and life are tuned together: rain starts 14
 * up and falls at 20 for 0.72, so it covers 14.4 and ends just under the floor. Shield's bubbles
 * come every 0.4 and live 0.8, so two overlap and one covers the other's fade.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

// What a character wears, and what hangs in a scene's air. All but the revive go on until they are stopped or hidden.
public static partial class Effects
{
    /// <summary>
    /// The twinkling half of SpeedTrail, kept apart from the ribbons because the trail's builder
    /// puts it straight on the root. No Duration is set, so it emits for as long as the trail
    /// plays. At 14 a second with half a second of life, about 7 twinkles are alive at once;
    /// raising either number raises that count. Each drifts only 0.5 times 0.5, or 0.25, before it
    /// goes. The box has no height, and the root adds none, so unlike a style given to Layered this
    /// one has no lift of its own.
    /// </summary>
    static readonly ParticleStyle SpeedTwinkles = new()
    {
        Model = Specks.Twinkle,
        Rate = 14,
        Box = new(0.8f, 0, 0.6f),
        Radius = (0.2f, 1.2f),
        Spread = 0,
        Speed = 0.5f,
        Life = 0.5f,
        Size = (0.2f, 0.35f),
        SizeOverLife = ParticleStyle.Blink,
        Colors = [White, Yellow],
    };

    /// <summary>Bright lines left behind by a boosted runner.</summary>
    public static readonly Template<Particles> SpeedTrail = new(
        nameof(SpeedTrail),
        root =>
        {
            // One ribbon on each side of the runner, at x -0.32 and 0.32, both 0.6 up. The cast is
            // needed because a bare collection expression has no type for foreach to walk. Ribbons
            // are children of the root, so a scale given to Fire or AttachTo spreads them as well:
            // at scale 2 they sit 0.64 out. Seconds sets the length together with the runner's
            // pace: at 10 a second, 0.45 leaves a line about 4.5 long, and a runner who stands
            // still leaves next to none.
            foreach (var side in (float[])[-1, 1])
                root.Add("Ribbon", at: new(0.32f * side, 0.6f, -0.1f))
                    .With(
                        new Trail
                        {
                            Width = 0.2f,
                            Seconds = 0.45f,
                            Color = Yellow,
                        }
                    );
            // The emitter returned here is the handle callers get, and it has to be the one on the
            // root: Fire and AttachTo move, scale and switch the node of whatever the template
            // returns. Were a child's emitter returned instead, they would act on that child and
            // leave the ribbons behind. Layered puts ParticleStyle.Nothing in this place; here the
            // root does real work. To lift the twinkles, give them a child node of their own and
            // keep an empty emitter on the root.
            return root.With(new Particles { Style = SpeedTwinkles });
        }
    );

    /// <summary>Puffs at a runner's heels.</summary>
    public static readonly Template<Particles> Smoke = Layered(
        nameof(Smoke),
        (
            0.12f,
            new()
            {
                Model = Specks.Puff,
                Rate = 22,
                Box = new(0.4f, 0, 0.3f),
                Spread = (0, 70),
                Speed = (0.4f, 0.9f),
                Life = (0.4f, 0.65f),
                Size = (0.32f, 0.55f),
                Colors = [White, Cream],
            }
        )
    );

    /// <summary>A bubble around the cat.</summary>
    public static readonly Template<Particles> Shield = Layered(
        nameof(Shield),
        (
            0.95f,
            new()
            {
                Model = Specks.Bubble,
                Local = true,
                Prewarm = true,
                Rate = 2.5f,
                Life = 0.8f,
                Size = 2.6f,
                SizeOverLife = Curve.Linear((0, 0.97f), (1, 1.03f)),
                AlphaOverLife = Curve.Linear((0, 0), (0.35f, 1), (0.65f, 1), (1, 0)),
                Colors = [Tint(Sky, 0.45f)],
            }
        ),
        (
            0.95f,
            new()
            {
                Model = Specks.Twinkle,
                Local = true,
                Rate = 8,
                Radius = 1.3f,
                Spread = (30, 130),
                Swirl = 140,
                Life = 0.7f,
                Size = 0.35f,
                SizeOverLife = ParticleStyle.Blink,
            }
        )
    );

    /// <summary>A shaft of gold and rising stars; it plays once.</summary>
    public static readonly Template<Particles> Revive = Layered(
        nameof(Revive),
        (
            0,
            new()
            {
                Model = Specks.Beam,
                Facing = Facing.Upright,
                Local = true,
                Burst = 1,
                Life = 1.1f,
                Size = 1.9f,
                SizeOverLife = Curve.Linear((0, 0.3f), (0.15f, 1)),
                AlphaOverLife = Curve.Linear((0.4f, 0.7f), (1, 0)),
                Colors = [Tint(Yellow, 0.65f)],
            }
        ),
        (
            0.06f,
            new()
            {
                Model = Specks.Ripple,
                Facing = Facing.Upright,
                Local = true,
                Rate = 4,
                Duration = 0.45f,
                Life = 0.7f,
                Size = 4,
                SizeOverLife = ParticleStyle.Swell,
                AlphaOverLife = ParticleStyle.Fade,
                Colors = [Yellow],
            }
        ),
        (
            0.1f,
            new()
            {
                Model = Specks.Star,
                Local = true,
                Burst = 8,
                Rate = 30,
                Duration = 0.7f,
                Radius = 1,
                Spread = 90,
                Swirl = 260,
                Gravity = -11,
                Life = (0.7f, 0.95f),
                Size = (0.3f, 0.5f),
                Spin = 200,
                Colors = [Yellow, White, Gold],
            }
        )
    );

    /// <summary>Twinkles around something precious, centred on it.</summary>
    public static readonly Template<Particles> Sparkle = Layered(
        nameof(Sparkle),
        (
            0,
            new()
            {
                Model = Specks.Twinkle,
                Burst = 3,
                Rate = 9,
                Radius = (0.5f, 1.1f),
                Gravity = -0.6f,
                Life = (0.5f, 0.9f),
                Size = (0.25f, 0.5f),
                SizeOverLife = ParticleStyle.Blink,
                Colors = [White, Yellow, Cream],
            }
        )
    );

    /// <summary>Sparks rising from a floor 24 across.</summary>
    public static readonly Template<Particles> Embers = Layered(
        nameof(Embers),
        (
            0,
            new()
            {
                Model = Specks.Twinkle,
                Prewarm = true,
                Rate = 60,
                Box = new(24, 0, 24),
                Spread = (0, 20),
                Speed = (1.2f, 2.8f),
                Sway = 0.3f,
                Life = (2, 4),
                Size = (0.2f, 0.45f),
                Spin = 120,
                Colors = [Yellow, Cream],
                EndColor = Gold,
            }
        )
    );

    /// <summary>Slow lights in the air over a floor 24 across.</summary>
    public static readonly Template<Particles> Fireflies = Layered(
        nameof(Fireflies),
        (
            3,
            new()
            {
                Prewarm = true,
                Rate = 14,
                Box = new(24, 5, 24),
                Speed = 0.3f,
                Sway = 0.15f,
                Life = (3, 4),
                Size = (0.25f, 0.4f),
                SizeOverLife = ParticleStyle.Blink,
                Colors = [Yellow, Cream],
            }
        )
    );

    /// <summary>Rain on a floor 24 across.</summary>
    public static readonly Template<Particles> Rain = Layered(
        nameof(Rain),
        (
            14,
            new()
            {
                Model = Specks.SheerStreak,
                Facing = Facing.Stretched,
                Stretch = 0.045f,
                Prewarm = true,
                Rate = 220,
                Box = new(24, 0, 24),
                Spread = (178, 180),
                Speed = 20,
                Life = 0.72f,
                Size = 0.05f,
                SizeOverLife = null,
                Colors = [Tint(Sky, 0.6f).WithAlpha(0.55f)],
            }
        )
    );
}
