/*
 * Checks timers, input, tweens and steering on a Stage, which runs frames on demand instead of
 * waiting for real time. One second is 60 frames but 50 steps, so one frame in six has no step,
 * and several expected numbers follow from that. Tests queue input or start tweens first, then
 * call Run or Frame, and only then read the result.
 */
namespace Quillmoor.Tests;

public class TimingTests
{
    [Fact]
    public void A_pause_stops_game_time_and_a_hold_stops_real_time_too()
    {
        using var stage = new Stage();
        var owner = Scene.Current.Add("A").With(new Counter());
        var (game, real, held) = (0, 0, 0);
        Timer.Schedule(owner, 1, () => game = stage.Frames);
        Timer.ScheduleRealtime(owner, 1, () => real = stage.Frames);

        using (App.Hold(() => held++))
            stage.Run(1);
        Clock.Scale = 0;
        stage.Run(2);
        Clock.Scale = 1;
        stage.Run(6);

        // The held second is frames 1 to 60 and counts for neither timer. The realtime timer fires
        // a second later, at 120, although the scale is 0. Game time starts only after frame 180,
        // so its timer fires at 240, and its six seconds make 300 steps.
        Assert.Equal((60, 120, 240, 300), (held, real, game, owner.Steps));
    }

    [Fact]
    public void Instant_clicks_each_reach_both_frames_and_steps()
    {
        using var stage = new Stage();
        var counter = Scene.Current.Add("A").With(new Counter());
        // Twenty presses and twenty releases arrive before a single frame has run. They must be
        // handed out one after another, or they would merge into one press or none.
        for (var i = 0; i < 40; i++)
            Pointer.ReportButton(new Vector2(i), held: i % 2 == 0);

        stage.Run(2);

        Assert.Equal((20, 20), (counter.FramePresses, counter.StepPresses));
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_each_from_where_the_last_left_off()
    {
        using var stage = new Stage();
        var node = Scene.Current.Add("A");
        var calls = 0;
        var sequence = new Sequence(Scene.Current.Add("Owner"))
            .Add(node.MoveTo(Axis.X, 4, 1))
            .Join(node.MoveTo(Axis.Y, 2, 0.5f))
            .Call(() => calls++)
            .Add(node.MoveBy(Vector3.Right, 0.5f).Linear().BackAndForth(2))
            .Repeat(3);

        stage.Run(0.5f);
        // Halfway through its second, x has done three quarters of the way to 4 by the default
        // easing, while the joined half-second move of y is complete.
        Near.Equal(new Vector3(3, 2, 0), node.Position);
        stage.Run(0.75f);
        // A quarter second into the second part: it starts from the 4 that the first part reached,
        // and half of its linear step of 1 is done.
        Near.Equal(new Vector3(4.5f, 2, 0), node.Position);
        stage.Run(2.5f);
        // Stopping the node's tweens ends the sequence that drives them, though another node owns
        // it. That is at 3.75 seconds, after two calls, so the third round never makes its own.
        node.StopTweens();
        stage.Run(5);

        Assert.Equal((2, false), (calls, sequence.IsActive));
    }

    [Fact]
    public void Jumps_paths_and_shakes_end_where_they_should()
    {
        using var stage = new Stage();
        var (jumper, walker, shaker) = (Scene.Current.Add("A"), Scene.Current.Add("B"), Scene.Current.Add("C"));
        jumper.JumpTo(new Vector3(4, 0, 0), height: 2, seconds: 1);
        walker.MoveAlong([new(0, 0, 1), new(0, 0, 10)], 1).Linear();
        shaker.Shake(1, 1);

        stage.Run(0.5f);
        Near.Equal(new Vector3(2, 2, 0), jumper.Position);
        // The path is 1 and then 9 units long. Half the time gives half the length, 5, not the
        // first point, so speed is even over the whole path.
        Near.Equal(new Vector3(0, 0, 5), walker.Position, 0.1f);
        stage.Run(0.5f);

        // The sum checks three ends at once: the jumper adds x, the walker z, and the shaker must
        // be back at zero.
        Near.Equal(new Vector3(4, 0, 10), jumper.Position + walker.Position + shaker.Position);
    }

    [Fact]
    public void A_tween_starts_from_where_its_delay_left_the_node_and_costs_only_itself()
    {
        using var stage = new Stage();
        var node = Scene.Current.Add("A");
        // Moves nothing, but runs the tween code once, so that first-use allocations stay out of
        // the measurements below.
        node.MoveTo(Axis.X, 0, 0.1f);
        stage.Run(0.2f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        node.MoveTo(Axis.X, 4, 1).Linear().Delayed(0.5f);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        node.Position = new Vector3(2, 0, 0);
        stage.Run(1);
        // The start is read when the delay ends: half a second of a linear second takes x from 2,
        // not 0, halfway to 4.
        Near.Equal(new Vector3(3, 0, 0), node.Position);

        before = GC.GetAllocatedBytesForCurrentThread();
        stage.Run(0.25f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The tween itself, with neither closures nor a wait of its own.
        Assert.InRange(made, 1, 200);
    }

    /// <summary>
    /// OutBack passes 1 before it settles, and the OutBounce case sits at the lowest point after
    /// the first landing.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutBack, 0.6f, 1.0994f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    public void Easings_have_their_usual_shapes(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.At(t), 0.001f);

    [Fact]
    public void Steering_keeps_the_last_drag_until_the_next_press()
    {
        using var stage = new Stage();
        Scene.Current.Add("Steering").With(new TouchRotateSingle());
        stage.Press(new Vector2(100, 200));
        stage.DragTo(new Vector2(160, 120));
        stage.Run(0.1f);
        stage.Release();
        stage.Run(0.1f);
        // The drag of 60 across and 80 down lands in x and z, and letting go does not clear it.
        Assert.Equal(new Vector3(60, 0, -80), TouchRotateSingle.eulerRotation);

        stage.Press(new Vector2(500, 500));
        stage.Run(0.1f);
        Assert.Equal(Vector3.Zero, TouchRotateSingle.eulerRotation);
    }

    [Fact]
    public void A_flick_is_measured_from_its_press_even_in_a_frame_without_a_step()
    {
        using var stage = new Stage();
        Scene.Current.Add("Steering").With(new TouchRotateSingle());
        // Seven frames a flick, so that the presses fall on each of the six frames that share five steps.
        for (var flick = 1; flick <= 6; flick++)
        {
            Pointer.ReportButton(new Vector2(100, 200), held: true);
            stage.Frame();
            // The move comes one frame after the press. If the start were only noted at a later
            // step, it would be taken here and the drag would read 0.
            Pointer.ReportMove(new Vector2(100 + 10 * flick, 200));
            for (var frame = 1; frame < 7; frame++)
            {
                if (frame == 4)
                    Pointer.ReportButton(Pointer.Position, held: false);
                stage.Frame();
            }
            Assert.Equal(new Vector3(10 * flick, 0, 0), TouchRotateSingle.eulerRotation);
        }
    }

    sealed class Counter : Component
    {
        public int Steps;
        public int StepPresses;
        public int FramePresses;

        protected override void OnStep()
        {
            Steps++;
            StepPresses += Pointer.Pressed ? 1 : 0;
        }

        protected override void OnFrame() => FramePresses += Pointer.Pressed ? 1 : 0;
    }
}
