namespace Quillmoor.Game;

/// <summary>Shows where a loading screen leads: the minigame's poster, or the cat running home.</summary>
public sealed class DestinationCard : Component
{
    Minigame? shown;

    public required Node Card { get; init; }
    public required Image Poster { get; init; }
    public required Text Title { get; init; }

    /// <summary>The running cat and its ground, which take the card's room when there is no card.</summary>
    public required Node World { get; init; }

    protected override void OnLateFrame()
    {
        var minigame = GameManager.ins!.currentMinigame;
        if (shown == minigame)
            return;
        shown = minigame;
        var entry = DataManager.ins!.dataMiniGameSO.GetDataByID(minigame);
        Card.Active = entry is not null;
        World.At(Anchor.Bottom, 0, Card.Active ? 350 : 530).LocalScale = new Vector3(Card.Active ? 1 : 1.4f);
        (Poster.Picture, Title.Value) = (entry?.Icon, entry?.name ?? "");
    }
}
