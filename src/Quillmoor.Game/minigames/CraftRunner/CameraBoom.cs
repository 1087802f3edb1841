namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>Carries the camera behind the player. It only leans after a swerve, a leap or a fall, to keep the road in view.</summary>
public sealed class CameraBoom : Component
{
    static readonly Vector3 Offset = new(0, 8.4f, -12);

    Vector3 aim;

    public required Node Runner { get; init; }

    protected override void OnCreate() => Node.Position = (aim = Runner.Position) + Offset;

    protected override void OnLateFrame()
    {
        var runner = Runner.Position;
        var onRoad = Math.Clamp(runner.X, -Causeway.Width / 2, Causeway.Width / 2);
        var lag = Craft_Camera.Instance!.isComplete ? 0 : 0.4f * onRoad;
        var goal = new Vector3(runner.X - lag, MathF.Max(runner.Y, -5) * 0.5f, runner.Z);
        aim = Vector3.Lerp(aim, goal, Maths.Clamp01(10 * Clock.Delta));
        Node.Position = aim + Offset;
    }
}
