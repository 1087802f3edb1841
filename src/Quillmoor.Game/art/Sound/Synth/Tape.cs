namespace Quillmoor.Game;

/// <summary>What sounds are laid on. On a loop, whatever runs off the end comes back in at the start.</summary>
public sealed class Tape(float seconds, bool loop = false, int channels = 1)
{
    const float UsualLevel = -15;
    const float Knee = 0.6f;
    const float Ceiling = 0.89f;

    public float[] Samples { get; } = new float[AudioClip.FramesIn(seconds) * channels];

    /// <summary>The tape's own dice: a clip comes out the same whenever it is made.</summary>
    public Random Dice { get; } = new(AudioClip.FramesIn(seconds));

    /// <summary>How much room is heard around the sound, 0 for none.</summary>
    public float Room { get; set; }

    int Frames => Samples.Length / channels;

    /// <summary>A one-off effect whose loudest moment is <paramref name="level"/> dB from the usual.</summary>
    public static AudioClip Effect(string name, float seconds, Action<Tape> record, float level = 0) =>
        new(name, seconds, () => Record(new Tape(seconds), record).Master(UsualLevel + level, window: 0.15f));

    /// <summary>An effect made to be looped.</summary>
    public static AudioClip Loop(string name, float seconds, Action<Tape> record, float level = 0) =>
        new(
            name,
            seconds,
            () => Record(new Tape(seconds, loop: true), record).Master(UsualLevel + level, window: 0.15f)
        )
        {
            Seamless = true,
        };

    public float Between(float least, float most) => least + (most - least) * Dice.NextSingle();

    /// <summary>Lays a sound on the tape; <paramref name="pan"/> runs from -1 (left) to 1.</summary>
    public Tape Add(float[] sound, float at = 0, float gain = 1, float pan = 0)
    {
        int start = AudioClip.FramesIn(at),
            frames = Frames;
        var samples = Samples;
        for (int channel = 0; channel < channels; channel++)
        {
            float share = channels == 1 ? gain : gain * MathF.Sqrt(channel == 0 ? 1 - pan : 1 + pan);
            for (int i = 0, frame = loop ? start % frames : start; i < sound.Length; i++, frame++)
            {
                if (frame >= frames)
                {
                    if (!loop)
                        break;
                    frame = 0;
                }
                samples[frame * channels + channel] += sound[i] * share;
            }
        }
        return this;
    }

    /// <summary>Plays a phrase in <see cref="Notation"/>, each step lasting <paramref name="step"/> seconds.</summary>
    public Tape Play(Instrument instrument, string phrase, float step, float at = 0, float gain = 1)
    {
        foreach (var note in Notation.Read(phrase))
        foreach (string name in note.Name.Split('+'))
            Add(instrument.Play(Notation.Key(name), note.Steps * step), at + note.Start * step, gain);
        return this;
    }

    /// <summary>Scatters sounds over a stretch, densest and loudest at its start: shards, drops, sparks.</summary>
    public Tape Scatter(int count, float from, float to, Func<float[]> sound, float gain = 1)
    {
        for (int i = 0; i < count; i++)
        {
            float late = MathF.Pow(Dice.NextSingle(), 1.6f);
            Add(sound(), from + (to - from) * late, gain * (1 - 0.8f * late) * Between(0.5f, 1));
        }
        return this;
    }

    /// <summary>Adds the room, sets the loudness, rounds off the peaks and closes the ends.</summary>
    public float[] Master(float decibels, float window)
    {
        for (int channel = 0; channel < channels; channel++)
            Treat(channel);
        Loudness.Set(Samples, decibels, window, channels);
        foreach (ref float sample in Samples.AsSpan())
        {
            float over = Math.Abs(sample) - Knee;
            if (over > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
        }
        if (!loop)
        {
            int fade = Math.Min(Frames / 5, AudioClip.FramesIn(0.15)) * channels;
            for (int i = 0; i < fade; i++)
                Samples[^(i + 1)] *= (float)i / fade;
        }
        return Samples;
    }

    static Tape Record(Tape tape, Action<Tape> record)
    {
        record(tape);
        return tape;
    }

    void Treat(int channel)
    {
        var reverb = new Reverb(spread: channel * 37);
        Filter offset = new(25);
        int frames = Frames;
        // A loop's end is run through first, so that its echo is already ringing at the start.
        for (int i = loop ? -AudioClip.FramesIn(1.5) : 0; i < frames; i++)
        {
            int frame = i < 0 ? (i % frames + frames) % frames : i;
            ref float sample = ref Samples[frame * channels + channel];
            offset.Feed(Room > 0 ? sample + reverb.Next(sample) * Room : sample);
            if (i >= 0)
                sample = offset.High;
        }
    }
}
