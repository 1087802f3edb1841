namespace Quillmoor.Game;

/// <summary>The home menu's list: a card for each minigame, three abreast, with native ads between the rows.</summary>
public sealed class CatalogueList : Component
{
    const float Gap = 22;

    static readonly int[] AD_POSITIONS = [3, 7, 11, 15];

    readonly List<MiniGameItemUI> poolItems = [];
    readonly List<MiniGameItemUI> listItemMiniGame = [];
    readonly NativeAdHolder?[] poolAds = new NativeAdHolder?[AD_POSITIONS.Length];

    /// <summary>Makes the card for a place in the list.</summary>
    public required Func<int, MiniGameItemUI> itemMiniGamePb { get; init; }
    public required Func<NativeAdHolder> adCell { get; init; }

    /// <summary>Fills the list afresh; cells are made once and used again.</summary>
    public void GetListMiniGameItem()
    {
        var entries = DataManager.ins!.dataMiniGameSO.dataListMiniGame.OrderBy(entry => entry.id).ToList();
        foreach (var cell in Node.Children)
            cell.Active = false;
        listItemMiniGame.Clear();

        for (var slot = 0; slot < AD_POSITIONS.Length + entries.Count; slot++)
        {
            if (Array.IndexOf(AD_POSITIONS, slot) is >= 0 and var ad)
                AddAd(ad);
            else if (listItemMiniGame.Count < entries.Count)
                AddCard(entries[listItemMiniGame.Count]);
            else
                break;
        }
        Arrange();
    }

    /// <summary>Sizes the list for its cards alone.</summary>
    public void RefreshContentHeight()
    {
        var rows = listItemMiniGame.Count / 3;
        SetHeight(rows * 60 + (rows + 1) * 340 + 100);
    }

    void AddAd(int index)
    {
        var ad = poolAds[index] ??= adCell();
        ad.Node.MoveToFront();
        ad.Node.Active = AdsManager.Ins!.ShowImmersiveAds;
        ad.FetchAd();
    }

    void AddCard(MiniGameItem entry)
    {
        var place = listItemMiniGame.Count;
        if (place == poolItems.Count)
            poolItems.Add(itemMiniGamePb(place));
        var card = poolItems[place];
        card.Node.Active = true;
        card.Node.MoveToFront();
        card.OnInitt(entry, DataManager.ins!.GetLevel(entry.miniGame));
        listItemMiniGame.Add(card);
    }

    // Cells flow like words in a centred paragraph.
    void Arrange()
    {
        var top = 3.5f * Gap;
        for (var cells = Node.Children.Where(cell => cell.Active).ToList(); cells.Count > 0; )
        {
            var (width, height) = (cells[0].Rect.Size.X, cells[0].Rect.Size.Y);
            var row = cells
                .TakeWhile(cell => cell.Rect.Size.X == width)
                .Take(Math.Max(1, (int)(Screen.Width / (width + Gap))))
                .ToList();
            for (var i = 0; i < row.Count; i++)
                row[i].At(Anchor.Top, (i - (row.Count - 1) / 2f) * (width + Gap), -top - height / 2);
            top += height + Gap;
            cells.RemoveRange(0, row.Count);
        }
        SetHeight(top + Widgets.BannerHeight);
    }

    void SetHeight(float height) => Node.Rect.Size = Node.Rect.Size with { Y = height };
}
