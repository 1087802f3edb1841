/*
 * Plays the whale minigame through a test driver, checking movement, boxes, the whale's attack,
 * revives and the shop. Most tests begin with Wading, which leaves the match running and the stick
 * held upstream, or with WadingWithoutBoxes, which also stops the spawner so that tests can launch
 * boxes of their own. Upstream is towards lower Z; the current carries everyone towards the whale
 * at higher Z, so releasing the stick is enough to lose the player.
 */
using Quillmoor.Game.Minigames.Whale;

namespace Quillmoor.Tests;

public class WhaleTests
{
    const Minigame Whale = Minigame.Scene_Cavoi;

    static Cavoi_GameManager Arena => Cavoi_GameManager.ins!;
    static Cavoi_Player Cat => Cavoi_Player.ins!;

    /// <summary>The match has begun, with the stick held upstream.</summary>
    static Driver Wading(int level = 1, AdOutcome ads = AdOutcome.Shows, string start = "Start")
    {
        var game = Driver.Into(Whale, level, ads: ads);
        game.Tap(start);
        game.PlayUntil(() => Arena.isStartUIGamePlay && !App.IsHeld);
        game.Play(0.5f);
        // The stick is measured from where the press began, so the press must come before the
        // drag; 100 up the screen means upstream.
        game.Press(Hand.Rest);
        game.DragTo(Hand.Rest + new Vector2(0, -100));
        game.RunUntil(() => Arena.isStart);
        return game;
    }

    static Driver WadingWithoutBoxes(int level = 1, AdOutcome ads = AdOutcome.Shows, string start = "Start")
    {
        var game = Wading(level, ads, start);
        Cavoi_TrapSpawner.ins!.StopRoutines();
        return game;
    }

    /// <summary>
    /// Only moves the cats into the whale's reach. The caller has to run the game on before they
    /// are eaten.
    /// </summary>
    static void FeedTheWhale(IEnumerable<Component> cats)
    {
        foreach (var cat in cats)
            cat.Node.Position = new Vector3(0, 0, 27);
    }

    /// <summary>
    /// At Z 10 the current adds 2.5 and the stick 4, so steering upstream gives 2.5 - 4 = -1.5. The
    /// booster's -2.5 means a stick speed of 5 against the same current.
    /// </summary>
    [Theory]
    [InlineData("Start", 10, 0, -100, 0, -1.5f)]
    [InlineData("Start", 16, 0, -100, 0, -1.2f)]
    [InlineData("Start", 10, 0, 0, 0, 2.5f)]
    [InlineData("Start", 10, 100, 0, 4, 2.5f)]
    [InlineData("Booster", 10, 0, -100, 0, -2.5f)]
    public void The_current_and_the_stick_add_up(
        string start,
        float z,
        float dragX,
        float dragY,
        float speedX,
        float speedZ
    )
    {
        using var game = WadingWithoutBoxes(level: 2, start: start);
        game.DragTo(Hand.Rest + new Vector2(dragX, dragY));
        // Lets the new stick position take hold before the measured stretch begins.
        game.Run(0.1f);
        var from = Cat.Node.Position = new Vector3(0, 0, z);

        game.Run(0.8f);

        var speed = (Cat.Node.TruePosition - from) / 0.8f;
        Assert.Equal(speedX, speed.X, 0.12f);
        Assert.Equal(speedZ, speed.Z, 0.12f);
    }

    [Fact]
    public void The_player_can_leave_the_channel_neither_sideways_nor_upstream()
    {
        using var game = WadingWithoutBoxes();
        game.DragTo(Hand.Rest + new Vector2(-50, -100));
        game.Run(5);

        // The player's centre stops one radius short of the wall, on the negative side because the
        // drag goes left.
        Assert.Equal(Cavoi_Player.Radius - Channel.HalfWidth, Cat.Node.Position.X, 0.05f);
        Assert.Equal(Channel.RapidsZ, Cat.Node.Position.Z, 0.1f);
    }

    [Fact]
    public void A_box_that_is_hidden_lets_go_of_the_player_and_of_a_bot()
    {
        using var game = WadingWithoutBoxes();
        var box = Cavoi_TrapSpawner.ins!.Launch(0, 0);
        game.RunUntil(() => Cat.hasSlowedDown);
        Assert.Equal(4 / 3f, Cat.moveSpeed);
        // No frame runs between hiding the box and the check, so the speed must be restored by the
        // hiding itself. The box had cut it to a third, from 4 to 4/3.
        box.Node.Active = false;
        Assert.Equal((false, 4), (Cat.hasSlowedDown, Cat.moveSpeed));

        var bot = Arena.bots[0];
        // Slows the bot to a fifth by running its own routine, so the box launched next meets a
        // bot that is already slow.
        bot.Run(bot.changeSpeed(true));
        game.RunUntil(() => bot.hasSlowedDown);
        Assert.Equal(bot.defaultSpeed / 5, bot.bot_agent.Speed);
        box = Cavoi_TrapSpawner.ins!.Launch(1, 0);
        box.Node.Position = bot.Node.Position + new Vector3(0, box.Height, -0.3f);
        // A disabled agent is the sign that the box has hit.
        game.RunUntil(() => !bot.bot_agent.Enabled, seconds: 0.5f);
        box.Node.Active = false;
        Assert.Equal((false, bot.defaultSpeed), (bot.hasSlowedDown, bot.bot_agent.Speed));
    }

    [Fact]
    public void A_box_stuns_a_bot_for_a_moment()
    {
        using var game = WadingWithoutBoxes();
        var bot = Arena.bots[0];
        var box = Cavoi_TrapSpawner.ins!.Launch(0, 0);
        box.Node.Position = bot.Node.Position + new Vector3(0, box.Height, -0.3f);
        game.RunUntil(() => !bot.bot_agent.Enabled, seconds: 0.5f);

        game.RunUntil(() => bot.bot_agent.Enabled, seconds: 0.7f);
    }

    [Theory]
    [InlineData(1, 0.8f, false)]
    [InlineData(5, 1, true)]
    public void Only_the_first_level_has_shrunken_boxes_and_no_chests(int level, float scale, bool chests)
    {
        using var game = Driver.Into(Whale, level);
        var seen = new List<(string Name, float Scale)>();

        new Match(game).PlayUntil(() =>
        {
            // Runs at every check, so one box is recorded many times; the assertions therefore
            // look at distinct scales and at whether a chest occurs.
            seen.AddRange(World.FindAll<Cavoi_Trap>().Select(box => (box.Node.Name, box.Node.LocalScale.X)));
            return Arena.isShowedEndgame;
        });

        Assert.Equal([scale], seen.Select(box => box.Scale).Distinct());
        Assert.Equal(chests, seen.Exists(box => box.Name == "Chest"));
    }

    [Fact]
    public void The_whale_glares_for_three_seconds_before_it_sucks_and_then_bites_again()
    {
        using var game = WadingWithoutBoxes(level: 2);
        game.RunUntil(() => Arena.mode_pow_cavoi);
        Assert.Equal("00:20", Arena.txt_time.Value);
        game.RunUntil(() => Arena.matCaVoi.Active, seconds: 1.3f);

        // The two runs bracket the three seconds: nothing is sucked in at 2.9 s, and the pull is
        // on at 3.1 s.
        game.Run(2.9f);
        Assert.Equal(0, Arena.powSpeedBox);
        game.Run(0.2f);
        Assert.Equal((0.5f, 5, true), (Arena.powSpeedPlayer, Arena.powSpeedBox, Arena.panelPow.Active));
        game.Run(6 * 0.9f);
        Assert.Equal((0, 0, false), (Arena.powSpeedPlayer, Arena.powSpeedBox, Arena.panelPow.Active));

        // Counting starts after the suction has ended, so both bites are new ones.
        var bites = 0;
        Arena.Bit += () => bites++;
        game.RunUntil(() => bites == 2, seconds: 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_key_that_feeds_every_bot_to_the_whale_works_only_in_test_mode(bool isCheat)
    {
        using var game = WadingWithoutBoxes();
        GameManager.ins!.isCheat = isCheat;

        Keys.Report(Key.D, true);
        game.Run(0.2f);
        Keys.Report(Key.D, false);

        // With the cheat on, only the player is left of ten and the win raises the level to 2;
        // without it the key changes nothing.
        Assert.Equal(isCheat ? (1, 2) : (10, 1), (Arena.numCharacter, Cavoi_GameManager.Level));
    }

    [Fact]
    public void The_winners_stay_where_they_are()
    {
        using var game = WadingWithoutBoxes();
        game.RunUntil(() => Arena.isEndGame, seconds: 29);
        Component[] winners = [Cat, .. Arena.bots.Where(bot => !bot.isDie)];
        // ToList fixes the positions now. A lazy query would read them after the wait and compare
        // each place with itself.
        var places = winners.Select(cat => cat.Node.TruePosition).ToList();

        game.PlayUntil(() => game.IsOpen(UIID.UICVictory));

        Assert.All(winners, (cat, i) => Assert.Equal(places[i].Z, cat.Node.Position.Z, 0.1f));
    }

    [Fact]
    public void A_revive_counts_the_player_back_in_with_the_clock_where_it_stood_and_is_offered_once()
    {
        using var game = WadingWithoutBoxes();
        // With the stick released, the current takes the player to the whale.
        game.Release();
        game.RunUntil(() => game.IsOpen(UIID.UICRevive));
        var left = Arena.timeInGame;

        game.Tap("Revive");
        game.PlayUntil(() => !game.IsOpen(UIID.UICRevive));
        game.Run(3.8f);
        Assert.Equal((left, Channel.Start, Vector3.One), (Arena.timeInGame, Cat.Node.Position, Cat.skin.LocalScale));
        // The clock is still untouched 3.8 s in; the further 0.3 s ends the count-in, and two
        // ticks of 0.9 s each then take 2 off.
        game.Run(0.3f + 2 * 0.9f);
        Assert.Equal(left - 2, Arena.timeInGame);

        // The stick is still released, so the player is lost a second time. Waiting for either
        // screen makes a second offer fail the test at once instead of running out the wait.
        game.RunUntil(() => game.IsOpen(UIID.UICFail) || game.IsOpen(UIID.UICRevive));
        Assert.False(game.IsOpen(UIID.UICRevive));
    }

    [Theory]
    [InlineData(AdOutcome.Shows, "Revive", true)]
    [InlineData(AdOutcome.Shows, "No thanks", false)]
    [InlineData(AdOutcome.FailsToShow, "Revive", false)]
    public void When_the_last_bot_follows_the_player_down_the_revive_decides(AdOutcome ads, string answer, bool wins)
    {
        using var game = WadingWithoutBoxes(ads: ads);
        game.Release();
        FeedTheWhale([Cat]);
        // The player must be down before the bots are fed, or the last bot would not be the one
        // that follows.
        game.RunUntil(() => Cat.isDie);
        FeedTheWhale(Arena.bots);

        game.Tap(answer);
        game.Play(20);

        // An ad that fails to show counts like a refusal: the revive is not granted and the match
        // is lost.
        Assert.Equal((wins, !wins), (game.IsOpen(UIID.UICVictory), game.IsOpen(UIID.UICFail)));
        Assert.Equal(wins ? 2 : 1, Cavoi_GameManager.Level);
    }

    [Fact]
    public void The_shop_keeps_the_lightning_away_and_changes_the_skin()
    {
        using var game = Driver.Into(Whale, level: 2);
        game.Tap("Shop");
        game.Run(1.5f);
        // The same 11 s must bring lightning once the shop is closed, which shows that this wait
        // is long enough to prove its absence.
        Assert.False(game.TryPlayUntil(() => Arena.directLight.intensity > 1, seconds: 11));

        game.Record.idSkin = 7;
        // Writing the record does not dress the cat; the scene has to be told to read it again.
        GameManager.SceneMinigame!.RefreshSkin();
        game.Tap("Close");

        Assert.Equal(7, Cat.currentSkin);
        game.PlayUntil(() => Arena.directLight.intensity > 1, seconds: 11);
    }
}
