/*
 * Checks the paging scroll view: where it lays out cells, how it settles on a stage, how drags and
 * flicks end, and how a cell is removed. Pager builds a view on the shared stage and fills it with
 * cells, and the stage changes it reports are collected in the stages list. Tests then drive it by
 * method calls or simulated touches, run the stage for some seconds and measure positions on
 * screen. Remove and CentreOf do the timing and measuring that several tests need.
 */
using Quillmoor.Game.UIHelper.UI;

namespace Quillmoor.Tests;

public sealed class PagerTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<int> stages = [];

    /// <summary>
    /// Cells are 200 wide and the default spacing is 20, so neighbouring centres lie 220 apart. The
    /// expected positions in the layout tests follow from that.
    /// </summary>
    static readonly Template Cell = new(
        "Cell",
        root =>
        {
            root.Sized(200, 200);
            root.With(new Button());
            root.With(new PlainCell());
        }
    );

    public void Dispose() => stage.Dispose();

    MyScrollView Pager(
        int cells,
        bool snap = true,
        int fillOrigin = -1,
        float deceleration = 0.05f,
        float sensitivity = 1,
        Template? template = null,
        float viewportWidth = 600,
        float spacing = 20
    )
    {
        MyScrollView? view = null;
        stage.Build(scene =>
        {
            var viewport = scene.AddCanvas("Canvas").AddRect("Viewport", viewportWidth, 300);
            var content = viewport.AddRect("Content", 200, 200).Rect;
            view = viewport.With(
                new MyScrollView
                {
                    cellTemplate = template ?? Cell,
                    content = content,
                    IsSnap = snap,
                    spacing = spacing,
                    fillOrigin = fillOrigin,
                    smoothTime = 0.05f,
                    decelerationRate = deceleration,
                    sensitivity = sensitivity,
                    OnStageChange = stages.Add,
                }
            );
            viewport.With(new MyScrollViewEffect());
        });
        // The frame lets the view and its effect wake before Init creates the cells. The stages
        // list is not cleared here, so a second Pager in the same test adds to it.
        stage.Frame();
        view!.Init(cells);
        return view;
    }

    /// <summary>
    /// The signed horizontal distance from the cell's centre to the viewport's: 0 means settled in
    /// the middle, a positive value means the cell lies on the side of larger X.
    /// </summary>
    static float CentreOf(MyScrollView view, int cell) =>
        view.content.Node.Children[cell].Rect.ScreenArea.Centre.X - view.content.Node.Parent!.Rect.ScreenArea.Centre.X;

    [Theory]
    [InlineData(-1, 2, 2)]
    [InlineData(1, 2, 1)]
    [InlineData(-1, 0, 0)]
    [InlineData(1, 3, 0)]
    public void A_stage_settles_its_cell_in_the_middle(int fillOrigin, int stage, int centredCell)
    {
        // With fill origin -1 a stage centres the cell of the same index. With 1 the order is
        // mirrored, so of four cells stage s centres cell 3 - s: stage 2 gives cell 1 and stage 3
        // gives cell 0.
        var view = Pager(4, fillOrigin: fillOrigin);
        view.LefpToStage(stage);
        this.stage.Run(2);

        Assert.Equal(0, CentreOf(view, centredCell), 0.5f);
        Assert.Equal(stage, view.GetIndex());
    }

    [Fact]
    public void Cells_are_laid_out_symmetrically_and_told_how_centred_they_are()
    {
        var odd = Pager(3);
        // These are positions of the content, not of the cells: moving the content to +220 brings
        // the first of three cells to the middle, and -220 the last.
        Assert.Equal([new(220, 0), Vector2.Zero, new(-220, 0)], odd.listPosition);
        stage.Run(1);
        float[] centred = [.. odd.cells.Select(cell => ((PlainCell)cell!).Centred)];
        // The value falls with distance: 1 for the cell in the middle, 0.5 for the one 220 away, 0
        // for the one 440 away.
        Assert.Equal([1, 0.5f, 0], centred.Select(value => MathF.Round(value, 2)));
    }

    [Fact]
    public void Even_counts_and_a_single_cell_are_laid_out_about_the_middle()
    {
        var even = Pager(4);
        // An even count has no cell at the origin, so the outermost position is 1.5 times 220,
        // which is 330, and the inner ones are half a pitch, 110.
        Assert.Equal([new(330, 0), new(110, 0), new(-110, 0), new(-330, 0)], even.listPosition);

        var single = Pager(1);
        Assert.Equal([Vector2.Zero], single.listPosition);
        // With one cell there is no pitch between positions to divide by or compare with, so the
        // index has to stay 0 however far the content is pulled to either side.
        single.content.AnchoredPosition = new(500, 0);
        Assert.Equal(0, single.GetIndex());
        single.content.AnchoredPosition = new(-500, 0);
        Assert.Equal(0, single.GetIndex());
    }

    [Fact]
    public void The_stage_operations_fire_only_when_the_stage_moves()
    {
        var view = Pager(3);
        // At stage 0 there is nothing before it, so this call reports nothing and no 0 appears in
        // the list. At the other end the stage is held at 2, the last of three cells.
        view.PreviousStage();
        view.NextStage();
        view.NextStage();
        view.NextStage();
        view.LefpToStage(2);
        view.UpdateCellState();

        Assert.Equal([1, 2, 2], stages);
        Assert.Equal(2, view.curIndex);
    }

    [Fact]
    public void After_a_removal_a_press_on_a_cell_changes_the_stage_once_to_its_new_place()
    {
        var view = Pager(3);
        Remove(view, 0);
        // Forgets what the removal itself reported, so that the list shows the press alone.
        stages.Clear();

        // The cell now at index 1 was the third one before. It must report 1, its new place, and
        // only once; a listener left from the first binding would add a 2 or a second entry.
        view.content.Node.Children[1].Get<Button>()!.Clicked!();

        Assert.Equal([1], stages);
    }

    [Fact]
    public void A_tap_on_a_card_whose_button_lies_inside_it_chooses_that_stage()
    {
        var card = new Template(
            "Card",
            root =>
            {
                root.Sized(200, 200);
                // The button sits on a child instead of the cell's root, so the view has to look
                // for it below the root when it binds the tap.
                root.AddRect("Face", 200, 200).With(new Button());
                root.With(new PlainCell());
            }
        );
        var view = Pager(3, template: card);
        stage.Run(1);

        stage.TapAt(view.content.Node.Children[1].Rect.ScreenArea.Centre);
        stage.Run(1);

        Assert.Equal([1], stages);
        Assert.Equal(0, CentreOf(view, 1), 0.5f);
    }

    [Fact]
    public void Cells_without_a_cell_component_are_reported()
    {
        var bare = new Template("Bare", root => root.Sized(200, 200));
        Pager(4, snap: false, template: bare);

        Assert.Contains(stage.Logged, line => line.Contains("4 of its 4 cells have no ScrollCell"));
    }

    [Fact]
    public void A_removal_finishes_when_its_view_comes_back_after_being_switched_off()
    {
        var view = Pager(3);
        var done = false;
        view.Node.Get<MyScrollViewEffect>()!.RemoveIndex(0, () => done = true);
        // A removal takes about 1.2 s, so at 0.2 s it is still under way when the view is switched
        // off. The 1.5 s spent inactive must not lose it: the callback, the count and the layout
        // all have to be complete after it returns.
        stage.Run(0.2f);
        view.Node.Active = false;
        stage.Run(1.5f);
        view.Node.Active = true;
        stage.Run(2);

        Assert.True(done);
        Assert.Equal((2, 0), (view.maxItem, view.curIndex));
        Assert.Equal(2, view.content.Node.Children.Count(cell => !cell.IsRemoved));
        Assert.Equal(0, CentreOf(view, 0), 0.5f);
        // A card left partly transparent by the interrupted removal would be caught here.
        Assert.All(view.content.Node.Children, cell => Assert.Equal(1, cell.Group.Alpha));
    }

    [Fact]
    public void Removing_the_last_stage_keeps_the_stage_within_the_cells()
    {
        var view = Pager(3);
        view.LefpToStage(2);
        var took = Remove(view, 2);

        // Stage 2 no longer exists with two cells left, so the current index drops to 1, the new
        // last one.
        Assert.Equal((2, 1), (view.maxItem, view.curIndex));
        // The expected time is half a second, one frame and then 0.7 s, about 1.2 s in all.
        Assert.Equal(0.5f + Clock.FrameLength + 0.7f, took, 0.05f);
        stage.Run(1);
        Assert.Equal(0, CentreOf(view, 1), 0.5f);

        // An empty view has nothing to remove, so both calls must leave the count and the index at
        // 0 without throwing, and the run afterwards would expose work still pending.
        view.Init(0);
        Remove(view, 0);
        Remove(view, 0);
        Assert.Equal((0, 0), (view.maxItem, view.curIndex));
        stage.Run(0.5f);
    }

    [Fact]
    public void A_strong_deceleration_slows_a_flick_without_turning_it_round()
    {
        var view = Pager(8, snap: false, deceleration: 2.5f);
        var centre = view.content.Node.Parent!.Rect.ScreenArea.Centre;
        stage.Press(centre);
        // 150 pixels to the left in 0.15 s is a flick of about 1000 pixels a second, so the steps
        // recorded after the release should be negative.
        stage.DragTo(centre + new Vector2(-150, 0), 0.15f);
        stage.Release();
        var steps = new List<float>();
        var last = view.content.AnchoredPosition.X;
        // Stores how far the content moved in each frame and keeps the new position for the next
        // one. It is attached after the release, so the drag itself is not counted.
        stage.FrameDone += () =>
            (steps, last) = ([.. steps, view.content.AnchoredPosition.X - last], view.content.AnchoredPosition.X);

        stage.Run(1.5f);

        // A deceleration this strong could overshoot zero within a frame and reverse the speed. A
        // step above 0.01 would show that, while the check for one below -0.5 makes sure that the
        // flick moved at all.
        Assert.DoesNotContain(steps, step => step > 0.01f);
        Assert.Contains(steps, step => step < -0.5f);
        Assert.False(view.isScrolling);
    }

    [Fact]
    public void A_flick_that_ends_out_of_bounds_only_springs_back()
    {
        var view = Pager(3, snap: false);
        var centre = view.content.Node.Parent!.Rect.ScreenArea.Centre;
        stage.Press(centre);
        stage.DragTo(centre + new Vector2(900, 0), 0.4f);
        Assert.False(view.InBound);
        stage.Release();

        // Releasing out of bounds drops the flick's speed at once, so only the spring moves the
        // content back to its limit. Otherwise the flick would carry it further out first.
        Assert.Equal((Vector2.Zero, Vector2.Zero), (view.direction, view.velocity));
        stage.Run(3);
        Assert.Equal(view.limitContentPosition.X, view.content.AnchoredPosition.X, 0.2f);
    }

    [Fact]
    public void The_free_position_reads_and_writes_from_end_to_end()
    {
        var view = Pager(8, snap: false);
        view.NormalizedPosition = 1;
        Assert.Equal(1, view.NormalizedPosition, 0.001f);
        // Values above 1 are clamped, so 7 ends at the same place as 1.
        view.NormalizedPosition = 7;
        Assert.Equal(1, view.NormalizedPosition, 0.001f);
        view.NormalizedPosition = 0.25f;
        Assert.Equal(0.25f, view.NormalizedPosition, 0.001f);

        var snapping = Pager(3);
        // While snapping, the position is decided by the stage, so the write has no effect and the
        // value read back stays 0.
        snapping.NormalizedPosition = 1;
        Assert.Equal(0, snapping.NormalizedPosition);
    }

    [Theory]
    [InlineData(-280, 5)]
    [InlineData(280, 0)]
    public void A_quick_flick_never_carries_the_cards_out_of_sight(float flick, int settledStage)
    {
        var card = new Template(
            "Card",
            root =>
            {
                root.Sized(300, 380);
                root.With(new Button());
                root.With(new PlainCell());
            }
        );
        var view = Pager(6, sensitivity: 3, template: card, viewportWidth: 880, spacing: 30);
        // Starting from stage 1 leaves one card on one side and four on the other, so the two
        // flicks run into different ends: stage 5 to the left, stage 0 to the right.
        view.LefpToStage(1);
        stage.Run(1);
        var viewport = view.content.Node.Parent!.Rect.ScreenArea;
        var blank = 0;
        // Counts the frames in which no card touches the viewport. Checking only the final
        // position would miss cards that flew out of sight and came back.
        stage.FrameDone += () =>
        {
            if (!view.content.Node.Children.Any(cell => cell.Rect.ScreenArea.Overlaps(viewport)))
                blank++;
        };

        stage.Press(viewport.Centre);
        // 280 pixels in 0.01 s, with a sensitivity of 3, gives a speed far beyond what the six
        // cards span, so the view has to limit it.
        stage.DragTo(viewport.Centre + new Vector2(flick, 0), 0.01f);
        stage.Release();
        stage.Run(1.5f);

        Assert.Equal(0, blank);
        Assert.False(view.isScrolling);
        Assert.Equal(settledStage, view.curIndex);
        Assert.Equal(0, CentreOf(view, settledStage), 1);
    }

    float Remove(MyScrollView view, int index)
    {
        var started = stage.Seconds;
        // -1 marks that the callback has not come; it is replaced by the stage time at which it
        // does.
        var done = -1f;
        view.Node.Get<MyScrollViewEffect>()!.RemoveIndex(index, () => done = stage.Seconds);
        // For an index beyond the cells there is no removal to wait for, so 0 is returned. A valid
        // index passes although RemoveIndex was already called, because the list shrinks only
        // later in the removal.
        if (index >= view.cells.Count)
            return 0;
        stage.RunUntil(() => done >= 0, 3);
        return done - started;
    }

    sealed class PlainCell : ScrollCell
    {
        public float Centred;

        /// <summary>
        /// The cell puts its own handler into updateCellMethods, through which the view passes the
        /// centring value, and keeps the last one for the tests to read.
        /// </summary>
        public override void SetAnimation() => updateCellMethods = value => Centred = value;
    }
}
