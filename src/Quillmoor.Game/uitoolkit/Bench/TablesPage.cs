/*
 * Shows the semicolon reader on two tables kept in code as strings and offered as text resources
 * under their paths. The first card reads the miners and lays chosen columns out as a grid. The
 * second gives both tables to a TestReadData component and displays the lines it collects, and the
 * third passes one short text through two reading methods to compare their results.
 */
namespace Quillmoor.Game.Workshop;

/// <summary>The semicolon table reader, on two unit tables that the workshop carries.</summary>
static class TablesPage
{
    const string Miners = "Tables/Miners";
    const string Soldiers = "Tables/Soldiers";
    /// <summary>
    /// Each name is a key into a miner's record, so it must match a heading of that table letter
    /// for letter. CAPACITY, for one, is not a heading of the soldiers' table.
    /// </summary>
    static readonly string[] Shown = ["INDEX", "UNIT_ID", "HP", "MOVE_SPEED", "PRICE", "CAPACITY"];

    [Resource(Miners)]
    static string MinerTable() =>
        "INDEX;UNIT_ID;STANDING_GROUP;HP;MOVE_SPEED;FIND_TARGET_TYPE;PRICE;BODY_SIZE;SPACE;SPAWN_TIME;PRODUCTION;CAPACITY;MINING_CAPACITY\n"
        + "1;\"miner_a\";0;120;1.5;0;50;1;1;3;5;20;4\n"
        + "2;\"miner_b\";0;150;1.4;0;80;1;1;4;7;30;6\n"
        + "3;\"miner_c\";1;200;1.2;0;120;2;2;5;10;45;9\n"
        + ";this line has no index and is skipped\n";

    /// <summary>
    /// These lines end in \r\n while the miners' end in \n alone, so the reader meets both endings.
    /// </summary>
    [Resource(Soldiers)]
    static string SoldierTable() =>
        "INDEX;UNIT_ID;STANDING_GROUP;HP;MOVE_SPEED;FIND_TARGET_TYPE;PRICE;BODY_SIZE;SPACE;SPAWN_TIME;DAMAGE;ATTACK_SPEED;ATTACK_RANGE;TRIGGER_DAMAGE;VIEW_RANGE\r\n"
        + "1;\"guard\";1;300;1.1;1;90;1;1;4;12;1.2;1.5;0;6\r\n"
        + "2;\"archer\";2;180;1.3;2;110;1;1;5;9;0.8;6;0;9\r\n";

    public static void Build(Node page)
    {
        var table = page.AddBenchCard(
            "Miners",
            660,
            "Read from the semicolon table; quotes are trimmed and the line without an index skipped."
        );
        var records = CSVReader.Read(Miners);
        for (int column = 0; column < Shown.Length; column++)
        {
            // Centres the columns on the card: six of them, 146 apart, stand at -365, -219, -73,
            // 73, 219 and 365. Dividing by 2f keeps the half step that whole-number division would
            // drop.
            var x = (column - (Shown.Length - 1) / 2f) * 146;
            // A name of two words takes two lines rather than shrinking to fit its column.
            table.AddParagraph(Shown[column].Replace('_', '\n'), 140, 84, 30).At(Anchor.Top, x, -275);
            for (int row = 0; row < records.Count; row++)
                table.AddNote(records[row][Shown[column]], 140, 36).At(Anchor.Top, x, -365 - row * 80);
        }

        // A node of no size, there only to carry the component. Both lookups are taken to succeed,
        // since the two paths are declared above.
        var reader = page.AddRect("Reader", 0, 0)
            .With(new TestReadData { assets = [Resources.FindText(Miners)!, Resources.FindText(Soldiers)!] });
        var log = page.AddBenchCard(
            "Test reader",
            560,
            "The leftover test component prints each record's cells, joined, to the log:"
        );
        // Joined anew each frame, so lines that the component adds after the page is built still
        // appear.
        log.AddReadout(() => string.Join("\n", reader.Lines), size: 36).Sized(Bench.Inner, 300).At(0, -80);

        var bars = page.AddBenchCard("Blanks as bars", 420);
        // One name is in quotes and one holds a bar, so the two notes below show how each method
        // treats the bar in ann|lee.
        const string text = "NAME;AGE\n\"Ann\";7\nann|lee;9";
        bars.AddNote(
                $"decoding bars: {string.Join(", ", CSVReader.ReadStringDataType(text).Select(record => record["NAME"]))}"
            )
            .At(0, 20);
        bars.AddNote(
                $"as written: {string.Join(", ", CSVReader.Read(TextAsset.Of("names", text)).Select(record => record["NAME"]))}"
            )
            .At(0, -60);
    }
}
