/*
 * Holds the melodies as constant text that is parsed only when a part is performed. Song.Repeat
 * counts a tune's bars by splitting at the bar signs, and that count must divide the number of
 * chord bars, or performing the part throws a FormatException. So a tune has signs between its
 * bars but none after the last: one more there would make 16 bars count as 17. The entries in a
 * bar must also agree with the steps given to the Song, as nothing in the text states them.
 */
namespace Quillmoor.Game;

/// <summary>The melodies, in <see cref="Notation"/>. <see cref="Music"/> has their chords and scoring.</summary>
static class Tunes
{
    /// <summary>
    /// Sixteen bars of eight entries, which suits the default steps of a Song. The last bar climbs
    /// from G4 to D5 to lead back to the opening E5, both between the verses and where the clip
    /// loops.
    /// </summary>
    public const string Fairground = """
        E5 G5 . E5 G5 - A5 G5 | G#5 - E5 - . . D5 E5  | C5 E5 . C5 E5 - A5 E5 | G5 - - - . E5 F5 G5 |
        A5 - C6 A5 . F5 G5 A5 | G5 - E5 C5 C#5 - E5 G5 | F#5 - D5 - A5 - F#5 E5 | D5 - - - . G5 A5 B5 |
        C6 - - A5 . F5 A5 C6  | C6 - - Ab5 . F5 Ab5 C6 | G5 - E5 G5 . E5 D5 C5 | E5 - - - . C#5 D5 E5 |
        F5 A5 . F5 D5 - E5 F5 | G5 B5 . G5 F5 - E5 D5 | C5 - E5 G5 C6 - . .   | . . G4 A4 B4 - D5 -
        """;

    /// <summary>
    /// Sharps and flats are both spelt out on the notes that need them, as no key is declared here.
    /// </summary>
    public const string Tiptoe = """
        D5 . F5 . A5 G#5 A5 . | F5 . D5 . A4 . . .   | G4 . Bb4 . D5 C#5 D5 . | E5 . C#5 . A4 . . . |
        D5 . F5 . A5 G#5 A5 . | Bb5 . F5 . D5 . F5 . | E5 . G#5 . B5 . D5 .   | C#5 - E5 - A5 . . . |
        Bb5 - - A5 G5 . D5 .  | E5 - G5 - C5 . . .   | A5 - - G5 F5 . C5 .    | D5 - F5 - Bb4 . . . |
        G5 . G5 A5 Bb5 . G5 . | F5 . F5 G5 A5 . F5 . | D5 . F5 . E5 . C#5 .   | D5 . A4 . D5 . . .
        """;

    /// <summary>
    /// Six entries to a bar, so the Song needs steps: 6. Its beats matter too: Song.Touch stresses
    /// multiples of steps / beats in whole numbers, so 6 / 2 stresses steps 0 and 3, while the
    /// default 4 beats gives 6 / 4 = 1 and stresses every whole step.
    /// </summary>
    public const string Parade = """
        C5 . C5 F5 . G5    | A5 - F5 C5 - .    | D5 . D5 F5 . G5 | A5 - - F5 - . |
        Bb5 . A5 G5 . D5   | E5 F5 G5 C5 - .   | A5 . G5 F5 . D5 | G5 - F5 E5 D5 C5 |
        D5 - - F5 - -      | Bb5 - A5 Bb5 . D5 | C5 - - F5 - -   | A5 - G5 F#5 . D5 |
        G5 . G5 Bb5 A5 G5  | E5 . E5 G5 F5 E5  | F5 . A5 G5 . E5 | F5 - - . . .
        """;

    /// <summary>
    /// Also six entries to a bar. The B4 that ends bar 8 is a pickup into bar 9, so the two lines
    /// belong together.
    /// </summary>
    public const string Shanty = """
        E5 - E5 B4 - E5  | G5 F#5 E5 B5 - - | A5 - F#5 D5 - F#5  | A5 G5 F#5 D5 - - |
        E5 - E5 B4 - E5  | G5 A5 B5 D6 - B5 | C6 B5 A5 F#5 - D#5 | E5 - - - . B4 |
        B5 - - B5 A5 G5  | A5 - - D5 - .    | G5 - - G5 F#5 E5   | F#5 - - B4 - . |
        C5 E5 G5 C6 - G5 | B5 - G5 D5 - G5  | A5 - E5 F#5 - D#5  | E5 - - - . .
        """;

    /// <summary>
    /// A pair joined by a comma, as in bar 10, shares one entry, so that bar still counts eight.
    /// Song.TimeOf delays a start of 4.5 by half the swing, and one of 5 by all of it.
    /// </summary>
    public const string Hoedown = """
        G5 . G5 E5 D5 . B4 D5 | . G5 . A5 B5 - G5 .      | E5 . E5 G5 A5 G5 E5 C5 | D5 - B4 - . . D5 E5 |
        G5 . G5 E5 D5 . B4 D5 | . G5 . A5 B5 - E5 .      | A5 . A5 G5 E5 . C#5 E5 | D5 - F#5 - A5 . . . |
        C6 . C6 . G5 A5 . G5  | . E5 . G5 A5,G5 E5 C5 .  | B5 . B5 . G5 A5 . G5   | . E5 . G#5 B5 - . . |
        C6 B5 A5 E5 . A5 C6 . | A5 G5 F#5 D5 . F#5 A5 .  | B5 . G5 . A5 G5 E5 F#5 | G5 . D5 . G5 . . .
        """;

    /// <summary>
    /// Bars such as the seventh place notes on steps 0, 3 and 6. With four beats to eight steps,
    /// Song.Touch plays the one on step 3 at 0.85 strength, which brings out the syncopation.
    /// </summary>
    public const string Sherbet = """
        A5 . A5 C6 . A5 G5 F5 | G5 - . D5 . G5 A5 B5  | G5 . G5 B5 . G5 E5 D5 | E5 - . C5 . A4 C5 E5 |
        F5 . F5 A5 . F5 E5 D5 | D5 . G5 . B5 . D6 .   | C6 - - G5 - - E5 -    | G5 - Bb5 - . G5 E5 G5 |
        C6 - - A5 - - F5 -    | D6 - - B5 - - G5 -    | B5 - - G#5 - - E5 D5  | C5 E5 A5 - - . . . |
        A5 F5 D5 . A5 F5 D5 . | B5 G5 E5 . B5 G5 E5 . | A5 . C6 . B5 . D6 .   | C6 - - - . E5 F5 G5
        """;

    /// <summary>
    /// Count entries, not columns, when editing: the spacing only lines the bars up, and the comma
    /// pair in bar 7 is a single entry.
    /// </summary>
    public const string Embers = """
        D5 . . D5 Eb5 . F#5 .  | A5 - - G5 F#5 Eb5 D5 .  | Eb5 . . Eb5 G5 . Bb5 .         | A5 - - - . . F#5 A5 |
        Bb5 . . A5 G5 . D5 .   | G5 . . F5 Eb5 . C5 .    | Eb5 G5 Bb5 G5 Eb5 . G5,F#5 Eb5 | D5 - - - . . . . |
        G5 - - Bb5 - - D6 -    | C6 Bb5 A5 Bb5 G5 - . .  | F5 - - A5 - - C6 -             | Bb5 A5 G5 A5 F5 - . . |
        G5 . G5 Bb5 . G5 Eb5 . | Eb5 . Eb5 G5 . Eb5 C5 . | Bb4 . Eb5 . G5 . F#5 Eb5       | D5 . D5 . D5 . . .
        """;

    /// <summary>
    /// Bars 2 and 4 open with a dot that keeps the first step empty. Without it the notes after it
    /// would move a step early.
    /// </summary>
    public const string Prowl = """
        A4 C5 . E5 Eb5 - D5 C5  | . A4 - - . . E5 G5     | A5 F5 . D5 F5 - E5 D5 | . E5 - - . . A4 C5 |
        Eb5 - . C5 Eb5 F5 . Eb5 | D5 - . B4 D5 E5 . D5   | C5 A4 . C5 E5 - A5 .  | G#5 - - - . E5 F5 G5 |
        A5 - - F5 . D5 F5 A5    | G5 - - - . . F5 D5     | G5 - - E5 . C5 E5 G5  | F5 - - - . . E5 C5 |
        F5 E5 D5 A4 . D5 F5 .   | E5 D5 B4 G#4 . B4 D5 . | C5 . A4 . Eb5 - C5 A4 | B4 - E5 - . . E4 G#4
        """;

    /// <summary>
    /// Six entries again, but moving mostly in twos: with beats: 3, 6 / 3 = 2 puts the stress on
    /// steps 0, 2 and 4.
    /// </summary>
    public const string Roundabout = """
        G4 - C5 - E5 -      | G5 - - F#5 G5 - | F5 - D5 - B4 -     | G4 - - - . . |
        B4 - D5 - F5 -      | A5 - - G#5 A5 - | G5 - E5 - C5 -     | E5 - - - . . |
        G5 F#5 G5 A5 Bb5 -  | G5 - E5 - C5 -  | A5 G#5 A5 B5 C6 -  | Ab5 - F5 - C5 - |
        E5 - G5 - C6 -      | A5 - F#5 - D5 - | F5 G5 F5 D5 B4 D5  | C5 - - - . .
        """;

    /// <summary>
    /// The dots that end the last bar fill it up to eight entries.
    /// </summary>
    public const string Pages = """
        G5 . B5 . D6 . B5 .  | A5 . C6 . A5 - F#5 . | G5 . E5 . C5 . E5 .  | D5 - - - . . D5 E5 |
        F#5 . A5 . D6 . C6 . | B5 . G5 . D5 . G5 .  | A5 . F#5 . E5 . C#5 . | D5 - - - . . . .   |
        E5 . G5 . B5 . A5 G5 | F#5 . A5 . C6 . B5 A5 | G5 . B5 . E6 . D6 .  | B5 - G5 - . . B5 C6 |
        D6 . B5 . G5 . B5 .  | C6 . A5 . F#5 . A5 . | B5 . G5 . A5 . F#5 . | G5 - - - . . . .
        """;

    /// <summary>
    /// In a 16-bar Song the second verse starts at step 16 * 8 = 128, and a part given verse: 2
    /// sounds only from there.
    /// </summary>
    public const string Frost = """
        B5 . D6 . B5 A5 G5 . | E5 - G5 - B5 . . .   | C6 . B5 . A5 G5 E5 . | F#5 - A5 - D5 . . .   |
        G5 . B5 . D6 . B5 .  | G5 . E5 . B4 . E5 G5 | A5 - C6 - A5 G5 E5 . | F#5 - - - . D5 E5 F#5 |
        G5 - E5 - C5 . E5 G5 | A5 - F#5 - D5 . F#5 A5 | B5 - - A5 F#5 . D5 . | E5 - G5 - B5 . . .  |
        C6 . B5 . A5 . G5 .  | E5 . G5 . A5 . C6 .  | B5 - A5 - F#5 . D5 F#5 | G5 - - - . . . .
        """;

    // It climbs to its last note, so that a runner can hear the turn coming.
    public const string Doll = "A4 F4 G4 C4 | D4,E4 F4 G4 - | Bb4 A4 G4 D4 | E4,F4 G4,A4 C5 F5";

    /// <summary>
    /// The closing G4 A4 B4 runs up to the E5 of the first bar, so a change to either end affects
    /// the loop's join.
    /// </summary>
    public const string Boardwalk = """
        E5 . G5 . C6 - G5 E5  | . G5 . E5 G5 - - .    | F5 . A5 . C6 - A5 F5 | . G5 . F5 D5 - - .   |
        E5 . G5 . C6 - D6 C6  | . A5 . G5 E5 - C5 .   | D5 . F5 . A5 - G5 F5 | E5 - D5 - G4 - - .   |
        A5 . A5 C6 . A5 G5 F5 | G5 . G5 B5 . G5 F5 D5 | E5 . G5 . B5 - G5 E5 | . A5 . C6 A5 - - .   |
        F5 . F5 A5 . F5 E5 D5 | D5 . B4 . D5 - F5 -   | E5 . D5 . C5 - G4 .  | C5 - - . . G4 A4 B4
        """;
}
