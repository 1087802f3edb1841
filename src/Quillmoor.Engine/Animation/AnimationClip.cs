namespace Quillmoor.Engine;

/// <summary>A movement written as a function of time. One that does not loop holds its last pose.</summary>
public sealed record AnimationClip(float Seconds, bool Loops, Poser Pose)
{
    /// <summary>Raised through <see cref="Animator.Event"/> as the clip passes them; At runs from 0 to 1.</summary>
    public (float At, string Name)[] Events { get; init; } = [];

    /// <summary>Every bone where it was built.</summary>
    public static readonly AnimationClip Still = Loop(1, static (_, _) => { });

    public static AnimationClip Loop(float seconds, Poser pose) => new(seconds, true, pose);

    public static AnimationClip Once(float seconds, Poser pose) => new(seconds, false, pose);
}
