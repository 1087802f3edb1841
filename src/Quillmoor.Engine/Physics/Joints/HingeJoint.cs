using Jitter2.Dynamics.Constraints;

namespace Quillmoor.Engine;

/// <summary>Lets a body turn about one axis, like a door.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitX;

    /// <summary>How far it may turn, in degrees; all the way round unless set.</summary>
    public (float Min, float Max)? Limits { get; init; }

    private protected override void Constrain() =>
        Add<HingeAngle>()
            .Initialize(
                InWorld(Axis),
                Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full
            );
}
