namespace Quillmoor.Game;

/// <summary>Turns a widget steadily, also while the game is paused.</summary>
public sealed class Whirl : Component
{
    public float DegreesPerSecond { get; init; } = -18;

    protected override void OnAnimate() => Node.Turn(new Vector3(0, 0, DegreesPerSecond * Clock.FrameLength));
}
