/*
 * Gives JsonRemoteConfig a null address and a local file that is malformed, wrongly typed or not a
 * file at all, and checks the complaint. Broken syntax must surface from Fetch, whereas a wrongly
 * typed value gets through Fetch and Activate and throws when it is read. xUnit builds a new
 * instance per case, so cases do not share a folder.
 */
namespace Quillmoor.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("{\n  \"AOA_SessionStart\": true,\n  \"countDownAOA\": 3,\n}", "line 4: this is not valid JSON.")]
    [InlineData("{\"countDownAOA\": 3}\n\n{}", "line 3: this is not valid JSON.")]
    [InlineData("\n[1]", "line 2: not one JSON object.")]
    public async Task A_file_that_cannot_be_read_is_named_with_the_line_a_person_counts(string text, string complaint)
    {
        var config = FromFile(text);
        var message = (await Assert.ThrowsAsync<InvalidDataException>(config.Fetch)).Message;
        Assert.Equal($"{folder.PathOf("remote-config.json")}, {complaint}", message);
    }

    [Theory]
    [InlineData(
        "{\n  \"AOA_FirstOpen_Kth\": true,\n  \"AOA_SessionStart\": \"maybe\"\n}",
        "line 3: AOA_SessionStart is not a boolean"
    )]
    [InlineData("{\"AOA_SessionStart\": \"\\ud800\"}", "line 1: AOA_SessionStart is not a boolean")]
    [InlineData("{\"AOA_SessionStart\": \"True\", \"countDownAOA\": [3]}", "line 1: countDownAOA is not an integer")]
    public async Task A_value_of_the_wrong_type_is_named_with_its_file_and_line(string text, string complaint)
    {
        var config = FromFile(text);
        await config.Fetch();
        config.Activate();

        // The first exception ends the lambda. The last row therefore reaches countDownAOA only if
        // the string "True" is accepted as a boolean.
        var mistake = Assert.Throws<FormatException>(() =>
        {
            config.GetBool("AOA_SessionStart", fallback: false);
            config.GetLong("countDownAOA", fallback: 0);
        });
        Assert.Equal($"{folder.PathOf("remote-config.json")}, {complaint}", mistake.Message);
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_file_is_refused_rather_than_waited_on()
    {
        if (!OperatingSystem.IsLinux())
            return;
        folder.Block("remote-config.json", withPipe: true);
        var config = new JsonRemoteConfig(address: null, folder.PathOf("remote-config.json"));
        // GetResult rethrows the fetch's own exception rather than an AggregateException, so
        // Refusal's InnerException is the refusal itself.
        var refusal = await TempFolder.Refusal(() => config.Fetch().GetAwaiter().GetResult());
        Assert.Contains("remote-config.json is a pipe or a device, not a file", refusal?.Message);
    }

    JsonRemoteConfig FromFile(string text)
    {
        folder.Write("remote-config.json", text);
        return new JsonRemoteConfig(address: null, folder.PathOf("remote-config.json"));
    }
}
