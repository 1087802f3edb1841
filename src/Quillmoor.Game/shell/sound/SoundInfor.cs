namespace Quillmoor.Game;

/// <summary>A sound slot: a clip and how loud to play it.</summary>
public sealed record SoundInfor(AudioClip? Clip, float Volume = 1)
{
    public static implicit operator SoundInfor(AudioClip clip) => new(clip);
}
