/*
 * Plays the relay minigame through a simulated session and checks the state its singletons hold
 * afterwards. Station tests begin in AtStation, which plays a Match up to the wanted station; they
 * then tap, let time run and read Table, Toss or Paper. The accessors look up the singletons at
 * each use, so they need a live session. A test owns its session through a using declaration,
 * which ends it when the method returns.
 */
using Quillmoor.Game.Minigames.Relay;

namespace Quillmoor.Tests;

public class RelayTests
{
    /// <summary>
    /// Assigned in AtStation. Tests that call Driver.Into themselves leave it null and must not
    /// read it.
    /// </summary>
    Match match = null!;

    static Legg_GameManager Relay => Legg_GameManager.Ins!;
    static List<Legg_Player> Squad => Legg_LevelManager.Ins!.listPlayer;
    static Mini1_CardManager Table => Mini1_CardManager.Ins!;
    static MGPaper_Manager Paper => MGPaper_Manager.Ins!;
    static MiniShoot_Manager Toss => MiniShoot_Manager.Ins!;

    [Fact]
    public void The_squad_runs_abreast_only_while_held_and_once_the_clock_runs()
    {
        using var game = Driver.Into(Minigame.LeggedPentathlon);
        game.Tap("Start");
        game.Press(Hand.Rest);
        game.Run(0.8f);
        // After 0.8 seconds of holding, canMove is already true but the first runner is still at
        // 180 degrees: a held pointer moves nobody until the clock runs.
        Assert.Equal((true, 180f), (Relay.canMove, Squad[0].angleDeg));

        game.Run(2);
        game.Release();
        // Read after the release, so that the idle second that follows would show up any drift.
        var stoppedAt = Squad[0].angleDeg;
        game.Run(1);

        Assert.InRange(stoppedAt, 160, 170);
        // All members must share the leader's angle, while the lane worked out from each position
        // must still be the member's own.
        Assert.All(
            Squad,
            member =>
                Assert.Equal(
                    (stoppedAt, member.lane),
                    (member.angleDeg, member.circle!.GetLaneIndex(member.Node.Position))
                )
        );
    }

    [Fact]
    public void Members_abreast_enter_each_station_once()
    {
        using var game = Driver.Into(Minigame.LeggedPentathlon);
        Assert.Equal(Outcome.Victory, new Match(game).Play());
        // The last character of each matching log line is the station's number. Were a station
        // entered once per member, digits would repeat, as in "001122".
        Assert.Equal(
            "012",
            string.Concat(game.Logged.Where(line => line.Contains("Cham minitrap")).Select(line => line[^1]))
        );
    }

    [Theory]
    [InlineData(AdOutcome.Shows, "Revive", true)]
    [InlineData(AdOutcome.Shows, "No thanks", false)]
    [InlineData(AdOutcome.FailsToShow, "Revive", false)]
    public void Thirty_more_seconds_are_offered_once(AdOutcome ads, string answer, bool revived)
    {
        using var game = Driver.Into(Minigame.LeggedPentathlon, ads: ads);
        game.Tap("Start");
        // By now the time is nearly out: the clock's text is red, and the dialog has to open
        // within another 10 seconds.
        game.Run(112);
        Assert.Equal(Color.Red, Relay.txtTime.Color);
        game.RunUntil(() => game.IsOpen(UIID.UICRevive), seconds: 10);

        game.Tap(answer);
        game.PlayUntil(() => !game.IsOpen(UIID.UICRevive));
        // A revive granted leaves 30 seconds on the clock; a refusal or a failed ad leaves none.
        // The half second of tolerance covers time that passes while the dialog closes.
        Assert.Equal(revived ? 30 : 0, Relay.timeValue, 0.5f);

        // Waiting for either dialog lets a second offer end the wait too, so that the next line
        // can catch it.
        game.PlayUntil(() => game.IsOpen(UIID.UICFail) || game.IsOpen(UIID.UICRevive));
        Assert.False(game.IsOpen(UIID.UICRevive));
        Assert.All(Squad, member => Assert.Equal("Die", member.anim.State));
    }

    [Theory]
    [InlineData(AdOutcome.Shows, 150)]
    [InlineData(AdOutcome.FailsToShow, 0)]
    public void The_booster_buys_time_only_with_its_ad(AdOutcome ads, float seconds)
    {
        using var game = Driver.Into(Minigame.LeggedPentathlon, ads: ads);
        game.Tap("Booster");
        // With a failed ad the run is not expected to start, so the result of the wait is ignored.
        // The time then still reads 0 and the clock's node stays inactive.
        game.TryPlayUntil(() => Relay.gameState == GameMini3State.Move, 15);
        Assert.Equal((seconds, seconds > 0), (Relay.timeValue, Relay.clock.Node.Active));
    }

    [Fact]
    public void A_skin_bought_in_the_shop_is_worn_by_the_player_and_paid_for_on_the_HUD()
    {
        using var game = Driver.Into(Minigame.LeggedPentathlon, level: 2);
        game.Record.gold = 1650;
        foreach (var button in new[] { "Shop", "Skin 4", "Buy", "Close", "Start" })
            game.Tap(button);

        // The HUD must show 50, so 1600 of the 1650 gold went on the skin.
        Assert.Equal((4, "50"), (Squad.Single(member => member.isPlayer).currentSkin, Relay.txtMoney.Value));
        // Inactive children are counted as well, so a former skin may not linger hidden under the
        // new one.
        Assert.All(Squad, member => Assert.Single(member.Node.GetAllInChildren<CharSkin>(includeInactive: true)));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 0)]
    public void Early_levels_outline_one_pair(int level, int outlined)
    {
        using var game = AtStation(MiniTrap.Cards, level);
        var hinted = Table.listCard.FindAll(card => card.outline.Enabled);
        Assert.Equal(outlined, hinted.Count);
        // Two outlined cards with one id make a pair. At level 4 the list is empty, so the lambda
        // never runs and hinted[0] is not read.
        Assert.All(hinted, card => Assert.Equal(hinted[0].id, card.id));
    }

    [Fact]
    public void Unlike_cards_turn_back_and_no_third_turns_meanwhile()
    {
        using var game = AtStation(MiniTrap.Cards);
        // The second tap on card 0 must not count as a second card, and card 4 is tapped while two
        // are already up. Cards 0 and 2 have to differ for this test to hold.
        foreach (var index in new[] { 0, 0, 2, 4 })
            game.TapAt(Camera.Main!.WorldToScreen(Table.listCard[index].Node.Position).XY);
        Assert.Equal([Table.listCard[0], Table.listCard[2]], Table.listCard.Where(card => card.isTrue));

        game.Run(1.2f);
        // Cards that did not match must still be active and lie within about 8 degrees of upright,
        // as an Up.Y of 0.99 allows.
        Assert.All(
            Table.listCard,
            card => Assert.True(card is { isTrue: false, Node: { Active: true, Up.Y: > 0.99f } })
        );
    }

    [Fact]
    public void A_missed_ball_comes_back_and_the_arrow_sweeps_on_from_where_it_stopped()
    {
        using var game = AtStation(MiniTrap.Throw);
        // DeltaAngle copes with the wrap at 360. An arrow more than 30 degrees off centre makes
        // the throw a miss.
        game.RunUntil(() => Maths.DeltaAngle(0, Toss.ArrowTf.LocalAngles.Y) > 30);
        game.TapAt(Hand.Rest);
        var aim = Toss.ArrowTf.LocalAngles.Y;
        Assert.True(Toss.ballInFlight);
        game.Frame();
        // The dot product of two flat unit vectors is 1 when they point the same way, so the ball
        // flies against the arrow's Forward.
        Assert.Equal(
            1,
            Vector3.Dot(Toss.ball.rb.Velocity.Flat.Normalized, -Toss.ArrowTf.Forward.Flat.Normalized),
            0.001f
        );

        game.RunUntil(() => !Toss.ballInFlight, seconds: 0.5f);
        game.Run(0.1f);

        Assert.False(Toss.isWin);
        // The sweep goes on from the stopped angle. An arrow that began again at zero would give a
        // difference of about -30 or less.
        Assert.InRange(Toss.ArrowTf.LocalAngles.Y - aim, 1, 12);
        Assert.InRange(Vector3.Distance(Toss.shootPoint.Position, Toss.ball.Node.Position), 0, 0.001f);
    }

    [Fact]
    public void A_missed_drop_is_set_up_again_once_and_the_marker_moves_on_after_a_revive()
    {
        using var game = AtStation(MiniTrap.Paper);
        var rest = Paper.paperUp.Node.Position;
        // A marker this far from the middle makes the drop a miss.
        game.RunUntil(() => Paper.point.Node.LocalPosition.Z > 0.5f);
        game.TapAt(Hand.Rest);
        game.RunUntil(() => !Paper.paperUp.Node.Active, seconds: 2);
        game.RunUntil(() => Paper.paperUp.Node.Active, seconds: 0.5f);
        // The paper went and came back above. For two more seconds it must neither go again nor
        // end the station, which shows a single reset.
        Assert.False(game.TryRunUntil(() => Paper.isEnd || !Paper.paperUp.Node.Active, seconds: 2));
        Assert.InRange(Vector3.Distance(rest, Paper.paperUp.Node.Position), 0, 0.001f);

        RunOutOfTimeAndRevive(game);

        // Reaching both sides of the middle proves that the marker still travels both ways.
        game.RunUntil(() => Paper.point.Node.LocalPosition.Z > 0.5f, seconds: 3);
        game.RunUntil(() => Paper.point.Node.LocalPosition.Z < -0.5f, seconds: 3);
    }

    [Theory]
    [InlineData(MiniTrap.Cards)]
    [InlineData(MiniTrap.Throw)]
    [InlineData(MiniTrap.Paper)]
    public void A_station_that_closes_after_the_time_is_up_leaves_the_run_stopped(int slot)
    {
        using var game = AtStation(slot);
        match.PlayUntil(() => !Relay.isTask);
        Relay.timeValue = 0;
        game.RunUntil(() => game.IsOpen(UIID.UICRevive));

        // The station closed just before the time ran out. Whatever its closing still sets off
        // must not put the run back in motion under the dialog.
        Assert.False(game.TryRunUntil(() => Relay.gameState != GameMini3State.Stop || Relay.canMove, seconds: 3));

        game.Tap("Revive");
        game.PlayUntil(() => !game.IsOpen(UIID.UICRevive));
        var angle = Squad[0].angleDeg;
        game.Press(Hand.Rest);
        game.Run(1);
        // Angles fall as the squad runs, so the difference from the new angle to the old is
        // positive: from 170 down to 160 gives 10.
        Assert.True(Maths.DeltaAngle(Squad[0].angleDeg, angle) > 5);
    }

    [Theory]
    [InlineData(MiniTrap.Cards)]
    [InlineData(MiniTrap.Throw)]
    [InlineData(MiniTrap.Paper)]
    public void A_winning_move_that_lands_after_the_time_is_up_counts_at_the_revive(int slot)
    {
        using var game = AtStation(slot);
        match.PlayUntil(WinningMoveIsUnderWay);
        // The ball is caught in flight at once, while the other two moves get 0.3 seconds more.
        // The next line makes sure that the station has not closed yet.
        game.Run(slot == MiniTrap.Throw ? 0 : 0.3f);
        Assert.True(Relay.isTask);

        RunOutOfTimeAndRevive(game);

        // No input follows the revive, so the pending move has to finish the station by itself.
        game.RunUntil(() => Relay.gameState == GameMini3State.Move, seconds: 4);

        // True once the deciding action is made but not yet counted: all cards shrinking, the ball
        // in the air, or the paper let go to physics.
        static bool WinningMoveIsUnderWay() =>
            Relay.Slot switch
            {
                MiniTrap.Cards => Table.listCard.TrueForAll(card => card.Node.LocalScale.X < 1),
                MiniTrap.Throw => Toss.ballInFlight,
                _ => !Paper.paperUp.rb!.IsKinematic,
            };
    }

    [Theory]
    [InlineData(MiniTrap.Cards)]
    [InlineData(MiniTrap.Throw)]
    [InlineData(MiniTrap.Paper)]
    public void A_stall_is_seen_whole_between_the_HUD_and_the_banner_with_the_squad_out_of_view(int slot)
    {
        using var game = AtStation(slot);
        var camera = Camera.Main!;
        // Screen Y grows upward. Of the rects lying wholly in the upper half, the lowest bottom
        // edge is the HUD's limit.
        var hudBottom = World
            .FindAll<UIRect>()
            .Select(rect => rect.ScreenArea)
            .Where(area => area.Min.Y > Screen.Size.Y / 2)
            .Min(area => area.Min.Y);
        var stage = new Area(new(0, Widgets.BannerHeight), new(Screen.Size.X, hudBottom));

        Assert.All(
            Pieces(),
            piece => Assert.True(stage.Contains(camera.WorldToScreen(piece).XY), $"{piece} is off the stage")
        );
        // Every skin has a marker over its hat, shown or not; the player's bobbing arrow reaches a unit above it.
        Assert.All(
            Squad.Select(member => member._charSkin.obj_mark.Position + Vector3.Up),
            top => Assert.True(camera.WorldToScreen(top) is { Y: < 0 } or { Z: <= 0 }, $"{top} is in view")
        );
        // Makes sure that the player's marker is really shown, so the check above covers an arrow
        // in use.
        Assert.True(Squad.Single(member => member.isPlayer)._charSkin.obj_mark.Active);
        if (slot == MiniTrap.Cards)
            Assert.All(Table.listCard, card => Assert.InRange(ScreenHeight(card), 110, 1000));

        // World points that must fit on the stage. For the paper station both ends of the marker's
        // track are taken, which covers its sweep wherever the marker is now.
        IEnumerable<Vector3> Pieces() =>
            slot switch
            {
                MiniTrap.Cards => Table.listCard.SelectMany(card => Corners(card.Node)),
                MiniTrap.Throw => [Toss.ball.Node.Position, .. Corners(Toss.target.Node)],
                _ =>
                [
                    Paper.paperDown.Node.Position,
                    Paper.paperUp.Node.Position,
                    Paper.point.tfStart!.Position,
                    Paper.point.tfEnd!.Position,
                ],
            };

        // From the near edge of its face to the far one.
        float ScreenHeight(Mini1_Card card)
        {
            // A y of 0.5 picks the top face, and z alone tells the near edge from the far one.
            var box = card.Node.Get<BoxCollider>()!;
            var (near, far) = (
                box.Center + box.Size * new Vector3(0, 0.5f, -0.5f),
                box.Center + box.Size * new Vector3(0, 0.5f, 0.5f)
            );
            return camera.WorldToScreen(card.Node.ToWorld(far)).Y - camera.WorldToScreen(card.Node.ToWorld(near)).Y;
        }
    }

    /// <summary>The corners of a piece's collider, wherever it stands.</summary>
    static IEnumerable<Vector3> Corners(Node piece)
    {
        // Half the size either way from the centre: a box 2 wide around 0 reaches from -1 to 1.
        // The piece must have a BoxCollider.
        var box = piece.Get<BoxCollider>()!;
        foreach (var x in new[] { -0.5f, 0.5f })
        foreach (var y in new[] { -0.5f, 0.5f })
        foreach (var z in new[] { -0.5f, 0.5f })
            yield return piece.ToWorld(box.Center + box.Size * new Vector3(x, y, z));
    }

    [Fact]
    public void A_run_that_is_reset_in_place_can_be_won_again()
    {
        using var game = AtStation(MiniTrap.Paper);
        Relay.ReviveGame();
        Assert.True(match.PlayUntil(() => Relay.HasFinished, seconds: 120));
        // Six entries are two rounds of the three stations, so the reset makes them enterable
        // anew.
        Assert.Equal(6, game.Logged.Count(line => line.Contains("Cham minitrap")));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 2.5f)]
    [InlineData(9, 2)]
    [InlineData(13, 1.5f)]
    [InlineData(40, 1.5f)]
    public void The_arrow_quickens_with_the_level(int level, float seconds)
    {
        // Duration is the time of a sweep, so a smaller number is a faster arrow. It levels off at
        // 1.5 seconds.
        using var game = AtStation(MiniTrap.Throw, level);
        Assert.Equal(seconds, Toss.rotateTween!.Duration);
    }

    [Fact]
    public void Copies_are_laid_on_the_lanes_facing_the_centre_and_used_again()
    {
        using var stage = new Stage();
        var ring = Scene.Current.Add("Ring").With(new Map());
        var tool = ring.Node.With(new Tool_CreatePlayerPos { circleLanes = ring, template = new("Peg", _ => { }) });
        // Laying, clearing and laying again must leave exactly five active copies, with none of
        // the first set still listed.
        tool.SpawnAll();
        tool.ClearAll();
        tool.SpawnAlignedAt(180);

        // At 180 degrees the copies lie along negative X, 1.8 apart from lane to lane, and face
        // positive X, toward the centre.
        Assert.Equal([-1.9f, -3.7f, -5.5f, -7.3f, -9.1f], tool.spawned.Select(peg => MathF.Round(peg.Position.X, 2)));
        Assert.All(tool.spawned, peg => Assert.True(peg is { Active: true, Forward.X: > 0.99f }));
        // Lanes span radii 1 to 10, both ends included, and anything outside gives -1. The height
        // of 3 is ignored.
        Assert.Equal([-1, 0, 4, -1], new[] { 0.9f, 1, 10, 10.1f }.Select(x => ring.GetLaneIndex(new(x, 3, 0))));
        // An index past the last lane is held to the last lane.
        Assert.Equal(ring.GetLaneCenterRadius(4), ring.GetLaneCenterRadius(9));
    }

    /// <summary>
    /// The camera must have settled, because tests turn world positions into screen points. The
    /// caller has to dispose the session.
    /// </summary>
    Driver AtStation(int slot, int level = 1)
    {
        var game = Driver.Into(Minigame.LeggedPentathlon, level);
        match = new Match(game);
        Assert.True(match.PlayUntil(() => Relay.Slot == slot && !Legg_Camera.Ins!.isTransitioning, seconds: 120));
        return game;
    }

    /// <summary>
    /// Forces the timeout by writing zero to the clock, and returns once the dialog has closed, so
    /// that the caller can carry on with the run.
    /// </summary>
    static void RunOutOfTimeAndRevive(Driver game)
    {
        Relay.timeValue = 0;
        game.Tap("Revive");
        game.PlayUntil(() => !game.IsOpen(UIID.UICRevive));
    }
}
