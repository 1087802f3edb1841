/*
 * Checks the kayak race: the start view, collisions with flags, the bomb and the course edge,
 * floating, the bots' steering, the finish and the revive. Racing enters the scene and waits out
 * the countdown, and Onto then sets a boat down at a chosen spot, so a test need not row there.
 * Two tests use a bare Stage with hand-made objects, because they need exact heights or a known
 * set of traps.
 */
using Quillmoor.Game.Minigames.KayakRace;
using Quillmoor.Game.Sea;

namespace Quillmoor.Tests;

public class KayakTests
{
    /// <summary>
    /// Looked up at each use, which matters for Boat: a revive puts another controller in its
    /// place.
    /// </summary>
    static SailingGameManager Race => SailingGameManager.ins!;
    static KayakController Boat => KayakController.ins!;

    /// <summary>Into the scene and on past the count of 3-2-1.</summary>
    static Driver Racing(AdOutcome ads = AdOutcome.Shows)
    {
        var game = Driver.Into("Kayak", ads: ads);
        game.Tap("Begin");
        // Boats can be placed and rowed only after this, once the race itself has begun.
        game.RunUntil(() => Race.startGame);
        return game;
    }

    static void Onto(Driver game, Node boat, Vector3 at)
    {
        // Moves the boat without rowing, then gives collisions and triggers 0.3 seconds to notice
        // it.
        boat.Position = at;
        game.Run(0.3f);
    }

    // Both races are met with the rivals in view: every rival's hull, bow to stern and side to side, is in the frame.
    [Theory]
    [InlineData("Kayak")]
    [InlineData("Sail")]
    public void The_start_has_every_rival_boat_in_the_frame(string scene)
    {
        using var game = Driver.Into(scene);
        game.Run(0.5f);
        var rivals =
            scene == "Kayak"
                ? Race.bots.Select(bot => bot.Node)
                : Quillmoor.Game.Minigames.Sailing.Sail_GameManager.Ins!.enemies.Select(boat => boat.Node);

        // Tests four corners 0.6 to each side and 1.6 fore and aft of the boat, each of which must
        // fall inside the 1080 by 1920 frame.
        foreach (var rival in rivals)
        foreach (
            var corner in new Vector3[]
            {
                new(-0.6f, 0, 1.6f),
                new(0.6f, 0, 1.6f),
                new(-0.6f, 0, -1.6f),
                new(0.6f, 0, -1.6f),
            }
        )
        {
            var seen = Camera.Main!.WorldToScreen(rival.Position + corner);
            Assert.True(seen.X is > 0 and < 1080 && seen.Y is > 0 and < 1920, $"{rival.Name} at {seen}");
        }
    }

    [Theory]
    // Out of a flag met head-on, out of its side, and out of the right-hand edge.
    [InlineData(0, -1, 0, -1)]
    [InlineData(-0.6f, -0.8f, -0.6f, -0.8f)]
    [InlineData(-1, 0, -1, 0)]
    public void A_bounce_pushes_a_boat_away_from_what_it_hit(float nx, float nz, float x, float z)
    {
        // The normal is given a height of 0.3 that must not reach the result: (0, 0.3, -1) has to
        // come out as (0, 0, -1), or a hit would lift the boat.
        var away = KayakBoat.BounceDirection(new Vector3(nx, 0.3f, nz));
        Assert.True(Vector3.Distance(new Vector3(x, 0, z), away) < 0.01f, $"{away}");
    }

    [Fact]
    public void A_boat_that_rows_into_a_flag_ends_up_behind_it()
    {
        using var game = Racing();
        var flag = TrapManager.ins!.flagTrap.First(flag => flag.Active);
        // Starts 3 short of the flag and in line with it, so rowing straight ahead must hit it.
        Onto(game, Boat.Node, flag.Position + new Vector3(0, 0.05f, -3));
        for (var i = 0; i < 8; i++)
        {
            // Left and right taps take turns, which keeps the boat on its line.
            game.TapAt(HalfScreenTaps.Point(i % 2 == 0));
            game.Run(0.15f);
        }
        game.Run(1);
        Assert.True(Boat.Node.Position.Z < flag.Position.Z - 1, $"{Boat.Node.Position.Z} against {flag.Position.Z}");
    }

    [Fact]
    public void A_spun_out_boat_fades_in_and_out_and_comes_back_whole()
    {
        using var game = Racing();
        var visuals = Boat.Node.GetAllInChildren<Visual>();
        Boat.ResetRotation();
        // Each starts at the opposite extreme, so the first frame replaces both.
        var (faintest, boldest) = (1f, 0f);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frame();
            // The average over all the visuals shows the boat fading as a whole, while the check
            // below makes sure that this is done by tint and not by hiding nodes.
            var alpha = visuals.Average(visual => visual.Tint.A);
            (faintest, boldest) = (MathF.Min(faintest, alpha), MathF.Max(boldest, alpha));
            Assert.All(visuals, visual => Assert.True(visual.Node.ActiveInWorld));
        }
        Assert.InRange(faintest, 0, 0.2f);
        Assert.InRange(boldest, 0.7f, 1);
        game.Run(3);
        // After the blinking each part must be fully opaque again, not left at whatever the last
        // frame had.
        Assert.All(visuals, visual => Assert.Equal(1, visual.Tint.A));
    }

    [Fact]
    public void The_player_going_down_sinks_no_other_boat()
    {
        using var game = Racing();
        // The approach is made in two steps, from 1.2 away to 0.5, so that the boat moves into the
        // bomb from outside.
        Onto(game, Boat.Node, TrapManager.ins!.bombTrap.Position + new Vector3(0, 0.05f, -1.2f));
        Boat.Node.Position = TrapManager.ins.bombTrap.Position + new Vector3(0, 0.05f, -0.5f);
        game.RunUntil(() => Boat.isDie, 2);
        game.Run(1.5f);
        Assert.InRange(Boat.floatingObject.waterLevel, -1, -0.2f);
        // Each boat floats at its own water level, so lowering the player's must leave the rivals'
        // at 0.
        foreach (var bot in Race.bots)
            Assert.Equal((0f, false), (bot.floatingObject.waterLevel, bot.isDie));
    }

    [Fact]
    public void A_float_point_out_of_the_waters_reach_is_not_pushed()
    {
        using var stage = new Stage();
        // One point just out of reach, and one more than twenty-one reaches up, where a clamp would push it hardest.
        var node = Scene.Current.Add("Box", at: new(0, 50, 0));
        node.With(new BoxCollider());
        var body = node.With(new Body { UsesGravity = false });
        // The lower point sits at 50 - 47.9 = 2.1, the upper at 50. Gravity is off, so any upward
        // speed could only come from a push.
        node.With(new FloatingObject { rb = body, floaters = [node.Add("Far below it", at: new(0, -47.9f, 0)), node] });
        stage.Run(0.5f);
        Assert.Equal(0, body.Velocity.Y, 3);
    }

    [Fact]
    public void Free_bots_keep_straight_and_forget_what_they_have_passed()
    {
        using var game = Racing();
        var widest = 0f;
        for (var i = 0; i < 40; i++)
        {
            game.Run(0.05f);
            // Carries the widest turn of any bot over the 2 seconds, so a brief swerve counts too.
            widest = Race.bots.Max(bot => MathF.Max(widest, MathF.Abs(bot.Yaw)));
        }
        Assert.InRange(widest, 0, SailingBot.Straight + 2);

        // A bot that has seen a flag, alone on the course, and then passed it steers for it no longer.
        var traps = TrapManager.ins!;
        var flag = traps.flagTrap.First(flag => flag.Active);
        // With the other traps switched off, this flag is the only thing the bot can have in mind.
        foreach (
            var other in traps.flagTrap.Where(other => other != flag).Append(traps.fishTrap).Append(traps.bombTrap)
        )
            other.Active = false;
        var bot = Race.bots[0];
        bot.Node.Angles = Vector3.Zero;
        // Six short of the flag and 3 to its side: near enough to be noticed, without running into
        // it.
        Onto(game, bot.Node, flag.Position + new Vector3(3, 0.05f, -6));
        Assert.Same(flag, bot.nearestCol?.Node);
        bot.Node.Angles = Vector3.Zero;
        Onto(game, bot.Node, flag.Position + new Vector3(3, 0.05f, 3));
        // Gives the bot time to come back to a straight course once the flag is 3 behind it.
        game.Run(2);
        Assert.Null(bot.nearestCol);
        Assert.InRange(MathF.Abs(bot.Yaw), 0, SailingBot.Straight + 2);
    }

    [Fact]
    public void Flags_and_bomb_places_are_chosen_among_all_but_the_last()
    {
        using var stage = new Stage();
        // All begin hidden, so an active flag is one that was picked.
        var flags = Enumerable.Range(0, 5).Select(i => Scene.Current.Add($"Flag {i}").Hidden()).ToArray();
        var places = new Vector3[] { new(1, 0, 0), new(2, 0, 0), new(3, 0, 0) };
        var bomb = Scene.Current.Add("Bomb");
        var traps = Scene
            .Current.Add("Traps")
            .With(
                new TrapManager
                {
                    flagTrap = flags,
                    numFlagTrap = 5,
                    fishTrap = Scene.Current.Add("Log"),
                    fishPos = places,
                    bombTrap = bomb,
                }
            );
        stage.Run(0.1f);
        // Five asked for, four shown: the last flag is never among them.
        Assert.All(flags[..4], flag => Assert.True(flag.Active));
        Assert.False(flags[4].Active);
        Assert.All(flags[..4], flag => Assert.InRange(flag.LocalAngles.Y, 20, 40));
        var seen = new HashSet<Vector3>();
        for (var i = 0; i < 60; i++)
        {
            traps.PickFlagTrap();
            // Repeated picks let both permitted places turn up; the third place in the set would
            // mean that the last one can be chosen.
            seen.Add(bomb.Position);
        }
        Assert.Equal(places[..2].ToHashSet(), seen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_boat_over_the_line_decides_the_race(bool playerFirst)
    {
        using var game = Racing();
        var line = new Vector3(0, 0.05f, KayakScene.FinishZ);
        var bot = Race.bots[1];
        // The boats cross 6 apart so that they do not collide, and the 0.3 seconds within Onto
        // settle who was first.
        Onto(game, playerFirst ? Boat.Node : bot.Node, line with { X = playerFirst ? -3 : 3 });
        Onto(game, playerFirst ? bot.Node : Boat.Node, line with { X = playerFirst ? 3 : -3 });
        game.Play(3);
        Assert.Equal(playerFirst, StandaloneMatch.ins!.Won);
        // The later boat still finishes, but it does not change the result.
        Assert.True(Boat.finished && bot.finished);
    }

    [Fact]
    public void A_boat_stunned_as_it_reaches_the_line_still_finishes()
    {
        using var game = Racing();
        // Against the course edge it is stunned for half a second, and meanwhile it is put over the line.
        Onto(game, Boat.Node, new Vector3(KayakScene.HalfWidth - 0.4f, 0.05f, KayakScene.FinishZ - 8));
        // Confirms the stun before the move; without it the test would pass on an ordinary finish.
        Assert.True(Boat.collide);
        Boat.Node.Position = new Vector3(0, 0.05f, KayakScene.FinishZ);
        game.Play(3);
        Assert.True(Boat.finished);
        Assert.True(StandaloneMatch.ins!.Won);
    }

    [Fact]
    public void The_countdown_reads_2_and_1_and_is_gone_as_the_race_starts()
    {
        using var game = Driver.Into("Kayak");
        game.Tap("Begin");
        List<string> read = [];
        game.RunUntil(() =>
        {
            // Notes a value only when it changes and is in view, so the many frames of each number
            // give one entry.
            if (Race.countDownTxt.Node.ActiveInWorld && (read.Count == 0 || read[^1] != Race.countDownTxt.Value))
                read.Add(Race.countDownTxt.Value);
            return Race.startGame;
        });
        Assert.Equal(["3", "2", "1"], read);
        Assert.False(Race.countDownTxt.Node.ActiveInWorld);
    }

    [Fact]
    public void A_bot_over_the_line_stops_there()
    {
        using var game = Racing();
        var bot = Race.bots.First();
        // Keeps the bot's own X, so it crosses in its lane and clear of the others.
        bot.Node.Position = new Vector3(bot.Node.Position.X, 0.05f, KayakScene.FinishZ);
        game.Run(0.5f);
        Assert.False(bot.canMove);
        var crossed = bot.Node.Position;
        // A further second must bring no more than 0.05 of drift, which rules out coasting on
        // after the finish.
        game.Run(1);
        Assert.InRange(Vector3.Distance(crossed.Flat, bot.Node.Position.Flat), 0, 0.05f);
    }

    [Theory]
    [InlineData(AdOutcome.Shows, "Revive", null)]
    [InlineData(AdOutcome.Shows, "No thanks", false)]
    [InlineData(AdOutcome.FailsToShow, "Revive", false)]
    public void A_revived_boat_rows_on_and_the_sunk_one_is_forgotten(AdOutcome ads, string answer, bool? won)
    {
        using var game = Racing(ads);
        // Held on to here, because Boat gives the new controller after a revive.
        var sunk = Boat;
        Onto(game, sunk.Node, TrapManager.ins!.bombTrap.Position + new Vector3(0, 0.05f, -0.5f));
        game.RunUntil(() => game.IsOpen(UIID.UICRevive), 4);
        game.Tap(answer);
        game.Play(4);

        // After a revive the race is still undecided, hence null; a refused offer or a failed ad
        // loses it.
        Assert.Equal(won, StandaloneMatch.ins!.Won);
        if (won is not null)
            return;
        Assert.NotSame(sunk, Boat);
        // The old boat is gone for good, and the camera and the progress display must both follow
        // the new one, or they would be left holding a destroyed object.
        Assert.Null(sunk.Live);
        Assert.Same(Boat.Node, CameraFollow.Ins!.player);
        Assert.Same(Boat.Node, World.Find<RaceProgress>(includeInactive: true)!.Player());
        Assert.True(Boat.canMove && Boat.canControl);
    }
}
