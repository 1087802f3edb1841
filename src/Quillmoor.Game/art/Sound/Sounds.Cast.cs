/*
 * Synthesises the sounds characters make: steps, cries, animal calls, a cork gun and the doll's
 * ratchet. Each clip is a static field made by Effect or Loop from a name, a length in seconds and
 * a callback that layers tones, noises and cries on a tape. A part's start plus its own length
 * should stay within the clip's length. Initialisers run in the order written within one file, but
 * C# sets no order between the files of a partial class, so a clip should not read a clip from
 * another file.
 */
using static Quillmoor.Game.Synth;
using static Quillmoor.Game.Tape;

namespace Quillmoor.Game;

// The feet, voices and clockwork of the characters.
public static partial class Sounds
{
    public static readonly AudioClip Footstep = Effect(nameof(Footstep), 0.1f, t => Pad(t, 0, 190), level: -15);

    /// <summary>
    /// The steps fall at 0.01, 0.26, 0.51 and 0.76, so the next pass begins 0.25 after the last one
    /// and the walk goes on evenly across the join. Another number of steps needs another spacing,
    /// so that count times spacing stays 1.
    /// </summary>
    public static readonly AudioClip FootstepsLoop = Loop(
        nameof(FootstepsLoop),
        1,
        t =>
        {
            // Even and odd steps stand for the two feet. With the small climb of i * 4, the
            // pitches are 185, 224, 193 and 232, so no two steps in the loop are alike.
            for (int i = 0; i < 4; i++)
                Pad(t, 0.01f + i * 0.25f, (i % 2 == 0 ? 185 : 220) + i * 4);
        },
        level: -15
    );

    public static readonly AudioClip Jump = Effect(
        nameof(Jump),
        0.26f,
        t => t.Add(Tone(0.24f, [250, 520, 760], 0.1f, buzz: 0.8f)).Add(Noise(0.1f, [900, 2400], 0.3f), gain: 0.12f),
        level: -4
    );

    public static readonly AudioClip Land = Effect(
        nameof(Land),
        0.22f,
        t => t.Add(Thump(0.16f, 130)).Add(Noise(0.12f, [1100, 400]), gain: 0.4f),
        level: -6
    );

    /// <summary>A slide whistle, all the way down.</summary>
    public static readonly AudioClip Fall = Effect(
        nameof(Fall),
        1.2f,
        t => t.Add(Tone(1.2f, [1500, 1150, 700, 300], 0.25f, 0.15f, 0.015f, 8)),
        level: -4
    );

    /// <summary>The grunt of a pull or a throw.</summary>
    public static readonly AudioClip Heave = Effect(
        nameof(Heave),
        0.22f,
        t => t.Add(Cry(0.19f, [280, 370, 330], "uam", growl: 0.3f)).Add(Noise(0.06f, [1400], 0.3f), gain: 0.12f),
        level: -6
    );

    /// <summary>
    /// The second cry starts at 0.2, just after the first ends at 0.17, so the two read as separate
    /// syllables. It ends at 0.68, inside the 0.75.
    /// </summary>
    public static readonly AudioClip Hooray = Effect(
        nameof(Hooray),
        0.75f,
        t => t.Add(Cry(0.17f, [480, 560], "iaa")).Add(Cry(0.48f, [640, 880, 860, 700], "uoou"), 0.2f),
        level: -2
    );

    /// <summary>The player is out: a bonk and a wilting mew.</summary>
    public static readonly AudioClip Die = Effect(
        nameof(Die),
        0.95f,
        t =>
            t.Add(Thump(0.2f, 140))
                .Add(Wood(0.12f, 520), gain: 0.7f)
                .Add(Cry(0.8f, [680, 820, 600, 420, 270], "iaaouu", 0.72f), 0.06f, 0.8f)
    );

    /// <summary>A hen's "bok-bok", in two quick pecks.</summary>
    public static readonly AudioClip Cluck = Effect(
        nameof(Cluck),
        0.32f,
        t =>
            t.Add(Cry(0.09f, [520, 640, 430], "oo", 0.45f, growl: 0.3f))
                .Add(Cry(0.12f, [560, 700, 420], "ao", 0.45f, growl: 0.3f), at: 0.16f),
        level: -6
    );

    /// <summary>A hen in a flap: a rising screech.</summary>
    public static readonly AudioClip Squawk = Effect(
        nameof(Squawk),
        0.42f,
        t =>
            t.Add(Cry(0.38f, [700, 1150, 1250, 800], "eaaa", 0.4f, growl: 0.5f))
                .Add(Noise(0.25f, [1500, 3500], 0.2f), gain: 0.15f),
        level: -5
    );

    /// <summary>
    /// This clip and the next two must stay above Cries. Static fields are filled from top to
    /// bottom, so a list placed higher would pick them up before they are made.
    /// </summary>
    public static readonly AudioClip CryOw = Effect(
        nameof(CryOw),
        0.45f,
        t => t.Add(Cry(0.42f, [600, 760, 520, 380], "aaou")),
        level: -3
    );

    public static readonly AudioClip CryEek = Effect(
        nameof(CryEek),
        0.35f,
        t => t.Add(Cry(0.32f, [650, 1050, 1100, 850], "eiii", 0.7f)),
        level: -4
    );

    /// <summary>
    /// The puff of breath starts at 0.17, while the cry still has 0.05 to go, so the voice runs out
    /// into air.
    /// </summary>
    public static readonly AudioClip CryOof = Effect(
        nameof(CryOof),
        0.35f,
        t => t.Add(Cry(0.22f, [420, 330, 220], "ouu", 0.9f, 0.25f)).Add(Noise(0.14f, [2200], 0.3f), 0.17f, 0.1f),
        level: -3
    );

    /// <summary>Three different cries, for games that pick one at random.</summary>
    public static readonly IReadOnlyList<AudioClip> Cries = [CryOw, CryEek, CryOof];

    /// <summary>A long "waaah" that falls away.</summary>
    public static readonly AudioClip Scream = Effect(
        nameof(Scream),
        1.4f,
        t => t.Add(Cry(1.3f, [620, 860, 780, 660, 520, 380], "uaaaaao", 0.75f)).Room = 0.2f,
        level: -3
    );

    /// <summary>
    /// Only the noise is fluttered; the voice stays steady and the rattle lies under it.
    /// </summary>
    public static readonly AudioClip Growl = Effect(
        nameof(Growl),
        1,
        t =>
            t.Add(Cry(0.9f, [85, 135, 120, 75], "moaao", 1.3f, 0.8f))
                .Add(Noise(0.8f, [400, 700, 300], 0.3f).Flutter(29), gain: 0.3f),
        level: -1
    );

    /// <summary>
    /// The bite comes first, with eight crunches scattered over 0.12 seconds, each drawing its own
    /// pitch. The swallow waits until 0.36 and ends at 0.56.
    /// </summary>
    public static readonly AudioClip Chomp = Effect(
        nameof(Chomp),
        0.65f,
        t =>
            t.Add(Wood(0.1f, 380))
                .Add(Thump(0.3f, 85))
                .Scatter(8, 0, 0.12f, () => Noise(0.04f, [t.Between(900, 2600)]), 0.7f)
                .Add(Tone(0.2f, [330, 130, 260], 0.3f, 0.7f), 0.36f, 0.6f)
    );

    /// <summary>
    /// The voices are over by 2.3 seconds. The remaining half second is for the strong echo set by
    /// Room.
    /// </summary>
    public static readonly AudioClip WhaleCall = Effect(
        nameof(WhaleCall),
        2.8f,
        t =>
            t.Add(Cry(2.3f, [90, 170, 235, 210, 120, 80], "muoaou", 1.5f, 0.25f))
                .Add(Tone(2, [280, 520, 470, 260], 0.45f, 0.4f, 0.015f, 5), 0.2f, 0.25f)
                .Add(Tone(2.3f, [52, 66, 48], 0.3f, 1), gain: 0.4f)
                .Room = 0.7f
    );

    /// <summary>A guard's cork gun.</summary>
    public static readonly AudioClip Shot = Effect(
        nameof(Shot),
        0.45f,
        t =>
            t.Add(Tone(0.07f, [1000, 330, 200]))
                .Add(Noise(0.13f, [2800, 700]), gain: 0.8f)
                .Add(Thump(0.18f, 100), gain: 0.7f)
                .Add(Tone(0.22f, [2100, 800], 0.05f), 0.02f, 0.15f)
                .Room = 0.25f,
        level: -1
    );

    /// <summary>The ratchet of the doll's neck.</summary>
    public static readonly AudioClip DollTurn = Effect(
        nameof(DollTurn),
        0.55f,
        t =>
        {
            // Eight clicks climb from 1100 to 1590, 0.036 apart. Each lasts 0.04 and so just
            // touches the next, which makes one continuous ratchet.
            for (int i = 0; i < 8; i++)
                t.Add(Metal(0.04f, 1100 + i * 70), i * 0.036f, 0.6f);
            // The low creak runs beneath the clicks for 0.3 seconds, and the wooden knock at 0.3
            // marks the neck coming to a stop.
            t.Add(Tone(0.3f, [130, 210], 0.5f, 2.5f), gain: 0.15f).Add(Wood(0.18f, 310), 0.3f);
        },
        level: -5
    );

    /// <summary>
    /// One footfall, used by both the single step and the loop. The scuff's pitch is derived from
    /// the thump's, so a higher step is brighter throughout: 190 gives noise falling from 1330 to
    /// 760.
    /// </summary>
    static void Pad(Tape tape, float at, float hertz) =>
        tape.Add(Thump(0.07f, hertz), at).Add(Noise(0.05f, [hertz * 7, hertz * 4], 0.1f), at, 0.35f);
}
