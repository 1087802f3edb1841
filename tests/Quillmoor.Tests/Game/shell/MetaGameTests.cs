/*
 * Plays longer stretches of the game that involve winning, buying, spinning the wheel and being
 * offered a skin, and checks that gold and skins add up. The relaunch test keeps one data folder
 * and one calendar across three launches, so what a later launch knows has come through the store.
 * The helpers at the end act through the buttons and wait on visible results, and a random player
 * covers the orders nobody wrote down.
 */
using Quillmoor.Game.Minigames.RedLight;

namespace Quillmoor.Tests;

public sealed class MetaGameTests : IDisposable
{
    /// <summary>
    /// Made anew for each test, since xUnit builds an instance per test, and deleted with its
    /// contents afterwards.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillmoor-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void What_is_won_bought_and_spun_by_pointer_is_there_after_a_relaunch()
    {
        // Late in the evening, so that the last launch comes after midnight but before the cooldown ends.
        var calendar = new ManualCalendar { Start = new(2026, 3, 14, 21, 0, 0, TimeSpan.Zero) };
        var setup = new Setup { DataFolder = folder.FullName, Calendar = calendar };
        PlayerData before;
        using (var game = Driver.Arrive(setup))
        {
            WinFiveAndTakeTheSkin(game);
            Assert.Equal((1, 1000), (game.Record.idSkin, game.Record.gold));

            Buy(game, skin: 2);
            Assert.True(HomeManager.ins!.skins[2].Node.Active);
            game.Choose(Minigame.Game1);
            game.PlayUntil(() => game.IsIn(Minigame.Game1));
            Buy(game, skin: 3);
            Assert.Equal((3, 1000), (Player.ins!.currentSkin, game.Record.gold));

            game.Tap("Wheel");
            Spin(game, "Free spin");
            Spin(game, "Spin again");
            // Kept beyond the launch as the yardstick for the launches that follow.
            before = game.Record;
        }

        calendar.Skip(TimeSpan.FromHours(1));
        using (var game = Driver.Arrive(setup with { Minigame = Minigame.Game1 }))
        {
            Assert.Equal((before.gold, before.idSkin), (game.Record.gold, Player.ins!.currentSkin));
            Assert.Equal(before.skinStatus, game.Record.skinStatus);
            game.Tap("Wheel");
            // Waits until the wheel offers its other button, so that the missing free spin is not
            // just a wheel that has yet to appear.
            game.PlayUntil(() => game.Find("Spin again") is not null);
            Assert.Null(game.Find("Free spin"));
        }

        calendar.Skip(TimeSpan.FromHours(2));
        // These two lines check the test's own footing: 21:00 plus three hours is past midnight,
        // yet the cooldown is still running, so the free spin below can come only from the change
        // of day.
        Assert.True(before.nextFreeSpinUnix > calendar.GetUtcNow().ToUnixTimeSeconds());
        Assert.NotEqual(before.lastDailyResetYmd, UIC_SinWheel.BuildYmd(calendar.GetLocalNow().DateTime));
        using (var game = Driver.Arrive(setup with { Minigame = Minigame.Game1 }))
        {
            game.Tap("Wheel");
            Spin(game, "Free spin");
        }
    }

    [Theory]
    [InlineData(SpreeAds.Watched, 1)]
    [InlineData(SpreeAds.Watched, 2)]
    [InlineData(SpreeAds.Skipped, 3)]
    [InlineData(SpreeAds.FailsToShow, 4)]
    public void A_monkey_cannot_upset_the_books(SpreeAds ads, int seed)
    {
        var result = new SpreeCommand(ads, seed, Seconds: 150).Run();
        Assert.Equal(Outcome.Home, result.Outcome);
        // Guards against a run that passes because the monkey never touched the books.
        Assert.True(result.Spins + result.Purchases > 0);
    }

    [Fact]
    public void The_skin_offer_shows_its_way_out_late_even_when_paused_and_a_failed_ad_grants_nothing()
    {
        using var game = Driver.Into(Minigame.Game1, ads: AdOutcome.FailsToShow);
        // The last minigame of the cycle, so that refusing the offer has to wrap round to Game1.
        GameManager.ins!.currentMinigame = Minigame.Scene_burnstile;
        GameManager.ins!.isPause = true;
        UIManager.ins!.OpenUI(UIID.UICUnLockChar);
        game.Tap("Get skin");
        game.Run(2);
        // The way out is missing after two seconds and must come within two more, although the
        // game is paused.
        Assert.Null(game.Find("No thanks"));

        game.Tap("No thanks", within: 2);

        Assert.Equal((Minigame.Game1, 1), (GameManager.ins!.currentMinigame, game.Record.FirstLockedSkin()));
    }

    static void WinFiveAndTakeTheSkin(Driver game)
    {
        while (!game.IsOpen(UIID.UICUnLockChar))
        {
            game.Choose(Minigame.Game1);
            game.PlayUntil(() => game.IsIn(Minigame.Game1));
            Assert.Equal(Outcome.Victory, new Match(game).Play());
            // The offer opens a little after the fifth victory; when four seconds bring none, the
            // way to the next match leads through home.
            if (!game.TryPlayUntil(() => game.IsOpen(UIID.UICUnLockChar), seconds: 4))
                game.Tap("Home");
        }
        // Levels start at 1, so five wins make 6.
        Assert.Equal(6, DataManager.ins!.GetLevel(Minigame.Game1));
        game.Tap("Get skin");
        game.PlayUntil(() => game.IsOpen(UIID.UICGamePlay));
        Assert.Equal(Minigame.Glass, GameManager.ins!.currentMinigame);
        game.Tap("Home");
        game.PlayUntil(() => game.IsAtHome);
    }

    static void Buy(Driver game, int skin)
    {
        game.Tap("Shop");
        game.Tap($"Skin {skin}");
        // Buy is missing while the gold falls short, and one helping of free coins has to be
        // enough.
        if (game.Find("Buy") is null)
            game.Tap("Free coins");
        game.Tap("Buy");
        game.Tap("Close");
    }

    static void Spin(Driver game, string button)
    {
        var gold = game.Record.gold;
        game.Tap(button);
        // The condition also acts: it taps Claim as soon as it can. A prize paid straight into the
        // gold ends the wait without it.
        game.PlayUntil(() => game.Record.gold > gold || game.TryTap("Claim"));
    }
}
