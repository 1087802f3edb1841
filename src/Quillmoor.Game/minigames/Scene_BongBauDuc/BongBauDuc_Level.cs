namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>
/// Launch times in seconds, a wave to a row; a negative one launches nothing. The columns are the lanes: five from the
/// far side, five from the left, five from the right.
/// </summary>
public sealed record BongBauDuc_Level(float[,] level_design)
{
    public const int Lanes = 15;

    public int Rows => level_design.GetLength(0);
    public int Columns => level_design.GetLength(1);

    public float this[int column, int row] => level_design[row, column];
}
