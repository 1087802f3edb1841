/*
 * Turns the settings file into a Settings record, or throws a LaunchException that says what is
 * wrong. Load reads the text and hands it to Parse, which folds one property after another into
 * the record through With. The converters refuse a value with a FormatException that holds only
 * the end of a sentence; Parse puts the key before it and Malformed adds path, line and column.
 * Syntax errors arrive in Load as a JsonException, whose line and byte are first turned into an
 * offset. A missing file gives the defaults.
 */
using System.Text;
using System.Text.Json;

namespace Quillmoor.Services;

/// <summary>Reads settings.json strictly: a misspelt key is reported with its line, not ignored.</summary>
static class SettingsFile
{
    static readonly JsonReaderOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static Settings Load(string path)
    {
        // Declared outside the try because the JsonException handler needs the very bytes that
        // were parsed to find the place.
        byte[] text = [];
        try
        {
            if (!AtomicFile.IsThere(path))
                return new Settings();
            // Decoding and encoding again drops a byte order mark, which Utf8JsonReader would
            // refuse.
            text = Encoding.UTF8.GetBytes(File.ReadAllText(path));
            return Parse(path, text);
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            throw new LaunchException($"{path} cannot be read: {error.Message}");
        }
        catch (JsonException error)
        {
            // The parser's own message may quote the text, and with it the secret key.
            var place = OffsetOf(text, error.LineNumber ?? 0, error.BytePositionInLine ?? 0);
            throw Malformed(
                path,
                text,
                place,
                IsTooDeep(text) ? "the values are nested too deeply" : "this is not valid JSON"
            );
        }
    }

    static Settings Parse(string path, byte[] text)
    {
        var json = new Utf8JsonReader(text, Lenient);
        var settings = new Settings();
        if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            throw Malformed(path, text, json.TokenStartIndex, "the settings must be one JSON object");

        // ParseValue leaves the reader on the value's last token, so a nested object does not end
        // the loop; the outer closing brace does. A key given twice keeps its last value.
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            // Taken before ParseValue moves the reader on, so a bad value is reported at its key.
            var place = json.TokenStartIndex;
            // These are the bytes as written, escapes undecoded, so half a surrogate pair in a key
            // cannot throw here as it would in GetString.
            var key = Encoding.UTF8.GetString(json.ValueSpan);
            try
            {
                settings = With(settings, key, JsonElement.ParseValue(ref json));
            }
            catch (FormatException error)
            {
                throw Malformed(path, text, place, $"\"{Printable.Of(key)}\" {error.Message}");
            }
        }
        // Reading on makes the parser object to anything after the closing brace.
        json.Read();
        return settings;
    }

    /// <summary>
    /// Each arm copies the record with one member changed, so keys absent from the file keep their
    /// defaults. Case counts: "Cheats" is not a setting.
    /// </summary>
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

    /// <summary>
    /// The kind is tested first because GetDouble throws an InvalidOperationException for other
    /// kinds, which Parse does not turn into a message. Both 0 and 1000 pass.
    /// </summary>
    static double Dollars(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.GetDouble() is >= 0 and <= 1000 and var dollars
            ? dollars
            : throw new FormatException("must be a number from 0 to 1000");

    static string Text(JsonElement value) =>
        value.ValueKind is JsonValueKind.String ? Characters(value)
        : value.ValueKind is JsonValueKind.Null ? ""
        : throw new FormatException("must be a string");

    static string Characters(JsonElement value)
    {
        try
        {
            return value.ToString();
        }
        catch (InvalidOperationException)
        {
            // A \u escape of half a surrogate pair names no character; the parser's complaint would not say so plainly.
            throw new FormatException("holds a \\u escape that is only half of a character");
        }
    }

    /// <summary>
    /// JSON null, an empty string and blanks all give null, which means that no address is set.
    /// </summary>
    static Uri? Address(JsonElement value)
    {
        var text = Text(value);
        if (string.IsNullOrWhiteSpace(text))
            return null;
        // A bare "localhost:8080" parses with localhost as its scheme, so it is the scheme test
        // that refuses it.
        return Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new FormatException("must be an http or https address");
    }

    static T Choice<T>(JsonElement value)
        where T : struct, Enum
    {
        var names = Enum.GetNames<T>().Select(JsonNamingPolicy.CamelCase.ConvertName).ToArray();
        var name = Characters(value);
        // Only the exact camel-case names pass: "low" gives Low, while "Low" and 1 are refused.
        // The test has to come before Enum.Parse, which would also accept the text "1".
        return names.Contains(name)
            ? Enum.Parse<T>(name, ignoreCase: true)
            : throw new FormatException($"must be one of {string.Join(", ", names)}");
    }

    static long OffsetOf(byte[] text, long line, long byteInLine)
    {
        var start = 0;
        for (; line > 0 && start < text.Length; line--)
            start = Array.IndexOf(text, (byte)'\n', start) is >= 0 and var end ? end + 1 : text.Length;
        // The cap keeps the offset inside the text, as the slice in Malformed requires.
        return Math.Min(text.Length, start + byteInLine);
    }

    // The column counts characters, as an editor does, not the bytes that some of them take.
    static LaunchException Malformed(string path, byte[] text, long offset, string problem)
    {
        var before = text.AsSpan(0, (int)offset);
        // On the first line LastIndexOf gives -1, and adding one starts the slice at 0.
        var line = before[(before.LastIndexOf((byte)'\n') + 1)..];
        // UTF-8 continuation bytes have 10 as their top bits and are not counted, so the two bytes
        // of "é" add one and what follows it is in column 2.
        var characters = 0;
        foreach (var part in line)
            characters += (part & 0xC0) == 0x80 ? 0 : 1;
        return new($"{path}, line {before.Count((byte)'\n') + 1}, column {characters + 1}: {problem}.");
    }

    // The parser gives its reason only in its own words. Reading again past its limit of 64 levels tells this one.
    static bool IsTooDeep(byte[] text)
    {
        const int limit = 64;
        // With the default limit the reader would throw before a greater depth could be seen.
        var json = new Utf8JsonReader(text, Lenient with { MaxDepth = int.MaxValue });
        try
        {
            while (json.Read())
                if (json.CurrentDepth > limit)
                    return true;
        }
        catch (JsonException) { }
        // Either the text was read to its end or a syntax error came first, so depth is not given
        // as the reason.
        return false;
    }
}
