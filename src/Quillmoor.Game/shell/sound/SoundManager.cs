namespace Quillmoor.Game;

/// <summary>The shell's music and effects channels, which follow the player's settings and outlive every scene.</summary>
public sealed partial class SoundManager : Component
{
    const float SpinSeconds = 3.5f;

    /// <summary>A fade to above this volume starts the music; one to below it ends in a pause.</summary>
    const float FadeThreshold = 0.4f;

    public static SoundManager? ins
    {
        get => field.Live;
        private set;
    }

    public AudioSource backgroundSound { get; } = new();
    public AudioSource efxSound { get; } = new();

    public static bool SoundIsOn => DataManager.ins?.playerData?.isSound ?? true;

    public static bool MusicIsOn => DataManager.ins?.playerData?.isMusic ?? true;

    protected override void OnCreate()
    {
        if (ins is not null)
        {
            Remove();
            return;
        }
        ins = this;
        Node.Persist();
        Node.With(backgroundSound);
        Node.With(efxSound);
    }

    public static void PlayEfxSound(SoundInfor sound, float pitch = 1)
    {
        if (!SoundIsOn || ins is null)
            return;
        ins!.efxSound.Pitch = pitch;
        ins!.efxSound.PlayOneShot(sound.Clip, sound.Volume);
    }

    /// <summary>Plays a clip that has no slot, if the sound setting is on.</summary>
    public static void Play(AudioClip clip, float volume = 1)
    {
        if (SoundIsOn)
            ins?.efxSound.PlayOneShot(clip, volume);
    }

    public static void PlayClickUI()
    {
        if (ins is not null)
            Play(ins!.UIClick.Clip!, ins!.UIClick.Volume);
    }

    public static void StopAllEfxSound() => ins!.efxSound.Stop();

    /// <summary>Does nothing while music plays: to change the piece, call <see cref="StopMusicBg"/> first.</summary>
    public static void PlayMusicBg(SoundInfor sound)
    {
        var channel = ins!.backgroundSound;
        if (!MusicIsOn || channel.IsPlaying)
            return;
        channel.Clip = sound.Clip;
        channel.Volume = sound.Volume;
        channel.Loop = true;
        channel.Play();
    }

    public static void StopMusicBg() => ins!.backgroundSound.Pause();

    public static void SetupMusicBg(bool b) => ins!.backgroundSound.Mute = !b;

    public static void UpdateVolumeBg(float volume) => ins!.backgroundSound.Volume = volume;

    /// <summary>Ticks through a spin of the prize wheel. Where the wheel's curve reads 1, ticks are 0.2 s apart.</summary>
    public static void PlaySpinSound(Curve cuve) => ins!.Run(TickThroughSpin(cuve));

    /// <summary>Fades the music, unless it is asked to be loud and already is.</summary>
    public static void ChangeVol(float vol, float time, Action? callBack = null)
    {
        if (vol <= FadeThreshold || ins!.backgroundSound.Volume <= FadeThreshold)
            ins!.Run(ChangeVolume(vol, time, callBack));
    }

    /// <summary>Fades the music out and starts another piece.</summary>
    public static void ChangeSound(SoundInfor sound, float time)
    {
        if (MusicIsOn)
            ChangeVol(0.1f, time / 2, BringIn);

        void BringIn()
        {
            PlayMusicBg(sound);
            ChangeVol(1, time / 2);
        }
    }

    static IEnumerator<Wait> TickThroughSpin(Curve curve)
    {
        var start = Clock.Time;
        for (var elapsed = 0f; elapsed < SpinSeconds; elapsed = Clock.Time - start)
        {
            PlayEfxSound(ins!.soundSpin);
            yield return Wait.Seconds(curve.At(elapsed / SpinSeconds) / 5);
        }
    }

    static IEnumerator<Wait> ChangeVolume(float vol, float time, Action? callBack)
    {
        const int Steps = 10;
        var channel = ins!.backgroundSound;
        if (vol > FadeThreshold)
            channel.Play();
        var step = (vol - channel.Volume) / Steps;
        for (var i = 0; i < Steps; i++)
        {
            channel.Volume += step;
            yield return Wait.Seconds(time / Steps);
        }
        // The pause comes first, or it would silence whatever the callback starts.
        if (vol < FadeThreshold)
            channel.Pause();
        callBack?.Invoke();
    }
}
