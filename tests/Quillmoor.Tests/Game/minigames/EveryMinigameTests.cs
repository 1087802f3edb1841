namespace Quillmoor.Tests;

/// <summary>What holds for every minigame that has a pilot. <c>playtest sweep</c> does the same over many seeds.</summary>
public class EveryMinigameTests
{
    public static TheoryData<Minigame> Minigames => [.. Pilot.Every().Select(pilot => pilot.Minigame)];

    [Theory]
    [MemberData(nameof(Minigames))]
    public void A_win_raises_the_level_by_one_and_the_same_seed_plays_the_same(Minigame minigame)
    {
        var play = new PlayCommand(new Setup { Minigame = minigame }, PilotKind.Win);

        var (first, second) = (play.Run(), play.Run());

        Assert.Equal((Outcome.Victory, 0), (first.Outcome, first.Faults));
        Assert.Equal(minigame.InCycle ? 2 : 1, first.LevelAfter);
        Assert.Equal(first.Hash, second.Hash);
        Assert.Empty(Animator.UnknownNames);
    }

    [Theory]
    [MemberData(nameof(Minigames))]
    public void Doing_nothing_loses_and_a_retry_plays_to_a_result_again(Minigame minigame)
    {
        using var game = Driver.Into(minigame);
        Assert.Equal(Outcome.Fail, new Match(game) { Idle = true }.Play());
        Assert.Equal(1, DataManager.ins.GetLevel(minigame));

        game.Tap("Retry");
        game.PlayUntil(() => game.IsIn(minigame));

        Assert.True(new Match(game) { TakesRevives = true }.Play() is Outcome.Victory or Outcome.Fail);
    }

    [Theory]
    [MemberData(nameof(Minigames))]
    public void Leaving_in_mid_match_leaves_nothing_that_fires_later(Minigame minigame)
    {
        foreach (var seconds in new[] { 0.5f, 3, 9 })
        {
            using var game = Driver.Into(minigame, level: 2);
            var match = new Match(game) { TakesBooster = true };
            match.PlayUntil(() => match.InPlay);
            match.PlayUntil(() => game.IsOpen(UIID.UICRevive) || game.IsOpen(UIID.UICFail), seconds);
            // Some matches show no home button for a while; the result screens always do.
            if (!game.TryTap("Home"))
            {
                match.PlayUntil(() => game.Find("Home") is not null);
                game.Tap("Home");
            }
            game.PlayUntil(() => game.IsAtHome);
            var level = DataManager.ins.GetLevel(minigame);

            game.Play(12);

            Assert.Equal([UIID.UICMainMenu], Enum.GetValues<UIID>().Where(game.IsOpen));
            Assert.Equal((Minigame.None, false), (GameManager.ins.currentMinigame, GameManager.ins.isPause));
            Assert.Equal(level, DataManager.ins.GetLevel(minigame));
        }
    }
}
