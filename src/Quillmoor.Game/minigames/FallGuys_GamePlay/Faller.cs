namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>The body that the player and the bots share: it walks, leaps, and slips through holes without snagging.</summary>
public sealed class Faller : Component
{
    const float LeapHeight = 2;
    const float SlipSeconds = 0.3f;
    const float UnderLastFloor = -62;
    const float PointOfNoReturn = -75;

    float solidAgainAt;

    public required Collider Shape { get; init; }
    public required Body Body { get; init; }

    public event Action? Leapt;

    public bool IsLeaping { get; private set; }
    public bool IsLost => Node.Position.Y < PointOfNoReturn;

    public void Walk(Vector3 velocity) => Node.Position = Node.TruePosition + velocity * Clock.Delta;

    public Tween Leap(Vector3 by, float seconds)
    {
        IsLeaping = true;
        Leapt?.Invoke();
        return Node.JumpTo(Node.TruePosition + by, LeapHeight, seconds).Then(() => IsLeaping = false);
    }

    /// <summary>Lets go of a floor that it has sunk into. False when it is neither in one nor under the last.</summary>
    public bool Slip()
    {
        var y = Node.Position.Y;
        if (Shape.IsTrigger && y is > -1 and < 0.2f || IsJustUnderLowerFloor(y))
            (Shape.IsTrigger, solidAgainAt) = (true, Clock.Time + SlipSeconds);
        else if (y < UnderLastFloor)
            Shape.IsTrigger = false;
        else
            return false;
        return true;
    }

    protected override void OnStep()
    {
        if (Clock.Time >= solidAgainAt)
            Shape.IsTrigger = false;
        // Clipping an edge at the end of a long fall would otherwise fling it clean off the tower.
        Body.Velocity = Vector3.Up * Body.Velocity.Y;
    }

    static bool IsJustUnderLowerFloor(float y) =>
        y is < -15 and > -61 && -y % FallGuys_MapGenerator.distanceBetweenFloor is > 0 and < 1;
}
