/*
 * Checks the grid, the scaling layout and the page swiper by the places, sizes and visibility they
 * give their children. Grid, Scaled and Swipe each build one layout inside a single Build call, so
 * that the children are there when the component comes to life, then run one frame and return it.
 * The tests compare the outcome with positions worked out by hand, so a changed size or spacing in
 * a builder changes the expected numbers too.
 */
using Quillmoor.Game.UIHelper.UI;

namespace Quillmoor.Tests;

public sealed class ToolkitLayoutTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    (ScrollView View, GridlayoutExtension Grid) Grid(float width, int cells)
    {
        (ScrollView, GridlayoutExtension) made = default;
        stage.Build(scene =>
        {
            // The given width belongs to the masked parent, which is 300 high, while the grid sits
            // on the scroll view's content. Columns and visible rows follow from that parent.
            var view = scene
                .AddCanvas("Canvas")
                .AddRect("Parent", width, 300)
                .With(new Mask())
                .Node.AddScrollView("View");
            var grid = view.Content.Node.With(
                new GridlayoutExtension
                {
                    m_ScrollRect = view,
                    m_CellSize = new(100, 100),
                    m_Spacing = new(10, 10),
                }
            );
            for (int i = 0; i < cells; i++)
                view.Content.Node.AddRect($"Cell {i}", 10, 10);
            made = (view, grid);
        });
        stage.Frame();
        return made;
    }

    [Fact]
    public void Seven_cells_lie_centred_in_three_columns()
    {
        // Three cells and two gaps take 320 of the 330, which leaves 5 on either side. The first
        // centre is at 5 + 50 = 55, and the next ones follow 110 apart, down as well as across.
        var (_, grid) = Grid(330, 7);
        var places = grid.Node.Children.Select(cell => cell.Rect.AnchoredPosition).ToList();

        Assert.Equal(new Vector2(55, -50), places[0]);
        Assert.Equal(new Vector2(275, -50), places[2]);
        Assert.Equal(new Vector2(55, -160), places[3]);
        Assert.Equal(new Vector2(55, -270), places[6]);
        // Three rows are 320 high. SizeOffset is measured against the parent's 300, so 20 is
        // expected.
        Assert.Equal(100 + 110 * 2 - 300, grid.Node.Rect.SizeOffset.Y);
    }

    [Fact]
    public void A_parent_narrower_than_two_cells_gives_one_column()
    {
        // Two columns would need 210, so 180 holds one, centred at 90.
        var (_, grid) = Grid(180, 3);

        Assert.All(grid.Node.Children, cell => Assert.Equal(90, cell.Rect.AnchoredPosition.X));
    }

    [Fact]
    public void Rows_out_of_sight_are_switched_off_and_an_unchanged_scroll_changes_nothing()
    {
        var (view, grid) = Grid(330, 30);
        // Thirty cells make ten rows, and the view now covers 400 to 700. Cell 0 ends at 100, cell
        // 12 in the fifth row spans 440 to 540, and cell 29 begins at 990.
        view.Offset = new(0, 400);
        stage.Run(0.2f);
        var shown = grid.Node.Children.Select(cell => cell.Active).ToList();

        Assert.False(shown[0]);
        Assert.True(shown[12]);
        Assert.False(shown[29]);

        // Switched on by hand as a trace: had OnScroll worked through the rows again for the same
        // scroll value, this cell would be off.
        grid.Node.Children[29].Active = true;
        grid.OnScroll(grid.last);
        Assert.True(grid.Node.Children[29].Active);
    }

    LayoutScale Scaled(int members, int children, LayoutScale.Layout way = LayoutScale.Layout.Horizontal)
    {
        LayoutScale? made = null;
        stage.Build(scene =>
        {
            var parent = scene.AddCanvas("Canvas").AddRect("Parent", 400, 220);
            var layout = parent
                .AddRect("Layout")
                .With(
                    new LayoutScale
                    {
                        m_AmountMember = members,
                        m_SortingDirect = way,
                        m_Spacing = new(20, 20),
                    }
                );
            for (int i = 0; i < children; i++)
                layout.Node.AddRect($"Tile {i}", 100, 100);
            // The last tile is hidden, so a test that asks for six children lays out five.
            layout.Node.Children[^1].Active = false;
            made = layout;
        });
        stage.Frame();
        return made!;
    }

    [Fact]
    public void Members_scale_so_that_a_column_fills_the_height_and_the_width_grows_to_hold_them()
    {
        var layout = Scaled(members: 2, children: 6);
        var tiles = layout.Node.Children;

        // Two tiles and one gap need 2 × 100 + 20 = 220, exactly the parent's height, so the scale
        // is 1.
        Assert.Equal(new Vector3(1), tiles[0].LocalScale);
        // Five shown tiles take three columns: 3 × 100 + 2 × 20 wide, 60 less than the parent.
        Assert.Equal(-60, layout.Node.Rect.SizeOffset.X);
        // Tiles fill one column after another, 120 apart around the centre. Tile 1 is therefore
        // below tile 0, and tile 4 heads the third column alone without being centred in it.
        Assert.Equal(new Vector2(-120, 60), tiles[0].Rect.AnchoredPosition);
        Assert.Equal(new Vector2(-120, -60), tiles[1].Rect.AnchoredPosition);
        Assert.Equal(new Vector2(0, 60), tiles[2].Rect.AnchoredPosition);
        Assert.Equal(new Vector2(120, 60), tiles[4].Rect.AnchoredPosition);
    }

    [Fact]
    public void A_vertical_layout_fills_rows_and_a_member_count_below_one_counts_as_one()
    {
        var rows = Scaled(members: 4, children: 5, LayoutScale.Layout.Vertical);
        // Four tiles share the width of 400 less three gaps of 20: 340 / 400 = 0.85.
        Assert.Equal(0.85f, rows.Node.Children[0].LocalScale.X, 0.001f);

        var none = Scaled(members: 0, children: 3);
        // Dividing by a member count of zero would give infinite or undefined values, which
        // IsFinite would catch.
        Assert.All(
            none.Node.Children.Take(2),
            tile => Assert.True(float.IsFinite(tile.Rect.AnchoredPosition.X) && float.IsFinite(tile.LocalScale.X))
        );
        Assert.Equal(new Vector3(120, -120, 0), none.Distance(1));
    }

    SwipeController Swipe(int pages, int dots)
    {
        SwipeController? made = null;
        stage.Build(scene =>
        {
            var view = scene.AddCanvas("Canvas").AddRect("Viewport", 800, 400).AddScrollView("View", horizontal: true);
            // The content is one viewport width of 800 per page, and tileStep is negative because
            // the content moves left to show the next page.
            view.Content.Size = new(800 * pages, 400);
            var lit = Enumerable.Range(0, dots).Select(i => (Node?)scene.Add($"Lit {i}")).ToArray();
            var off = Enumerable.Range(0, dots).Select(i => (Node?)scene.Add($"Off {i}")).ToArray();
            made = view.Node.With(
                new SwipeController
                {
                    maxPage = pages,
                    tileStep = new(-800, 0, 0),
                    tilePageRect = view.Content,
                    time = 0.3f,
                    dotsLight = lit,
                    dotsOff = off,
                }
            );
        });
        stage.Frame();
        return made!;
    }

    [Fact]
    public void Pages_turn_one_at_a_time_within_their_count_and_dots_beyond_it_stay_hidden()
    {
        var swipe = Swipe(pages: 3, dots: 5);
        // Previous on the first page has no effect, and of the three calls to Next the last finds
        // no further page. Page 3 then rests at 2 × -800 = -1600.
        swipe.Previous();
        swipe.Next();
        swipe.Next();
        swipe.Next();
        stage.Run(0.5f);

        Assert.Equal(3, swipe.currentTile);
        Assert.Equal(-1600, swipe.tilePageRect.AnchoredPosition.X, 0.5f);
        Assert.Equal([false, false, true, false, false], swipe.dotsLight!.Select(dot => dot!.Active));
        Assert.Equal([true, true, false, false, false], swipe.dotsOff!.Select(dot => dot!.Active));
        Assert.Equal(72, swipe.dragThreshould);
    }

    /// <summary>
    /// The threshold is 72, so a move of 50 springs back while 300 to the left turns to page 2. The
    /// same distance to the right changes nothing, as there is no page before the first.
    /// </summary>
    [Theory]
    [InlineData(-300, 2)]
    [InlineData(-50, 1)]
    [InlineData(300, 1)]
    public void A_swipe_past_the_threshold_turns_the_page_and_a_short_one_springs_back(float swipe, int page)
    {
        var pager = Swipe(pages: 3, dots: 3);
        var centre = Screen.Centre;
        stage.Press(centre);
        stage.DragTo(centre + new Vector2(swipe, 0), 0.2f);
        stage.Release();
        stage.Run(1);

        Assert.Equal(page, pager.currentTile);
        Assert.Equal(-800 * (page - 1), pager.tilePageRect.AnchoredPosition.X, 0.5f);
    }
}
