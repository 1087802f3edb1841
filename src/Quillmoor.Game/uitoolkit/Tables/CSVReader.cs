using System.Text.RegularExpressions;

namespace Quillmoor.Game;

/// <summary>
/// Reads small tables: cells split at ";", a record a line, the first line naming the columns. It leaves the calling
/// thread's culture alone: the cells come back as text, and whoever parses numbers from them names the culture, so
/// reading a table never changes how the gold or any other number is shown.
/// </summary>
public static class CSVReader
{
    public const string SPLIT_RE = ";";

    /// <summary>A single line feed or carriage return, so CR LF leaves an empty line between two records.</summary>
    public const string LINE_SPLIT_RE = "\n|\r";

    public static readonly char[] TRIM_CHARS = ['"'];

    /// <summary>Stands for a blank in the variants that split at blanks.</summary>
    public const string space = "|";

    static readonly Regex Cells = new(SPLIT_RE);
    static readonly Regex Lines = new(LINE_SPLIT_RE);
    static readonly char[] Blanks = [' ', '\n', '\r'];

    public static List<Dictionary<string, string>> Read(TextAsset? data) =>
        data is null ? [] : Records(Lines.Split(data.Text), decode: false);

    /// <summary>The text under this resource path; nothing for a path without one.</summary>
    public static List<Dictionary<string, string>> Read(string file) => Read(Resources.FindText(file));

    public static List<Dictionary<string, string>> ReadStringData(string? text) =>
        string.IsNullOrEmpty(text) ? [] : Records(text.Split(Blanks), decode: true);

    public static List<Dictionary<string, string>> ReadStringDataType(string? text) =>
        string.IsNullOrEmpty(text) ? [] : Records(Lines.Split(text), decode: true);

    public static Dictionary<string, string> ReadKeyValue(string? text) =>
        text is null ? [] : KeyValues(Lines.Split(text));

    public static Dictionary<string, string> ReadKeyValueType(string? text) =>
        text is null ? [] : KeyValues(text.Split(Blanks));

    static List<Dictionary<string, string>> Records(string[] lines, bool decode)
    {
        List<Dictionary<string, string>> records = [];
        if (lines.Length < 2)
            return records;
        // A table saved by a spreadsheet may begin with a byte-order mark, which is no part of the first column's name.
        var header = Cells.Split(lines[0].TrimStart('\uFEFF'));
        for (int i = 1; i < lines.Length; i++)
        {
            var cells = Cells.Split(lines[i]);
            if (cells[0].Length == 0)
                continue;
            var record = new Dictionary<string, string>();
            for (int j = 0; j < header.Length && j < cells.Length; j++)
                record[header[j]] = Clean(cells[j], decode);
            records.Add(record);
        }
        return records;
    }

    // A key without a value cell reads as an empty value, as "KEY;" would.
    static Dictionary<string, string> KeyValues(string[] lines)
    {
        var map = new Dictionary<string, string>();
        for (int i = 1; i < lines.Length; i++)
        {
            var cells = Cells.Split(lines[i]);
            if (cells[0].Length == 0)
                continue;
            map[Clean(cells[0], decode: true)] = cells.Length > 1 ? Clean(cells[1], decode: true) : "";
        }
        return map;
    }

    static string Clean(string cell, bool decode)
    {
        var value = cell.Trim(TRIM_CHARS);
        return decode ? value.Replace(space, " ", StringComparison.Ordinal) : value;
    }
}
