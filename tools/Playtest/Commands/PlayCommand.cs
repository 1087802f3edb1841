/*
 * Turns a command line into one launched game, plays it with the chosen pilot and reduces it to a
 * PlayResult and an exit code. The static Run builds a Setup, an optional Album and a PlayCommand;
 * the instance Run launches the game, goes through PlayMonkey or PlayMatch, and reads the numbers
 * while the game is still open. Hand.ReactionFrames is shared by the whole process, so it is set
 * before the launch and put back after the play.
 */
using System.Diagnostics;

namespace Quillmoor.Playtest;

public enum PilotKind
{
    Win,
    Idle,
    Monkey,
}

/// <summary>
/// Level is read after the launch and LevelAfter once play is over, so comparing them shows whether
/// the match moved the player on. WallSeconds includes the launch.
/// </summary>
public sealed record PlayResult(
    string Scene,
    int Level,
    int Seed,
    Outcome Outcome,
    int LevelAfter,
    int Revives,
    int Faults,
    double GameSeconds,
    double WallSeconds,
    string Hash
);

/// <summary>One launch and one match.</summary>
public sealed record PlayCommand(Setup Setup, PilotKind Pilot)
{
    public bool Booster { get; init; }

    public bool Revive { get; init; }

    /// <summary>
    /// A match counts these in game time, not wall time; an idle pilot with an IdleNeverStartsFor
    /// wait uses that instead.
    /// </summary>
    public int Seconds { get; init; } = 300;

    /// <summary>How long the pilot's hand takes to act on what it sees; by default the quickest a person manages.</summary>
    public int ReactionMs { get; init; } = 150;

    public Album? Album { get; init; }

    public PlayResult Run()
    {
        var watch = Stopwatch.StartNew();
        // Milliseconds become whole frames: at 60 frames a second, 150 ms gives 0.15 × 60 = 9.
        Hand.ReactionFrames = (int)MathF.Round(ReactionMs / 1000f / Clock.FrameLength);
        using var game = Driver.Arrive(Setup);
        game.ToleratesFaults = true;
        var (level, hash) = (Setup.ReadLevel(), new WorldHash(game));
        var reel = Album is null ? null : new Reel(Album, game);

        var (outcome, revives) = Pilot == PilotKind.Monkey ? (PlayMonkey(game, reel), 0) : PlayMatch(game, reel);
        Hand.ReactionFrames = Hand.QuickestReactionFrames;

        Report.Troubles(game);
        if (outcome is Outcome.Stuck or Outcome.Timeout)
            Console.Error.WriteLine(game.Whereabouts());
        return new PlayResult(
            Setup.Scene ?? Constant.SCENE_HOME,
            level,
            Setup.Seed,
            outcome,
            Setup.ReadLevel(),
            revives,
            Log.FaultCount,
            Math.Round(game.Seconds, 1),
            Math.Round(watch.Elapsed.TotalSeconds, 2),
            hash.ToString()
        );
    }

    Outcome PlayMonkey(Driver game, Reel? reel)
    {
        game.FrameDone += () => reel?.Note("play");
        return new Monkey(game, Setup.Seed) { Haunt = Setup.Scene }.Play(Seconds);
    }

    (Outcome, int) PlayMatch(Driver game, Reel? reel)
    {
        var match = new Match(game)
        {
            Idle = Pilot == PilotKind.Idle,
            TakesBooster = Booster,
            TakesRevives = Revive,
            Moment = reel is null ? null : reel.Note,
        };
        // The tuple is built left to right, so Revives is read only after Play has counted them.
        return (match.Play(Seconds), match.Revives);
    }

    /// <summary>The launch into a scene that the game has, by its name.</summary>
    internal static Setup SceneNamed(string? name) =>
        name is not null && GameScenes.All.Contains(name)
            ? Setup.ForScene(name)
            : throw new UsageException($"SCENE is one of {string.Join(", ", GameScenes.All)}, not \"{name}\"");

    [Command(
        "play",
        "SCENE [--level N] [--seed N] [--pilot win|idle|monkey] [--booster] [--revive] [--ads shows|nofill|failstoshow] "
            + "[--seconds N] [--reaction MS] [--data DIR] [--shots DIR] [--quality high|low]"
    )]
    static int Run(Arguments arguments)
    {
        var setup = SceneNamed(arguments.Words.FirstOrDefault()) with
        {
            Level = arguments.Has("--level") ? arguments.Number("--level", 1) : null,
            Seed = arguments.Number("--seed", 1),
            DataFolder = arguments.Text("--data"),
            Settings = new Settings { AdOutcome = arguments.Choice("--ads", AdOutcome.Shows) },
        };
        using var album = Album.From(arguments);
        var result = new PlayCommand(setup, arguments.Choice("--pilot", PilotKind.Win))
        {
            Booster = arguments.Has("--booster"),
            Revive = arguments.Has("--revive"),
            Seconds = arguments.Number("--seconds", 300),
            ReactionMs = arguments.Number("--reaction", 150),
            Album = album,
        }.Run();
        Report.Line(result);
        if (result.Outcome == Outcome.NeverStarted)
            Console.Error.WriteLine("no result: the match waits for a first move that an idle player never makes");
        // A lost match passes too: Fail with no faults gives 0, while Victory with one fault, or a
        // Timeout, Stuck or TwoResults, gives 1.
        return result is { Faults: 0, Outcome: Outcome.Victory or Outcome.Fail or Outcome.Home or Outcome.NeverStarted }
            ? 0
            : 1;
    }
}
