/*
 * Plays the whole game from a new player's first launch and reports whether it got round and what
 * it cost in memory. Run launches the game and hands TryPlay a callback; TryPlay enrols the
 * player, wins each minigame of the cycle in turn, checks the saved record and then calls back for
 * a picture and a census. The win count kept along the way is what the record is checked against.
 * A timeout or a wrong record ends the run as "stuck".
 */
using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>From a first launch once round the cycle of minigames, retrying each loss and taking each skin on offer.</summary>
public sealed class CycleCommand(Driver game, Reel? reel)
{
    /// <summary>
    /// Coins the record must gain per win; five wins, for instance, must leave exactly 1000.
    /// </summary>
    const int WinReward = 200;
    const int MostTries = 25;

    int wins;
    int losses;

    [Command("cycle", "[--seed N] [--rounds N] [--shots DIR] [--quality high|low]")]
    static int Run(Arguments arguments)
    {
        var watch = Stopwatch.StartNew();
        using var album = Album.From(arguments);
        using var game = Driver.Launch(new Setup { NewPlayer = true, Seed = arguments.Number("--seed", 1) });
        game.ToleratesFaults = true;
        var cycle = new CycleCommand(game, album is null ? null : new Reel(album, game, every: 8));
        List<double> heaps = [];

        var complete = cycle.TryPlay(
            arguments.Number("--rounds", 1),
            roundDone: () =>
            {
                // A picture of the first minigame has the renderer let go of the last one's copies, so that every
                // round is weighed in the same state.
                album?.Shoot($"round-{heaps.Count + 1:00}");
                game.ForgetLog();
                // Forcing a full collection first keeps garbage awaiting collection from passing
                // for growth. The result is in units of 1024 × 1024 bytes.
                heaps.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 2));
                Report.Line(Census(heaps.Count, heaps[^1], album?.Photographer));
            }
        );

        Report.Troubles(game);
        Report.Line(
            new
            {
                Outcome = complete ? "complete" : "stuck",
                Wins = cycle.wins,
                Losses = cycle.losses,
                Gold = game.Record.gold,
                Faults = Log.FaultCount,
                GameSeconds = Math.Round(game.Seconds, 1),
                WallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 2),
                HeapMbFirst = heaps.FirstOrDefault(),
                HeapMbLast = heaps.LastOrDefault(),
            }
        );
        // Faults are tolerated while playing but still fail the run: the exit code is 0 only for a
        // complete run with a fault count of zero.
        return complete && Log.FaultCount == 0 ? 0 : 1;
    }

    /// <summary>What would pile up from round to round if something leaked. Textures and meshes only exist with a display.</summary>
    static object Census(int round, double heapMb, Photographer? photographer) =>
        new
        {
            Round = round,
            HeapMb = heapMb,
            Nodes = World.Nodes.Count(),
            Bodies = World.FindAll<Body>(includeInactive: true).Count,
            Hooks = World.HookCount,
            Routines = Routine.Count,
            Tweens = Tween.Count,
            Textures = photographer?.TextureCount,
            Meshes = photographer?.MeshCount,
        };

    bool TryPlay(int rounds, Action roundDone)
    {
        try
        {
            Enrol();
            for (var round = 1; round <= rounds; round++)
            {
                foreach (var minigame in MinigameTable.Cycle)
                    Win(minigame);
                // The last win leads back to the first minigame. Waiting for it means the books
                // and the census are taken at the same point in each round.
                game.PlayUntil(() => game.IsIn(MinigameTable.Cycle[0]));
                CheckTheBooks(round);
                roundDone();
            }
            return true;
        }
        catch (Exception trouble) when (trouble is TimeoutException or InvalidDataException)
        {
            // These two types are the expected ways to get stuck, so Run still prints its report
            // after them. Other exceptions pass through.
            Console.Error.WriteLine(trouble.Message);
            return false;
        }
    }

    void Enrol()
    {
        game.PlayUntil(() => game.Find("Older") is not null);
        // The OK button is what ends this loop: Older is tapped until OK can be found.
        while (game.Find("OK") is null)
            game.Tap("Older");
        game.Tap("OK");
        game.Tap("Select");
    }

    void Win(Minigame minigame)
    {
        for (var tries = 1; ; tries++)
        {
            game.PlayUntil(() => game.IsIn(minigame));
            var outcome = new Match(game) { Moment = reel is null ? null : reel.Note }.Play();
            if (outcome == Outcome.Victory)
                break;
            // Only a plain loss is retried. Losses 1 to 24 tap Retry; the 25th throws before it is
            // counted, and TryPlay turns that into a stuck run.
            if (outcome != Outcome.Fail || tries == MostTries)
                throw new TimeoutException($"Try {tries} at {minigame} ended in {outcome}. {game.Whereabouts()}");
            losses++;
            game.Tap("Retry");
        }

        wins++;
        // A win leads either to the skin panel or to a Continue button, so this waits for
        // whichever comes. The panel is preferred if both are there, so that the skin is taken and
        // the skin count in CheckTheBooks holds.
        game.PlayUntil(() => game.IsOpen(UIID.UICUnLockChar) || game.Find("Continue") is not null);
        game.Tap(game.IsOpen(UIID.UICUnLockChar) ? "Get skin" : "Continue");
    }

    void CheckTheBooks(int rounds)
    {
        var record = game.Record;
        var levels = MinigameTable.Cycle.Select(DataManager.ins!.GetLevel).ToList();
        var skins = record.skinStatus.Count(owned => owned);
        // Levels start at 1 and rise once per round, so after round 1 each must be 2. The player
        // starts with one skin and gains another per WinsPerSkin wins; the integer division
        // ignores a part-filled step, and Min stops the count once every skin is owned.
        if (
            record.gold != wins * WinReward
            || levels.Any(level => level != rounds + 1)
            || skins != Math.Min(1 + wins / DataManager.WinsPerSkin, Skins.All.Count)
        )
            throw new InvalidDataException(
                $"After {wins} wins there are {record.gold} coins, {skins} skins and the levels {string.Join(' ', levels)}."
            );
    }
}
