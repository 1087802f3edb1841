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
    public static PlayerData? Read(string text) => Read(text, out _);

    /// <summary>As <see cref="Read(string)"/>, with the fields that held a number too large for them, now a new record's.</summary>
    public static PlayerData? Read(string text, out IReadOnlyList<string> reset)
    {
        var record = ShellJson.TryRead(text, ShellJson.Default.PlayerData);
        List<string> resetFields = [];
        if (record is not null)
            BringIntoRange(record, resetFields);
        reset = resetFields;
        return record;
    }

    /// <summary>A record of the fields that are still whole in a text that is not one; null when there are none.</summary>
    public static PlayerData? Salvage(string text) => Salvage([text])?.Record;

    /// <summary>
    /// A record of the fields still whole in any of these damaged texts, each taken from the first text that holds
    /// it whole, with the names of the fields found; null when there are none.
    /// </summary>
    public static (PlayerData Record, IReadOnlyList<string> Kept)? Salvage(IEnumerable<string> texts)
    {
        var known = JsonNode.Parse(Write(new PlayerData()))!.AsObject();
        var fields = new Dictionary<string, string>();
        var levels = new Dictionary<Minigame, int>();
        foreach (var text in texts)
        {
            var members = JsonSalvage.Members(text).ToList();
            foreach (var member in members)
                if (known.ContainsKey(member.Name) && !fields.ContainsKey(member.Name))
                {
                    var field = $"\"{member.Name}\":{member.Value.GetRawText()}";
                    if (Read($"{{{field}}}", out var reset) is not null && reset.Count == 0)
                        fields[member.Name] = field;
                }

            // The level list is long and comes last, so it is the likeliest to be cut: its entries are taken one by one.
            foreach (var (id, level) in members.Zip(members.Skip(1)))
                if (
                    (id.Name, level.Name) is ("id", "levelindex")
                    && Whole(id.Value) is { } minigame
                    && Whole(level.Value) is > 0 and var index
                )
                    levels.TryAdd((Minigame)minigame, index);
        }
        var record = Read($"{{{string.Join(',', fields.Values)}}}")!;
        if (!fields.ContainsKey(nameof(PlayerData.listLevelMiniGame)))
            foreach (var (minigame, index) in levels)
                record.listLevelMiniGame.Add(new() { id = minigame, levelindex = index });
        if (fields.Count + record.listLevelMiniGame.Count == 0)
            return null;
        List<string> kept = [.. known.Select(field => field.Key).Where(fields.ContainsKey)];
        if (!fields.ContainsKey(nameof(PlayerData.listLevelMiniGame)) && levels.Count > 0)
            kept.Add($"{levels.Count} minigame levels");
        return (record, kept);

        static int? Whole(JsonElement value) =>
            value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : null;
    }

    // A save may come from another version or have been edited by hand: keep all that can be kept.
    static void BringIntoRange(PlayerData record, List<string> reset)
    {
        record.countryCode ??= "";
        record.timeInstall ??= "";

        record.skinStatus ??= [];
        Array.Resize(ref record.skinStatus, PlayerData.SkinCount);
        record.skinStatus[0] = true;
        if (record.idSkin is < 0 or >= PlayerData.SkinCount)
            record.idSkin = 0;

        // A number too large for a float reads as infinity, which could never be written again.
        var fresh = new PlayerData();
        if (!float.IsFinite(record.winLevel))
        {
            record.winLevel = fresh.winLevel;
            reset.Add(nameof(record.winLevel));
        }
        if (!float.IsFinite(record.volumeSound))
        {
            record.volumeSound = fresh.volumeSound;
            reset.Add(nameof(record.volumeSound));
        }
        record.winLevel = Math.Clamp(record.winLevel, 0, DataManager.WinsPerSkin);
        record.volumeSound = Math.Clamp(record.volumeSound, 0, 100);

        record.listLevelMiniGame ??= [];
        record.listLevelMiniGame.RemoveAll(progress => progress is null);
        foreach (var progress in record.listLevelMiniGame)
            progress.levelindex = Math.Max(progress.levelindex, 1);
    }
}
