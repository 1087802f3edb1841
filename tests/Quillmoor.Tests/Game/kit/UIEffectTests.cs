/*
 * Checks the small screen effects: the start hint, notes, badges, the clock's flight and reward
 * icons. Each test adds its effect to a canvas shared through a field, moves the stage on by
 * frames or seconds, and then reads sizes, angles, positions or the active state. The stage has to
 * exist before the canvas, and both are made anew for each test.
 */
namespace Quillmoor.Tests;

public sealed class UIEffectTests : IDisposable
{
    readonly Stage stage = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the stage above is already made when the
    /// current scene is asked for. Swapping the two fields would break that.
    /// </summary>
    readonly Node canvas = Scene.Current.AddCanvas("Canvas");

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_tutorial_comes_back_twice_and_goes_at_the_third_press()
    {
        var root = canvas.AddRect("Tutorial");
        var hint = root.With(new Tutorial { obj_All = root.AddStartHint("Tap", Gesture.Tap) }).obj_All;

        for (var press = 1; press <= 3; press++)
        {
            stage.Press(Screen.Centre);
            Assert.False(hint.ActiveInWorld);
            stage.Release();
            // Releases one and two bring the hint back, and after the third it stays away.
            Assert.Equal(press < 3, hint.ActiveInWorld);
        }
    }

    [Theory]
    [InlineData("Go!", 1)]
    [InlineData("Snowballs punch holes in the ice. Stay on the floe until the clock runs out!", 3)]
    public void A_note_wraps_within_its_width_and_its_plate_fits_round_the_lines(string text, int lines)
    {
        var note = canvas.AddNote(text, 900, size: 50);
        stage.Run(0.1f);
        var (plate, words) = (note.Rect.Size, note.Text.MeasuredSize);

        // The bounds allow a line height of 1.2 to 1.3 times the text size: up to 52 for one line,
        // 120 to 182 for three. The ranges don't meet, so a wrong number of lines fails.
        Assert.InRange(words.Y, (lines - 1) * 1.2f * 50, (lines - 0.2f) * 1.3f * 50);
        Assert.InRange(plate.X - words.X, 60, 120);
        Assert.InRange(plate.Y - words.Y, 50, 80);
        Assert.True(plate.X <= 900);
    }

    [Fact]
    public void A_badge_wiggles_both_ways_and_comes_to_rest()
    {
        var badge = canvas.AddBadge().Node.With(new Noti()).Node;
        List<float> angles = [];
        // Angles are taken as signed differences from zero, so a swing to the other side counts as
        // negative instead of as nearly 360, and the smallest and largest show both directions.
        stage.FrameDone += () => angles.Add(Maths.DeltaAngle(0, badge.LocalAngles.Z));

        stage.Run(1.5f);

        Assert.InRange(angles.Min(), -15.1f, -14);
        Assert.InRange(angles.Max(), 14, 15.1f);
        Assert.Equal(0, angles[^1], 0.01f);
    }

    [Fact]
    public void The_clock_lands_on_its_target_and_is_put_away_ready_to_fly_again()
    {
        var target = canvas.AddMinigameInfo().AddClock();
        var clock = canvas.AddClockFlyIn(target);
        Vector3? landedAt = null;

        // The position is caught inside the callback, because the clock is back at local zero by
        // the time the run is over.
        clock.Fly(delay: 0.6f, landed: () => landedAt = clock.Node.Position);
        stage.Run(1.5f);
        Assert.Null(landedAt);
        stage.Run(1.1f);

        Near.Equal(target.Node.Position, landedAt!.Value);
        Assert.Equal((false, 1, Vector3.Zero), (clock.Node.Active, clock.Node.Group.Alpha, clock.Node.LocalPosition));
    }

    [Fact]
    public void Reward_icons_fly_only_when_their_routine_is_run_and_are_used_again()
    {
        var target = new Vector3(900, 1800, 0);
        var flight = canvas
            .AddRect("Gems")
            .With(new EffectGem { gemBase = new("Gem", gem => gem.AddIcon(Icons.Gem)), targetPos = target });
        var closed = 0;

        flight.ShowEffect(3, Vector3.Zero, target, () => closed++);
        // ShowEffect alone reports closed at once and makes no icons.
        Assert.Equal((1, 0), (closed, flight.Node.Children.Count));

        for (var round = 0; round < 2; round++)
        {
            flight.Run(flight.CreaterGem(3, Vector3.Zero, target, () => closed++));
            stage.Run(2);
        }
        // One call from ShowEffect and one from each of the two rounds. Three children after two
        // rounds of three icons show that the second round used the first one's again.
        Assert.Equal(3, closed);
        Assert.Equal([false, false, false], flight.Node.Children.Select(gem => gem.Active));
    }
}
