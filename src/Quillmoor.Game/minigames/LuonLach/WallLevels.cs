namespace Quillmoor.Game.Minigames.Walls;

/// <summary>The levels of the rotating walls, from the gentlest; a level beyond the list plays one of them at random.</summary>
public static class WallLevels
{
    /// <summary>
    /// Each wall has a hole beside, or on, one of the last wall's, so a cat that keeps to them always has a step to
    /// make and never a dash across the court. The others are for the bots, and for the bold.
    /// </summary>
    public static readonly IReadOnlyList<trap_design> Path =
    [
        // The cat starts in the middle of this cross, so that the drag that starts the match cannot walk it off.
        trap_design.Holes((2, 3), (1, 3), (3, 3), (2, 2), (2, 4), (0, 1), (4, 1)),
        trap_design.Holes((1, 3), (3, 1), (4, 4)),
        trap_design.Holes((1, 2), (3, 3), (0, 0)),
        trap_design.Holes((2, 2), (4, 1), (0, 4)),
        trap_design.Holes((3, 2), (1, 1), (2, 4)),
        trap_design.Holes((3, 3), (0, 2), (4, 0)),
        trap_design.Holes((2, 3), (4, 2), (1, 0)),
        trap_design.Holes((1, 3), (2, 1), (4, 4)),
        trap_design.Holes((1, 2), (3, 2), (0, 4)),
        trap_design.Holes((1, 1), (4, 3), (0, 3)),
        trap_design.Holes((2, 1), (3, 3), (0, 4)),
        trap_design.Holes((3, 1), (1, 3), (4, 4)),
        trap_design.Holes((3, 2), (1, 1), (0, 0)),
        trap_design.Holes((3, 3), (4, 1), (0, 2)),
        trap_design.Holes((2, 3), (0, 3), (4, 4)),
        trap_design.Holes((2, 2), (3, 1), (0, 0)),
        trap_design.Holes((1, 2), (3, 3), (4, 0)),
        trap_design.Holes((1, 3), (0, 1), (4, 2)),
    ];

    public static readonly LuonLach_level[] All =
    [
        // A wall comes down every half of its half turn, and its rings show half a second after the last one: slow
        // enough at first that a newcomer reads the rings and walks there with time to spare.
        Level(LuonLachBotIntelligence.easy, bots: 3, half: 6, fastest: 5, after: 6),
        Level(LuonLachBotIntelligence.medium, bots: 5, half: 5.5f, fastest: 4.4f, after: 6),
        Level(LuonLachBotIntelligence.medium, bots: 6, half: 4.4f, fastest: 3.6f, after: 6),
        Level(LuonLachBotIntelligence.medium, bots: 7, half: 4, fastest: 3.2f, after: 5),
        // The hardest keeps the path for its opening only.
        Level(LuonLachBotIntelligence.hard, bots: 8, half: 3.6f, fastest: 3, after: 5) with
        {
            listTrapInLevel = [.. Path.Take(8)],
        },
    ];

    static LuonLach_level Level(LuonLachBotIntelligence intelligence, int bots, float half, float fastest, int after) =>
        new()
        {
            botIntelligence = intelligence,
            numBots = bots,
            rotationTime = half,
            isIncreaseSpeed = true,
            maxRotationTime = fastest,
            stepDoneToIncreaseSpeed = after,
            timeBetweenSpawns = half / 2,
            listTrapInLevel = Path,
        };
}
