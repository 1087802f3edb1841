namespace Quillmoor.Engine;

/// <summary>The states an <see cref="Animator"/> can be in and what moves it between them. Built once and shared.</summary>
public sealed class StateMachine
{
    readonly Dictionary<string, AnimationState> byName = [];
    readonly Dictionary<string, AnimationState> byTrigger = [];
    readonly List<AnimationState> states = [];
    readonly List<string> parameters = [];

    // Rules read parameters by name every frame for every animator, so names are looked up, not searched for.
    readonly Dictionary<string, int> parameterIndex = [];

    internal List<Rule> Rules { get; } = [];
    internal int ParameterCount => parameters.Count;

    /// <summary>In the order they were added; an animator starts in the first.</summary>
    public IReadOnlyList<AnimationState> States => states;

    /// <summary>Adds a state.</summary>
    /// <param name="triggers">The triggers that lead here from any state.</param>
    /// <param name="then">The state that follows when the clip ends.</param>
    /// <param name="fade">Seconds taken to blend into this state.</param>
    /// <param name="rate">The number that multiplies this state's speed; it starts at 1.</param>
    public StateMachine State(
        string name,
        AnimationClip clip,
        string[]? triggers = null,
        string? then = null,
        float fade = 0.12f,
        string? rate = null
    )
    {
        if (rate != null)
            AddParameter(rate);
        var state = new AnimationState(name, clip, then, fade, rate);
        states.Add(state);
        byName.Add(name, state);
        foreach (var trigger in triggers ?? [])
            byTrigger.Add(trigger, state);
        return this;
    }

    /// <summary>Declares the flags and numbers that rules read.</summary>
    public StateMachine Parameters(params string[] names)
    {
        foreach (var name in names)
            AddParameter(name);
        return this;
    }

    void AddParameter(string name)
    {
        if (parameterIndex.TryAdd(name, parameters.Count))
            parameters.Add(name);
    }

    /// <summary>
    /// While the condition holds, goes to (or stays in) a state added earlier, from the given states or from any.
    /// The first rule that applies wins.
    /// </summary>
    public StateMachine When(Func<Animator, bool> condition, string to, params string[] from)
    {
        Rules.Add(new(condition, byName[to], from));
        return this;
    }

    internal AnimationState? Named(string name) => byName.GetValueOrDefault(name);

    internal AnimationState? TriggeredBy(string trigger) => byTrigger.GetValueOrDefault(trigger);

    internal int IndexOf(string parameter) => parameterIndex.GetValueOrDefault(parameter, -1);

    internal sealed record Rule(Func<Animator, bool> Condition, AnimationState To, string[] From);
}
