using System.Text.Json;

namespace Quillmoor.Game;

/// <summary>Turns the player record into its stored text and back.</summary>
public static class RecordFormat
{
    public static string Write(PlayerData record) => JsonSerializer.Serialize(record, ShellJson.Default.PlayerData);

    /// <summary>The record in a text, safe to play with, or null when the text is not a record. Missing keys take a new record's values.</summary>
    public static PlayerData? Read(string text)
    {
        var record = ShellJson.TryRead(text, ShellJson.Default.PlayerData);
        if (record is not null)
            BringIntoRange(record);
        return record;
    }

    // A save may come from another version or have been edited by hand: keep all that can be kept.
    static void BringIntoRange(PlayerData record)
    {
        record.countryCode ??= "";
        record.timeInstall ??= "";

        record.skinStatus ??= [];
        Array.Resize(ref record.skinStatus, PlayerData.SkinCount);
        record.skinStatus[0] = true;
        if (record.idSkin is < 0 or >= PlayerData.SkinCount)
            record.idSkin = 0;

        // A number too large for a float reads as infinity, which could never be written again.
        record.winLevel = Math.Clamp(record.winLevel, 0, DataManager.WinsPerSkin);
        record.volumeSound = Math.Clamp(record.volumeSound, 0, 100);

        record.listLevelMiniGame ??= [];
        record.listLevelMiniGame.RemoveAll(progress => progress is null);
        foreach (var progress in record.listLevelMiniGame)
            progress.levelindex = Math.Max(progress.levelindex, 1);
    }
}
