namespace Quillmoor.Engine;

/// <summary>
/// Adds up what the audio sources play. Whoever has speakers makes one <see cref="Current"/> and calls
/// <see cref="Mix"/> from the device's thread; without one, no sample is ever made.
/// </summary>
public sealed class Mixer
{
    const int MostVoices = 64;
    const int MostInUnison = 2;
    const float Knee = 0.8f;
    const float Headroom = 0.18f;

    readonly Lock gate = new();
    readonly List<Voice> voices = new(MostVoices);
    float ducking = 1;

    /// <summary>The mixer of this launch, if anything is listening.</summary>
    public static Mixer? Current { get; set; }

    /// <summary>Fills a buffer with the next interleaved stereo samples, at <see cref="AudioClip.Rate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        var hushed = App.InBackground || App.IsHeld;
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].MixInto(output, hushed))
                    voices.RemoveAt(i);
        }
        Limit(output);
    }

    internal void Start(Voice voice)
    {
        _ = voice.Clip.Samples;
        lock (gate)
        {
            // Twenty bots crying out at once should sound like a few, but music and loops are never turned away.
            var expendable = voice.IsOneShot || !voice.Source.Loop;
            if (!expendable || (voices.Count < MostVoices && CountInUnison(voice.Clip) < MostInUnison))
                voices.Add(voice);
        }
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                if (voice.Source == source && (oneShotsToo || !voice.IsOneShot))
                    voice.Stopping = true;
        }
    }

    internal void SetPaused(AudioSource source, bool paused)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                if (voice.Source == source)
                    voice.Paused = paused;
        }
    }

    int CountInUnison(AudioClip clip)
    {
        var count = 0;
        foreach (var voice in voices)
            if (voice.Clip == clip && voice.IsFresh)
                count++;
        return count;
    }

    // A loud stretch is turned down within a millisecond and comes back slowly; what slips past is rounded off.
    void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += 2)
        {
            var allowed = Knee / Math.Max(Knee, Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1])));
            ducking += (allowed - ducking) * (allowed < ducking ? 0.05f : 0.0001f);
            output[i] = Soften(output[i] * ducking);
            output[i + 1] = Soften(output[i + 1] * ducking);
        }
    }

    static float Soften(float sample)
    {
        var over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(over / Headroom), sample);
    }
}
