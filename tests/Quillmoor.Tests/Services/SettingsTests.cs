/*
 * Checks Settings.Load against a settings.json in a temporary folder: absent, complete, malformed,
 * or replaced by a folder or pipe. A complete file must load to an equal Settings, and a bad one
 * must raise a LaunchException whose message is short, fits on one line and does not repeat the
 * secret key.
 */
using System.Text.Json;

namespace Quillmoor.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_setting_can_be_given_in_the_file()
    {
        // Nothing has been written yet, so this load covers a missing file, which must give the
        // defaults.
        Assert.Equal(new Settings(), Settings.Load(folder.Root));
        var page = new Uri("https://example.org/");
        // A setting added here should differ from its default, or the test would pass even if Load
        // ignored it.
        var expected = new Settings
        {
            Quality = QualityChoice.Low,
            Cheats = true,
            DevelopmentBuild = true,
            AdOutcome = AdOutcome.FailsToShow,
            AdRevenue = 0.04,
            ConsentForm = false,
            GeolocationUrl = new Uri(page, "where"),
            TimeUrl = new Uri(page, "when"),
            RemoteConfigUrl = new Uri(page, "remote"),
            NetworkTimeUrl = new Uri(page, "date"),
            ConfigUrl = page,
            ConfigKey = "secret",
            PrivacyPolicyUrl = new Uri(page, "privacy"),
        };
        // Web options write camelCase names and the converter writes enums as camelCase words, so
        // FailsToShow becomes "failsToShow".
        var options = new JsonSerializerOptions(JsonSerializerOptions.Web);
        options.Converters.Add(new System.Text.Json.Serialization.JsonStringEnumConverter(JsonNamingPolicy.CamelCase));
        folder.Write("settings.json", JsonSerializer.Serialize(expected, options));
        Assert.Equal(expected, Settings.Load(folder.Root));
    }

    /// <summary>
    /// Columns start at one, and an unclosed string is reported one past its last character. The
    /// emoji takes one column although it is two chars in C#. In the DEEP row the brackets start at
    /// column 12, so column 75 is the 64th; with the outer object that makes depth 65, one past the
    /// JSON reader's default limit of 64.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"cheats\": yes\n}", "line 2, column 13: this is not valid JSON")]
    [InlineData("{\"configKey\": \"secret", "line 1, column 22: this is not valid JSON")]
    [InlineData("{} {}", "line 1, column 4: this is not valid JSON")]
    [InlineData("[]", "line 1, column 1: the settings must be one JSON object")]
    [InlineData("{\n  \"cheets\": true\n}", "line 2, column 3: \"cheets\" is not a setting")]
    [InlineData("{\"quality\": 1}", "\"quality\" must be one of auto, high, low")]
    [InlineData("{\"adRevenue\": -1}", "\"adRevenue\" must be a number")]
    [InlineData("{\"timeUrl\": \"/etc/passwd\"}", "\"timeUrl\" must be an http or https address")]
    // Columns count characters, however many bytes each takes.
    [InlineData("{\"configKey\": \"ünïcödé\", \"cheats\": yes}", "line 1, column 36: this is not valid JSON")]
    [InlineData("{\n \"configKey\": \"ü😻\", \"cheets\": 1}", "line 2, column 21: \"cheets\" is not a setting")]
    [InlineData("{\"cheats\": DEEP}", "line 1, column 75: the values are nested too deeply")]
    [InlineData("{\"configKey\": \"a\\ud800b\"}", "\"configKey\" holds a \\u escape that is only half of a character")]
    [InlineData("{\"quality\": \"\\udc00\"}", "\"quality\" holds a \\u escape that is only half of a character")]
    [InlineData("{\"\u202eLONG\": 1}", "column 2: \"\\u202EXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXXX…\" is not a setting")]
    public void A_malformed_file_is_refused_in_one_line_that_names_the_place(string text, string complaint)
    {
        // Attribute arguments must be constants, so the long texts are built here.
        text = text.Replace("DEEP", new string('[', 100)).Replace("LONG", new string('X', 100_000));
        folder.Write("settings.json", text);
        var message = Assert.Throws<LaunchException>(() => Settings.Load(folder.Root)).Message;
        Assert.Contains(complaint, message);
        // Matching any alternative fails the test: a second line, the key's value, the JSON
        // library's own wording, or a raw right-to-left override, which has to appear escaped.
        Assert.DoesNotMatch("\n|secret|surrogate|LineNumber|\u202e", message);
        Assert.InRange(message.Length, 0, 300);
    }

    [Theory]
    [InlineData(false, "settings.json is a folder, not a file")]
    [InlineData(true, "settings.json is a pipe or a device, not a file")]
    public async Task Settings_that_are_not_a_file_are_refused_at_once(bool pipe, string complaint)
    {
        // On other systems the pipe row returns early and counts as passed.
        if (pipe && !OperatingSystem.IsLinux())
            return;
        folder.Block("settings.json", pipe);
        // Opening a pipe that has no writer can block for ever, so Refusal stops waiting after ten
        // seconds. IsType also fails on null, which is what a load that succeeded would give.
        var refusal = Assert.IsType<LaunchException>(await TempFolder.Refusal(() => Settings.Load(folder.Root)));
        Assert.Contains(complaint, refusal.Message);
    }
}
