namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>Marks the player once it has a weapon, its range while the fight is on, and the bot that it would attack.</summary>
public sealed class PlayerCues : Component
{
    public required Node Sights { get; init; }

    protected override void OnLateFrame()
    {
        Move_player.Ins!._charSkin.obj_mark.Active = Move_GameManager.Ins!.canReady;
        Move_player.Ins!.Cycle.Active = Move_GameManager.Ins!.isGamePlaying;
        var target = Move_GameManager.Ins!.isGamePlaying ? Move_player.Ins!.FirstInRange() : null;
        Sights.Active = target is not null;
        if (target is not null)
            Node.SetPose(target.Node.Position, Quaternion.Euler(0, 120 * Clock.Time, 0));
    }
}
