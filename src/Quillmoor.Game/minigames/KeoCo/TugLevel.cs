namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>How one level tunes the teams, the rope and the gauge. Without durations the rope keeps its own.</summary>
public sealed record TugLevel(
    int TeamSize,
    int MaxFaller,
    float Pull,
    float Pulled,
    (float Pull, float Pulled)? Durations,
    float BandHolds,
    Interval BandHeight,
    float Rise,
    float Drain
)
{
    static readonly TugLevel[] Rows =
    [
        new(10, 3, -0.75f, 0.5f, null, 3.25f, (250, 400), 18, 60),
        new(7, 3, -0.75f, 0.75f, (0.75f, 1), 3.15f, (230, 390), 18, 60),
        new(6, 3, -0.5f, 0.5f, (0.75f, 0.75f), 3, (230, 380), 17, 55),
        new(5, 4, -0.5f, 0.5f, (1, 1), 3, (220, 350), 16, 50),
        new(5, 4, -0.25f, 0.5f, (1, 0.75f), 3, (210, 340), 15, 45),
        new(5, 4, -0.25f, 0.5f, (1, 0.5f), 3, (170, 240), 14, 40),
    ];

    public static TugLevel Of(int level) => Rows.ElementAtOrDefault(level - 1) ?? Rows[^1];
}
