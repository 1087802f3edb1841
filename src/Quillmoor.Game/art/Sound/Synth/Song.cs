namespace Quillmoor.Game;

/// <summary>
/// A looping piece: one chord a bar (<c>C,G7</c> splits a bar), gone through twice so that the second verse can be
/// scored differently. Parts are only noted down here; they are played when the clip is first heard.
/// </summary>
/// <param name="swing">How late every second step falls, as a share of a step.</param>
public sealed class Song(string name, int tempo, string chords, int beats = 4, int steps = 8, float swing = 0)
{
    const int Verses = 2;
    const float Level = -18;

    readonly string[] bars = Notation.Words(chords);
    readonly List<Action<Tape>> parts = [];

    float StepSeconds => 60f / tempo * beats / steps;

    /// <summary>A melody in <see cref="Notation"/>, in one <paramref name="verse"/> (1 or 2) or in both.</summary>
    public Song Tune(
        Instrument instrument,
        string tune,
        float gain = 1,
        float pan = 0,
        int verse = 0,
        int octave = 0
    ) => Part(instrument, tune, gain, pan, verse, (note, _) => [Notation.Key(note) + 12 * octave]);

    /// <summary>A second voice under a melody, on the nearest note of the chord at least a third below.</summary>
    public Song Harmony(Instrument instrument, string tune, float gain = 0.45f, float pan = 0, int verse = 0) =>
        Part(
            instrument,
            tune,
            gain,
            pan,
            verse,
            (note, chord) => [chord.Max(tone => Above(Notation.Key(note) - 14, tone))]
        );

    /// <summary>
    /// A figure that follows the chords, pitched from <paramref name="lowest"/> up: <c>x</c> is the whole chord,
    /// <c>1 3 5 8</c> its root, third, fifth and octave, and <c>v</c> the fifth below.
    /// </summary>
    public Song Follow(Instrument instrument, string figure, string lowest, float gain, float pan = 0, int verse = 0) =>
        Part(instrument, figure, gain, pan, verse, (degree, chord) => Voice(degree, chord, Notation.Key(lowest)));

    /// <summary>A rhythm in the letters of <see cref="Band.Drum"/>; <c>kh</c> strikes two at once.</summary>
    public Song Drums(string rhythm, float gain = 1, float pan = 0, int verse = 0)
    {
        parts.Add(tape =>
        {
            Dictionary<char, float[]> played = [];
            foreach (var hit in Repeat(rhythm, verse))
            foreach (char letter in hit.Name)
            {
                if (!played.TryGetValue(letter, out var sound))
                    played[letter] = sound = Band.Drum(letter);
                tape.Add(sound, TimeOf(hit.Start), gain * Touch(tape, hit), pan);
            }
        });
        return this;
    }

    /// <summary>A cymbal on the first beat of every eight bars.</summary>
    public Song Cymbals(float gain = 0.8f)
    {
        parts.Add(tape =>
        {
            var cymbal = Band.Drum('x');
            for (int bar = 0; bar < bars.Length * Verses; bar += 8)
                tape.Add(cymbal, TimeOf(bar * steps), gain, pan: -0.3f);
        });
        return this;
    }

    public AudioClip Record(float room = 0.22f)
    {
        float seconds = bars.Length * Verses * steps * StepSeconds;
        return new AudioClip(name, seconds, Perform, channels: 2) { Seamless = true };

        float[] Perform()
        {
            var tape = new Tape(seconds, loop: true, channels: 2) { Room = room };
            parts.ForEach(part => part(tape));
            return tape.Master(Level, window: 8);
        }
    }

    Song Part(Instrument instrument, string text, float gain, float pan, int verse, Func<string, int[], int[]> keysOf)
    {
        parts.Add(tape =>
        {
            Dictionary<(int Key, float Steps), float[]> played = [];
            foreach (var note in Repeat(text, verse))
            {
                int[] keys = keysOf(note.Name, ChordAt(note.Start));
                float strength = gain * Touch(tape, note) / MathF.Sqrt(keys.Length);
                for (int i = 0; i < keys.Length; i++)
                {
                    if (!played.TryGetValue((keys[i], note.Steps), out var sound))
                        played[(keys[i], note.Steps)] = sound = instrument.Play(keys[i], note.Steps * StepSeconds);
                    // The notes of a chord are strummed, a few milliseconds apart.
                    tape.Add(sound, TimeOf(note.Start) + i * 0.006f, strength, pan);
                }
            }
        });
        return this;
    }

    IEnumerable<Notation.Note> Repeat(string text, int verse)
    {
        var notes = Notation.Read(text, steps);
        int length = text.Split('|').Length;
        if (bars.Length % length != 0)
            throw new FormatException($"A part of {length} bars does not fit the {bars.Length} of {name}.");
        for (int bar = 0; bar < bars.Length * Verses; bar += length)
        {
            if (verse == 0 || verse == bar / bars.Length + 1)
                foreach (var note in notes)
                    yield return note with
                    {
                        Start = note.Start + bar * steps,
                    };
        }
    }

    int[] ChordAt(float step)
    {
        string[] halves = bars[(int)step / steps % bars.Length].Split(',');
        return Notation.Chord(halves[(int)(step % steps * halves.Length / steps)]);
    }

    float TimeOf(float step) => (step + swing * (1 - Math.Abs(step % 2 - 1))) * StepSeconds;

    // Leaning on the beat, and never striking twice alike, keeps the band from sounding like a machine.
    float Touch(Tape tape, Notation.Note note) =>
        (note.Start % (steps / beats) == 0 ? 1 : 0.85f) * tape.Between(0.92f, 1.05f);

    static int[] Voice(string degree, int[] chord, int lowest)
    {
        int root = Above(lowest, chord[0]);
        return degree switch
        {
            "x" => [.. chord.Select(tone => Above(lowest, tone)).Order()],
            "1" => [root],
            "3" => [root + chord[1] - chord[0]],
            "5" => [root + 7],
            "8" => [root + 12],
            "v" => [root - 5],
            _ => throw new FormatException($"\"{degree}\" is not part of a chord."),
        };
    }

    static int Above(int lowest, int tone) => lowest + ((tone - lowest) % 12 + 12) % 12;
}
