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
                var value =
                    member.Value.ValueKind == JsonValueKind.String
                        ? new PrefValue(member.Value.GetString(), 0)
                        : new PrefValue(null, member.Value.GetDouble());
                if (!double.IsFinite(value.Number))
                    return null;
                entries[member.Name] = value;
            }
            return entries;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
