namespace Quillmoor.Game;

/// <summary>
/// Music as text, one word a step: <c>C5</c>, <c>F#4</c> or <c>Bb3</c> is a note, <c>-</c> holds it, <c>.</c> rests,
/// <c>C5,D5</c> shares a step, <c>C5+E5</c> sounds together and <c>|</c> ends a bar.
/// </summary>
public static class Notation
{
    public readonly record struct Note(string Name, float Start, float Steps);

    /// <param name="stepsPerBar">When given, a bar of any other length is refused as a slip of the pen.</param>
    public static List<Note> Read(string text, int? stepsPerBar = null)
    {
        List<Note> notes = [];
        int step = 0;
        foreach (string bar in text.Split('|'))
        {
            string[] words = Words(bar);
            if (stepsPerBar is { } steps && words.Length != steps)
                throw new FormatException($"The bar \"{bar.Trim()}\" should have {steps} steps.");
            foreach (string word in words)
            {
                string[] names = word.Split(',');
                float share = 1f / names.Length;
                for (int i = 0; i < names.Length; i++)
                {
                    if (names[i] == "-")
                        notes[^1] = notes[^1] with { Steps = notes[^1].Steps + share };
                    else if (names[i] != ".")
                        notes.Add(new(names[i], step + i * share, share));
                }
                step++;
            }
        }
        return notes;
    }

    public static string[] Words(string text) => text.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A note's place on the keyboard; C4 is 60.</summary>
    public static int Key(string name) => PitchClass(name) + 12 * (name[^1] - '0' + 1);

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>The semitones above C of a chord such as <c>Bb</c>, <c>F#m</c>, <c>G7</c> or <c>Dm7</c>, root first.</summary>
    public static int[] Chord(string name)
    {
        int root = PitchClass(name),
            third = root + (name.Contains('m') ? 3 : 4);
        return name.EndsWith('7') ? [root, third, root + 7, root + 10] : [root, third, root + 7];
    }

    static int PitchClass(string name)
    {
        int natural = "C D EF G A B".IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"\"{name}\" is not a note.");
        return natural + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);
    }
}
