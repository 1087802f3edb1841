/*
 * Holds a minigame catalogue loaded from JSON under one preferences key and writes it back on
 * request. Init has to come first, since SaveData does nothing while Data is null.
 */
using System.Text.Json;

namespace Quillmoor.Game;

/// <summary>Keeps a catalogue in the preferences. The shell's own is <see cref="DataManager.dataMiniGameSO"/>.</summary>
public sealed class MiniGameManager : SingletonComponent<MiniGameManager>
{
    const string Key = "MiniGameManager";

    /// <summary>Null before <see cref="Init"/>.</summary>
    public DataMiniGameSO? Data { get; private set; }

    public void Init()
    {
        if (Data is not null)
            return;
        var stored = ShellJson.TryRead(Prefs.GetString(Key, "{}"), ShellJson.Default.DataMiniGameSO);
        // A missing key reads as "{}" and gives an empty catalogue without this error.
        if (stored is null)
            Log.Error($"The catalogue under {Key} could not be read");
        Data = stored ?? new DataMiniGameSO();
    }

    public void SaveData()
    {
        if (Data is null)
            return;
        Prefs.SetString(Key, JsonSerializer.Serialize(Data, ShellJson.Default.DataMiniGameSO));
        Prefs.Flush();
    }
}
