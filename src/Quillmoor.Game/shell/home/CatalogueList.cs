namespace Quillmoor.Game;

/// <summary>The home menu's list: a card for each minigame, three abreast, with native ads between the rows.</summary>
public sealed class CatalogueList : Component
{
    const float Gap = 22;

    // Between rows: deeper than the gaps between the awning's scallops, so that a row gone under it shows through none.
    const float RowGap = 30;

    static readonly int[] AD_POSITIONS = [3, 7, 11, 15];

    readonly List<MiniGameItemUI> poolItems = [];
    readonly List<MiniGameItemUI> listItemMiniGame = [];
    readonly NativeAdHolder?[] poolAds = new NativeAdHolder?[AD_POSITIONS.Length];

    /// <summary>Makes the card for a place in the list.</summary>
    public required Func<int, MiniGameItemUI> itemMiniGamePb { get; init; }
    public required Func<NativeAdHolder> adCell { get; init; }

    /// <summary>How much of the top of the list's view the awning hangs over.</summary>
    public float HiddenTop { get; init; }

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
        var cells = Node.Children.Where(cell => cell.Active).ToList();
        foreach (var cell in cells)
            cell.Get<CardShape>()?.LayUpright();

        var rows = new List<(float Top, float Bottom)>();
        var top = 3.5f * Gap;
        while (cells.Count > 0)
        {
            var (width, height) = (cells[0].Rect.Size.X, cells[0].Rect.Size.Y);
            var abreast = Math.Max(1, (int)(Screen.Width / (width + Gap)));
            var row = cells.TakeWhile(cell => cell.Rect.Size.X == width).Take(abreast).ToList();
            // A card left alone in a row of three takes the whole row, rather than stand in the middle of a hole.
            if (row is [var lone] && abreast > 1 && lone.Get<CardShape>() is { } shape)
                shape.LayAcross(abreast * width + (abreast - 1) * Gap);
            for (var i = 0; i < row.Count; i++)
                row[i].At(Anchor.Top, (i - (row.Count - 1) / 2f) * (width + Gap), -top - height / 2);
            rows.Add((top, top + height));
            top += height + RowGap;
            cells.RemoveRange(0, row.Count);
        }
        SetHeight(EndOfScroll(rows));
    }

    // Where the scroll stops decides what its last view shows: the rows that fit below the awning whole, and the edge
    // of the awning in the gap above them, with nothing of the row before showing under it.
    float EndOfScroll(List<(float Top, float Bottom)> rows)
    {
        if (rows.Count == 0)
            return 0;
        var last = rows[^1].Bottom;
        var least = last + Gap + Widgets.BannerHeight;
        var view = Node.Parent!.Rect.Size.Y;
        var room = view - HiddenTop - Widgets.BannerHeight - Gap;
        var first = rows.FindIndex(row => last - row.Top <= room);
        return first <= 0 ? least : Math.Max(least, rows[first].Top - HiddenTop + view);
    }

    void SetHeight(float height) => Node.Rect.Size = Node.Rect.Size with { Y = height };
}
