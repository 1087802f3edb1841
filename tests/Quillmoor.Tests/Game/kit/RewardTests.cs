/*
 * Tests things that run on frame time: a prize flying along a curve, a lobbed ball, a countdown
 * and the coins of a piggy bank. Each test builds its nodes on a new Stage and moves time on with
 * Run, so the results depend on the stage's frames and not on the clock. The bank test also needs
 * stored preferences and typed keys.
 */
namespace Quillmoor.Tests;

public sealed class RewardTests
{
    [Fact]
    public void A_curved_flight_lands_on_its_moving_target_after_51_frames()
    {
        using var stage = new Stage();
        var (node, target) = (Scene.Current.Add("Prize"), Scene.Current.Add("Target", at: new(4, 0, 0)));
        var unit = node.With(new Curved { model = node.Add("Model"), curve = Curve.Linear((0, 1), (1, 0.5f)) });
        var (start, doneAt) = (stage.Frames, 0);

        // The callback comes during a frame, and the 1 added counts that frame too.
        unit.SetTarget(Vector3.Zero, target, () => doneAt = stage.Frames + 1);
        // The target moves after the flight has been set, so the prize must end at (6, 1, 0) and
        // not at (4, 0, 0).
        target.Position = new(6, 1, 0);
        stage.Run(1);

        Assert.Equal(51, doneAt - start);
        Near.Equal(target.Position, node.Position);
    }

    [Fact]
    public void A_lob_of_ten_units_peaks_half_way_and_starts_over_after_a_second()
    {
        using var stage = new Stage();
        var ball = Scene.Current.Add("Ball");
        ball.With(
            new Parabol
            {
                Tf = ball,
                Begin = Scene.Current.Add("Begin"),
                End = Scene.Current.Add("End", at: new(10, 0, 0)),
            }
        );

        // At 0.75 seconds the ball is about half way along the 10 units, at a height of 2.5.
        stage.Run(0.75f);
        Near.Equal(new(5, 2.5f, 0), ball.Position, within: 0.25f);
        // At 1.35 seconds in all the ball is back at Begin, which stands at the origin.
        stage.Run(0.6f);
        Near.Equal(Vector3.Zero, ball.Position);
    }

    [Fact]
    public void A_countdown_ends_once()
    {
        using var stage = new Stage();
        var (counter, ends) = (new CounterTime(), 0);
        counter.CounterStart(null, () => ends++, 0.5f);
        // The counter has no node of its own to update it; it advances only because it is called
        // after each frame.
        stage.FrameDone += counter.CounterExecute;

        // Runs for twice the countdown, so an end that fired again in later frames would be
        // counted.
        stage.Run(1);

        Assert.Equal((1, 0.5f), (ends, counter.m_Time));
    }

    [Fact]
    public void The_coin_pile_is_stored_as_it_lies_and_is_empty_after_a_delete()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The preferences are kept in a temporary folder, and both usings close before that folder
        // is deleted.
        using (var stage = new Stage())
        using (Prefs.Open(Path.Combine(folder.FullName, "prefs.json")))
        {
            var node = Scene.Current.Add("Bank", at: new(0, 5, 0));
            var bank = node.With(new PiggyBankControl { pos_init = node, Money_Model = new("Coin", _ => { }) });
            Prefs.SetString("Money", """{"moneys":[{"pos":{"x":1.5,"y":2,"z":3},"euler":{"x":10,"y":20,"z":30}}]}""");

            // L brings in the one stored coin. Spawning for 1 second at intervals of 0.5 adds two
            // more, which makes the count 3, with the loaded coin still first.
            stage.Type(Key.L);
            bank.SpawnMoney(timeSpawn: 1, interval: 0.5f);
            stage.Run(1.5f);
            Assert.Equal(3, bank.Money_Count());
            Near.Equal(new(1.5f, 2, 3), bank.mipbs!.moneys[0].pos);
            Near.Equal(new(10, 20, 30), bank.mipbs.moneys[0].euler);

            // D empties the pile and S stores it, so the order matters: the stored text must show
            // no coins.
            stage.Type(Key.D);
            stage.Type(Key.S);
            Assert.Empty(node.Children);
            Assert.Equal("""{"moneys":[]}""", Prefs.GetString("Money"));

            // A position that is text and not an object cannot be read; it must count as no coins
            // and must not throw.
            Prefs.SetString("Money", """{"moneys":[{"pos":"there"}]}""");
            Assert.Equal(0, bank.Money_Count());
        }
        folder.Delete(recursive: true);
    }
}
