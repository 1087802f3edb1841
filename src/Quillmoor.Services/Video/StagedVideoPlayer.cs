/*
 * Acts the clip out live before a camera that draws into Frame. Prepare builds the set once;
 * OnFrame then counts warm-up frames and, while rolling, advances Time and poses the set. Stop,
 * which disabling also calls, resets all of this, so a later Play builds afresh.
 */
namespace Quillmoor.Services;

/// <summary>Films a clip on a set far from any scene, on real time.</summary>
public sealed class StagedVideoPlayer : Component, IVideoPlayer
{
    const int SetLayer = 29;

    /// <summary>The first frames of a set make its meshes and are slow, so they are drawn before the film starts.</summary>
    const int WarmUpFrames = 12;

    Node? set;
    Action<float>? pose;
    int framesDrawn;
    bool rolling;

    public event Action? Ended;

    public required VideoClip Clip { get; init; }
    public Picture Frame { get; } = new(630, 1120);
    public bool IsPrepared => framesDrawn >= WarmUpFrames;
    public bool IsPlaying => rolling && IsPrepared;
    public bool Loop { get; set; }
    public float Time { get; private set; }

    public void Prepare()
    {
        if (set is not null)
            return;
        set = Scene.Current.Add("Film set", at: new(2000, 0, 0)).Persist();
        set.Layer = SetLayer;
        pose = World.Build(() => Clip.Stage(set));
        pose(0);
        var camera = set.GetInChildren<Camera>()!;
        (camera.Target, camera.Layers) = (Frame, 1 << SetLayer);
    }

    public void Play()
    {
        Prepare();
        rolling = true;
    }

    public void Pause() => rolling = false;

    public void Stop()
    {
        set?.Hidden().Remove();
        (set, pose, framesDrawn, rolling, Time) = (null, null, 0, false, 0);
    }

    protected override void OnFrame()
    {
        if (pose is null)
            return;
        // Counts while paused too; the twelfth call makes IsPrepared true and, if rolling, already
        // advances the film.
        framesDrawn++;
        if (!IsPlaying)
            return;
        Time += Clock.FrameLength;
        var ended = Time >= Clip.Length;
        // The overshoot is dropped: a looping clip restarts at 0, another halts posed at 0.
        if (ended)
            (Time, rolling) = (0, Loop);
        pose(Time);
        // Raised last, so a handler may call Play or Stop without this frame undoing it.
        if (ended)
            Ended?.Invoke();
    }

    protected override void OnDisable() => Stop();
}
