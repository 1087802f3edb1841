/*
 * Plays the jump rope game and checks its levels, jump timing, falls and revives, clock, bots and
 * endings. Most tests start from AtTheJumpLine, which walks the cat to where jumping is allowed,
 * then time their taps by the rope's next sweep. Others bring a trigger to the cat with Touch,
 * which reaches an ending without playing up to it. State is read from the live game, course, cat
 * and camera objects.
 */
using Quillmoor.Game.Minigames.Skipping;

namespace Quillmoor.Tests;

public class JumpRopeTests
{
    static JR_GameManager Crossing => JR_GameManager.Ins!;
    static JR_LevelManager Course => JR_LevelManager.Ins!;
    static JR_Player Cat => Course.player;

    /// <summary>
    /// Maps follow the level and stop at the eighth: level 8 has index 7, and so has 15. The pace
    /// starts at 150 and gains 5 with every third level: level 4 gives 155, level 7 gives 160 and
    /// level 15, four steps on, 170.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 150)]
    [InlineData(2, 1, 150)]
    [InlineData(3, 2, 150)]
    [InlineData(4, 3, 155)]
    [InlineData(5, 4, 155)]
    [InlineData(6, 5, 155)]
    [InlineData(7, 6, 160)]
    [InlineData(8, 7, 160)]
    [InlineData(11, 7, 165)]
    [InlineData(15, 7, 170)]
    public void A_level_has_its_bridge_its_pace_and_its_win_view_and_jumps_land_on_the_landings(
        int level,
        int map,
        float pace
    )
    {
        using var game = Driver.Into(Minigame.JumpRope, level);
        // Single fails on two active maps as well as on none, and hands back the one it found.
        Assert.Equal(Course.Maps[map], Assert.Single(Course.Maps, layout => layout.Map.Active));
        Assert.Equal(pace, Course.rope.angularSpeed);

        new Match(game).PlayUntil(() => game.IsOpen(UIID.UICVictory));

        Assert.Equal(Course.rightObject.Position.Z, Cat.Node.Position.Z, 0.2f);
        Assert.Equal(0, Vector3.Distance(JR_Camera.Ins!.WinOffSets[map], JR_Camera.Ins!.Node.Position), 0.05f);
    }

    [Fact]
    public void A_tap_in_the_air_does_not_jump_but_restarts_the_cooldown()
    {
        using var game = AtTheJumpLine();
        // The first tap jumps and the second comes 0.75 seconds later, still in the air. The
        // third, at about 1 second, is ignored only because the second restarted the cooldown, so
        // half a second later the cat stands one hop along.
        game.RunUntil(() => Course.rope.SecondsToSweep is > 0.4f and < 0.5f);
        Tap(game);
        game.Run(0.75f);
        Tap(game);
        game.Run(0.25f);
        Tap(game);
        game.Run(0.5f);

        Assert.True(Cat.IsGrounded());
        Assert.Equal(Bridges.Hop, Cat.Node.Position.Z, 0.05f);
    }

    [Theory]
    [InlineData(AdOutcome.Shows, "No thanks")]
    [InlineData(AdOutcome.FailsToShow, "Revive")]
    public void Without_its_ad_a_fall_ends_the_match(AdOutcome ads, string answer)
    {
        using var game = AtTheJumpLine(ads);
        GetKnockedOff(game);
        game.Tap(answer);
        game.PlayUntil(() => game.IsOpen(UIID.UICFail));
        Assert.False(Cat.Node.Active);
    }

    [Fact]
    public void A_revive_resumes_the_clock_under_a_shield_and_the_second_fall_is_final()
    {
        using var game = AtTheJumpLine();
        GetKnockedOff(game);
        // The time left at the fall must still be there after the revive, so the offer and its ad
        // cost nothing.
        var left = Crossing.timeValue;

        TakeRevive(game);
        Assert.Equal(left, Crossing.timeValue, 0.1f);
        // The cat stands still in the rope's way for 4.8 seconds and is not moved, which only the
        // shield allows.
        game.Run(4.8f);
        Assert.Equal(0, Vector3.Distance(new Vector3(-0.25f, 0, Bridges.Hop), Cat.Node.Position), 0.1f);

        // Either window ends the wait, so a second offer would be caught and not time out.
        game.RunUntil(() => game.IsOpen(UIID.UICFail) || game.IsOpen(UIID.UICRevive), seconds: 6);
        Assert.False(game.IsOpen(UIID.UICRevive));
    }

    [Fact]
    public void A_fall_without_a_knock_revives_where_the_cat_last_stood_with_the_camera_level()
    {
        using var game = AtTheJumpLine();
        HopOnce(game);
        var (stood, view) = (Cat.Node.Position, JR_Camera.Ins!.Node.Position);
        // Off to the side, below the bridge and 2 further on, so going back to the place of the
        // fall would differ from going back to where the cat stood.
        Cat.Node.Position = stood + new Vector3(-3, -1, 2);
        game.RunUntil(() => game.IsOpen(UIID.UICRevive));

        TakeRevive(game);
        game.Run(1.5f);

        Assert.Equal(0, Vector3.Distance(stood, Cat.Node.Position), 0.1f);
        Assert.Equal(view.Y, JR_Camera.Ins!.Node.Position.Y, 0.1f);
    }

    [Theory]
    [InlineData(RopeTags.Finish)]
    [InlineData(RopeTags.DieBox)]
    public void Once_the_match_is_won_no_trigger_changes_it(string trigger)
    {
        using var game = AtTheJumpLine();
        Touch(game, RopeTags.Finish);

        Touch(game, trigger);
        game.Play(5);

        // Level 2 means that the win was counted once; a second count would give 3.
        Assert.Equal(2, JR_GameManager.Level);
        Assert.Equal([UIID.UICVictory], Enum.GetValues<UIID>().Where(game.IsOpen));
    }

    [Fact]
    public void The_clock_runs_from_the_jump_line_and_its_end_is_final()
    {
        using var game = AtTheJumpLine();
        // Half a second short of the 120, the match is still on and the time is red.
        game.Run(119.5f);
        Assert.Equal((Jr_GameState.GamePlay, Color.Red), (Crossing.gameState, Crossing.txtTime.Color));

        game.Play(12);
        Touch(game, RopeTags.Finish);
        game.Play(5);

        Assert.Equal(1, JR_GameManager.Level);
        Assert.Equal([UIID.UICFail], Enum.GetValues<UIID>().Where(game.IsOpen));
    }

    [Fact]
    public void The_jump_line_acts_once()
    {
        using var game = AtTheJumpLine();
        // The cat has crossed this line already, so a second touch must not start the camera move
        // again.
        Touch(game, RopeTags.JumpLine);
        Assert.False(JR_Camera.Ins!.isTransitioning);
    }

    [Fact]
    public void Bots_set_off_once_each_and_all_get_across_or_fall()
    {
        using var game = AtTheJumpLine();
        var leader = Course.listBot[0];
        var furthest = leader.Node.Position.Z;
        game.RunUntil(() =>
        {
            // Checked at each step of the wait: the leader may slip back 0.2 at most, so a second
            // start from the beginning would fail here.
            furthest = MathF.Max(furthest, leader.Node.Position.Z);
            Assert.InRange(furthest - leader.Node.Position.Z, 0, 0.2f);
            return leader.hasFinished;
        });

        game.Run(30);

        // Every bot jumps a quarter of a second ahead of the rope, so none is caught.
        Assert.All(Course.listBot, bot => Assert.Equal("win", bot.currentAnim));
    }

    /// <summary>
    /// The booster adds 30 seconds to the 120. If its ad fails the match does not begin, the jump
    /// line is not reached and the text stays empty.
    /// </summary>
    [Theory]
    [InlineData("Start", AdOutcome.Shows, "120")]
    [InlineData("Booster", AdOutcome.Shows, "150")]
    [InlineData("Booster", AdOutcome.FailsToShow, "")]
    public void The_clock_stays_empty_on_the_walk_and_shows_its_time_at_the_jump_line(
        string button,
        AdOutcome ads,
        string atTheLine
    )
    {
        using var game = Driver.Into(Minigame.JumpRope, level: 2, ads: ads);
        game.Tap(button);
        game.TryPlayUntil(() => Crossing.time.Active, 20);
        game.Run(2);
        Assert.Equal("", Crossing.txtTime.Value);

        game.TryPlayUntil(() => Cat.canJump, 20);
        Assert.Equal(atTheLine, Crossing.strTime);
    }

    [Fact]
    public void A_new_skin_is_worn_at_once_and_a_reset_in_place_can_be_won()
    {
        using var game = AtTheJumpLine();
        game.Record.idSkin = 5;
        GameManager.ins!.RefreshSkin();
        Assert.Equal((5, true), (Cat.currentSkin, Cat._charSkin.obj_mark.Active));
        HopOnce(game);

        // Resets within the same scene, so the game view is opened by hand here.
        Crossing.NextLevel();
        UIManager.ins!.OpenUI(UIID.UICGamePlay);

        Assert.Equal(Outcome.Victory, new Match(game).Play());
    }

    static Driver AtTheJumpLine(AdOutcome ads = AdOutcome.Shows)
    {
        var game = Driver.Into(Minigame.JumpRope, ads: ads);
        game.Tap("Start");
        game.PlayUntil(() => Cat.canJump);
        return game;
    }

    static void Tap(Driver game)
    {
        // Press and release are both reported before the frame runs, so even a tap that is over
        // within one frame has to count.
        Pointer.ReportButton(Hand.Rest, held: true);
        Pointer.ReportButton(Hand.Rest, held: false);
        game.Frame();
    }

    static void HopOnce(Driver game)
    {
        // A jump begun 0.4 to 0.5 seconds ahead of the sweep clears the rope; the 1.2 seconds then
        // cover the flight and the landing.
        game.RunUntil(() => Course.rope.SecondsToSweep is > 0.4f and < 0.5f);
        Tap(game);
        game.Run(1.2f);
    }

    static void GetKnockedOff(Driver game)
    {
        HopOnce(game);
        // After the one hop the cat does nothing, and the next sweep knocks it off.
        game.RunUntil(() => game.IsOpen(UIID.UICRevive));
    }

    static void TakeRevive(Driver game)
    {
        game.Tap("Revive");
        // The cat's node is switched off by the fall, so its return marks the end of the ad and
        // the revive.
        game.PlayUntil(() => Cat.Node.Active);
    }

    /// <summary>Brings a trigger to the cat and takes it away again.</summary>
    static void Touch(Driver game, string tag)
    {
        var trigger = World.FindTagged(tag)[0];
        // Taken far below first, so that a trigger already touching the cat leaves it and the next
        // move counts as a new entry.
        trigger.Position = new Vector3(0, -100, 0);
        game.Run(0.1f);
        trigger.Position = Cat.Node.Position + Vector3.Up;
        game.Run(0.1f);
        trigger.Position = new Vector3(0, -100, 0);
    }
}
