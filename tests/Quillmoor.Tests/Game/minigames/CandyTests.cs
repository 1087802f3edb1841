/*
 * Drives the candy cutting minigame the way a player would and checks what each tap costs or
 * gains. A Driver enters the minigame, taps at screen points and lets time pass; the tests then
 * read the controller's static counters, imported by the static using, and the live scene objects.
 * Cutting brings a game to the moment the countdown runs, and Miss then taps the screen's centre,
 * where the candy lies. The outline test needs no game and builds each shape on a bare Stage
 * instead.
 */
using Quillmoor.Game.Minigames.CandyCutting;
using static Quillmoor.Game.Minigames.CandyCutting.Varek_GameController_TachKeo;

namespace Quillmoor.Tests;

public class CandyTests
{
    /// <summary>
    /// Looked up at each read, so a test that goes through several games in a row gets the
    /// controller of the current one. A Driver must have entered the minigame first.
    /// </summary>
    static Varek_GameController_TachKeo Rules => TachKeo_LoadSkin.Ins!.gamecontroller;

    static Material Glaze => Rules.candyInSide.Get<Visual>()!.Material;

    /// <summary>
    /// Zipping the list with itself shifted by one compares neighbours, ten pairs for eleven
    /// shapes. Shapes and templates are then matched by position, so CandyShape.All and Candies.All
    /// must keep the same order.
    /// </summary>
    [Fact]
    public void Every_outline_piece_of_every_shape_is_big_enough_for_a_mouse()
    {
        // 24 pixels of the screen, from where the camera plays.
        const float Slack = 0.046f;
        // Eleven, each with more pieces in a narrower band than the one before.
        Assert.Equal(11, CandyShape.All.Count);
        Assert.All(
            CandyShape.All.Zip(CandyShape.All.Skip(1)),
            pair => Assert.True(pair.Second.Pieces > pair.First.Pieces && pair.Second.Band < pair.First.Band)
        );
        foreach (var (shape, template) in CandyShape.All.Zip(Candies.All))
        {
            using var stage = new Stage();
            stage.Build(_ => template.Spawn());
            stage.Frame();

            var pieces = World.FindTagged(CandyTags.Outline);
            Assert.Equal(shape.Pieces, pieces.Count);
            foreach (var piece in pieces)
                for (var yaw = 0; yaw < 360; yaw += 30)
                {
                    // Twelve rays ring the piece, each dropped from one unit above. The first
                    // collider struck must be the piece itself, so both a gap and an overlapping
                    // neighbour fail.
                    var hit = Physics.CastRay(piece.Position + Vector3.AtYaw(yaw) * Slack + Vector3.Up, Vector3.Down);
                    Assert.True(hit?.Collider.Node == piece, $"{shape.Name} at {piece.Position}");
                }
        }
    }

    /// <summary>
    /// The four taps fall in the four quadrants around the centre: left or right decides x (120 or
    /// 123), up or down decides z (0 or -2.5), and the height stays 244.5.
    /// </summary>
    [Theory]
    [InlineData(-210, 140, 120, 0)]
    [InlineData(210, 140, 123, 0)]
    [InlineData(-210, -210, 120, -2.5f)]
    [InlineData(210, -210, 123, -2.5f)]
    public void The_candy_lies_under_the_camera_in_the_tin_that_was_tapped(float right, float up, float x, float z)
    {
        using var game = Driver.Into(Minigame.TachKeo);
        game.Tap("Start");
        game.Run(3.2f);
        // Neither this tap, made before the wait for _canClick, nor the later one at the centre
        // between the tins may choose a tin; boxChecked covers both.
        game.TapAt(CandyPilot.OnScreen(ChooseBox.ins!.box[1]));
        game.RunUntil(() => ChooseBox.ins!._canClick);
        game.TapAt(Screen.Centre);
        Assert.False(ChooseBox.ins!.boxChecked);

        game.TapAt(Screen.Centre + new Vector2(right, up));
        game.Run(2.2f);
        // Once cutting has begun this same tap would be a miss. So soon after the choice it must
        // leave missCount at 0.
        game.TapAt(Screen.Centre);

        Assert.Equal(new Vector3(x, 244.5f, z), Rules.candy.Position);
        Assert.True(Vector2.Distance(Screen.Centre, CandyPilot.OnScreen(Rules.candy)) < 1);
        Assert.Equal(0, missCount);
    }

    /// <summary>
    /// Level 1 ends on the third miss and level 2 on the second, which is why level 1 has an extra
    /// step with its own cracked material. A revive needs both the answer and an ad that shows.
    /// </summary>
    [Theory]
    [InlineData(1, AdOutcome.Shows, "Revive", true)]
    [InlineData(2, AdOutcome.Shows, "Revive", true)]
    [InlineData(2, AdOutcome.Shows, "No thanks", false)]
    [InlineData(2, AdOutcome.FailsToShow, "Revive", false)]
    public void Misses_crack_the_shape_and_are_forgiven_once(int level, AdOutcome ads, string answer, bool revived)
    {
        using var game = Cutting(level, ads);
        Miss(game);
        Assert.Same(Candies.CrackedOnce[level - 1], Glaze);
        if (level == 1)
        {
            Miss(game);
            Assert.Equal((Candies.CrackedTwice[0], false), (Glaze, isEnd));
        }
        Miss(game);
        // Read before the answer, to show that a revive resumes the countdown within a second of
        // where it stopped.
        var left = CountDownv2.temp;

        game.Tap(answer);
        game.PlayUntil(() => !game.IsOpen(UIID.UICRevive));
        game.Play(0.3f);

        Assert.Equal(revived, !isEnd);
        if (revived)
        {
            Assert.Equal((Candies.Whole[level - 1], true), (Glaze, Rules.countDownv2.Display.Active));
            Assert.InRange(CountDownv2.temp, left - 1, left);
            Miss(game, deadCount);
        }
        // Waiting for either screen lets the assertion tell them apart: a second offer of a revive
        // would end the wait too, and then fail.
        game.RunUntil(() => game.IsOpen(UIID.UICFail) || game.IsOpen(UIID.UICRevive), 3);
        Assert.Equal((false, true), (game.IsOpen(UIID.UICRevive), Rules.Blood.Active));
    }

    [Theory]
    [InlineData(3, UIID.UICRevive)]
    [InlineData(2, UIID.UICFail)]
    public void No_revive_is_offered_for_the_last_two_seconds(int left, UIID screen)
    {
        using var game = Cutting(level: 2);
        game.RunUntil(() => CountDownv2.temp == left);
        // Two misses end level 2, with the countdown at exactly the chosen second: at 3 a revive
        // is still offered, at 2 the game goes straight to the fail screen.
        Miss(game, 2);
        Assert.True(game.IsOpen(screen));
        game.Run(5);
        Assert.False(Rules.Blood.Active);
    }

    [Fact]
    public void Outer_pieces_and_taps_on_a_screen_cost_nothing()
    {
        using var game = Cutting(level: 1);
        // This far to the side the tap strikes a piece tagged Fallen. It is recorded in lastHit
        // but does not count as a miss.
        game.TapAt(Screen.Centre + new Vector2(450, 30));
        Assert.Equal(CandyTags.Fallen, Rules.lastHit?.Tag);

        game.Tap("Settings");
        game.Run(0.5f);
        // With the settings open, a tap that would otherwise be a miss must not reach the candy.
        Miss(game);

        Assert.Equal((0, CandyShape.All[0].Pieces), (missCount, Rules.vien.Count));
    }

    [Fact]
    public void A_last_piece_in_the_last_frame_gives_one_result()
    {
        HashSet<Outcome> outcomes = [];
        // The nine runs cut the last piece from 55 to 63 frames after the countdown shows 0. Each
        // must open exactly one result screen, and both outcomes must occur, which proves that the
        // range straddles the deadline.
        for (var frames = 55; frames <= 63; frames++)
        {
            using var game = Cutting(level: 1);
            while (Rules.vien.Count > 1)
                game.TapAt(CandyPilot.OnScreen(Rules.vien[0]));
            game.RunUntil(() => CountDownv2.temp == 0, 40);
            for (var frame = 0; frame < frames; frame++)
                game.Frame();
            game.TapAt(CandyPilot.OnScreen(Rules.vien[0]));
            game.Run(4);

            Assert.NotEqual(game.IsOpen(UIID.UICVictory), game.IsOpen(UIID.UICFail));
            outcomes.Add(isWin ? Outcome.Victory : Outcome.Fail);
        }
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void No_rival_stands_close_in_front_of_the_camera_on_its_way_to_the_tins()
    {
        using var game = Driver.Into(Minigame.TachKeo);
        game.Tap("Start");
        var nearest = float.MaxValue;
        var camera = Camera.Main!;
        // The condition doubles as a probe: on each check it notes the smallest depth at which a
        // rival's feet or head height is in view, until the tins can be tapped.
        game.RunUntil(() =>
        {
            foreach (var rival in TachKeo_LoadSkin.Ins!.bot_trans)
            foreach (var height in new[] { 0.2f, 1.2f })
                if (camera.WorldToScreen(rival.Position + Vector3.Up * height) is var seen && IsInView(seen))
                    nearest = MathF.Min(nearest, seen.Z);
            return ChooseBox.ins!._canClick;
        });
        // A cat nearer than this fills a good part of the screen, and the tins behind it are hidden.
        Assert.True(nearest > 7, $"a rival {nearest:0.0} in front of the camera");

        static bool IsInView(Vector3 seen) =>
            seen.Z > 0 && seen.X is >= 0 and <= Screen.Width && seen.Y is >= 0 and <= Screen.Height;
    }

    [Fact]
    public void The_ad_cards_come_with_the_flight_and_go_as_the_choice_of_a_tin_begins_and_ends()
    {
        using var game = Driver.Into(Minigame.TachKeo);
        var choice = ChooseBox.ins!;
        Node[] ads = [choice.obj_ads1, choice.obj_ads2];
        Assert.All(ads, ad => Assert.False(ad.ActiveInWorld));

        game.Tap("Start");
        game.Run(0.5f);
        Assert.All(ads, ad => Assert.True(ad.Get<NativeAdHolder>()!.Display.ActiveInWorld));

        game.RunUntil(() => choice._canClick);
        Assert.Equal((false, true), (ads[0].ActiveInWorld, ads[1].ActiveInWorld));
        var targets = ChooseBox.Entries.Select(entry => CandyPilot.OnScreen(choice.box[entry.Target])).ToList();
        // The second card stays up during the choice, so it must not cover the point where any tin
        // is tapped.
        Assert.DoesNotContain(targets, ads[1].Rect.ScreenArea.Contains);

        game.TapAt(targets[2]);
        Assert.Equal((2, false, false), (choice.Chosen, ads[0].ActiveInWorld, ads[1].ActiveInWorld));
    }

    [Fact]
    public void The_booster_gives_a_minute()
    {
        using var game = Driver.Into(Minigame.TachKeo, level: 12);
        new Match(game) { TakesBooster = true }.PlayUntil(() => CountDownv2.isCounting);
        // A full minute is written as 60 seconds and not carried over to 01:00.
        Assert.Equal("00:60", Rules.countDownv2.timerTxt.Value);
    }

    [Fact]
    public void The_monster_strikes_the_skin_chosen_in_the_shop()
    {
        using var game = Driver.Into(Minigame.TachKeo);
        // Kept from before the change, because RefreshSkin must remove this skin and put another
        // in its place, and it is the new one that has to die.
        var old = TachKeo_LoadSkin.Ins!._charSkin;
        game.Record.idSkin = 4;
        GameManager.ins!.RefreshSkin();

        Assert.Equal(Outcome.Fail, new Match(game) { Idle = true }.Play());

        Assert.Equal((true, "Die"), (old.IsRemoved, TachKeo_LoadSkin.Ins!._charSkin._animator.State));
    }

    /// <summary>
    /// Returns once the countdown is running, so misses count from here on. The caller owns the
    /// game and must dispose of it.
    /// </summary>
    static Driver Cutting(int level, AdOutcome ads = AdOutcome.Shows)
    {
        var game = Driver.Into(Minigame.TachKeo, level, ads: ads);
        new Match(game).PlayUntil(() => CountDownv2.isCounting);
        return game;
    }

    static void Miss(Driver game, int times = 1)
    {
        for (var miss = 0; miss < times; miss++)
            game.TapAt(Screen.Centre);
    }
}
