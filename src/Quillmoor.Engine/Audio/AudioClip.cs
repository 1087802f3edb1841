namespace Quillmoor.Engine;

/// <summary>A sound of known length whose samples are made the first time it is heard.</summary>
public sealed class AudioClip
{
    /// <summary>Samples a second and channel, for every clip and for the mixer.</summary>
    public const int Rate = 44100;

    readonly Lazy<Task<short[]>> samples;

    /// <param name="make">Gives interleaved samples in -1..1. It runs on a worker thread.</param>
    public AudioClip(string name, float length, Func<float[]> make, int channels = 1)
    {
        Name = name;
        Length = length;
        Channels = channels;
        samples = new(() => Task.Run(() => Pack(make())));
    }

    public string Name { get; }

    /// <summary>Seconds at normal pitch.</summary>
    public float Length { get; }

    public int Channels { get; }

    /// <summary>Whether the end was made to join the start. Looping itself is the source's choice.</summary>
    public bool Seamless { get; init; }

    /// <summary>The interleaved samples. The first read starts making them.</summary>
    public Task<short[]> Samples => samples.Value;

    /// <summary>The samples of one channel that fill so many seconds.</summary>
    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public override string ToString() => Name;

    short[] Pack(float[] made)
    {
        var packed = new short[FramesIn(Length) * Channels];
        for (int i = 0; i < Math.Min(packed.Length, made.Length); i++)
            packed[i] = (short)(Math.Clamp(made[i], -1, 1) * short.MaxValue);
        return packed;
    }
}
