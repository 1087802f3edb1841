/*
 * Tests the minigame in which the floor breaks under falling snowballs: level tuning, clock, ball
 * pool, deaths, revives, bots, obstacles and the laying of the floor. Most state sits in scene
 * singletons, which the properties below look up on each use, so a driver must have loaded the
 * scene first. Started loads it and makes the first press, after which balls fall and the clock
 * runs; tests of setup or tuning use Driver.Into and stay before that press. Several tests break
 * bricks or set timings directly to reach a rare state quickly, then let game time run and read
 * the result.
 */
using Quillmoor.Game.Minigames.SutDat;

namespace Quillmoor.Tests;

public class FloorCollapseTests
{
    const string Floe = "Sut_Dat";

    static Sut_Dat_GameController Match => Sut_Dat_GameController.instance!;
    static Sut_Dat_PlayerController Rules => Sut_Dat_PlayerController.instance!;
    static Sut_Dat_MyPlayer Cat => Rules.myPlayer;

    static List<Sut_Dat_Brick> Bricks => World.FindAll<Sut_Dat_Brick>();

    /// <summary>
    /// Height is ignored, so this finds the brick under a point even when the point is above the
    /// floor. The scene must hold at least one brick.
    /// </summary>
    static Sut_Dat_Brick BrickAt(Vector3 point) => Bricks.MinBy(brick => (brick.Node.Position - point).Flat.Length())!;

    /// <summary>
    /// The first press starts the match, wherever it lands, and the wait ends when the controller
    /// reports play.
    /// </summary>
    static Driver Started(int level = 1, int seed = 1)
    {
        var game = Driver.Into(Floe, level, seed);
        game.TapAt(Hand.Rest);
        game.RunUntil(() => Match.isPlay);
        return game;
    }

    /// <summary>Drops the player through the brick it stands on.</summary>
    static void Drown(Driver game)
    {
        BrickAt(Cat.Node.Position).Break();
        game.RunUntil(() => Cat.isDie, seconds: 3);
    }

    /// <summary>
    /// The columns are factors on the base values 8, 2.3, 4, 2 and 6 used below. Level 0 gives
    /// bounds of 8 x 1.3 = 10.4 and a fall of 2.3 x 1.25 = 2.875. Level -1 is tuned like level 2,
    /// and level 9 like level 4, where the tuning stops changing.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 1, 1)]
    [InlineData(0, 1.3f, 1.25f, 1)]
    [InlineData(1, 1.15f, 1.15f, 1)]
    [InlineData(2, 1, 1, 1)]
    [InlineData(3, 1, 0.97f, 0.94f)]
    [InlineData(4, 1, 0.94f, 0.88f)]
    [InlineData(9, 1, 0.94f, 0.88f)]
    public void The_level_grows_the_floor_and_slows_the_balls_low_down_and_shortens_the_pauses_high_up(
        int level,
        float bounds,
        float fall,
        float pauses
    )
    {
        using var game = Driver.Into(Floe, level);

        Assert.Equal(8 * bounds, Match.maxX, 0.001f);
        Assert.Equal(-8 * bounds, Match.minZ, 0.001f);
        Assert.Equal(2.3f * fall, Match.temp_timeMove, 0.001f);
        Assert.Equal(4.0f * pauses, Match.temp_interval, 0.001f);
        Assert.Equal(2.0f * pauses, Match.max_interval, 0.001f);
        Assert.Equal(6.0f * pauses, Match.temp_intervalSpawnToPl, 0.001f);
        // Nothing falls and nobody moves before the first press.
        game.Run(2);
        Assert.Empty(World.FindAll<Sut_Dat_SnowBall>().FindAll(ball => ball.IsFalling));
        // Height is left out, because the player may settle onto the floor while it waits.
        Assert.Equal(Vector3.Zero, Cat.Node.Position with { Y = 0 });
    }

    [Fact]
    public void Below_level_zero_the_obstacles_are_those_of_level_two_as_the_timings_are()
    {
        int Obstacles() => World.FindAll<CylinderCollider>().Count(found => found.Node.Tag == Tags.Obstacle);
        int twoHas;
        // The inner block disposes the first game before the second loads, as the count goes
        // through the shared World.
        using (var two = Driver.Into(Floe, 2))
        {
            two.Run(0.5f);
            twoHas = Obstacles();
        }
        using var game = Driver.Into(Floe, -1);
        game.Run(0.5f);

        // The fixed 4 keeps the comparison from passing when neither level has obstacles.
        Assert.Equal((4, twoHas), (twoHas, Obstacles()));
    }

    /// <summary>
    /// A minute count gets a zero in front, so 75 seconds read 01:15 and 600 read 010:00. Without
    /// the time flag the bare number is shown.
    /// </summary>
    [Theory]
    [InlineData(30, true, "00:30")]
    [InlineData(9, true, "00:09")]
    [InlineData(75, true, "01:15")]
    [InlineData(600, true, "010:00")]
    [InlineData(42, false, "42")]
    public void The_clock_shows_minutes_and_seconds(int seconds, bool isTime, string shown) =>
        Assert.Equal(shown, Sut_Dat_Timer.Format(seconds, isTime));

    [Fact]
    public void A_second_start_changes_nothing_and_the_clock_ticks_once_a_second()
    {
        using var game = Started();
        // The extra 0.05 keeps the check clear of the moment of a tick. After 3.05 seconds a clock
        // of 30 shows 27; a restart would show 29, and a second clock ticking beside the first 26.
        game.Run(2.05f);
        Match.START();
        game.Run(1);

        Assert.Equal(27, Sut_Dat_Timer.instance!.playTime);
        Assert.Equal("00:27", Sut_Dat_Timer.instance.TMP_Timer.Value);
    }

    [Fact]
    public void The_ramp_shortens_pauses_only_while_the_fall_time_still_shrinks()
    {
        using var game = Driver.Into(Floe, 2);
        (Match.timeMove, Match.interval, Match.interval_SpawnPl) = (2, 3, 4);
        // One step takes a tenth off all three values: 2 becomes 1.8, 3 becomes 2.7 and 4 becomes
        // 3.6.
        Match.IncreaseObjectDestroy();
        Assert.Equal((1.8f, 2.7f, 3.6f), (Match.timeMove, Match.interval, Match.interval_SpawnPl));

        // Despite its name, max_timeMove is the lowest value that the ramp goes down to. Once the
        // fall time is there, a further step must leave the pauses alone too.
        Match.timeMove = Match.max_timeMove;
        Match.IncreaseObjectDestroy();
        Assert.Equal((2.7f, 3.6f), (Match.interval, Match.interval_SpawnPl));
    }

    [Fact]
    public void A_death_after_the_win_decides_nothing_and_offers_no_revive()
    {
        using var game = Started();
        var lost = 0;
        Match.Lost += () => lost++;
        // The win comes first and the death after it, without a frame between them, so the result
        // must already be fixed when the death is noticed.
        Match.Win();
        Cat.isDie = true;
        game.Run(3);

        Assert.Equal((true, 0), (StandaloneMatch.ins!.Won, lost));
        Assert.False(game.IsOpen(UIID.UICRevive));
        Assert.Equal("Dance_Win", Cat.animator.State);
    }

    [Fact]
    public void A_landed_ball_harms_nobody_and_a_new_drop_forgets_the_obstacle_that_the_last_one_grazed()
    {
        using var game = Started();
        // The ball is aimed at an obstacle's foot so that it grazes it and sets the flag checked
        // below. It starts at a height of 0.1 + 22.9 = 23.
        var pillar = World.FindTagged(Tags.Obstacle)[0].Position with { Y = 0.1f };
        var ball = Sut_Dat_ObjectPooler
            .instance!.SpawnFromPool(Tags.SnowBall, pillar + Vector3.Up * 22.9f, Quaternion.Identity)!
            .Get<Sut_Dat_SnowBall>()!;
        ball.OnActive(pillar, null);
        game.RunUntil(() => !ball.IsFalling);
        Assert.True(ball.isTouchVatCan);

        // The ball has landed but still exists, so laying it on the player shows that touching it
        // is not enough to kill.
        ball.Node.Position = Cat.Node.Position;
        game.Run(0.3f);
        Assert.False(Cat.isDie);

        // Pooled balls are used again, so OnActive has to clear what the last drop left behind.
        // The new target is a corner away from that obstacle.
        ball.OnActive(new Vector3(-7, 0.1f, -7), null);
        Assert.False(ball.isTouchVatCan);
    }

    [Fact]
    public void No_ball_or_shadow_is_handed_out_again_while_it_still_falls_even_at_the_fastest()
    {
        // The level sets the shortest base pauses, and the longest fall, that of level 0, is
        // forced on top. At level 4 max_interval is 2 x 0.88 = 1.76, and a tenth less is 1.584,
        // against a fall of 2.875 seconds.
        using var game = Driver.Into(Floe, 4);
        // The worst the ramp reaches: the longest fall with the shortest pauses.
        (Match.timeMove, Match.interval, Match.interval_SpawnPl) = (
            2.3f * 1.25f,
            Match.max_interval * 0.9f,
            Match.maxInterval_SpawnPl * 0.9f
        );
        Dictionary<Sut_Dat_SnowBall, float> landsAt = [];
        var reused = 0;
        Match.Dropped += ball =>
        {
            // A ball seen before must have passed its landing time when it drops again; the
            // hundredth of a second allows for rounding. Its new landing time then replaces the
            // old one.
            if (landsAt.TryGetValue(ball, out var due) && due > Clock.Time + 0.01f)
                reused++;
            landsAt[ball] = ball.LandsAt;
        };
        // Both sources of balls are run directly and together, as they draw on the same pool,
        // without starting the match.
        Match.Run(Match.I_SpawnObjectDestroy_New());
        Match.Run(Match.I_SpawnToPlayer());
        game.Run(20);

        Assert.Equal(0, reused);
        // Entries are distinct balls, so this shows that enough of them fell for the check above
        // to mean something.
        Assert.True(landsAt.Count > 5);
        Assert.All(World.FindAll<Sut_Dat_Shadow>(), shadow => Assert.True(shadow.Node.LocalScale.X <= 13.5f + 0.01f));
    }

    [Fact]
    public void A_revive_puts_the_player_standing_on_the_biggest_piece_of_floor_and_spares_it_a_moment()
    {
        using var game = Started();
        var (big, small) = (new Vector3(-4, 0, -4), new Vector3(5, 0, 5));
        // Leaves a patch of radius 1.8 and a smaller one of radius 0.9. The player stands near the
        // middle, outside both, so its own brick goes as well.
        foreach (var brick in Bricks)
            if ((brick.Node.Position - big).Flat.Length() > 1.8f && (brick.Node.Position - small).Flat.Length() > 0.9f)
                brick.Break();
        game.RunUntil(() => Cat.isDie, seconds: 3);
        game.Run(1.5f);
        // Proves that the player is falling fast before the revive; otherwise a velocity of zero
        // afterwards would show nothing.
        Assert.True(Cat.rigid.Velocity.Y < -8);

        Match.Revive();
        // It stands up, rather than slamming into the ice at the speed of its fall.
        Assert.Equal(Vector3.Zero, Cat.rigid.Velocity);
        game.Run(1);

        Assert.False(Cat.isDie);
        Assert.InRange((Cat.Node.Position - big).Flat.Length(), 0, 1.8f);
        Assert.InRange(Cat.Node.Position.Y, -0.1f, 0.2f);
    }

    [Fact]
    public void A_revive_with_no_whole_brick_left_is_the_end()
    {
        using var game = Started();
        // Without a brick to stand on the revive cannot place the player, so it has to end as a
        // loss and not as an error.
        Bricks.ForEach(brick => brick.Break());
        game.RunUntil(() => Cat.isDie, seconds: 3);
        Match.Revive();
        game.Run(2.5f);

        Assert.Equal(false, StandaloneMatch.ins!.Won);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void A_bot_that_drops_through_a_hole_falls_once()
    {
        using var game = Started();
        var bot = Sut_Dat_BotManager.instance!.bots[0];
        // The hole is wide enough that the bot does not just step onto a neighbouring brick.
        foreach (var brick in Bricks.FindAll(brick => (brick.Node.Position - bot.Node.Position).Flat.Length() < 2.5f))
            brick.Break();
        game.RunUntil(() => bot.IsFalling, seconds: 3);
        // Counts the running routines once the fall has begun. If the bot began its fall again
        // frame after frame, 1.5 seconds would add far more than the five allowed; the lower bound
        // leaves room for others that finish meanwhile.
        var routines = Routine.Count;
        game.Run(1.5f);

        Assert.True(bot.isDead && !bot.Body.IsKinematic);
        Assert.InRange(Routine.Count - routines, -20, 5);
    }

    [Fact]
    public void The_walk_of_a_long_floor_reaches_every_brick_once_without_running_out_of_stack()
    {
        // The chain is built by hand, with neighbours linked both ways like touching bricks and
        // tagged as whole. A walk with a method call per brick would go 30,000 deep from the
        // middle and overflow the stack, which ends the process and cannot be caught.
        using var game = Driver.Into(Floe);
        const int Length = 60_000;
        var chain = new Sut_Dat_Brick[Length];
        var holder = Scene.Current.Add("Chain").Hidden();
        for (var i = 0; i < Length; i++)
        {
            var node = holder.Add("Link");
            node.Tag = Tags.WholeBrick;
            chain[i] = node.With(new Sut_Dat_Brick { graphicBrick = node, Solid = node.With(new SphereCollider()) });
            // The first link has no brick before it to join.
            if (i == 0)
                continue;
            chain[i].scripts.Add(chain[i - 1]);
            chain[i - 1].scripts.Add(chain[i]);
        }
        var (count, reached) = (0, new List<Node>());

        // On a small stack, such as a phone's thread may have.
        var walk = new Thread(() => chain[Length / 2].detectConnect(() => count++, reached), maxStackSize: 256 * 1024);
        walk.Start();
        // The counters are written on the other thread, so they are read after it has ended.
        walk.Join();

        // An equal count of calls and of distinct nodes shows that no brick was visited twice,
        // although the links lead back as well as forward.
        Assert.Equal((Length, Length), (count, reached.Distinct().Count()));
    }

    /// <summary>
    /// The first row is a normal floor whose far sides, 3.44 and 3, lie two steps away. A step of
    /// zero or less never reaches the far side, an infinite side has no end, and 1e7 would need
    /// millions of bricks per row. Those four must lay nothing.
    /// </summary>
    [Theory]
    [InlineData(1.72f, 1.5f, 3.44f, 14)]
    [InlineData(0, 1.5f, 3.44f, 0)]
    [InlineData(1.72f, -1.5f, 3.44f, 0)]
    [InlineData(1.72f, 1.5f, 1e7f, 0)]
    [InlineData(1.72f, 1.5f, float.PositiveInfinity, 0)]
    public void The_floor_starts_at_the_lower_corner_overshoots_the_far_sides_and_refuses_what_would_never_end(
        float across,
        float along,
        float far,
        int bricks
    )
    {
        using var game = Driver.Into(Floe);
        (Match.minX, Match.minZ, Match.maxX, Match.maxZ) = (0, 0, far, far == 3.44f ? 3 : far);
        var builder = new Sut_Dat_InitMap
        {
            brick = FloeCast.Brick,
            controller = Match,
            Bricks = Scene.Current.Add("Test floor"),
            listDataVatCan = [],
            vc1 = Scene.Current.Add("1"),
            vc2 = Scene.Current.Add("2"),
            vc3 = Scene.Current.Add("3"),
            offsetHorizontal1 = new(across, 0, 0),
            offsetVertical1 = new(0, 0, along),
        };
        // Drops what loading the scene wrote, so that a "No floor" line can come only from the
        // builder under test.
        game.ForgetLog();

        builder.InitMap2();

        Assert.Equal(bricks, builder.Laid.Count);
        Assert.Equal(bricks == 0, game.Logged.Any(line => line.Contains("No floor")));
        // The brick nearest the origin must sit exactly on the lower corner. With nothing laid
        // there is no nearest brick to read, so the check is skipped.
        if (bricks > 0)
            Assert.Equal(
                new Vector3(0, -0.28f, 0),
                builder.Laid.MinBy(brick => brick.Node.Position.Length())!.Node.Position
            );
    }

    [Fact]
    public void The_test_picker_loads_the_floor_collapse_by_its_build_index_at_the_level_below_the_button()
    {
        using var game = Driver.Into(Floe);
        new Sut_Dat_PopUpTest().Click_On_Btn_SS(4);
        game.Run(0.2f);

        Assert.Equal((Floe, 3), (Scene.Current.Name, GameManager.ins!.levelMinigame));
        // Button 4 means level 3, whose fall factor is 0.97. Checking the timing shows that the
        // level reached the controller and not just the manager.
        Assert.Equal(2.3f * 0.97f, Match.temp_timeMove, 0.001f);
    }

    [Fact]
    public void A_ball_between_the_camera_and_the_cat_turns_to_a_ghost_and_back()
    {
        using var game = Started();
        var ball = Sut_Dat_ObjectPooler.instance!.SpawnFromPool(Tags.SnowBall, Vector3.Zero, Quaternion.Identity)!;
        var look = ball.Find("Look")!.Get<Visual>()!;
        var eye = Camera.Main!.Node.Position;
        // Places the ball halfway along the line from the camera to a point one unit above the
        // player's feet, then a little lower.
        ball.Position = Vector3.Lerp(eye, Cat.Node.Position + Vector3.Up, 0.5f) - Vector3.Up * 0.35f;
        game.Run(0.5f);
        Assert.True(look.Tint.A < 0.5f, $"{look.Tint.A}");

        ball.Position += Vector3.Right * 6;
        game.Run(0.5f);
        // The tint must come back to exactly 1, so a fade that merely comes close to solid fails.
        Assert.Equal(1, look.Tint.A);
    }

    [Fact]
    public void The_seal_comes_up_in_view_while_the_match_runs()
    {
        using var game = Started();
        var seal = World.FindAll<sut_dat_poppy>().Single();
        game.RunUntil(() => seal.isLookAt, seconds: 15);
        var seen = Camera.Main!.WorldToViewport(seal.head.Position);
        Assert.InRange(seen.X, 0.05f, 0.95f);
        Assert.InRange(seen.Y, 0.05f, 0.95f);
        // A point behind the camera can also project into the 0 to 1 range, so the depth has to be
        // checked apart from the position on screen.
        Assert.True(seen.Z > 0);
    }
}
