/*
 * Runs the obstacle race through a Driver and checks deaths, revives, jumps, bots, sound and the
 * race clock. Tests let a Match play to the moment they need, or set the clock and call the
 * player's methods directly, then wait for the victory, fail or revive screen. Race and Player are
 * singletons of the game just entered, so the Driver must come first. One test walks through the
 * courses with physics queries, and the last tries the sound player alone on a Stage.
 */
using Quillmoor.Game.Minigames.ObstacleRace;

namespace Quillmoor.Tests;

public class CraftRunnerTests
{
    /// <summary>
    /// Both singletons are resolved at each use, which matters where a test enters one game after
    /// another.
    /// </summary>
    static Craft_GameManager Race => Craft_GameManager.Ins!;
    static Craft_PlayerController Player => Craft_PlayerController.Ins!;

    /// <summary>
    /// With 12 seconds left a revive is offered; with exactly 10 it is not, so the limit itself is
    /// excluded. A null answer stands for that case, where the fail screen must come directly.
    /// </summary>
    [Theory]
    [InlineData(12, AdOutcome.Shows, "Revive", true)]
    [InlineData(12, AdOutcome.Shows, "No thanks", false)]
    [InlineData(12, AdOutcome.FailsToShow, "Revive", false)]
    [InlineData(10, AdOutcome.Shows, null, false)]
    public void A_trap_is_forgiven_for_an_ad_while_more_than_ten_seconds_are_left(
        float left,
        AdOutcome ads,
        string? answer,
        bool revived
    )
    {
        using var game = Driver.Into(Minigame.CraftRunner, ads: ads);
        var match = new Match(game);
        // The first condition rules out the starting point as checkpoint. The three units beyond
        // it make a return to the checkpoint distinguishable from staying put.
        match.PlayUntil(() => Player.checkPoint.Z > 0 && Player.Node.Position.Z > Player.checkPoint.Z + 3);
        Race.timeValue = left;
        // A strong push is given just before the death. Since the player must still stand at the
        // checkpoint half a second after the revive, none of that push may survive it.
        Player.AddImpact(Vector3.Right, 90);
        Player.TakeDame();

        game.RunUntil(() => game.IsOpen(UIID.UICRevive) || game.IsOpen(UIID.UICFail));
        Assert.Equal(answer is not null, game.IsOpen(UIID.UICRevive));
        if (answer is not null)
            game.Tap(answer);
        game.PlayUntil(() => !game.IsOpen(UIID.UICRevive));

        Assert.Equal(
            (revived, revived, revived),
            (!Player._isDead, !game.IsOpen(UIID.UICFail), Player.au_StepFoot.Enabled)
        );
        if (!revived)
            return;
        // The revive raises the clock from 12 seconds to 15.
        Assert.Equal(15, Race.timeValue, 0.2f);
        game.Run(0.5f);
        Assert.Equal(0, Vector3.Distance(Player.checkPoint, Player.Node.Position), 0.05f);
    }

    [Fact]
    public void Whoever_runs_off_the_road_falls_to_a_revive_at_the_start()
    {
        using var game = Driver.Into(Minigame.CraftRunner, level: 5);
        game.Tap("Start");
        game.Press(Hand.Rest);
        // The finger rests without a drag, so the runner goes straight ahead. By this point it has
        // met no checkpoint, which is why the revive below puts it at the origin.
        game.RunUntil(() => Player.Node.Position.Z > 21);
        game.DragTo(Hand.Rest + new Vector2(200, 0));
        game.RunUntil(() => game.IsOpen(UIID.UICRevive));
        Assert.True(Player.Node.Position.Y < -5);
        game.Release();
        // Taken before the revive, which must move the runner but keep the way it faces.
        var heading = Player.tran_Rotate.LocalRotation;
        Assert.True(Quaternion.Angle(Quaternion.Identity, heading) > 10, "The drag turned the runner.");

        game.Tap("Revive");
        game.PlayUntil(() => !game.IsOpen(UIID.UICRevive));

        Assert.Equal(0, Player.Node.Position.Length(), 0.05f);
        Assert.True(Player.tran_Rotate.Active);
        Assert.Equal(0, Quaternion.Angle(heading, Player.tran_Rotate.LocalRotation), 0.1f);
    }

    [Fact]
    public void A_bot_that_dies_stays_where_it_fell_with_its_controller_off()
    {
        using var game = Driver.Into(Minigame.CraftRunner);
        game.Tap("Start");
        game.Run(2);
        // The bot has to be alive and on the ground, and First throws if there is none.
        var bot = World.FindAll<Craft_BotControl>().First(bot => bot is { _isDead: false, isInGround: true });
        bot.SetDied();
        Assert.False(bot.controller.Enabled);
        // Past the smoothing between physics steps.
        game.Run(0.1f);
        var fell = bot.Node.Position;

        game.Run(3);
        // The position is compared exactly: with its controller off the bot must neither slide nor
        // sink during the three seconds, and its body must stay visible.
        Assert.Equal((fell, true, "die"), (bot.Node.Position, bot.tran_Rotate.Active, bot.currentAnim));
    }

    [Fact]
    public void Every_course_runs_ahead_over_the_abyss_with_its_checkpoints_on_firm_ground()
    {
        HashSet<string> courses = [];
        for (var level = 1; level <= Courses.All.Count; level++)
        {
            using var game = Driver.Into(Minigame.CraftRunner, level);
            courses.Add(Assert.Single(Race.transMap.Children).Name);
            // A course may have several objects tagged as finish, so the one nearest the start is
            // used.
            var finish = World.FindTagged(RaceTags.Finish).MinBy(line => line.TruePosition.Z)!.TruePosition;
            Assert.Equal(0, finish.X, 0.01f);
            Assert.True(finish.Z > 50, $"The finish of level {level} lies at {finish}");

            // Below the road, and beside it, whatever is missed lands in the abyss.
            for (var z = 0f; z < finish.Z; z += 2.5f)
                foreach (var x in new[] { -12f, 0, 12 })
                    Assert.Equal(RaceTags.DieBox, Physics.CastRay(new(x, -3, z), Vector3.Down)?.Node.Tag);
            var points = World.FindTagged(RaceTags.Respawn);
            Assert.NotEmpty(points);
            foreach (var point in points)
            {
                // The ray starts one unit above the point and is two long, so solid ground must
                // lie no more than one unit below it. Triggers are left out, because they would
                // not hold a runner up.
                Assert.NotNull(Physics.CastRay(point.Position + Vector3.Up, Vector3.Down, 2, triggers: false));
                // A kill box within two units could take a runner that has just been revived.
                Assert.DoesNotContain(
                    Physics.OverlapSphere(point.Position, 2).ToArray(),
                    near => near.Node.Tag == RaceTags.DieBox
                );
            }
        }
        // Names are gathered in a set, so levels that share a course count once.
        Assert.True(courses.Count >= 4);
    }

    [Fact]
    public void A_pad_carries_the_player_straight_over_the_gap_with_the_button_released_and_bots_farther()
    {
        using var game = Driver.Into(Minigame.CraftRunner);
        var bots = World.FindAll<Craft_BotControl>();
        var (takeOff, flights) = (new Dictionary<Craft_BotControl, float>(), new List<float>());
        // Runs after each frame. TryAdd keeps a bot's first airborne position, and Remove succeeds
        // just once after landing, so each jump yields one distance.
        game.FrameDone += () =>
        {
            foreach (var bot in bots)
                if (bot._isJump)
                    takeOff.TryAdd(bot, bot.Node.TruePosition.Z);
                else if (takeOff.Remove(bot, out var from))
                    flights.Add(bot.Node.TruePosition.Z - from);
        };
        new Match(game).PlayUntil(() => Player._isJump);
        var from = Player.Node.TruePosition;

        game.RunUntil(() => !Player._isJump, seconds: 2);

        // The player covers about 10.4 units with no sideways drift, so a bot has to fly more than
        // about 10.9.
        var flown = Player.Node.TruePosition - from;
        Assert.Equal(10.4f, flown.Z, 0.3f);
        Assert.Equal((0, false), (flown.X, Player._isDead));
        // Assert.All passes on an empty list, so at least one bot must have landed first.
        game.RunUntil(() => flights.Count > 0, seconds: 10);
        // They are in the air as long as the player, but all of them run faster.
        Assert.All(flights, flight => Assert.True(flight > flown.Z + 0.5f, $"A bot flew {flight}"));
    }

    [Theory]
    [InlineData(AdOutcome.Shows, true)]
    [InlineData(AdOutcome.FailsToShow, false)]
    public void The_booster_starts_a_faster_race_only_after_its_ad(AdOutcome ads, bool started)
    {
        using var game = Driver.Into(Minigame.CraftRunner, ads: ads);
        game.Tap("Booster");
        game.Play(8);
        if (started)
            Race.StartGame();
        Assert.Equal((started, started), (Race.isStartGame, Player.trailsSpeed.Active));
        // The booster multiplies the usual speed of 9 by 1.15, which gives 10.35.
        Assert.Equal(started ? 10.35f : 9, Player.speed, 0.001f);
    }

    [Fact]
    public void The_time_out_spares_only_the_bots_who_finished()
    {
        using var game = Driver.Into(Minigame.CraftRunner);
        game.Tap("Start");
        // At least one bot must have finished, or the check below would not show anyone being
        // spared.
        game.RunUntil(() => World.FindAll<Craft_BotControl>().Any(bot => bot.isWin));
        Race.timeValue = 0.1f;

        game.RunUntil(() => game.IsOpen(UIID.UICFail), seconds: 1);

        Assert.Equal(("00:00", Color.Red), (Race.txtTime.Value, Race.txtTime.Color));
        // For two booleans NotEqual means exactly one is true: each bot has either finished or
        // died.
        Assert.All(World.FindAll<Craft_BotControl>(), bot => Assert.NotEqual(bot.isWin, bot._isDead));
    }

    [Fact]
    public void Space_starts_the_race_but_never_restarts_it()
    {
        using var game = Driver.Into(Minigame.CraftRunner);
        game.Type(Key.Space);
        // The key starts the race without opening the gameplay screen.
        Assert.Equal((true, false), (Race.isStartGame, game.IsOpen(UIID.UICGamePlay)));
        // The death ends the race, so the second press would show up as isStartGame turning true
        // again.
        Player.TakeDame();

        game.Type(Key.Space);

        Assert.False(Race.isStartGame);
    }

    [Theory]
    [InlineData(RaceTags.Finish)]
    [InlineData(RaceTags.DieBox)]
    public void Nothing_touched_along_with_the_finish_counts(string tag)
    {
        using var game = Driver.Into(Minigame.CraftRunner);
        game.Tap("Start");
        // Both triggers are put on the player, so they are touched together. A second finish must
        // not raise the level beyond 2, and a kill box must not turn the win into a revive.
        foreach (var each in new[] { RaceTags.Finish, tag })
            Scene.Current.Add(each, at: Player.Node.Position).With(new BoxCollider { IsTrigger = true }).Node.Tag =
                each;

        game.RunUntil(() => game.IsOpen(UIID.UICVictory) || game.IsOpen(UIID.UICRevive));

        Assert.Equal((2, false), (DataManager.ins!.GetLevel(Minigame.CraftRunner), game.IsOpen(UIID.UICRevive)));
    }

    [Fact]
    public void One_music_plays_and_every_sound_follows_the_setting()
    {
        using var game = Driver.Into(Minigame.CraftRunner);
        // Set before the match starts, so that sounds begun at the start obey it as well.
        game.Record.isSound = false;
        var match = new Match(game);
        match.PlayUntil(() => match.InPlay);
        Assert.Same(SoundManager.ins!.bgMusic3.Clip, Race.bg_audio.Clip);
        // From here on each frame must have the race music as its one audible source. The jump and
        // the time-out that follow are there to provoke other sounds.
        game.FrameDone += () => Assert.Equal([Race.bg_audio], Audible());
        match.PlayUntil(() => Player._isJump);
        Race.timeValue = 0.1f;
        game.Run(0.4f);

        static List<AudioSource> Audible() =>
            World.FindAll<AudioSource>().FindAll(source => source is { IsPlaying: true, Volume: > 0, Mute: false });
    }

    [Fact]
    public void A_skin_bought_in_the_shop_is_worn_at_once()
    {
        using var game = Driver.Into(Minigame.CraftRunner, level: 2);
        game.Record.gold = 5000;
        foreach (var button in new[] { "Shop", "Skin 4", "Buy", "Close" })
            game.Tap(button);

        Assert.Equal((4, true), (Player.currentSkin, Player._charSkin.obj_mark.Active));
        // Fails if the former skin is still attached, even when inactive.
        Assert.Single(Player.Node.GetAllInChildren<CharSkin>(includeInactive: true));
    }

    [Fact]
    public void The_sound_player_reuses_sources_that_have_fallen_silent()
    {
        using var stage = new Stage();
        var player = Scene.Current.Add("Sounds").With(new Move_SoundController());
        Move_SoundController.PlaySoundEffect(player.jump);
        Move_SoundController.PlaySoundEffect(player.pDie);
        // Two sounds at once need two sources, and none is idle yet.
        Assert.Equal((2, 0), (player.Spawns.Count, player.Pools.Count));

        // After four seconds both have fallen silent. The next sound then takes one of them back
        // into use and leaves the other in the pool, so the total stays at two.
        stage.Run(4);
        Move_SoundController.PlaySoundEffect(player.jump);
        Assert.Equal((1, 1), (player.Spawns.Count, player.Pools.Count));

        Move_SoundController.StopSoundEffect();
        // Stopping returns the playing source to the pool, so both are there and silent.
        Assert.Equal([false, false], player.Pools.Select(source => source.IsPlaying));
    }
}
