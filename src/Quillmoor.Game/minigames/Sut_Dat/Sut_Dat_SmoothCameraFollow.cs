namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>Keeps the camera at a fixed offset from the player, looking at its head.</summary>
public sealed class Sut_Dat_SmoothCameraFollow : Component
{
    public required Vector3 offset { get; init; }
    public required Node player { get; init; }

    protected override void OnLateFrame()
    {
        var target = player.Position;
        Node.Position = target - offset;
        Node.Rotation = Quaternion.Look(target + Vector3.Up - Node.Position);
    }
}
