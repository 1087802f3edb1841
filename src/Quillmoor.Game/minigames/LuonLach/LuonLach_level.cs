namespace Quillmoor.Game.Minigames.Walls;

/// <summary>How well a bot picks the holes of the coming wall.</summary>
public enum LuonLachBotIntelligence
{
    /// <summary>Only holes within reach, and never a solid cell.</summary>
    hard = 0,

    /// <summary>Any hole, and now and then a solid cell (1 in 10 for each).</summary>
    easy = 1,

    /// <summary>Any hole, and seldom a solid cell (1 in 17 for each).</summary>
    medium = 2,
}

/// <summary>One wall's holes: drawn from the grid, or a handful at random.</summary>
/// <param name="thietKeTrap">Indexed [x, y], x the column and y the row; true is a hole.</param>
public sealed record trap_design(bool designTrap, bool[,] thietKeTrap)
{
    /// <summary>A wall whose holes are picked as it comes.</summary>
    public static trap_design Random { get; } = new(false, new bool[5, 5]);

    /// <summary>A designed wall with holes at these cells, row 0 nearest the hinge.</summary>
    public static trap_design Holes(params (int x, int y)[] cells)
    {
        var grid = new bool[5, 5];
        foreach (var (x, y) in cells)
            grid[x, y] = true;
        return new(true, grid);
    }
}

/// <summary>One level of the rotating walls.</summary>
public sealed record LuonLach_level
{
    public LuonLachBotIntelligence botIntelligence { get; init; }
    public int numBots { get; init; }

    /// <summary>Seconds for a wall's half turn.</summary>
    public float rotationTime { get; init; }

    public bool isIncreaseSpeed { get; init; }

    /// <summary>The half-turn time that the speed-up moves to.</summary>
    public float maxRotationTime { get; init; }

    /// <summary>How many walls must pass before the speed-up starts.</summary>
    public int stepDoneToIncreaseSpeed { get; init; }

    public float timeBetweenSpawns { get; init; }

    /// <summary>One design a wall, in the order they come; walls beyond the list get random holes.</summary>
    public required IReadOnlyList<trap_design> listTrapInLevel { get; init; }
}
