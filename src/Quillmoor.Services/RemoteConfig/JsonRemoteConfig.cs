using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quillmoor.Services;

/// <summary>Remote configuration as one JSON object, from an address or else from a file.</summary>
public sealed class JsonRemoteConfig(Uri? address, string path, float timeoutSeconds = Web.DefaultTimeout)
    : IRemoteConfig
{
    volatile Dictionary<string, Entry> fetched = [];
    Dictionary<string, Entry> active = [];

    // Failing on the spot keeps a run without any configuration the same from frame to frame.
    public Task Fetch() =>
        address is null && !File.Exists(path)
            ? Task.FromException(new FileNotFoundException("There is no remote configuration.", path))
            : Task.Run(async () => fetched = Parse(address is null ? ReadFile() : await Download(address), Source));

    public void Activate() => active = fetched;

    // Configuration consoles hold every value as text, so "true" and "30" are read as true and 30.
    public bool GetBool(string key, bool fallback) =>
        !active.TryGetValue(key, out var entry) ? fallback
        : bool.TryParse(entry.Text, out var flag) ? flag
        : throw entry.Mistake(key, "is not a boolean");

    public long GetLong(string key, long fallback) =>
        !active.TryGetValue(key, out var entry) ? fallback
        : long.TryParse(entry.Text, CultureInfo.InvariantCulture, out var number) ? number
        : throw entry.Mistake(key, "is not an integer");

    /// <summary>Where the values come from, as a person would look for them; an address without its query.</summary>
    string Source => address?.GetLeftPart(UriPartial.Path) ?? path;

    string ReadFile()
    {
        // A pipe by that name would hold a worker for ever.
        if (!AtomicFile.IsThere(path))
            throw new FileNotFoundException("There is no remote configuration.", path);
        return new FileInfo(path).Length <= Web.MaxReplyBytes
            ? File.ReadAllText(path)
            : throw new InvalidDataException($"{path} is too large.");
    }

    async Task<string> Download(Uri from)
    {
        var reply = await Web.Send(HttpMethod.Get, from.AbsoluteUri, timeoutSeconds);
        return reply.Succeeded ? reply.Body : throw new HttpRequestException(reply.Error);
    }

    // The parser counts lines from zero and may quote the text; a person counts from one.
    static Dictionary<string, Entry> Parse(string text, string source)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var json = new Utf8JsonReader(bytes);
        try
        {
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
                throw new InvalidDataException(
                    $"{source}, line {LineOf(bytes, json.TokenStartIndex)}: not one JSON object."
                );
            var entries = new Dictionary<string, Entry>();
            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                var (key, line) = (KeyOf(ref json), LineOf(bytes, json.TokenStartIndex));
                entries[key] = new(JsonElement.ParseValue(ref json), source, line);
            }
            // Reading on makes the parser object to anything after the closing brace.
            json.Read();
            return entries;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{source}, line {error.LineNumber + 1}: this is not valid JSON.");
        }
    }

    // A key with half a character in it is none of the game's, and is kept as written.
    static string KeyOf(ref Utf8JsonReader json)
    {
        try
        {
            return json.GetString()!;
        }
        catch (InvalidOperationException)
        {
            return Encoding.UTF8.GetString(json.ValueSpan);
        }
    }

    static int LineOf(byte[] text, long offset) => text.AsSpan(0, (int)offset).Count((byte)'\n') + 1;

    readonly record struct Entry(JsonElement Value, string Source, int Line)
    {
        /// <summary>The value as a console holds it; null for a string that names no text, with half a character.</summary>
        public string? Text
        {
            get
            {
                try
                {
                    return Value.ToString();
                }
                catch (InvalidOperationException)
                {
                    return null;
                }
            }
        }

        public FormatException Mistake(string key, string problem) => new($"{Source}, line {Line}: {key} {problem}");
    }
}
