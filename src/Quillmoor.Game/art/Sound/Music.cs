/*
 * Composes the background pieces and the doll's song as audio clips, all in static field
 * initialisers. A looping piece is a Song with a name, a tempo and sixteen bars of chords, where a
 * comma puts two chords in one bar. Calls to Tune, Harmony, Follow, Drums and Cymbals then layer
 * parts on it, and Record comes last because it turns the song into the clip. Patterns have eight
 * marks to a bar, or six where steps is 6, with | between bars. All initialisers run when the
 * class is first used, so an exception in one makes every piece unavailable.
 */
using static Quillmoor.Game.Band;

namespace Quillmoor.Game;

/// <summary>The game's music. Every piece but the doll's song loops, and all are equally loud.</summary>
public static class Music
{
    /// <summary>The volume at which a piece sits under the effects.</summary>
    public const float Volume = 0.5f;

    /// <summary>A whistled stroll over a ukulele.</summary>
    public static readonly AudioClip Home = new Song(
        nameof(Home),
        116,
        "C E7 Am C7 F C,A7 D7 G7 F Fm C A7 Dm G7 C G7",
        swing: 0.28f
    )
        .Tune(Marimba, Tunes.Fairground, verse: 1)
        .Tune(Bells, Tunes.Fairground, 0.2f, pan: 0.4f, verse: 1, octave: 1)
        .Tune(Whistle, Tunes.Fairground, 0.7f, verse: 2)
        .Harmony(Marimba, Tunes.Fairground, pan: 0.4f, verse: 2)
        .Follow(Ukulele, "x - x x . x x x", "G3", 0.5f, pan: -0.45f)
        .Follow(Bass, "1 - . . 1 - 5 . | 1 - . . 1 . 3 5", "F2", 0.75f)
        .Drums("k . c . k . c . | k . c . k k c .", 0.65f)
        .Drums("z z z z z z z z", pan: 0.5f)
        .Record();

    /// <summary>Plucked and wary, for games of careful steps.</summary>
    public static readonly AudioClip Tiptoe = new Song(
        nameof(Tiptoe),
        122,
        "Dm Dm Gm A7 Dm Bb E7 A7 Gm C7 F Bb Gm Dm Bb,A7 Dm"
    )
        .Tune(Pizzicato, Tunes.Tiptoe, verse: 1)
        .Tune(MusicBox, Tunes.Tiptoe, 0.22f, pan: 0.45f, octave: 1)
        .Tune(Clarinet, Tunes.Tiptoe, 0.8f, verse: 2, octave: -1)
        .Follow(Marimba, ". x . x . x . x", "A3", 0.36f, pan: -0.45f)
        .Follow(Strings, "x - - - x - - -", "F4", 0.16f, pan: 0.3f, verse: 2)
        .Follow(Bass, "1 . 5 . 1 . 5 .", "E2", 0.75f)
        .Drums("k . w . k . w . | k . w . k . w,w w", 0.55f)
        .Drums("h h h h h h h h,h", 0.7f, pan: 0.4f)
        .Record(room: 0.3f);

    /// <summary>A bright plink that turns over every bar, like pages in the wind.</summary>
    public static readonly AudioClip Pages = new Song(nameof(Pages), 126, "G D7 C D D7 G A7 D Em D C G G D7 C,D7 G")
        .Tune(Marimba, Tunes.Pages, verse: 1)
        .Tune(MusicBox, Tunes.Pages, 0.22f, pan: 0.45f, octave: 1)
        .Tune(Whistle, Tunes.Pages, 0.6f, verse: 2)
        .Follow(Ukulele, ". x . x . x . x", "G3", 0.45f, pan: -0.45f)
        .Follow(Bass, "1 . 5 . 1 . 5 .", "E2", 0.75f)
        .Drums("k . c . k . c . | k . c . k k c .", 0.6f)
        .Drums("h h h h h h h h", 0.6f, pan: 0.4f)
        .Record(room: 0.25f);

    /// <summary>A tin band on the march, for games of strength.</summary>
    public static readonly AudioClip Parade = new Song(
        nameof(Parade),
        122,
        "F F Bb F Gm C7 F,Dm G7,C7 Bb Bb F D7 Gm C7 F,C7 F",
        beats: 2,
        steps: 6
    )
        .Tune(Brass, Tunes.Parade, 0.85f, octave: -1)
        .Tune(Bells, Tunes.Parade, 0.35f, pan: 0.4f, verse: 1)
        .Tune(Flute, Tunes.Parade, 0.55f, pan: 0.3f, verse: 2)
        .Harmony(Clarinet, Tunes.Parade, 0.3f, pan: -0.3f, verse: 2)
        .Follow(Brass, ". . x . . x", "F3", 0.42f, pan: -0.45f)
        .Follow(Tuba, "1 - . 1 . . | 1 - . 1 . 5", "F2", 0.65f)
        .Drums("k . . k . .", 0.7f)
        .Drums("s . s s . s | s . s s s s | s . s s . s | s,s s,s s s . .", 0.45f, pan: 0.2f)
        .Cymbals()
        .Record();

    /// <summary>A sunny calypso on marimba and steel-bright bells, for a day at the seaside.</summary>
    public static readonly AudioClip Boardwalk = new Song(
        nameof(Boardwalk),
        112,
        "C C F G7 C Am Dm G7 F G7 Em Am Dm G7 C G7",
        swing: 0.2f
    )
        .Tune(Marimba, Tunes.Boardwalk, verse: 1)
        .Tune(Vibes, Tunes.Boardwalk, 0.45f, pan: 0.35f, octave: 1)
        .Tune(Flute, Tunes.Boardwalk, 0.5f, pan: -0.2f, verse: 2)
        .Harmony(Marimba, Tunes.Boardwalk, 0.45f, pan: 0.4f, verse: 2)
        .Follow(Ukulele, ". x . x x . x .", "G3", 0.5f, pan: -0.45f)
        .Follow(Bass, "1 . . 1 . . 5 . | 1 . . 1 . 3 5 .", "F2", 0.75f)
        .Drums("k . w k . w k . | k . w k . w k w", 0.6f)
        .Drums("z z z z z z z z", 0.7f, pan: 0.45f)
        .Record();

    /// <summary>A rolling sea shanty.</summary>
    public static readonly AudioClip WhaleChannel = new Song(
        nameof(WhaleChannel),
        100,
        "Em Em D D Em G Am,B7 Em G D Em Bm C G Am,B7 Em",
        beats: 2,
        steps: 6
    )
        .Tune(Accordion, Tunes.Shanty, 0.8f, pan: -0.1f, octave: -1)
        .Tune(Flute, Tunes.Shanty, 0.55f, pan: 0.35f, verse: 2)
        .Follow(Harp, "1 5 8 3 5 8", "G3", 0.32f, pan: 0.5f)
        .Follow(Strings, "x - - x - -", "E3", 0.28f, pan: -0.5f)
        .Follow(Bass, "1 - . 1 - 5", "E2", 0.75f)
        .Drums("kT . t cT . t | kT . t cT t t", 0.55f)
        .Drums("z z z z z z", 0.8f, pan: 0.4f)
        .Cymbals(0.6f)
        .Record(room: 0.32f);

    /// <summary>A banjo hoedown.</summary>
    public static readonly AudioClip DodgeLawn = new Song(
        nameof(DodgeLawn),
        144,
        "G G C G G Em A7 D7 C C G E7 Am D7 G,C G",
        swing: 0.1f
    )
        .Tune(Banjo, Tunes.Hoedown, 0.9f, verse: 1, octave: -1)
        .Tune(Xylophone, Tunes.Hoedown, 0.5f, pan: 0.3f)
        .Tune(Accordion, Tunes.Hoedown, 0.6f, verse: 2)
        .Follow(Banjo, "1,5 8,3 5,8 3,5 1,5 8,3 5,8 5", "G3", 0.28f, pan: 0.5f, verse: 2)
        .Follow(Ukulele, ". x . x . x . x", "G3", 0.45f, pan: -0.5f)
        .Follow(Bass, "1 . v . 1 . v . | 1 . v . 1 . 3 5", "A2", 0.8f)
        .Drums("k h s h k h s h | k h s h k h,h s w,w", 0.65f)
        .Record(room: 0.15f);

    /// <summary>Sugary disco.</summary>
    public static readonly AudioClip FallingTiles = new Song(
        nameof(FallingTiles),
        128,
        "F G Em Am Dm G C C7 F G E7 Am Dm Em F,G C"
    )
        .Tune(Vibes, Tunes.Sherbet, 0.75f)
        .Tune(Chip, Tunes.Sherbet, 0.45f, pan: -0.2f, verse: 2)
        .Follow(Piano, "x . . x . . x .", "A3", 0.55f, pan: -0.45f)
        .Follow(Marimba, "1,3 5,8 5,3 5,8 1,3 5,8 5,3 5,8", "F4", 0.17f, pan: 0.6f)
        .Follow(Strings, "x - - - x - - -", "E4", 0.2f, pan: 0.3f, verse: 2)
        .Follow(BuzzBass, "1 8 1 8 1 8 1 8", "C2", 0.48f)
        .Drums("k o kc o k o kc o | k o kc o k o kc h,c", 0.8f)
        .Cymbals()
        .Record();

    /// <summary>A fire dance over big drums.</summary>
    public static readonly AudioClip LavaRing = new Song(
        nameof(LavaRing),
        144,
        "D D Eb D Gm Cm Eb D Gm Gm F F Eb Cm Eb D"
    )
        .Tune(Brass, Tunes.Embers, 0.9f, octave: -1)
        .Tune(Xylophone, Tunes.Embers, 0.4f, pan: 0.4f, verse: 1)
        .Tune(Clarinet, Tunes.Embers, 0.5f, pan: 0.3f, verse: 2)
        .Follow(Marimba, "1 5 8 1 5 8 3 5", "G3", 0.33f, pan: -0.55f)
        .Follow(Strings, "x - - x - - x -", "D3", 0.28f, pan: 0.5f)
        .Follow(BuzzBass, "1 . 1 1 . 1 8 1", "C2", 0.55f)
        .Drums("kT . t kT . t s t | kT . t kT . t s t | kT . t kT . t s t | kT . t kT t,t t,t T,T T", 0.7f)
        .Drums("z z,z z z,z z z,z z z,z", 0.9f, pan: 0.5f)
        .Cymbals()
        .Record();

    /// <summary>Midnight swing with a walking bass.</summary>
    public static readonly AudioClip KnifeArena = new Song(
        nameof(KnifeArena),
        136,
        "Am Am Dm Am F7 E7 Am E7 Dm7 G7 C F Dm E7 Am,F7 E7",
        swing: 0.32f
    )
        .Tune(Vibes, Tunes.Prowl, 0.75f, pan: 0.15f, verse: 1)
        .Tune(Clarinet, Tunes.Prowl, 0.75f, verse: 2)
        .Harmony(Vibes, Tunes.Prowl, 0.3f, pan: 0.45f, verse: 2)
        .Follow(Piano, "x - . x . . . . | . . x . . x - .", "G3", 0.55f, pan: -0.45f)
        .Follow(Bass, "1 - 3 - 5 - 3 - | 1 - 5 - 8 - 5 3", "E2", 0.75f)
        .Drums("o . h h o . h h", 0.8f, pan: 0.45f)
        .Drums("k . c . k . c . | k . c . k . c s", 0.45f)
        .Record(room: 0.28f);

    /// <summary>A steam-organ waltz.</summary>
    public static readonly AudioClip Carousel = new Song(
        nameof(Carousel),
        172,
        "C C G7 G7 G7 G7 C C C7 C7 F Fm C D7 G7 C",
        beats: 3,
        steps: 6
    )
        .Tune(Calliope, Tunes.Roundabout, 0.75f)
        .Harmony(Calliope, Tunes.Roundabout, 0.35f, pan: -0.3f, verse: 2)
        .Tune(Bells, Tunes.Roundabout, 0.3f, pan: 0.45f, verse: 2, octave: 1)
        .Follow(Accordion, ". . x . x .", "G3", 0.5f, pan: -0.4f)
        .Follow(Tuba, "1 - . . . . | v - . . . .", "A2", 0.8f)
        .Drums("k . sh . sh . | k . sh . s,s s", 0.4f, pan: 0.15f)
        .Cymbals(0.6f)
        .Record(room: 0.28f);

    /// <summary>Sleigh bells and a music box on the ice.</summary>
    public static readonly AudioClip Frost = new Song(nameof(Frost), 128, "G Em C D G Em Am D7 C D Bm Em C Am D7 G")
        .Tune(MusicBox, Tunes.Frost, verse: 1)
        .Tune(Flute, Tunes.Frost, 0.6f, verse: 2)
        .Tune(Bells, Tunes.Frost, 0.22f, pan: 0.45f, octave: 1)
        .Follow(Pizzicato, ". x . x . x . x", "B3", 0.4f, pan: -0.45f)
        .Follow(Bass, "1 . 5 . 1 . 5 .", "G2", 0.75f)
        .Drums("k . z . k . z . | k . z . k k z .", 0.5f)
        .Drums("z z z z z z z z", 0.5f, pan: 0.4f)
        .Record(room: 0.32f);

    /// <summary>Sung once each green light; the race speeds it up to fit, counting on its exact length.</summary>
    public static readonly AudioClip DollSong = Tape.Effect(
        nameof(DollSong),
        4.52f,
        tape =>
        {
            // The length of one step in seconds. The song has four bars of four steps, so it lasts
            // 16 * 0.275 = 4.4 seconds, and the clip's 4.52 leaves 0.12 for the last note to fade.
            // The two numbers belong together: a step of 0.3 would need 4.8 seconds and run past
            // the end, while a shorter step would leave silence there. Since the race relies on
            // the clip's length, prefer to change the step and leave the length alone; the largest
            // step that still fits is 4.52 / 16 = 0.2825.
            const float Step = 0.275f;
            // Room belongs to the tape as a whole and not to one part, so voice, music box,
            // strings and clicks share the same echo. It stands as its own statement because an
            // assignment gives back the number and not the tape, so nothing could be chained after
            // it. That is also why it comes last wherever it is set at the end of a chain.
            tape.Room = 0.25f;
            // Three parts start together at time zero and share the step, which is what keeps them
            // in time. In the note strings a space moves on one step, a comma fits two notes into
            // one step, + sounds notes together, - holds the note before, and | only marks the bar
            // for the reader. So "D5,E5 F5 G5 -" is four steps, with D5 and E5 taking about 0.14
            // seconds each. The strings mostly alternate a low note with a pair above it. Any edit
            // must keep sixteen steps in each part, or one part ends before the others.
            tape.Play(Singer, Tunes.Doll, Step, gain: 0.8f)
                .Play(MusicBox, "A5 F5 G5 C5 | D5,E5 F5 G5 - | Bb5 A5 G5 D5 | E5,F5 G5,A5 C6 F6", Step, gain: 0.45f)
                .Play(
                    Pizzicato,
                    "F2 A3+C4 C3 G3+E4 | Bb2 Bb3+D4 C3 G3+E4 | G2 Bb3+D4 Bb2 Bb3+D4 | C3 Bb3+E4 C3 F2+A3",
                    Step,
                    gain: 0.5f
                );
            // A quiet wooden click marks each step, lower at 1500 on even steps, where the strings
            // have their low notes, and higher at 1900 on odd ones. The last click falls at 15 *
            // 0.275 = 4.125 seconds and is over by 4.165, well inside the clip. The 16 is written
            // out and not counted from the note strings, so a longer or shorter song needs it
            // changed too. The gain of 0.2 keeps the clicks under the singer's 0.8.
            for (int step = 0; step < 16; step++)
                tape.Add(Synth.Wood(0.04f, step % 2 == 0 ? 1500 : 1900), step * Step, 0.2f);
        },
        level: -1
    );
}
