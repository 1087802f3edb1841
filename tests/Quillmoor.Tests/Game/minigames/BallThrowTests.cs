/*
 * Checks the ball-throwing minigame: its level file, crates, scoring, bots, winner and line-up.
 * Many tests start from Begun, which puts in a level file, switches the bots on or off, taps to
 * start and waits until the match runs; tests about the start or the line-up enter the scene
 * themselves. Open then opens a crate, ThrowAndRelease sends a ball at it, and time is run on
 * until the ball has landed. Boxes and Clock look up static instances at each use, and Cat goes
 * through Boxes, so they follow the new match after Again.
 */
using System.Globalization;
using Quillmoor.Game.Minigames.BallThrow;

namespace Quillmoor.Tests;

public class BallThrowTests
{
    const string Header = "start_1,end_1,start_2,end_2,start_3,end_3,start_4,end_4,bonus\n";

    static NemBong_GameManager Boxes => NemBong_GameManager.instance!;
    static TimeGame_Manager Clock => TimeGame_Manager.instance!;
    /// <summary>
    /// The player's own thrower is at index 1, not 0, which is why tests take a rival from index 2
    /// and expect a win only when index 1 wins.
    /// </summary>
    static NemBong_PlayerController Cat => (NemBong_PlayerController)Boxes.players[1];

    static NemBong_Goal Goal(BoxName name) => Boxes.GoalOf(name);

    /// <summary>A running game whose crates move only when the test says, and whose bots sit still unless asked.</summary>
    static Driver Begun(string file = Header, int level = 1, bool bots = false)
    {
        var game = Driver.Into(BallThrowScene.Name, level);
        // The file must be in place before the tap below starts the match. The header alone reads
        // as zero rows, not as a failure, so no crate is scheduled and no random waves begin.
        Clock.readFileCSV.textAssets = [file];
        // The player's thrower may have no bot component, and the null-conditional assignment
        // passes over it.
        foreach (var player in Boxes.players)
            player.Node.Get<NemBong_Bot>()?.Enabled = bots;
        game.Tap("Tap to start");
        game.RunUntil(() => Boxes.isStartGame);
        return game;
    }

    static void Open(Driver game, BoxName box, bool x3 = false)
    {
        Goal(box).NewActiveBox(0, x3);
        // Gives the crate a moment to open before anyone aims at it.
        game.Run(0.1f);
    }

    static void ThrowAndRelease(Driver game, BoxName box)
    {
        Cat.Aim(box);
        // Aiming blocks further throws at once. The wait below ends when the thrower is free
        // again, which can be while the ball is still in the air.
        Assert.False(Cat.isThrowAvailable);
        game.RunUntil(() => Cat.isThrowAvailable);
    }

    /// <summary>
    /// Null means the whole file is refused, even if just one cell is bad: "six" in row two also
    /// loses the good row one. Rows of eight and ten cells add up to the right total of eighteen,
    /// so each row has to be counted by itself. A bonus of 2 is accepted, but 5 is refused, as
    /// there are four start and end pairs.
    /// </summary>
    [Theory]
    [InlineData("0.5,2,-1,-1,1,3,-1,-1,0\n4,6,-1,-1,-1,-1,5,7,0\n", 2)]
    [InlineData("0.5,2,-1,-1,1,3,-1,-1,0\r\n4,6,-1,-1,-1,-1,5,7,0", 2)]
    [InlineData("", 0)]
    [InlineData("0.5,2,1,3,-1,-1,-1,-1,2\n4,6,-1,-1,-1,-1,5,7,0\n", 2)]
    [InlineData("0.5,2,-1,-1,1,3,-1,-1,0\n4,six,-1,-1,-1,-1,5,7,0\n", null)]
    [InlineData("0.5,2,-1,-1,1,3,-1,-1\n4,6,-1,-1,-1,-1,5,7,0,0\n", null)]
    [InlineData("0.5,2,-1,-1,1,3,-1,-1,0\n4,6,-1,-1,-1,-1,5,7,\n", null)]
    [InlineData("0.5,2,-1,-1,1,3,-1,-1,5\n", null)]
    public void The_level_file_gives_its_rows_or_nothing_when_a_cell_or_a_row_is_wrong(string rows, int? expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // A comma for the decimal point must not change how the file reads.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        // The culture is put back even when an assertion throws, so that it can't affect whatever
        // runs next.
        try
        {
            var parsed = NemBong_ReadFileCSV.Parse(Header + rows);
            Assert.Equal(expected, parsed?.Length);
            // In German number format the dot separates groups, so "0.5" read by the current
            // culture would come out as 5.
            if (parsed is [var first, ..])
                Assert.Equal(0.5f, first.start_1);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_games_own_level_file_reads_and_keeps_two_crates_busy_through_the_game()
    {
        var rows = NemBong_ReadFileCSV.Parse(BallThrowLevel.Text)!;
        Assert.Equal(8, rows.Length);
        Assert.Contains(rows, row => row.bonus != 0);
        // The last closing times in the first and fourth pairs may run past the end of the game by
        // less than a second.
        Assert.True(rows.Max(row => Math.Max(row.end_1, row.end_4)) < TimeGame_Manager.GameSeconds + 1);
    }

    [Fact]
    public void A_bonus_row_does_not_end_the_schedule_and_a_file_that_does_not_read_falls_back_on_random_waves()
    {
        // Row one opens the second pair's crate from 0.2 to 5 s as a bonus, and row two opens the
        // fourth pair's from 1 to 5 s. At 1.5 s both must be open, which shows that the row after
        // a bonus is still carried out.
        using (var game = Begun(Header + "-1,-1,0.2,5,-1,-1,-1,-1,2\n-1,-1,-1,-1,-1,-1,1,5,0\n"))
        {
            game.Run(1.5f);
            Assert.True(Goal(BoxName.boxUp) is { stateBox: State.Open, isX3: true });
            Assert.Equal(State.Open, Goal(BoxName.boxLeft).stateBox);
            Assert.False(Boxes.isRandomLevel);
        }

        // "five" spoils the file, so the match reports it in the log and opens crates by random
        // waves instead.
        using (var game = Begun(Header + "-1,-1,0.2,five,-1,-1,-1,-1,0\n"))
        {
            Assert.True(Boxes.isRandomLevel);
            Assert.Contains(game.Logged, line => line.Contains("not a number"));
            game.Run(0.5f);
            Assert.Contains(Boxes.allBoxs, box => box.classGoal.stateBox == State.Open);
        }
    }

    [Fact]
    public void A_second_tap_starts_nothing_more()
    {
        using var game = Driver.Into(BallThrowScene.Name);
        var starts = 0;
        Clock.OnStartGame += () => starts++;
        Clock.Btn_TapToStart();
        game.Run(2);
        // One tap falls in the wait before the match starts and one just after the start. Neither
        // may raise the event again or upset the clock, which should read about five after five
        // seconds.
        Clock.Btn_TapToStart();
        game.RunUntil(() => Boxes.isStartGame);
        Clock.Btn_TapToStart();
        game.Run(5);
        Assert.Equal(1, starts);
        Assert.InRange(Clock.gameTime, 4.9f, 5.1f);
    }

    [Fact]
    public void A_ball_scores_by_the_crate_it_was_thrown_at_even_when_the_next_throw_aims_elsewhere()
    {
        using var game = Begun();
        Open(game, BoxName.boxUp, x3: true);
        Open(game, BoxName.boxDown);
        ThrowAndRelease(game, BoxName.boxUp);
        // Kept now, because the next throw puts another ball in currentBall.
        var first = Cat.animEvents!.currentBall!;
        ThrowAndRelease(game, BoxName.boxDown);
        game.RunUntil(() => !first.IsFlying);
        // The bonus crate is worth three and the plain one a single point, hence 3 here and 4 at
        // the end. Scoring by the latest aim would give 1 here.
        Assert.Equal(3, Cat.point);

        // It hops out of its own crate, not out of the one aimed at since.
        game.Run(0.5f);
        Assert.InRange(first.Node.Position.X - Goal(BoxName.boxUp).Node.Position.X, -1, 1);
        game.Run(2);
        Assert.Equal(4, Cat.point);
    }

    [Fact]
    public void A_ball_that_the_pool_hands_out_again_in_flight_scores_for_nobody()
    {
        using var game = Begun();
        Open(game, BoxName.boxUp);
        ThrowAndRelease(game, BoxName.boxUp);
        var ball = Cat.animEvents!.currentBall!;
        Assert.True(ball.IsFlying);

        var rival = Boxes.players[2];
        // The pool hands its balls out in turn, so asking again and again must come back to the
        // one in flight, and the loop ends there.
        while (Sut_Dat_ObjectPooler.instance!.SpawnFromPool("Ball", Vector3.Zero, Quaternion.Identity) != ball.Node) { }
        ball.InitBall((int)rival.id);
        ball.pl = rival;
        game.Run(3);
        // Neither the first thrower nor the new owner gets a point, since the flight that was
        // under way no longer belongs to either.
        Assert.Equal((0, 0), (Cat.point, rival.point));
    }

    [Fact]
    public void A_ball_that_lands_after_the_winner_is_chosen_does_not_count()
    {
        using var game = Begun();
        Open(game, BoxName.boxUp);
        // Starts at -1, which no score can be, so a winner that was never announced would not pass
        // for a score of 0.
        var atDecision = -1;
        var late = 0;
        Boxes.Decided += _ => atDecision = Cat.point;
        Boxes.BallLanded += (_, _) => late += Boxes.isStartGame ? 0 : 1;

        game.RunUntil(() => Clock.currentTimeInGame == 0, seconds: 30);
        game.Run(0.6f);
        ThrowAndRelease(game, BoxName.boxUp);
        game.Run(3);
        // Proves that the ball really came down after the match had stopped; without it, a ball
        // that never landed would also leave the score at 0.
        Assert.Equal(1, late);
        Assert.Equal(0, atDecision);
        Assert.Equal(0, Cat.point);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_score_vibrates_only_when_the_player_allows_it(bool allowed, int vibrations)
    {
        using var game = Begun();
        DataManager.ins!.playerData.isVibrate = allowed;
        Open(game, BoxName.boxDown);
        ThrowAndRelease(game, BoxName.boxDown);
        game.Run(2);
        Assert.Equal(1, Cat.point);
        // A vibration shows up in the test only as a line in the log, so those lines are counted.
        Assert.Equal(vibrations, game.Logged.Count(line => line.Contains("Vibration of")));
    }

    [Fact]
    public void The_bots_lists_hold_each_crate_once_and_as_it_is()
    {
        // Box 1 opens again while it is open; once it shuts it is shut, however often it opened.
        using var game = Begun(Header + "0.1,2,-1,-1,-1,-1,-1,-1,0\n1,-1,-1,-1,-1,-1,-1,-1,0\n");
        // Row one opens the crate from 0.1 to 2 s, and row two opens it again at 1 s with no end
        // of its own. At 1.5 s it must be listed once as open, and at 3 s once as shut.
        game.Run(1.5f);
        Assert.Equal([BoxName.boxRight], Boxes.forBot_BoxsActive);
        game.Run(1.5f);
        Assert.Empty(Boxes.forBot_BoxsActive);
        Assert.Equal(1, Boxes.forBot_BoxsClose.Count(name => name == BoxName.boxRight));
        // There are four crates, so a fifth entry would mean that one was added twice.
        Assert.Equal(4, Boxes.forBot_BoxsClose.Count);
    }

    [Fact]
    public void A_bot_that_can_only_aim_at_bonus_crates_throws_at_one_instead_of_deciding_for_ever()
    {
        using var game = Begun();
        foreach (var box in Enum.GetValues<BoxName>())
            Open(game, box, x3: true);
        var bot = Boxes.players[2].Node.Get<NemBong_Bot>()!;
        // At -1 the bonus roll can't succeed, and with every open crate a bonus one there is no
        // plain crate to turn to. The throw must still settle, on the first in the bonus list.
        bot.accurateBonus = -1;
        bot.ThrowBall_Miss();
        Assert.Equal(Boxes.BoxNode(Boxes.forBot_Boxx3[0]), Boxes.players[2].target);
    }

    [Fact]
    public void A_bot_whose_bonus_roll_fails_with_no_plain_crate_open_throws_at_a_shut_one()
    {
        using var game = Begun();
        Open(game, BoxName.boxUp, x3: true);
        var bot = Boxes.players[2].Node.Get<NemBong_Bot>()!;
        bot.accurateBonus = -1;
        // Makes sure that there is a shut crate to choose, as the check on the target rests on it.
        Assert.NotEmpty(Boxes.forBot_BoxsClose);

        bot.ThrowBall_ChinhXac();

        Assert.Contains(Boxes.players[2].target, Boxes.forBot_BoxsClose.Select(Boxes.BoxNode));
        Assert.NotEqual(Boxes.BoxNode(BoxName.boxUp), Boxes.players[2].target);
    }

    [Fact]
    public void With_every_crate_shut_the_bots_do_not_throw()
    {
        // The bots are on, but the file holds only its header, so no crate opens during the six
        // seconds.
        using var game = Begun(bots: true);
        game.Run(6);
        Assert.All(Boxes.players, player => Assert.Null(player.target));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bot_tuning_panel_answers_a_press_on_a_bot_only_in_cheat_mode(bool cheat)
    {
        using var game = Begun();
        GameManager.ins!.isCheat = cheat;
        var bot = Boxes.players[2];
        // Inactive nodes are searched too, because the panel stays hidden until a press brings it
        // up.
        var panel = World.FindAll<NemBong_ToolAdjustAI>(includeInactive: true).Single();
        // The tap is aimed 0.9 above the bot's position, so that it lands on the body and not at
        // its base.
        game.TapAt(Camera.Main!.WorldToScreen(bot.Node.Position + Vector3.Up * 0.9f).XY);
        game.Run(0.1f);
        Assert.Equal(cheat, panel.Node.Active);
        if (cheat)
            Assert.Equal(bot.Node.Get<NemBong_Bot>(), panel.botScript);
    }

    /// <summary>
    /// With 3, 3, 0, 1 the tie goes to index 0, and with 1, 2, 2, 0 to index 1. A winner of -1
    /// stands for nobody and is compared with null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, 0, 1 }, 0)]
    [InlineData(new[] { 1, 2, 2, 0 }, 1)]
    [InlineData(new[] { 0, 0, 0, 0 }, -1)]
    public void The_most_points_win_ties_go_to_the_earlier_thrower_and_nobody_wins_on_none(int[] points, int winner)
    {
        using var game = Driver.Into(BallThrowScene.Name, level: 3);
        game.Run(0.1f);
        for (var i = 0; i < 4; i++)
            Boxes.players[i].point = points[i];
        // Raises the end of the game directly, so the points set above are judged without playing
        // the clock down.
        Clock.OnEndGame!();
        Assert.Equal(winner < 0 ? null : Boxes.players[winner], Boxes.Winner);
        game.Run(3);
        Assert.Equal(winner == 1, StandaloneMatch.ins!.Won);
        Assert.True(StandaloneMatch.ins.Card.IsShown);
    }

    /// <summary>
    /// Level 1 has throwers 1 and 2, level 2 adds thrower 0, and from level 3 all four throw. Only
    /// the line-up of three moves the player's thrower sideways, by the shift.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 2 }, 0)]
    [InlineData(2, new[] { 0, 1, 2 }, NemBong_GameManager.ThreeThrowerShift)]
    [InlineData(3, new[] { 0, 1, 2, 3 }, 0)]
    [InlineData(5, new[] { 0, 1, 2, 3 }, 0)]
    public void The_tug_of_war_level_says_how_many_throw(int level, int[] throwing, float shift)
    {
        using var game = Driver.Into(BallThrowScene.Name, level);
        Assert.Equal(throwing, Boxes.players.Where(player => player.Node.Active).Select(player => (int)player.id));
        Assert.Equal(BallThrowScene.ThrowerX[1] + shift, Cat.Node.Position.X, 3);
    }

    [Fact]
    public void Again_plays_a_new_match_and_home_in_mid_match_leaves_nothing_behind()
    {
        using var game = Driver.Into(BallThrowScene.Name);
        Assert.Equal(Outcome.Victory, new Match(game).Play());
        game.Tap("Again");
        // The scene's name is the same before and after Again, so the wait also asks for a match
        // that has not started and has no winner, which the finished one can't meet.
        game.PlayUntil(() => game.IsIn(BallThrowScene.Name) && Boxes is { isStartGame: false, Winner: null });
        Assert.Equal(Outcome.Fail, new Match(game) { Idle = true }.Play());

        game.Tap("Again");
        game.PlayUntil(() => game.IsIn(BallThrowScene.Name));
        game.Play(0.5f);
        game.Tap("Tap to start");
        game.Play(8);
        game.Tap("Home");
        game.PlayUntil(() => game.IsAtHome, seconds: 15);
        // Half a minute at home gives anything left over from the broken-off match time to go off
        // and be recorded as a fault.
        game.Play(30);
        Assert.Empty(game.Faults);
        Assert.True(game.IsAtHome);
    }

    [Fact]
    public void The_player_throws_in_their_own_skin_and_no_bot_wears_it()
    {
        const int skin = 6;
        // The skin is written to the record before the game arrives, and level 3 brings in all
        // four throwers, so three bots are compared with it.
        using var game = Driver.Arrive(
            Setup.ForScene(BallThrowScene.Name) with
            {
                Level = 3,
                Record = record => record.idSkin = skin,
            }
        );
        game.Run(0.1f);
        Assert.Equal(skin, Cat.currentSkin);
        Assert.All(Boxes.players.Where(player => !player.isPlayer), bot => Assert.NotEqual(skin, bot.currentSkin));
    }

    [Theory]
    [InlineData(BoxName.boxRight)]
    [InlineData(BoxName.boxDown)]
    public void A_tap_on_a_crate_or_on_its_button_throws_at_that_crate(BoxName box)
    {
        using var game = Begun();
        Open(game, box);
        // The first throw comes from a tap in the world, one unit above the crate's position. The
        // second, below, comes from the button named after the crate, and each adds one point.
        game.TapAt(Camera.Main!.WorldToScreen(Goal(box).Node.Position + Vector3.Up).XY);
        game.Run(2);
        Assert.Equal((Goal(box).Node, 1), (Cat.target, Cat.point));

        game.Tap(box.ToString());
        game.Run(2);
        Assert.Equal(2, Cat.point);
    }
}
