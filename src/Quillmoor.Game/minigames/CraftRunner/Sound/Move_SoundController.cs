namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>The race's own sound player: one background source, some loops, and a pool of one-shots that grows on demand.</summary>
public sealed class Move_SoundController : Component
{
    public static Move_SoundController? Instance
    {
        get => field.Live;
        private set;
    }
    public static AudioClip? CurrentBgClip;

    public bool OnSound { get; set; } = true;
    public bool OnMusic { get; set; } = true;
    public AudioSource BackgroundSound { get; } = new();
    public List<AudioSource> LoopSound { get; } = [];

    /// <summary>The one-shot sources that are free.</summary>
    public List<AudioSource> Pools { get; } = [];

    /// <summary>The one-shot sources that have been handed out, and may still be playing.</summary>
    public List<AudioSource> Spawns { get; } = [];

    public SoundInfor pDie { get; init; } = Sounds.Die;
    public SoundInfor jump { get; init; } = Sounds.Spring;
    public SoundInfor timeDown { get; init; } = Sounds.Alarm;

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            Node.Remove();
        Node.With(BackgroundSound);
    }

    public static void PlaySoundEffect(SoundInfor sound)
    {
        if (sound.Clip is { } clip)
            Instance!.PlaySound(clip);
    }

    public static void PlaySoundEffect(AudioClip clip, float volume) => Instance!.PlaySound(clip, volume);

    public static void StopSoundEffect()
    {
        foreach (var source in Instance!.Spawns)
            source.Stop();
        Instance!.Pools.AddRange(Instance!.Spawns);
        Instance!.Spawns.Clear();
    }

    /// <summary>Does nothing: one-shots are only ever stopped all together.</summary>
    public static void StopSoundEffect(SoundInfor sound) { }

    public static void StopAll()
    {
        StopBackgroundSound();
        StopSoundEffect();
    }

    public static void PlayBackgroundSound(AudioClip? clip, float volume, bool loop)
    {
        CurrentBgClip = clip;
        Instance!.PlayBg(loop);
    }

    /// <summary>Without a slot, it only brings back what <see cref="StopBackgroundSound"/> silenced.</summary>
    public static void PlayBackgroundSound(SoundInfor? sound = null, bool loop = true)
    {
        if (sound is null)
            Instance!.BackgroundSound.Volume = 1;
        else
            PlayBackgroundSound(sound.Clip, 1, loop);
    }

    /// <summary>Silences the background, which plays on.</summary>
    public static void StopBackgroundSound() => Instance!.BackgroundSound.Volume = 0;

    public static int PlayLoopSound(SoundInfor sound) => Instance!.PlayLoop(sound.Clip);

    public static void StopLoopSound(int id) => Instance!.StopLoop(id);

    /// <summary>Every one-shot plays at full volume, whatever is asked for.</summary>
    public void PlaySound(AudioClip clip, float volume = 1)
    {
        if (!OnSound || !SoundManager.SoundIsOn)
            return;
        if (Pools.Count == 0)
        {
            Pools.AddRange(Spawns.Where(spawn => !spawn.IsPlaying));
            Spawns.RemoveAll(Pools.Contains);
        }
        var source = Pools.FirstOrDefault() ?? Node.With(new AudioSource());
        Pools.Remove(source);
        Spawns.Add(source);
        (source.Clip, source.Volume) = (clip, 1);
        source.Play();
    }

    /// <summary>Starts <see cref="CurrentBgClip"/> from its beginning.</summary>
    public void PlayBg(bool loop)
    {
        if (!OnMusic || !SoundManager.MusicIsOn)
            return;
        BackgroundSound.Stop();
        (BackgroundSound.Clip, BackgroundSound.Volume, BackgroundSound.Loop) = (CurrentBgClip, 1, loop);
        BackgroundSound.Play();
    }

    /// <summary>Returns the id for <see cref="StopLoop"/>.</summary>
    public int PlayLoop(AudioClip? clip)
    {
        var id = LoopSound.FindIndex(loop => !loop.IsPlaying);
        if (id < 0)
        {
            id = LoopSound.Count;
            LoopSound.Add(Node.With(new AudioSource { Loop = true }));
        }
        (LoopSound[id].Clip, LoopSound[id].Mute) = (clip, !SoundManager.SoundIsOn);
        LoopSound[id].Play();
        return id;
    }

    public void StopLoop(int id) => LoopSound.ElementAtOrDefault(id)?.Stop();
}
