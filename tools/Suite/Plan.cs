using System.Globalization;

namespace Quillmoor.Suite;

/// <summary>A test method by the full name that the test runner lists and filters it by.</summary>
sealed record Method(string Class, string Name) : IComparable<Method>
{
    public int CompareTo(Method? other) => string.CompareOrdinal(FullName, other?.FullName);

    public string FullName => $"{Class}.{Name}";

    public static Method Parse(string fullName)
    {
        var dot = fullName.LastIndexOf('.');
        return new(fullName[..dot], fullName[(dot + 1)..]);
    }
}

/// <summary>The methods that one process runs, one after another.</summary>
sealed class Shard(int number, List<Method> methods, List<string> filters, double estimate)
{
    public int Number => number;

    public List<Method> Methods => methods;

    /// <summary>The same methods, a whole class as <c>Class.*</c>, for a person to type.</summary>
    public List<string> Filters => filters;

    /// <summary>Seconds, by the durations last measured.</summary>
    public double Estimate => estimate;
}

/// <summary>What each test method took when last measured: the shards are balanced by it.</summary>
sealed class Durations
{
    /// <summary>Guessed for every method when nothing has been measured yet.</summary>
    const double Unmeasured = 0.2;

    readonly Dictionary<string, double> seconds;
    readonly double typical;

    Durations(Dictionary<string, double> seconds)
    {
        this.seconds = seconds;
        // A new method is taken to be as long as most; the next recording gives its real time.
        typical = seconds.Count == 0 ? Unmeasured : seconds.Values.Order().ElementAt(seconds.Count / 2);
    }

    /// <summary>Reads the file, if there is one. Lines are seconds and a method's full name, with a tab between.</summary>
    public static Durations Load(string path)
    {
        var seconds = new Dictionary<string, double>();
        if (File.Exists(path))
            foreach (var line in File.ReadLines(path))
                if (
                    line.Split('\t') is [var number, var name]
                    && double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                )
                    seconds[name] = value;
        return new(seconds);
    }

    public static void Save(string path, IEnumerable<KeyValuePair<string, double>> measured) =>
        File.WriteAllLines(
            path,
            [
                "# Seconds that each test method took in its shard, written by `suite --record`.",
                .. measured
                    .OrderBy(entry => entry.Key, StringComparer.Ordinal)
                    .Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Value:0.000}\t{entry.Key}")),
            ]
        );

    public double Of(Method method) => seconds.GetValueOrDefault(method.FullName, typical);
}

static class Planner
{
    /// <summary>
    /// Shares the methods out into about two shards for each process, as evenly as the durations allow. A class stays
    /// in one shard, as it would in one process, unless it alone would outlast an even share.
    /// </summary>
    public static List<Shard> Share(IReadOnlyList<Method> methods, Durations durations, int processes)
    {
        var classes = methods
            .GroupBy(method => method.Class)
            .Select(group => (Methods: group.ToList(), Estimate: group.Sum(durations.Of), Whole: true))
            .ToList();
        var count = Math.Clamp(2 * processes, 1, Math.Max(1, methods.Count));
        var even = classes.Sum(group => group.Estimate) / count;
        var pieces = classes
            .SelectMany(group =>
                group.Estimate > even
                    ? group.Methods.Select(method =>
                        (Methods: new List<Method> { method }, Estimate: durations.Of(method), Whole: false)
                    )
                    : [group]
            )
            .OrderByDescending(piece => piece.Estimate)
            .ThenBy(piece => piece.Methods[0].FullName, StringComparer.Ordinal);

        // The longest piece first, each into the shard that has least so far.
        var (members, filters, loads) = (new List<Method>[count], new List<string>[count], new double[count]);
        for (var i = 0; i < count; i++)
            (members[i], filters[i]) = ([], []);
        foreach (var piece in pieces)
        {
            var lightest = Array.IndexOf(loads, loads.Min());
            members[lightest].AddRange(piece.Methods);
            filters[lightest].Add(piece.Whole ? $"{piece.Methods[0].Class}.*" : piece.Methods[0].FullName);
            loads[lightest] += piece.Estimate;
        }

        // The longest shards start first, so that the short ones fill the gaps at the end.
        var shared = Enumerable
            .Range(0, count)
            .Where(i => members[i].Count > 0)
            .OrderByDescending(i => loads[i])
            .Select((i, order) => new Shard(order + 1, members[i], filters[i], loads[i]))
            .ToList();
        if (!shared.SelectMany(shard => shard.Methods).Order().SequenceEqual(methods.Order()))
            throw new InvalidOperationException("The shards do not hold each method exactly once.");
        return shared;
    }
}
