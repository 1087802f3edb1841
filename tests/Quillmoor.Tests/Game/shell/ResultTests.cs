/*
 * Drives the result screens (victory, win-all, revive offer and failure) through the simulated
 * game and checks what their buttons leave behind. A test starts a Driver, puts a screen up
 * through UIManager or GameManager, presses buttons by name or by screen point while game time
 * runs, then compares gold, current minigame, open screens and pause flag. Win is the shared way
 * to a victory screen after a level. The game is reached through static instances such as
 * GameManager.ins, so a test must start its Driver before touching them.
 */
namespace Quillmoor.Tests;

public sealed class ResultTests
{
    [Theory]
    [InlineData("Continue", 200, Minigame.Glass)]
    [InlineData("Bonus", 400, Minigame.Glass)]
    [InlineData("Home", 200, Minigame.None)]
    public void Victory_pays_once_however_its_buttons_are_hammered(string first, int paid, Minigame next)
    {
        using var game = Driver.Into(Minigame.Game1);
        var victory = Win(Minigame.Game1);
        Assert.Equal("Level 1", victory.txtLevel.Value);
        game.PlayUntil(() => game.Find("Continue") is not null);
        game.Play(0.5f);
        // The points are read before the first press, so later taps still land where the buttons
        // stood. With first as Bonus the cycle is Bonus, Bonus, Continue, Home.
        Vector2[] buttons = [.. new[] { first, "Bonus", "Continue", "Home" }.Select(name => game.Find(name)!.Point)];

        // Dismissing an advertisement uses up a round, so the loop ends after 600 rounds even if
        // the screen never closes.
        for (var press = 0; victory.isOpen && press < 600; press++)
            if (!game.TryDismissAd())
                game.TapAt(buttons[press % buttons.Length]);
        game.PlayUntil(() => !game.IsLoading);

        Assert.Equal(
            (paid, next, false),
            (game.Record.gold, GameManager.ins!.currentMinigame, BlockUI.ins!.IsBlocking)
        );
    }

    [Fact]
    public void A_bonus_whose_ad_fails_leaves_the_plain_reward_to_take()
    {
        using var game = Driver.Into(Minigame.Game1, ads: AdOutcome.FailsToShow);
        Win(Minigame.Game1);
        game.Tap("Bonus");
        game.Play(1);
        Assert.Equal(0, game.Record.gold);

        game.Tap("Continue");
        Assert.Equal(200, game.Record.gold);
    }

    [Fact]
    public void The_fifth_win_pays_by_itself_and_offers_no_button_even_while_paused()
    {
        using var game = Driver.Into(Minigame.Game1, ads: AdOutcome.NoFill);
        // Four wins are already on record, so the one below is the fifth.
        game.Record.winLevel = 4;
        GameManager.ins!.isPause = true;
        var victory = Win(Minigame.Game1);

        // A button that turns up also ends this wait, so it is caught by the emptiness check
        // instead of passing unseen.
        game.RunUntil(() => victory.isFUllProgress || UIRaycast.PressableButtons().Count > 0, 2);
        game.Run(0.5f);

        Assert.Equal(200, game.Record.gold);
        Assert.Empty(UIRaycast.PressableButtons());
        game.RunUntil(() => game.IsOpen(UIID.UICUnLockChar), 1);
        // Gold is read again once the unlock screen is open, so a second payment on the way there
        // would show.
        Assert.Equal((200, false), (game.Record.gold, victory.isOpen));
    }

    [Theory]
    [InlineData(Minigame.Scene_burnstile, Minigame.Game1, "Level 1")]
    [InlineData(Minigame.GameMove, Minigame.None, "")]
    public void After_the_last_minigame_comes_the_first_and_after_the_knife_arena_home(
        Minigame won,
        Minigame next,
        string level
    )
    {
        using var game = Driver.Into(Minigame.Game1);
        // Only the current minigame is overwritten, while the scene that was loaded is still
        // Game1's.
        GameManager.ins!.currentMinigame = won;
        if (won.InCycle)
            DataManager.ins!.IncreaseLevel(won);
        // A full bar left by an earlier win must not be offered again by a win that does not count.
        game.Record.winLevel = won == Minigame.GameMove ? 5 : 1;
        UIManager.ins!.CloseUI(UIID.UICGamePlay);
        Assert.Equal(level, UIManager.ins!.OpenUI<CanvasVictory>(UIID.UICVictory)!.txtLevel.Value);

        game.Tap("Continue");
        game.PlayUntil(() => next == Minigame.None ? game.IsAtHome : game.IsIn(next) && !game.IsOpen(UIID.UICVictory));

        Assert.Equal((next, 200), (GameManager.ins!.currentMinigame, game.Record.gold));
    }

    [Fact]
    public void The_win_all_bonus_pays_once()
    {
        using var game = Driver.Arrive(new Setup());
        UIManager.ins!.OpenUI(UIID.UICWinAll);
        game.Play(0.5f);
        var bonus = game.Find("Bonus")!.Point;

        for (var press = 0; game.IsOpen(UIID.UICWinAll) && press < 600; press++)
            if (!game.TryDismissAd())
                game.TapAt(bonus);
        // Six further seconds give a late second payment time to reach the record.
        game.Play(6);

        Assert.Equal(3000, game.Record.gold);
    }

    [Theory]
    [InlineData("Revive", AdOutcome.Shows, Minigame.Game1, "revived, open, paused", false)]
    [InlineData("Revive", AdOutcome.FailsToShow, Minigame.Game1, "declined, closed, running", false)]
    [InlineData("No thanks", AdOutcome.Shows, Minigame.Game1, "declined, closed, running", false)]
    [InlineData(null, AdOutcome.Shows, Minigame.Game1, "declined, closed, running", false)]
    [InlineData("Revive", AdOutcome.Shows, Minigame.Scene_Cavoi, "revived, open, paused", true)]
    [InlineData(null, AdOutcome.Shows, Minigame.Scene_burnstile, "declined, closed, paused", true)]
    public void A_revive_offer_ends_in_exactly_one_action(
        string? press,
        AdOutcome ads,
        Minigame minigame,
        string outcome,
        bool staysPaused
    )
    {
        using var game = Driver.Into(Minigame.Game1, ads: ads);
        GameManager.ins!.currentMinigame = minigame;
        List<string> ran = [];
        GameManager.ins!.OfferRevive(() => Note("revived"), () => Note("declined"));

        game.Run(5.3f);
        Assert.Empty(ran);
        // At the last moment, and then both buttons for good measure.
        if (press is not null)
        {
            Assert.True(game.TryTap(press));
            // An offer still open after the first press gets both buttons again, and ran must
            // still hold a single entry.
            if (game.IsOpen(UIID.UICRevive))
                Array.ForEach(["No thanks", "Revive"], button => game.TryTap(button));
        }
        game.Play(12);

        Assert.Equal([outcome], ran);
        Assert.Equal((false, staysPaused), (game.IsOpen(UIID.UICRevive), GameManager.ins!.isPause));

        // Screen and pause are read inside the callback, so the text also pins the order: a revive
        // acts before the offer closes, a refusal after.
        void Note(string action) =>
            ran.Add(
                $"{action}, {(game.IsOpen(UIID.UICRevive) ? "open" : "closed")}, {(GameManager.ins!.isPause ? "paused" : "running")}"
            );
    }

    [Theory]
    [InlineData(Minigame.Game1, true)]
    [InlineData(Minigame.GameMove, false)]
    public void Retry_unlocks_after_four_seconds_of_pause_and_reloads_the_scene(Minigame minigame, bool showsPanel)
    {
        using var game = Driver.Launch(
            new Setup
            {
                Minigame = minigame,
                Settings = new() { AdOutcome = AdOutcome.NoFill },
            }
        );
        game.PlayUntil(() => GameManager.ins!.canControll);
        var scene = Scene.Current;
        UIManager.ins!.CloseUI(UIID.UICGamePlay);
        GameManager.ins!.isPause = true;
        UIManager.ins!.OpenUI(UIID.UICFail);

        game.Run(3.9f);
        Assert.Empty(UIRaycast.PressableButtons());
        // Nothing can be pressed at 3.9 seconds, and the button must then answer within another
        // half second.
        game.Tap("Retry", within: 0.5f);
        game.PlayUntil(() => !game.IsLoading, 4);

        // A different scene object under the same name is what proves a reload.
        Assert.NotSame(scene, Scene.Current);
        Assert.Equal((scene.Name, showsPanel), (Scene.Current.Name, game.IsOpen(UIID.UICGamePlay)));
    }

    static CanvasVictory Win(Minigame minigame)
    {
        // The level is raised before the screen opens, so the screen opens on the new count.
        UIManager.ins!.CloseUI(UIID.UICGamePlay);
        DataManager.ins!.IncreaseLevel(minigame);
        return UIManager.ins!.OpenUI<CanvasVictory>(UIID.UICVictory)!;
    }
}
