using System.Globalization;

namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>Reads the level file and schedules its boxes from the start of the game.</summary>
public sealed class NemBong_ReadFileCSV : Component
{
    const int Cells = 9;

    public required TimeGame_Manager timeManager { get; init; }
    public NemBong_LevelList myLevelList { get; private set; } = new();

    /// <summary>Entry 0 is the level file.</summary>
    public required IReadOnlyList<string> textAssets { get; set; }

    public required NemBong_Goal box_1 { get; init; }
    public required NemBong_Goal box_2 { get; init; }
    public required NemBong_Goal box_3 { get; init; }
    public required NemBong_Goal box_4 { get; init; }

    protected override void OnCreate() => timeManager.ActionOnSecond = _ => { };

    public void ReadCSV() => ReadCSVFile(0);

    /// <summary>
    /// Fills <see cref="myLevelList"/> and says whether the file was sound. A bad cell or a short row is logged and
    /// leaves the list empty, so that the game can fall back on random waves instead of playing with every box shut.
    /// </summary>
    public bool ReadCSVFile(int index)
    {
        myLevelList = new NemBong_LevelList();
        if (Parse(textAssets[index]) is not { } rows)
            return false;
        myLevelList.levels = rows;
        return true;
    }

    /// <summary>The rows after the header, or null (with the reason logged) if any of them is not nine numbers.</summary>
    public static NemBong_Level[]? Parse(string text)
    {
        var lines = text.Split('\n');
        for (var line = 1; line < lines.Length; line++)
        {
            var cells = lines[line].Split(',');
            if (lines[line].Trim().Length > 0 && cells.Length != Cells)
            {
                Log.Error($"Ball throw level: line {line + 1} has {cells.Length} cells, not {Cells}");
                return null;
            }
        }

        // A line break ends a cell like a comma; the header's nine cells are skipped, whatever they say.
        var tokens = text.Split(',', '\n');
        var rows = new NemBong_Level[Math.Max(0, tokens.Length / Cells - 1)];
        for (var row = 0; row < rows.Length; row++)
        {
            var cell = (row + 1) * Cells;
            var times = new float[Cells - 1];
            for (var i = 0; i < times.Length; i++)
                if (!float.TryParse(tokens[cell + i], NumberStyles.Float, CultureInfo.InvariantCulture, out times[i]))
                    return Refuse(row, i, tokens[cell + i]);
            if (!int.TryParse(tokens[cell + 8], NumberStyles.Integer, CultureInfo.InvariantCulture, out var bonus))
                return Refuse(row, 8, tokens[cell + 8]);
            if (bonus is < 0 or > 4)
                return Refuse(row, 8, tokens[cell + 8]);
            rows[row] = new(times[0], times[1], times[2], times[3], times[4], times[5], times[6], times[7], bonus);
        }
        return rows;
    }

    static NemBong_Level[]? Refuse(int row, int cell, string token)
    {
        Log.Error($"Ball throw level: row {row + 1}, cell {cell + 1} is \"{token.Trim()}\", not a number");
        return null;
    }

    /// <summary>
    /// Schedules every row from now. A row's bonus makes that box's open the triple one; it does not end the schedule,
    /// which would leave the rest of the game with every box shut.
    /// </summary>
    public void LevelGenerate()
    {
        NemBong_Goal[] boxes = [box_1, box_2, box_3, box_4];
        foreach (var row in myLevelList.levels)
            for (var k = 1; k <= 4; k++)
            {
                var box = boxes[k - 1];
                if (row.StartOf(k) != -1)
                    box.NewActiveBox(row.StartOf(k), isX3: row.bonus == k);
                if (row.EndOf(k) != -1)
                    box.NewDeactiveBox(row.EndOf(k));
            }
    }
}
