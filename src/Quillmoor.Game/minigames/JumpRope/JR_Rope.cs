namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>Turns about its own z axis, faster at later levels.</summary>
public sealed class JR_Rope : Component
{
    /// <summary>Degrees a second.</summary>
    public float angularSpeed { get; private set; } = 150;

    public bool clockwise { get; init; } = true;

    /// <summary>The angle at which it sweeps the bridge.</summary>
    public float groundAngle { get; init; }

    public float CurrentAngle => Node.LocalAngles.Z;

    /// <summary>Seconds until it next sweeps the bridge, in the way it really turns.</summary>
    public float SecondsToSweep => Maths.Repeat(Sense * (groundAngle - CurrentAngle), 360) / angularSpeed;

    float Sense => clockwise ? -1 : 1;

    protected override void OnFrame() =>
        Node.LocalAngles = new Vector3(0, 0, CurrentAngle + Sense * angularSpeed * Clock.Delta);

    public void OnInitt()
    {
        Node.Active = true;
        angularSpeed = JR_GameManager.Level switch
        {
            <= 3 => 150,
            <= 6 => 155,
            <= 10 => 160,
            <= 14 => 165,
            _ => 170,
        };
    }

    /// <summary>Seconds from the ground the shorter way round, so it grows again once the rope has passed.</summary>
    public float GetTimeToHit() => MathF.Abs(Maths.DeltaAngle(CurrentAngle, groundAngle)) / angularSpeed;
}
