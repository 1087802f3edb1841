/*
 * Plays the tug-of-war minigame through a test driver and checks its clock, rope, gauge and final
 * result. Started enters the scene, taps a start button and hands the driver over once the match
 * runs. From there the tests steer by tapping, by writing the gauge's slider or by moving the rope
 * node, and read the outcome from the scene's singletons. The rope's Z settles the match: low
 * values win for the player, high ones lose.
 */
using Quillmoor.Game.Minigames.TugOfWar;

namespace Quillmoor.Tests;

public class TugOfWarTests
{
    static G8_GameManager Manager => G8_GameManager.Ins!;
    static G8_MatchManager Rope => G8_MatchManager.Ins!;
    static G8_InputController Gauge => G8_InputController.Ins!;

    /// <summary>
    /// The decision falls a second after the label alone would suggest: a clock that starts at
    /// 00:30 is decided about 31 s after the start, one at 01:00 about 61 s.
    /// </summary>
    [Theory]
    [InlineData("Start", "00:30", 31)]
    [InlineData("Booster", "01:00", 61)]
    public void Without_a_tap_the_enemy_takes_one_step_and_wins_on_time(string start, string first, float seconds)
    {
        using var game = Started(button: start);
        var startedAt = game.Seconds;
        Assert.Equal(first, Manager.timerTxt.Value);

        // The booster's clock needs some 50 s to fall from 01:00 to 00:10, hence the limit of 60.
        game.RunUntil(() => Manager.timerTxt.Color == new Color(1, 0, 0), 60);
        Assert.Equal("00:10", Manager.timerTxt.Value);
        game.RunUntil(() => Manager.IsDecided);

        Assert.Equal((true, 18.75f, "00:00"), (Manager.isLose, Rope.Z, Manager.timerTxt.Value));
        Assert.Equal(seconds, game.Seconds - startedAt, 0.2f);
    }

    [Fact]
    public void A_booster_whose_ad_fails_starts_nothing()
    {
        using var game = Driver.Into(Minigame.KeoCo, ads: AdOutcome.FailsToShow);
        game.Tap("Booster");
        game.Play(4);
        // The open play screen shows that the scene is still waiting there, so the unset flag does
        // not come from having left it.
        Assert.Equal((false, true), (Manager.isStartGame, game.IsOpen(UIID.UICGamePlay)));
    }

    [Theory]
    [InlineData(1, 3, 6)]
    [InlineData(3, 3, 3)]
    [InlineData(4, 4, 1)]
    public void A_team_that_gives_up_is_dragged_over_and_the_rest_drop_with_the_rope(
        int level,
        int fallers,
        int dangling
    )
    {
        using var game = Started(level);
        // The loop steps no frames itself and relies on TapAt to move the gauge. Once the band is
        // reached the tapping stops for good, which is how the team gives up.
        while (!Gauge.InSafeZone)
            game.TapAt(Hand.Rest);
        var pull = Rope.pulledDistance;

        game.RunUntil(() => Manager.IsDecided);

        Assert.Equal((true, fallers), (Manager.isLose, Rope.MyTeamFall));
        // The first faller costs nothing and each later one a tenth of the pull measured before
        // the falls: three fallers leave 0.8 of it, four leave 0.7.
        Assert.Equal(pull * (1 - 0.1f * (fallers - 1)), Rope.pulledDistance, 0.001f);
        Assert.Equal(Rope.isPulledTmp / 2, Rope.isPulledDistance);
        var copies = World.FindAll<G8_CharacterFall>();
        Assert.Equal(dangling, copies.Count);

        game.RunUntil(() => game.IsOpen(UIID.UICFail), 5.4f);
        Assert.All(copies, copy => Assert.True(copy.Member.isDie));
        Assert.All(Manager.listHuggy, monster => Assert.True(monster.isEating));
    }

    /// <summary>
    /// Z 25 lies on the losing side and Z 10 on the winning side, so in each row the second
    /// position would give the opposite result if it still counted.
    /// </summary>
    [Theory]
    [InlineData(25, 10, Outcome.Fail)]
    [InlineData(10, 25, Outcome.Victory)]
    public void The_first_result_stands(float first, float then, Outcome outcome)
    {
        using var game = Started();
        game.Run(2);
        foreach (var z in new[] { first, then })
        {
            Rope.Node.Position = Rope.Node.Position with { Z = z };
            game.Run(0.1f);
        }

        Assert.NotEqual(Manager.isWin, Manager.isLose);
        Assert.Equal(outcome, new Match(game).Play());
        Assert.Equal(outcome == Outcome.Victory ? 2 : 1, DataManager.ins!.GetLevel(Minigame.KeoCo));
    }

    [Fact]
    public void No_cheer_is_seen_once_the_match_is_decided()
    {
        using var game = Started();
        // The condition does the tapping, so a cheer is on screen at the moment the rope is moved
        // to the winning line.
        game.RunUntil(() =>
        {
            game.TapAt(Hand.Rest);
            return Manager.pushTxts.Any(text => text.Active);
        });
        Rope.Node.Position = Rope.Node.Position with { Z = G8_MatchManager.winDistZ };
        game.Run(0.1f);
        // Puts the handle in the middle of the band, so the tap after the decision comes from
        // inside the safe zone.
        Gauge.statusSlider.Value = (Gauge.normalizedTop + Gauge.normalizedBot) / 2;
        game.TapAt(Hand.Rest);

        Assert.True(Manager.isWin);
        // A text may stay active as long as its group is fully transparent.
        Assert.All(Manager.pushTxts, text => Assert.True(!text.Active || text.Group.Alpha == 0, text.Name));
    }

    [Fact]
    public void A_tap_between_the_end_of_a_pull_and_the_end_of_the_enemys_step_does_not_stall_the_rope()
    {
        using var game = Started(level: 2);
        // Stops in the narrow gap the test is about: the player may pull again while the rope
        // cannot yet be pulled the other way. The tap has to land before another frame passes.
        HoldInBand(() => Rope.CanPull);
        Assert.False(Rope.CanBePulled);
        game.TapAt(Hand.Rest);

        var until = game.Seconds + 2;
        HoldInBand(() => game.Seconds > until);

        Assert.True(Rope.Z < 17.5f, $"The rope stands at {Rope.Z}.");

        void HoldInBand(Func<bool> done) =>
            game.RunUntil(() =>
            {
                // Written again at each check, because the handle sinks by itself and would
                // otherwise leave the band.
                Gauge.statusSlider.Value = 55;
                return done();
            });
    }

    [Fact]
    public void The_band_jumps_without_warning_to_a_place_and_height_drawn_for_the_level()
    {
        using var game = Started(level: 6);
        // Untapped, the handle lies still at the bottom within a second, and nothing else on the gauge should stir.
        game.Run(1.2f);
        var gauge = World.Find<GaugeBand>()!.Node;
        for (var move = 0; move < 6; move++)
        {
            var (top, before) = (Gauge.topZone.AnchoredPosition.Y, Look(gauge));
            game.RunUntil(() =>
            {
                // Tested before the comparison, since the picture is allowed to change in the
                // frame where the band moves.
                if (Gauge.topZone.AnchoredPosition.Y != top)
                    return true;
                var now = Look(gauge);
                Assert.True(before == now, string.Join(" | ", now.Split(';').Except(before.Split(';'))));
                return false;
            });
            // Read as the band starts to move, then compared 0.55 s later, by which time it must
            // stand exactly on the drawn values.
            var (drawnTop, drawnBottom) = (Gauge.randTop, Gauge.randBot);
            game.Run(0.55f);

            Assert.Equal((drawnTop, drawnBottom), (Gauge.topZone.AnchoredPosition.Y, Gauge.botZone.AnchoredPosition.Y));
            Assert.InRange(drawnTop - drawnBottom, 170, 240);
        }

        // Turns the gauge into text, one entry for each active node with its screen area, so that
        // a node which moves, resizes, appears or disappears changes the string.
        static string Look(Node gauge) =>
            string.Join(
                ";",
                gauge
                    .SelfAndDescendants()
                    .Where(node => node.ActiveInWorld)
                    .Select(node => $"{node.Name}@{node.Get<UIRect>()?.ScreenArea}")
            );
    }

    [Fact]
    public void The_red_blur_shows_whenever_the_gauge_leaves_the_band_until_the_cut_even_after_a_win()
    {
        using var game = Started();
        game.RunUntil(() =>
        {
            game.TapAt(Hand.Rest);
            return Gauge.InSafeZone;
        });
        Assert.False(Manager.effectRedLightBlur.ActiveInWorld);

        Rope.Node.Position = Rope.Node.Position with { Z = G8_MatchManager.winDistZ };
        // No more taps follow, so the handle drops out of the band by itself after the win; the
        // extra frame gives the blur time to react.
        game.RunUntil(() => !Gauge.InSafeZone);
        game.Frame();
        Assert.True(Manager.isWin);
        Assert.True(Manager.effectRedLightBlur.ActiveInWorld);
        Assert.True(Manager.effectRedLightBlur.Group.Alpha > 0);

        game.RunUntil(() => Manager.isEndGame);
        Assert.False(Manager.effectRedLightBlur.ActiveInWorld);
    }

    [Theory]
    [InlineData(1, 0.75f)]
    [InlineData(6, 0.65f)]
    public void Four_taps_a_second_are_enough_to_follow_the_band(int level, float share)
    {
        using var game = Started(level);
        // At 60 frames a second, 15 frames between taps make four taps a second. Starting lastTap
        // at minus 15 allows a tap on the very first frame.
        const int framesApart = 15;
        var presses = new Queue<(int Frame, bool Held)>();
        var (frame, inBand, lastTap, coming) = (0, 0, -framesApart, 0);
        while (Manager is { IsUnderWay: true, IsDecided: false } && frame < 30 * 60)
        {
            // Aims at the middle of the band as it stands, counting the taps on their way.
            var middle = (Gauge.normalizedTop + Gauge.normalizedBot) / 2;
            var expected =
                Gauge.statusSlider.Value + coming * Gauge.increaseSpeed - Hand.Reaction * Gauge.decreaseSpeed;
            // Taps only if that brings the handle nearer the middle. With a middle of 50 and 10
            // gained per tap, it taps at 44, which gives 54, but not at 46, which would give 56.
            if (frame - lastTap >= framesApart && expected + Gauge.increaseSpeed / 2 < middle)
            {
                (lastTap, coming) = (frame, coming + 1);
                // Press and release are queued one frame apart and taps at least 15, so the queue
                // stays in frame order and looking at its head is enough.
                presses.Enqueue((frame + Hand.QuickestReactionFrames, true));
                presses.Enqueue((frame + Hand.QuickestReactionFrames + 1, false));
            }
            while (presses.TryPeek(out var press) && press.Frame <= frame)
            {
                presses.Dequeue();
                // Only the press takes a tap off the count; the release would otherwise count it
                // twice.
                coming -= press.Held ? 1 : 0;
                Pointer.ReportButton(Hand.Rest, press.Held);
            }
            game.Frame();
            frame++;
            inBand += Gauge.InSafeZone ? 1 : 0;
        }

        Assert.True(inBand >= share * frame, $"In the band for {inBand} frames of {frame}.");
        Assert.False(Manager.isLose);
    }

    [Fact]
    public void A_skin_chosen_in_the_shop_is_worn_on_the_rope()
    {
        // The record marks skin 2 in advance, so its card can be picked in the shop.
        using var game = Driver.Arrive(
            new Setup { Minigame = Minigame.KeoCo, Record = record => record.skinStatus[2] = true }
        );
        game.Tap("Shop");
        game.Play(1);
        game.TapAt(World.FindAll<CardSkin>().Single(card => card.id == 2).Rect.ScreenArea.Centre);
        game.Tap("Close");
        game.Tap("Start");
        game.Run(0.5f);

        var player = G8_PlayerController.ins!;
        Assert.Equal((2, true, "Step"), (player.currentSkin, player._charSkin._outline.Enabled, player.anim.State));
    }

    /// <summary>
    /// The caller owns the returned driver and must dispose of it.
    /// </summary>
    static Driver Started(int level = 1, string button = "Start")
    {
        var game = Driver.Into(Minigame.KeoCo, level);
        game.Tap(button);
        game.PlayUntil(() => Manager.isStartGame);
        return game;
    }
}
