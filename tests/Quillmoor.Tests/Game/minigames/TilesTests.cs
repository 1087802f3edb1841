/*
 * Plays the falling-tiles round in a simulated session and checks the tower, the running and
 * leaping, the win and what the camera shows. Dropped gives a round in which the cat has been let
 * go and the bots are frozen in the air, so tiles react to the player alone. DropEveryBot ends
 * such a round as a win. OnScreen and HeadOnScreen turn cats into screen areas and points for the
 * layout tests.
 */
using Quillmoor.Game.Minigames.Tiles;
using BrickType = Quillmoor.Game.Minigames.Tiles.FallGuys_Constant.BrickType;

namespace Quillmoor.Tests;

public class TilesTests
{
    const Minigame Tiles = Minigame.FallGuys_GamePlay;

    static FallGuys_GameManager Round => FallGuys_GameManager.ins!;
    static FallGuys_PlayerController Cat => FallGuys_PlayerController.ins!;
    static FallGuys_MapGenerator Tower => FallGuys_MapGenerator.ins!;

    /// <summary>The pads have just gone. The bots hang where they are, so that the floors are the player's own.</summary>
    static Driver Dropped(string start = "Start")
    {
        var game = Driver.Into(Tiles);
        game.Tap(start);
        game.PlayUntil(() => Round.isStartFromGamePlay && !App.IsHeld);
        game.Play(0.5f);
        game.TapAt(Hand.Rest);
        foreach (var bot in Round.attendees)
            bot.Faller.Body.IsKinematic = true;
        game.RunUntil(() => Cat.gameStarted);
        return game;
    }

    /// <summary>
    /// Casts from one unit above the point to one below it. Gives null where there is no ground or
    /// the ground is not a tile.
    /// </summary>
    static FallGuys_Brick? TileUnder(Vector3 point) =>
        Physics.CastRay(point + Vector3.Up, Vector3.Down, 2, triggers: false)?.Node.Get<FallGuys_Brick>();

    /// <summary>
    /// Walks a copy of the list, so a death that alters attendees cannot break the loop.
    /// </summary>
    static void DropEveryBot() => Round.attendees.ToList().ForEach(bot => bot.BotDie());

    [Fact]
    public void Level_one_is_hexagons_and_later_every_shape_paves_five_discs_of_different_colours()
    {
        HashSet<BrickType> seen = [];
        for (var seed = 1; seed <= 4; seed++)
        {
            using var game = Driver.Into(Tiles, level: 1, seed);
            Assert.Equal(BrickType.Hexagon, Tower.randomFloorType);
        }
        // Tries seeds until each shape has come up once, and fails at seed 30 if one is still
        // missing. Shapes already seen are skipped.
        for (var seed = 1; seen.Count < FallGuys_Constant.TYPE_NUM; seed++)
        {
            Assert.True(seed < 30);
            using var game = Driver.Into(Tiles, level: 2, seed);
            if (!seen.Add(Tower.randomFloorType))
                continue;

            Assert.Equal([0f, -15, -30, -45, -60], Tower.floorList.Select(floor => floor.Node.Position.Y));
            Assert.Equal(5, Tower.floorList.DistinctBy(floor => floor.mat).Count());
            var (tiles, radius) = (World.FindAll<FallGuys_Brick>(includeInactive: true), Tower.floorList[0].radius);
            // Tile centres are measured flat, without height, so one radius serves all five
            // floors.
            Assert.All(tiles, tile => Assert.True(tile.Node.Position.Flat.Length() <= radius));
            Assert.True(World.HookCount < 300, $"{World.HookCount} hooks for {tiles.Count} tiles");
            // A crack that the feet could feel would set off a leap on whole ground.
            for (var i = 0; i < 3000; i++)
            {
                // The sphere of radius 0.1 is centred 0.02 above the tile tops, so it dips 0.08
                // into whole ground. Staying 2 units inside the rim keeps the open edge from
                // counting as a crack.
                var foot = (Chance.InsideCircle * (radius - 2)).OnGround with { Y = TileShape.Top + 0.02f };
                Assert.True(Physics.TouchesSphere(foot, 0.1f, triggers: false), $"{Tower.randomFloorType} at {foot}");
            }
        }
    }

    [Fact]
    public void Fewer_colours_than_floors_are_dealt_again()
    {
        using var game = Driver.Into(Tiles);
        var builder = new FallGuys_MapGenerator
        {
            mats = [Palette.Mint, Palette.Sky],
            FloorTemplate = Tower.FloorTemplate,
        };
        Scene.Current.Add("Second tower", at: new(100, 0, 0)).With(builder);

        // The tower is built over several frames, so the test waits for the fifth floor before
        // counting.
        game.RunUntil(() => builder.floorIndex == 5);

        // Two colours over five floors have to split 2 and 3, in either order.
        Assert.Equal([2, 3], builder.floorList.CountBy(floor => floor.mat).Select(count => count.Value).Order());
    }

    [Fact]
    public void A_tile_goes_a_second_after_the_first_touch_but_stays_once_the_round_is_won()
    {
        using var game = Dropped();
        Cat.Node.Position = new Vector3(0, 1, 0);
        // Both tiles are looked up before they are touched, as a ray could not find them once they
        // had gone.
        var (first, second) = (TileUnder(Vector3.Zero)!, TileUnder(new(3.5f, 0, 0))!);
        game.RunUntil(() => first.IsDoomed);
        game.Run(0.9f);
        Assert.True(first.Node.Active);

        Cat.Node.Position += Vector3.Right * 3.5f;
        // Now 1.05 seconds after its first touch, the first tile must be gone, although the cat
        // has already left it.
        game.Run(0.15f);
        Assert.Equal((false, true), (first.Node.Active, second.IsDoomed));

        // The win comes while the second tile is doomed. Two seconds are twice its delay, so a
        // tile still there has been spared.
        DropEveryBot();
        game.Run(2);
        Assert.Equal((true, false), (second.Node.Active, second.IsDoomed));
    }

    [Theory]
    [InlineData("Start", 4)]
    [InlineData("Booster", 6)]
    public void The_player_runs_the_way_of_the_drag_and_leaps_three_units_off_an_edge(string start, float speed)
    {
        using var game = Dropped(start);
        Cat.Node.Position = new Vector3(0, 1, 0);
        game.RunUntil(() => Cat.groundCheck.isGrounded);
        game.Press(Hand.Rest);
        game.DragTo(Hand.Rest + new Vector2(100, 0));
        var from = Cat.Node.Position;
        game.Run(1);
        // After one second the distance covered equals the speed.
        Assert.InRange(Vector3.Distance(from + Vector3.Right * speed, Cat.Node.Position), 0, 0.1f);
        Assert.Equal(speed > 4, Cat.fxSpeed.Active);

        game.RunUntil(() => Cat.isJumping);
        from = Cat.Node.Position;
        Assert.True(from.X > Tower.floorList[0].radius - 2);
        // The drag turns upward in mid-leap, yet the landing must be 3 units to the right: a leap
        // keeps the direction it began with.
        game.DragTo(Hand.Rest + new Vector2(0, 100));
        game.RunUntil(() => !Cat.isJumping);
        Assert.InRange(Vector3.Distance(from + Vector3.Right * 3, Cat.Node.Position), 0, 0.2f);
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(-64)]
    public void A_winner_who_is_still_falling_lives_and_is_carried_to_the_top(float height)
    {
        using var game = Dropped();
        // One height lies between the first two floors, the other below the lowest at -60, where a
        // fall would otherwise be at its end.
        Cat.Node.Position = new Vector3(25, height, 0);
        Cat.Faller.Body.Velocity = Vector3.Down * 15;
        DropEveryBot();

        game.PlayUntil(() => game.IsOpen(UIID.UICVictory));

        Assert.Equal((false, Constant.ANIM_WIN), (Cat.isDie, Cat.currentAnim));
        Assert.Equal(1.75f, Cat.Node.Position.Y, 0.01f);
        Assert.True(Round.crown.ActiveInWorld);
        Assert.Equal(2, DataManager.ins!.GetLevel(Tiles));
    }

    /// <summary>Where a cat from its feet to a little over its ears lands on the screen.</summary>
    static Area OnScreen(Node cat, float tall = 2.2f)
    {
        var camera = Camera.Main!;
        // Half a unit to each side, at the feet and at the top, gives four points. The smallest
        // and largest coordinates of these make the enclosing box.
        var (side, up) = (camera.Node.Right * 0.5f, camera.Node.Up * tall);
        Vector2[] corners =
        [
            .. new[] { -side, side, up - side, up + side }.Select(corner =>
                camera.WorldToScreen(cat.Position + corner).XY
            ),
        ];
        return new Area(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    static Vector2 HeadOnScreen(SkinWearer cat) =>
        Camera.Main!.WorldToScreen(cat._charSkin.Look.Face.Parent!.Position).XY;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_line_up_stands_whole_and_clear_of_the_panel_and_the_arrow_points_at_the_player_alone(int seed)
    {
        using var game = Driver.Into(Tiles, seed: seed);
        game.PlayUntil(() => game.Find("Start") is not null);
        var panel = UIManager.ins!.Existing<CanvasGameplay>(UIID.UICGamePlay)!.Node;
        // What a cat may not stand behind: the heading and whichever buttons can be pressed now.
        Area[] widgets =
        [
            panel.Find("Heading")!.Rect.ScreenArea,
            .. UIRaycast.PressableButtons().Select(button => button.Button.Node.Rect.ScreenArea),
        ];
        var screen = new Area(Vector2.Zero, Screen.Size);
        foreach (var cat in Round.characters)
        {
            var area = OnScreen(cat);
            Assert.True(screen.Contains(area), $"{cat} at {area}");
            Assert.All(widgets, widget => Assert.False(widget.Overlaps(area), $"{cat} under {widget}"));
        }

        // Over the head as it sways, a little above the ears.
        var point = Camera.Main!.WorldToScreen(Cat.Marker.Get<PlayerMarker>()!.Place).XY;
        var head = HeadOnScreen(Cat);
        // In pixels: nearly centred over the head and 60 to 160 above it.
        Assert.InRange(point.X - head.X, -20, 20);
        Assert.InRange(point.Y - head.Y, 60, 160);
        foreach (var rival in Round.attendees)
        {
            Assert.False(OnScreen(rival.Node).Grown(10).Contains(point), $"The arrow is over {rival.Node}");
            // A rival's head must be over one and a half times as far from the arrow as the
            // player's, so that nobody can take it for the rival's.
            Assert.True(Vector2.Distance(point, HeadOnScreen(rival)) > 1.5f * Vector2.Distance(point, head));
        }
    }

    [Fact]
    public void In_play_the_cat_stays_well_inside_the_picture_and_a_twelfth_of_it_tall()
    {
        using var game = Driver.Into(Tiles, seed: 4);
        // A negative growth shrinks the screen by 60 pixels on each side.
        var (frames, inner) = (0, new Area(Vector2.Zero, Screen.Size).Grown(-60));
        var match = new Match(game)
        {
            Moment = moment =>
            {
                // Leaves out moments outside play, the time after the end, and the cat while it is
                // still high above the top floor.
                if (moment is not ("play" or "danger") || Round.endGame || Cat.Node.Position.Y > 14)
                    return;
                frames++;
                var area = OnScreen(Cat.Node, tall: CatRig.Height);
                Assert.True(inner.Contains(area), $"The cat at {area}");
                Assert.True(area.Size.Y >= Screen.Size.Y / 12, $"The cat {area.Size.Y} pixels tall");
            },
        };
        Assert.Equal(Outcome.Victory, match.Play());
        // Guards against a callback that skipped nearly all moments and so checked next to
        // nothing.
        Assert.True(frames > 600);
    }

    [Fact]
    public void The_shop_changes_the_skin_and_a_failed_booster_ad_starts_nothing()
    {
        using var game = Driver.Arrive(
            new Setup
            {
                Minigame = Tiles,
                Record = record => record.gold = 5000,
                Settings = new Settings { AdOutcome = AdOutcome.FailsToShow },
            }
        );
        game.Tap("Booster");
        game.Play(2);
        // The ad failed, so the booster must not have started the round, and the shop can still be
        // opened.
        Assert.False(Round.isStartFromGamePlay);

        game.Tap("Shop");
        game.Tap("Skin 4");
        game.TapAt(UIManager.ins!.Existing<CanvasShop>(UIID.UICShop)!.obj_buttonMoney.Rect.ScreenArea.Centre);
        game.Tap("Close");
        Assert.Equal(4, Cat.currentSkin);
        // The failed booster and the shop visit must leave a round that can be started and won.
        Assert.Equal(Outcome.Victory, new Match(game).Play());
    }
}
