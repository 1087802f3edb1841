namespace Quillmoor.Engine;

public sealed partial class Node
{
    StepSmoothing? smoothing;

    /// <summary>Where the steps have it. In a frame, <see cref="Position"/> of a smoothed node trails this by up to a step.</summary>
    public Vector3 TruePosition =>
        smoothing is { IsShowing: true } ? Parent?.ToWorld(smoothing.TruePosition) ?? smoothing.TruePosition : Position;

    /// <summary>
    /// Shows it gliding from step to step, for a node that <c>OnStep</c> moves or turns; there are fewer steps than
    /// frames, so it would stutter. Bodies, controllers and agents do this by themselves.
    /// </summary>
    public Node Smoothed()
    {
        smoothing ??= StepSmoothing.Start(this);
        return this;
    }
}
