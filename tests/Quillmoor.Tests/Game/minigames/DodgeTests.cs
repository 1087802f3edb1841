/*
 * Plays the lane-dodging minigame in a simulated game and checks its wave table, hits, bots,
 * endings, revive, steering and skins. Tests reach the arena in two ways: through the screens,
 * with taps and drags, or by calling the arena singleton directly to launch monsters or force an
 * end. Begun walks through both start buttons, while tests that call Driver.Into alone launch,
 * play or inspect the arena themselves. The arena and the player are looked up afresh on each use,
 * so a driver must have loaded the scene first. Game time passes through Run, Play and their Until
 * forms.
 */
using Quillmoor.Game.Minigames.Dodge;

namespace Quillmoor.Tests;

public class DodgeTests
{
    const Minigame Dodge = Minigame.Scene_BongBauDuc;

    static BongBauDuc_GameManager Arena => BongBauDuc_GameManager.ins!;
    static BongBauDuc_Player Cat => BongBauDuc_Player.ins!;

    /// <summary>
    /// Returns once the match is really running, not merely loaded. The caller owns the driver and
    /// must dispose it.
    /// </summary>
    static Driver Begun(int level = 1, AdOutcome ads = AdOutcome.Shows)
    {
        var game = Driver.Into(Dodge, level, ads: ads);
        game.Tap("Start");
        game.Tap("Begin");
        game.RunUntil(() => Arena.isStartGame);
        return game;
    }

    [Fact]
    public void Every_wave_leaves_a_safe_cell_that_can_be_reached_from_anywhere_on_the_shortest_warning()
    {
        using var game = Driver.Into(Dodge, level: 4);
        const float reaction = 0.5f;
        // The farthest the player can walk between the warning and the hit, after losing half a
        // second to react.
        var reach = (BongBauDuc_GameManager.GateLead + Arena.WindUp - reaction) * BongBauDuc_GameManager.WalkSpeed;
        // Half a cell less a margin of 0.2 on both axes, so a player who just crosses the border
        // does not yet count as inside.
        var insideCell = new Vector3(Lawn.CellWidth / 2 - 0.2f, 0, Lawn.CellDepth / 2 - 0.2f);

        for (var wave = 0; wave < Waves.Match.Rows; wave++)
        {
            // A negative table entry means that the lane launches nothing in this wave.
            bool Runs(int lane) => Waves.Match[lane, wave] >= 0;
            // Lanes 0 to 4 run down the columns, while 5 to 9 and 10 to 14 both run along the
            // rows. Cell 7 is column 2 of row 1, so it is safe when lanes 2, 6 and 11 are all
            // idle.
            var safe = Arena
                .locations.Where((_, cell) => !Runs(cell % 5) && !Runs(5 + cell / 5) && !Runs(10 + cell / 5))
                .ToList();
            // Clamping gives the point of the safe cell nearest to the start, so the walk is
            // measured to the cell's inner edge and not to its centre. A start that is itself safe
            // has distance zero.
            Assert.All(
                Arena.locations,
                from =>
                    Assert.Contains(
                        safe,
                        to => Vector3.Distance(from, Vector3.Clamp(from, to - insideCell, to + insideCell)) < reach
                    )
            );
        }
    }

    /// <summary>
    /// The pairs close in on the edge of a lane: the middle column still hits at 0.75 from its
    /// centre and misses at 0.95, the middle row hits at 0.97 and misses at 1.1. The last row
    /// checks lane 10 on the first row of cells.
    /// </summary>
    [Theory]
    [InlineData(2, 0.75f, 0, true)]
    [InlineData(2, 0.95f, 0, false)]
    [InlineData(7, 3, 0.97f, true)]
    [InlineData(7, 3, 1.1f, false)]
    [InlineData(10, -3, 4, true)]
    public void A_monster_hits_what_stands_on_its_arrows_and_nothing_else(int lane, float x, float z, bool hit)
    {
        using var game = Driver.Into(Dodge);
        Cat.Node.Position = new Vector3(x, 0, z);
        Arena.Run(Arena.Launchers[lane](0));

        // The player must still be alive at 2.2 seconds even where a hit is expected, so a monster
        // that strikes during its warning fails the test. The result is read a second later.
        game.Run(2.2f);
        Assert.True(Arena.playerAlive);
        game.Run(1);
        Assert.Equal(hit, !Arena.playerAlive);
    }

    [Fact]
    public void A_cell_stays_marked_until_the_last_monster_has_crossed_it()
    {
        using var game = Driver.Into(Dodge);
        Arena.Run(Arena.SpawnA1(0.3f));
        // The column and the row cross at cell 0, and the second launch is set one second after
        // the first.
        Arena.Run(Arena.SpawnB1(1.3f));

        // Cell 20 is the far end of the first column, which the row does not touch. It is freed
        // while the monster still exists beyond the lawn, so the mark does not wait for the
        // monster's removal.
        game.RunUntil(() => Arena.locationAlive[20]);
        Assert.Contains(World.FindAll<BongBauDuc_Fish>(), monster => monster.Node.Position.Z < -Lawn.HalfDepth);
        // Cell 0 has been crossed by the first monster but is still awaited by the second, so it
        // must stay marked until that one has passed too.
        Assert.False(Arena.locationAlive[0]);
        game.Run(1.1f);
        Assert.True(Arena.locationAlive[0]);
    }

    [Fact]
    public void Clever_bots_dodge_the_opening_waves()
    {
        using var game = Driver.Into(Dodge, level: 3);
        var match = new Match(game);
        match.PlayUntil(() => Arena.txt_time.Value == "00:17");

        // The four waves so far have covered every cell.
        Assert.InRange(Arena.botLenght, 6, 9);
        // The label counts the player along with the remaining bots.
        Assert.Equal($"{Arena.botLenght + 1}", Arena.numCharacterText.Value);
    }

    [Theory]
    [InlineData(AdOutcome.Shows, "Revive", true)]
    [InlineData(AdOutcome.Shows, "No thanks", false)]
    [InlineData(AdOutcome.FailsToShow, "Revive", false)]
    public void An_end_that_comes_while_the_player_is_down_waits_for_the_revive(AdOutcome ads, string answer, bool wins)
    {
        using var game = Begun(ads: ads);
        // The order matters: the player is down first, and then the bots run out, which would
        // otherwise be a win. That win has to be held back until the offer is answered.
        game.RunUntil(() => !Arena.playerAlive);
        Arena.botLenght = 0;
        game.RunUntil(() => game.IsOpen(UIID.UICRevive));

        game.Tap(answer);
        game.Play(15);

        // Exactly one of the two result screens may be open, which also catches both showing
        // together.
        Assert.Equal((wins, !wins), (game.IsOpen(UIID.UICVictory), game.IsOpen(UIID.UICFail)));
        Assert.Equal(wins ? 2 : 1, DataManager.ins!.GetLevel(Dodge));
    }

    [Fact]
    public void Losing_the_last_bot_in_the_last_second_raises_the_level_once()
    {
        using var game = Driver.Into(Dodge);
        Arena.OnOffButton();
        // With the clock at zero and the bots gone, two reasons to win fall together. The level
        // must go from 1 to 2 and not be raised for both.
        new Match(game).PlayUntil(() => Arena.txt_time.Value == "00:00");

        Arena.OnOffButton();
        Arena.botLenght = 0;
        game.PlayUntil(() => game.IsOpen(UIID.UICVictory));

        Assert.Equal(2, DataManager.ins!.GetLevel(Dodge));
    }

    [Fact]
    public void A_revived_player_walks_is_spared_for_five_seconds_and_gets_no_second_offer()
    {
        using var game = Begun();
        game.Tap("Revive");
        game.PlayUntil(() => !game.IsOpen(UIID.UICRevive));

        // The next wave runs along the middle row, and the one after it down the second column.
        game.Press(Hand.Rest);
        game.DragTo(Hand.Rest + new Vector2(-100, 0));
        // The walk has to end within 0.6 seconds, well inside the five seconds of protection. It
        // brings the player into the second column, where the later wave would kill an unprotected
        // one.
        game.RunUntil(() => Cat.Node.Position.X < -Lawn.CellWidth, seconds: 0.6f);
        game.Release();
        game.Run(3.5f);
        Assert.True(Arena.playerAlive && Cat.fxSecurity.Active);

        // Either screen ends the wait, so a wrongly repeated offer is caught by the assertion and
        // not by a timeout.
        game.RunUntil(() => game.IsOpen(UIID.UICFail) || game.IsOpen(UIID.UICRevive));
        Assert.False(game.IsOpen(UIID.UICRevive));
    }

    [Fact]
    public void A_drag_on_the_start_overlay_starts_the_match_and_steers_at_the_boosted_speed_until_let_go()
    {
        using var game = Driver.Into(Dodge, level: 2);
        game.Tap("Booster");
        game.PlayUntil(() => game.Find("Begin") is not null);

        // Begin is on screen but is not tapped: the press itself has to start the match, and the
        // same drag has to steer.
        game.Press(Hand.Rest);
        game.DragTo(Hand.Rest + new Vector2(100, 0));
        var from = Cat.Node.Position.X;
        game.Run(0.4f);
        // Two units in 0.4 seconds is a speed of 5 units a second.
        Assert.Equal(2, Cat.Node.Position.X - from, 0.15f);

        game.Release();
        game.Run(0.1f);
        Assert.Equal((true, Vector3.Zero), (Arena.isStartGame, Cat.StickDirection));
    }

    [Fact]
    public void Going_home_in_the_very_frame_of_the_revive_offer_still_gets_home()
    {
        using var game = Begun();

        // No frame runs between these two calls, so the way home and the end of the match compete.
        // Listing the open screens afterwards shows a revive panel that opened late.
        GameManager.ins!.GoHome();
        Arena.EndGamePlayerDie();

        game.PlayUntil(() => game.IsAtHome, seconds: 15);
        Assert.Equal([UIID.UICMainMenu], Enum.GetValues<UIID>().Where(game.IsOpen));
    }

    [Fact]
    public void A_new_skin_is_worn_at_once_and_after_a_revive()
    {
        using var game = Driver.Into(Dodge);
        game.Record.idSkin = 7;
        GameManager.SceneMinigame!.RefreshSkin();
        Assert.Equal(7, Cat.currentSkin);

        var match = new Match(game) { Idle = true, TakesRevives = true };
        match.PlayUntil(() => match.Revives == 1);
        // Single also proves that the revive leaves one player in the scene, not a second beside
        // the old one.
        Assert.Equal(7, Assert.Single(World.FindAll<BongBauDuc_Player>()).currentSkin);
    }

    [Fact]
    public void The_hud_is_lifted_once()
    {
        using var game = Driver.Into(Dodge);
        // The arena is asked to fit its top bar again. A lift that added to the previous one would
        // push the bar out of the safe area.
        Arena.SetUIForNotchScreen();
        Assert.Equal(Screen.SafeArea, Arena.Hud.Top.Rect.ScreenArea);
    }

    [Fact]
    public void The_arena_reads_its_own_waves_from_their_table_as_it_starts()
    {
        using var game = Driver.Into(Dodge);

        var read = BongBauDuc_ReadFile.ins!.levelList;
        Assert.Contains($"Info: Đây là độ dài danh sách: {Waves.Match.Rows}", game.Logged);
        Assert.Equal(Waves.Match.Rows, read.Length);
        // The two tables are indexed the other way round: the list read has the wave first and
        // then the lane, Waves.Match the lane first.
        Assert.All(
            read.Index(),
            wave => Assert.Equal(Enumerable.Range(0, 15).Select(lane => Waves.Match[lane, wave.Index]), wave.Item)
        );
    }

    [Fact]
    public void A_wave_file_skips_its_header_and_reads_a_gap_as_no_launch()
    {
        using var stage = new Stage();
        // With the comma after the first field, thirteen more make fourteen, so the row has 15
        // fields. Fields 1 to 13 are blank and must read as -1, and the line break at the end must
        // not add a second wave.
        var gaps = new string(',', 13);
        stage.Build(scene =>
            scene.Add("Reader").With(new BongBauDuc_ReadFile { textAsset = ["", $"a1,{gaps}c5\r\n1.5,{gaps}2\r\n"] })
        );
        stage.Frame();

        var wave = Assert.Single(BongBauDuc_ReadFile.ins!.levelList);
        Assert.Equal((1.5f, -1, 2), (wave[0], wave[1], wave[14]));
    }
}
