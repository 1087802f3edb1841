/*
 * Checks that CSVReader turns semicolon-separated text into records keyed by the names in the
 * header row, or into a single map from key to value. Text reaches it as a plain string, as a
 * TextAsset or as a resource path, and the string variants also decode bars and split at blanks.
 * The two tests that need resources or a running component open a Stage and dispose it when they
 * end. The others call the reader directly and share no state.
 */
using System.Globalization;

namespace Quillmoor.Tests;

public sealed class CSVReaderTests
{
    [Theory]
    [InlineData("NAME;AGE")]
    [InlineData("")]
    [InlineData(null)]
    public void A_table_without_records_reads_as_none(string? text)
    {
        Assert.Empty(CSVReader.ReadStringDataType(text));
        Assert.Empty(CSVReader.ReadStringData(text));
        Assert.Empty(CSVReader.ReadKeyValue(text));
    }

    [Fact]
    public void Records_map_columns_to_trimmed_cells_and_skip_lines_without_a_first_cell()
    {
        // Four lines follow the header, but the one starting with a semicolon has an empty first
        // cell and yields no record, which leaves Ann, Cy and Dee. Ann's trailing semicolon opens
        // a third cell that has no column, so it adds no entry.
        var records = CSVReader.Read(TextAsset.Of("t", "NAME;AGE\r\n\"Ann\";7;\n;Bob;9\nCy;\"\"8\"\"\nDee"));

        Assert.Equal(3, records.Count);
        Assert.Equal(new Dictionary<string, string> { ["NAME"] = "Ann", ["AGE"] = "7" }, records[0]);
        Assert.Equal("8", records[1]["AGE"]);
        // A record short of cells leaves its columns out.
        Assert.Equal(new Dictionary<string, string> { ["NAME"] = "Dee" }, records[2]);
    }

    [Fact]
    public void A_byte_order_mark_is_no_part_of_the_first_column()
    {
        const string table = "\uFEFFNAME;AGE\nAnn;7";

        Assert.Equal("Ann", Assert.Single(CSVReader.Read(TextAsset.Of("t", table)))["NAME"]);
        Assert.Equal("Ann", Assert.Single(CSVReader.ReadStringData(table))["NAME"]);
    }

    [Fact]
    public void Bars_stand_for_blanks_only_in_the_decoding_variants()
    {
        const string text = "NAME;AGE\nann|lee;7";

        Assert.Equal("ann lee", CSVReader.ReadStringData(text)[0]["NAME"]);
        Assert.Equal("ann lee", CSVReader.ReadStringDataType(text)[0]["NAME"]);
        Assert.Equal("ann|lee", CSVReader.Read(TextAsset.Of("t", text))[0]["NAME"]);
        // The character variants split at blanks too, so a blank ends a record.
        Assert.Equal(2, CSVReader.ReadStringData("NAME;AGE ann;7\nbo;8").Count);
    }

    [Fact]
    public void Key_values_skip_the_header_keep_the_later_value_and_take_a_lone_key_as_empty()
    {
        // The second speed row overwrites 1.5 with 2, the row with an empty key is dropped, and
        // lonely, having no semicolon, maps to an empty string rather than going missing.
        var map = CSVReader.ReadKeyValue("KEY;VALUE\nspeed;\"1.5\"\ncolour;red|blue\nspeed;2\nlonely\n;ignored");
        var spaced = CSVReader.ReadKeyValueType("KEY;VALUE a;1 b;2");

        Assert.Equal(
            new Dictionary<string, string>
            {
                ["speed"] = "2",
                ["colour"] = "red blue",
                ["lonely"] = "",
            },
            map
        );
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" }, spaced);
    }

    [Fact]
    public void Reading_leaves_the_calling_threads_culture_as_it_was()
    {
        // German writes decimals with a comma, so a reader that switched the thread to another
        // culture and did not restore it would show up in the name checked below.
        using var _ = new InCulture("de-DE");
        CSVReader.ReadStringDataType("A;B\n1,5;2");
        CSVReader.ReadKeyValue("A;B\n1,5;2");

        Assert.Equal("de-DE", CultureInfo.CurrentCulture.Name);
    }

    [Fact]
    public void A_resource_is_read_by_its_path_and_a_missing_one_as_an_empty_table()
    {
        using var stage = new Stage();
        Assert.Empty(CSVReader.Read("Tables/None"));
        // A template is a resource, but no text.
        Assert.Empty(CSVReader.Read("Posters/Game1"));
        Assert.Equal(
            ["miner_a", "miner_b", "miner_c"],
            CSVReader.Read("Tables/Miners").Select(record => record["UNIT_ID"])
        );
        Assert.Empty(CSVReader.Read((TextAsset?)null));
    }

    [Fact]
    public void The_test_reader_prints_each_record_and_stops_at_a_table_that_lacks_a_column()
    {
        using var stage = new Stage();
        string[] miner =
        [
            "INDEX",
            "UNIT_ID",
            "STANDING_GROUP",
            "HP",
            "MOVE_SPEED",
            "FIND_TARGET_TYPE",
            "PRICE",
            "BODY_SIZE",
            "SPACE",
            "SPAWN_TIME",
            "PRODUCTION",
            "CAPACITY",
            "MINING_CAPACITY",
        ];
        // The single data row holds each column's own index, 0 to 12, so the printed record is
        // those numbers run together: 0123456789101112.
        var miners = TextAsset.Of(
            "miners",
            $"{string.Join(';', miner)}\n{string.Join(';', miner.Select((_, i) => $"{i}"))}"
        );
        var soldiers = TextAsset.Of("soldiers", "INDEX;UNIT_ID\n1;guard");
        TestReadData? reader = null;
        // The faulty table sits between two good ones. One printed line proves that the reader
        // stopped there, since reaching the third table would have printed the same line again.
        stage.Build(scene =>
            reader = scene.Add("Reader").With(new TestReadData { assets = [miners, soldiers, miners] })
        );
        stage.Frame();

        Assert.Equal(["0123456789101112"], reader!.Lines);
        Assert.Contains(
            stage.Logged,
            line => line.Contains("soldiers has no STANDING_GROUP", StringComparison.Ordinal)
        );
    }
}
