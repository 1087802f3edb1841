using Quillmoor.Game.Minigames.WhackAMole;

namespace Quillmoor.Tests;

public class WhackTests
{
    const string Whack = "DapChuot";

    static DapChuot_GameManager Match => DapChuot_GameManager.ins!;
    static DapChuot_Player Cat => DapChuot_Player.ins!;

    /// <summary>Into the scene, with its turns swapped for <paramref name="turns"/>, and on to the start of the match.</summary>
    static Driver Begun(DapChuot_Level? turns = null, Action<PlayerData>? record = null)
    {
        var game = Driver.Arrive(Setup.ForScene(Whack) with { Level = 1, Record = record });
        game.Tap("Begin");
        // The stalls read their turns as the count of 3-2-1 ends.
        if (turns is not null)
            Match.level = turns;
        game.RunUntil(() => Match.countdown30s);
        return game;
    }

    /// <summary>The player's turns alone, as start and end times; the bots' stalls get the same.</summary>
    static DapChuot_Level Turns(params (float Start, float End)[] turns) =>
        new(
            new LevelGrid<float>([
                .. turns.Select(turn =>
                    Enumerable.Repeat(new[] { turn.Start, turn.End }, 4).SelectMany(cell => cell).ToArray()
                ),
            ])
        );

    static void TapAt(Driver game, float matchSeconds, float since)
    {
        game.Run(since + matchSeconds - game.Seconds);
        game.TapAt(Hand.Rest);
    }

    [Theory]
    // One plain turn: the pop is at 2 s, and the window opens 0.17 s before it.
    [InlineData(2.0f, 0, 5)]
    [InlineData(2.1f, 0, 4)]
    [InlineData(2.9f, 0, 0)]
    // Two turns that overlap: the second's fourth lamp puts the first mole down at 3.5 s, before the second pops at 4.
    [InlineData(3.6f, 1, 0)]
    // A turn shorter than 0.68 s: its lamps are 0.1 s apart, less than the window's lead, and the timer still runs.
    [InlineData(1.9f, 2, 2)]
    public void A_tap_scores_by_how_soon_it_comes_after_the_pop_and_never_on_a_mole_that_is_down(
        float tapAt,
        int table,
        int points
    )
    {
        var turns = table switch
        {
            0 => Turns((1, 2)),
            1 => Turns((1, 3), (2, 4)),
            _ => Turns((1, 1.4f)),
        };
        using var game = Begun(turns);
        var since = game.Seconds;
        var swung = new List<int>();
        Cat.Swung += swung.Add;

        TapAt(game, tapAt, since);
        game.Run(0.5f);

        Assert.Equal([points], swung);
        Assert.Equal(points, Cat.score);
    }

    [Fact]
    public void A_late_hit_knocks_the_mole_down_but_shows_no_points()
    {
        using var game = Begun(Turns((1, 2), (4, 5)));
        var since = game.Seconds;
        TapAt(game, 1.9f, since);
        game.Run(0.3f);
        Assert.Single(World.FindAll<Text>(), IsPoints);

        TapAt(game, 5.95f, since);
        game.Run(0.25f);

        Assert.Equal(5, Cat.score);
        Assert.DoesNotContain(World.FindAll<Text>(), IsPoints);
        Assert.Equal(DapChuot_Station.KnockedHeight, Cat.conChuot.LocalPosition.Y, 0.01f);
    }

    // The player's points are green, the bots' white.
    static bool IsPoints(Text text) =>
        text.Node.ActiveInWorld && text.Value.StartsWith('+') && text.Color == Palette.Green;

    [Fact]
    public void A_miss_plays_its_sound_and_holds_the_hammer_for_a_moment()
    {
        using var game = Begun(Turns((5, 6)));
        var swung = new List<int>();
        Cat.Swung += swung.Add;

        game.TapAt(Hand.Rest);
        game.Run(0.2f);
        game.TapAt(Hand.Rest);
        game.Run(0.3f);
        game.TapAt(Hand.Rest);

        Assert.Equal([0, 0], swung);
    }

    [Fact]
    public void The_home_button_takes_no_swing()
    {
        using var game = Begun();
        var swung = 0;
        Cat.Swung += _ => swung++;

        game.Tap("Home");

        Assert.Equal(0, swung);
        game.PlayUntil(() => game.IsAtHome);
    }

    [Fact]
    public void Turns_due_after_the_end_change_neither_the_scores_nor_the_poses()
    {
        // The last turns start as the clock runs out and pop after the ranking.
        using var game = Begun(Turns((1, 2), (30.6f, 31.4f), (31.2f, 32)));
        int[]? ranked = null;
        Match.Ranked += _ => ranked = [Cat.score, .. Match.InPlay.Select(bot => bot.score)];

        game.RunUntil(() => StandaloneMatch.ins?.IsOver == true, 45);
        game.Run(4);

        Assert.Equal(ranked, (int[])[Cat.score, .. Match.InPlay.Select(bot => bot.score)]);
        var winner = Match.rank == 1 ? (DapChuot_Station)Cat : Match.maxBot!;
        Assert.Equal("Win", winner.skinManager.curSkin!.animator.State);
        Assert.All(
            Match.InPlay.Append<DapChuot_Station>(Cat).Where(station => station != winner),
            station => Assert.Equal(1, station.skinManager.curSkin!.animator.GetFloat(DapChuot_Station.ACTIONS))
        );
    }

    [Theory]
    // A medium bot eases to easy after two losses in a row; a super-easy one cannot, and a bot of no skill stays so.
    [InlineData(0, (int)intelligence.medium, (int)intelligence.medium)]
    [InlineData(2, (int)intelligence.medium, (int)intelligence.easy)]
    [InlineData(5, (int)intelligence.superEasy, (int)intelligence.superEasy)]
    [InlineData(2, (int)intelligence.none, -1)]
    public void Two_losses_in_a_row_ease_each_bot_by_one_step(int fails, int skill, int played)
    {
        var skills = DapChuot_GameManager.SkillsOf([new("2", [new(skill)])], 1, fails);
        Assert.Equal([played], skills);
    }

    [Fact]
    public void Entries_of_a_level_may_list_fewer_bots_than_the_last_one()
    {
        var skills = DapChuot_GameManager.SkillsOf(
            [new("2", [new(4)]), new("2", [new(1), new(3)]), new("2", [new(0)])],
            2,
            fails: 0
        );
        Assert.Equal([0, 3], skills);
    }

    [Fact]
    public void A_loss_leaves_the_count_of_losses_alone_and_two_of_them_ease_the_bots()
    {
        using (var game = Begun(record: record => record.countFailInOneLevelWhacAMole = 1))
        {
            game.RunUntil(() => StandaloneMatch.ins?.IsOver == true, 45);
            Assert.Equal(false, StandaloneMatch.ins!.Won);
            Assert.Equal(1, game.Record.countFailInOneLevelWhacAMole);
            game.Run(0.55f);
            Near.Equal(new Vector3(Match.maxBot!.Node.Position.X, 5.5f, -9.17f), Match.mainCamera.Position);
        }
        using var eased = Begun(record: record => record.countFailInOneLevelWhacAMole = 2);
        Assert.Equal([intelligence.superEasy, intelligence.easy], Match.InPlay.Select(bot => bot.botintelligence));
    }

    [Fact]
    public void A_bot_swings_only_when_it_is_in_time_to_score()
    {
        using var game = Begun(Turns((1, 2), (4, 5), (7, 8), (10, 11), (13, 14), (16, 17), (19, 20), (22, 23)));
        var bot = Match.InPlay[0];
        // Its reactions run from 0.6 to 1.1 s, so some of its turns come too late for a point.
        bot.SetUpIntelligence((int)intelligence.superEasy);
        var (swings, hits, was) = (0, 0, "");
        bot.Scored += _ => hits++;
        game.FrameDone += () =>
        {
            var now = bot.skinManager.curSkin?.animator?.State ?? "";
            if (now == "Whack" && was != "Whack")
                swings++;
            was = now;
        };

        game.Run(25);

        Assert.InRange(hits, 1, 7);
        Assert.Equal(hits, swings);
    }

    [Theory]
    [InlineData(intelligence.superHard, 3, 5)]
    [InlineData(intelligence.superEasy, 0, 2)]
    public void A_bot_scores_by_its_skill(intelligence skill, int least, int most)
    {
        using var game = Begun(Turns((1, 2), (4, 5), (7, 8), (10, 11), (13, 14)));
        var bot = Match.InPlay[0];
        bot.SetUpIntelligence((int)skill);
        var points = new List<int>();
        var before = 0;
        bot.Scored += station => (points, before) = ([.. points, station.score - before], station.score);

        game.Run(16);

        Assert.All(points, got => Assert.InRange(got, least, most));
        Assert.True(skill == intelligence.superEasy || points.Count == 5);
    }

    [Fact]
    public void The_player_ranks_first_on_a_tie_and_stands_in_the_middle_of_three_stalls()
    {
        using var game = Begun(Turns((40, 41)));
        Assert.Equal((0f, DapChuot_GameManager.StationZ), (Cat.Node.Position.X, Cat.Node.Position.Z));
        Assert.Equal([-3.2f, 3.2f], Match.InPlay.Select(bot => bot.Node.Position.X));
        Assert.False(Match.bot4.Node.Active || Match.hangChuot4.Active || Match.UI_bot4.Active);

        game.RunUntil(() => StandaloneMatch.ins?.IsOver == true, 45);

        Assert.Equal((true, 1), (StandaloneMatch.ins!.Won, Match.rank));
        Assert.True(Match.Standings()[0].IsPlayer);
        // The win pans the camera, level, to the player's stall in half a second.
        game.Run(0.55f);
        Near.Equal(new Vector3(0, 5.5f, -9.17f), Match.mainCamera.Position);
        Assert.Equal(9, Match.mainCamera.Angles.X, 0.01f);
    }

    [Fact]
    public void The_player_wears_the_chosen_skin_and_no_rival_wears_it()
    {
        const int skin = 4;
        using var game = Begun(record: record => record.idSkin = skin);
        static string Worn(DapChuot_Station station) => station.skinManager.curSkin!.Node.Name;

        Assert.Equal(Skins.All[skin].Name, Worn(Cat));
        Assert.DoesNotContain(Skins.All[skin].Name, Match.InPlay.Select(Worn));
        Assert.Equal(Match.InPlay.Length, Match.InPlay.Select(Worn).Distinct().Count());
    }
}
