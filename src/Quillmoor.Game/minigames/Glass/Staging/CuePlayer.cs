namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>Sounds each clip that is put on an audio source, once.</summary>
public sealed class CuePlayer : Component
{
    public required AudioSource Source { get; init; }

    protected override void OnLateFrame()
    {
        if (Source.Clip is { } cue && SoundManager.SoundIsOn)
            Source.PlayOneShot(cue);
        Source.Clip = null;
    }
}
