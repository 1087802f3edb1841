/*
 * Plays the falling-wall minigame in simulated time: a driver loads the scene, sends drags and
 * taps, and steps the clock by seconds or until a condition holds. Arrived stops short of the
 * start and Begun goes on to start the match, so a test that needs its own start or setup uses the
 * first. Match and Cat read static instances belonging to the loaded scene, so a driver has to
 * exist before either is touched. Cells count from 0 to 24 in rows of five, and a character
 * survives a wall by standing where the wall has a hole.
 */
using Quillmoor.Game.Minigames.Walls;

namespace Quillmoor.Tests;

public class LuonLachTests
{
    const string Walls = "LuonLach";

    static LuonLach_GameManager Match => LuonLach_GameManager.ins!;
    static LuonLach_Player Cat => LuonLach_Player.ins!;

    /// <summary>In the scene, past its first frame, and not yet begun.</summary>
    static Driver Arrived(int level = 1, AdOutcome ads = AdOutcome.Shows)
    {
        var game = Driver.Into(Walls, level, ads: ads);
        game.Run(0.05f);
        return game;
    }

    static Driver Begun(int level = 1, AdOutcome ads = AdOutcome.Shows)
    {
        var game = Arrived(level, ads);
        Match.RunRun();
        return game;
    }

    /// <summary>Keeps the player where it stands, in a hole of every wall, so that the match runs to its clock.</summary>
    static void Shelter() => Cat.Node.Layer = WallLayers.Blinking;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    public void The_tug_of_war_level_picks_the_level(int stored, int used)
    {
        using var game = Arrived(stored);
        // The stored level is used directly as an index into the list, so a stored 3 gives entry 3
        // and not entry 2.
        Assert.Same(WallLevels.All[used], Match.currentLevelDetails);
        Assert.Equal(WallLevels.All[used].numBots, Match.bots.Count(bot => !bot.isDie));
    }

    [Fact]
    public void A_level_beyond_the_list_plays_one_of_them()
    {
        using var game = Arrived(40);
        // Level 40 has no entry of its own and which one replaces it is left open, so membership
        // is all that is checked.
        Assert.Contains(Match.currentLevelDetails, WallLevels.All);
    }

    [Fact]
    public void A_random_wall_opens_one_to_eight_holes_and_never_in_the_last_row()
    {
        using var game = Driver.Into(Walls);
        var wall = WallModel.Wall.Spawn();
        // The holes are random, so one deal proves little; fifty rounds make a breach of the
        // limits likely to show.
        for (var round = 0; round < 50; round++)
        {
            // Each round starts from a whole wall. The random design does not restore the last
            // row, so a hole left there would fail the check below whatever the new deal did.
            foreach (var piece in wall.Pieces)
                piece.Active = true;
            wall.trapDesign = trap_design.Random;
            wall.RenderPeace();
            Assert.InRange(Enumerable.Range(0, 20).Count(wall.IsHole), 1, 8);
            Assert.DoesNotContain(Enumerable.Range(20, 5), wall.IsHole);
        }
    }

    [Fact]
    public void A_designed_wall_shows_its_grid_and_a_pooled_random_one_keeps_the_last_row()
    {
        using var game = Driver.Into(Walls);
        var wall = WallModel.Wall.Spawn();
        wall.trapDesign = trap_design.Holes((2, 3), (4, 4));
        wall.RenderPeace();
        // A pair gives the column and then the row, both from 0, and the cell is row * 5 + column:
        // (2, 3) is 3 * 5 + 2 = 17 and (4, 4) is 4 * 5 + 4 = 24.
        Assert.Equal([17, 24], Enumerable.Range(0, 25).Where(wall.IsHole));

        wall.trapDesign = trap_design.Random;
        wall.RenderPeace();
        // Cell 24 was opened by the design before. A random design opens nothing in the last row,
        // so a hole here can only be carried over from the wall's former use.
        Assert.True(wall.IsHole(24));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    public void The_drag_that_starts_the_match_leaves_the_cat_under_a_hole_of_the_first_wall(int x, int y)
    {
        using var game = Arrived();
        game.Press(Hand.Rest);
        // The match is started by touch here and not by RunRun, so any movement the drag causes
        // counts towards where the cat ends up.
        game.DragTo(Hand.Rest + new Vector2(x, y) * 150, seconds: 0.3f);
        game.Release();
        Assert.True(Match.isStartGame);
        var at = Cat.Node.Position;
        // The cat need not stand on the exact centre of a cell, so the cell with the nearest
        // centre is taken as the one it stands in.
        var standing = Enumerable.Range(0, 25).MinBy(cell => Vector3.Distance(Court.CellAt(cell), at.Flat));
        Assert.True(Match.currentTrap!.IsHole(standing), $"cell {standing}");
        game.RunUntil(() => Match.stepDone == 1, seconds: 6);
        Assert.True(Match.playerAlive);
    }

    [Fact]
    public void Spawning_stops_when_fewer_steps_are_left_than_a_half_turn_and_four()
    {
        using var game = Begun(level: 4);
        Shelter();
        Assert.Equal(WallLevels.All[4].rotationTime, Match.rotationTime);
        game.RunUntil(() => Match.countTime == 24, seconds: 40);
        // With a half turn of 3 the limit is 3 + 4 = 7 steps: count 24 still leaves enough of
        // them, and count 25 is the first that does not.
        Match.SetRotationTime(3);
        Assert.False(Match.SpawningIsOver);
        game.RunUntil(() => Match.countTime == 25, seconds: 2);
        // Set again because the speed-up may have changed the time during the run, which would
        // move the limit.
        Match.SetRotationTime(3);
        Assert.True(Match.SpawningIsOver);
    }

    [Fact]
    public void The_speed_up_starts_on_its_count_of_passed_walls_and_nears_the_levels_fastest_by_the_end()
    {
        using var game = Begun(level: 1);
        Shelter();
        var level = WallLevels.All[1];
        // Stopping one wall short and then on the count itself pins the exact wall, so a speed-up
        // that starts one early or one late fails.
        game.RunUntil(() => Match.stepDone == level.stepDoneToIncreaseSpeed - 1, seconds: 30);
        Assert.False(Match.startIncreaseSpeed);
        game.RunUntil(() => Match.stepDone == level.stepDoneToIncreaseSpeed, seconds: 5);
        Assert.True(Match.startIncreaseSpeed);
        // It runs for as many seconds as there are steps left, and the steps are shorter, so a little is left at the end.
        game.RunUntil(() => Match.isEndGame, seconds: 40);
        Assert.Equal(level.maxRotationTime, Match.rotationTime, tolerance: 0.05f);
        // Walls are spaced half a rotation time apart, and this must still hold after the speed-up
        // has changed that time.
        Assert.Equal(Match.rotationTime / 2, Match.timeBetweenSpawns, 3);
    }

    [Fact]
    public void Walls_keep_coming_after_the_level_runs_out_of_designs()
    {
        // The hardest level has eight designs for some twenty walls; past them come random holes, not a halt.
        using var game = Begun(level: 4);
        Shelter();
        game.RunUntil(() => Match.isEndGame, seconds: 40);
        Assert.True(Match.stepDone > WallLevels.All[4].listTrapInLevel.Count + 5, $"{Match.stepDone} walls passed");
    }

    /// <summary>
    /// Cells 9 and 17 are holes of the first wall and 15 is solid. A fast wall covers more ground
    /// in each step, so a hit at a half turn of 4 s does not prove one at 1.2 s.
    /// </summary>
    [Theory]
    [InlineData(4f, 15, false)]
    [InlineData(4f, 17, true)]
    [InlineData(2.4f, 15, false)]
    [InlineData(1.2f, 15, false)]
    [InlineData(1.2f, 9, true)]
    public void A_wall_knocks_out_what_stands_on_a_solid_cell_however_fast_it_turns(float half, int cell, bool spared)
    {
        using var game = Begun();
        Match.SetRotationTime(half);
        Cat.Node.Position = Court.CellAt(cell);
        // The first wall stands upright, with a hole at cell 17 and none at 15; it comes down in half a half-turn.
        game.Run(half / 2 + 0.4f);
        // The extra 0.4 s ends before a second wall lands. With a half turn of 1.2 the first is
        // down after 0.6 s, this check comes at 1.0 s, and the next wall follows 0.6 s behind the
        // first.
        Assert.Equal(1, Match.stepDone);
        Assert.Equal(spared, Match.playerAlive);
    }

    [Theory]
    [InlineData(AdOutcome.Shows, true)]
    [InlineData(AdOutcome.FailsToShow, false)]
    public void A_knocked_out_player_is_offered_the_revive_at_once(AdOutcome ads, bool revived)
    {
        using var game = Begun(ads: ads);
        Cat.Node.Position = Court.CellAt(15);
        game.RunUntil(() => game.IsOpen(UIID.UICRevive), seconds: 4);
        Assert.True(Match.stopRotate);
        game.Tap("Revive");
        // The outcome of the ad decides what happens, so the wait ends on either a living player
        // or a finished match.
        game.RunUntil(() => Match.playerAlive || StandaloneMatch.ins!.IsOver, seconds: 20);
        Assert.Equal(revived, Match.playerAlive);
        // Won stays null while the match is undecided: a granted revive leaves it null, and a
        // failed ad must have set it.
        Assert.Equal(revived, StandaloneMatch.ins!.Won is null);
        if (revived)
        {
            Assert.False(Match.stopRotate);
            // The player has to come back within 0.8 of an open cell of the wall in play, or that
            // same wall would knock it out again.
            Assert.Contains(Enumerable.Range(0, 20), cell => Match.currentTrap!.IsHole(cell) && Near(cell));
        }
        else
        {
            game.Run(2);
            Assert.True(StandaloneMatch.ins!.Card.IsShown);
        }
    }

    static bool Near(int cell) => Vector3.Distance(Cat.Node.Position, Court.CellAt(cell)) < 0.8f;

    [Fact]
    public void A_second_knock_out_loses_at_once()
    {
        using var game = Begun();
        Cat.Node.Position = Court.CellAt(15);
        game.RunUntil(() => game.IsOpen(UIID.UICRevive), seconds: 4);
        game.Tap("Revive");
        game.RunUntil(() => Match.playerAlive, seconds: 20);
        // Long enough to outlast the blinking after a revive, while the walls do not knock the
        // player out.
        game.Run(3.5f);
        // The solid cell is looked up on the wall in play at this moment, because the holes differ
        // from wall to wall.
        Cat.Node.Position = Court.CellAt(Enumerable.Range(0, 20).First(cell => !Match.currentTrap!.IsHole(cell)));
        game.RunUntil(() => StandaloneMatch.ins!.IsOver, seconds: 6);
        // Won is nullable and this assert fails on null too, so it demands a decided loss.
        Assert.False(StandaloneMatch.ins!.Won);
        Assert.False(game.IsOpen(UIID.UICRevive));
    }

    [Fact]
    public void A_revive_after_the_end_changes_nothing_and_the_end_runs_once()
    {
        using var game = Begun();
        Shelter();
        game.RunUntil(() => StandaloneMatch.ins!.IsOver, seconds: 40);
        Assert.True(StandaloneMatch.ins!.Won);
        // Held to show afterwards that the late revive put no other player in its place.
        var player = Cat;

        Match.Revive();
        // Starts the winning end a second time by hand; the card's count of showings must still be
        // 1.
        Match.Run(Match.CheckEndGameWin());
        game.Run(5);
        Assert.True(Match.isEndGame);
        Assert.Same(player, Cat);
        Assert.Equal(1, StandaloneMatch.ins!.Card.Shown);
    }

    [Fact]
    public void A_bot_with_nothing_to_go_for_stands_where_it_is_for_the_rest_of_the_match()
    {
        using var game = Begun();
        var bot = Match.bots.First(bot => !bot.isDie);
        bot.intelligence = (int)LuonLachBotIntelligence.hard;
        // Far from every hole of the first wall.
        bot.agent.Warp(Court.CellAt(24));
        bot.Run(bot.FindTatgetLocation());
        game.Run(0.2f);
        Assert.False(bot.agent.Enabled);
        // The search found no hole to go for, counted one skip and switched the agent off.
        Assert.Equal(1, bot.Skipped);

        // Beside a hole now, it still does not move.
        bot.agent.Warp(Court.CellAt(17));
        var at = bot.Node.Position;
        bot.Run(bot.FindTatgetLocation());
        game.Run(0.5f);
        Assert.False(bot.agent.Enabled);
        // A bot knocked out in the meantime is excused, since only a standing one can be held to
        // its place.
        Assert.True(bot.isDie || Vector3.Distance(at, bot.Node.Position) < 0.05f);
    }

    [Fact]
    public void A_knocked_out_player_stays_in_the_count_until_a_bot_falls()
    {
        using var game = Begun();
        Match.SetRotationTime(2.4f);
        // The player on a solid cell of the first wall, the bots in its cross of holes.
        Cat.Node.Position = Court.CellAt(15);
        var playing = Match.bots.Where(bot => !bot.isDie).ToList();
        int[] holes = [17, 16, 18, 12, 22, 5, 9];
        foreach (var (bot, i) in playing.Select((bot, i) => (bot, i)))
        {
            // The remainder shares seven holes among however many bots there are: the eighth, at
            // index 7, gets 7 % 7 = 0 and so cell 17 again. Stopping the agent then keeps the bot
            // from walking off.
            bot.agent.Warp(Court.CellAt(holes[i % holes.Length]));
            bot.agent.IsStopped = true;
        }
        var before = Match.numCharacterText.Value;
        game.RunUntil(() => !Match.playerAlive, seconds: 3);
        game.Run(0.2f);
        // Rules out a fallen bot; only then does an unchanged number show that the player's own
        // fall is not taken off.
        Assert.All(playing, bot => Assert.False(bot.isDie));
        Assert.Equal(before, Match.numCharacterText.Value);
    }

    [Fact]
    public void A_knocked_out_bot_goes_limp_and_leaves_its_agent_behind()
    {
        using var game = Begun();
        var bot = Match.bots.First(bot => !bot.isDie);
        game.Run(0.2f);
        bot.agent.Warp(Court.CellAt(15));
        bot.agent.IsStopped = true;
        // While the bot plays, its ragdoll is held still with its colliders off. The knock-out
        // reverses this and disables the agent, so that physics can take the body over.
        Assert.All(bot.rigidbodies, body => Assert.True(body.IsKinematic));
        Assert.All(bot.colliders, collider => Assert.False(collider.Enabled));
        game.RunUntil(() => bot.isDie, seconds: 4);
        Assert.False(bot.agent.Enabled);
        Assert.All(bot.colliders, collider => Assert.True(collider.Enabled));
        game.Run(1);
        Assert.False(bot.Node.Active);
    }

    [Fact]
    public void The_blink_after_a_revive_survives_a_rig_with_no_body_on()
    {
        using var game = Begun();
        foreach (var body in Cat.skinManager.listSkin)
            body!.Node.Active = false;
        Cat.Run(Cat.JustRevive());
        game.Run(3.5f);
        Assert.Equal(WallLayers.Player, Cat.Node.Layer);
    }

    [Fact]
    public void No_markers_for_a_knife_arena_level_of_ten_or_more()
    {
        using var game = Arrived();
        // Removing the stored entry first leaves a single record for that minigame, so level 10 is
        // the one found. Both changes come before RunRun, as the start is when markers could
        // appear.
        DataManager.ins!.playerData.listLevelMiniGame.RemoveAll(entry => entry.id == Minigame.GameMove);
        DataManager.ins!.playerData.listLevelMiniGame.Add(
            new MiniGameProgress { id = Minigame.GameMove, levelindex = 10 }
        );
        Match.RunRun();
        game.Run(1);
        Assert.DoesNotContain(Match.locations_tut, marker => marker.Node.Active);
    }

    [Fact]
    public void The_player_wears_the_chosen_skin_and_no_bot_wears_it()
    {
        // The skin goes into the record before the scene loads, because the player and the bots
        // are already dressed when the check comes 0.05 s later.
        using var game = Driver.Arrive(Setup.ForScene(Walls) with { Record = record => record.idSkin = 12 });
        game.Run(0.05f);
        Assert.Equal(Skins.All[12].Name, Cat.skin.Name);
        Assert.DoesNotContain(Match.bots, bot => bot.skinManager.curSkin!.Node.Name == Skins.All[12].Name);
    }
}
