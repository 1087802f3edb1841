/*
 * Plays the picture-tile minigame in simulated time and checks its rules, from the level table and
 * the opening push to the countdown, the drop, falls, revives and the camera's view. Begun deals
 * the first board; a test then commonly waits for demNguocBaGiay to rise, puts characters on
 * tiles, and waits for it to fall, which is when the unmarked tiles drop. planesAlive marks the
 * tiles that stay and is dealt anew with each board, so a tile has to be looked up during the
 * board it is meant for. A revive replaces the player, so Cat is read afresh and a reference taken
 * earlier goes stale.
 */
using Quillmoor.Game.Minigames.PerfectMatch;

namespace Quillmoor.Tests;

public class PerfectMatchTests
{
    const string Scene = "PerfectMatch";

    static PerfectMatch_GameManager Board => PerfectMatch_GameManager.ins!;
    static PerfectMatch_PlayerControll Cat => PerfectMatch_PlayerControll.ins!;

    /// <summary>In the scene, with the show started and the pictures of the first board dealt.</summary>
    static Driver Begun(int level = 1, AdOutcome ads = AdOutcome.Shows)
    {
        var game = Driver.Into(Scene, level, ads: ads);
        game.Run(0.1f);
        Board.FirstMove();
        return game;
    }

    /// <summary>Drops a rival's ragdoll deep into the dark, as if its tile had gone.</summary>
    static void Throw(PerfectMatch_Bot bot)
    {
        // Every body of the ragdoll moves by the same 12 units, so the pose is kept and no joint
        // is stretched.
        foreach (var piece in bot.cm.Ragdoll.Bodies)
            piece.Node.Position += Vector3.Down * 12;
    }

    /// <summary>
    /// A plane carries only the picture; its parent is the tile that characters stand on and that
    /// drops.
    /// </summary>
    static Node Tile(int i) => Board.planes[i].Node.Parent!;

    /// <summary>
    /// The first tile marked to stay. IndexOf gives -1 when there is none, and Tile would then
    /// throw.
    /// </summary>
    static int TargetTile => Array.IndexOf(Board.planesAlive, true);

    static int DroppingTile => Array.IndexOf(Board.planesAlive, false);

    /// <summary>
    /// Height is set just above the tile's top, whatever height the tile's own position has.
    /// </summary>
    static void PutOn(Node character, Node tile) => character.Position = tile.Position with { Y = 0.05f };

    /// <summary>On to the drop of the current board, then long enough for whoever stood on a dropped tile to be out.</summary>
    static void ThroughTheDrop(Driver game)
    {
        // The flag is false before the countdown as well as after it, so its rise has to be
        // awaited first; waiting only for false would return at once.
        game.RunUntil(() => Board.demNguocBaGiay);
        game.RunUntil(() => !Board.demNguocBaGiay);
        game.Run(1.5f);
    }

    [Theory]
    [InlineData(0, 9, 9, 7)]
    [InlineData(1, 9, 10, 7)]
    [InlineData(2, 16, 12, 8)]
    [InlineData(3, 16, 16, 8)]
    [InlineData(5, 16, 16, 7)]
    public void The_level_sets_the_board_the_rivals_and_the_pace_and_nobody_starts_inside_another(
        int level,
        int tiles,
        int bots,
        int speed
    )
    {
        // The first part of the setup tells whether the board is the large one: 16 tiles give true
        // and 9 give false.
        Assert.Equal(new LevelSetup(tiles == 16, speed, bots), PerfectMatch_LevelManager.For(level));
        // The stored level of a catalogued slot never reads below 1.
        if (level == 0)
            return;
        using var game = Driver.Into(Scene, level);
        game.Run(0.1f);

        Assert.Equal(
            (tiles, bots, speed),
            (Board.planes.Length, Board.bots.Length, PerfectMatch_LevelManager.ins!.speed)
        );
        Assert.Equal(speed, Cat.moveSpeed);
        var everyone = Board.bots.Select(bot => bot.Node.Position).Append(Cat.Node.Position).ToList();
        // Skipping the first i + 1 entries compares each pair once and no character with itself.
        foreach (var (a, i) in everyone.Select((a, i) => (a, i)))
        foreach (var b in everyone.Skip(i + 1))
            Assert.True(Vector3.Distance(a.Flat, b.Flat) >= PerfectMatch_LevelManager.StartApart, $"{a} and {b}");
        // The count on screen includes the player, so 9 rivals read as 10.
        Assert.Equal($"{bots + 1}", Board.numCharacterText.Value);
    }

    [Fact]
    public void The_match_waits_for_the_first_push_of_the_stick_and_its_clock_stands_until_then()
    {
        using var game = Driver.Into(Scene);
        // Fifteen seconds without touch would be plain on a running clock, so a reading of exactly
        // 40 shows that it stands.
        game.Run(15);
        Assert.True(PerfectMatch_UIManager.ins!.demNguocBatDauGame);
        Assert.Equal((40f, false, false), (Board.thoiGian36s, Board.demNguocHienThiTheBai, Board.demNguocBaGiay));

        game.Press(Hand.Rest);
        game.DragTo(Hand.Rest + new Vector2(0, 120));
        game.Release();
        Assert.False(PerfectMatch_UIManager.ins.demNguocBatDauGame);
        Assert.True(Board.demNguocHienThiTheBai);
        // One second after the push the clock should read about 39; the range leaves half a second
        // either way.
        game.Run(1);
        Assert.InRange(Board.thoiGian36s, 38.5f, 39.5f);
    }

    [Fact]
    public void The_count_reads_3_2_1_and_0_as_the_tiles_drop()
    {
        using var game = Begun();
        List<string> seen = [];
        game.RunUntil(() =>
        {
            // Only changes are recorded, so a figure that stays up for many frames enters the list
            // once. This comes before the flag is tested, so that the 0 shown as the countdown
            // ends is still caught.
            if (Board.textDemNguocBaGiay.Node.ActiveInWorld && seen.LastOrDefault() != Board.textDemNguocBaGiay.Value)
                seen.Add(Board.textDemNguocBaGiay.Value);
            // The flag is also false before the countdown starts, so at least one figure must have
            // been seen before false can mean the end.
            return seen.Count > 0 && !Board.demNguocBaGiay;
        });
        game.Run(0.5f);
        Assert.Equal(["3", "2", "1", "0"], seen);
        Assert.True(Board.textDemNguocBaGiay.Node.ActiveInWorld);
    }

    [Fact]
    public void Every_board_keeps_the_tv_picture_on_its_marked_tiles_only_and_the_third_is_the_hard_set()
    {
        using var game = Driver.Into(Scene);
        game.Run(0.1f);
        var hardOnOthers = 0;
        for (var deal = 0; deal < 60; deal++)
        {
            // The wave is set by reflection so that boards can be dealt directly, without playing
            // up to them. Sixty deals over the values 0 to 3 give fifteen of each, and value 2 is
            // the third board.
            typeof(PerfectMatch_GameManager).GetProperty(nameof(Board.wave))!.SetValue(Board, deal % 4);
            Board.SetUpWave();
            var target = Board.TVs[0].Material;
            Assert.Contains(true, Board.planesAlive);
            // Checked both ways: a marked tile must show the TV's picture and an unmarked one must
            // not, or a player could stand on the right picture and still fall.
            for (var i = 0; i < Board.planes.Length; i++)
                Assert.Equal(Board.planesAlive[i], Board.planes[i].Material == target);
            // The shell's level reads 1 in a stand-alone scene: the third board always plays the look-alike stars.
            if (Board.wave == 2)
                Assert.Contains(target, Board.im2);
            else if (Board.im2.Contains(target))
                hardOnOthers++;
        }
        // Out of the 45 deals on other boards the hard set should turn up sometimes but not as a
        // rule; the wide range allows for chance.
        Assert.InRange(hardOnOthers, 3, 25);
    }

    [Fact]
    public void A_player_whose_tile_drops_falls_out_and_declining_the_revive_loses()
    {
        using var game = Begun(ads: AdOutcome.Shows);
        // A single unmarked tile is enough, since every one of them goes in the same drop.
        PutOn(Cat.Node, Tile(DroppingTile));
        game.Run(0.1f);
        ThroughTheDrop(game);

        Assert.True(PerfectMatch_Player.ins!.died);
        Assert.False(Board.playerAlive);
        game.PlayUntil(() => game.IsOpen(UIID.UICRevive));
        game.Tap("No thanks");
        game.PlayUntil(() => StandaloneMatch.ins!.IsOver);
        Assert.False(StandaloneMatch.ins!.Won);
    }

    [Fact]
    public void The_last_rival_and_the_player_falling_in_one_drop_is_no_win()
    {
        using var game = Begun();
        var last = Board.bots[0];
        foreach (var bot in Board.bots.Skip(1))
            Throw(bot);
        game.Run(0.1f);
        // With the others thrown out, the next rival to fall is the last, which is what would
        // bring a win.
        Assert.Equal(1, Board.soBotConSong);
        game.RunUntil(() => Board.demNguocBaGiay);
        PutOn(Cat.Node, Tile(DroppingTile));
        PutOn(last.Node, Tile(TargetTile));
        game.RunUntil(() => !Board.demNguocBaGiay);
        // The player is on the way down when the last rival goes out.
        game.RunUntil(() => Cat.Node.TruePosition.Y < -1);
        Throw(last);
        game.Run(0.1f);
        // Pins the order this case needs: the last rival is already counted out while the falling
        // player is not yet.
        Assert.True((last.died, PerfectMatch_Player.ins!.died) == (true, false));
        game.Run(1.5f);

        Assert.True(PerfectMatch_Player.ins.died);
        game.Play(4);
        // Won may be null or false here; only true would be wrong, and a plain false check would
        // reject null.
        Assert.NotEqual(true, StandaloneMatch.ins!.Won);
    }

    [Fact]
    public void After_a_win_on_time_the_board_stays_as_it_dropped()
    {
        using var game = Begun();
        game.RunUntil(() => Board.demNguocBaGiay);
        // Both tiles are taken now, because a later deal would change which ones are marked.
        var (target, dropped) = (Tile(TargetTile), Tile(DroppingTile));
        var wave = Board.wave;
        // The drop comes when the clock shows 1, half a second before it shows 0.
        Board.thoiGian36s = Board.thoiGianDemNguocBaGiay + 0.5f;
        // Held on the picture against the rivals that crowd onto it and shove a cat that stands.
        game.RunUntil(() =>
        {
            // Placed again at each check of the condition, so that no shove between checks can
            // carry the cat off before the drop.
            PutOn(Cat.Node, target);
            return !Board.demNguocBaGiay;
        });
        game.Run(4);

        // An unchanged wave and a tile still far below show that no new board was set up after the
        // win.
        Assert.Equal(wave, Board.wave);
        Assert.True(dropped.Position.Y < -3);
        game.PlayUntil(() => StandaloneMatch.ins!.IsOver);
        Assert.True(StandaloneMatch.ins!.Won);
    }

    [Fact]
    public void The_first_countdown_holder_stays_hidden_on_every_board()
    {
        using var game = Begun();
        var boards = 0;
        Board.Revealed += () => boards++;
        game.RunUntil(
            () =>
            {
                // The assert sits inside the condition so that it is made throughout the run and
                // not only at its end.
                Assert.False(Board.countdownTextMesh[0].Active);
                // Standing on the picture, so that the player sees the next board.
                if (Board.demNguocBaGiay)
                    PutOn(Cat.Node, Tile(TargetTile));
                return boards >= 2;
            },
            30
        );
    }

    [Fact]
    public void The_count_of_those_standing_still_holds_a_fallen_player_and_drops_with_each_bot()
    {
        using var game = Begun();
        game.RunUntil(() => Board.demNguocBaGiay);
        PutOn(Cat.Node, Tile(DroppingTile));
        game.RunUntil(() => PerfectMatch_Player.ins!.died);
        game.Run(1);
        // The added 1 is the fallen player, who is still counted; rivals are counted only while
        // they have not died.
        Assert.Equal($"{Board.bots.Count(bot => !bot.died) + 1}", Board.numCharacterText.Value);
    }

    [Fact]
    public void A_revive_stands_the_player_on_a_whole_tile_and_the_fall_it_answers_takes_nothing_from_it()
    {
        using var game = Begun();
        var standing = Cat;
        // Nobody has fallen yet, so this revive must do nothing, and the same player is still
        // there afterwards.
        Board.RevivePlayer();
        game.Run(0.1f);
        Assert.Same(standing, Cat);

        game.RunUntil(() => Board.demNguocBaGiay);
        PutOn(Cat.Node, Tile(DroppingTile));
        game.RunUntil(() => PerfectMatch_Player.ins!.died);
        // Long after the drop, so the match picks up after it, from where the player stood.
        Board.thoiGianLucChet = 30;
        game.Run(1);
        Board.RevivePlayer();
        game.Run(3);

        // The revive brings in a new player, so the camera and the joystick must be tied to that
        // one; the camera's parent is compared with the current Cat for this reason.
        Assert.NotSame(standing, Cat);
        Assert.True(Cat.IsOnBoard, $"at {Cat.Node.Position}");
        Assert.True(PerfectMatch_DynamicJoystick.ins!.Node.Active);
        Assert.Same(Cat.Node, Board.mainCamera.Parent);
        // Three seconds on, the earlier fall must not have ended the match for the new player.
        Assert.False(Board.endGame);
    }

    [Fact]
    public void The_last_seconds_sound_once_and_not_on_every_frame()
    {
        using var game = Begun();
        Board.thoiGian36s = 8.9f;
        game.Run(0.25f);

        // A sound started once has played for about as long as the run, 0.25 s. One restarted on
        // every frame would still be near 0.
        Assert.InRange(Board.soundGame.audioSource.Time, 0.2f, 0.3f);
    }

    [Fact]
    public void A_rival_knocked_flat_on_a_tile_that_stays_is_counted_out_all_the_same()
    {
        using var game = Begun();
        game.Run(0.5f);
        var bot = Board.bots[0];
        // Its root sinks into the tile for a moment and drags the hips below the board's top, so it goes limp on the tile.
        bot.Node.Position += Vector3.Down * 0.7f;
        game.Run(0.6f);
        Assert.True(bot.hasFallen);
        // Hips this close to the board's top show that the rival lies on the tile and has not
        // dropped into the dark, so only the time limit can count it out.
        Assert.InRange(bot.cm.HipHeight, -0.5f, 1);
        var standing = Board.soBotConSong;

        game.Run(PerfectMatch_Bot.OutAfter + 0.5f);
        Assert.True(bot.died);
        // Exactly one less: a rival counted out twice would fail here.
        Assert.Equal(standing - 1, Board.soBotConSong);
    }

    [Fact]
    public void A_shove_sends_a_rival_off_once_however_long_the_two_stay_in_touch()
    {
        using var game = Begun();
        game.Run(0.5f);
        var bot = Board.bots[0];
        var from = bot.Node.TruePosition;
        // The shove pushes straight away from the cat, so the direction is taken on the flat
        // before either of them moves.
        var away = (from - Cat.Node.TruePosition).Flat.Normalized;

        Cat.Shove(bot.Node);
        game.Run(0.1f);
        // Still touching on the next steps, as the contact lasts.
        Cat.Shove(bot.Node);
        game.Run(0.12f);

        // The landing point is one shove's distance from the start. A second shove at 0.1 s, if it
        // took effect, would carry the rival further.
        var landed = (from + away * PerfectMatch_PlayerControll.ShoveDistance).Flat;
        Assert.InRange(Vector3.Distance(landed, bot.Node.TruePosition.Flat), 0, 0.25f);
        // The two runs add up to 0.22 s; a sound restarted by the second shove would read only
        // about 0.12 s.
        Assert.InRange(Cat.soundPush.audioSource.Time, 0.2f, 0.25f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Wherever_the_cat_runs_the_whole_board_and_the_tv_picture_stay_on_screen_below_the_clock(int level)
    {
        using var game = Begun(level);
        var lens = Board.mainCamera.Get<ShowCamera>()!.Lens;
        // The screen's y runs up: the level line is the lowest of the clock's row, and the banner takes the bottom.
        var (banner, clock) = (120, Board.levelText.Node.Rect.ScreenArea.Min.Y);
        // The corners take the cat furthest from the middle of the board, so they are the hardest
        // places for keeping the far side in view.
        var corners = Enumerable.Range(0, Board.planes.Length).Where(i => IsCorner(i)).ToList();
        foreach (var corner in corners)
        {
            PutOn(Cat.Node, Tile(corner));
            // Gives the camera time to come to rest after the cat's jump before the view is
            // measured.
            game.Run(1.1f);
            var faults = new List<string>();
            foreach (var tile in Board.planes.Select(plane => plane.Node.Parent!))
            foreach (var (x, z) in ((float, float)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
                Check(tile.Position + new Vector3(x, 0.3f, z) * MatchScene.TileSize / 2, $"tile {tile.Position}");
            var card = Board.TVs[0].Node;
            foreach (var (x, z) in ((float, float)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
                Check(card.ToWorld(new Vector3(x, 0, z) * 1.75f), "the TV's picture");
            Assert.True(faults.Count == 0, $"with the cat on tile {corner}: {string.Join("; ", faults)}");

            void Check(Vector3 point, string what)
            {
                var seen = lens.WorldToScreen(point);
                // A Z of 0 or less means that the point is behind the camera, where its X and Y
                // say nothing. Faults are gathered and not asserted one by one, so a failure names
                // every point off screen for that corner.
                if (seen.Z <= 0 || seen.X is < 0 or > 1080 || seen.Y < banner || seen.Y > clock)
                    faults.Add($"{what} at {seen.XY}");
            }
        }

        bool IsCorner(int i)
        {
            var size = (int)MathF.Sqrt(Board.planes.Length);
            // A corner is in the first or last column and also in the first or last row. On a
            // board of 9 the size is 3: tile 8 has 8 % 3 = 2 and 8 / 3 = 2 and counts, while tile
            // 5 has 5 / 3 = 1 and does not.
            return (i % size == 0 || i % size == size - 1) && (i / size == 0 || i / size == size - 1);
        }
    }
}
