/*
 * Checks interface animations frame by frame on a bare stage: timing, delay, loops, stopping,
 * ownership, and the values each kind writes to its target. Every test has its own stage and
 * canvas, while the running animations share the update event of AnimationUIManager. Where a test
 * expects that event to be null, it shows that the finished or stopped animation has unsubscribed.
 */
using Quillmoor.Game.UIHelper.UI.Animation;

namespace Quillmoor.Tests;

public sealed class AnimationTests : IDisposable
{
    readonly Stage stage = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay below the stage, whose creation
    /// comes before anything is added to the current scene.
    /// </summary>
    readonly Node canvas = Scene.Current.AddCanvas("Canvas");

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_zero_duration_jumps_to_the_end_and_completes_on_the_next_step()
    {
        List<float> values = [];
        var completed = 0;
        var animation = new AnimationUIUpdate(0, 0, PresetCurves.Linear, values.Add)
            .onComplete(() => completed++)
            .Play();

        // The first frame delivers the end value and the second completes. Code that waits for
        // completion thus runs one frame after the last value.
        stage.Frame();
        Assert.Equal([1f], values);
        Assert.Equal(0, completed);
        stage.Frame();
        Assert.Equal((1, true, false), (completed, animation.isCompleted, animation.IsPlaying));
    }

    /// <summary>
    /// The first argument is the delay, measured in durations, and the second the duration in
    /// seconds. A delay of 1 with a duration of 2 starts at 2 seconds and ends at 4.
    /// </summary>
    [Fact]
    public void A_delay_counts_in_durations_and_the_end_value_comes_at_its_time()
    {
        List<(float Seconds, float Value)> shown = [];
        new AnimationUIUpdate(1, 2, PresetCurves.Linear, value => shown.Add((stage.Seconds, value))).Play();

        stage.Run(5);

        Assert.Equal(2, shown[0].Seconds, 0.02f);
        Assert.Equal(4, shown[^1].Seconds, 0.02f);
        Assert.Equal(1, shown[^1].Value);
    }

    [Fact]
    public void With_game_time_held_running_animations_hold_still()
    {
        var star = canvas.AddRect("Star", 10, 10);
        var grow = star.Rect.DOScale(PresetCurves.Linear, 2, Vector3.Zero, Vector3.One);
        stage.Run(0.5f);
        var before = star.LocalScale;

        Clock.Scale = 0;
        stage.Run(1);
        Assert.Equal(before, star.LocalScale);
        Clock.Scale = 1;
        // Half a second had run before the hold, so 1.6 more pass the two-second end; the held
        // second does not count.
        stage.Run(1.6f);
        Assert.Equal(Vector3.One, star.LocalScale);
        Assert.True(grow.isCompleted);
    }

    /// <summary>
    /// The loop count is the number of repeats after the first run: 2 gives three runs, 0 gives
    /// one, and -1 goes on without completing.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(-1, 5, 0)]
    public void Loops_run_their_repeats_and_then_complete_once(int loop, int runs, int completions)
    {
        var (ends, completed) = (0, 0);
        new AnimationUIUpdate(0, 1, PresetCurves.Linear, value => ends += value >= 1 ? 1 : 0)
            .SetLoop(loop)
            .onComplete(() => completed++)
            .Play();

        // The slack covers the extra frames between runs but is too short for another run: five
        // runs are given 5.75 seconds, and a sixth could not end before 6.
        stage.Run(runs * 1.05f + 0.5f);

        Assert.Equal(runs, ends);
        Assert.Equal(completions, completed);
    }

    [Fact]
    public void A_stop_before_the_end_never_completes_and_a_second_stop_changes_nothing()
    {
        var completed = 0;
        var animation = new AnimationUIUpdate(0, 1, PresetCurves.Linear, _ => { }).onComplete(() => completed++).Play();
        stage.Run(0.5f);

        animation.Stop();
        animation.Stop();
        stage.Run(2);

        Assert.Equal(0, completed);
        Assert.Null(AnimationUIManager.Instance.updateEvent);
    }

    [Fact]
    public void Playing_a_running_animation_starts_it_over_at_its_own_speed()
    {
        var completedAt = -1f;
        var animation = new AnimationUIUpdate(0, 1, PresetCurves.Linear, _ => { }).onComplete(() =>
            completedAt = stage.Seconds
        );
        animation.Play();
        stage.Run(0.5f);

        animation.Play();
        stage.Run(3);

        // The restart at 0.5 seconds leads to the end at 1.5, and completion follows a frame
        // later. If the second call subscribed the animation twice, it would advance twice a frame
        // and finish early.
        Assert.Equal(1.5f + Clock.FrameLength, completedAt, 0.02f);
        Assert.Null(AnimationUIManager.Instance.updateEvent);
    }

    [Fact]
    public void An_animation_without_a_target_ends_with_the_scene_it_was_played_in()
    {
        var fired = 0;
        // Completion adds 1000, so it cannot hide within the single late step that is allowed
        // after the scene changes.
        new AnimationUIUpdate(0, 2, PresetCurves.Linear, _ => fired++).onComplete(() => fired += 1000).Play();
        stage.Run(0.5f);
        var before = fired;

        Scene.Load("Empty stage");
        stage.Run(3);

        Assert.InRange(fired - before, 0, 1);
        Assert.Null(AnimationUIManager.Instance.updateEvent);
    }

    [Fact]
    public void An_animation_ends_silently_with_its_owner()
    {
        var owner = canvas.AddRect("Owner", 10, 10);
        var (steps, completed) = (0, 0);
        owner.Rect.DOAnimation(PresetCurves.Linear, 2).onUpdate(_ => steps++).onComplete(() => completed++);
        stage.Run(0.5f);

        owner.Remove();
        stage.Run(3);

        // Half a second is about thirty frames; more steps would mean that the animation outlived
        // its removed owner.
        Assert.InRange(steps, 29, 31);
        Assert.Equal(0, completed);
    }

    /// <summary>
    /// One animation has no update action and the other fades a node that was given no group; both
    /// must reach their end without a fault being recorded.
    /// </summary>
    [Fact]
    public void Builders_without_an_action_or_a_group_run_quietly_to_their_end()
    {
        var bare = canvas.AddRect("Bare", 10, 10);
        var completed = 0;
        bare.Rect.DOAnimation(PresetCurves.Linear, 0.5f).onComplete(() => completed++);
        bare.Rect.DOCrossAlpha(PresetCurves.Linear, 0.5f, 1, 0);

        stage.Run(1);

        Assert.Equal(1, completed);
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_rotation_turns_the_long_way_round_and_rests_where_it_was_sent()
    {
        var wheel = canvas.AddRect("Wheel", 10, 10);
        wheel.Angles = new(0, 0, 10);
        var turn = wheel.Rect.DORotate(PresetCurves.Linear, 2, new(0, 0, -2110));
        stage.Run(1);
        // Halfway through 2,120 degrees backwards.
        Assert.Equal(Maths.Repeat(10 - 1060, 360), Maths.Repeat(wheel.Angles.Z, 360), 0.5f);

        stage.Run(1.2f);

        // The end angle is taken as given, not shortened to the nearest turn: -2110 is six whole
        // turns below 50. The start angle must still read 10 after the run.
        Assert.Equal(10, turn.startAngle.Z, 0.01f);
        Assert.Equal(50, Maths.Repeat(wheel.Angles.Z, 360), 0.05f);
        Assert.True(turn.isCompleted);
    }

    [Fact]
    public void Each_kind_puts_its_target_at_the_start_and_brings_it_to_the_end()
    {
        var node = canvas.AddRect("Thing", 100, 100);
        var scale = node.Rect.DOScale(PresetCurves.Linear, 1, new(0.5f), new(2));
        // Each start value is checked before any frame has run, because the builder itself must
        // place the target; otherwise the old pose would be visible for a frame.
        Assert.Equal(new Vector3(0.5f), node.LocalScale);
        stage.Run(1.1f);
        Assert.Equal(new Vector3(2), node.LocalScale);

        var move = node.Rect.DOMove(PresetCurves.InOutEase, 1, new(10, 20), new(-30, 40));
        Assert.Equal(new Vector2(10, 20), node.Rect.AnchoredPosition);
        stage.Run(1.1f);
        Assert.Equal(new Vector2(-30, 40), node.Rect.AnchoredPosition);

        node.Group.DOCrossAlpha(PresetCurves.Linear, 1, 0.2f, 0.8f);
        Assert.Equal(0.2f, node.Group.Alpha);
        stage.Run(1.1f);
        Assert.Equal(0.8f, node.Group.Alpha, 0.001f);

        node.Rect.DOMovePath(PresetCurves.Linear, 1, 0, new(100, 100), new(300, 100), new(300, 300));
        Assert.Equal(new Vector3(100, 100, 0), node.Position);
        stage.Run(1.1f);
        Near.Equal(new Vector3(300, 300, 0), node.Position);

        node.LocalScale = new(1, 1, 3);
        var squash = node.Rect.DOScaleXY(PresetCurves.Linear, 1);
        // Sets the progress directly, without a frame. At 0.5 X is 0.5 and Y is 1.5, so one
        // shrinks as the other stretches, while Z keeps its 3.
        squash.UpdateManual(0.5f);
        Assert.Equal(new Vector3(0.5f, 1.5f, 3), node.LocalScale);

        // This kind is created idle and runs only once Restart gives it a start, an end and a
        // duration. Halfway from 10 to 20 is 15, give or take a frame.
        var counter = node.Rect.DOFloatOnCreate(PresetCurves.Linear, 0);
        Assert.False(counter.IsPlaying);
        var seen = 0f;
        counter.onUpdate(value => seen = value).Restart(10, 20, 1);
        stage.Run(0.5f);
        Assert.InRange(seen, 14.5f, 15.5f);
        Assert.False(scale.IsPlaying || move.IsPlaying);
    }

    [Fact]
    public void Curves_and_bezier_points_give_their_worked_values()
    {
        // Not every curve runs from 0 to 1: the elastic one is back at 0 at its end with its 1 in
        // the middle, and Bobble has 1 at both ends. Linear holds 1 for times past the end.
        Assert.Equal((0f, 0f), (PresetCurves.InOutElastic.At(0), PresetCurves.InOutElastic.At(1)));
        Assert.Equal(1, PresetCurves.InOutElastic.At(0.5f));
        Assert.Equal((1f, 1f), (PresetCurves.Bobble.At(0), PresetCurves.Bobble.At(1)));
        Assert.Equal(0.5f, PresetCurves.Linear.At(0.5f), 0.0001f);
        Assert.Equal(1, PresetCurves.Linear.At(7));

        Vector2 a = new(0, 0),
            b = new(10, 0),
            c = new(10, 10);
        // A single point is its own result, and progress is held within 0 and 1, so 1.7 gives the
        // last point and -2 the first. For three points at 0.5, the midpoints (5, 0) and (10, 5)
        // are halved again to (7.5, 2.5).
        Assert.Equal(b, PresetCurves.GetBrizerRecusive(0.3f, [b]));
        Assert.Equal(new Vector2(3, 0), PresetCurves.GetBrizerRecusive(0.3f, [a, b]));
        Assert.Equal(b, PresetCurves.GetBrizerRecusive(1.7f, [a, b]));
        Assert.Equal(a, PresetCurves.GetBrizerRecusive(-2, [a, b, c]));
        Assert.Equal(new Vector2(7.5f, 2.5f), PresetCurves.GetBrizerRecusive(0.5f, [a, b, c]));
    }
}
