namespace Quillmoor.Game;

/// <summary>Plays single notes. All instruments come out equally loud, so a song's gains mean what they say.</summary>
public sealed class Instrument(Func<float, float, float[]> note)
{
    const int Cycle = 1024;

    /// <summary>The note of a key, held for so many seconds.</summary>
    public float[] Play(int key, float hold) => Loudness.Set(note(Notation.Hertz(key), hold), -7, window: 0.12f);

    /// <summary>The same instrument with a felt that stops each note as it ends, so that quick tunes stay clear.</summary>
    public Instrument Damped(float seconds) =>
        new((hertz, hold) => Synth.Close([.. note(hertz, hold).Take(AudioClip.FramesIn(hold + seconds))], 0, seconds));

    /// <summary>A bar or a bell, which rings on however long the note is.</summary>
    public static Instrument Struck(float decay, params (float Ratio, float Strength, float Life)[] partials) =>
        new(
            (hertz, _) =>
            {
                var sound = new float[AudioClip.FramesIn(decay * 5)];
                foreach (var (ratio, strength, life) in partials)
                    Synth.AddPartial(sound, hertz * ratio, strength, decay * life);
                return Synth.Close(sound, attack: 0.0015f, release: decay);
            }
        );

    /// <summary>A string, damped when the note ends. A higher <paramref name="dullness"/> is a softer finger.</summary>
    public static Instrument Plucked(float decay, float dullness, float damping = 0.12f) =>
        new(
            (hertz, hold) =>
            {
                var sound = new float[AudioClip.FramesIn(hold + damping)];
                for (int n = 1; n <= 14; n++)
                {
                    // Plucking near the bridge leaves some overtones out.
                    float strength = MathF.Sin(n * 0.55f) / MathF.Pow(n, dullness);
                    Synth.AddPartial(sound, hertz * n, strength, decay / (0.65f + 0.35f * n));
                }
                return Synth.Close(sound, attack: 0.003f, release: damping);
            }
        );

    /// <summary>A pipe, reed or bow, which sounds for as long as the note lasts.</summary>
    /// <param name="overtones">The strength of each harmonic.</param>
    /// <param name="chorus">How far out of tune a second player is.</param>
    /// <param name="bloom">The seconds it takes the tone to open from dark to bright, as a horn's does.</param>
    public static Instrument Held(
        float[] overtones,
        float attack = 0.015f,
        float release = 0.07f,
        float vibrato = 0,
        float chorus = 0,
        float bloom = 0.001f
    ) =>
        new(
            (hertz, hold) =>
            {
                var wave = OneCycle(overtones, hertz);
                var sound = new float[AudioClip.FramesIn(hold * 0.9f + release)];
                float first = 0,
                    second = 0.2f,
                    tone = 0;
                for (int i = 0; i < sound.Length; i++)
                {
                    float time = (float)i / AudioClip.Rate;
                    // A player holds a note straight at first and lets it waver later.
                    float waver = vibrato * Math.Min(1, time * 4) * MathF.Sin(MathF.Tau * 5.6f * time);
                    float step = hertz * (1 + waver) / AudioClip.Rate;
                    first = (first + step * (1 - chorus / 3)) % 1;
                    second = (second + step * (1 + chorus)) % 1;
                    float sample = Read(wave, first) + (chorus > 0 ? 0.45f * Read(wave, second) : 0);
                    tone += (sample - tone) * Math.Min(1, 0.04f + float.Pow(time / bloom, 2));
                    sound[i] = tone * (0.75f + 0.25f / (1 + time * 12));
                }
                return Synth.Close(sound, attack, release);
            }
        );

    static float[] OneCycle(float[] overtones, float hertz)
    {
        var wave = new float[Cycle + 1];
        for (int n = 1; n <= overtones.Length && hertz * n < 9000; n++)
        for (int i = 0; i <= Cycle; i++)
            wave[i] += overtones[n - 1] * MathF.Sin(MathF.Tau * n * i / Cycle);
        return wave;
    }

    static float Read(float[] wave, float phase)
    {
        int place = (int)(phase * Cycle);
        return float.Lerp(wave[place], wave[place + 1], phase * Cycle - place);
    }
}
