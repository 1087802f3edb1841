namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>Warns that a bot has stopped to take aim with the player in reach, and shows where its throw will go.</summary>
public sealed class ThreatSign : Component
{
    public required Move_EnemyController Bot { get; init; }
    public required Node Alarm { get; init; }
    public required Node Aim { get; init; }

    public bool IsRaised => Alarm.ActiveInWorld;

    protected override void OnAnimate()
    {
        var (match, player) = (Move_GameManager.Ins!, Move_player.Ins!);
        var aiming = Bot.IsTakingAim && match.isGamePlaying && !match.isSlient;
        // Until it swings, it may pick anyone in reach or keep its last victim.
        var mayPick = !Bot.isPlayingAttackAnim && Bot.DistanceTo(player) < Bot.AILevel.Ranger;
        var raised = aiming && (mayPick || (Bot.victim == player && Bot.DistanceTo(player) < 8));
        if (raised && !Alarm.Active)
        {
            Alarm.Punch(0.5f, 0.25f);
            SoundManager.Play(Sounds.Beep, 0.4f);
        }
        Alarm.Active = raised;
        Aim.Active = raised && !match.IsMelee;
        if (raised)
            Aim.Rotation = Quaternion.Look((player.Node.Position - Node.Position).Flat);
    }
}
