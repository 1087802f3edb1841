namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>Reads waves from comma-separated text with a header line. The match takes its own from <see cref="Waves"/>.</summary>
public sealed class BongBauDuc_ReadFile : Component
{
    const int Lanes = BongBauDuc_Level.Lanes;

    public static BongBauDuc_ReadFile? ins
    {
        get => field.Live;
        private set;
    }

    public required string[] textAsset { get; init; }
    public int tableSize { get; private set; }

    /// <summary>For each wave, the launch times of its fifteen lanes.</summary>
    public float[][] levelList { get; private set; } = [];

    protected override void OnCreate() => ins = this;

    protected override void OnStart()
    {
        var tokens = textAsset[1 % textAsset.Length].ReplaceLineEndings(",").Split(',');
        tableSize = tokens.Length / Lanes - 1;
        Log.Info($"Đây là độ dài danh sách: {tableSize}");
        levelList = [.. tokens.Chunk(Lanes).Skip(1).Take(tableSize).Select(wave => Array.ConvertAll(wave, TimeOf))];
    }

    static float TimeOf(string token) =>
        token == "" ? -1 : float.Parse(token, System.Globalization.CultureInfo.InvariantCulture);
}
