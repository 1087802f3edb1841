/*
 * Finds or adds an audio source on creation, then starts the clip through Play from whichever of
 * the switch-on and first-frame hooks has its flag set.
 */
namespace Quillmoor.Game;

/// <summary>Plays a clip by itself, at its first frame or whenever it is switched on.</summary>
public sealed class PlaySound : Component
{
    public AudioSource au = null!;
    public AudioClip? auClip;
    public bool isLoop;
    public bool isBg;
    public bool isEfx;
    public bool playOnStart = true;
    public bool playOnEnable;

    protected override void OnCreate() => au ??= Node.Get<AudioSource>() ?? Node.With(new AudioSource());

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnStart()
    {
        if (playOnStart)
            Play();
    }

    /// <summary>
    /// Goes round Play, so the source's own Clip and Loop stay as they were.
    /// </summary>
    public void RePlay() => au.PlayOneShot(auClip);

    void Play()
    {
        au.Loop = isLoop;
        // With neither flag set, the source keeps the volume it already had.
        if (isBg || isEfx)
            au.Volume = 1;
        au.Clip = auClip;
        au.Play();
    }
}
