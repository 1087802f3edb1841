using System.Text.Json.Nodes;

namespace Quillmoor.Playtest;

/// <summary>The circumstances of one launch.</summary>
public sealed record Setup
{
    /// <summary>The minigame to go straight into; None for the usual road.</summary>
    public Minigame Minigame { get; init; } = Minigame.None;

    /// <summary>That minigame's level; null leaves it as stored.</summary>
    public int? Level { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Null for a temporary folder that goes away with the launch.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether an empty data folder stays empty, or gets the record of a returning player.</summary>
    public bool NewPlayer { get; init; }

    /// <summary>Changes the stored record before the launch.</summary>
    public Action<PlayerData>? Record { get; init; }

    public Settings Settings { get; init; } = new();

    public ManualCalendar? Calendar { get; init; }

    public Func<Providers, Providers>? Providers { get; init; }

    internal void WriteRecord(string folder)
    {
        var path = Path.Combine(folder, "prefs.json");
        var stored = File.Exists(path);
        if (Level is null && Record is null && (stored || NewPlayer))
            return;

        var prefs = stored ? JsonNode.Parse(File.ReadAllText(path))! : new JsonObject();
        var record = RecordFormat.Read((string?)prefs[DataManager.PLAYER_DATA] ?? "{}") ?? new PlayerData();
        if (Level is { } level)
        {
            record.listLevelMiniGame.RemoveAll(entry => entry.id == Minigame);
            record.listLevelMiniGame.Add(new MiniGameProgress { id = Minigame, levelindex = level });
        }
        Record?.Invoke(record);
        prefs[DataManager.PLAYER_DATA] = RecordFormat.Write(record);
        Directory.CreateDirectory(folder);
        File.WriteAllText(path, prefs.ToJsonString());
    }
}
