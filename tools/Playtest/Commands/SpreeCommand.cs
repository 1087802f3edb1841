/*
 * Plays one run for each pair of seed and kind of ad, and fails if the monkey does not get home
 * after even one of them. In a run, Open brings up one of the Haunts and Fidget presses about
 * until none is open, over and over until the game time is spent. The Auditor is attached before
 * the first visit, and its counts go into the result.
 */
namespace Quillmoor.Playtest;

/// <summary>What becomes of the rewarded ads on a spree.</summary>
public enum SpreeAds
{
    Watched,
    Skipped,
    /// <summary>
    /// Run looks this name up in AdOutcome; a name not found there counts as Shows.
    /// </summary>
    NoFill,
    FailsToShow,
}

public sealed record SpreeResult(SpreeAds Ads, int Seed, Outcome Outcome, int Purchases, int Spins, int AdRewards);

/// <summary>Lets the monkey loose on the shop, the wheel and the skin popups while an <see cref="Auditor"/> keeps the books.</summary>
public sealed record SpreeCommand(SpreeAds Ads, int Seed, int Seconds)
{
    static readonly UIID[] Haunts = [UIID.UICShop, UIID.UICSpinWheel, UIID.UICNewSkin, UIID.UICUnLockChar];

    public SpreeResult Run()
    {
        using var game = Driver.Arrive(
            new Setup
            {
                Minigame = Minigame.Game1,
                Level = 2,
                Seed = Seed,
                Settings = new() { AdOutcome = Enum.TryParse($"{Ads}", out AdOutcome bad) ? bad : AdOutcome.Shows },
                // Every second player has all but the first row, so that the full set is reached too.
                Record = record =>
                {
                    record.gold = 5000;
                    record.skinStatus.AsSpan(4).Fill(Seed % 2 == 0);
                },
            }
        );
        var (auditor, monkey) = (new Auditor(game), new Monkey(game, Seed));
        for (var (visit, end) = (0, game.Seconds + Seconds); game.Seconds < end; visit++)
        {
            Open(game, monkey, visit);
            while (Haunts.Any(game.IsOpen) && game.Seconds < end)
                Fidget(game, monkey);
        }
        // Arguments are evaluated in order, so the auditor's counts are read after the walk home.
        return new(
            Ads,
            Seed,
            monkey.GoHome() ? Outcome.Home : Outcome.Stuck,
            auditor.Purchases,
            auditor.Spins,
            auditor.AdRewards
        );
    }

    /// <summary>
    /// Visit 0 goes home and, being even, opens the shop there; visit 1, if it has to go home,
    /// enters Game1 and taps Wheel. A visit that finds the panel still open with its wheel button
    /// skips the way home.
    /// </summary>
    static void Open(Driver game, Monkey monkey, int visit)
    {
        game.PlayUntil(() => !game.IsLoading && !App.IsHeld);
        if (Haunts.Any(game.IsOpen))
            return;
        if (!game.IsOpen(UIID.UICGamePlay) || game.Find("Wheel") is null)
        {
            if (!monkey.GoHome())
                throw new TimeoutException($"The monkey found no way home. {game.Whereabouts()}");
            if (visit % 2 == 0)
            {
                game.Tap("Shop");
                return;
            }
            game.Choose(Minigame.Game1);
            game.PlayUntil(() => game.IsIn(Minigame.Game1));
        }
        // Visits 6, 13, 20 and so on that get this far open the skin offer directly.
        if (visit % 7 != 6)
        {
            game.Tap(visit % 3 == 0 ? "Shop" : "Wheel");
            return;
        }
        // A monkey wins no five matches.
        UIManager.ins!.CloseUI(UIID.UICGamePlay);
        UIManager.ins!.OpenUI(UIID.UICUnLockChar);
    }

    void Fidget(Driver game, Monkey monkey)
    {
        // While the game is held, only the ad's own buttons are tried; with none to press, a frame
        // has to pass or the loop in Run would never end.
        if (!App.IsHeld)
            monkey.Fidget(buttonChance: 0.6);
        else if (!(Ads == SpreeAds.Skipped && game.TryTap("Skip ad")) && !game.TryDismissAd())
            game.Frame();
    }

    [Command("spree", "[--seeds N] [--seconds N]")]
    static int Run(Arguments arguments)
    {
        var stuck = false;
        for (var seed = 1; seed <= arguments.Number("--seeds", 5); seed++)
        {
            foreach (var ads in Enum.GetValues<SpreeAds>())
            {
                var result = new SpreeCommand(ads, seed, arguments.Number("--seconds", 300)).Run();
                Report.Line(result);
                stuck |= result.Outcome != Outcome.Home;
            }
        }
        return stuck ? 1 : 0;
    }
}
