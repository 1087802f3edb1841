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

    public static Wait Seconds(float seconds) => new() { Length = seconds };

    /// <summary>Seconds that also pass while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new() { Length = seconds, OnRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static implicit operator Wait(Tween tween) => Until(() => !tween.IsActive);

    public static implicit operator Wait(Routine routine) => Until(() => !routine.IsActive);
}
