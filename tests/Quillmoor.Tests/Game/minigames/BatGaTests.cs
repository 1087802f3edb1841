using Quillmoor.Game.Minigames.ChickenCatch;
using ChickenState = Quillmoor.Game.Minigames.ChickenCatch.BatGa_ChickenController.ChickenState;

namespace Quillmoor.Tests;

public class BatGaTests
{
    const string Farm = "BatGa";

    static BatGa_GameManager Match => BatGa_GameManager.ins!;
    static BatGa_PlayerController Cat => BatGa_PlayerController.ins!;

    /// <summary>Into the farmyard and on past the count of 3-2-1, with every chicken made.</summary>
    static Driver Begun(int seed = 1)
    {
        var game = Driver.Into(Farm, seed: seed);
        game.Tap("Begin");
        game.RunUntil(() =>
            Match.gameState == Bat_Ga_GameState.Started && Match.chickenList.Count == Match.chickenNumber
        );
        return game;
    }

    static BatGa_BotController Bot(int seat) => (BatGa_BotController)Match.characterList[seat];

    static Vector3 InPen(myArea pen, float along = 0) => Pens.DropPoints[(int)pen] + new Vector3(along, 0, 0);

    [Theory]
    // The nearest body decides; nobody near leaves a chicken calm, however far away everyone is.
    [InlineData(2, ChickenState.Panic)]
    [InlineData(4.5f, ChickenState.Run)]
    [InlineData(6, ChickenState.Free)]
    [InlineData(9, ChickenState.Free)]
    [InlineData(30, ChickenState.Free)]
    public void A_chicken_in_the_centre_panics_only_when_someone_is_close(float distance, ChickenState state) =>
        Assert.Equal(state, BatGa_ChickenController.StateFor(distance));

    [Theory]
    // A chicken 6 from the middle, the four bodies at these distances from it, in the order of the list.
    [InlineData(ChickenState.Free, 10f, 10f, 15f, 15f)]
    [InlineData(ChickenState.Free, 9f, 9f, 9f, 6f)]
    [InlineData(ChickenState.Run, 4.5f, 9f, 9f, 9f)]
    [InlineData(ChickenState.Panic, 2f, 9f, 9f, 4.5f)]
    public void The_nearest_body_decides_what_a_chicken_in_the_centre_does(ChickenState state, params float[] distances)
    {
        using var game = Begun();
        var chicken = Match.chickenList[0];
        chicken.Node.Position = new Vector3(6, 0, 0);
        chicken.UpdateStandingArea();
        chicken.chickenState = ChickenState.Free;
        for (var i = 0; i < distances.Length; i++)
            Match.characterPos[i].Position = chicken.Node.Position + Vector3.AtYaw(90 * i) * distances[i];
        chicken.CheckState();
        Assert.Equal(state, chicken.chickenState);
    }

    [Fact]
    public void A_loose_chicken_never_gets_through_a_fence()
    {
        // Half a match of rivals chasing the flock about: only a carrier takes a chicken out of the centre or the
        // pen it is in.
        using var game = Begun();
        var was = Match.chickenList.Select(chicken => (chicken.standingArea, loose: true)).ToArray();
        for (var frame = 0; frame < 30 * 60; frame++)
        {
            game.Frame();
            for (var i = 0; i < was.Length; i++)
            {
                var chicken = Match.chickenList[i];
                var loose = chicken.chickenHolderID == -1;
                if (loose && was[i].loose && chicken.standingArea != was[i].standingArea)
                    Assert.Fail(
                        $"A loose chicken went from {was[i].standingArea} to {chicken.standingArea}, at "
                            + $"{chicken.Node.Position} going {chicken.velocity}"
                    );
                was[i] = (chicken.standingArea, loose);
            }
        }
    }

    [Theory]
    // Across north, both ways: the short way round, 10° at a time.
    [InlineData(355, 5, 5)]
    [InlineData(5, 355, 355)]
    [InlineData(350, 20, 0)]
    [InlineData(90, 100, 100)]
    public void A_chicken_turns_the_short_way_round(float current, float wanted, float after) =>
        Assert.Equal(after, BatGa_ChickenController.NextYaw(current, wanted, 3, 1), 3);

    [Fact]
    public void Handing_out_pens_ends_for_any_number_of_characters_and_gives_four_different_pens_to_four()
    {
        // The shuffle draws on the launch's seeded chance.
        using var stage = new Stage();
        Assert.Equal([0, 1, 2, 3], Pens.HandOut(4, 4).Order());
        // Apart, so that a hand-out that never ends fails here instead of holding up the run.
        var six = Array.Empty<int>();
        var handing = new Thread(() => six = Pens.HandOut(6, 4)) { IsBackground = true };
        handing.Start();
        Assert.True(handing.Join(TimeSpan.FromSeconds(10)), "Six characters were still waiting for a pen");
        Assert.Equal(6, six.Length);
        Assert.Equal(4, six.Take(4).Distinct().Count());
    }

    [Theory]
    // From the middle toward a pen: through the fence and no further than the yard wall or the next fence.
    [InlineData(5, 0, 12, 0)]
    [InlineData(8, 8, 8, 20)]
    [InlineData(10, 2, 10, -6)]
    public void Knock_backs_and_lunges_stop_short_of_a_fence(float fromX, float fromZ, float toX, float toZ)
    {
        var (from, to) = (new Vector3(fromX, 0, fromZ), new Vector3(toX, 0, toZ));
        var end = Pens.Clip(from, to);
        Assert.All(Pens.Fences, run => Assert.Null(run.Crossing(from.XZ, end.XZ)));
        Assert.True((end - from).Length() < (to - from).Length());
    }

    [Theory]
    // Each close to a fence, or to the yard wall beyond one, and facing it; yaw 90 looks along +x.
    [InlineData("hop", 13, 0.5f, 150)] // over a divider, slantwise toward the wall
    [InlineData("hop", 8.6f, -0.3f, 60)] // over the ring where a divider meets it
    [InlineData("knock-back", 7, 3, 90)] // from the centre toward the ring
    [InlineData("knock-back", 12, 8, 90)] // in a pen toward the wall
    [InlineData("lunge", 12.5f, 8, 90)] // a kick at the air toward the wall
    public void Hops_knock_backs_and_lunges_cross_no_fence_but_the_one_hopped(string move, float x, float z, float yaw)
    {
        using var game = Begun();
        foreach (var bot in Match.BotListScript)
            bot.speed = 0;
        var at = new Vector3(x, 0, z);
        var facing = Quaternion.Euler(new Vector3(0, yaw, 0));
        BatGa_CharacterMain mover = move == "knock-back" ? Bot(1) : Cat;
        mover.Node.Position = at;
        mover.Node.Rotation = facing;
        if (move == "knock-back")
        {
            Cat.Node.Position = at - mover.Node.Forward * 1.5f;
            Cat.Node.Rotation = facing;
        }
        if (move == "hop")
        {
            // One hop, to where it lands.
            game.RunUntil(() => Cat.IsHopping, 0.5f);
            game.RunUntil(() => !Cat.IsHopping, 2);
        }
        else
        {
            Cat.UltiAttack();
            game.Run(2);
        }
        var end = mover.Node.Position;
        var crossed = Pens.Fences.Where(run => run.Crossing(at.XZ, end.XZ) is not null).ToList();
        if (move == "hop")
        {
            Assert.True((end - at).Flat.Length() > 1, "The hop never happened");
            Assert.True(crossed is [{ Hoppable: true }], $"The hop from {at} to {end} crossed {crossed.Count} fences");
        }
        else
            Assert.True(crossed.Count == 0, $"The {move} from {at} to {end} crossed {crossed.Count} fences");
    }

    [Fact]
    public void A_hop_crosses_the_fence_it_meets_and_no_other_and_never_hops_on_the_spot()
    {
        // Against the ring, just where the divider between two pens starts.
        var from = new Vector3(8.6f, 0, 0.3f);
        var fence = Pens.FenceAhead(from, Vector3.Right, 0.6f)!.Value;
        var landing = Pens.HopLanding(from, Vector3.Right, fence);
        Assert.NotNull(landing);
        Assert.True((landing.Value - from).Length() > 1.2f);
        Assert.All(Pens.Fences.Where(run => run != fence), run => Assert.Null(run.Crossing(from.XZ, landing.Value.XZ)));
    }

    [Theory]
    // Yaw 0 looks along +z, 90 along +x; inside radius 8.5 a hop turns into its quadrant's outward sector.
    [InlineData(5, 5, 100, 48)]
    [InlineData(5, 5, 300, 15)]
    [InlineData(5, -5, 60, 130)]
    [InlineData(-5, -5, 100, 195)]
    [InlineData(-5, 5, 30, 345)]
    [InlineData(5, 5, 30, 30)]
    [InlineData(9, 1, 100, 100)]
    public void A_hop_near_the_ring_turns_outward(float x, float z, float yaw, float hopYaw) =>
        Assert.Equal(hopYaw, Maths.Repeat(Pens.HopDirection(new Vector3(x, 0, z), Vector3.AtYaw(yaw)).Yaw, 360), 2);

    [Fact]
    public void A_match_with_no_chicken_in_any_pen_is_won_by_all_and_a_tie_for_the_top_by_both()
    {
        using var game = Begun();
        foreach (var bot in Match.BotListScript)
            bot.speed = 0;
        game.RunUntil(() => StandaloneMatch.ins!.IsOver, 90);
        Assert.True(StandaloneMatch.ins!.Won);
        Assert.Equal(Match.characterList, BatGa_GameManager.Winners(Match.characterList));
        Near.Equal(new Vector3(0, 180, 0), Match.mainCamera.LocalAngles);

        (Match.characterList[0]._Score, Bot(1)._Score, Bot(2)._Score) = (3, 3, 1);
        Assert.Equal([Match.characterList[0], Bot(1)], BatGa_GameManager.Winners(Match.characterList));
    }

    [Fact]
    public void The_score_board_counts_a_chicken_dropped_in_a_pen_at_once()
    {
        using var game = Begun();
        var rival = Bot(1);
        var chicken = Match.chickenList[0];
        rival.Node.Position = InPen(Cat.myArea);
        rival.currentState = CharacterAnimState.Run;
        rival.Catch(chicken);
        // Knocked down in the player's pen, it lets the chicken go there, with no owner.
        rival.DropLoose();
        game.Run(0.1f);
        Assert.Equal(-1, chicken.chickenOwnerID);
        Assert.Equal(1, Cat._Score);
        Assert.Equal("1", Match.text_Score[(int)Cat.myArea].Value);
    }

    [Fact]
    public void A_kick_is_seen_to_its_end_even_with_the_stick_let_go()
    {
        using var game = Begun();
        Cat.UltiAttack();
        game.Run(0.3f);
        Assert.Equal(CharacterAnimState.Kick, Cat.lastAnimState);
        Assert.Equal("Kick", Cat.skinManager.curSkin!.animator.State);
        game.Run(0.6f);
        Assert.Equal(CharacterAnimState.Idle, Cat.lastAnimState);
    }

    [Fact]
    public void A_knock_down_in_the_last_moments_leaves_the_end_poses_alone()
    {
        using var game = Begun();
        // Knocked down 0.7 s before the clock runs out, it would get up after the poses were struck.
        Match.timePlay = 2;
        game.RunUntil(() => Match.timePlay == 1, 3);
        game.Run(0.3f);
        var rival = Bot(1);
        rival.Node.Position = Cat.Node.Position + Cat.Node.Forward * 1.5f;
        Cat.UltiAttack();
        Assert.Equal(CharacterAnimState.Die, rival.lastAnimState);
        game.RunUntil(() => StandaloneMatch.ins!.IsOver, 6);
        game.Run(4);
        foreach (var character in Match.characterList)
            Assert.Contains(
                character.lastAnimState,
                (CharacterAnimState[])[CharacterAnimState.Win, CharacterAnimState.Lose]
            );
        Assert.True(rival.IsDead);
    }

    [Fact]
    public void A_rival_goes_for_the_nearest_chicken_it_may_catch_and_never_one_in_its_own_pen()
    {
        using var game = Begun();
        var rival = Bot(1);
        rival.desireChickenIndex = -1;
        rival.Node.Position = new Vector3(0, 0, 0);
        // All but two out of the way in the rival's own pen; one near, one far, neither last in the list.
        for (var i = 0; i < Match.chickenList.Count; i++)
        {
            Match.chickenList[i].Node.Position = InPen(rival.myArea, i * 0.05f);
            Match.chickenList[i].UpdateStandingArea();
        }
        (Match.chickenList[1].Node.Position, Match.chickenList[2].Node.Position) = (new(1, 0, 1), new(-6, 0, 2));
        Match.chickenList[1].UpdateStandingArea();
        Match.chickenList[2].UpdateStandingArea();
        rival.BotMove();
        Assert.Equal(1, rival.desireChickenIndex);

        Match.chickenList[1].Node.Position = InPen(rival.myArea);
        Match.chickenList[1].UpdateStandingArea();
        rival.BotMove();
        Assert.Equal(2, rival.desireChickenIndex);
    }

    [Theory]
    // A failed roll leaves the player's chickens to the ordinary choice, the nearest; a roll that comes off takes the
    // first of them in the list.
    [InlineData(0f, 2)]
    [InlineData(100f, 1)]
    public void A_failed_steal_roll_leaves_the_players_pen_to_the_ordinary_choice(float stealRate, int chosen)
    {
        using var game = Begun();
        var rival = Bot(1);
        (rival.desireChickenIndex, rival.chickenStealRate) = (-1, stealRate);
        var playerPen = Match.characterList[0].myArea;
        rival.Node.Position = InPen(playerPen, -1);
        for (var i = 0; i < Match.chickenList.Count; i++)
            Match.chickenList[i].Node.Position = InPen(rival.myArea, i * 0.05f);
        (Match.chickenList[1].Node.Position, Match.chickenList[2].Node.Position) = (
            InPen(playerPen, 2),
            InPen(playerPen)
        );
        Match.chickenList[3].Node.Position = new(0, 0, 1);
        foreach (var chicken in Match.chickenList)
            chicken.UpdateStandingArea();

        rival.BotMove();
        Assert.Equal(chosen, rival.desireChickenIndex);
    }

    [Fact]
    public void A_calm_chicken_walks_away_from_its_flock_at_a_third_of_its_pace_however_close_they_are()
    {
        using var game = Begun();
        foreach (var body in Match.characterPos)
            body.Position = body.Position.Flat.Normalized * 15;
        var (chicken, others) = (Match.chickenList[0], Match.chickenList.Skip(1).ToList());
        chicken.Node.Position = new Vector3(0.5f, 0, 0);
        foreach (var (other, i) in others.Select((other, i) => (other, i)))
            other.Node.Position = i == 0 ? new Vector3(-1.5f, 0, 0) : new Vector3(-40 - i, 0, 0.01f * i);
        chicken.ChickenMove();
        Assert.Equal(ChickenState.Free, chicken.chickenState);
        Assert.Equal(chicken.chickenSpeed / 3, chicken.lastVelocity.Length(), 3);
        Assert.True(chicken.lastVelocity.Normalized.X > 0.99f, $"{chicken.lastVelocity}");
    }

    [Fact]
    public void A_rival_that_reaches_its_pen_without_a_hop_drops_its_chicken_there()
    {
        using var game = Begun();
        var rival = Bot(1);
        var chicken = Match.chickenList[0];
        rival.currentState = CharacterAnimState.Run;
        rival.Catch(chicken);
        rival.Node.Position = InPen(rival.myArea);
        rival.BotMove();
        Assert.Null(rival.holdingChicken);
        Assert.Equal(rival.myID, chicken.chickenOwnerID);
        game.Run(0.1f);
        Assert.True(rival._Score >= 1);
    }

    [Fact]
    public void A_chicken_on_an_axis_keeps_its_area_and_one_in_the_centre_is_in_no_pen()
    {
        Assert.Equal(myArea.B_area, Pens.AreaOf(new Vector3(12, 0, 0), myArea.B_area));
        Assert.Equal(myArea.Center_area, Pens.AreaOf(new Vector3(6, 0, 6), myArea.A_area));
        Assert.Equal(myArea.D_area, Pens.AreaOf(new Vector3(-7, 0, 7), myArea.A_area));
    }

    [Fact]
    public void Wherever_the_cat_runs_it_stands_a_twelfth_of_the_screen_high_and_in_view()
    {
        using var game = Begun();
        foreach (var place in Pens.DropPoints.Append(Vector3.Zero).Append(new Vector3(8, 0, -8)))
        {
            Cat.Node.Position = place;
            game.Run(0.3f);
            var camera = Camera.Main!;
            var (feet, head) = (
                camera.WorldToScreen(Cat.Node.Position),
                camera.WorldToScreen(Cat.Node.Position + Vector3.Up * 1.8f)
            );
            Assert.True(head.Y - feet.Y >= Screen.Size.Y / 12, $"{place}: {head.Y - feet.Y:F0} pixels");
            Assert.InRange(feet.X, 100, Screen.Size.X - 100);
            Assert.InRange(feet.Y, 300, Screen.Size.Y - 500);
        }
    }

    [Fact]
    public void The_pen_label_moves_off_the_stick_wherever_the_thumb_puts_it()
    {
        using var game = Begun();
        var (label, stick, camera) = (World.Find<StaysInView>()!, World.Find<Joystick>()!, Camera.Main!);
        foreach (var nudge in (Vector2[])[new(0, 0), new(90, 40), new(-90, -40), new(0, -80)])
        {
            var seen = camera.WorldToScreen(label.Node.Position);
            game.Press(new Vector2(seen.X, seen.Y) + nudge);
            game.Run(0.1f);
            // A pixel's slack for the round trip through the world.
            var (busy, room) = (stick.Background!.ScreenArea, label.HalfSize - Vector2.One);
            var now = camera.WorldToScreen(label.Node.Position);
            var clear =
                now.X <= busy.Min.X - room.X
                || now.X >= busy.Max.X + room.X
                || now.Y <= busy.Min.Y - room.Y
                || now.Y >= busy.Max.Y + room.Y;
            Assert.True(clear, $"Pressed {nudge} off the label: the label at {now.XY}, the stick over {busy}.");
            game.Release();
            game.Run(0.2f);
        }
    }
}
