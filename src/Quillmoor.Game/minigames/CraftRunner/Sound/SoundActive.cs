namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>The sounds that a trap makes as it moves. <see cref="Craft_SoundMap"/> minds the sound setting for them.</summary>
public sealed class SoundActive : Component
{
    public AudioSource? hammer { get; init; }
    public AudioSource? saw { get; init; }
    public AudioSource? push { get; init; }
    public AudioSource? dynSaw { get; init; }
    public AudioSource? leftRight { get; init; }
    public AudioSource? cyc { get; init; }

    public void playHammer() => hammer?.Play();

    public void playSaw() => saw?.Play();

    public void playPush() => push?.Play();

    public void playDynSaw() => dynSaw?.Play();

    public void playLeftRight() => leftRight?.Play();

    public void PlayCyc() => cyc?.Play();

    /// <summary>For a stroke that makes no sound.</summary>
    public void None() { }
}
