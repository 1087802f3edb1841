/*
 * Launches a minigame at a chosen level over a prefs.json that is damaged or is a folder, and
 * expects a one-line refusal that leaves what was there untouched.
 */
namespace Quillmoor.Tests;

public sealed class SetupTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("", "is damaged")]
    [InlineData("[1]", "is damaged")]
    [InlineData("{\"PLAYER_DATA\": 5}", "is damaged")]
    [InlineData("{\"PLAYER_DATA\": \"{\\\"gold\\\": 1\"}", "is damaged")]
    [InlineData(null, "is a folder, not a file")]
    public void A_level_for_a_save_that_is_damaged_or_not_a_file_is_refused_in_one_line(string? prefs, string complaint)
    {
        if (prefs is null)
            folder.Block("prefs.json", withPipe: false);
        else
            folder.Write("prefs.json", prefs);

        var setup = new Setup
        {
            Minigame = Minigame.Game1,
            Level = 3,
            DataFolder = folder.Root,
        };
        // Dispose matters only if the launch wrongly succeeds; the game is then closed before the
        // assertion fails.
        var refusal = Assert.Throws<LaunchException>(() => Driver.Launch(setup).Dispose());
        Assert.Matches($"^[^\n]*prefs.json {complaint}[^\n]*$", refusal.Message);
        // Read returns an empty string for a folder, so the null row compares equal too.
        Assert.Equal(prefs ?? "", folder.Read("prefs.json"));
    }
}
