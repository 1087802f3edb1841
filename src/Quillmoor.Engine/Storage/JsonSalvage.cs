using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillmoor.Engine;

/// <summary>Picks what is still whole out of JSON that was cut short or garbled.</summary>
public static partial class JsonSalvage
{
    /// <summary>Every name with a complete value after it, at any depth, in the order of the text.</summary>
    public static IEnumerable<(string Name, JsonElement Value)> Members(string text)
    {
        foreach (Match name in MemberName().Matches(text))
            if (ValueAtStartOf(text[(name.Index + name.Length)..]) is { } value)
                yield return (name.Groups[1].Value, value);
    }

    /// <summary>
    /// Every name followed by a string that is not whole, with what is left of that string, unescaped. A text kept
    /// inside a string (JSON in JSON) can then be salvaged in its turn.
    /// </summary>
    public static IEnumerable<(string Name, string Left)> BrokenStrings(string text)
    {
        foreach (Match name in MemberName().Matches(text))
        {
            var start = name.Index + name.Length;
            while (start < text.Length && char.IsWhiteSpace(text[start]))
                start++;
            if (start < text.Length && text[start] == '"' && ValueAtStartOf(text[start..]) is null)
                yield return (name.Groups[1].Value, RestOfString(text, start + 1));
        }
    }

    static JsonElement? ValueAtStartOf(string text)
    {
        // Not the final block, so that a number that runs into the cut does not pass for a smaller one.
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), isFinalBlock: false, default);
        try
        {
            return JsonElement.TryParseValue(ref reader, out var value) ? value : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Leniently: a bare quote ends the string only where a member or the object plainly ends after it, since a
    // damaged byte inside may have made one.
    static string RestOfString(string text, int start)
    {
        var rest = new StringBuilder();
        for (var i = start; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '"' && EndsString(text, i + 1))
                break;
            if (c != '\\')
            {
                rest.Append(c);
                continue;
            }
            if (++i == text.Length)
                break;
            switch (text[i])
            {
                case '"' or '\\' or '/':
                    rest.Append(text[i]);
                    break;
                case 'b':
                    rest.Append('\b');
                    break;
                case 'f':
                    rest.Append('\f');
                    break;
                case 'n':
                    rest.Append('\n');
                    break;
                case 'r':
                    rest.Append('\r');
                    break;
                case 't':
                    rest.Append('\t');
                    break;
                case 'u'
                    when i + 4 < text.Length
                        && int.TryParse(
                            text.AsSpan(i + 1, 4),
                            System.Globalization.NumberStyles.HexNumber,
                            null,
                            out var code
                        ):
                    rest.Append((char)code);
                    i += 4;
                    break;
                // Kept as it stands, so that the text inside stays broken just there rather than passing for another.
                default:
                    rest.Append('\\').Append(text[i]);
                    break;
            }
        }
        return rest.ToString();
    }

    static bool EndsString(string text, int after) => StringEnd().IsMatch(text, after);

    [GeneratedRegex("""(?<=[{,]\s*)"([^"\\]+)"\s*:""")]
    private static partial Regex MemberName();

    [GeneratedRegex("""\G\s*(,\s*("|\z)|}\s*\z|\z)""")]
    private static partial Regex StringEnd();
}
