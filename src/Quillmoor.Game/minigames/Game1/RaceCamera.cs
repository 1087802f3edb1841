namespace Quillmoor.Game.Minigames.RedLight;

/// <summary>Follows the player from behind, and sinks and looks up near the goal to keep the doll's face in view.</summary>
public sealed class RaceCamera : Component
{
    static readonly Vector3 FarOffset = new(0, 5.6f, -11);

    // Low, back and looking up, so that the doll's face stays under the traffic light all the way to the line.
    static readonly Vector3 NearOffset = new(0, 2.8f, -14);

    public required Character Runner { get; init; }

    protected override void OnStart() => Follow(1);

    protected override void OnLateFrame() => Follow(9 * Clock.Delta);

    void Follow(float share)
    {
        var place = Runner.Node.Position.Flat;
        var nearness = Maths.SmoothStep(Maths.InverseLerp(Meadow.Finish - 70, Meadow.Finish, place.Z));
        Node.Position = Vector3.Lerp(Node.Position, place + Vector3.Lerp(FarOffset, NearOffset, nearness), share);
        Node.Angles = new Vector3(float.Lerp(10, -7, nearness), 0, 0);
    }
}
