/*
 * Checks where rectangles, columns, grids and text end up, and what the draw list collects from
 * them. The expected numbers are screen units with y upward, on a screen 1080 wide and 1920 high.
 * Layout groups place their members during a frame, so those tests call stage.Frame before they
 * read positions, while anchored rectangles answer at once.
 */
namespace Quillmoor.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly Stage stage = new();
    /// <summary>
    /// Has to stay below the stage: field initialisers run in written order, and the scene must be
    /// the stage's.
    /// </summary>
    readonly Node canvas = Scene.Current.AddCanvas("Canvas");

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Rectangles_follow_their_anchors_and_agree_with_their_nodes()
    {
        var panel = canvas.AddRect("Panel", 400, 200).At(Anchor.Top, 0, -100);
        var corner = panel.AddRect("Corner", 20, 20).At(Anchor.BottomRight, -10, 10);
        var inset = panel.AddRect("Inset").Stretch(10, 20, 30, 40);
        // The panel's centre is (540, 1820), so its lower right corner is (740, 1720), and the
        // offset of (-10, 10) gives (730, 1730).
        Assert.Equal(new Vector3(730, 1730, 0), corner.Position);
        // The insets run left, bottom, right, top: 340 + 10, 1720 + 20, 740 - 30 and 1920 - 40.
        Assert.Equal(new Area(new(350, 1740), new(710, 1880)), inset.Rect.ScreenArea);

        panel.Sized(600, 200);
        Assert.Equal(new Vector3(830, 1730, 0), corner.Position);
        Assert.Equal(new Vector2(560, 140), inset.Rect.Size);

        corner.MoveBy(new(5, 0, 0), 0.1f);
        stage.Run(0.2f);
        // Moving the node must be written back into its anchored offset: -10 + 5.
        Assert.Equal(new Vector2(-5, 10), corner.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_column_runs_downward_and_closes_the_gap_of_a_hidden_member()
    {
        var column = canvas.AddRect("Column", 0, 0).With(new ColumnLayout { Spacing = 10, FitsContent = true }).Node;
        Node[] rows = [column.AddRect("A", 50, 100), column.AddRect("B", 50, 40), column.AddRect("C", 50, 60)];
        stage.Frame();
        // The heights and two gaps make 220, centred on 0, so the first row's top is at 110 and
        // its middle at 60.
        Assert.Equal([60, -20, -80], rows.Select(row => row.LocalPosition.Y));

        rows[1].Active = false;
        stage.Frame();
        // Without the second row and its gap, 100 + 10 + 60 leaves 170 and a top of 85.
        Assert.Equal((170, 35, -55), (column.Rect.Size.Y, rows[0].LocalPosition.Y, rows[2].LocalPosition.Y));
    }

    [Fact]
    public void A_grid_is_centred_and_gives_a_scroll_view_its_length()
    {
        var view = canvas.AddScrollView("List").Sized(330, 150);
        var grid = view.Content.Node.With(
            new GridLayout
            {
                CellSize = new(100),
                Spacing = new(10),
                FitsContent = true,
            }
        );
        var cells = Enumerable.Range(0, 7).Select(_ => grid.Node.AddRect("Cell")).ToList();
        stage.Frame();

        // Three cells and two gaps take 320 of the 330, so 5 remain on either side.
        Assert.Equal(new Vector2(430, 985), cells[0].Rect.ScreenArea.Centre);
        Assert.Equal(new Vector2(540, 875), cells[4].Rect.ScreenArea.Centre);
        // Seven cells need three rows, 320 high, of which the view shows 150.
        Assert.Equal(new Vector2(0, 170), view.MaxOffset);
    }

    [Theory]
    [InlineData("Hold to run and let go to stop", true)]
    [InlineData("Hold to run and let go to stop", false)]
    [InlineData("Unbreakablylongword", true)]
    [InlineData("One\n\nTwo 😻\n", true)]
    public void Text_stays_inside_its_rectangle(string words, bool wrap)
    {
        var text = canvas.AddText(words, 60).Sized(400, 160);
        text.Wrap = wrap;
        // The margin leaves room for glyph edges that reach a little past the layout.
        var room = text.Rect.ScreenArea.Grown(20);

        var letters = Drawn().Quads.ToArray();

        // One quad a letter: spaces, line breaks and the emoji add none here, and no letter may be
        // dropped to make the text fit.
        Assert.Equal(words.Count(char.IsAsciiLetter), letters.Length);
        Assert.All(letters, letter => Assert.True(room.Contains(letter.Bounds)));
    }

    [Fact]
    public void Only_a_solid_full_screen_image_spares_what_is_under_it()
    {
        canvas.AddImage("Under").Sized(10, 10);
        var cover = canvas.AddImage("Cover");
        // The image below is left out of the list altogether, hence one quad; with any
        // transparency or gap it has to be drawn again.
        Assert.Equal((true, 1), (Drawn().CoversScreen, Drawn().Quads.Length));

        cover.Node.Group.Alpha = 0.9f;
        Assert.Equal((false, 2), (Drawn().CoversScreen, Drawn().Quads.Length));

        cover.Node.Group.Alpha = 1;
        cover.Node.LocalScale = new(0.99f);
        Assert.False(Drawn().CoversScreen);
    }

    [Fact]
    public void A_hud_with_a_running_clock_makes_no_garbage()
    {
        var clock = canvas.AddClock();
        canvas.AddRow().AddAdButton("Start", null);
        canvas.AddStartHint("Drag", Gesture.Drag);
        canvas.AddScrollGrid(100, 100);
        var list = new UIDrawList();

        // The first round fills caches and grows buffers; only the second has to be free of
        // allocations, including the formatting of the clock's text.
        BytesOfAMinute();
        Assert.Equal(0, BytesOfAMinute());
        Assert.Equal("00:09", clock.Value);

        long BytesOfAMinute()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var seconds = 60; seconds >= 9; seconds--)
            {
                clock.Show($"00:{seconds:00}");
                stage.Frame();
                list.Collect();
                _ = UIRaycast.IsPointerOverUI;
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    static UIDrawList Drawn()
    {
        var list = new UIDrawList();
        list.Collect();
        return list;
    }
}
