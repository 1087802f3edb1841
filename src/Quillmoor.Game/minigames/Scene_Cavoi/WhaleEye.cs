namespace Quillmoor.Game.Minigames.Whale;

/// <summary>An eye that never leaves its dinner, however the head is thrown, and blinks now and then.</summary>
public sealed class WhaleEye : Component
{
    const float BlinkEvery = 3.7f;

    Vector3 lidAngles;

    public required Node Ball { get; init; }
    public required Node Lid { get; init; }
    public Node? Dinner { get; set; }

    protected override void OnStart() => lidAngles = Lid.Angles;

    protected override void OnLateFrame()
    {
        // Looking right under its nose would roll the pupils out of sight.
        if (Dinner?.Position is { } place)
            Ball.LookAt(new Vector3(2 * place.X, 5, MathF.Min(place.Z, 10) - 6));
        var blink = Motion.Pulse(Clock.Time % BlinkEvery, BlinkEvery - 0.3f, BlinkEvery);
        Lid.Angles = lidAngles - Vector3.Right * (115 * blink);
    }
}
