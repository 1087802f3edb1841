namespace Quillmoor.Game;

/// <summary>Shows where a loading screen leads: the minigame's poster, or the cat running home.</summary>
public sealed class DestinationCard : Component
{
    Minigame? shown;

    public required Node Card { get; init; }
    public required Image Poster { get; init; }
    public required Text Title { get; init; }
    public required Node WayHome { get; init; }

    protected override void OnLateFrame()
    {
        var minigame = GameManager.ins.currentMinigame;
        if (shown == minigame)
            return;
        shown = minigame;
        var entry = DataManager.ins.dataMiniGameSO.GetDataByID(minigame);
        (Card.Active, WayHome.Active) = (entry is not null, entry is null);
        (Poster.Picture, Title.Value) = (entry?.Icon, entry?.name ?? "");
    }
}
