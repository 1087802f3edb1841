namespace Quillmoor.Game.Minigames.WhackAMole;

/// <summary>
/// The turn tables. Every stall gets ten turns, each counted in by lamps a quarter of its length apart; they come a
/// little quicker as the thirty seconds run down, and each mole has gone down before the next count begins.
/// </summary>
public static class MoleTurns
{
    /// <summary>Columns by stall id: bot1, the player, bot3, bot4, each a start and an end.</summary>
    public static readonly DapChuot_Level Fair = new(
        new LevelGrid<float>(
            [0.86f, 2.58f, 0.92f, 2.34f, 1.11f, 2.73f, 0.58f, 2.01f],
            [4.28f, 5.87f, 3.6f, 5.08f, 4.39f, 5.93f, 3.64f, 5.08f],
            [7.32f, 8.92f, 6.25f, 7.8f, 7.65f, 9.38f, 6.57f, 8.1f],
            [10.18f, 11.68f, 9.21f, 10.9f, 10.53f, 11.86f, 9.36f, 10.99f],
            [13.21f, 14.79f, 12.36f, 13.88f, 13.56f, 14.96f, 12.22f, 13.74f],
            [16f, 17.27f, 15.33f, 16.79f, 16.7f, 18f, 14.96f, 16.31f],
            [18.47f, 19.93f, 18.21f, 19.43f, 19.19f, 20.55f, 17.59f, 18.82f],
            [21.5f, 22.55f, 21.18f, 22.67f, 22.17f, 23.31f, 20.55f, 21.96f],
            [24.29f, 25.69f, 24.32f, 25.61f, 24.51f, 25.63f, 23.29f, 24.68f],
            [27.23f, 28.41f, 26.95f, 27.98f, 27.36f, 28.6f, 25.96f, 27.08f]
        )
    );

    /// <summary>The same turns as text, ten numbers a row as the file reader takes them (a fifth stall is unused).</summary>
    public static string AsText()
    {
        var lines = new List<string>
        {
            "bot1_start,bot1_end,bot2_start,bot2_end,player_start,player_end,bot4_start,bot4_end,bot5_start,bot5_end",
        };
        for (var row = 0; row < Fair.Turns; row++)
            lines.Add(
                string.Join(
                    ',',
                    Enumerable
                        .Range(0, 4)
                        .SelectMany(id => new[] { Fair.Start(id, row), Fair.End(id, row) })
                        .Append(0)
                        .Append(0)
                        .Select(time => time.ToString(System.Globalization.CultureInfo.InvariantCulture))
                )
            );
        return string.Join('\n', lines);
    }
}
