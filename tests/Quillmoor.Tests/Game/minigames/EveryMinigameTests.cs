/*
 * Runs the same scenarios over many minigames, so that a rule shared by them is tested in one
 * place. The lists of cases are built from the pilots and the Minigame enum, so a new entry joins
 * without a new test. A Driver loads the scene, a Match plays it to an Outcome, and the assertions
 * read screens, level and revive count. Some scenes end through a StandaloneMatch instead of the
 * usual result screens; where there is none its instance is null, and the tests branch on that.
 */
namespace Quillmoor.Tests;

/// <summary>What holds for every scene that has a pilot. <c>playtest sweep</c> does the same over many seeds.</summary>
public class EveryMinigameTests
{
    /// <summary>
    /// Cases are scene names and not Minigame values, because a pilot's scene need not belong to
    /// the cycle.
    /// </summary>
    public static TheoryData<string> Minigames => [.. Pilot.Every().Select(pilot => pilot.Scene)];

    public static TheoryData<Minigame> Cycle => [.. Enum.GetValues<Minigame>().Where(minigame => minigame.InCycle)];

    /// <summary>
    /// The list names the exceptions, so a new enum value is expected to offer a revive unless it
    /// is added here.
    /// </summary>
    public static TheoryData<Minigame> WithRevive =>
        [.. Enum.GetValues<Minigame>().Except([Minigame.None, Minigame.KeoCo, Minigame.FallGuys_GamePlay])];

    [Theory]
    [MemberData(nameof(Cycle))]
    public void A_skin_bought_before_the_start_plays_the_boosted_match(Minigame minigame)
    {
        const int skin = 4;
        // The record is given enough gold before arrival for the shop's money button to work.
        using var game = Driver.Arrive(
            new Setup
            {
                Minigame = minigame,
                Level = 2,
                Record = record => record.gold = 5000,
            }
        );
        game.Tap("Shop");
        // Others may already wear this skin, so the wearers are noted before the purchase and at
        // least one new one must appear after it.
        var before = Wearing();
        game.Tap($"Skin {skin}");
        game.TapAt(UIManager.ins!.Existing<CanvasShop>(UIID.UICShop)!.obj_buttonMoney.Rect.ScreenArea.Centre);
        game.Tap("Close");
        game.Play(1);

        Assert.NotEmpty(Wearing().Except(before));
        Assert.True(new Match(game) { TakesBooster = true }.Play() is Outcome.Victory or Outcome.Fail);
        // The skin was paid for with gold, so the one ad counted is the booster's.
        Assert.Equal(1, game.Record.rw_watched);

        static List<CharSkin> Wearing() =>
            World.FindAll<CharSkin>().FindAll(worn => worn.Node.Name == Skins.All[skin].Name);
    }

    [Theory]
    [MemberData(nameof(WithRevive))]
    public void A_revive_whose_ad_fails_ends_on_the_fail_screen(Minigame minigame)
    {
        using var game = Driver.Into(minigame, ads: AdOutcome.FailsToShow);
        var match = new Match(game) { Idle = true, TakesRevives = true };

        // The match does ask for the revive, but the failed ad means that none is counted and the
        // loss stands.
        Assert.Equal((Outcome.Fail, 0), (match.Play(), match.Revives));
    }

    [Theory]
    [MemberData(nameof(Minigames))]
    public void A_win_raises_the_level_by_one_and_the_same_seed_plays_the_same(string scene)
    {
        var play = new PlayCommand(Setup.ForScene(scene), PilotKind.Win);

        // Two full runs from the same setup must end with equal hashes. Anything that depends on
        // real time or on state left by the first run would make them differ.
        var (first, second) = (play.Run(), play.Run());

        Assert.Equal((Outcome.Victory, 0), (first.Outcome, first.Faults));
        // A scene outside the cycle has no level to raise, so it stays at 1 even after a win.
        Assert.Equal(Setup.ForScene(scene).Minigame.InCycle ? 2 : 1, first.LevelAfter);
        Assert.Equal(first.Hash, second.Hash);
        Assert.Empty(Animator.UnknownNames);
    }

    [Theory]
    [MemberData(nameof(Minigames))]
    public void Doing_nothing_loses_and_a_retry_plays_to_a_result_again(string scene)
    {
        using var game = Driver.Into(scene);
        var idle = new Match(game) { Idle = true }.Play();
        Assert.Equal(1, game.Setup.ReadLevel());
        // A match that only the player's first move starts stands waiting, with no result, and a move still starts it.
        if (Pilot.For(scene).IdleNeverStartsFor is not null)
        {
            Assert.Equal((Outcome.NeverStarted, false), (idle, StandaloneMatch.ins?.IsOver == true));
            Assert.True(new Match(game).Play() is Outcome.Victory or Outcome.Fail);
            return;
        }
        Assert.Equal(Outcome.Fail, idle);

        // A standalone match names its button differently from the usual fail screen.
        game.Tap(StandaloneMatch.ins is null ? "Retry" : "Again");
        // The old scene has the same name and is still over just after the tap, so both conditions
        // are needed to know that the new match has come. A missing StandaloneMatch counts as not
        // over.
        game.PlayUntil(() => game.IsIn(scene) && StandaloneMatch.ins?.IsOver != true);

        Assert.True(new Match(game) { TakesRevives = true }.Play() is Outcome.Victory or Outcome.Fail);
    }

    [Theory]
    [MemberData(nameof(Minigames))]
    public void Leaving_in_mid_match_leaves_nothing_that_fires_later(string scene)
    {
        // Leaves early, a little later and well into the match, with a fresh game for each.
        foreach (var seconds in new[] { 0.5f, 3, 9 })
        {
            using var game = Driver.Into(scene, level: 2);
            var match = new Match(game) { TakesBooster = true };
            match.PlayUntil(() => match.InPlay);
            // Plays on for the given time, or stops sooner if a revive offer or a result comes up.
            match.PlayUntil(
                () => game.IsOpen(UIID.UICRevive) || game.IsOpen(UIID.UICFail) || StandaloneMatch.ins?.IsOver == true,
                seconds
            );
            // Some matches show no home button for a while; the result screens always do.
            if (!game.TryTap("Home"))
            {
                match.PlayUntil(() => game.Find("Home") is not null);
                game.Tap("Home");
            }
            game.PlayUntil(() => game.IsAtHome);
            // Read after reaching home, since the match may rightly have changed the level by
            // then. The twelve seconds that follow give forgotten timers time to fire, and none
            // may open a screen, pause the game or move the level.
            var level = game.Setup.ReadLevel();

            game.Play(12);

            Assert.Equal([UIID.UICMainMenu], Enum.GetValues<UIID>().Where(game.IsOpen));
            Assert.Equal((Minigame.None, false), (GameManager.ins!.currentMinigame, GameManager.ins.isPause));
            Assert.Equal(level, game.Setup.ReadLevel());
        }
    }
}
