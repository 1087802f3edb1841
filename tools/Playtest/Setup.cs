using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Playtest;

/// <summary>The circumstances of one launch.</summary>
public sealed record Setup
{
    /// <summary>The minigame to go straight into; None for the usual road.</summary>
    public Minigame Minigame { get; init; } = Minigame.None;

    /// <summary>The scene to go straight into, such as a stand-alone one; by default the minigame's, or none.</summary>
    public string? Scene
    {
        get => field ?? (Minigame == Minigame.None ? null : Minigame.ToString());
        init;
    }

    /// <summary>The level that the scene plays, wherever it reads it from; null leaves it as stored.</summary>
    public int? Level { get; init; }

    /// <summary>The stand-alone scene that the launch goes into, if it goes into one.</summary>
    public StandaloneScene? Standalone => Scene is { } name ? StandaloneScene.Named(name) : null;

    /// <summary>The minigame whose stored level the scene reads, if it reads one.</summary>
    Minigame? StoredSlot =>
        Minigame != Minigame.None ? Minigame
        : Standalone?.Traits.LevelOf is { } slot and not Minigame.None ? slot
        : null;

    /// <summary>The level that the scene plays now. One that reads none plays the level it was given.</summary>
    public int ReadLevel() =>
        StoredSlot is { } slot ? DataManager.ins!.GetLevel(slot)
        : Standalone?.Traits.ReadsShellLevel == true ? GameManager.ins!.levelMinigame
        : Level ?? 1;

    /// <summary>Hands the level to a scene that reads the shell's; the record holds the others.</summary>
    internal void WriteShellLevel()
    {
        if (Level is { } level && Standalone?.Traits.ReadsShellLevel == true)
            GameManager.ins!.levelMinigame = level;
    }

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

    /// <summary>The launch into a scene by its name; "Home" is the usual road.</summary>
    public static Setup ForScene(string name) =>
        name == Constant.SCENE_HOME ? new Setup()
        // Not FirstOrDefault: the default member is Game1, which every stand-alone scene would become.
        : Array.Find(Enum.GetValues<Minigame>(), member => member.ToString() == name) is var minigame
        && minigame.ToString() == name
        && minigame != Minigame.None
            ? new Setup { Minigame = minigame }
        : new Setup { Scene = name };

    internal void WriteRecord(string folder)
    {
        var path = Path.Combine(folder, "prefs.json");
        var stored = AtomicFile.IsThere(path);
        var slot = StoredSlot;
        if ((Level is null || slot is null) && Record is null && (stored || NewPlayer))
            return;

        var (prefs, record) = stored ? ReadStored(path) : (new JsonObject(), new PlayerData());
        if (Level is { } level && slot is { } id)
        {
            record.listLevelMiniGame.RemoveAll(entry => entry.id == id);
            record.listLevelMiniGame.Add(new MiniGameProgress { id = id, levelindex = level });
        }
        Record?.Invoke(record);
        prefs[DataManager.PLAYER_DATA] = RecordFormat.Write(record);
        Directory.CreateDirectory(folder);
        File.WriteAllText(path, prefs.ToJsonString());
    }

    // Writing over a damaged save would take from the game the recovery that it would make of it.
    static (JsonNode Prefs, PlayerData Record) ReadStored(string path)
    {
        try
        {
            var prefs = JsonNode.Parse(File.ReadAllText(path)) as JsonObject;
            var text = prefs is null ? null : (string?)prefs[DataManager.PLAYER_DATA] ?? "{}";
            if (prefs is not null && text is not null && RecordFormat.Read(text) is { } record)
                return (prefs, record);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Said below, in the same words.
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            throw new LaunchException($"{path} cannot be read: {error.Message}");
        }
        throw new LaunchException(
            $"{path} is damaged, so the level or the record that the playtest was given cannot be written into it."
        );
    }
}
