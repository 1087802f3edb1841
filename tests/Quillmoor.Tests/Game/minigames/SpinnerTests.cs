/*
 * Plays rounds of the spinning saws in a simulated session and reads the round, the cat, the bots
 * and the saws. Begun brings a round to the point where play has started, with the pointer held
 * down, since letting go makes the cat jump. Steer moves the stick, Kill brings on a death without
 * a saw, and TakeRevive accepts the offer and waits until play resumes. Many tests switch the
 * saws' colliders off, so that nothing but the event under test can end the round.
 */
using Quillmoor.Game.Minigames.Spinner;

namespace Quillmoor.Tests;

public class SpinnerTests
{
    const Minigame Spinner = Minigame.Scene_burnstile;

    static BurnStile_GameManager Round => BurnStile_GameManager.ins!;
    static BurnStile_Player Cat => BurnStile_Player.ins!;
    static string ClockText => Round.countdownRunGameText.Value;

    /// <summary>A round just started, with the pointer still down and the stick back in its middle.</summary>
    static Driver Begun(int level = 1, AdOutcome ads = AdOutcome.Shows, bool saws = true, string button = "Start")
    {
        var game = Driver.Into(Spinner, level, ads: ads);
        game.Tap(button);
        game.PlayUntil(() => Round.isStartFromUI && !App.IsHeld);
        game.Play(3);
        // The pointer goes down before the start and stays down. Tests jump by releasing it.
        game.Press(Hand.Rest);
        Steer(game, 0, -1);
        game.RunUntil(() => Round.isStartGame);
        Steer(game, 0, 0);
        // Turns off the colliders alone; the saws keep moving and can still be timed.
        foreach (var saw in Round.map2.colliderItem)
            saw.Get<Collider>()!.Enabled = saws;
        return game;
    }

    /// <summary>
    /// Takes a stick direction, with 1 meaning 100 pixels from the resting point. The target is
    /// absolute, so (0, 0) centres the stick whatever came before.
    /// </summary>
    static void Steer(Driver game, float x, float y) => game.DragTo(Hand.Rest + new Vector2(x, y) * 100, 0.02f);

    static void TakeRevive(Driver game)
    {
        game.RunUntil(() => game.IsOpen(UIID.UICRevive));
        game.Tap("Revive");
        // Waits for the pause to lift as well, so that time run afterwards is time in play.
        game.PlayUntil(() => Round.playerAlive && !GameManager.ins!.isPause);
    }

    static void Kill()
    {
        Round.playerAlive = false;
        Cat.Run(Cat.PlayerDie(Vector3.Left));
    }

    [Theory]
    [InlineData(1, 1, "B", false, 5.1f)]
    [InlineData(2, 2, "R", false, 5.1f)]
    [InlineData(3, 3, "B", true, 5.1f)]
    [InlineData(4, 4, "BH", false, 5.1f)]
    [InlineData(5, 5, "BB", true, 5.1f)]
    [InlineData(6, 6, "RR", false, 5.1f)]
    [InlineData(7, 7, "BH", false, 5.1f)]
    [InlineData(9, 1, "B", false, 3.1f)]
    [InlineData(16, 8, "BBHH", false, 2.6f)]
    public void The_level_picks_the_layout(int level, int layout, string saws, bool drops, float warning)
    {
        using var game = Driver.Into(Spinner, level);
        // The position in the list picks the letter and a hidden saw adds nothing: with just the
        // third and fifth shown the result is "BH".
        var shown = Round.map2.colliderItem.Select((saw, i) => saw.ActiveInWorld ? "RRBBHH"[i..(i + 1)] : "");
        Assert.Equal(
            (layout, saws, drops, warning),
            (Round.intRealLv, string.Concat(shown), !Round.noDropMap, Round.timeXut)
        );
        // Layouts count from 1 and the array from 0.
        Assert.Equal(BurnStile_speedSetup.ins!.levelSpeeds[layout - 1].speedOfBottomSaw, Round.map2.spinner.endSpeed);
    }

    // A stored level is repaired as it loads, so this asks the round directly.
    [Fact]
    public void A_level_below_one_plays_the_first_layout()
    {
        using var game = Driver.Into(Spinner, level: 4);
        Round.setUpLv(0);
        // Level 0 has to replace the fourth layout loaded above with the first.
        Assert.Equal((1, 1), (Round.intRealLv, Round.map2.numOfCua));
    }

    [Theory]
    [InlineData(1, 0.2f, false)]
    [InlineData(1, 0.36f, true)]
    [InlineData(1, 0.72f, true)]
    [InlineData(1, 0.9f, false)]
    [InlineData(2, 0.36f, true)]
    [InlineData(2, 0.72f, true)]
    public void A_jump_clears_the_saw_within_a_window_that_a_person_can_hit(int level, float lead, bool clears)
    {
        using var game = Begun(level);
        var saw = World.Find<Saw>()!;
        // The lead is the time until the saw arrives. At level 1 a jump 0.2 seconds ahead is too
        // late and one 0.9 seconds ahead too early, while 0.36 and 0.72 both clear it.
        game.RunUntil(() => saw.SecondsTo(Cat.Node.Position) <= lead);
        game.Release();
        game.Run(1.5f);
        Assert.Equal(clears, Round.playerAlive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_high_blade_catches_only_a_cat_in_the_air(bool jumps)
    {
        using var game = Begun(level: 4, saws: false);
        // The one collider switched back on belongs to this blade, so a death can be put down to
        // it.
        var blade = Round.map2.luoiCua[2];
        blade.Get<Collider>()!.Enabled = true;
        game.RunUntil(() => blade.Get<Saw>()!.SecondsTo(Cat.Node.Position) <= 0.53f);
        if (jumps)
            game.Release();
        game.Run(1);
        Assert.Equal(jumps, !Round.playerAlive);
    }

    [Theory]
    [InlineData(-1, -8.7f)]
    [InlineData(1, -3.42f)]
    public void At_either_edge_the_player_stops_but_can_still_run_round_over_every_seam(int y, float edge)
    {
        using var game = Begun(saws: false, button: "Booster");
        Steer(game, 0.7f, 0.7f * y);
        game.Run(10);
        Assert.Equal(edge, Cat.Node.Position.Z, 0.07f);
        // Ten seconds at 15 degrees per unit of speed, with the boosted speed of 3.5 and the
        // sideways share of a diagonal, make about 371 degrees. That is over a full turn, so every
        // seam is crossed, and 11 remain after taking off 360.
        Assert.Equal(10 * 15 * 3.5f * MathF.Sqrt(0.5f) - 360, Round.controller.Angles.Y, 3f);
        Assert.Equal((true, 10), (Round.playerAlive, Round.numCharacter));
    }

    [Theory]
    [InlineData(AdOutcome.Shows, "No thanks")]
    [InlineData(AdOutcome.FailsToShow, "Revive")]
    public void Without_a_revive_the_round_is_lost(AdOutcome ads, string answer)
    {
        using var game = Begun(ads: ads);
        game.RunUntil(() => game.IsOpen(UIID.UICRevive));
        game.Tap(answer);
        game.PlayUntil(() => game.IsOpen(UIID.UICFail));
        Assert.False(Round.playerAlive);
    }

    [Fact]
    public void A_revived_player_has_lost_its_boost_and_is_spared_for_three_seconds_of_play_only()
    {
        using var game = Begun(level: 6, button: "Booster");
        Assert.Equal((3.5f, true), (Cat.moveSpeed, Cat.fxSpeed.Active));
        TakeRevive(game);
        Assert.Equal((2.5f, false), (Cat.moveSpeed, Cat.fxSpeed.Active));
        // A saw is due in under 2.8 seconds, so being alive after 2.9 is owed to the sparing and
        // not to luck.
        Assert.Contains(World.FindAll<Saw>(), saw => saw.SecondsTo(Cat.Node.Position) < 2.8f);

        game.Run(2.9f);
        Assert.True(Round.playerAlive);
        game.RunUntil(() => !Round.playerAlive, seconds: 3.5f);
        game.PlayUntil(() => game.IsOpen(UIID.UICFail) || game.IsOpen(UIID.UICRevive));
        // The second death leads to the fail dialog, with no further offer.
        Assert.False(game.IsOpen(UIID.UICRevive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_whose_floor_has_gone_is_revived_on_the_part_that_never_falls(bool killedJustBefore)
    {
        using var game = Begun(level: 3, saws: false);
        // The danger material on the second part shows that its warning has begun.
        game.RunUntil(() => Round.parts[1].Children[0].Get<Visual>()!.Material == Round.dangerMaterial);
        // With a warning of 5.1 seconds this is 4.59 - 1.15, or 3.44 seconds. The player is either
        // killed here, with the floor still in place, or left to fall.
        game.Run(0.9f * Round.timeXut - 1.15f);
        if (killedJustBefore)
            Kill();

        TakeRevive(game);

        Assert.Equal(!killedJustBefore, Round.isRoi);
        // A ray from just above the cat finds the floor it was put on, which has to be the part
        // that stays.
        Assert.Same(
            Round.parts[9],
            Physics.CastRay(Cat.Node.Position + Vector3.Up, Vector3.Down, triggers: false)?.Node
        );
        game.PlayUntil(() => game.IsOpen(UIID.UICVictory));
    }

    // The warning of the second part and a tick of the clock both fall about 6.3 s into the round.
    [Fact]
    public void The_clock_and_the_floor_drop_go_on_after_a_revive_whichever_frame_the_round_was_held_in()
    {
        // Shifts the death by one frame at a time over ten frames, so that the hold lands before,
        // on and after the moment when both timers fire.
        for (var frame = 0; frame < 10; frame++)
        {
            using var game = Begun(level: 3, saws: false);
            game.RunUntil(() => ClockText == "00:25");
            game.Run(1.8f - 1.25f - 0.05f + frame * Clock.FrameLength);
            Kill();
            TakeRevive(game);
            game.Run(5.5f);
            // Ordinal comparison works because the clock's text has a fixed width with leading
            // zeros: "00:19" sorts before "00:20".
            Assert.True(string.CompareOrdinal(ClockText, "00:20") < 0, $"The clock stands at {ClockText}");
            Assert.True(Round.parts[1].IsRemoved, "The floor has stopped falling");
        }
    }

    [Fact]
    public void A_revive_granted_after_the_clock_has_run_out_is_a_win()
    {
        using var game = Begun(saws: false);
        game.RunUntil(() => ClockText == "00:00", seconds: 27.2f);
        Kill();
        TakeRevive(game);
        game.RunUntil(() => game.IsOpen(UIID.UICVictory) || App.IsHeld, seconds: 4.7f);
        // The stored level has gone from 1 to 2, which is the mark of a win.
        Assert.Equal(2, DataManager.ins!.GetLevel(Spinner));
    }

    [Fact]
    public void Outliving_every_bot_wins_early()
    {
        using var game = Begun();
        foreach (var bot in Round.bots)
        {
            // Each bot dies twice, yet the count must end at 1, the player: a repeated death may
            // not be subtracted again.
            bot.Run(bot.BotDie());
            bot.Run(bot.BotDie());
        }
        game.RunUntil(() => game.IsOpen(UIID.UICVictory) || App.IsHeld, seconds: 5.4f);
        Assert.Equal((1, 2), (Round.numCharacter, DataManager.ins!.GetLevel(Spinner)));
    }

    [Fact]
    public void A_bot_draws_among_the_points_that_are_left_and_stands_when_there_are_none()
    {
        using var game = Begun(saws: false);
        var bot = Round.bots[0];
        var last = bot.target!;
        // With one point left the draw can have a single outcome, so the test needs no seed.
        foreach (var point in Round.randomPos.Where(point => point != last))
            point.RemoveNow();
        bot.FindTarget();
        Assert.Same(last, bot.target);

        last.RemoveNow();
        bot.FindTarget();
        game.Run(0.5f);
        Assert.Equal((null, Vector3.Zero), (bot.target, bot.agent.Velocity));
    }

    [Fact]
    public void An_arm_reverses_only_just_short_of_its_mark()
    {
        using var game = Begun(saws: false);
        var arm = Round.map2.spinner;
        game.RunUntil(() =>
        {
            // Asks for a reversal at every check, on top of the game's own calls. The arm must
            // refuse until it is near its mark.
            arm.ChangeDir();
            return arm.dir == -1;
        });
        Assert.Equal(-9.5f, arm.diemTinhGoc.Position.Yaw, 0.6f);
    }

    [Fact]
    public void The_follow_camera_keeps_its_offset_from_the_players_body()
    {
        using var game = Begun(saws: false);
        var camera = World.Build(() =>
            Scene.Current.Add("Follower", at: new(0, 5, -15)).With(new BurnStile_Camera { isFollow = true })
        );
        game.Frame();
        Steer(game, 0, -1);
        game.Run(3);
        Assert.Equal((Cat.BodyPoint.Position + camera.offset).Z, camera.Node.Position.Z, 0.05f);
        // The camera began at -15, so this rules out a camera that never moved.
        Assert.True(camera.Node.Position.Z < -18);
    }

    [Fact]
    public void A_skin_bought_in_the_shop_is_worn_at_once_and_after_a_revive()
    {
        using var game = Driver.Into(Spinner);
        game.Record.gold = 9000;
        game.Tap("Shop");
        game.Tap("Skin 2");
        game.Tap("Buy");
        game.Tap("Close");
        Assert.Equal(2, Cat.currentSkin);

        var match = new Match(game) { Idle = true, TakesRevives = true };
        // Idle play leads to a death, and the match accepts the revive. Single then proves that
        // one player exists, and that this one wears the skin.
        match.PlayUntil(() => match.Revives == 1);
        Assert.Equal(2, Assert.Single(World.FindAll<BurnStile_Player>()).currentSkin);
    }

    [Fact]
    public void Going_home_during_the_revive_countdown_lifts_the_pause()
    {
        using var game = Begun();
        game.RunUntil(() => game.IsOpen(UIID.UICRevive));
        game.Tap("Revive");
        // Stops as soon as the player is alive, while the countdown still holds the pause.
        // TakeRevive would wait until it was over.
        game.PlayUntil(() => Round.playerAlive);
        game.Tap("Home");
        game.PlayUntil(() => game.IsAtHome);
        Assert.False(GameManager.ins!.isPause);
    }
}
