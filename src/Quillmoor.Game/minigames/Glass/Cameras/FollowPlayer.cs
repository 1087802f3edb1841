namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>Stays at the player's place without turning with it.</summary>
public sealed class FollowPlayer : Component
{
    (Vector3 Position, Quaternion Rotation) first;

    public required Node player { get; init; }

    protected override void OnStart()
    {
        first = (Node.Position, Node.Rotation);
        GlassGameHandle.OnPlayerFall += OnPlayerFall;
        GlassGameHandle.OnPlayerReviveComplete += OnPlayerRevive;
    }

    protected override void OnLateFrame() => Node.Position = player.Position;

    // Nothing changes: it follows the player down.
    void OnPlayerFall() { }

    void OnPlayerRevive() => Node.SetPose(first.Position, first.Rotation);
}
