namespace Quillmoor.Game;

/// <summary>A scene's own music, which its minigame pauses and resumes.</summary>
public sealed class BackgroundMusic : Component
{
    public required AudioSource audioSource { get; init; }

    protected override void OnCreate()
    {
        audioSource.Volume = SoundManager.MusicIsOn ? Music.Volume : 0;
        audioSource.Play();
    }

    public void Pause() => audioSource.Pause();

    /// <summary>Leaves music that the player has switched off paused: the settings screen starts it again.</summary>
    public void UnPause()
    {
        if (SoundManager.MusicIsOn)
            audioSource.Resume();
    }
}
