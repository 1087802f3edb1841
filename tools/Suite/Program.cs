/*
 * Builds the tests, has the test runner list their cases, shares these out with Planner and runs
 * each shard through Outcome.Run, printing failures as shards end and a summary last. Main takes
 * these steps in order and returns at the first that fails, since each needs the result of the one
 * before. A few workers draw shards from one queue, which is its own lock, while the list of
 * outcomes and the console are guarded by Writing. The exit code is 0 for success or help, 1 for a
 * failed or stopped run and 2 for arguments not understood.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Quillmoor.Suite;

/// <summary>
/// Runs every test of the Release build in shards, each shard in a process of its own, as many at a time as the
/// machine has cores: a process holds one game at a time.
/// </summary>
static class Program
{
    const string Usage = """
        usage: suite [--no-build] [--processes N] [--timeout SECONDS] [--record]

          --no-build         use the Release build of the tests that is there
          --processes N      share the tests out among N processes at a time (default: one for each core)
          --timeout SECONDS  stop a shard that takes longer, and fail its tests (default: 300)
          --record           after a run in which every test passed, keep each test's time for balancing the shards
        """;

    const string TestProject = "tests/Quillmoor.Tests/Quillmoor.Tests.csproj";
    const string DurationsFile = "tools/Suite/durations.tsv";

    /// <summary>
    /// Held while an outcome is added and told, so that the reports of shards that end together do
    /// not mix.
    /// </summary>
    static readonly Lock Writing = new();

    static async Task<int> Main(string[] args)
    {
        var (build, processes, timeout, record) = (true, Environment.ProcessorCount, 300, false);
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--no-build":
                    build = false;
                    break;
                case "--record":
                    record = true;
                    break;
                // The guard itself steps on to the value. If that is no positive number, the
                // default case therefore names the value: `--processes 0` complains about `0`,
                // while a final `--processes` complains about itself.
                case "--processes" when i + 1 < args.Length && Positive(args[++i]) is { } count:
                    processes = count;
                    break;
                case "--timeout" when i + 1 < args.Length && Positive(args[++i]) is { } seconds:
                    timeout = seconds;
                    break;
                case "--help":
                    Console.WriteLine(Usage);
                    return 0;
                default:
                    Console.Error.WriteLine($"suite: {args[i]} is not understood here.\n{Usage}");
                    return 2;
            }
        }

        // The project and durations paths are relative to the repository, so this must come before
        // any use of them.
        Directory.SetCurrentDirectory(Root());
        using var stop = new CancellationTokenSource();
        Console.CancelKeyPress += (_, press) =>
        {
            // Keeps this process alive after Ctrl+C, so that the workers can kill their children
            // and the summary is still printed.
            press.Cancel = true;
            stop.Cancel();
        };

        if (build && !Dotnet(["build", TestProject, "-c", "Release", "-nologo", "-v", "quiet"], out var said))
        {
            Console.Error.WriteLine($"suite: the tests do not build.\n{said}");
            return 1;
        }
        // MSBuild is asked for the assembly's path, so the output layout is not repeated here. On
        // failure `path` holds the error text instead.
        if (!Dotnet(["msbuild", TestProject, "-p:Configuration=Release", "-getProperty:TargetPath"], out var path))
        {
            Console.Error.WriteLine($"suite: the tests' build cannot be found.\n{path}");
            return 1;
        }
        var assembly = path.Trim();
        if (!File.Exists(assembly))
        {
            Console.Error.WriteLine(
                $"suite: there is no {assembly}; build the tests in Release, or leave out --no-build."
            );
            return 1;
        }
        // The runner may print other lines too; the list is the first line that opens a JSON
        // array.
        if (
            !Dotnet([assembly, "-list", "full/json", "-preEnumerateTheories", "-noColor"], out var listed)
            || listed.Split('\n').FirstOrDefault(line => line.StartsWith('[')) is not { } list
        )
        {
            Console.Error.WriteLine($"suite: the tests cannot be listed.\n{listed}");
            return 1;
        }
        var cases = JsonSerializer
            .Deserialize<Listed[]>(list)!
            .DistinctBy(test => test.ID)
            .Select(test => new Case(test.ID, test.Class, test.DisplayName))
            .ToList();

        var shards = Planner.Share(cases, Durations.Load(DurationsFile), processes);
        var classes = cases.Select(test => test.Class).Distinct().Count();
        Console.WriteLine(
            $"Testing the Release build: {cases.Count} tests of {classes} classes in {shards.Count} shards, "
                + $"{processes} processes at a time."
        );

        var clock = Stopwatch.StartNew();
        var queue = new Queue<Shard>(shards);
        var outcomes = new List<Outcome>();
        // There are no more workers than shards, so none starts without work. The query is lazy:
        // the workers start when WhenAll enumerates it, and enumerating it again would start a
        // second set.
        var workers = Enumerable
            .Range(0, Math.Min(processes, shards.Count))
            .Select(async _ =>
            {
                while (true)
                {
                    Shard? next;
                    // After a stop, shards still in the queue are left there and get no Outcome,
                    // which is why the final result must look at the stop as well as at the
                    // failures.
                    lock (queue)
                        if (stop.IsCancellationRequested || !queue.TryDequeue(out next))
                            return;
                    var outcome = await Outcome.Run(assembly, next, TimeSpan.FromSeconds(timeout), stop.Token);
                    lock (Writing)
                    {
                        outcomes.Add(outcome);
                        Tell(outcome, assembly);
                    }
                }
            });
        await Task.WhenAll(workers);

        // With every worker done, the outcomes can be read without the lock.
        var failures = outcomes.SelectMany(outcome => outcome.Failures.Select(failure => (outcome, failure))).ToList();
        var (passed, skipped) = (outcomes.Sum(outcome => outcome.Passed), outcomes.Sum(outcome => outcome.Skipped));
        if (failures.Count > 0)
        {
            Console.WriteLine($"\nFailed:");
            foreach (var (outcome, failure) in failures)
                Console.WriteLine($"  {failure.Test} (shard {outcome.Shard.Number})");
        }
        // Null when no shard ran, hence the `?.` below.
        var longest = outcomes.MaxBy(outcome => outcome.Took);
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"\n{passed + failures.Count + skipped} tests in {clock.Elapsed.TotalSeconds:0.0} s; the longest shard, "
                    + $"{longest?.Shard.Number}, took {longest?.Took.TotalSeconds:0.0} s."
            )
        );
        // Saving replaces the whole file, so a partial run would lose the times of the cases it
        // did not reach.
        if (record && failures.Count == 0 && !stop.IsCancellationRequested)
        {
            Durations.Save(DurationsFile, outcomes.SelectMany(outcome => outcome.Seconds));
            Console.WriteLine($"The time of each test is kept in {DurationsFile}.");
        }
        else if (record)
            Console.WriteLine($"{DurationsFile} is left as it was: only a whole run that passes is recorded.");
        Console.WriteLine($"{passed} passed, {failures.Count} failed, {skipped} skipped");
        // A run in which nothing passed is not a success, even without failures: 0 passed and 5
        // skipped gives 1.
        return failures.Count == 0 && passed > 0 && !stop.IsCancellationRequested ? 0 : 1;
    }

    /// <summary>Prints a shard's failures as soon as it ends, with a way to run it again just as it ran.</summary>
    static void Tell(Outcome outcome, string assembly)
    {
        if (outcome.Failures.Count == 0)
            return;
        var shard = outcome.Shard;
        Console.WriteLine();
        foreach (var failure in outcome.Failures)
        {
            Console.WriteLine($"[FAIL] {failure.Test}");
            foreach (var line in failure.Report.Split('\n'))
                Console.WriteLine($"  {line}");
        }
        // The seed goes right after the assembly's path as `:123`, which makes the repeated run
        // use the same order.
        var seed = outcome.Seed is { } value ? $" :{value}" : "";
        // Words with `*` are quoted to keep a shell from expanding them as file patterns.
        var filters = string.Join(
            " ",
            shard.Filters(forPerson: true).Select(word => word.Contains('*') ? $"'{word}'" : word)
        );
        Console.WriteLine(
            $"  (shard {shard.Number}: {outcome.Passed} passed, {outcome.Failed} failed. The same again, in the same "
                + $"order: dotnet {Path.GetRelativePath(".", assembly)}{seed} {filters})"
        );
    }

    /// <summary>A test case as the test runner lists it.</summary>
    sealed record Listed(string ID, string Class, string DisplayName);

    /// <summary>
    /// NumberStyles.None admits digits only, so `+5`, ` 5` and `1,000` give null, as do 0 and
    /// numbers too large for an int.
    /// </summary>
    static int? Positive(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : null;

    /// <summary>Runs the .NET command line and gives what it printed: when it fails, its errors too.</summary>
    static bool Dotnet(string[] arguments, out string output)
    {
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Both pipes must be drained at once, or a child that fills the error pipe would block
        // while this waits for its output.
        var errors = process.StandardError.ReadToEndAsync();
        output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode == 0)
            return true;
        // Errors are added only on failure, because callers parse the output of a success as a
        // path or a list.
        output += errors.Result;
        return false;
    }

    /// <summary>The repository's folder: this tool's build lies somewhere below it.</summary>
    static string Root()
    {
        // Climbs from the tool's own folder and not the current one, so the tool can be started
        // from anywhere.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Quillmoor.slnx")))
                return folder.FullName;
        throw new InvalidOperationException($"No Quillmoor.slnx above {AppContext.BaseDirectory}.");
    }
}
