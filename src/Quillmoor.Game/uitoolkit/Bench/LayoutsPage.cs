/*
 * Builds three cards, each showing one way of arranging tiles inside a scroll view. The grid and
 * the scaled lines attach a layout component to the view's content node and then add their tiles
 * to that same node, leaving the placing to the component. The swipe card sets the content's width
 * and places its sheets by hand, then gives a SwipeController the content to move. Buttons and
 * captions reach the layout, view or controller through closures made in the same method.
 */
using Quillmoor.Game.UIHelper.UI;

namespace Quillmoor.Game.Workshop;

/// <summary>The grid that hides rows out of sight, the layout that scales its members to fit, and the swipe pager.</summary>
static class LayoutsPage
{
    public static void Build(Node page)
    {
        AddGrid(page);
        AddScaled(page);
        AddSwipe(page);
    }

    static void AddGrid(Node page)
    {
        var card = page.AddBenchCard("Grid", 900, "Scroll it: rows that leave the view are switched off.");
        var view = card.AddTray(880, 520).At(Anchor.Top, 0, -470).AddScrollView("Grid view");
        view.Node.Stretch(12);
        // The layout sits on the content node, whose children are the cells, and is given the view
        // as well because which rows are in sight depends on the scrolling.
        var grid = view.Content.Node.With(
            new GridlayoutExtension
            {
                m_ScrollRect = view,
                m_CellSize = new(150, 150),
                m_Spacing = new(24, 24),
                Padding = new(20, 20, 20, 24),
            }
        );
        for (int i = 0; i < 40; i++)
        {
            var cell = view.Content.Node.AddPlate(150, 150, i % 2 == 0 ? Palette.Orange : Palette.Pink, 30).Node;
            cell.AddLabel($"{i + 1}", 60);
        }
        // Counts the active children again each frame, so the figure follows the switching as the
        // view scrolls.
        card.AddReadout(
                () => $"Switched on: {grid.Node.Children.Count(cell => cell.Active)} of {grid.Node.Children.Count}",
                size: 40
            )
            .At(Anchor.Bottom, 0, 90);
    }

    static void AddScaled(Node page)
    {
        var card = page.AddBenchCard(
            "Scaled lines",
            860,
            "Members a line: the tiles scale so that the line fills the layout. Drag it sideways."
        );
        var view = card.AddTray(880, 360).At(Anchor.Top, 0, -420).AddScrollView("Scaled view", horizontal: true);
        view.Node.Stretch(12);
        var layout = view.Content.Node.With(
            new LayoutScale
            {
                m_AmountMember = 2,
                m_Spacing = new(14, 14),
                Padding = new(12, 0, 0, 12),
            }
        );
        // One string for each letter. The twelve tiles divide evenly for every allowed count: 1,
        // 2, 3 or 4 members make 12, 6, 4 or 3 full lines.
        string[] letters = [.. "WORKBENCHTOY".Select(letter => letter.ToString())];
        for (int i = 0; i < letters.Length; i++)
        {
            var tile = view.Content.Node.AddPlate(100, 100, i % 3 == 0 ? Palette.Teal : Palette.Purple, 24).Node;
            tile.AddLabel(letters[i], 56);
        }
        var shown = card.AddLabel("", 46).At(Anchor.Bottom, 0, 215);
        card.AddRoundButton("Fewer", Icons.Minus, () => Change(-1), size: 130).At(Anchor.Bottom, -330, 110);
        card.AddRoundButton("More", Icons.Plus, () => Change(1), size: 130).At(Anchor.Bottom, -160, 110);
        card.AddButton("Turn", Palette.Blue, Turn, width: 330, height: 130).At(Anchor.Bottom, 230, 110);
        // The caption was made empty, so it is filled once here before any button is pressed.
        Show();

        void Change(int by)
        {
            // Held between 1 and 4: pressing Fewer at 1 or More at 4 leaves the count as it was.
            layout.m_AmountMember = Math.Clamp(layout.m_AmountMember + by, 1, 4);
            Show();
        }

        void Turn()
        {
            // Names the direction being turned to, not the present one: a horizontal layout gives
            // true here, and the layout and the view's scrolling axes are then set from it
            // together. The content's size offset and the scroll offset go back to zero, so
            // nothing measured along the old axis carries over to the new one.
            var vertical = layout.m_SortingDirect == LayoutScale.Layout.Horizontal;
            layout.m_SortingDirect = vertical ? LayoutScale.Layout.Vertical : LayoutScale.Layout.Horizontal;
            (view.Horizontal, view.Vertical) = (!vertical, vertical);
            (layout.Node.Rect.SizeOffset, view.Offset) = (Vector2.Zero, Vector2.Zero);
            Show();
        }

        // Members are counted across the scrolling direction, so a layout that scrolls sideways
        // speaks of columns, as in "2 a column", and one that scrolls up and down speaks of rows.
        void Show() =>
            shown.Value =
                $"{layout.m_AmountMember} a {(layout.m_SortingDirect == LayoutScale.Layout.Horizontal ? "column" : "row")}";
    }

    static void AddSwipe(Node page)
    {
        // The tray's 880 less the 12 of margin at either side, so that one page fills the view
        // exactly. The content's width, the sheets' places and the swipe step all build on it.
        const float PageWidth = 856;
        const int Count = 4;
        var card = page.AddBenchCard("Swipe pages", 880, "Swipe a whole page at a time; a short swipe springs back.");
        var view = card.AddTray(880, 380).At(Anchor.Top, 0, -420).AddScrollView("Swipe view", horizontal: true);
        view.Node.Stretch(12);
        view.Content.Size = new(PageWidth * Count, view.Content.Size.Y);
        Color[] colours = [Palette.Sky, Palette.Lime, Palette.Rose, Palette.Yellow];
        Picture[] icons = [Icons.Star, Icons.Heart, Icons.Gift, Icons.Crown];
        for (int i = 0; i < Count; i++)
        {
            // Each sheet is 40 narrower than its page, which leaves 20 free at either side and 40
            // between neighbours.
            var sheet = view.Content.Node.AddPlate(PageWidth - 40, 320, colours[i], 36).Node;
            // Anchored to the content's left edge at half height, so the x below is measured from
            // that edge: the four centres fall at 428, 1284, 2140 and 2996.
            sheet.Rect.AnchorMin = sheet.Rect.AnchorMax = new(0, 0.5f);
            sheet.Rect.AnchoredPosition = new(PageWidth * (i + 0.5f), 0);
            sheet.AddIcon(icons[i], 170).At(0, 30);
            sheet.AddLabel($"Page {i + 1}", 56).At(0, -110);
        }
        // Below the pages, so that they cover no page's name.
        var dots = card.AddRow(24).At(Anchor.Bottom, 0, 222);
        var lit = new Node?[Count];
        var off = new Node?[Count];
        for (int i = 0; i < Count; i++)
        {
            // Both dots of a page share one slot and take the page's own index in their arrays, so
            // the controller can swap them by page number.
            var slot = dots.AddRect("Dot", 44, 44);
            lit[i] = slot.AddDot(44, Palette.Gold).Node;
            off[i] = slot.AddDot(30, Palette.Stone).Node;
        }
        // The step is negative because the content moves left to bring the next page into view.
        // The page count must agree with the sheets and with the length of both dot arrays.
        var swipe = view.Node.With(
            new SwipeController
            {
                maxPage = Count,
                tileStep = new(-PageWidth, 0, 0),
                tilePageRect = view.Content,
                ease = Ease.OutBack,
                time = 0.45f,
                dotsLight = lit,
                dotsOff = off,
            }
        );
        card.AddRoundButton("Previous", Icons.ArrowLeft, swipe.Previous, size: 130).At(Anchor.Bottom, -200, 110);
        card.AddRoundButton("Next", Icons.ArrowRight, swipe.Next, size: 130).At(Anchor.Bottom, 200, 110);
    }
}
