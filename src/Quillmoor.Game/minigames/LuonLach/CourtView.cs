namespace Quillmoor.Game.Minigames.Walls;

/// <summary>
/// Rides behind the player, but keeps its eye on the middle of the court, so that the holes on the far side stay in
/// view wherever the player walks.
/// </summary>
public sealed class CourtView : Component
{
    /// <summary>How far beyond the player it looks, and how high.</summary>
    static readonly Vector3 Ahead = new(0, 1.5f, 9);

    protected override void OnCreate() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (Node.Parent is not { } rider)
            return;
        var target = new Vector3(0, Ahead.Y, rider.Position.Z + Ahead.Z);
        Node.Rotation = Quaternion.Look(target - Node.Position);
    }
}
