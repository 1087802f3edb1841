/*
 * Init gives it a bot and a colour; each frame then puts it on the line from the player to that
 * bot, until the bot is dead or gone and it removes itself.
 */
namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>An indicator that circles the player and points at one bot for as long as it lives.</summary>
public sealed class Move_TargetFollower : Component
{
    const float Orbit = 3;

    Node? _player;
    Move_EnemyController? _e;

    public required Visual mat1 { get; init; }
    public required Visual mat2 { get; init; }
    public bool isFollowing { get; private set; }

    public void Init(Move_EnemyController bot, Material material)
    {
        mat1.Tint = mat2.Tint = material.Color;
        (_e, _player, isFollowing) = (bot, Move_player.Ins!.Node, true);
    }

    protected override void OnFrame()
    {
        if (!isFollowing)
            return;
        if (_e.Live is not { _isDead: false, Node.Position: var target })
        {
            Node.Remove();
            return;
        }
        // Only the direction is kept, so a bot 10 units away and one 5 away both put it 3 units
        // from the player.
        var toward = (target - _player!.Position).Normalized;
        Node.Position = _player.Position + Orbit * toward;
        Node.LookAt(target);
    }
}
