namespace Quillmoor.Game;

/// <summary>A clip and how a <see cref="SoundObject"/> plays it. A bare clip stands for a plain record.</summary>
public sealed class Data_Sound
{
    public AudioClip? clip;

    /// <summary>Heeded by one-shots only.</summary>
    public float volume = 1;

    /// <summary>Heeded by normal playback only.</summary>
    public float delay;

    public float pitch = 1;
    public bool isLoop;

    /// <summary>A clip that was made to loop does; null leaves a gap in a numbered list.</summary>
    public static implicit operator Data_Sound(AudioClip? clip) =>
        new() { clip = clip, isLoop = clip?.Seamless == true };

    /// <summary>Sets a source up for this record; a negative <paramref name="atPitch"/> means the record's own.</summary>
    public void LoadInto(AudioSource source, float atVolume, float atPitch = -1)
    {
        source.Clip = clip;
        source.Volume = atVolume;
        source.Pitch = atPitch >= 0 ? atPitch : pitch;
        source.Loop = isLoop;
    }
}
