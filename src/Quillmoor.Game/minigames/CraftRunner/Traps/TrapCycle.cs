namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>Moves a trap's arm through the same stroke again and again, and marks the road before each blow.</summary>
public sealed class TrapCycle : Component
{
    /// <summary>The share of a cycle for which a blow is announced.</summary>
    const float Notice = 0.4f;

    Vector3 rest;

    /// <summary>How much of <see cref="Slide"/> and <see cref="Turn"/> the arm has made, over a cycle from 0 to 1.</summary>
    public required Curve Stroke { get; init; }

    public Vector3 Slide { get; init; }
    public Vector3 Turn { get; init; }
    public required float Period { get; init; }
    public float Phase { get; set; }

    /// <summary>The phase at which the blow lands.</summary>
    public required float Blow { get; init; }

    public required Action Struck { get; init; }
    public Visual? Warning { get; init; }

    protected override void OnCreate() => rest = Node.LocalPosition;

    protected override void OnFrame()
    {
        var advance = Clock.Delta / Period;
        var untilBlow = Maths.Repeat(Blow - Phase, 1);
        Phase = (Phase + advance) % 1;
        (Node.LocalPosition, Node.LocalRotation) = PoseIn(0);
        Warning?.Tint = Color.Lerp(Palette.Red, Palette.Gold, Maths.Clamp01(2 * untilBlow / Notice - 1));
        if (untilBlow < advance)
            Struck();
    }

    /// <summary>The arm's local pose after some more seconds.</summary>
    public (Vector3 Position, Quaternion Rotation) PoseIn(float seconds)
    {
        var made = Stroke.At((Phase + seconds / Period) % 1);
        return (rest + Slide * made, Quaternion.Euler(Turn * made));
    }
}
