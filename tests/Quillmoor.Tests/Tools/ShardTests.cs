using Quillmoor.Suite;

namespace Quillmoor.Tests;

public sealed class ShardTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(15)]
    public void Every_case_lands_in_one_shard_and_only_a_long_class_is_shared_out(int processes)
    {
        // One class that plays whole matches, many quick ones, and a new class that nobody has timed yet.
        var cases = Enumerable
            .Range(0, 6)
            .Select(i => new Case($"long{i}", "Long", $"Long.Match(round: {i})"))
            .Concat(Enumerable.Range(0, 40).Select(i => new Case($"quick{i}", $"Quick{i % 20}", $"Quick.Case{i}")))
            .Concat([new Case("new", "New", "New.Untimed")])
            .ToList();
        folder.Write("durations.tsv", string.Join('\n', cases.Where(test => test.Class != "New").Select(Timed)));

        var shards = Planner.Share(cases, Durations.Load(folder.PathOf("durations.tsv")), processes);

        Assert.Equal(cases.Order(), shards.SelectMany(shard => shard.Cases).Order());
        Assert.InRange(shards.Count, 1, processes);
        Assert.Equal(shards.Select(shard => shard.Estimate).OrderDescending(), shards.Select(shard => shard.Estimate));
        var holding = (string type) => shards.Count(shard => shard.Cases.Any(test => test.Class == type));
        Assert.Equal(processes == 1 ? 1 : 6, holding("Long"));
        Assert.All(Enumerable.Range(0, 20), i => Assert.Equal(1, holding($"Quick{i}")));
        // Each piece went to the shard that had least, so no two shards differ by more than the longest piece.
        Assert.InRange(shards.Max(shard => shard.Estimate) - shards.Min(shard => shard.Estimate), 0, 8);
        // A person reruns a shard of whole classes by their names; a shared-out class needs its cases' IDs.
        var shared = holding("Long") > 1;
        Assert.All(
            shards,
            shard =>
                Assert.Equal(
                    shared && shard.Cases.Any(test => test.Class == "Long") ? "-preEnumerateTheories" : "-method",
                    shard.Filters(forPerson: true).First()
                )
        );
    }

    static string Timed(Case test) => FormattableString.Invariant($"{(test.Class == "Long" ? 8.0 : 0.1)}\t{test.Name}");
}
