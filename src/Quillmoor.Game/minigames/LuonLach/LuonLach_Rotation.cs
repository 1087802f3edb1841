namespace Quillmoor.Game.Minigames.Walls;

/// <summary>Turns its object about the vertical, a degree a frame at most.</summary>
public sealed class LuonLach_Rotation : Component
{
    protected override void OnFrame()
    {
        var angles = Node.Angles;
        Node.Angles = Vector3.MoveTowards(angles, angles + new Vector3(0, 1, 0), 90 * Clock.Delta);
    }
}
