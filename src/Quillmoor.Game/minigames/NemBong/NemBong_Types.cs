namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>The four boxes; a box's id and every list of boxes hold these.</summary>
public enum BoxName
{
    boxUp = 0,
    boxDown = 1,
    boxRight = 2,
    boxLeft = 3,
}

/// <summary>Where a box's crab stands.</summary>
public enum State
{
    Close = 0,
    Open = 1,
    Danger = 2,
}

public sealed record BoxId(NemBong_Goal classGoal, BoxName name);

/// <summary>One row of the level file: when each box opens and closes, in seconds from the start; −1 is no event.</summary>
public sealed record NemBong_Level(
    float start_1,
    float end_1,
    float start_2,
    float end_2,
    float start_3,
    float end_3,
    float start_4,
    float end_4,
    int bonus
)
{
    public float StartOf(int box) =>
        box switch
        {
            1 => start_1,
            2 => start_2,
            3 => start_3,
            _ => start_4,
        };

    public float EndOf(int box) =>
        box switch
        {
            1 => end_1,
            2 => end_2,
            3 => end_3,
            _ => end_4,
        };
}

public sealed class NemBong_LevelList
{
    public NemBong_Level[] levels { get; set; } = [];
}

/// <summary>A thrower's place on the scoreboard.</summary>
public sealed class NemBong_ScoreSlotUI : Component
{
    public int id { get; init; }
}
