namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>An arm that sweeps round the origin, slowly gathering speed.</summary>
public abstract class SpinningArm : Component
{
    const float StartSpeed = 0.92f;
    const float SecondsToEndSpeed = 30;

    /// <summary>The point of the arm that its angle is reckoned by.</summary>
    public required Node diemTinhGoc { get; init; }

    /// <summary>The mark just short of which the arm can be reversed.</summary>
    public required Node goDanhDau { get; init; }

    /// <summary>What is mirrored at a reversal.</summary>
    public required Node cc { get; init; }
    public int dir { get; set; } = 1;

    /// <summary>In degrees a frame, like <see cref="angularSpeed"/>.</summary>
    public float endSpeed { get; set; }
    public float angularSpeed { get; private set; } = StartSpeed;
    public float DegreesPerSecond => angularSpeed / Clock.FrameLength;

    protected override void OnFrame()
    {
        // It turns by the frame, so a pause would not stop it by itself.
        if (!BurnStile_GameManager.ins!.IsInPlay || Clock.Delta == 0)
            return;
        if (endSpeed > angularSpeed)
            angularSpeed += Clock.Delta * (endSpeed - StartSpeed) / SecondsToEndSpeed;
        Node.Turn(new Vector3(0, angularSpeed * dir, 0));
    }

    public void SetupSpeed(string realLv)
    {
        if (BurnStile_speedSetup.ins!.RowFor(realLv) is { } row)
            endSpeed = SpeedIn(row);
    }

    public void ChangeDir()
    {
        if (AngleAhead(diemTinhGoc.Position, goDanhDau.Position) is not (> 0 and < 10))
            return;
        dir = -dir;
        cc.Angles = cc.Angles with { X = -cc.Angles.X };
    }

    /// <summary>How far a place lies ahead of a point of the arm, seen from the origin; negative behind it.</summary>
    public float AngleAhead(Vector3 reference, Vector3 place) =>
        Vector3.Angle(reference, place) * (Vector3.Cross(reference, place).Y * dir < 0 ? -1 : 1);

    protected abstract float SpeedIn(BurnStile_speedSetup.levelBT row);
}
