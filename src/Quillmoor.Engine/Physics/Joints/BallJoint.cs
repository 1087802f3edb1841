using Jitter2.Dynamics.Constraints;

namespace Quillmoor.Engine;

/// <summary>Lets a body swing and twist about a point, like a shoulder. With some strength it is a muscle too.</summary>
public sealed class BallJoint : Joint
{
    AngularServo? muscle;
    Quaternion firstPose;

    /// <summary>The direction of the limb, in the node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How far the axis may lean, in degrees.</summary>
    public float Swing { get; init; } = 180;

    /// <summary>How far it may turn about the axis either way, in degrees.</summary>
    public float Twist { get; init; } = 180;

    /// <summary>The most torque with which it works toward <see cref="Target"/>; 0 is limp.</summary>
    public float Strength { get; set; }

    /// <summary>The rotation it works toward, relative to the connected body. Unless set, the one it took hold in.</summary>
    public Quaternion? Target { get; set; }

    private protected override void Constrain()
    {
        var axis = InWorld(Axis);
        if (Swing < 180)
            Add<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, MathF.Max(1, Swing)));
        if (Twist < 180)
            Add<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
        muscle = Add<AngularServo>();
        muscle.Initialize();
        firstPose = muscle.TargetRelativeOrientation;
    }

    private protected override void Drive()
    {
        muscle!.MaximumTorque = Strength;
        muscle.TargetRelativeOrientation = Quaternion.Normalize(Target ?? firstPose);
    }
}
