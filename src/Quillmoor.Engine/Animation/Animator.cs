namespace Quillmoor.Engine;

/// <summary>Plays a <see cref="StateMachine"/> on a set of nodes. It keeps its state while switched off.</summary>
public sealed class Animator : Component
{
    static List<string> unknownNames = [];

    readonly List<AnimationState> triggered = new(4);
    readonly Skeleton skeleton;
    readonly float[] values;
    AnimationState current;
    float fadeSeconds,
        fadeElapsed;

    /// <param name="bones">The nodes that the clips' poses index, standing at rest.</param>
    public Animator(StateMachine machine, params Node[] bones)
    {
        Machine = machine;
        skeleton = new(bones);
        values = new float[machine.ParameterCount];
        current = machine.States[0];
        foreach (var state in machine.States)
            if (state.Rate != null)
                SetFloat(state.Rate, 1);
    }

    /// <summary>Names used since launch that their state machine does not have; a playtest reports them.</summary>
    public static IReadOnlyList<string> UnknownNames => unknownNames;

    /// <summary>Raised with the name of each event that the playing clip passes.</summary>
    public event Action<string>? Event;

    public StateMachine Machine { get; }
    public float Speed { get; set; } = 1;

    /// <summary>For things that move while the game is paused.</summary>
    public bool OnRealTime { get; set; }

    /// <summary>The name of the current state.</summary>
    public string State => current.Name;

    /// <summary>How many times the current clip has played, with its fraction.</summary>
    public float Progress { get; private set; }

    /// <summary>Asks for a move. Of several asked for in one frame the last wins, and none is left for later.</summary>
    public void SetTrigger(string name)
    {
        if (Machine.TriggeredBy(name) is not { } state)
        {
            ReportUnknown(name);
            return;
        }
        triggered.Remove(state);
        triggered.Add(state);
    }

    /// <summary>Takes back a trigger that has not acted yet.</summary>
    public void ResetTrigger(string name)
    {
        if (Machine.TriggeredBy(name) is { } state)
            triggered.Remove(state);
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        if (IndexOf(name) is >= 0 and var index)
            values[index] = value;
    }

    public float GetFloat(string name) => IndexOf(name) is >= 0 and var index ? values[index] : 0;

    /// <summary>Cuts to a state, <paramref name="at"/> of the way through its clip, and shows it at once.</summary>
    public void Play(string state, float at = 0) => CrossFade(state, 0, at);

    /// <summary>Blends into a state. Triggers set before this call are dropped.</summary>
    public void CrossFade(string state, float seconds, float at = 0)
    {
        if (Machine.Named(state) is not { } next)
        {
            ReportUnknown(state);
            return;
        }
        triggered.Clear();
        Enter(next, seconds);
        Progress = at;
        Show();
    }

    protected override void OnAnimate()
    {
        ChooseState();
        var elapsed = (OnRealTime ? Clock.FrameLength : Clock.Delta) * Speed;
        var before = Progress;
        fadeElapsed += elapsed;
        Progress += elapsed * (current.Rate == null ? 1 : GetFloat(current.Rate)) / current.Clip.Seconds;
        Show();
        RaiseEvents(current.Clip, before, Progress);
    }

    void ChooseState()
    {
        if (triggered.Count > 0)
        {
            var asked = triggered[^1];
            triggered.Clear();
            // A second jump starts over; a run runs on, and the fallen do not get up to fall again.
            if (asked != current || asked.Then != null)
                Enter(asked, asked.Fade);
            return;
        }
        if (Progress >= 1 && current.Then != null)
            CrossFade(current.Then, Machine.Named(current.Then)?.Fade ?? 0);
        foreach (var rule in Machine.Rules)
        {
            if ((rule.From.Length > 0 && Array.IndexOf(rule.From, State) < 0) || !rule.Condition(this))
                continue;
            if (rule.To != current)
                Enter(rule.To, rule.To.Fade);
            return;
        }
    }

    void Enter(AnimationState state, float fade)
    {
        skeleton.BeginBlend();
        (current, Progress, fadeSeconds, fadeElapsed) = (state, 0, fade, 0);
    }

    void Show()
    {
        var t = current.Clip.Loops ? Progress - MathF.Floor(Progress) : Math.Clamp(Progress, 0, 1);
        skeleton.Show(current.Clip, t, fadeElapsed < fadeSeconds ? Motion.Rise(fadeElapsed, 0, fadeSeconds) : 1);
    }

    void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (var (at, name) in clip.Events)
        {
            var next = clip.Loops ? at + MathF.Ceiling(from - at) : at;
            if (from <= next && next < to)
                Event?.Invoke(name);
        }
    }

    int IndexOf(string parameter)
    {
        var index = Machine.IndexOf(parameter);
        if (index < 0)
            ReportUnknown(parameter);
        return index;
    }

    static void ReportUnknown(string name)
    {
        if (unknownNames.Contains(name))
            return;
        unknownNames.Add(name);
        Log.Warning($"An animator was given \"{name}\", which its state machine does not know.");
    }
}
