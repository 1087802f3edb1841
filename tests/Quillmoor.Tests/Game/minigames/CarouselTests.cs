/*
 * Plays the carousel minigame through a Driver and checks its rounds: the ride turns, stops,
 * characters run for seats, and those left without one are eliminated. Started taps Start and
 * returns once play has begun; tests about later rounds let a Match play up to the round they
 * need. The level manager holds the state most tests wait on, such as the round, its timers and
 * the lists of seats and bots. Some tests move characters or remove seats by hand to force one
 * situation.
 */
using Quillmoor.Game.Minigames.Roundabout;

namespace Quillmoor.Tests;

public class CarouselTests
{
    /// <summary>
    /// Read from the singleton at each use, so it follows the game that the test has entered.
    /// Player hangs on it in turn.
    /// </summary>
    static Carousel_LevelManager Rounds => Carousel_LevelManager.Ins!;
    static Carousel_PlayerController Player => Rounds.player;

    /// <summary>
    /// Uses PlayUntil to get past the start, and hands the game over at the first moment
    /// isGamePlaying is seen true. The caller disposes of it.
    /// </summary>
    static Driver Started(int level = 1, AdOutcome ads = AdOutcome.Shows)
    {
        var game = Driver.Into(Minigame.Carousel, level, ads: ads);
        game.Tap("Start");
        game.PlayUntil(() => Carousel_GameManager.Ins!.isGamePlaying);
        return game;
    }

    [Fact]
    public void Five_rounds_have_ever_fewer_seats_and_the_two_standing_bots_are_back_for_each()
    {
        using var game = Driver.Into(Minigame.Carousel);
        var match = new Match(game);
        List<int> seats = [];
        for (var round = 0; round < 5; round++)
        {
            // Each round is sampled inside its elimination window, when the seats are taken but
            // the next round has not yet replaced them. The round index counts from 0.
            Assert.True(match.PlayUntil(() => Rounds.currentRound == round && Rounds.IsEliminationWindowActive, 30));
            seats.Add(Rounds.listHorse.Count);
            Assert.Equal(Rounds.listHorse.Count, World.FindAll<Horse>().Count);
            Assert.Equal(2, Rounds.listBots.Count(bot => bot.cantHourse && bot.IsLeftStanding));
            // The 1 is the player, who must have a seat in each round; the other occupied seats
            // must match the safe bots one to one.
            Assert.Equal(
                Rounds.listHorse.Count(horse => horse.isOccupied),
                1 + Rounds.listBots.Count(Carousel_LevelManager.IsBotSafe)
            );
        }
        Assert.Equal([8, 6, 4, 2, 1], seats);
        Assert.Equal(Outcome.Victory, match.Play());
    }

    /// <summary>
    /// From level 1 to 6 the speed rises by 15 degrees a second, and level 7 adds 2 more. One
    /// second is run, so the turn in degrees equals the speed.
    /// </summary>
    [Theory]
    [InlineData(1, 23)]
    [InlineData(6, 38)]
    [InlineData(7, 40)]
    public void The_level_sets_the_speed_of_the_seats_but_not_of_the_walkway(int level, float degrees)
    {
        using var game = Started(level);
        var (inner, outer) = (Rounds.innerCircle.Node, Rounds.OuberCircle.Node);
        var before = (Inner: inner.Angles.Y, Outer: outer.Angles.Y);
        game.Run(1);
        // DeltaAngle gives the signed shortest turn, so passing 360 does no harm. The walkway's -7
        // means that it turns the other way, whatever the level.
        Assert.Equal(degrees, Maths.DeltaAngle(before.Inner, inner.Angles.Y), 0.8f);
        Assert.Equal(-7, Maths.DeltaAngle(before.Outer, outer.Angles.Y), 0.2f);
    }

    [Fact]
    public void A_drag_past_the_dead_zone_runs_true_on_the_turning_floor_and_stays_in_the_ring()
    {
        using var game = Started();
        game.Press(Hand.Rest);
        // Eleven pixels stay within the dead zone, so the player must remain idle; the 200 below
        // are well past it.
        game.DragTo(Hand.Rest + new Vector2(0, 11));
        Assert.Equal("idle", Player.currentAnim);

        game.DragTo(Hand.Rest + new Vector2(0, 200), seconds: 0.05f);
        var from = Player.Node.Position;
        game.Run(0.3f);
        // The expected point is a straight line in world space, 0.3 seconds at full speed. If the
        // turning floor carried the player along, the end point would drift off that line.
        Assert.Equal(0, Vector3.Distance(from + Vector3.Forward * 0.3f * Player.speed, Player.Node.Position), 0.13f);

        game.Run(1);
        // Held on course, the player stops at the ring's inner edge, 5 from the axis; dragged
        // back, it stops at the outer edge, at 10.
        Assert.Equal(5, Player.Node.Position.Flat.Length(), 0.01f);
        Assert.Equal(0.27f, Player.Node.Position.Y, 0.02f);
        game.DragTo(Hand.Rest + new Vector2(0, -200));
        game.Run(2);
        Assert.Equal(10, Player.Node.Position.Flat.Length(), 0.01f);
    }

    [Fact]
    public void The_ride_stops_without_warning_when_its_turning_time_runs_out()
    {
        using var game = Started();
        var (startedAt, hud, ride) = (game.Seconds, World.Find<CarouselHud>()!.Node, World.Find<CarouselShow>()!.Ride);
        game.RunUntil(() => Rounds.timer < 6);
        var early = Look();
        game.RunUntil(() => Rounds.timer < 3);
        // Effects already sounding are cut off here, so that any effect heard in the last three
        // seconds must be a new one, and would be the warning that is not allowed.
        SoundManager.StopAllEfxSound();
        game.RunUntil(() =>
        {
            Assert.False(SoundManager.ins!.efxSound.IsPlaying);
            // Stops at the last frame before the timer runs out, so the picture is compared while
            // the ride still turns and the single frame after it must end the turning.
            return Rounds.timer <= Clock.FrameLength;
        });
        Assert.Equal(early, Look());

        game.Frame();
        Assert.True(Rounds.waitingNextRound);
        Assert.Equal(Carousel_LevelManager.randomDuration, game.Seconds - startedAt, 0.05f);

        // What the ride and the HUD show while it turns: the active widgets with their words and fills, and the bulbs' colours.
        string Look() =>
            string.Join(
                ";",
                hud.SelfAndDescendants()
                    .Where(node => node.ActiveInWorld)
                    .Select(node => $"{node.Name}:{node.Get<Text>()?.Value}:{node.Get<Image>()?.Fill}")
                    .Concat(ride.Bulbs.Select(bulb => bulb.Tint.ToString()).Distinct().Order())
            );
    }

    /// <summary>
    /// At the start of the second round the riders' root nodes leap off while visualRoot stays
    /// parented to the seat. By 0.55 seconds it must be back under its own root with no offset.
    /// </summary>
    [Fact]
    public void A_rider_jumps_off_leaving_its_body_on_the_seat_until_it_lands()
    {
        using var game = Driver.Into(Minigame.Carousel);
        Assert.True(new Match(game).PlayUntil(() => Rounds.currentRound == 1, 30));
        var riders = Rounds.listBots.Where(bot => bot.targetHorse is not null).ToList();
        Assert.NotEmpty(riders);
        // Seats and positions are noted before any time passes, since the later checks compare
        // against the moment of take-off.
        var seats = riders.ToDictionary(bot => bot, bot => bot.targetHorse!.seatPoint);
        var takeOff = riders.ToDictionary(bot => bot, bot => bot.Node.Position);

        game.Run(0.25f);
        Assert.All(
            riders,
            bot =>
            {
                Assert.True(Vector3.Distance(takeOff[bot], bot.Node.Position) > 0.2f, "The root is in the air.");
                Assert.Same(seats[bot], bot.visualRoot.Parent);
                Assert.Equal(0, Vector3.Distance(seats[bot].Position, bot.visualRoot.Position), 0.01f);
            }
        );

        game.Run(0.3f);
        Assert.All(
            riders,
            bot =>
            {
                Assert.Same(bot.Node, bot.visualRoot.Parent);
                Assert.Equal(Vector3.Zero, bot.visualRoot.LocalPosition);
            }
        );
    }

    [Fact]
    public void Whoever_already_touches_a_free_seat_when_the_ride_stops_gets_it()
    {
        using var game = Started();
        var (bot, horses) = (Rounds.listBots[5], Rounds.listHorse);
        game.Run(1);
        // With the other bots out, nobody else can claim either seat.
        foreach (var other in Rounds.listBots.Where(other => other != bot))
            other.Eliminate();
        // The seats keep moving with the ride, so both characters are put back on theirs before
        // each frame until it stops.
        while (!Rounds.waitingNextRound)
        {
            (Player.Node.Position, bot.Node.Position) = (horses[0].Node.Position, horses[4].Node.Position);
            bot.MoveToHorse(horses[4]);
            game.Frame();
        }

        game.Run(0.1f);

        Assert.Equal((true, true), (Player.targetHorse == horses[0], bot.isSat));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void Bots_leave_the_player_a_seat_at_low_levels_only(int level, bool chosen)
    {
        using var game = Started(level);
        game.RunUntil(() => Rounds.timer < 0.05f);
        var spared = Rounds.listHorse.MinBy(horse => Vector3.Distance(horse.Node.Position, Player.Node.Position));
        // Leaves a single seat, the one nearest the player, just before the ride stops. Whether a
        // bot heads for it then shows directly if the level spares the player: at level 1 none
        // may, at level 5 one must.
        Rounds.listHorse.RemoveAll(horse => horse != spared);
        Assert.Equal(
            chosen,
            game.TryRunUntil(
                () => Rounds.listBots.Exists(bot => bot.IsMovingToHorse && bot.targetHorse == spared),
                3.9f
            )
        );
    }

    [Fact]
    public void A_seatless_player_whom_the_guard_missed_still_loses()
    {
        using var game = Started();
        game.RunUntil(() => Rounds.IsEliminationWindowActive);
        // Switched off through the elimination window, the player escapes the check made there. It
        // returns in the next phase, which must still catch it.
        Player.Node.Active = false;
        game.RunUntil(() => Rounds.IsDieAnimPhaseActive);
        Player.Node.Active = true;

        // This wait is the test's check: the revive screen has to open within eight seconds.
        game.RunUntil(() => game.IsOpen(UIID.UICRevive), seconds: 8);
    }

    [Theory]
    [InlineData(AdOutcome.Shows, "Revive", true)]
    [InlineData(AdOutcome.Shows, "No thanks", false)]
    [InlineData(AdOutcome.FailsToShow, "Revive", false)]
    public void One_revive_leads_into_the_next_round(AdOutcome ads, string answer, bool revived)
    {
        using var game = Started(ads: ads);
        game.RunUntil(() => game.IsOpen(UIID.UICRevive));

        game.Tap(answer);
        game.PlayUntil(() => !game.IsOpen(UIID.UICRevive));

        Assert.Equal((revived, revived), (Player.Node.Active, !game.IsOpen(UIID.UICFail)));
        if (!revived)
            return;
        // A press made straight after the revive leaves the player idle, even when dragged for
        // three seconds. After a release, a new press must set it running.
        game.Press(Hand.Rest);
        game.DragTo(Hand.Rest + new Vector2(200, 0), seconds: 3);
        Assert.Equal((1, 6, "idle"), (Rounds.currentRound, Rounds.listHorse.Count, Player.currentAnim));
        game.Release();
        game.Run(0.1f);
        game.Press(Hand.Rest);
        game.DragTo(Hand.Rest + new Vector2(0, -200));
        Assert.Equal("runkth", Player.currentAnim);

        // The revive is spent, so the next loss must open the fail screen without another offer.
        game.RunUntil(() => game.IsOpen(UIID.UICFail) || game.IsOpen(UIID.UICRevive));
        Assert.False(game.IsOpen(UIID.UICRevive));
    }

    [Fact]
    public void Losing_the_fourth_round_offers_no_revive()
    {
        using var game = Driver.Into(Minigame.Carousel);
        // The match would accept a revive, so a count of 0 means that none was offered.
        var match = new Match(game) { TakesRevives = true };
        match.PlayUntil(() => Rounds.currentRound == 3);
        match.Idle = true;
        Assert.Equal((Outcome.Fail, 0), (match.Play(), match.Revives));
    }

    [Theory]
    [InlineData(AdOutcome.Shows, 1.15f)]
    [InlineData(AdOutcome.FailsToShow, 1)]
    public void The_booster_starts_a_faster_cat_only_after_its_ad(AdOutcome ads, float factor)
    {
        using var game = Driver.Into(Minigame.Carousel, level: 2, ads: ads);
        var usual = Player.speed;
        game.Tap("Booster");
        game.Play(8);
        // The factor also says whether the game should have started: with a failed ad it is 1, so
        // nothing starts and the speed stays as it was.
        Assert.Equal((factor > 1, usual * factor), (Carousel_GameManager.Ins!.isStartGame, Player.speed));
    }

    [Fact]
    public void A_skin_chosen_in_the_shop_is_worn_at_once()
    {
        using var game = Driver.Arrive(
            new Setup
            {
                Minigame = Minigame.Carousel,
                Level = 2,
                Record = record => record.gold = 5000,
            }
        );
        game.Tap("Shop");
        game.Tap("Skin 4");
        game.TapAt(UIManager.ins!.Existing<CanvasShop>(UIID.UICShop)!.obj_buttonMoney.Rect.ScreenArea.Centre);
        game.Tap("Close");

        Assert.Equal((4, true), (Player.Wearer.currentSkin, Player._charSkin.obj_mark.Active));
        // Inactive children are counted too, so the old skin must be gone and not merely hidden.
        Assert.Single(Player.Node.GetAllInChildren<CharSkin>(includeInactive: true));
    }

    [Fact]
    public void Going_home_while_the_music_is_stopped_brings_it_back()
    {
        using var game = Started();
        // In this span the music is at volume 0. Leaving now checks that going home restores it,
        // although the round never reaches its end.
        game.RunUntil(() => Rounds.findTimer is > 0 and < 4);
        Assert.Equal(0, SoundManager.ins!.backgroundSound.Volume);

        game.Tap("Home");
        game.PlayUntil(() => game.IsAtHome);

        Assert.Equal(Music.Volume, SoundManager.ins!.backgroundSound.Volume);
        Assert.Equal((Minigame.None, false), (GameManager.ins!.currentMinigame, game.IsOpen(UIID.UICGamePlay)));
    }

    [Fact]
    public void A_reset_in_mid_round_puts_out_a_full_set_of_seats_and_bots()
    {
        using var game = Started();
        game.RunUntil(() => Rounds.IsDieAnimPhaseActive);
        // Called while losers are still dying. The counts below come from the world and not the
        // lists, so seats or characters left from the broken round would show as extras.
        Rounds.ResetLevel();
        game.Run(3);
        Assert.Equal((8, 15), (World.FindAll<Horse>().Count, World.FindAll<Carousel_Character>().Count));
        // A body left parented to a seat or an old root would fail here.
        Assert.All(Rounds.listBots, bot => Assert.Same(bot.Node, bot._charSkin.Node.Parent));
    }
}
