/*
 * Sails the race in a simulated session, steering with taps on either half of the screen and
 * reading the boats' sails, speed and heading. Sailing gives a race already begun, and Onto puts a
 * boat where an event is due and lets the game react. A tap on the left raises the right sail and
 * turns the boat left, which means a negative yaw; a tap on the right does the reverse. The
 * accessors need a live session, so Sailing or Driver.Into comes first.
 */
using Quillmoor.Game.Minigames.Sailing;
using Quillmoor.Game.Sea;

namespace Quillmoor.Tests;

public class SailTests
{
    static Sail_GameManager Race => Sail_GameManager.Ins!;
    static PlayerController Boat => Race.player;

    static Driver Sailing()
    {
        var game = Driver.Into("Sail");
        game.Tap("Begin");
        game.Run(0.1f);
        return game;
    }

    /// <summary>
    /// Moves the boat outright, then runs 0.3 seconds so that the game can notice where it is.
    /// Callers place it slightly short of an obstacle in Z, so that it sails into it.
    /// </summary>
    static void Onto(Driver game, PlayerController boat, Vector3 at)
    {
        boat.Node.Position = at;
        game.Run(0.3f);
    }

    [Fact]
    public void A_left_tap_raises_the_right_sail_for_half_a_second_and_a_second_tap_starts_it_over()
    {
        using var game = Sailing();
        game.TapAt(HalfScreenTaps.Point(left: true));
        game.Run(0.3f);
        Assert.Equal((true, false), (Boat.clickRight, Boat.clickLeft));
        Assert.True(Boat.isLeft);
        game.TapAt(HalfScreenTaps.Point(left: true));
        // About 0.7 seconds after the first tap its half second is over, so a sail still up owes
        // it to the second tap.
        game.Run(0.4f);
        Assert.True(Boat.clickRight);
        game.Run(0.3f);
        // With the sails down after a left turn, stage is -2; during the turn it is -1.
        Assert.Equal((false, false, -2), (Boat.clickRight, Boat.isLeft, Boat.stage));
    }

    [Fact]
    public void Both_sails_drive_straight_to_twice_the_speed_and_no_sail_drifts_back_only_a_little()
    {
        using var game = Sailing();
        for (var i = 0; i < 30; i++)
        {
            // Each side is tapped again after 0.28 seconds, well within the half second a sail
            // stays up, so both remain raised.
            game.TapAt(HalfScreenTaps.Point(i % 2 == 0));
            game.Run(0.14f);
        }
        Assert.InRange(Boat.spd, 2 * Boat.speed - 0.2f, 2 * Boat.speed + 0.2f);
        Assert.InRange(MathF.Abs(Boat.Yaw), 0, 4);
        game.Run(8);
        // The last argument is a number of decimal places, not a tolerance.
        Assert.Equal(Boat.DriftLimit, Boat.spd, 3);
    }

    [Fact]
    public void A_bare_mast_in_the_race_brings_up_the_line_that_says_to_keep_tapping_and_full_sails_do_not()
    {
        using var game = Sailing();
        var line = World.FindNamed("Coach")!.Get<SailCoach>()!.line;
        for (var i = 0; i < 20; i++)
        {
            game.TapAt(HalfScreenTaps.Point(i % 2 == 0));
            game.Run(0.2f);
            Assert.False(line.Active);
        }
        // The sails last half a second, so this leaves the mast bare for about a second. The line
        // then has to go away without any tap.
        game.Run(1.5f);
        Assert.True(line.Active);
        game.Run(2);
        Assert.False(line.Active);
    }

    [Fact]
    public void A_turn_keeps_its_sign_when_it_changes()
    {
        using var game = Sailing();
        game.TapAt(HalfScreenTaps.Point(left: true));
        // Not even for the frame in which the turn begins does it swing the other way.
        for (var i = 0; i < 24; i++)
        {
            game.Frame();
            if (Boat.stage == -1)
                Assert.True(Boat.spdRot < 0, $"{Boat.spdRot} at frame {i}");
        }
        // The loop checks just the frames at stage -1. This makes sure that the turn was reached
        // and the loop did not pass for want of such frames.
        Assert.Equal(-1, Boat.stage);
        game.RunUntil(() => Boat.stage == -2, 1);
        // Its sail down, it holds the heading it has.
        var heading = Boat.Yaw;
        game.Run(1);
        Assert.InRange(Boat.Yaw - heading, -1, 1);
        game.TapAt(HalfScreenTaps.Point(left: false));
        game.Run(0.4f);
        Assert.Equal(1, Boat.stage);
        Assert.True(Boat.spdRot > 0);
    }

    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void A_buoy_sends_a_turned_boat_back_round_toward_straight(bool turnedLeft, int sign)
    {
        using var game = Sailing();
        Boat.Node.Angles = new Vector3(0, turnedLeft ? -20 : 20, 0);
        // A frame of its own sailing, so that it meets the buoy turned the way the game turns it.
        game.Run(0.05f);
        var buoy = Race.obstacles.First(n => n.Tag == "B");
        Onto(game, Boat, buoy.Position + new Vector3(0, 0, -1.2f));
        // A boat turned left has a yaw of -20 and a sign of -1, so its turning speed must be
        // positive, back toward zero.
        Assert.Equal(-sign, MathF.Sign(Boat.spdRot));
    }

    [Fact]
    public void The_bomb_sinks_the_player_and_loses_the_race()
    {
        using var game = Sailing();
        var bomb = Race.obstacles.First(n => n.Tag == "Bomb");
        // Placed one unit short of the bomb, which it then meets under way.
        Onto(game, Boat, bomb.Position + new Vector3(0, 0, -1));
        game.Play(3);
        Assert.True(Boat.isDead);
        Assert.False(StandaloneMatch.ins!.Won);
        Assert.False(Race.Panel_Win.Active);
    }

    [Fact]
    public void An_enemy_over_the_line_loses_the_race_and_the_players_later_finish_changes_nothing()
    {
        using var game = Sailing();
        var enemy = Race.enemies[0];
        var line = new Vector3(0, 0, SailScene.FinishZ);
        // The enemy finishes first, 5 units to the side so that the boats do not share a spot. The
        // player's finish comes later and may not turn the result.
        Onto(game, enemy, line with { X = -5 });
        Onto(game, Boat, line);
        game.Play(3);
        Assert.False(StandaloneMatch.ins!.Won);
        Assert.False(Race.Panel_Win.Active);
        Assert.True(enemy.finished && Boat.finished);
    }

    [Fact]
    public void Enemies_sail_the_course_straight_and_turn_away_from_what_lies_ahead()
    {
        using var game = Sailing();
        game.Run(6);
        Assert.All(
            Race.enemies,
            enemy => Assert.True(enemy.Node.Position.Z > 20, $"{enemy.Name} at {enemy.Node.Position}")
        );

        // Put a buoy right ahead and a little to its right: the enemy turns left.
        var enemy = Race.enemies[1];
        // A buoy with no MoveElement stays put, so the distances set below hold.
        var buoy = Race.obstacles.First(n => n.Tag == "B" && n.Get<MoveElement>() is null);
        enemy.Node.Angles = Vector3.Zero;
        Onto(game, enemy, buoy.Position + new Vector3(-1, 0, -12));
        // Called directly so that enemyStage reflects the new position at once.
        enemy.UpdateHits();
        Assert.Equal(1, enemy.enemyStage);
        game.Run(0.8f);
        Assert.True(enemy.Yaw < 0, $"{enemy.Yaw}");
    }

    [Fact]
    public void An_enemys_sail_command_runs_its_half_second_and_is_called_anew()
    {
        using var game = Sailing();
        var enemy = Race.enemies[0];
        var (raised, lowered) = (0, 0);
        var was = enemy.clickLeft;
        for (var i = 0; i < 120; i++)
        {
            game.Frame();
            // Counts changes, not frames with the sail up. The discard is there because C# does
            // not allow a bare conditional expression as a statement.
            if (enemy.clickLeft != was)
                _ = enemy.clickLeft ? raised++ : lowered++;
            was = enemy.clickLeft;
        }
        // Two seconds of open water: the left sail's command ends and starts again about every half second.
        Assert.InRange(lowered, 3, 5);
        Assert.InRange(raised, 3, 5);
    }

    [Fact]
    public void The_keyboard_boat_keeps_its_centre_of_mass_in_its_own_space()
    {
        using var game = Sailing();
        var tender = Quillmoor.Engine.Scene.Current.Add("Tender test", at: new(30, 0, 30));
        var body = tender.With(new Body { IsKinematic = true });
        var boat = tender.With(new BoatController { body = body, COM = new(0, -0.4f, 0.2f) });
        game.Run(0.1f);
        // The tender stands at (30, 0, 30), so a centre given in world space would miss by that
        // much. An unset centre counts as zero and fails too.
        Assert.True(
            Vector3.Distance(new Vector3(0, -0.4f, 0.2f), body.CenterOfMass ?? Vector3.Zero) < 1e-4f,
            $"{body.CenterOfMass}"
        );
        Assert.True(
            Vector3.Distance(new Vector3(0, -0.4f, 0.2f), boat.m_COM!.LocalPosition) < 1e-4f,
            $"{boat.m_COM.LocalPosition}"
        );
    }
}
