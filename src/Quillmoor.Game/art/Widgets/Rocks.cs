namespace Quillmoor.Game;

/// <summary>Rocks a widget to and fro about its middle while it is shown, also while the game is paused: a sign that something is on.</summary>
public sealed class Rocks : Component
{
    const float Degrees = 8;

    /// <summary>Degrees of the swing's cycle a second: 360 is one sway each way a second.</summary>
    public float Pace { get; init; } = 300;

    protected override void OnAnimate() =>
        Node.LocalAngles = new Vector3(0, 0, Degrees * Maths.Sin(Clock.RealTime * Pace));
}
