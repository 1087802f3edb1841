namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>The part of a cat that saws can hit: a direct child of the player or of a bot.</summary>
public sealed class BurnStile_Collider : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        var match = BurnStile_GameManager.ins!;
        if (other.Node.Tag != Saw.Tag || match.isEndGame || !match.playerAlive)
            return;
        var sweep = other.Node.GetInParents<Saw>()!.SweepAt(Node.Position);
        if (Node.Parent!.Get<BurnStile_Bot>() is { } bot)
        {
            bot.Run(bot.BotDie(sweep));
            return;
        }
        var player = Node.Parent.Get<BurnStile_Player>()!;
        match.playerAlive = false;
        player.Run(player.PlayerDie(sweep));
        GameManager.ins!.Vibrate(50, onIOS: 15);
    }
}
