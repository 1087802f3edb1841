namespace Quillmoor.Game.Minigames.Whale;

public enum cavoiBotIntelligence
{
    hard,
    easy,
    medium,
}

/// <summary>One row of the level table: how fast and how often boxes come, and when the whale sucks.</summary>
public sealed record Cavoi_level(
    float minSpeed,
    float maxSpeed,
    float min,
    float max,
    cavoiBotIntelligence botIntelligence
)
{
    public bool hasPow { get; init; } = true;

    /// <summary>Whether the suction keeps to the next two values instead of chance.</summary>
    public bool customPow { get; init; }

    /// <summary>The clock's reading at which the suction falls due.</summary>
    public int timeStartPow { get; init; }

    /// <summary>The suction's length, in ticks of the clock.</summary>
    public float longPow { get; init; }
}
