namespace Quillmoor.Game;

/// <summary>
/// The raw sounds that effects are layered from, all about equally strong. A pitch is a list of frequencies that the
/// sound glides through; <c>rise</c> is the share of its length spent swelling, and it dies away over the rest.
/// </summary>
public static class Synth
{
    const float Tick = 1f / AudioClip.Rate;

    /// <summary>A gliding tone, from pure (<paramref name="buzz"/> 0) to rasping (3), with an optional warble.</summary>
    public static float[] Tone(
        float seconds,
        ReadOnlySpan<float> hertz,
        float rise = 0,
        float buzz = 0,
        float warble = 0,
        float warbleRate = 12
    )
    {
        var sound = new float[AudioClip.FramesIn(seconds)];
        float phase = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            float along = (float)i / sound.Length;
            float wobble = 1 + warble * MathF.Sin(MathF.Tau * warbleRate * i * Tick);
            phase = (phase + MathF.Tau * Glide(hertz, along) * wobble * Tick) % MathF.Tau;
            sound[i] = MathF.Sin(phase + buzz * MathF.Sin(phase)) * Swell(along, rise, seconds);
        }
        return sound;
    }

    /// <summary>Noise around a gliding frequency; a higher <paramref name="focus"/> whistles more.</summary>
    public static float[] Noise(float seconds, ReadOnlySpan<float> hertz, float rise = 0, float focus = 1)
    {
        var sound = new float[AudioClip.FramesIn(seconds)];
        var dice = new Random(sound.Length + (int)hertz[0]);
        Filter band = new(),
            top = new();
        float gain = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            float along = (float)i / sound.Length;
            if (i % 16 == 0)
            {
                float centre = Glide(hertz, along);
                band.Tune(centre, focus);
                top.Tune(Math.Min(centre * 3, 12000), 0.7f);
                // A narrow or low band lets less through.
                gain = MathF.Sqrt(focus * 12000 / centre);
            }
            band.Feed(dice.NextSingle() * 2 - 1);
            top.Feed(band.Band);
            sound[i] = top.Low * gain * Swell(along, rise, seconds);
        }
        return sound;
    }

    /// <summary>Something struck, ringing at the given multiples of its pitch; the higher ones die sooner.</summary>
    public static float[] Ring(float seconds, float hertz, params ReadOnlySpan<float> ratios)
    {
        var sound = new float[AudioClip.FramesIn(seconds)];
        for (int i = 0; i < ratios.Length; i++)
            AddPartial(sound, hertz * ratios[i], 0.8f / (1 + i * 0.7f), seconds / (6 + i * 2));
        return Close(sound, attack: 0.0005f, release: seconds / 5);
    }

    public static float[] Glass(float seconds, float hertz) => Ring(seconds, hertz, 1, 2.32f, 4.25f);

    public static float[] Wood(float seconds, float hertz) => Ring(seconds, hertz, 1, 1.58f, 2.9f);

    public static float[] Metal(float seconds, float hertz) =>
        Ring(seconds, hertz, 1, 1.47f, 2.09f, 2.76f, 3.93f, 5.4f);

    public static float[] Thump(float seconds, float hertz) =>
        Tone(seconds, [hertz * 2.4f, hertz * 1.1f, hertz * 0.85f, hertz * 0.7f, hertz * 0.6f], buzz: 0.4f);

    public static float[] Bubble(float hertz) => Tone(0.07f, [hertz, hertz * 1.3f, hertz * 2.2f], rise: 0.08f);

    /// <summary>
    /// A cartoon voice that moves through <paramref name="vowels"/> (a, e, i, o, u, or m for a hum). A larger
    /// <paramref name="size"/> is a bigger throat; <paramref name="growl"/> roughens it.
    /// </summary>
    public static float[] Cry(
        float seconds,
        ReadOnlySpan<float> hertz,
        string vowels,
        float size = 0.8f,
        float growl = 0
    )
    {
        var sound = new float[AudioClip.FramesIn(seconds)];
        float[] jaws = [.. vowels.Select(vowel => Mouth(vowel).Jaw / size)];
        float[] tongues = [.. vowels.Select(vowel => Mouth(vowel).Tongue / size)];
        Filter jaw = new(),
            tongue = new(),
            chest = new(hertz[0] * 1.2f);
        float phase = 0,
            step = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            float along = (float)i / sound.Length,
                time = i * Tick;
            if (i % 16 == 0)
            {
                jaw.Tune(Glide(jaws, along), 4);
                tongue.Tune(Glide(tongues, along), 6);
                step = Glide(hertz, along) * (1 + 0.016f * along * MathF.Sin(MathF.Tau * 7 * time)) * Tick;
            }
            phase = (phase + step) % 1;
            float cords = Saw(phase, step) * (1 + growl * MathF.Sin(MathF.Tau * 31 * time + 3 * MathF.Sin(47 * time)));
            jaw.Feed(cords);
            tongue.Feed(cords);
            chest.Feed(cords);
            sound[i] = 1.6f * (jaw.Band + 0.8f * tongue.Band + 0.25f * chest.Low);
        }
        return Close(sound, attack: Math.Min(0.05f, seconds / 8), release: seconds * 0.4f);
    }

    /// <summary>Makes a sound shudder <paramref name="rate"/> times a second.</summary>
    public static float[] Flutter(this float[] sound, float rate, float depth = 0.8f)
    {
        for (int i = 0; i < sound.Length; i++)
            sound[i] *= 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * i * Tick));
        return sound;
    }

    /// <summary>Adds a sine that falls to a third in <paramref name="decay"/> seconds.</summary>
    internal static void AddPartial(float[] sound, float hertz, float strength, float decay)
    {
        if (hertz > 15000)
            return;
        var turn = Complex.FromPolarCoordinates(Math.Exp(-Tick / decay), Math.Tau * hertz * Tick);
        Complex wave = strength;
        int audible = Math.Min(sound.Length, AudioClip.FramesIn(decay * 9));
        for (int i = 0; i < audible; i++, wave *= turn)
            sound[i] += (float)wave.Imaginary;
    }

    /// <summary>Fades both ends, so that neither clicks.</summary>
    internal static float[] Close(float[] sound, float attack, float release)
    {
        int opening = Math.Min(sound.Length, AudioClip.FramesIn(attack));
        int closing = Math.Min(sound.Length, AudioClip.FramesIn(release));
        for (int i = 0; i < opening; i++)
            sound[i] *= (float)i / opening;
        for (int i = 0; i < closing; i++)
            sound[^(i + 1)] *= float.Pow((float)i / closing, 2);
        return sound;
    }

    static float Glide(ReadOnlySpan<float> points, float along)
    {
        float place = along * (points.Length - 1);
        int from = (int)place,
            to = Math.Min(from + 1, points.Length - 1);
        return points[from] * MathF.Pow(points[to] / points[from], place - from);
    }

    static float Swell(float along, float rise, float seconds)
    {
        rise = Math.Max(rise, 0.001f / seconds);
        if (along < rise)
            return 0.5f - 0.5f * MathF.Cos(MathF.PI * along / rise);
        float left = (1 - along) / (1 - rise);
        // What is struck falls away sharply; what swelled up sinks as gently as it came.
        return rise < 0.25f ? left * left * left : 0.5f - 0.5f * MathF.Cos(MathF.PI * left);
    }

    // The jump is rounded over a sample either side, or high voices would alias.
    static float Saw(float phase, float step)
    {
        float saw = 2 * phase - 1;
        if (phase < step)
            return saw + float.Pow(1 - phase / step, 2);
        return phase > 1 - step ? saw - float.Pow(1 - (1 - phase) / step, 2) : saw;
    }

    static (float Jaw, float Tongue) Mouth(char vowel) =>
        vowel switch
        {
            'a' => (800, 1250),
            'e' => (520, 1900),
            'i' => (310, 2300),
            'o' => (500, 850),
            'u' => (330, 720),
            'm' => (240, 1100),
            _ => throw new ArgumentException($"'{vowel}' cannot be sung."),
        };
}
