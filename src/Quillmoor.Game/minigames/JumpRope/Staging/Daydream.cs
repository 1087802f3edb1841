namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>Makes a bot jump too late somewhere on the bridge, which shows the player what the rope does.</summary>
public sealed class Daydream : Component
{
    float from;

    public required JR_Bot Bot { get; init; }

    protected override void OnStart() => from = Chance.Range(1.5f, 9) * Bridges.Hop;

    protected override void OnFrame()
    {
        if (Node.Position.Z < from)
            return;
        Bot.anticipationTime = 0.02f;
        Enabled = false;
    }
}
