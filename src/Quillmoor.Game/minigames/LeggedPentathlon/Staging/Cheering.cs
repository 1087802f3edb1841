namespace Quillmoor.Game.Minigames.Relay;

/// <summary>The stands go wild for each win and fall still when the time is up.</summary>
sealed class Cheering : Component
{
    public required List<Crowd> Crowds { get; init; }

    protected override void OnFrame()
    {
        var relay = Legg_GameManager.Ins!;
        var excitement =
            relay.HasFinished || (relay.varGame && !relay.isTask) ? 3.5f
            : relay.gameState == GameMini3State.Stop ? 0
            : 1;
        foreach (var crowd in Crowds)
            crowd.Excitement = Maths.MoveTowards(crowd.Excitement, excitement, 4 * Clock.Delta);
    }
}
