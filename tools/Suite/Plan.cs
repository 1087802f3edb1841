using System.Globalization;

namespace Quillmoor.Suite;

/// <summary>
/// One test case as the test runner lists it with each theory's rows apart: its runner's ID, its class, and the name
/// that it is reported by, which is the method's with any arguments.
/// </summary>
sealed record Case(string Id, string Class, string Name) : IComparable<Case>
{
    public int CompareTo(Case? other) => string.CompareOrdinal(Id, other?.Id);
}

/// <summary>The cases that one process runs, one after another.</summary>
sealed class Shard(int number, List<Case> cases, bool wholeClasses, double estimate)
{
    public int Number => number;

    public List<Case> Cases => cases;

    /// <summary>Seconds, by the durations last measured.</summary>
    public double Estimate => estimate;

    /// <summary>The test runner's filters for these cases, shorter for a person when it holds only whole classes.</summary>
    public IEnumerable<string> Filters(bool forPerson) =>
        forPerson && wholeClasses
            ? cases.Select(test => test.Class).Distinct().SelectMany(type => new[] { "-method", $"{type}.*" })
            : cases.SelectMany(test => new[] { "-id", test.Id }).Prepend("-preEnumerateTheories");
}

/// <summary>What each test case took when last measured: the shards are balanced by it.</summary>
sealed class Durations
{
    /// <summary>Guessed for every case when nothing has been measured yet.</summary>
    const double Unmeasured = 0.1;

    readonly Dictionary<string, double> seconds;
    readonly double typical;

    Durations(Dictionary<string, double> seconds)
    {
        this.seconds = seconds;
        // A new case is taken to be as long as most; the next recording gives its real time.
        typical = seconds.Count == 0 ? Unmeasured : seconds.Values.Order().ElementAt(seconds.Count / 2);
    }

    /// <summary>Reads the file, if there is one. Lines are seconds and a case's name, with a tab between.</summary>
    public static Durations Load(string path)
    {
        var seconds = new Dictionary<string, double>();
        if (File.Exists(path))
            foreach (var line in File.ReadLines(path))
                if (
                    line.Split('\t', 2) is [var number, var name]
                    && double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                )
                    seconds[name] = value;
        return new(seconds);
    }

    public static void Save(string path, IEnumerable<KeyValuePair<string, double>> measured) =>
        File.WriteAllLines(
            path,
            [
                "# Seconds that each test case took in its shard, written by `suite --record`.",
                .. measured
                    .OrderBy(entry => entry.Key, StringComparer.Ordinal)
                    .Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Value:0.000}\t{entry.Key}")),
            ]
        );

    public double Of(Case test) => seconds.GetValueOrDefault(test.Name, typical);
}

static class Planner
{
    /// <summary>
    /// Shares the cases out into one shard for each process, as evenly as the durations allow. A class stays in one
    /// shard, as it would in one process, unless it alone would outlast an even share.
    /// </summary>
    public static List<Shard> Share(IReadOnlyList<Case> cases, Durations durations, int processes)
    {
        var classes = cases
            .GroupBy(test => test.Class)
            .Select(group => (Cases: group.ToList(), Estimate: group.Sum(durations.Of), Whole: true))
            .ToList();
        // Every shard more would start one more process and build its games' art afresh, which costs more than the
        // measured durations leave unbalanced.
        var count = Math.Clamp(processes, 1, Math.Max(1, cases.Count));
        var even = classes.Sum(group => group.Estimate) / count;
        var pieces = classes
            .SelectMany(group =>
                group.Estimate > even
                    ? group.Cases.Select(test =>
                        (Cases: new List<Case> { test }, Estimate: durations.Of(test), Whole: false)
                    )
                    : [group]
            )
            .OrderByDescending(piece => piece.Estimate)
            .ThenBy(piece => piece.Cases[0].Name, StringComparer.Ordinal);

        // The longest piece first, each into the shard that has least so far.
        var (members, whole, loads) = (new List<Case>[count], new bool[count], new double[count]);
        for (var i = 0; i < count; i++)
            (members[i], whole[i]) = ([], true);
        foreach (var piece in pieces)
        {
            var lightest = Array.IndexOf(loads, loads.Min());
            members[lightest].AddRange(piece.Cases);
            whole[lightest] &= piece.Whole;
            loads[lightest] += piece.Estimate;
        }

        // The longest shards start first, so that any that have to wait for a process are the short ones.
        var shared = Enumerable
            .Range(0, count)
            .Where(i => members[i].Count > 0)
            .OrderByDescending(i => loads[i])
            .Select((i, order) => new Shard(order + 1, members[i], whole[i], loads[i]))
            .ToList();
        if (!shared.SelectMany(shard => shard.Cases).Order().SequenceEqual(cases.Order()))
            throw new InvalidOperationException("The shards do not hold each test case exactly once.");
        return shared;
    }
}
