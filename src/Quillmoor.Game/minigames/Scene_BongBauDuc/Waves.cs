namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>The order in which the monsters come.</summary>
public static class Waves
{
    const float __ = -1;

    /// <summary>From one lane to all but the middle cell. No cell is safe for long, and a safe one is always near.</summary>
    // csharpier-ignore
    public static readonly BongBauDuc_Level Match = new(new[,]
    {
        // Far side, left to right            Left side, far to near               Right side, far to near
        { __,    __,    1.2f,  __,    __,      __,    __,    __,    __,    __,      __,    __,    __,    __,    __    },
        { __,    __,    __,    __,    __,      __,    __,    4f,    __,    __,      4f,    __,    __,    __,    __    },
        { 6.8f,  6.8f,  __,    6.8f,  __,      __,    __,    __,    __,    __,      __,    __,    __,    __,    __    },
        { __,    __,    __,    __,    __,      __,    9.6f,  __,    __,    9.6f,    __,    __,    __,    9.6f,  __    },
        { __,    __,    12.4f, __,    12.4f,   __,    __,    __,    __,    __,      __,    __,    12.4f, __,    __    },
        { 15.2f, 15.4f, __,    15.6f, 15.8f,   __,    __,    __,    __,    __,      __,    __,    __,    __,    __    },
        { __,    __,    18.7f, __,    __,      __,    18.7f, __,    18.7f, __,      __,    __,    18.7f, __,    __    },
        { 21.7f, __,    21.7f, __,    21.7f,   21.7f, __,    __,    __,    21.7f,   __,    __,    __,    __,    __    },
        { __,    24.7f, __,    24.7f, __,      __,    __,    24.7f, __,    __,      24.7f, __,    __,    __,    24.7f },
        { 27.7f, 27.7f, __,    27.7f, 27.7f,   27.7f, __,    __,    27.7f, __,      __,    27.7f, __,    __,    27.7f },
    });

    /// <summary>The same waves as a spreadsheet saves them: a header of lane names, and an empty cell where nothing comes.</summary>
    public static readonly string Table = ToTable(Match);

    static string ToTable(BongBauDuc_Level level)
    {
        var lanes = Enumerable.Range(0, BongBauDuc_Level.Lanes).Select(lane => $"{"abc"[lane / 5]}{lane % 5 + 1}");
        var waves = Enumerable
            .Range(0, level.Rows)
            .Select(row =>
                string.Join(
                    ',',
                    Enumerable
                        .Range(0, level.Columns)
                        .Select(lane =>
                            level[lane, row] < 0
                                ? ""
                                : level[lane, row].ToString(System.Globalization.CultureInfo.InvariantCulture)
                        )
                )
            );
        return string.Join('\n', waves.Prepend(string.Join(',', lanes)));
    }
}
