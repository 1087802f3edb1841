/*
 * Defines the pitched instruments as settings for the Struck, Plucked and Held factories, and
 * builds drum hits straight from noise, thumps, wood and metal. An instrument computes nothing
 * until Play is called with a key and a hold time, and Play then brings the note to a common
 * loudness. Drums skip that step: Drum mixes two layers through Hit, so the gains written beside
 * each letter are what balances the kit. A letter without a drum throws.
 */
using static Quillmoor.Game.Instrument;
using static Quillmoor.Game.Synth;

namespace Quillmoor.Game;

/// <summary>The toy orchestra.</summary>
public static class Band
{
    /// <summary>
    /// Each triple is a partial's pitch ratio, strength and share of the decay. Here the 6.27
    /// partial fades with a constant of 0.35 × 0.12 = 0.042 s, a brief tink over a note that lasts
    /// 1.75 s whatever its hold.
    /// </summary>
    public static readonly Instrument MusicBox = Struck(0.35f, (1, 1, 1), (2, 0.18f, 0.6f), (6.27f, 0.2f, 0.12f));
    public static readonly Instrument Bells = Struck(0.3f, (1, 1, 1), (2.76f, 0.25f, 0.3f), (5.4f, 0.12f, 0.12f));
    public static readonly Instrument Marimba = Struck(0.17f, (1, 1, 1), (4, 0.4f, 0.25f), (9.9f, 0.12f, 0.07f));
    public static readonly Instrument Xylophone = Struck(0.1f, (1, 1, 1), (3, 0.55f, 0.4f), (6.1f, 0.25f, 0.15f));
    /// <summary>
    /// The partials at 1 and 1.006 beat against each other, about 2.6 times a second at 440 Hz,
    /// which makes the note shimmer.
    /// </summary>
    public static readonly Instrument Chimes = Struck(0.32f, (1, 1, 1), (1.006f, 0.25f, 1), (4, 0.22f, 0.4f));
    /// <summary>
    /// Must stay below Chimes: static fields are set in written order, and Damped would be called
    /// on null.
    /// </summary>
    public static readonly Instrument Vibes = Chimes.Damped(0.14f);

    public static readonly Instrument Ukulele = Plucked(0.35f, dullness: 1.6f);
    /// <summary>
    /// The lowest dullness of the plucked set, so its overtones stay strongest and it sounds
    /// brightest.
    /// </summary>
    public static readonly Instrument Banjo = Plucked(0.25f, dullness: 0.95f);
    public static readonly Instrument Pizzicato = Plucked(0.14f, dullness: 1.7f, damping: 0.25f);
    public static readonly Instrument Harp = Plucked(0.5f, dullness: 2.1f, damping: 0.5f);
    public static readonly Instrument Piano = Plucked(0.7f, dullness: 1.45f, damping: 0.08f);
    public static readonly Instrument Bass = Plucked(0.5f, dullness: 1.65f, damping: 0.05f);

    public static readonly Instrument Whistle = Held([1, 0.06f, 0.03f], attack: 0.025f, vibrato: 0.009f);
    public static readonly Instrument Flute = Held([1, 0.35f, 0.14f, 0.05f], attack: 0.03f, vibrato: 0.006f);
    /// <summary>
    /// Odd harmonics far outweigh the even ones, which gives the hollow tone of a reed pipe.
    /// </summary>
    public static readonly Instrument Clarinet = Held(
        [1, 0.04f, 0.55f, 0.07f, 0.25f, 0.04f, 0.1f],
        0.025f,
        vibrato: 0.003f
    );
    public static readonly Instrument Calliope = Held(
        [1, 0.5f, 0.2f, 0.22f, 0, 0.07f],
        vibrato: 0.008f,
        chorus: 0.003f
    );
    public static readonly Instrument Accordion = Held(
        [1, 0.55f, 0.6f, 0.25f, 0.28f, 0.12f, 0.12f, 0.05f],
        0.025f,
        chorus: 0.005f
    );
    /// <summary>
    /// With this bloom the tone starts muffled and is fully open after about 0.07 s; the default of
    /// 0.001 opens it almost at once.
    /// </summary>
    public static readonly Instrument Brass = Held(Ramp(12, 1.15f), vibrato: 0.004f, chorus: 0.002f, bloom: 0.07f);
    public static readonly Instrument Strings = Held(
        Ramp(12, 1.5f),
        0.14f,
        release: 0.3f,
        vibrato: 0.004f,
        chorus: 0.005f
    );
    public static readonly Instrument Chip = Held(
        [1, 0.2f, 0.33f, 0.08f, 0.18f, 0, 0.11f, 0, 0.06f],
        0.004f,
        0.04f,
        0.006f
    );
    public static readonly Instrument Tuba = Held([1, 0.8f, 0.5f, 0.28f, 0.14f, 0.06f], 0.02f, 0.05f, bloom: 0.1f);
    public static readonly Instrument BuzzBass = Held(Ramp(12, 1.4f), attack: 0.004f, release: 0.03f);
    /// <summary>
    /// Made from a bare note function instead of a factory, yet still levelled by Play.
    /// </summary>
    public static readonly Instrument Singer = new((hertz, hold) => Cry(hold + 0.04f, [hertz], "uaaaaa"));

    /// <summary>
    /// A drum by its letter: kick, snare, clap, hat, open hat, shaker (z), woodblock, low and high tom (T, t),
    /// cymbal (x).
    /// </summary>
    public static float[] Drum(char letter) =>
        letter switch
        {
            'k' => Hit(Thump(0.2f, 68), 1, Noise(0.012f, [2200]), 0.2f),
            's' => Hit(Noise(0.16f, [3200, 2200], focus: 0.7f), 0.6f, Thump(0.09f, 190), 0.45f),
            'c' => Hit(Noise(0.14f, [1400], focus: 1.5f), 0.4f, Noise(0.04f, [1900]).Flutter(95, 1), 0.6f),
            'h' => Hit(Noise(0.045f, [8500], focus: 2), 0.36f, Metal(0.03f, 5200), 0.03f),
            'o' => Hit(Noise(0.2f, [8000], focus: 2), 0.24f, Metal(0.15f, 5200), 0.03f),
            'z' => Hit(Noise(0.07f, [6000, 7500], rise: 0.2f, focus: 2), 0.23f, Noise(0.02f, [4000]), 0.04f),
            'w' => Hit(Wood(0.09f, 880), 0.5f, Noise(0.006f, [3000]), 0.15f),
            'T' => Hit(Thump(0.32f, 105), 0.75f, Noise(0.04f, [700]), 0.25f),
            't' => Hit(Thump(0.18f, 200), 0.55f, Noise(0.03f, [1300]), 0.2f),
            'x' => Hit(Noise(1.3f, [6500, 5000], focus: 0.8f), 0.26f, Metal(0.9f, 2100), 0.04f),
            _ => throw new ArgumentException($"There is no drum '{letter}'."),
        };

    /// <summary>
    /// The body alone sets the length of the tape, so keep the edge the shorter of the two, as each
    /// drum does.
    /// </summary>
    static float[] Hit(float[] body, float bodyGain, float[] edge, float edgeGain) =>
        new Tape((float)body.Length / AudioClip.Rate).Add(body, gain: bodyGain).Add(edge, gain: edgeGain).Samples;

    /// <summary>
    /// Harmonic strengths falling as a power of their number: a steepness of 1.15 gives 1, 0.45,
    /// 0.28 and so on. A higher value sounds darker.
    /// </summary>
    static float[] Ramp(int count, float steepness) =>
        [.. Enumerable.Range(1, count).Select(n => MathF.Pow(n, -steepness))];
}
