namespace Quillmoor.Engine;

/// <summary>The moments of a frame at which routines resume.</summary>
enum Phase
{
    Step,
    Frame,
    EndOfFrame,
}

/// <summary>What a routine waits for. A wait never changes, so any number of routines may share one.</summary>
public sealed class Wait
{
    public static readonly Wait Frame = new();
    public static readonly Wait Step = new() { Phase = Phase.Step };
    public static readonly Wait EndOfFrame = new() { Phase = Phase.EndOfFrame };

    Wait() { }

    internal Phase Phase { get; private init; } = Phase.Frame;

    internal float Length { get; private init; }

    internal bool OnRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>How many lengths of each clock are kept for sharing; lengths drawn by chance would otherwise grow it without end.</summary>
    const int SharedLengths = 256;

    // Made at their full size, so that filling them never allocates in the middle of play.
    static readonly Dictionary<float, Wait> gameSeconds = new(SharedLengths),
        realSeconds = new(SharedLengths);

    // Waits never change, so one of each length serves every routine that asks for it, and a wait in a loop or a
    // delayed call made again and again costs nothing after the first.
    public static Wait Seconds(float seconds) => Shared(gameSeconds, seconds, onRealTime: false);

    /// <summary>Seconds that also pass while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => Shared(realSeconds, seconds, onRealTime: true);

    static Wait Shared(Dictionary<float, Wait> shared, float seconds, bool onRealTime)
    {
        if (shared.TryGetValue(seconds, out var wait))
            return wait;
        wait = new() { Length = seconds, OnRealTime = onRealTime };
        if (shared.Count < SharedLengths)
            shared[seconds] = wait;
        return wait;
    }

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static implicit operator Wait(Tween tween) => Until(() => !tween.IsActive);

    public static implicit operator Wait(Routine routine) => Until(() => !routine.IsActive);
}
