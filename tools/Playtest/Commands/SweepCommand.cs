namespace Quillmoor.Playtest;

/// <summary>Plays a minigame over many seeds and holds it to the bar that every minigame has to clear.</summary>
static class SweepCommand
{
    [Command("sweep", "[SCENE] [--pilot win|idle|monkey] [--level N] [--seeds N] [--seconds N] [--reaction MS]")]
    static int Run(Arguments arguments)
    {
        var kinds = arguments.Has("--pilot")
            ? [arguments.Choice("--pilot", PilotKind.Win)]
            : Enum.GetValues<PilotKind>();
        var passed = true;
        foreach (var scene in Scenes(arguments, kinds))
        foreach (var kind in kinds)
        foreach (var level in Levels(arguments, scene, kind))
            if (kind == PilotKind.Monkey || Pilot.Find(scene) is not null)
                passed &= Sweep(scene, kind, level, arguments);
        return passed ? 0 : 1;
    }

    // The monkey needs no pilot, so a sweep of the monkey alone takes in the scenes that have none, the toolkit's too.
    static IEnumerable<string> Scenes(Arguments arguments, PilotKind[] kinds) =>
        arguments.Words is [var scene]
            ? [kinds is [PilotKind.Monkey] ? PlayCommand.SceneNamed(scene).Scene! : Pilot.For(scene).Scene]
        : kinds is [PilotKind.Monkey] ? Pilot.Every().Select(pilot => pilot.Scene).Union(GameScenes.All)
        : Pilot.Every().Select(pilot => pilot.Scene);

    static IEnumerable<int> Levels(Arguments arguments, string scene, PilotKind kind) =>
        arguments.Has("--level") ? [arguments.Number("--level", 1)]
        : kind == PilotKind.Win ? Enumerable.Range(1, Pilot.For(scene).HardestLevel)
        : [1];

    static bool Sweep(string scene, PilotKind kind, int level, Arguments arguments)
    {
        var seeds = arguments.Number("--seeds", kind == PilotKind.Monkey ? 10 : 20);
        var runs = Enumerable.Range(1, seeds).Select(seed => Play(scene, kind, level, seed, arguments)).ToList();
        var (wanted, share) = kind switch
        {
            PilotKind.Win => (Outcome.Victory, level == 1 ? 0.9 : 0.5),
            PilotKind.Idle when Pilot.For(scene).IdleNeverStartsFor is not null => (Outcome.NeverStarted, 1),
            PilotKind.Idle => (Outcome.Fail, 0.8),
            _ => (Outcome.Home, 1),
        };
        var met = runs.Count(run => run.Outcome == wanted);
        var broken = runs.Where(run => !IsSound(run)).ToList();
        var passed = broken.Count == 0 && met >= share * seeds - 1e-6;

        broken.ForEach(Report.Line);
        Report.Line(
            new
            {
                Scene = scene,
                Pilot = kind,
                Level = level,
                Wanted = wanted,
                Met = met,
                Seeds = seeds,
                MissedSeeds = runs.Where(run => run.Outcome != wanted).Select(run => run.Seed),
                GameSeconds = Math.Round(runs.Sum(run => run.GameSeconds)),
                Passed = passed,
            }
        );
        return passed;
    }

    static PlayResult Play(string scene, PilotKind kind, int level, int seed, Arguments arguments)
    {
        var setup = Setup.ForScene(scene) with { Level = level, Seed = seed };
        // The monkey also meets the later levels and every way in which an ad can turn out.
        if (kind == PilotKind.Monkey)
            setup = setup with
            {
                Level = level + (seed - 1) % 4,
                Settings = new Settings { AdOutcome = (AdOutcome)((seed - 1) % 3) },
            };
        return new PlayCommand(setup, kind)
        {
            Seconds = arguments.Number("--seconds", 300),
            ReactionMs = arguments.Number("--reaction", 150),
        }.Run();
    }

    // Only a minigame of the cycle keeps its level; the others, stand-alone scenes too, play on at the same one.
    static bool IsSound(PlayResult run) =>
        run.Faults == 0
        && run.Outcome switch
        {
            Outcome.Victory => run.LevelAfter == run.Level + (Setup.ForScene(run.Scene).Minigame.InCycle ? 1 : 0),
            Outcome.Fail or Outcome.NeverStarted => run.LevelAfter == run.Level,
            Outcome.Home => true,
            _ => false,
        };
}
