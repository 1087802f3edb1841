namespace Quillmoor.Engine;

/// <summary>
/// A change over time. It starts by itself, runs on game time and eases out-quad unless told otherwise, and ends when
/// its owner is removed.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    static List<Tween> running = [];

    readonly Entity owner;
    readonly Func<Action<float>>? begin;
    Action<float>? show;
    Action? updated;
    Action? completed;
    Ease ease = Ease.OutQuad;
    float delay;
    int laps = 1;
    int lap;
    bool backAndForth;
    bool onRealTime;
    bool begun;
    bool ended;
    bool inSequence;
    double elapsed;

    /// <param name="begin">Runs when the delay is over, to read starting values; returns what shows each progress.</param>
    public Tween(Entity owner, float seconds, Func<Action<float>>? begin)
    {
        this.owner = owner;
        this.begin = begin;
        Duration = Math.Max(seconds, 0);
        running.Add(this);
    }

    public static int Count => running.Count;

    public bool IsActive => !ended && !owner.IsRemoved;

    public bool IsPaused { get; set; }

    /// <summary>Seconds of one lap.</summary>
    public float Duration { get; private protected set; }

    internal float Length => laps == Forever ? float.PositiveInfinity : delay + Duration * laps;

    public static Tween Value(Entity owner, float from, float to, float seconds, Action<float> set) =>
        new ValueTween<Action<float>, float>(
            owner,
            seconds,
            set,
            get: null,
            static (set, v) => set(v),
            from,
            to,
            float.Lerp
        );

    /// <summary>From whatever <paramref name="get"/> reads when the tween begins.</summary>
    public static Tween To(Entity owner, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(owner, get, set, to, seconds, float.Lerp);

    public static Tween To(Entity owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(owner, get, set, to, seconds, Vector2.Lerp);

    public static Tween To(Entity owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Between(owner, get, set, to, seconds, Vector3.Lerp);

    public static Tween To(Entity owner, Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        Between(owner, get, set, to, seconds, Quaternion.Slerp);

    public static Tween To(Entity owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Between(owner, get, set, to, seconds, Color.Lerp);

    /// <summary>A delayed call on real time: it fires while the game is paused, and while its owner is switched off.</summary>
    public static Tween Call(Entity owner, float seconds, Action call) =>
        new Tween(owner, seconds, begin: null).OnRealTime().Then(call);

    static Tween Between<T>(Entity owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        To(owner, (get, set), static pair => pair.get(), static (pair, v) => pair.set(v), to, seconds, mix);

    /// <summary>
    /// From what <paramref name="get"/> reads of the target when the tween begins. The target is handed to both
    /// functions, so that they can be static: a tween of a node or a graphic then makes no closure.
    /// </summary>
    internal static Tween To<TTarget, T>(
        Entity owner,
        TTarget target,
        Func<TTarget, T> get,
        Action<TTarget, T> set,
        T to,
        float seconds,
        Func<T, T, float, T> mix
    ) => new ValueTween<TTarget, T>(owner, seconds, target, get, set, default!, to, mix);

    public Tween Eased(Ease by) => Set(ref ease, by);

    public Tween Linear() => Eased(Ease.Linear);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    public Tween OnRealTime() => Set(ref onRealTime, true);

    public Tween OnGameTime() => Set(ref onRealTime, false);

    /// <summary>Plays it this many times, each from the start.</summary>
    public Tween Repeat(int times = Forever) => Set(ref laps, times);

    /// <summary>Plays it this many times, every second one backwards.</summary>
    public virtual Tween BackAndForth(int times = Forever) => Repeat(times).Set(ref backAndForth, true);

    public Tween EachFrame(Action call) => Set(ref updated, updated + call);

    public Tween Then(Action call) => Set(ref completed, completed + call);

    /// <summary>Ends it where it stands, without its <see cref="Then"/>.</summary>
    public void Stop() => ended = true;

    /// <summary>Jumps to its end. One that repeats for ever just stops.</summary>
    public void Complete()
    {
        if (laps != Forever)
            Seek(Length);
        Stop();
    }

    internal static void StopAll(Entity owner, bool complete)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is not { inSequence: false } tween || !tween.Touches(owner))
                continue;
            if (complete)
                tween.Complete();
            tween.Stop();
        }
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is not { inSequence: false, IsPaused: false, IsActive: true } tween)
                continue;
            var delta = tween.onRealTime ? Clock.FrameLength : Clock.Delta;
            if (delta > 0)
                tween.Seek(tween.elapsed += delta);
        }
        running.RemoveAll(static tween => tween.inSequence || !tween.IsActive);
    }

    internal virtual bool Touches(Entity entity) => owner == entity;

    internal void JoinSequence() => inSequence = true;

    internal void Rewind()
    {
        ended = false;
        lap = 0;
        NextLap();
    }

    internal void Seek(double time)
    {
        if (!IsActive || time < delay - Clock.Slack)
            return;
        try
        {
            Play(time);
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Fault(exception);
        }
    }

    /// <summary>Reads the starting values, once the delay is over.</summary>
    private protected virtual void Begin() => show = begin?.Invoke();

    private protected virtual void Show(float progress) => show?.Invoke(progress);

    private protected virtual void NextLap() { }

    void Play(double time)
    {
        if (!begun)
        {
            begun = true;
            Begin();
        }

        var atEnd = Duration == 0 || time > Length - Clock.Slack;
        var lapsDone = atEnd ? Math.Max(laps, 1) : Math.Max(time - delay, 0) / Duration;
        for (var due = (int)lapsDone - (atEnd ? 1 : 0); lap < due; lap++)
        {
            ShowLap(1);
            NextLap();
        }
        ShowLap((float)(lapsDone - lap));
        updated?.Invoke();
        if (!atEnd || ended)
            return;
        ended = true;
        completed?.Invoke();
    }

    void ShowLap(float t)
    {
        if (backAndForth && lap % 2 == 1)
            t = 1 - t;
        Show(ease.At(t));
    }

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}

/// <summary>A tween between two values, kept in its fields: closures for its start and its steps would cost two objects more.</summary>
sealed class ValueTween<TTarget, T>(
    Entity owner,
    float seconds,
    TTarget target,
    Func<TTarget, T>? get,
    Action<TTarget, T> set,
    T from,
    T to,
    Func<T, T, float, T> mix
) : Tween(owner, seconds, begin: null)
{
    T start = from;

    private protected override void Begin()
    {
        if (get is not null)
            start = get(target);
    }

    private protected override void Show(float progress) => set(target, mix(start, to, progress));
}
