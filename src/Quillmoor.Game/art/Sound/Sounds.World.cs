/*
 * Builds short clips of impacts, breakages, machines and weather out of synthesised layers. Each
 * field gives Effect or Loop a name, a length in seconds, a recipe and, unless the default will
 * do, a level. A recipe works by changing the tape it is handed, laying sample arrays on it at a
 * start time and gain, so a chain of calls and a block of statements do the same job. Scatter
 * takes a function instead of finished samples, so that each grain can draw its own pitch or
 * length through Between. Shatter and Bed hold layers that recipes reuse at different times and
 * pitches.
 */
using static Quillmoor.Game.Synth;
using static Quillmoor.Game.Tape;

namespace Quillmoor.Game;

// Things that hit, break and whirr, and the weather.
public static partial class Sounds
{
    /// <summary>
    /// The noise sweeps down from 2200 to 700 Hz and is over in 0.09 s, well before the 0.22 s
    /// thump, which gives the blow a sharp front and a dull tail.
    /// </summary>
    public static readonly AudioClip Hit = Effect(
        nameof(Hit),
        0.28f,
        t => t.Add(Thump(0.22f, 135)).Add(Noise(0.09f, [2200, 700]), gain: 0.9f),
        level: -2
    );

    public static readonly AudioClip Bonk = Effect(
        nameof(Bonk),
        0.35f,
        t => t.Add(Wood(0.25f, 430)).Add(Tone(0.28f, [620, 300, 250], buzz: 0.6f), gain: 0.7f),
        level: -2
    );

    /// <summary>
    /// The bubbles are held back to 0.08 s so that the thump lands first.
    /// </summary>
    public static readonly AudioClip Splat = Effect(
        nameof(Splat),
        0.45f,
        t =>
            t.Add(Thump(0.16f, 115))
                .Add(Noise(0.3f, [2400, 700, 350], focus: 3).Flutter(42, 0.6f))
                .Scatter(5, 0.08f, 0.3f, () => Bubble(t.Between(250, 600)), 0.4f),
        level: -2
    );

    /// <summary>Wood against wood: a crate, a plank.</summary>
    public static readonly AudioClip Bump = Effect(
        nameof(Bump),
        0.3f,
        t => t.Add(Wood(0.2f, 210)).Add(Noise(0.04f, [1000]), gain: 0.5f).Add(Wood(0.12f, 280), 0.08f, 0.4f),
        level: -5
    );

    /// <summary>
    /// The faint wooden tick at 0.1 s comes just after the 0.09 s ring has ended, so it is heard as
    /// a second, smaller knock.
    /// </summary>
    public static readonly AudioClip Stone = Effect(
        nameof(Stone),
        0.25f,
        t =>
            t.Add(Ring(0.09f, 720, 1, 1.7f, 2.45f, 3.6f))
                .Add(Thump(0.13f, 150), gain: 0.7f)
                .Add(Noise(0.03f, [2600]), gain: 0.5f)
                .Add(Wood(0.05f, 980), 0.1f, 0.3f),
        level: -4
    );

    /// <summary>A folded paper tile slapped on the ground.</summary>
    public static readonly AudioClip Paper = Effect(
        nameof(Paper),
        0.35f,
        t =>
            t.Add(Noise(0.07f, [2200, 1300], focus: 0.7f))
                .Add(Thump(0.08f, 180), gain: 0.6f)
                .Add(Noise(0.25f, [3200, 4500], 0.25f).Flutter(30), 0.06f, 0.2f),
        level: -4
    );

    public static readonly AudioClip Clang = Effect(
        nameof(Clang),
        0.8f,
        t => t.Add(Metal(0.8f, 690)).Add(Noise(0.02f, [4000]), gain: 0.6f),
        level: -4
    );

    /// <summary>A great hammer or press coming down.</summary>
    public static readonly AudioClip Slam = Effect(
        nameof(Slam),
        0.7f,
        t =>
            t.Add(Thump(0.5f, 70)).Add(Wood(0.25f, 190), gain: 0.8f).Add(Noise(0.35f, [1200, 250]), gain: 0.6f).Room =
                0.2f,
        level: -1
    );

    /// <summary>
    /// The hiss starts alone, and the thump and metal share one start at 0.16 s so that they land
    /// as a single blow. Move both together, or it splits in two.
    /// </summary>
    public static readonly AudioClip Piston = Effect(
        nameof(Piston),
        0.5f,
        t =>
            t.Add(Noise(0.3f, [4500, 2200], 0.15f, 2), gain: 0.5f)
                .Add(Thump(0.15f, 120), 0.16f)
                .Add(Metal(0.2f, 420), 0.16f, 0.4f),
        level: -5
    );

    /// <summary>
    /// The noise fills the clip exactly, so change both 0.42 s lengths together: a shorter clip
    /// would not hold the whole swell.
    /// </summary>
    public static readonly AudioClip Whoosh = Effect(
        nameof(Whoosh),
        0.42f,
        t => t.Add(Noise(0.42f, [350, 1600, 500], 0.45f, 2)),
        level: -6
    );

    public static readonly AudioClip Throw = Effect(
        nameof(Throw),
        0.28f,
        t => t.Add(Noise(0.26f, [700, 2800, 1600], 0.35f, 3)).Add(Tone(0.2f, [350, 800], 0.35f), gain: 0.25f),
        level: -6
    );

    /// <summary>A blade leaving the paw.</summary>
    public static readonly AudioClip Slash = Effect(
        nameof(Slash),
        0.45f,
        t => t.Add(Noise(0.16f, [1600, 5500, 3000], 0.4f, 3)).Add(Metal(0.38f, 2100), 0.05f, 0.35f),
        level: -6
    );

    /// <summary>Something spinning through the air.</summary>
    public static readonly AudioClip Whirl = Effect(
        nameof(Whirl),
        0.8f,
        t => t.Add(Noise(0.8f, [1500, 1100, 650], 0.25f, 4).Flutter(13, 0.95f)),
        level: -9
    );

    /// <summary>A heavy blade sliding down and biting.</summary>
    public static readonly AudioClip Chop = Effect(
        nameof(Chop),
        0.9f,
        t =>
            t.Add(Noise(0.2f, [2000, 6000], 0.8f, 5), gain: 0.4f)
                .Add(Thump(0.3f, 90), 0.17f)
                .Add(Wood(0.15f, 330), 0.17f)
                .Add(Metal(0.7f, 1250), 0.17f, 0.35f)
    );

    /// <summary>
    /// The pitch climbs quickly at first and then levels off, 140, 330, 420, 470 Hz, while the
    /// warble shakes it 17 times a second.
    /// </summary>
    public static readonly AudioClip Spring = Effect(
        nameof(Spring),
        0.65f,
        t => t.Add(Tone(0.65f, [140, 330, 420, 470], buzz: 1.4f, warble: 0.2f, warbleRate: 17)),
        level: -2
    );

    /// <summary>
    /// Wooden ticks are laid at shrinking gaps: 0.024 s at the start, about 0.009 s near the end.
    /// The gap stays above zero because the loop stops at 0.38 s; it would reach zero at 0.6 s, and
    /// a limit beyond that would never be met. Pitch rises from 480 to about 670 Hz, and gain
    /// swells from 0.2 to 1.2 halfway and back.
    /// </summary>
    public static readonly AudioClip RopeCreak = Effect(
        nameof(RopeCreak),
        0.45f,
        t =>
        {
            // A creak is fibres sticking and slipping, faster as the strain grows.
            for (float at = 0; at < 0.38f; at += 0.024f - at * 0.04f)
                t.Add(Wood(0.03f, 480 + at * 500), at, 0.2f + MathF.Sin(at / 0.38f * MathF.PI));
        },
        level: -8
    );

    public static readonly AudioClip RopeSwing = Effect(
        nameof(RopeSwing),
        0.6f,
        t => t.Add(Noise(0.6f, [200, 420, 950, 300], 0.6f, 4)),
        level: -7
    );

    public static readonly AudioClip RopeSnap = Effect(
        nameof(RopeSnap),
        0.5f,
        t =>
            t.Add(Noise(0.05f, [3000, 1200]))
                .Add(Tone(0.45f, [260, 150, 110], buzz: 2, warble: 0.08f, warbleRate: 26), gain: 0.6f),
        level: -2
    );

    /// <summary>
    /// The assignment at the end of the chain sets Room on the tape that Add hands back, so it
    /// covers the step and the thump alike.
    /// </summary>
    public static readonly AudioClip GlassStep = Effect(
        nameof(GlassStep),
        0.55f,
        t => t.Add(Glass(0.5f, 1320)).Add(Thump(0.08f, 190), gain: 0.6f).Room = 0.3f,
        level: -6
    );

    public static readonly AudioClip GlassBreak = Effect(
        nameof(GlassBreak),
        1.2f,
        t => Shatter(t, 0).Room = 0.3f,
        level: -1
    );

    /// <summary>Pane after pane giving way.</summary>
    public static readonly AudioClip GlassCascade = Effect(
        nameof(GlassCascade),
        2.2f,
        t =>
        {
            t.Room = 0.45f;
            // Panes start every 0.19 s, the last at 0.95 s. Its shards are scattered until 1.75 s
            // and ring for up to 0.3 s more, which fits the 2.2 s clip; more panes or wider gaps
            // need a longer one.
            for (int i = 0; i < 6; i++)
                Shatter(t, i * 0.19f);
        },
        level: -1
    );

    /// <summary>A hairline crack in candy or a tile.</summary>
    public static readonly AudioClip Crack = Effect(
        nameof(Crack),
        0.22f,
        t =>
            t.Add(Wood(0.05f, 1400)).Scatter(7, 0, 0.15f, () => Noise(0.014f, [t.Between(1800, 5000)], focus: 2), 1.3f),
        level: -6
    );

    /// <summary>Candy breaking right through.</summary>
    public static readonly AudioClip Snap = Effect(
        nameof(Snap),
        0.55f,
        t =>
            t.Add(Noise(0.06f, [3200, 1400]))
                .Add(Thump(0.1f, 220), gain: 0.7f)
                .Scatter(18, 0.02f, 0.42f, () => Wood(0.04f, t.Between(1100, 3200)), 0.6f),
        level: -3
    );

    public static readonly AudioClip Rumble = Effect(
        nameof(Rumble),
        1.3f,
        t =>
            t.Add(Noise(1.3f, [110, 170, 90], 0.3f).Flutter(11, 0.6f))
                .Scatter(14, 0.1f, 1.1f, () => Wood(0.05f, t.Between(300, 900)), 0.3f),
        level: -4
    );

    /// <summary>
    /// Unlike Rumble, this opens with a thump and its noise sinks steadily from 600 to 110 Hz, with
    /// twice as many knocks, so it reads as a collapse that settles.
    /// </summary>
    public static readonly AudioClip Crumble = Effect(
        nameof(Crumble),
        1.2f,
        t =>
            t.Add(Thump(0.4f, 70))
                .Add(Noise(1.1f, [600, 200, 110]), gain: 0.8f)
                .Scatter(28, 0, 0.95f, () => Wood(0.07f, t.Between(220, 1100)), 0.6f),
        level: -2
    );

    /// <summary>
    /// The tone plunges from 330 to 120 Hz and springs back to 260 within 0.14 s, and the bubbles
    /// begin as it ends.
    /// </summary>
    public static readonly AudioClip Splash = Effect(
        nameof(Splash),
        1,
        t =>
            t.Add(Tone(0.14f, [330, 120, 260]), gain: 0.9f)
                .Add(Noise(0.75f, [1100, 2800, 1800], 0.06f, 0.8f), 0.02f, 0.7f)
                .Scatter(16, 0.12f, 0.85f, () => Bubble(t.Between(450, 1400)), 0.4f),
        level: -2
    );

    /// <summary>
    /// Forty-five grains in 0.9 s come about 20 ms apart on average but last only 8 ms, so they
    /// crackle separately instead of merging into the hiss.
    /// </summary>
    public static readonly AudioClip Sizzle = Effect(
        nameof(Sizzle),
        1.1f,
        t =>
            t.Add(Noise(1.1f, [5500, 4000], 0.05f, 1.2f), gain: 0.5f)
                .Add(Thump(0.2f, 100), gain: 0.7f)
                .Scatter(45, 0, 0.9f, () => Noise(0.008f, [t.Between(2000, 6000)]), 0.8f),
        level: -5
    );

    /// <summary>
    /// Later claps start by 2 s and last at most 1 s, so they end by 3 s, inside both the 3.1 s
    /// roll and the clip.
    /// </summary>
    public static readonly AudioClip Thunder = Effect(
        nameof(Thunder),
        3.2f,
        t =>
            t.Add(Noise(0.4f, [3000, 800, 300]).Flutter(37, 0.5f), gain: 0.8f)
                .Add(Noise(3.1f, [240, 110, 70], 0.04f))
                .Scatter(10, 0.1f, 2, () => Noise(t.Between(0.5f, 1), [t.Between(140, 380), 90], 0.1f), 0.7f)
                .Room = 0.5f
    );

    /// <summary>A long gulp of air and water.</summary>
    public static readonly AudioClip Suction = Effect(
        nameof(Suction),
        4,
        t =>
            t.Add(Noise(4, [250, 600, 1200, 1500], 0.55f, 3).Flutter(7, 0.3f))
                .Add(Noise(4, [110, 220], 0.4f), gain: 0.7f)
                .Scatter(40, 0.8f, 3.5f, () => Bubble(t.Between(200, 700)), 0.3f),
        level: -3
    );

    public static readonly AudioClip Saw = Effect(
        nameof(Saw),
        0.9f,
        t =>
            t.Add(Tone(0.9f, [260, 420, 380], 0.3f, 3).Flutter(45, 0.5f))
                .Add(Noise(0.9f, [2600, 3800], 0.3f, 5), gain: 0.5f),
        level: -9
    );

    /// <summary>
    /// In the half second between swells the 360 Hz tone makes 180 cycles and the 44 Hz flutter 22,
    /// both whole. At 361 Hz it would be 180.5, and the overlapping halves would cancel instead of
    /// adding. The second swell ends at 1.5 s, so a smooth join depends on that overhang being
    /// carried round to the start.
    /// </summary>
    public static readonly AudioClip SawLoop = Loop(
        nameof(SawLoop),
        1,
        t =>
        {
            // Swells that overlap by half add up to a steady tone, given a whole number of cycles between them.
            for (int i = 0; i < 2; i++)
                t.Add(Tone(1, [360], 0.5f, 3).Flutter(44, 0.5f), i * 0.5f);
            // The bed's length must match the loop's, since its swells are spaced by it.
            Bed(t, 1, 3400, 0.4f, focus: 5);
        },
        level: -15
    );

    /// <summary>
    /// Lays one breaking pane from the given time on and returns the tape so that a caller can go
    /// on to set Room. The burst's pitch and the shards are drawn anew on each call, so repeated
    /// panes differ. Allow about 1.1 s after the start: 0.8 s of scattering plus a shard of up to
    /// 0.3 s.
    /// </summary>
    static Tape Shatter(Tape tape, float at) =>
        tape.Add(Noise(0.25f, [tape.Between(3500, 5000), 3000], focus: 0.8f), at, 0.8f)
            .Add(Thump(0.1f, 170), at, 0.5f)
            .Scatter(30, at, at + 0.8f, () => Glass(tape.Between(0.08f, 0.3f), tape.Between(1500, 4800)), 0.45f);

    /// <summary>Fills a loop with overlapping swells of noise that wander around one frequency.</summary>
    static void Bed(Tape tape, float seconds, float hertz, float gain, float focus = 1)
    {
        // Each swell lasts half the loop and starts a sixth after the one before, so three overlap
        // at a time and one's fade is covered by the others. The last two run past the end, by a
        // sixth and a third of the loop.
        for (int i = 0; i < 6; i++)
            tape.Add(Noise(seconds / 2, [Near(), Near(), Near()], 0.5f, focus), i * seconds / 6, gain);

        // Draws afresh on each call, so a swell glides between three different pitches; around
        // 3400 Hz they lie between 2550 and 4420.
        float Near() => hertz * tape.Between(0.75f, 1.3f);
    }
}
