/*
 * Checks the interface widgets one at a time on a bare stage: sliders and their handles, sliding
 * panels, the lucky wheel, the reward effects and the rotator. Each test builds its widget through
 * Add, calls it directly, lets stage time pass with Run and compares the resulting positions,
 * angles and callbacks. The times passed to Run matter, as many checks rest on an animation being
 * finished, or still under way, at that moment.
 */
using Quillmoor.Game.UIHelper.UI;
using Quillmoor.Game.UIHelper.UI.Animation;
using Quillmoor.Game.UIHelper.UI.Home;
using Quillmoor.Game.UIHelper.UI.LuckyWheel;

namespace Quillmoor.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two share a stage. The
    /// fixed seed keeps random draws the same from run to run.
    /// </summary>
    readonly Stage stage = new(seed: 7);

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Builds on a fresh canvas and then runs one frame, so a test's own timing starts after the
    /// widget's first frame.
    /// </summary>
    T Add<T>(Func<Node, T> build)
    {
        T? made = default;
        stage.Build(scene => made = build(scene.AddCanvas("Canvas")));
        stage.Frame();
        return made!;
    }

    [Theory]
    [InlineData(100, 1)]
    [InlineData(25, 0.5f)]
    [InlineData(-5, 0)]
    public void A_slider_fills_to_its_share_and_hands_the_handle_the_fill_as_shown(float value, float share)
    {
        // The bar and the handle are both wired to the slider, so one assignment to Value has to
        // reach the two of them.
        var (slider, handle) = Add(canvas =>
        {
            var handle = canvas.AddRect("Handle", 10, 10).With(new Recorder());
            var bar = canvas.AddImage("Bar");
            return (
                canvas.With(
                    new MySlider
                    {
                        maxValue = 50,
                        imgFill = bar,
                        handle = handle,
                        onValueChanged = () => { },
                    }
                ),
                handle
            );
        });

        // With a maximum of 50, a value of 25 gives 0.5, while 100 and -5 are held to 1 and 0.
        slider.Value = value;

        Assert.Equal((share, share), (slider.imgFill!.Fill, handle.Last));
    }

    [Fact]
    public void The_handles_tip_over_and_ride_their_curve()
    {
        var (piggy, riding, points) = Add(canvas =>
        {
            var lid = canvas.AddRect("Lid", 10, 10);
            Node[] points =
            [
                .. new Vector2[] { new(0, 0), new(0, 300), new(300, 300), new(300, 0) }.Select(p =>
                    canvas.AddRect("Point", 1, 1).At(Anchor.BottomLeft, p.X, p.Y)
                ),
            ];
            var star = canvas.AddRect("Star", 10, 10);
            return (
                canvas.With(new SliderHandlePiggy { handle = lid }),
                canvas.With(new SliderHandleBackground { handle = star, paths = points }),
                points
            );
        });

        // The handles are driven directly, without a slider. Half way along the curve of these
        // four points is x = 0.375 * 300 + 0.125 * 300 = 150 and y = 2 * 0.375 * 300 = 225.
        piggy.onValueChanged(0.5f);
        riding.onValueChanged(0.5f);

        Assert.True(Quaternion.Dot(Quaternion.Euler(new(0, 0, -93)), piggy.handle.Rotation) > 0.99999f);
        Near.Equal(new(150, 225, 0), riding.handle.Position, 0.01f);
        // It faces the point a tenth further on, a little past the top of the arch.
        Vector2[] control = [.. points.Select(point => point.Position.XY)];
        // At 0.6 the curve is at (194.4, 216), so the direction is (44.4, -9), about 11.5 degrees
        // below the horizontal. DeltaAngle brings the handle's angle into the same signed form,
        // where 348.5 reads as -11.5.
        var ahead = PresetCurves.GetBrizerRecusive(0.6f, control) - new Vector2(150, 225);
        Assert.Equal(
            MathF.Atan2(ahead.Y, ahead.X) * Maths.ToDegrees,
            Maths.DeltaAngle(0, riding.handle.Angles.Z),
            0.1f
        );
        Assert.True(ahead.Y < 0);
        riding.onValueChanged(1);
        Near.Equal(points[3].Position, riding.handle.Position, 0.01f);
    }

    [Fact]
    public void A_panel_springs_up_and_drops_away_then_says_so()
    {
        var panel = Add(canvas => new TestPanel(canvas));
        panel.onVisible();
        // Looked at before any frame has run: showing must put the panel at its starting place at
        // once, or it would be seen in its final place first.
        Assert.Equal(new Vector2(0, -600), panel.Panel.Rect.AnchoredPosition);
        stage.Run(0.4f);
        Assert.Equal((Vector2.Zero, Vector3.One), (panel.Panel.Rect.AnchoredPosition, panel.Panel.LocalScale));

        var gone = false;
        panel.onInvisible(() => gone = true);
        stage.Run(0.4f);
        Assert.True(gone);
        Assert.Equal((new Vector2(0, -600), Vector3.Zero), (panel.Panel.Rect.AnchoredPosition, panel.Panel.LocalScale));
        // No time passes between the reset and the check, so the reset has to act immediately and
        // not by an animation.
        panel.ResetPanelAnchored();
        Assert.Equal((Vector2.Zero, Vector3.One), (panel.Panel.Rect.AnchoredPosition, panel.Panel.LocalScale));
    }

    [Fact]
    public void Of_a_show_and_a_hide_in_quick_succession_the_last_one_wins()
    {
        var panel = Add(canvas => new TestPanel(canvas));
        var gone = false;
        // The hide is interrupted after 0.2 seconds, before it is done. The half second that
        // follows is long enough for it to have ended, so a hide that was not cancelled would set
        // the flag.
        panel.onInvisible(() => gone = true);
        stage.Run(0.2f);
        panel.onVisible();
        stage.Run(0.5f);
        Assert.False(gone);
        Assert.Equal((Vector2.Zero, Vector3.One), (panel.Panel.Rect.AnchoredPosition, panel.Panel.LocalScale));

        panel.onVisible();
        stage.Run(0.1f);
        panel.onInvisible(() => gone = true);
        stage.Run(0.5f);
        Assert.True(gone);
        Assert.Equal((new Vector2(0, -600), Vector3.Zero), (panel.Panel.Rect.AnchoredPosition, panel.Panel.LocalScale));
    }

    [Fact]
    public void The_arrow_lifts_as_an_edge_passes_and_swings_back_between_edges()
    {
        var wheel = Add(AddWheel);
        // Sectors are 45 degrees wide, so 100 lies 10 degrees into sector 2, near enough to its
        // edge to lift the arrow. At 120, 30 degrees in, GetPoint gives -1 while the reward is
        // still that of sector 2.
        wheel.Wheel.LocalAngles = new(0, 0, 100);
        stage.Frame();
        Assert.Equal((2, 24.375f), (wheel.GetPoint(), wheel.Arrow.LocalAngles.Z), new AngleComparer());

        wheel.Wheel.LocalAngles = new(0, 0, 120);
        stage.Run(1);
        Assert.Equal(-1, wheel.GetPoint());
        Assert.Equal(0, Maths.DeltaAngle(0, wheel.Arrow.LocalAngles.Z), 0.01f);
        Assert.Equal(2, wheel.GetIndexReward());
    }

    [Fact]
    public void A_spin_lands_in_its_sector_clear_of_the_struck_zone_and_a_second_spin_waits()
    {
        var wheel = Add(AddWheel);
        var nudged = 0;
        // Sixteen spins visit each of the eight sectors twice, each spin starting from where the
        // last one stopped.
        for (int spin = 0; spin < 16; spin++)
        {
            var sector = spin % 8;
            List<int> completed = [];
            Assert.True(wheel.OnSpin(sector, completed.Add));
            // The refused spin gets the same callback, so had it been accepted its sector would
            // show up in the list compared below.
            Assert.False(wheel.OnSpin((sector + 1) % 8, completed.Add));
            stage.Run(10.1f);
            var landed = Maths.Repeat(wheel.Wheel.LocalAngles.Z, 360);
            // No callback after 10.1 seconds means the wheel is still being moved on, to exactly
            // 16 degrees past the sector's edge. For sector 3 that is 151, and a spin that needed
            // no such move ends between 151 and 179.
            if (completed.Count == 0)
            {
                nudged++;
                stage.Run(2.1f);
                Assert.Equal(45 * sector + 16, Maths.Repeat(wheel.Wheel.LocalAngles.Z, 360), 0.05f);
            }
            else
                Assert.InRange(landed, 45 * sector + 16, 45 * sector + 44.05f);
            Assert.Equal([sector], completed);
            Assert.Equal(sector, wheel.GetIndexReward());
        }
        // Proves that both branches above were taken at least once; which spins need the move
        // depends on the stage's seed.
        Assert.InRange(nudged, 1, 15);
    }

    [Fact]
    public void A_request_made_during_an_effect_starts_when_its_first_item_lands()
    {
        var flyer = Add(AddFlyer);
        Vector2[] path = [new(100, 100), new(500, 500), new(900, 1700)];
        List<(string Effect, float At)> done = [];
        flyer.RunEffectStar(3, path, () => done.Add(("stars", stage.Seconds)), 50);
        stage.Run(0.5f);
        flyer.RunEffectCoin(path, () => done.Add(("coins", stage.Seconds)), 50);
        // The stars are still flying at half a second, so the coins have to wait in the queue.
        Assert.Single(flyer.queueEffect);

        stage.Run(4);

        Assert.Equal(["stars", "coins"], done.Select(entry => entry.Effect));
        Assert.Equal(1.5f, done[0].At, 0.05f);
        // The coins were asked for at 0.5 but start when the stars land at about 1.5, and fly for
        // about as long again.
        Assert.Equal(3, done[1].At, 0.1f);
        // Each item goes once it lands, so none is left to ride along with the next effect.
        Assert.DoesNotContain(flyer.Node.Children, child => !child.IsRemoved);
    }

    [Fact]
    public void Effects_cut_short_by_a_switch_off_carry_on_when_the_controller_comes_back()
    {
        var flyer = Add(AddFlyer);
        Vector2[] path = [new(100, 100), new(600, 600)];
        List<string> done = [];
        flyer.RunEffectCoin(path, () => done.Add("coins"), 50);
        flyer.RunEffectFuel(path, () => done.Add("fuel"), 50);
        // Three frames are enough to have the first effect under way with the second queued. The
        // four seconds after the return cover both flights, about 1.5 seconds each.
        stage.Run(3 * Clock.FrameLength);
        flyer.Node.Active = false;
        stage.Run(2);
        flyer.Node.Active = true;
        stage.Run(4);

        Assert.Equal(["coins", "fuel"], done);
        Assert.False(flyer.isRunning);
        Assert.DoesNotContain(flyer.Node.Children, child => !child.IsRemoved);
    }

    [Fact]
    public void An_effect_of_no_items_completes_at_once_and_lets_the_next_one_run()
    {
        var flyer = Add(AddFlyer);
        List<string> done = [];
        flyer.RunEffectStar(0, [new(100, 100), new(600, 600)], () => done.Add("none"), 10);
        flyer.RunEffectFuel([new(100, 100), new(600, 600)], () => done.Add("fuel"), 10);
        // Just over the length of one flight, so the fuel is done in time only if the empty effect
        // before it took next to none.
        stage.Run(1.6f);

        Assert.Equal(["none", "fuel"], done);
        Assert.False(flyer.isRunning);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void Items_start_around_the_controller_and_a_single_point_keeps_them_there(int radius)
    {
        var flyer = Add(AddFlyer);
        flyer.RunEffectGoldenTicket([new(300, 400)], null, radius);
        stage.Run(1);

        Assert.Equal(6, flyer.objItems.Length);
        foreach (var item in flyer.objItems)
        {
            var offset = item.Node.Position.XY - new Vector2(300, 400);
            // Offsets run from -radius to one less than the radius: -40 to 39 for 40, and exactly
            // 0 for 0, where Math.Max keeps the upper bound from falling to -1.
            Assert.InRange(offset.X, -radius, Math.Max(0, radius - 1));
            Assert.InRange(offset.Y, -radius, Math.Max(0, radius - 1));
        }
    }

    [Fact]
    public void Auto_rotate_turns_so_many_degrees_a_frame()
    {
        var spinner = Add(canvas => canvas.AddRect("Rays", 10, 10).With(new AutoRotate { angle = 2 }));
        stage.Run(0.5f);

        // 62 degrees are 31 frames of 2: one run by Add and thirty in the half second. The
        // tolerance is less than one frame's turn, so a missed frame fails.
        Assert.Equal(62, Maths.Repeat(spinner.Node.LocalAngles.Z, 360), 0.5f);
    }

    static LuckyWheelController AddWheel(Node canvas) =>
        canvas.With(
            new LuckyWheelController
            {
                Wheel = canvas.AddRect("Wheel", 500, 500),
                Arrow = canvas.AddRect("Arrow", 50, 80),
            }
        );

    static RewardEffectController AddFlyer(Node canvas)
    {
        var item = new Template("Item", root => root.Sized(40, 40));
        return canvas
            .AddRect("Flyer", 0, 0)
            .With(
                new RewardEffectController
                {
                    star = item,
                    coin = item,
                    goldenTicket = item,
                    fuel = item,
                }
            );
    }

    sealed class Recorder : BaseSliderHandle
    {
        /// <summary>
        /// Starts as NaN, which equals no expected share, so a slider that never calls its handle
        /// fails the test.
        /// </summary>
        public float Last = float.NaN;

        public override void onValueChanged(float normalized) => Last = normalized;
    }

    sealed class TestPanel : BasePanel
    {
        public TestPanel(Node root)
            : base(root) => Panel = root.AddRect("Panel", 300, 200);

        public override string TemplateName() => "Test";

        public override void SetActive() => onVisible();

        public override void SetDeactive() => onInvisible(null);
    }

    sealed class AngleComparer : IEqualityComparer<(int, float)>
    {
        /// <summary>
        /// Compares angles by the shortest way round, so 359.995 and 0 count as equal.
        /// </summary>
        public bool Equals((int, float) a, (int, float) b) =>
            a.Item1 == b.Item1 && MathF.Abs(Maths.DeltaAngle(a.Item2, b.Item2)) < 0.01f;

        /// <summary>
        /// Leaves the angle out, because two values that count as equal must have the same hash
        /// code and their angles may differ slightly.
        /// </summary>
        public int GetHashCode((int, float) value) => value.Item1;
    }
}
