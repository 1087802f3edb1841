/*
 * Synthesises the clips for buttons, signals, countdowns and jingles, and holds the helpers for
 * ticking and applause. A callback receives an empty tape and adds to it: Play takes an
 * instrument, a note string and a step length, Add places a single sound, and Scatter strews many
 * over a span. Starts are in seconds from the beginning of the clip, so a drum meant to hit with a
 * note needs that note's step number times the step length. Parts are meant to end before the
 * length given to Effect.
 */
using static Quillmoor.Game.Band;
using static Quillmoor.Game.Synth;
using static Quillmoor.Game.Tape;

namespace Quillmoor.Game;

/// <summary>
/// The shared sound effects, balanced against each other to be played at volume 1. Those named "Loop" join end to
/// start. This file has the buttons, signals and jingles.
/// </summary>
public static partial class Sounds
{
    public static readonly AudioClip Click = Effect(
        nameof(Click),
        0.12f,
        t => t.Add(Bubble(520)).Add(Wood(0.05f, 1250), gain: 0.5f),
        level: -6
    );

    public static readonly AudioClip Pop = Effect(
        nameof(Pop),
        0.12f,
        t => t.Add(Tone(0.09f, [280, 900, 1300])).Add(Noise(0.01f, [2500]), gain: 0.4f),
        level: -4
    );

    /// <summary>
    /// The rush of air lasts 0.09 seconds and the tap at 0.08 catches its end, like a card landing.
    /// </summary>
    public static readonly AudioClip CardFlip = Effect(
        nameof(CardFlip),
        0.18f,
        t => t.Add(Noise(0.09f, [1500, 5000], rise: 0.7f), gain: 0.4f).Add(Wood(0.06f, 950), 0.08f),
        level: -7
    );

    /// <summary>
    /// The comma squeezes C7 and E7 into the second step, so the three notes start at 0, 0.05 and
    /// 0.075.
    /// </summary>
    public static readonly AudioClip Coin = Effect(
        nameof(Coin),
        0.5f,
        t => t.Play(Bells, "G6 C7,E7", 0.05f).Add(Metal(0.06f, 3100), gain: 0.3f),
        level: -6
    );

    public static readonly AudioClip Correct = Effect(
        nameof(Correct),
        0.8f,
        t => t.Play(Chimes, "E5 G5 C6+E6", 0.075f),
        level: -2
    );

    /// <summary>
    /// Both pairs, Eb3+A3 and C3+F#3, are six semitones apart, a harsh interval, and the second
    /// pair is lower. That is what makes it sound like a refusal.
    /// </summary>
    public static readonly AudioClip Wrong = Effect(
        nameof(Wrong),
        0.5f,
        t => t.Play(BuzzBass, "Eb3+A3 . C3+F#3 - -", 0.08f),
        level: -3
    );

    public static readonly AudioClip Sparkle = Effect(
        nameof(Sparkle),
        1,
        t => t.Play(Bells, "C6 G6 E6 C7 G6 E7", 0.045f).Room = 0.4f,
        level: -5
    );

    /// <summary>A second going by.</summary>
    public static readonly AudioClip Tick = Effect(
        nameof(Tick),
        0.16f,
        t => t.Add(Wood(0.14f, 1050)).Add(Noise(0.008f, [3500]), gain: 0.4f),
        level: -6
    );

    /// <summary>Three, two, one; <see cref="Go"/> answers it an octave up.</summary>
    public static readonly AudioClip Beep = Effect(
        nameof(Beep),
        0.4f,
        t => t.Play(Chip, "G4", 0.18f).Play(Marimba, "G5", 0.18f, gain: 0.6f),
        level: -2
    );

    public static readonly AudioClip Go = Effect(
        nameof(Go),
        0.9f,
        t => t.Play(Chip, "G5+D5+B4", 0.45f).Play(Bells, "G6", 0.45f).Room = 0.25f
    );

    /// <summary>
    /// Within this class the plain name Whistle means this clip and hides the instrument of the
    /// same name in Band. A jingle here that wants the instrument must write Band.Whistle.
    /// </summary>
    public static readonly AudioClip Whistle = Effect(
        nameof(Whistle),
        0.6f,
        t =>
            t.Add(Tone(0.12f, [2100, 2300], 0.3f, warble: 0.04f, warbleRate: 38))
                .Add(Tone(0.42f, [2250, 2350, 2200], 0.25f, warble: 0.04f, warbleRate: 38).Flutter(38, 0.5f), 0.14f),
        level: -4
    );

    public static readonly AudioClip Alarm = Effect(
        nameof(Alarm),
        0.6f,
        t => t.Play(Chip, "A5 E5 A5 E5", 0.12f),
        level: -5
    );

    /// <summary>The last ten seconds of a clock, tick by tick.</summary>
    public static readonly AudioClip LastTenSeconds = Effect(
        nameof(LastTenSeconds),
        10,
        t => CountOut(t, 10),
        level: -3
    );

    public static readonly AudioClip TimeUp = Effect(
        nameof(TimeUp),
        1.2f,
        t =>
        {
            // Fourteen strokes, 0.05 apart, alternate between two pitches like a clapper. Each
            // rings for 0.5 seconds, so they blur into one bell; the last starts at 0.65 and ends
            // at 1.15, inside the 1.2.
            for (int i = 0; i < 14; i++)
                t.Add(Metal(0.5f, i % 2 == 0 ? 1180 : 1320), i * 0.05f);
        },
        level: -2
    );

    public static readonly AudioClip GreenLight = Effect(
        nameof(GreenLight),
        0.7f,
        t => t.Play(Chimes, "F5 C6+F6", 0.09f),
        level: -3
    );

    /// <summary>
    /// The drum at 0.17 is two steps of 0.085, so it lands with the held second chord. Change the
    /// step and the drum's time must follow.
    /// </summary>
    public static readonly AudioClip RedLight = Effect(
        nameof(RedLight),
        0.8f,
        t => t.Play(Brass, "B3+F4 . B2+B3+F4 - - -", 0.085f).Add(Drum('T'), 0.17f, 1.5f).Room = 0.25f,
        level: 1
    );

    public static readonly AudioClip WheelTick = Effect(
        nameof(WheelTick),
        0.07f,
        t => t.Add(Wood(0.05f, 1500)).Add(Noise(0.012f, [3200]), gain: 0.6f),
        level: -9
    );

    /// <summary>
    /// The cymbal at 0.24 is three steps of 0.08, the start of the final chord.
    /// </summary>
    public static readonly AudioClip WheelStop = Effect(
        nameof(WheelStop),
        1.4f,
        t => t.Play(Bells, "G5+C6 . G5+C6 C6+E6+G6", 0.08f).Add(Drum('x'), 0.24f).Room = 0.3f
    );

    /// <summary>
    /// The harp's five notes take 0.275 seconds, so the bell chord at 0.28 arrives as their top,
    /// and the glitter starts right after it.
    /// </summary>
    public static readonly AudioClip Reward = Effect(
        nameof(Reward),
        1.4f,
        t =>
            t.Play(Harp, "C5 E5 G5 C6 E6", 0.055f)
                .Play(Bells, "G6+C6", 0.3f, 0.28f, 0.7f)
                .Scatter(12, 0.3f, 1, () => Metal(0.15f, t.Between(2600, 4200)), 0.35f)
                .Room = 0.3f
    );

    public static readonly AudioClip Revive = Effect(
        nameof(Revive),
        1.6f,
        t =>
            t.Play(Harp, "F4 A4 C5 F5 G5 A5 C6 F6", 0.06f)
                .Play(Strings, "F4+C5+A5", 0.7f, 0.2f, 0.4f)
                .Add(Noise(0.9f, [1500, 8000], 0.6f, 3), gain: 0.2f)
                .Room = 0.45f
    );

    public static readonly AudioClip Win = Effect(
        nameof(Win),
        2.6f,
        t =>
        {
            // One step in seconds. The drums and the bells below are timed as multiples of it, so
            // the tempo can be changed here alone, as long as the 16 steps, now 1.84 seconds,
            // still fit the clip.
            const float Step = 0.115f;
            t.Room = 0.3f;
            // Step 3 is the first accent, with tuba and snare, and step 9, at 1.035 seconds, is
            // the final chord. The accompaniment and tuba are padded with rests to meet the melody
            // at those steps; adding or dropping a mark in one string shifts it against the rest.
            t.Play(Brass, "G4 C5 E5 G5 - E5 F5 A5 B5 C6 - - - - - -", Step)
                .Play(Brass, ". . . C4+E4 - . F4+A4 . G4+D5 E4+G4+E5 - - - - - -", Step, gain: 0.45f)
                .Play(Tuba, ". . . C3 - . F2 . G2 C3 - - - - - -", Step, gain: 0.7f)
                .Play(Bells, "C6 E6 G6 C7", 0.07f, 9 * Step, 0.45f)
                .Add(Drum('s'), 3 * Step)
                .Add(Drum('k'), 9 * Step)
                .Add(Drum('x'), 9 * Step, 1.5f);
        },
        level: 2
    );

    public static readonly AudioClip WinAll = Effect(
        nameof(WinAll),
        4.4f,
        t =>
        {
            const float Step = 0.13f;
            t.Room = 0.35f;
            // Three bars of six steps lead to the closing chord at step 18, or 2.34 seconds, which
            // is held for nine steps. The bells and the cymbal start at 18 * Step to meet it.
            t.Play(Brass, "C5 E5 G5 C6 - G5 | A5 - F5 A5 - C6 | B5 - G5 B5 C6 D6 | C6 - - - - - - - -", Step)
                .Play(
                    Brass,
                    "E4+G4 - . E4+G4 - . | F4+C5 - . F4+C5 - . | G4+D5 - . F4+B4 - . | E4+G4+E5 - - - - - - - -",
                    Step,
                    gain: 0.45f
                )
                .Play(Tuba, "C3 - . G2 - . | F2 - . A2 - . | G2 - . B2 - . | C3 - - - - - - - -", Step, gain: 0.7f)
                .Play(Bells, "C6 E6 G6 C7 G6 C7 E7", 0.08f, 18 * Step, 0.4f)
                .Add(Drum('x'), 18 * Step, 1.6f);
            // The end is included, so the nineteenth stroke falls on the closing chord. Every
            // third stroke is a kick, and the gain grows from 0.5 to 0.86 to build towards the
            // end.
            for (int step = 0; step <= 18; step++)
                t.Add(Drum(step % 3 == 0 ? 'k' : 's'), step * Step, 0.5f + step * 0.02f);
            // These times are in plain seconds and not in steps. The clapping starts just before
            // the chord at 2.34, so a new tempo means setting them again.
            Applaud(t, 2.3f, 4.2f, 0.5f);
        },
        level: 2
    );

    /// <summary>
    /// The drum at 1.125 is nine steps of 0.125, where the clarinet's last C4 and the tuba's C2
    /// begin together.
    /// </summary>
    public static readonly AudioClip Fail = Effect(
        nameof(Fail),
        2.2f,
        t =>
            t.Play(Clarinet, "G4 - Eb4 F4 - D4 Eb4 D4 B3 C4 - - -", 0.125f)
                .Play(Tuba, "C3 - . Ab2 - . G2 - . C2 - - -", 0.125f, gain: 0.7f)
                .Add(Drum('T'), 1.125f)
                .Room = 0.25f
    );

    /// <summary>
    /// The rocket's whistle lasts 0.35 and the bang comes at 0.33, so there is no gap between them.
    /// The crackle starts later, at 0.5, while the bang is dying away.
    /// </summary>
    public static readonly AudioClip Firework = Effect(
        nameof(Firework),
        1.7f,
        t =>
            t.Add(Tone(0.35f, [900, 2400], 0.6f, warble: 0.02f, warbleRate: 30), gain: 0.15f)
                .Add(Thump(0.5f, 75), 0.33f)
                .Add(Noise(0.6f, [1800, 400, 200]), 0.33f)
                .Scatter(60, 0.5f, 1.5f, () => Noise(0.015f, [t.Between(2500, 7000)]), 0.7f)
                .Room = 0.35f
    );

    public static readonly AudioClip Cheer = Effect(
        nameof(Cheer),
        2.6f,
        t =>
        {
            t.Room = 0.5f;
            // Twenty-two voices make the crowd, and the low gain of 0.16 makes up for their
            // number. The latest can start at 0.45 and last 1.7, ending at 2.15, within the clip.
            for (int i = 0; i < 22; i++)
            {
                // Drawn once per voice, so that the four pitches below keep their proportions. A
                // voice at 300 goes 240, 345, 330, 255: up, then down.
                float pitch = t.Between(220, 520);
                t.Add(
                    Cry(
                        t.Between(0.9f, 1.7f),
                        [pitch * 0.8f, pitch * 1.15f, pitch * 1.1f, pitch * 0.85f],
                        i % 3 == 0 ? "uuoo" : "ieaae",
                        t.Between(0.75f, 1)
                    ),
                    t.Between(0, 0.45f),
                    0.16f
                );
            }
            t.Add(Noise(2.2f, [1100, 1400, 900], 0.25f), gain: 0.25f);
            Applaud(t, 0.2f, 2.4f, 0.6f);
        },
        level: -2
    );

    /// <summary>
    /// Each of the sixteen voices draws its own pitches. The first range, 260 to 380, lies wholly
    /// above the second, 150 to 220, so a voice falls whatever it draws.
    /// </summary>
    public static readonly AudioClip Groan = Effect(
        nameof(Groan),
        1.5f,
        t =>
            t.Scatter(
                16,
                0,
                0.25f,
                () =>
                    Cry(
                        t.Between(0.8f, 1.1f),
                        [t.Between(260, 380), t.Between(150, 220)],
                        "aoou",
                        t.Between(0.8f, 1.1f)
                    )
            ).Room = 0.5f,
        level: -4
    );

    /// <summary>
    /// Lays a tick on each second and a softer, lower tock half a second later. The clip must be at
    /// least as long as the count; for 10 the last tock is at 9.5 and ends by 9.62. A count of zero
    /// adds nothing.
    /// </summary>
    static void CountOut(Tape tape, int seconds)
    {
        for (int left = seconds; left > 0; left--)
        {
            // Turns the time left into a time on the tape: with 10 seconds, left = 10 falls at 0
            // and left = 1 at 9.
            float at = seconds - left;
            tape.Add(Wood(0.14f, 1050), at).Add(Wood(0.12f, 790), at + 0.5f, 0.6f);
            // The last five ticks also get a marimba note, which rises by one each second from 79
            // to 83 as the time left shrinks.
            if (left <= 5)
                tape.Add(Marimba.Play(84 - left, 0.1f), at, 0.7f);
        }
    }

    /// <summary>
    /// The number of claps is fixed at 130 whatever the span, so a longer span sounds thinner: 1.9
    /// seconds gives about 68 a second and 2.2 about 59.
    /// </summary>
    static void Applaud(Tape tape, float from, float to, float gain) =>
        tape.Scatter(130, from, to, () => Noise(0.035f, [tape.Between(900, 2600)], focus: 2), gain);
}
