using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>Turns the player record into its stored text and back.</summary>
public static class RecordFormat
{
    public static string Write(PlayerData record) => JsonSerializer.Serialize(record, ShellJson.Default.PlayerData);

    /// <summary>The same text as <see cref="Write(PlayerData)"/>, into a writer made with <see cref="WriterOptions"/>.</summary>
    public static void Write(Utf8JsonWriter writer, PlayerData record)
    {
        JsonSerializer.Serialize(writer, record, ShellJson.Default.PlayerData);
        writer.Flush();
    }

    public static JsonWriterOptions WriterOptions =>
        new() { Encoder = ShellJson.Default.Options.Encoder, Indented = ShellJson.Default.Options.WriteIndented };

    /// <summary>The record in a text, safe to play with, or null when the text is not a record. Missing keys take a new record's values.</summary>
    public static PlayerData? Read(string text)
    {
        var record = ShellJson.TryRead(text, ShellJson.Default.PlayerData);
        if (record is not null)
            BringIntoRange(record);
        return record;
    }

    /// <summary>A record of the fields that are still whole in a text that is not one; null when there are none.</summary>
    public static PlayerData? Salvage(string text)
    {
        var known = JsonNode.Parse(Write(new PlayerData()))!.AsObject();
        var members = JsonSalvage.Members(text).ToList();
        var sound = members
            .Where(member => known.ContainsKey(member.Name))
            .Select(member => $"\"{member.Name}\":{member.Value.GetRawText()}")
            .Where(field => Read($"{{{field}}}") is not null)
            .ToList();
        var record = Read($"{{{string.Join(',', sound)}}}")!;

        // The level list is long and comes last, so it is the likeliest to be cut: its entries are taken one by one.
        if (record.listLevelMiniGame.Count == 0)
            foreach (var (id, level) in members.Zip(members.Skip(1)))
                if (
                    (id.Name, level.Name) is ("id", "levelindex")
                    && Whole(id.Value) is { } minigame
                    && Whole(level.Value) is > 0 and var index
                )
                    record.listLevelMiniGame.Add(new() { id = (Minigame)minigame, levelindex = index });
        return sound.Count + record.listLevelMiniGame.Count > 0 ? record : null;

        static int? Whole(JsonElement value) =>
            value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : null;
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
