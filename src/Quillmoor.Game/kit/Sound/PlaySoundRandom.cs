/*
 * Finds or adds an audio source on creation, then from the first frame runs an endless coroutine
 * that calls RePlay.
 */
namespace Quillmoor.Game;

/// <summary>Plays one of its clips every so often.</summary>
public sealed class PlaySoundRandom : Component
{
    public AudioSource au = null!;
    public required IReadOnlyList<AudioClip> auClips;
    public float firstTime = 4;
    public float disTime = 8;

    protected override void OnCreate() => au ??= Node.Get<AudioSource>() ?? Node.With(new AudioSource());

    protected override void OnStart() => Run(PlayForever());

    public void RePlay()
    {
        au.Loop = false;
        au.Clip = Chance.Pick(auClips);
        au.Play();
    }

    IEnumerator<Wait> PlayForever()
    {
        yield return Yielders.Get(firstTime);
        while (true)
        {
            RePlay();
            // Counted from a clip's start, not its end: the defaults play at 4, 12, 20 and so on.
            yield return Yielders.Get(disTime);
        }
    }
}
