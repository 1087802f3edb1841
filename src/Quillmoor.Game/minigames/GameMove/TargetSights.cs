namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>Sits under the bot that the player would attack on letting go.</summary>
public sealed class TargetSights : Component
{
    public required Node Sights { get; init; }

    protected override void OnLateFrame()
    {
        var target = Move_GameManager.Ins.isGamePlaying ? Move_player.Ins.FirstInRange() : null;
        Sights.Active = target is not null;
        if (target is not null)
            Node.SetPose(target.Node.Position, Quaternion.Euler(0, 120 * Clock.Time, 0));
    }
}
