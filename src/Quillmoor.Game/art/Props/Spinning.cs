namespace Quillmoor.Game;

/// <summary>Turns a prop about its own axes.</summary>
public sealed class Spinning : Component
{
    public Vector3 DegreesPerSecond { get; set; } = new(0, 120, 0);

    protected override void OnAnimate() => Node.Turn(DegreesPerSecond * Clock.Delta);
}
