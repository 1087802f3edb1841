/*
 * Defines the paper and fireworks shown for a win. Shell is the shared recipe for a burst: flash,
 * ring, streaks and stars start together after the given delay, and twinkles follow 0.4 later.
 * WinFirework builds two hidden volleys from shells and confetti, then hands them with the sound
 * to a FireworkEffect on its root. It is a plain Template, not one of Particles, so Fire and
 * AttachTo do not take it and callers use Spawn.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

// For a win.
public static partial class Effects
{
    /// <summary>A popper's worth of paper, shot along the effect's up.</summary>
    public static readonly Template<Particles> Confetti = Layered(
        nameof(Confetti),
        (
            0,
            new()
            {
                Model = Specks.Paper,
                Facing = Facing.Tumbling,
                Local = true,
                Burst = 70,
                Spread = (0, 30),
                Speed = (7, 19),
                Drag = 3,
                Gravity = 6,
                Sway = 0.18f,
                Life = (1.8f, 2.8f),
                Size = (0.17f, 0.27f),
                Spin = (250, 700),
                SizeOverLife = ParticleStyle.LateFade,
                Colors = Festive,
            }
        )
    );

    /// <summary>Paper drifting down for ever over a floor 8 across.</summary>
    public static readonly Template<Particles> ConfettiRain = Layered(
        nameof(ConfettiRain),
        (
            7,
            new()
            {
                Model = Specks.Paper,
                Facing = Facing.Tumbling,
                Prewarm = true,
                Rate = 30,
                Box = new(8, 0, 8),
                Drag = 3,
                Gravity = 6,
                Sway = 0.2f,
                Life = 4,
                Size = (0.17f, 0.27f),
                Spin = (250, 600),
                SizeOverLife = ParticleStyle.LateFade,
                Colors = Festive,
            }
        )
    );

    /// <summary>One shell bursting, about 4 across.</summary>
    public static readonly Template<Particles> Firework = Shell(0, Yellow, Pink, Orange);

    /// <summary>The whole show for a win, with its sound: <c>Effects.WinFirework.Spawn(at: place)</c>, anywhere in view.</summary>
    public static readonly Template WinFirework = new(
        nameof(WinFirework),
        root =>
        {
            // Both volleys hang from this node and not from the root, so whatever moves or scales
            // it carries all the shells and poppers along, while the root stays where Spawn put
            // it.
            var show = root.Add("Show");
            show.With(new FitsTheView());
            // Hidden before they are filled, because an emitter plays as soon as its node is on:
            // otherwise both volleys would go off together while the show is being built. The
            // delays below therefore count from the moment a volley is shown.
            var (first, second) = (show.Add("First volley").Hidden(), show.Add("Second volley").Hidden());
            // Spawn and not AttachTo: AttachTo would switch the shell's own node off, and showing
            // the volley would then not be enough to play it.
            Firework.Spawn(first, new(-1.2f, 2.7f, 0));
            // A delay of 0.25 puts this shell's twinkles at 0.65, and they go on being made until
            // 1.25. The first colour also paints the ring and some of the stars, so the order of
            // the colours matters, and Shell needs at least one.
            Shell(0.25f, Mint, Teal, Yellow).Spawn(first, new(1.4f, 1.6f, 0));
            // The second volley mirrors the first: high on the right, then low on the left, where
            // the first goes from high left to lower right.
            Shell(0, Rose, Purple, Pink).Spawn(second, new(0.7f, 3.4f, 0));
            Shell(0.3f, Yellow, Orange, Red).Spawn(second, new(-1.4f, 1.2f, 0));
            // A popper low on each side, leaning inwards. A turn of 22 degrees about z tips up
            // towards negative x, so the right-hand one, with side 1, shoots left and the other
            // shoots right; the opposite sign would throw the paper out of the show.
            foreach (var side in (float[])[-1, 1])
                Confetti.Spawn(first, new(2.8f * side, -3, 0), Quaternion.Euler(0, 0, 22 * side));
            // Sits on the root, which is not hidden, and gets the volleys in order once they are
            // filled.
            root.With(
                new FireworkEffect
                {
                    effectFirework = [first, second],
                    fireworkSound = root.WithSounds(Sounds.Firework),
                }
            );
        }
    );

    /// <summary>A shell in colours of one's own that bursts after a delay.</summary>
    public static Template<Particles> Shell(float delay, params Color[] colors) =>
        Layered(
            nameof(Firework),
            (
                0,
                new()
                {
                    Model = Specks.Flash,
                    Local = true,
                    Delay = delay,
                    Burst = 1,
                    Life = 0.16f,
                    Size = 1.3f,
                    Spin = 90,
                    Colors = [Cream],
                }
            ),
            (
                0,
                new()
                {
                    Model = Specks.Halo,
                    Local = true,
                    Delay = delay,
                    Burst = 1,
                    Life = 0.4f,
                    Size = 3.2f,
                    SizeOverLife = ParticleStyle.Swell,
                    AlphaOverLife = ParticleStyle.Fade,
                    Colors = [colors[0]],
                }
            ),
            (
                0,
                new()
                {
                    Model = Specks.Streak,
                    Facing = Facing.Stretched,
                    Stretch = 0.22f,
                    Local = true,
                    Delay = delay,
                    Burst = 56,
                    Speed = (5.5f, 6.5f),
                    Drag = 3.2f,
                    Gravity = 1.6f,
                    Life = (0.8f, 1.15f),
                    Size = 0.13f,
                    Colors = colors,
                }
            ),
            (
                0,
                new()
                {
                    Model = Specks.Star,
                    Local = true,
                    Delay = delay,
                    Burst = 12,
                    Speed = (3, 5),
                    Drag = 3.2f,
                    Gravity = 1.6f,
                    Life = (0.9f, 1.3f),
                    Size = (0.2f, 0.34f),
                    Spin = 180,
                    Colors = [colors[0], White],
                }
            ),
            (
                0,
                new()
                {
                    Model = Specks.Twinkle,
                    Local = true,
                    Delay = delay + 0.4f,
                    Rate = 36,
                    Duration = 0.6f,
                    Radius = (0.8f, 2),
                    Gravity = 1.5f,
                    Life = 0.35f,
                    Size = (0.2f, 0.36f),
                    SizeOverLife = ParticleStyle.Blink,
                }
            )
        );
}
