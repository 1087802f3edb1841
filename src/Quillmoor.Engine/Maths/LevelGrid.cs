namespace Quillmoor.Engine;

/// <summary>A rectangular table of level data, written row by row and read by column and row.</summary>
public sealed class LevelGrid<T>
{
    readonly T[,] cells;

    /// <exception cref="ArgumentException">The rows differ in length, so the table would have holes.</exception>
    public LevelGrid(params T[][] rows)
    {
        var columns = rows.Length == 0 ? 0 : rows[0].Length;
        if (Array.FindIndex(rows, row => row.Length != columns) is var ragged and >= 0)
            throw new ArgumentException($"Row {ragged} has {rows[ragged].Length} cells, not {columns}.", nameof(rows));
        cells = new T[rows.Length, columns];
        for (var row = 0; row < rows.Length; row++)
        for (var column = 0; column < columns; column++)
            cells[row, column] = rows[row][column];
    }

    public int Rows => cells.GetLength(0);
    public int Columns => cells.GetLength(1);

    public T this[int column, int row] => cells[row, column];
}
