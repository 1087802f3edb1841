/*
 * Writes the quiz show's theme as strings of notes and chords and records it into one clip, once,
 * when the static field is initialised.
 */
using static Quillmoor.Game.Band;

namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>The quiz show's theme: bright brass over a busy bass.</summary>
static class ShowTune
{
    /// <summary>
    /// Sixteen bars of eight steps, one bar for each chord in Theme's list: the seventh, starting
    /// on D6, lies over Dm.
    /// </summary>
    const string Melody = """
        C5 . E5 G5 C6 - G5 E5 | A5 - E5 - C5 . E5 A5 | F5 . A5 C6 A5 - F5 A5 | G5 - - - D5 E5 F5 G5 |
        E5 . G5 C6 E6 - C6 G5 | A5 - C6 - E5 . A5 C6 | D6 . C6 A5 F5 - A5 D6 | B5 - - - G5 - . .   |
        C6 . B5 A5 E5 - A5 B5 | C6 - A5 - F5 . A5 C6 | G5 . E5 C5 E5 - G5 C6 | B5 - G5 - D5 . G5 B5 |
        A5 . C6 A5 F5 - A5 C6 | D6 - B5 - G5 . A5 B5 | C6 - G5 E5 C5 - E5 G5 | C6 - - - . G4 A4 B4
        """;

    /// <summary>
    /// Brass and xylophone both read Melody, so an edit there changes both parts.
    /// </summary>
    public static readonly AudioClip Theme = new Song("QuizShow", 132, "C Am F G C Am Dm G Am F C G F G C C")
        .Tune(Brass, Melody, 0.6f, octave: -1)
        .Tune(Xylophone, Melody, 0.35f, pan: 0.4f, verse: 2)
        .Follow(Piano, "x . x . x . x x", "E3", 0.45f, pan: -0.4f)
        .Follow(Strings, "x - - - x - - -", "G3", 0.22f, pan: 0.3f, verse: 2)
        .Follow(BuzzBass, "1 . 5 . 8 . 5 .", "C2", 0.5f)
        .Drums("k . s . k k s . | k . s . k . s h,s", 0.75f)
        .Cymbals()
        .Record();
}
