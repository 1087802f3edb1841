using System.Text.Json;

namespace Quillmoor.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_setting_can_be_given_in_the_file()
    {
        Assert.Equal(new Settings(), Settings.Load(folder.Root));
        var page = new Uri("https://example.org/");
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
        var options = new JsonSerializerOptions(JsonSerializerOptions.Web);
        options.Converters.Add(new System.Text.Json.Serialization.JsonStringEnumConverter(JsonNamingPolicy.CamelCase));
        folder.Write("settings.json", JsonSerializer.Serialize(expected, options));
        Assert.Equal(expected, Settings.Load(folder.Root));
    }

    [Theory]
    [InlineData("{\n  \"cheats\": yes\n}", "line 2, column 13: this is not valid JSON")]
    [InlineData("{\"configKey\": \"secret", "line 1, column 22: this is not valid JSON")]
    [InlineData("{} {}", "line 1, column 4: this is not valid JSON")]
    [InlineData("[]", "line 1, column 1: the settings must be one JSON object")]
    [InlineData("{\n  \"cheets\": true\n}", "line 2, column 3: \"cheets\" is not a setting")]
    [InlineData("{\"quality\": 1}", "\"quality\" must be one of auto, high, low")]
    [InlineData("{\"adRevenue\": -1}", "\"adRevenue\" must be a number")]
    [InlineData("{\"timeUrl\": \"/etc/passwd\"}", "\"timeUrl\" must be an http or https address")]
    public void A_malformed_file_is_refused_in_one_line_that_names_the_place(string text, string complaint)
    {
        folder.Write("settings.json", text);
        var message = Assert.Throws<LaunchException>(() => Settings.Load(folder.Root)).Message;
        Assert.Contains(complaint, message);
        Assert.DoesNotMatch("\n|secret", message);
    }
}
