namespace Quillmoor.Game;

/// <summary>Plays numbered records on its node's audio source. Its callers mind the player's sound setting.</summary>
public sealed class SoundObject : Component
{
    /// <summary>The record made ready on activation, and that of the pending one-shot.</summary>
    public int id;

    public bool playOnActivate;
    public Data_Sound?[]? listDataSound;
    public AudioSource audioSource = null!;

    protected override void OnCreate() => audioSource ??= Node.Get<AudioSource>()!;

    protected override void OnEnable()
    {
        if (HasClip(id))
            listDataSound![id]!.LoadInto(audioSource, atVolume: 1);
        if (playOnActivate)
            PlaySound(0);
    }

    /// <summary>Plays a record in place of what was playing; a negative pitch means the record's own.</summary>
    public void PlaySound(int id, float pitch = -1)
    {
        if (listDataSound is null || id >= listDataSound.Length)
            return;
        if (id < 0 || listDataSound[id] is not { } record || audioSource is null)
        {
            Log.Warning($"{Node} cannot play its sound {id}");
            return;
        }
        if (record.clip is null)
            return;
        record.LoadInto(audioSource, atVolume: 1, pitch);
        audioSource.Play(record.delay);
    }

    /// <summary>As <see cref="PlaySound"/>, unless the player has switched the sound off.</summary>
    public void PlayIfOn(int id, float pitch = -1)
    {
        if (SoundManager.SoundIsOn)
            PlaySound(id, pitch);
    }

    /// <summary>Plays a record once over what is playing, after some game time.</summary>
    public void PlaySoundOneShot(
        int id,
        float pitch = -1,
        float delay = 0,
        float volumnScale = 1,
        bool followNewVolum = false
    )
    {
        if (!HasClip(id))
            return;
        var record = listDataSound![id]!;
        record.LoadInto(audioSource, record.volume, pitch);
        this.id = id;
        Run(OneShotAfter(delay, followNewVolum ? volumnScale : record.volume));
    }

    public void Pause()
    {
        if (audioSource is null)
            Log.Info($"{Node} has no audio source to pause");
        audioSource?.Pause();
    }

    public void UnPause() => audioSource?.Resume();

    public void Enable() => audioSource?.Enabled = true;

    public void Disable() => audioSource?.Enabled = false;

    bool HasClip(int index) => listDataSound?.ElementAtOrDefault(index)?.clip is not null;

    IEnumerator<Wait> OneShotAfter(float delay, float scale)
    {
        yield return Cache.GetWFS(delay);
        audioSource.PlayOneShot(listDataSound![id]!.clip, scale);
    }
}
