namespace Quillmoor.Game;

/// <summary>Measures sound roughly as the ear does, so that clips can be balanced by number.</summary>
public static class Loudness
{
    /// <summary>The level in decibels of the loudest stretch of <paramref name="window"/> seconds.</summary>
    public static float Of(ReadOnlySpan<float> samples, float window, int channels = 1)
    {
        const int Block = 441;
        var power = new float[samples.Length / channels / Block + 1];
        for (int channel = 0; channel < channels; channel++)
        {
            Filter rumble = new(70),
                presence = new(1500, 0.5f);
            for (int i = 0; i < samples.Length / channels; i++)
            {
                rumble.Feed(samples[i * channels + channel]);
                presence.Feed(rumble.High);
                float heard = presence.Low + 1.3f * presence.Band + 1.6f * presence.High;
                power[i / Block] += heard * heard;
            }
        }

        int span = Math.Max(1, AudioClip.FramesIn(window) / Block);
        double sum = 0,
            most = 1e-12;
        for (int i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= span ? power[i - span] : 0);
            most = Math.Max(most, sum);
        }
        return (float)(10 * Math.Log10(most / (span * Block * channels)));
    }

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Scales samples in place until <see cref="Of"/> reads <paramref name="decibels"/>.</summary>
    public static float[] Set(float[] samples, float decibels, float window, int channels = 1)
    {
        float gain = Gain(decibels - Of(samples, window, channels));
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }
}
