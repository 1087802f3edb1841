using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>The preferences as they lie on disk: one JSON object of key to string or number.</summary>
static class PrefsJson
{
    public static byte[] Write(KeyValuePair<string, PrefValue>[] entries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(buffer, options))
        {
            json.WriteStartObject();
            foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value.Text is not null)
                    json.WriteString(key, value.Text);
                // A float keeps its short form: 0.12, not 0.11999999731779099.
                else if (!double.IsInteger(value.Number) && (float)value.Number == value.Number)
                    json.WriteNumber(key, (float)value.Number);
                else
                    json.WriteNumber(key, value.Number);
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Null when the text is anything but such an object.</summary>
    public static Dictionary<string, PrefValue>? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var entries = new Dictionary<string, PrefValue>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (ValueOf(member.Value) is not { } value)
                    return null;
                entries[member.Name] = value;
            }
            return entries;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The entries that are still whole in a damaged text.</summary>
    public static Dictionary<string, PrefValue> Salvage(string text)
    {
        var entries = new Dictionary<string, PrefValue>();
        foreach (var (key, element) in JsonSalvage.Members(text))
            if (ValueOf(element) is { } value)
                entries.TryAdd(key, value);
        return entries;
    }

    /// <summary>What is left of the texts that a damaged file cut short, by key, for those not whole in it.</summary>
    public static Dictionary<string, string> Fragments(string text, Dictionary<string, PrefValue> whole)
    {
        var fragments = new Dictionary<string, string>();
        foreach (var (key, rest) in JsonSalvage.BrokenStrings(text))
            if (!whole.ContainsKey(key) && rest.Length > 0)
                fragments.TryAdd(key, rest);
        return fragments;
    }

    /// <summary>
    /// Takes out numbers that no preference can hold: only ints and floats are ever stored, and a float beyond
    /// that range reads as infinity, which could never be stored again. Returns their keys.
    /// </summary>
    public static List<string> RemoveImpossible(Dictionary<string, PrefValue> entries)
    {
        var impossible = entries
            .Where(entry => entry.Value.Text is null && !float.IsFinite((float)entry.Value.Number))
            .Select(entry => entry.Key)
            .Order(StringComparer.Ordinal)
            .ToList();
        foreach (var key in impossible)
            entries.Remove(key);
        return impossible;
    }

    static PrefValue? ValueOf(JsonElement element)
    {
        try
        {
            return element.ValueKind == JsonValueKind.String ? new PrefValue(element.GetString(), 0)
                : element.GetDouble() is var number && double.IsFinite(number) ? new PrefValue(null, number)
                : null;
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
