using System.Text;
using System.Text.Json;

namespace Quillmoor.Services;

/// <summary>Reads settings.json strictly: a misspelt key is reported with its line, not ignored.</summary>
static class SettingsFile
{
    public static Settings Load(string path)
    {
        try
        {
            return File.Exists(path) ? Parse(path, Encoding.UTF8.GetBytes(File.ReadAllText(path))) : new Settings();
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            throw new LaunchException($"{path} cannot be read: {error.Message}");
        }
        catch (JsonException error)
        {
            // The parser's own message may quote the text, and with it the secret key.
            throw Malformed(path, error.LineNumber + 1, error.BytePositionInLine + 1, "this is not valid JSON");
        }
    }

    static Settings Parse(string path, byte[] text)
    {
        var options = new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var json = new Utf8JsonReader(text, options);
        var settings = new Settings();
        if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            throw Malformed(path, text, json.TokenStartIndex, "the settings must be one JSON object");

        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            var place = json.TokenStartIndex;
            var key = Encoding.UTF8.GetString(json.ValueSpan);
            try
            {
                settings = With(settings, key, JsonElement.ParseValue(ref json));
            }
            catch (Exception error) when (error is FormatException or InvalidOperationException)
            {
                throw Malformed(path, text, place, $"\"{key}\" {error.Message}");
            }
        }
        // Reading on makes the parser object to anything after the closing brace.
        json.Read();
        return settings;
    }

    static Settings With(Settings settings, string key, JsonElement value) =>
        key switch
        {
            "quality" => settings with { Quality = Choice<QualityChoice>(value) },
            "cheats" => settings with { Cheats = Switch(value) },
            "developmentBuild" => settings with { DevelopmentBuild = Switch(value) },
            "adOutcome" => settings with { AdOutcome = Choice<AdOutcome>(value) },
            "adRevenue" => settings with { AdRevenue = Dollars(value) },
            "consentForm" => settings with { ConsentForm = Switch(value) },
            "geolocationUrl" => settings with { GeolocationUrl = Address(value) },
            "timeUrl" => settings with { TimeUrl = Address(value) },
            "remoteConfigUrl" => settings with { RemoteConfigUrl = Address(value) },
            "networkTimeUrl" => settings with { NetworkTimeUrl = Address(value) },
            "configUrl" => settings with { ConfigUrl = Address(value) },
            "configKey" => settings with { ConfigKey = Text(value) },
            "privacyPolicyUrl" => settings with { PrivacyPolicyUrl = Address(value) },
            _ => throw new FormatException("is not a setting"),
        };

    static bool Switch(JsonElement value) =>
        value.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? value.GetBoolean()
            : throw new FormatException("must be true or false");

    static double Dollars(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.GetDouble() is >= 0 and <= 1000 and var dollars
            ? dollars
            : throw new FormatException("must be a number from 0 to 1000");

    static string Text(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Null
            ? value.GetString() ?? ""
            : throw new FormatException("must be a string");

    static Uri? Address(JsonElement value)
    {
        var text = Text(value);
        if (string.IsNullOrWhiteSpace(text))
            return null;
        return Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new FormatException("must be an http or https address");
    }

    static T Choice<T>(JsonElement value)
        where T : struct, Enum
    {
        var names = Enum.GetNames<T>().Select(JsonNamingPolicy.CamelCase.ConvertName).ToArray();
        return names.Contains(value.ToString())
            ? Enum.Parse<T>(value.ToString(), ignoreCase: true)
            : throw new FormatException($"must be one of {string.Join(", ", names)}");
    }

    static LaunchException Malformed(string path, byte[] text, long offset, string problem)
    {
        var before = text.AsSpan(0, (int)offset);
        return Malformed(path, before.Count((byte)'\n') + 1, offset - before.LastIndexOf((byte)'\n'), problem);
    }

    static LaunchException Malformed(string path, long? line, long? column, string problem) =>
        new($"{path}, line {line}, column {column}: {problem}.");
}
