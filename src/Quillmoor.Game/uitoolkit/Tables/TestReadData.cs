namespace Quillmoor.Game;

/// <summary>Prints unit tables to the log: the first a table of miners, every further one a table of soldiers.</summary>
public sealed class TestReadData : Component
{
    static readonly string[] MinerColumns =
    [
        "INDEX",
        "UNIT_ID",
        "STANDING_GROUP",
        "HP",
        "MOVE_SPEED",
        "FIND_TARGET_TYPE",
        "PRICE",
        "BODY_SIZE",
        "SPACE",
        "SPAWN_TIME",
        "PRODUCTION",
        "CAPACITY",
        "MINING_CAPACITY",
    ];

    static readonly string[] SoldierColumns =
    [
        "INDEX",
        "UNIT_ID",
        "STANDING_GROUP",
        "HP",
        "MOVE_SPEED",
        "FIND_TARGET_TYPE",
        "PRICE",
        "BODY_SIZE",
        "SPACE",
        "SPAWN_TIME",
        "DAMAGE",
        "ATTACK_SPEED",
        "ATTACK_RANGE",
        "TRIGGER_DAMAGE",
        "VIEW_RANGE",
    ];

    public List<TextAsset> assets = [];

    /// <summary>Each line as it was logged, for whoever shows them.</summary>
    public List<string> Lines { get; } = [];

    protected override void OnStart()
    {
        if (assets.Count == 0)
            return;
        if (!Print(assets[0], MinerColumns))
            return;
        for (int i = 1; i < assets.Count; i++)
        {
            Log.Error(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (!Print(assets[i], SoldierColumns))
                return;
        }
    }

    // A record without one of the columns ends the reading, as the table is not one of ours.
    bool Print(TextAsset asset, string[] columns)
    {
        foreach (var record in CSVReader.Read(asset))
        {
            if (columns.FirstOrDefault(column => !record.ContainsKey(column)) is { } missing)
            {
                Log.Warning($"{asset.Name} has no {missing}, so the reading stops");
                return false;
            }
            var line = string.Concat(columns.Select(column => record[column]));
            Lines.Add(line);
            Log.Info(line);
        }
        return true;
    }
}
