namespace Quillmoor.Game.Minigames.WhackAMole;

/// <summary>
/// The turns of a match: columns 2k and 2k + 1 hold the start and end times, in seconds after the match starts, of the
/// station whose id is k; row n is that station's n-th turn.
/// </summary>
public sealed record DapChuot_Level(LevelGrid<float> level_design)
{
    public int Turns => level_design.Rows;

    /// <summary>How many stations the grid has turns for.</summary>
    public int Stations => level_design.Columns / 2;

    public float Start(int id, int turn) => level_design[2 * id, turn];

    public float End(int id, int turn) => level_design[2 * id + 1, turn];
}
