/*
 * Checks that LevelGrid takes its values row by row but is indexed column first, and that it
 * rejects rows of unequal length.
 */
namespace Quillmoor.Tests;

public class LevelGridTests
{
    [Fact]
    public void A_grid_is_written_by_rows_read_by_column_and_row_and_refuses_ragged_rows()
    {
        var grid = new LevelGrid<float>([1, 2, 3], [4, 5, 6]);

        Assert.Equal((2, 3), (grid.Rows, grid.Columns));
        // Column 2 of row 1, counted from zero.
        Assert.Equal(6, grid[2, 1]);
        Assert.Equal(2, grid[1, 0]);
        Assert.Throws<ArgumentException>(() => new LevelGrid<float>([1, 2], [3]));
    }
}
