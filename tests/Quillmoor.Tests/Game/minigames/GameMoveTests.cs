/*
 * Tests the knife arena from the weapon panel through throws, melee, countdown and final to
 * victory, death and revive. Started gives a running match and can reload the scene to change the
 * arena's settings before its start, since the setup reads them then. SetOut then clears the field
 * down to the player and two motionless bots at chosen places, so that a single throw or death can
 * be judged without chance. Arena, Player and Bots are read afresh on each use, because the reload
 * replaces them. A range of 0 keeps the player from attacking in tests that launch the weapon
 * themselves.
 */
using Quillmoor.Game.Minigames.KnifeArena;

namespace Quillmoor.Tests;

public class GameMoveTests
{
    static Move_GameManager Arena => Move_GameManager.Ins!;
    static Move_player Player => Move_player.Ins!;
    /// <summary>
    /// Inactive objects are included, because the panel is still asked for its weapons after it has
    /// closed.
    /// </summary>
    static Move_SelectWeapon_2 Panel => World.Find<Move_SelectWeapon_2>(includeInactive: true)!;
    /// <summary>
    /// The enemy list holds the player too, so the bots are picked out by type. The result is a
    /// copy and stays whole when kills shrink the list.
    /// </summary>
    static List<Move_EnemyController> Bots => [.. Arena.listEnemy.OfType<Move_EnemyController>()];

    [Fact]
    public void The_panel_comes_first_with_three_different_weapons_and_the_special_on_the_first_visit()
    {
        using var game = Driver.Into(Minigame.GameMove);
        // Id 12 in the third slot is the special, and the pref records that the first visit has
        // taken place.
        Assert.Equal((12, 1, 16), (Panel.lstId[2], Prefs.GetInt("first_move"), Arena.listEnemy.Count));
        Assert.Equal((3, 60, "01:00"), (Panel.lstId.Distinct().Count(), Arena.maxTime, Arena.txtTime.Value));
        // The special has index 12, so there must be at least 13 weapons.
        Assert.InRange(Arena.Weapon.DistinctBy(weapon => weapon.Name).Count(), 13, int.MaxValue);
        Assert.False(game.IsOpen(UIID.UICGamePlay) || SoundManager.ins!.backgroundSound.IsPlaying);

        // Neither a tap in mid-screen nor a direct call to StartGame may begin the match while the
        // panel is unanswered.
        game.TapAt(new(540, 1300));
        Arena.StartGame();
        Assert.False(Arena.isStartGame);

        Panel.Setup(1, 2, 3);
        Assert.Equal([1, 2, 3], Panel.lstId);
    }

    /// <summary>
    /// The slot is the index in the panel's offer, with -1 for leaving without a choice and getting
    /// weapon 0. The two weapons paid for with an ad are held at scale 1.3, the others at 0.8.
    /// </summary>
    [Theory]
    [InlineData("Pick", AdOutcome.Shows, 0, 0.8f)]
    [InlineData("Get 2", AdOutcome.Shows, 1, 1.3f)]
    [InlineData("Get 3", AdOutcome.Shows, 2, 1.3f)]
    [InlineData("No thanks", AdOutcome.Shows, -1, 0.8f)]
    [InlineData("Get 2", AdOutcome.FailsToShow, -1, 0.8f)]
    public void Every_way_through_the_panel_leaves_the_player_armed(string button, AdOutcome ads, int slot, float scale)
    {
        using var game = Driver.Into(Minigame.GameMove, ads: ads);
        game.Tap(button);
        if (ads == AdOutcome.FailsToShow)
        {
            game.Play(5);
            // After a failed ad the panel must still be waiting with nothing selected, so that the
            // player can leave it another way.
            Assert.False(Arena.canReady || Panel.selectedObj[1].Active);
            game.Tap("No thanks");
        }
        game.Tap("Start");

        Assert.Equal((Arena.Weapon[slot < 0 ? 0 : Panel.lstId[slot]], scale), (Player._weapon, Player.weaponScale));
        var (bot, _) = SetOut(new(3, 0, 0), new(0, 0, 12));
        // Running first, because that puts the weapon away.
        game.Press(Hand.Rest);
        game.Run(0.05f);
        game.Release();
        // Shows that the weapon works and is not just assigned: the bot three units away has to
        // die from it.
        game.RunUntil(() => bot._isDead, 2);
        Assert.False(Player._isDead);
    }

    [Fact]
    public void The_countdown_turns_red_and_wins_a_second_after_zero_and_the_victory_leads_home()
    {
        using var game = Started(arena => arena.maxTime = 15);
        SetOut(new(0, 0, 12), new(0, 0, 14));
        Assert.Equal("00:15", Arena.txtTime.Value);
        // At 4.5 seconds more than ten are left and the text is not yet red; at 5.5 it shows 00:10
        // and is.
        game.Run(4.5f);
        Assert.NotEqual(Color.Red, Arena.txtTime.Color);
        game.Run(1);
        Assert.Equal(("00:10", Color.Red), (Arena.txtTime.Value, Arena.txtTime.Color));
        game.Run(10);
        // Zero on the clock is not yet the end. The match plays on for one more second before the
        // win.
        Assert.Equal(("00:00", true), (Arena.txtTime.Value, Arena.isGamePlaying));
        game.Run(1);
        Assert.Equal(Move_Ani_State.Win, Player.ani);

        game.PlayUntil(() => game.IsOpen(UIID.UICVictory));
        Assert.DoesNotContain(World.FindAll<Text>(), text => text.Value.StartsWith("Level"));
        Assert.Equal(Outcome.Home, new Monkey(game, 1).Play(0));
        Assert.Equal(1, DataManager.ins!.GetLevel(Minigame.GameMove));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dead_player_wins_nothing_until_revived(bool timeIsUp)
    {
        using var game = Started(arena => arena.maxTime = timeIsUp ? 1 : 60);
        var (first, second) = SetOut(new(0, 0, 12), new(0, 0, 14));
        // With a limit of one second, 1.3 falls after zero but before the win a second later. The
        // player dies in that gap, so the pending win must wait. In the other row both bots die
        // instead, which would also win.
        game.Run(1.3f);
        Player.Kill();
        first.Kill();
        if (!timeIsUp)
            second.Kill();

        game.RunUntil(() => game.IsOpen(UIID.UICRevive) || game.IsOpen(UIID.UICVictory));
        Assert.False(game.IsOpen(UIID.UICVictory));
        game.Tap("Revive");
        game.PlayUntil(() => !Player._isDead);
        Assert.Equal(Move_Ani_State.Win, Player.ani);
    }

    [Theory]
    [InlineData(AdOutcome.Shows, "Revive", true)]
    [InlineData(AdOutcome.Shows, "No thanks", false)]
    [InlineData(AdOutcome.FailsToShow, "Revive", false)]
    public void Every_death_stops_the_clock_and_offers_a_revive(AdOutcome ads, string answer, bool revived)
    {
        using var game = Started(ads: ads);
        game.Run(4.5f);
        // An accepted revive is tried twice, because here, unlike in some other minigames, a
        // second death brings a new offer.
        for (var death = 0; death < (revived ? 2 : 1); death++)
        {
            Player.Kill();
            // Taken at the moment of death and compared after the answer, so time that ran on
            // behind the panel would show.
            var left = Arena.maxTime;
            game.PlayUntil(() => game.IsOpen(UIID.UICRevive));
            game.Tap(answer);
            game.PlayUntil(() => !game.IsOpen(UIID.UICRevive));

            Assert.Equal((revived, revived, left), (Arena.isGamePlaying, Arena.isSlient, Arena.maxTime));
            Assert.Equal(!revived, game.IsOpen(UIID.UICFail));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_weapon_passes_through_its_thrower_and_kills_the_first_it_meets(bool byPlayer)
    {
        using var game = Started();
        var (first, second) = SetOut(new(0, 0, 7), new(0, 0, 10));
        var (thrower, target) = byPlayer ? ((Move_Fighter)Player, first) : (first, second);
        // Keeps the player from throwing a weapon of its own that could kill the target first.
        Player.range = 0;

        // When a bot throws, the target stands at z 10 and the weapon starts at z 5, so it has to
        // pass through the thrower at z 7.
        var weapon = Arena.WeaponThrow[0].Spawn(at: target.Node.Position + new Vector3(0, 1, -5));
        // A start at five units before the target would be z 2, already past the player. Moving it
        // back makes the weapon begin inside its thrower.
        if (byPlayer)
            weapon.Node.Position = Player.Node.Position + Vector3.Up;
        weapon.OnMove(thrower.tran_Rotate, target.Node);
        game.Run(1);

        Assert.Equal((false, true, true), (thrower._isDead, target._isDead, weapon.IsRemoved));
        // One bot and the player are left.
        Assert.Equal(2, Arena.listEnemy.Count);
    }

    [Fact]
    public void A_slanting_throw_is_slower_and_cover_stops_it()
    {
        using var game = Started();
        var (bot, _) = SetOut(new(6, 0, 6), new(0, 0, 14));
        var weapon = Arena.WeaponThrow[0].Spawn(at: Vector3.Up);
        weapon.OnMove(Player.Node, bot.Node);
        game.Run(0.5f);
        // The bot stands at 45 degrees, for which the speed is scaled by 0.707; half a second of
        // flight gives the distance.
        Assert.Equal(0.707f * weapon.speed * 0.5f, weapon.Node.TruePosition.Flat.Length(), 0.15f);

        // The teal mug stands between these two.
        (Player.Node.Position, bot.Node.Position, Player.range) = (new(8, 0, 4), new(8, 0, 9.5f), 6);
        game.Run(3);
        // The bot is 5.5 units off and the range is 6, so it is chosen as victim. It survives
        // because the throws are stopped on the way.
        Assert.Equal((bot, false), (Player.victim, bot._isDead));
    }

    [Fact]
    public void The_player_aims_at_the_earliest_bot_in_range_and_a_press_calls_the_throw_off()
    {
        using var game = Started();
        // Both are in range and the second is nearer, at 2 units against 4.5, so picking the first
        // shows that list order decides and not distance.
        var (earlier, _) = SetOut(new(4.5f, 0, 0), new(-2, 0, 0));
        game.RunUntil(() => Player.isPlayingAttackAnim);
        Assert.Same(earlier, Player.victim);

        game.Press(Hand.Rest);
        game.DragTo(Hand.Rest - new Vector2(0, 200), 0.05f);
        game.Run(0.5f);

        // The attack had begun but the weapon had not left the hand, so the press must cancel it
        // and move the player instead.
        Assert.Null(World.Find<Move_DamageEntity>());
        Assert.InRange(Player.Node.Position.Z, -3.7f, -2.8f);
    }

    [Fact]
    public void The_final_has_nineteen_bots_no_clock_and_is_won_by_the_last_one_standing()
    {
        using var game = Started(arena => (arena.isFinalGame, arena.maxTime) = (true, 0));
        Assert.Equal(19, Bots.Select(bot => bot.Node.Position).Distinct().Count());
        var (first, last) = SetOut(new(0, 0, 12), new(0, 0, 14));
        first.Kill();
        game.Run(6);
        // With a limit of 0 the match must neither end nor be won by time, and the last bot turns
        // to hunt the player.
        Assert.True(Arena.isGamePlaying && last.playerHunter);

        // The bot falls first and the player right after, in the same frame. The win is already
        // earned, so the player's death must not take it away.
        last.Kill();
        Player.Kill();
        game.PlayUntil(() => game.IsOpen(UIID.UICVictory), 2);
    }

    [Fact]
    public void In_melee_blades_kill_at_arms_length_and_nothing_is_thrown()
    {
        using var game = Started(arena => arena.modeId = 1);
        // Checked after each frame, as a thrown weapon could appear and vanish between two later
        // checks.
        game.FrameDone += () => Assert.Null(World.Find<Move_DamageEntity>());
        var (near, rival) = SetOut(new(3.2f, 0, 0), new(0, 0, 6));
        // A bot that is switched off would not feel the blade.
        (near.Enabled, near.thisAgent.Speed) = (true, 0);
        // The near bot can be hit but cannot walk, since its speed is 0, so its death shows the
        // reach of the blade. The rival, at 6 units, is out of that reach.
        game.RunUntil(() => near._isDead, 1);
        Assert.False(rival._isDead || Player._isDead);

        (Player.range, rival.Enabled) = (0, true);
        // Now the player cannot strike and the rival is switched on, so it has to walk up and
        // kill.
        game.RunUntil(() => Player._isDead, 50);
        Assert.False(rival._isDead);
    }

    /// <summary>A match just begun, in an arena that was set up differently before its start.</summary>
    static Driver Started(Action<Move_GameManager>? stage = null, AdOutcome ads = AdOutcome.Shows)
    {
        var game = Driver.Into(Minigame.GameMove, ads: ads);
        if (stage is not null)
        {
            var old = Arena;
            Scene.Load(Constant.SCENE_GameMove);
            // Loading is not immediate, so this waits until the singleton is a new arena. The
            // stage must change that one, before its start, and not the old one about to go.
            game.RunUntil(() => Arena != old);
            stage(Arena);
        }
        game.Tap("Pick");
        game.Tap("Start");
        return game;
    }

    /// <summary>Puts the player in the middle and leaves two bots, who stand still where they are told.</summary>
    static (Move_EnemyController, Move_EnemyController) SetOut(Vector3 first, Vector3 second)
    {
        var bots = Bots;
        // Needs at least two bots. The kills go through a copy, because they take fighters out of
        // the arena's list.
        bots[2..].ForEach(bot => bot.Kill());
        Player.Node.Position = Vector3.Zero;
        foreach (var (bot, place) in new[] { (bots[0], first), (bots[1], second) })
        {
            // With its script off the bot neither walks nor throws. Its agent is turned on again
            // so that Warp can place it.
            bot.Enabled = false;
            bot.thisAgent.Enabled = true;
            bot.thisAgent.Warp(place);
        }
        return (bots[0], bots[1]);
    }
}
