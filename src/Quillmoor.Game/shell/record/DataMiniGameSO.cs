namespace Quillmoor.Game;

/// <summary>A catalogue of minigames.</summary>
public sealed class DataMiniGameSO
{
    public List<MiniGameItem> dataListMiniGame = [];

    public MiniGameItem? GetDataByID(Minigame id) => dataListMiniGame.Find(item => item.miniGame == id);

    /// <summary>What the home screen offers: every minigame of the table, in its order.</summary>
    public static DataMiniGameSO Shipped()
    {
        var catalogue = new DataMiniGameSO();
        foreach (var entry in MinigameTable.All)
            catalogue.dataListMiniGame.Add(
                new()
                {
                    id = catalogue.dataListMiniGame.Count,
                    miniGame = entry.Member,
                    name = entry.Title,
                    Icon = Posters.Of(entry.Member),
                    isHot = entry.IsHot,
                }
            );
        return catalogue;
    }
}
