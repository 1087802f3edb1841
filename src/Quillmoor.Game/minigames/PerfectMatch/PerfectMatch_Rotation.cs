namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>Turns about its own z axis at a quarter turn a second.</summary>
public sealed class PerfectMatch_Rotation : Component
{
    const float DegreesPerSecond = 90;

    protected override void OnFrame()
    {
        var angles = Node.LocalAngles;
        Node.LocalAngles = angles with
        {
            Z = Maths.MoveTowards(angles.Z, angles.Z + 90, DegreesPerSecond * Clock.Delta),
        };
    }
}
