namespace Quillmoor.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. It counts its own time in frames, so the game runs
/// the same whether or not a <see cref="Mixer"/> is listening. Pausing game time does not pause it.
/// </summary>
public sealed class AudioSource : Component
{
    AudioClip? playing;
    bool paused;
    double delayLeft;
    double time;
    double startAt;
    double oneShotsLeft;
    double pausedOneShotsLeft;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    public bool Mute { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>
    /// The distance from the main camera at which it has faded to nothing; it is at full volume within a quarter of
    /// that. Without a range it is heard the same everywhere.
    /// </summary>
    public float? Range { get; set; }

    /// <summary>Whether its clip or a one-shot is sounding, or about to after a delay.</summary>
    public bool IsPlaying => (playing is not null && !paused) || oneShotsLeft > 0;

    /// <summary>
    /// Seconds into the clip. Set while the clip plays, it jumps there; set before <see cref="Play"/>, that play starts
    /// there. A place past the end is the end.
    /// </summary>
    public float Time
    {
        get => (float)(playing is null ? startAt : time);
        set
        {
            var length = (playing ?? Clip)?.Length ?? 0;
            var place = Math.Clamp(value, 0, length);
            if (playing is null)
            {
                startAt = place;
                return;
            }
            time = place;
            Mixer.Current?.Stop(this, oneShotsToo: false);
            Mixer.Current?.Start(new Voice(this, playing, scale: 1, delay: 0, isOneShot: false, from: place));
        }
    }

    /// <summary>How much of it reaches the left and the right ear from where it stands.</summary>
    internal Vector2 Reach { get; private set; } = Vector2.One;

    /// <summary>Starts the clip from its beginning, or from a <see cref="Time"/> set before, in place of what was playing.</summary>
    public void Play(float delay = 0)
    {
        Mixer.Current?.Stop(this, oneShotsToo: false);
        playing = IsRunning ? Clip : null;
        (paused, time, delayLeft, startAt) = (false, startAt, delay, 0);
        if (playing is null)
        {
            time = 0;
            return;
        }
        Locate();
        Mixer.Current?.Start(new Voice(this, playing, scale: 1, delay, isOneShot: false, from: time));
    }

    public void PlayOneShot(AudioClip? clip, float scale = 1)
    {
        if (clip is null || !IsRunning)
            return;
        oneShotsLeft = Math.Max(oneShotsLeft, clip.Length);
        Locate();
        Mixer.Current?.Start(new Voice(this, clip, scale, delay: 0, isOneShot: true));
    }

    /// <summary>Holds whatever is sounding now; what is started later plays as usual.</summary>
    public void Pause()
    {
        paused = true;
        (pausedOneShotsLeft, oneShotsLeft) = (Math.Max(pausedOneShotsLeft, oneShotsLeft), 0);
        Mixer.Current?.SetPaused(this, true);
    }

    public void Resume()
    {
        paused = false;
        (oneShotsLeft, pausedOneShotsLeft) = (Math.Max(pausedOneShotsLeft, oneShotsLeft), 0);
        Mixer.Current?.SetPaused(this, false);
    }

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        (playing, time, startAt, oneShotsLeft, pausedOneShotsLeft) = (null, 0, 0, 0, 0);
        Mixer.Current?.Stop(this, oneShotsToo: true);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateFrame()
    {
        // The sound outlasts the count a little when its samples were late, so it is followed even when "over".
        Locate();
        oneShotsLeft = Math.Max(0, oneShotsLeft - Clock.FrameLength * Pitch);
        if (playing is null || paused)
            return;
        if (delayLeft > Clock.Slack)
        {
            delayLeft -= Clock.FrameLength;
            return;
        }

        time += Clock.FrameLength * Pitch;
        if (time < playing.Length)
            return;
        if (Loop)
            time %= playing.Length;
        else
            (playing, time) = (null, 0);
    }

    void Locate()
    {
        if (Range is not { } range || Mixer.Current is null || Camera.Main is not { } camera)
        {
            Reach = Vector2.One;
            return;
        }
        var offset = Node.Position - camera.Node.Position;
        var distance = offset.Length();
        var nearness = Math.Clamp((range - distance) / (range * 0.75f), 0, 1);
        var side = 0.7f * Vector3.Dot(offset, camera.Node.Right) / Math.Max(distance, 1);
        Reach = nearness * nearness * new Vector2(Math.Min(1, 1 - side), Math.Min(1, 1 + side));
    }
}
