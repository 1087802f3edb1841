/*
 * Follows the prize wheel from the weighted roll to the payout, the free-spin timer and the popup
 * for a won skin. OpenWheel brings up the wheel, Rig fixes where it will land, and WinMysteryPrize
 * goes on until the skin popup is open. Rig writes to the wheel on screen, so it has to come after
 * opening and before the spin. Results are read from the live record, or from the stored one where
 * saving is the point.
 */
using Quillmoor.Game.Minigames.RedLight;

namespace Quillmoor.Tests;

public class WheelTests
{
    /// <summary>
    /// The skin is the first piece in the list; the payout test below pins that order.
    /// </summary>
    const int SkinPiece = 0;

    static UIC_SinWheel Wheel => UIManager.ins!.Existing<UIC_SinWheel>(UIID.UICSpinWheel)!;

    /// <summary>Makes the open wheel land on one piece.</summary>
    internal static SpinItem Rig(int piece)
    {
        var prizes = Wheel.picker.dataSpin.dataList;
        // The list is edited in place, so the open wheel sees the change. With a weight on one
        // piece only, the running sum first rises above zero at that piece.
        for (var i = 0; i < prizes.Count; i++)
            prizes[i] = prizes[i] with { percent = i == piece ? 1 : 0 };
        return prizes[piece];
    }

    /// <summary>
    /// The running sums are 10, 30, 60, 100, 100, 100. A roll of 30 is just reached by the second
    /// piece, 30.01 needs the third, and 100 stops at the fourth, so the weightless pieces at the
    /// end are not chosen.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 1)]
    [InlineData(30.01f, 2)]
    [InlineData(100, 3)]
    public void A_roll_falls_on_the_first_piece_whose_running_weight_reaches_it(float roll, int piece)
    {
        float[] weights = [10, 20, 30, 40, 0, 0];
        var table = new DataSpin
        {
            dataList = [.. DataSpin.Shipped().dataList.Select(item => item with { percent = weights[item.id] })],
        };
        Assert.Equal(piece, table.IndexAt(roll));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_piece_that_stops_under_the_pointer_is_the_one_paid(int piece)
    {
        using var game = OpenWheel();
        Assert.Equal(
            [RewardType.Skin, .. Enumerable.Repeat(RewardType.Money, 5)],
            Wheel.picker.dataSpin.dataList.Select(item => item.spinReward.rewardType)
        );
        Assert.Equal(6, Wheel.picker.piecesList.Count);
        var prize = Rig(piece);
        game.Tap("Free spin");
        Assert.Equal("Next free spin in 04:00:00", Wheel.lblTimeCounter.Value);

        // Payment falls between 4.9 and 5.1 seconds after the tap: no gold before the wheel has
        // come to rest, the whole prize right after.
        game.Run(4.9f);
        Assert.Equal(0, game.Record.gold);
        game.Run(0.2f);

        Assert.Equal(prize.Amount, game.Record.gold);
        // An up direction of 1 in Y means the piece stands upright at the top, where the pointer
        // is.
        Assert.Equal(1, Wheel.picker.piecesList[piece].Node.Up.Y, 0.001f);
        Assert.Equal($"{prize.Amount}", Wheel.picker.piecesList[piece].Amount.Value);
    }

    /// <summary>
    /// From 10:00, 230 minutes leave the spin ten minutes short of its four hours and 240 complete
    /// them. From 23:00, one hour is enough because midnight has passed.
    /// </summary>
    [Theory]
    [InlineData(10, 230, false)]
    [InlineData(10, 240, true)]
    [InlineData(23, 60, true)]
    public void The_free_spin_returns_after_four_hours_or_at_midnight_also_in_the_background(
        int hour,
        int minutesAway,
        bool free
    )
    {
        var calendar = new ManualCalendar { Start = new(2026, 3, 14, hour, 0, 0, TimeSpan.Zero) };
        using var game = OpenWheel(new Setup { Calendar = calendar });
        // A money piece is chosen so that no skin popup covers the wheel's buttons.
        Rig(1);
        game.Tap("Free spin");
        game.Play(7);

        game.App.SetBackground(true);
        calendar.Skip(TimeSpan.FromMinutes(minutesAway));
        game.App.SetBackground(false);
        game.Play(31);

        Assert.Equal((free, !free), (game.Find("Free spin") is not null, game.Find("Spin again") is not null));
    }

    [Fact]
    public void Claiming_the_mystery_skin_wears_the_one_shown_and_no_other()
    {
        using var game = WinMysteryPrize(new Setup());
        var shown = UIManager.ins!.Existing<UIC_NewSkin>(UIID.UICNewSkin)!.Skin!.Value;
        // The skin is already in the stored record before the claim is pressed; claiming only puts
        // it on.
        Assert.True(RecordFormat.Read(Prefs.GetString(DataManager.PLAYER_DATA))!.skinStatus[shown]);

        game.Tap("Claim");

        Assert.Equal((shown, shown), (game.Record.idSkin, Player.ins!.currentSkin));
        // One skin is owned from the start, so two means that exactly one was added.
        Assert.Equal(2, game.Record.skinStatus.Count(owned => owned));
        Assert.True(game.IsOpen(UIID.UICSpinWheel) && !ShopSuporter.IsShowing);
    }

    [Fact]
    public void A_full_wardrobe_is_paid_once_however_fast_the_claim_is_pressed()
    {
        using var game = WinMysteryPrize(new Setup { Record = record => Array.Fill(record.skinStatus, true) });
        var claim = UIManager.ins!.Existing<UIC_NewSkin>(UIID.UICNewSkin)!.btnClaim2;
        // Presses again and again until the popup closes, reading the button's place anew each
        // time in case it moves. The limit of 300 ends the test if it never closes, and 2000 is a
        // single payment.
        for (var presses = 0; presses < 300 && game.IsOpen(UIID.UICNewSkin); presses++)
            game.TapAt(claim.Rect.ScreenArea.Centre);

        Assert.Equal(2000, game.Record.gold);
        Assert.True(game.IsOpen(UIID.UICSpinWheel));
    }

    [Theory]
    [InlineData(UIID.UICNewSkin)]
    [InlineData(UIID.UICUnLockChar)]
    public void A_skin_popups_home_button_ends_at_the_bare_home_menu(UIID popup)
    {
        using var game = Driver.Into(Minigame.Game1, level: 2);
        UIManager.ins!.OpenUI(popup);
        game.Tap("Home");
        game.PlayUntil(() => game.IsAtHome);

        Assert.Equal(Minigame.None, GameManager.ins!.currentMinigame);
        // Goes through every screen id, so any popup left open behind the menu fails the test.
        Assert.Equal([UIID.UICMainMenu], Enum.GetValues<UIID>().Where(game.IsOpen));
    }

    [Theory]
    [InlineData(SkinPiece, 0, 2)]
    [InlineData(2, 500, 1)]
    public void Quitting_while_the_wheel_turns_keeps_the_prize(int piece, int gold, int skins)
    {
        // The inner block disposes the game two seconds into a spin of about five. The prize must
        // therefore have been saved before the wheel stopped, and it is read from the preferences
        // because the live record is gone.
        using (var game = OpenWheel())
        {
            Rig(piece);
            game.Tap("Free spin");
            game.Run(2);
        }
        var stored = RecordFormat.Read(Prefs.GetString(DataManager.PLAYER_DATA))!;
        Assert.Equal((gold, skins), (stored.gold, stored.skinStatus.Count(owned => owned)));
    }

    [Theory]
    [InlineData(Minigame.Game1)]
    [InlineData(Minigame.Glass)]
    [InlineData(Minigame.KeoCo)]
    [InlineData(Minigame.TachKeo)]
    [InlineData(Minigame.CraftRunner)]
    [InlineData(Minigame.Carousel)]
    [InlineData(Minigame.JumpRope)]
    [InlineData(Minigame.LeggedPentathlon)]
    public void The_wheel_opens_from_the_hud_in_play_and_the_match_goes_on_behind_it(Minigame minigame)
    {
        using var game = Driver.Into(minigame);
        var match = new Match(game);
        match.PlayUntil(() => match.InPlay);
        var begun = game.Seconds;
        match.PlayUntil(() => game.Seconds > begun + 3);
        Assert.False(game.IsOpen(UIID.UICGamePlay));
        AssertInTheClear(game.Find("Wheel")!.Button.Node);

        game.Tap("Wheel");
        Assert.True(game.IsOpen(UIID.UICSpinWheel));
        // The clock is compared across opening and closing the wheel to show that the match was
        // not paused; it must still be winnable afterwards.
        var opened = Clock.Time;
        game.Tap("Close");

        Assert.False(game.IsOpen(UIID.UICSpinWheel));
        Assert.True(Clock.Time - opened > 0.3f);
        Assert.Equal(Outcome.Victory, match.Play());
    }

    /// <summary>Above the banner, and over nothing else that the HUD shows just then.</summary>
    static void AssertInTheClear(Node button)
    {
        var area = button.Rect.ScreenArea;
        Assert.True(area.Min.Y >= Widgets.BannerHeight, $"{area}");
        var hud = button;
        // Climbs to the root of the tree, so that everything shown is searched and not just the
        // button's siblings. Graphics as wide as the screen count as background, and fully
        // transparent ones cannot be covered. Names are collected so that a failure tells what
        // lies underneath.
        while (hud.Parent is { } above)
            hud = above;
        var under = hud.GetAllInChildren<Graphic>()
            .Where(shown => !shown.Node.IsUnder(button) && shown.Alpha > 0)
            .Where(shown =>
                shown.Node.Rect.ScreenArea is var other && other.Size.X < Screen.Width && other.Overlaps(area)
            )
            .Select(shown => shown.Node.Name);
        Assert.Empty(under);
    }

    static Driver OpenWheel(Setup? setup = null)
    {
        // The minigame and level given here replace whatever the caller's setup holds; its other
        // settings are kept.
        var game = Driver.Arrive((setup ?? new()) with { Minigame = Minigame.Game1, Level = 2 });
        game.Tap("Wheel");
        return game;
    }

    static Driver WinMysteryPrize(Setup setup)
    {
        var game = OpenWheel(setup);
        Rig(SkinPiece);
        game.Tap("Free spin");
        game.RunUntil(() => game.IsOpen(UIID.UICNewSkin));
        return game;
    }
}
