using System.Globalization;
using System.Text.Json;

namespace Quillmoor.Services;

/// <summary>Remote configuration as one JSON object, from an address or else from a file.</summary>
public sealed class JsonRemoteConfig(Uri? address, string path, float timeoutSeconds = Web.DefaultTimeout)
    : IRemoteConfig
{
    volatile Dictionary<string, JsonElement> fetched = [];
    Dictionary<string, JsonElement> active = [];

    // Failing on the spot keeps a run without any configuration the same from frame to frame.
    public Task Fetch() =>
        address is null && !File.Exists(path)
            ? Task.FromException(new FileNotFoundException("There is no remote configuration.", path))
            : Task.Run(async () => fetched = Parse(address is null ? ReadFile() : await Download(address)));

    public void Activate() => active = fetched;

    // Configuration consoles hold every value as text, so "true" and "30" are read as true and 30.
    public bool GetBool(string key, bool fallback) =>
        !active.TryGetValue(key, out var value) ? fallback
        : bool.TryParse(value.ToString(), out var flag) ? flag
        : throw new FormatException($"{key} is not a boolean");

    public long GetLong(string key, long fallback) =>
        !active.TryGetValue(key, out var value) ? fallback
        : long.TryParse(value.ToString(), CultureInfo.InvariantCulture, out var number) ? number
        : throw new FormatException($"{key} is not an integer");

    string ReadFile() =>
        new FileInfo(path).Length <= Web.MaxReplyBytes
            ? File.ReadAllText(path)
            : throw new InvalidDataException($"{path} is too large.");

    async Task<string> Download(Uri from)
    {
        var reply = await Web.Send(HttpMethod.Get, from.AbsoluteUri, timeoutSeconds);
        return reply.Succeeded ? reply.Body : throw new HttpRequestException(reply.Error);
    }

    static Dictionary<string, JsonElement> Parse(string text) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text)
        ?? throw new JsonException("The configuration is not an object.");
}
