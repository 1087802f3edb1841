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

    [GeneratedRegex("""(?<=[{,]\s*)"([^"\\]+)"\s*:""")]
    private static partial Regex MemberName();
}
