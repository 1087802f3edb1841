/*
 * Cuts textAsset into one flat run of tokens when the component starts and counts them off in tens
 * into Level records, so levelList stays empty until OnStart has run.
 */
namespace Quillmoor.Game.Minigames.WhackAMole;

/// <summary>Reads a turn table written as text, ten numbers a row after a row of ten headings.</summary>
public sealed class DapChuot_ReadFileLevel : Component
{
    const int Columns = 10;

    public sealed record Level(
        float bot1_start,
        float bot1_end,
        float bot2_start,
        float bot2_end,
        float player_start,
        float player_end,
        float bot4_start,
        float bot4_end,
        float bot5_start,
        float bot5_end
    );

    public static DapChuot_ReadFileLevel? ins
    {
        get => field.Live;
        private set;
    }

    public required string textAsset { get; init; }
    public List<Level> levelList { get; } = [];

    protected override void OnCreate() => ins = this;

    protected override void OnStart()
    {
        // Commas and line ends split alike, so rows are known by count alone: an unused cell must
        // hold a number such as 0, because an empty one is dropped and shifts all that follow.
        var tokens = textAsset.Split(
            [',', '\n', '\r'],
            StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
        );
        // Row 0 is the headings, and the division drops an incomplete last row: 110 tokens make 11
        // rows, so ten records.
        for (var row = 1; row < tokens.Length / Columns; row++)
        {
            var cells = tokens.AsSpan(row * Columns, Columns).ToArray().Select(Parse).ToArray();
            levelList.Add(
                new Level(
                    cells[0],
                    cells[1],
                    cells[2],
                    cells[3],
                    cells[4],
                    cells[5],
                    cells[6],
                    cells[7],
                    cells[8],
                    cells[9]
                )
            );
        }
        Log.Info($"Đây là độ dài danh sách: {levelList.Count}");
    }

    /// <summary>
    /// Text that is no number becomes 0 instead of stopping the load.
    /// </summary>
    static float Parse(string token) =>
        float.TryParse(token, System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : 0;
}
