namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>One blade or roller, lying along its node's forward axis.</summary>
public sealed class Saw : Component
{
    public const string Tag = "LL_trap";

    public required SpinningArm Arm { get; init; }

    public bool IsHigh => Arm is BurnStile_Spinner2;

    /// <summary>How long until it next reaches someone who stands still at a place.</summary>
    public float SecondsTo(Vector3 place) =>
        Maths.Repeat((place.Yaw - Node.Forward.Yaw) * Arm.dir, 360) / Arm.DegreesPerSecond;

    /// <summary>The way it is moving as it passes a place.</summary>
    public Vector3 SweepAt(Vector3 place) => Vector3.AtYaw(place.Yaw + 90 * Arm.dir);
}
