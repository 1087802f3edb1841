namespace Quillmoor.Engine;

/// <summary>One playing of one clip, as it is heard. The mixer's lock guards it.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float scale, float delay, bool isOneShot, double from = 0)
{
    const float GainStep = 1 / (0.012f * AudioClip.Rate);
    const int OpeningFrames = 32;

    int silenceLeft = AudioClip.FramesIn(delay);
    int framesHeard;
    double cursor = from * AudioClip.Rate;
    Vector2 gain;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOneShot => isOneShot;
    public bool Paused { get; set; }
    public bool Stopping { get; set; }

    /// <summary>Whether it is audible and so new that another of its clip would merely double it.</summary>
    public bool IsFresh =>
        !Stopping && !Paused && silenceLeft == 0 && framesHeard < AudioClip.Rate / 25 && Level.Length() > 0.1f;

    Vector2 Level => source.Mute ? Vector2.Zero : source.Reach * (source.Volume * scale);

    /// <summary>Adds itself to interleaved stereo. False once it is over.</summary>
    public bool MixInto(Span<float> output, bool hushed)
    {
        var ending = Stopping || !source.IsRunning;
        var halting = ending || Paused || hushed;
        if (halting && gain == Vector2.Zero)
            return !ending;
        if (clip.Samples.Exception is { } failure)
        {
            Log.Fault(failure);
            return false;
        }
        // It waits for its samples rather than skip them, so a first play is late at worst.
        if (!clip.Samples.IsCompleted)
            return true;

        var waited = Math.Min(silenceLeft, output.Length / 2);
        silenceLeft -= waited;
        return Sound(output[(waited * 2)..], clip.Samples.Result, halting);
    }

    bool Sound(Span<float> output, short[] samples, bool halting)
    {
        var target = halting ? Vector2.Zero : Level;
        var (frames, pitch, loop) = (samples.Length / clip.Channels, source.Pitch, source.Loop && !isOneShot);
        for (var i = 0; i < output.Length && !(halting && gain == Vector2.Zero); i += 2)
        {
            if (cursor >= frames)
            {
                if (!loop || frames == 0)
                    return false;
                cursor %= frames;
            }

            // A start is only just rounded off, to keep a drum's bite; every later change glides.
            if (framesHeard < OpeningFrames && !halting)
                gain = target * (framesHeard + 1) / OpeningFrames;
            else
                gain += Vector2.Clamp(target - gain, new(-GainStep), new(GainStep));

            var here = (int)cursor;
            var next =
                here + 1 < frames ? Read(samples, here + 1)
                : loop ? Read(samples, 0)
                : Vector2.Zero;
            var heard = Vector2.Lerp(Read(samples, here), next, (float)(cursor - here)) * gain / short.MaxValue;
            output[i] += heard.X;
            output[i + 1] += heard.Y;
            cursor += pitch;
            framesHeard = Math.Min(framesHeard + 1, AudioClip.Rate);
        }
        return true;
    }

    Vector2 Read(short[] samples, int frame) =>
        clip.Channels == 1 ? new(samples[frame]) : new(samples[frame * 2], samples[frame * 2 + 1]);
}
