namespace Quillmoor.Game;

/// <summary>A catalogue of minigames.</summary>
public sealed class DataMiniGameSO
{
    public List<MiniGameItem> dataListMiniGame = [];

    public MiniGameItem? GetDataByID(Minigame id) => dataListMiniGame.Find(item => item.miniGame == id);

    /// <summary>What the home screen offers: the cycle in its order, then the knife arena.</summary>
    public static DataMiniGameSO Shipped()
    {
        var catalogue = new DataMiniGameSO();
        Add(Minigame.Game1, "Red Light, Green Light", isHot: true);
        Add(Minigame.Glass, "Glass Bridge");
        Add(Minigame.KeoCo, "Tug of War");
        Add(Minigame.TachKeo, "Candy Cutting");
        Add(Minigame.CraftRunner, "Obstacle Race", isHot: true);
        Add(Minigame.Carousel, "Carousel");
        Add(Minigame.JumpRope, "Jump Rope");
        Add(Minigame.LeggedPentathlon, "Team Relay");
        Add(Minigame.Scene_Cavoi, "Whale Current", isHot: true);
        Add(Minigame.Scene_BongBauDuc, "Dodge Arena");
        Add(Minigame.FallGuys_GamePlay, "Falling Tiles");
        Add(Minigame.Scene_burnstile, "Lava Spinner");
        Add(Minigame.GameMove, "Knife Arena");
        return catalogue;

        void Add(Minigame minigame, string name, bool isHot = false) =>
            catalogue.dataListMiniGame.Add(
                new()
                {
                    id = catalogue.dataListMiniGame.Count,
                    miniGame = minigame,
                    name = name,
                    Icon = Posters.Of(minigame),
                    isHot = isHot,
                }
            );
    }
}
