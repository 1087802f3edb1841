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
    public void Every_method_lands_in_one_shard_and_only_a_long_class_is_shared_out(int processes)
    {
        // One class that plays whole matches, many quick ones, and a new class that nobody has timed yet.
        var methods = Enumerable
            .Range(0, 6)
            .Select(i => new Method("Long", $"Match{i}"))
            .Concat(Enumerable.Range(0, 40).Select(i => new Method($"Quick{i % 20}", $"Case{i}")))
            .Concat([new Method("New", "Untimed")])
            .ToList();
        folder.Write("durations.tsv", string.Join('\n', methods.Where(method => method.Class != "New").Select(Timed)));

        var shards = Planner.Share(methods, Durations.Load(folder.PathOf("durations.tsv")), processes);

        Assert.Equal(methods.Order(), shards.SelectMany(shard => shard.Methods).Order());
        Assert.InRange(shards.Count, 1, 2 * processes);
        Assert.Equal(shards.Select(shard => shard.Estimate).OrderDescending(), shards.Select(shard => shard.Estimate));
        var holding = (string type) => shards.Count(shard => shard.Methods.Any(method => method.Class == type));
        Assert.Equal(processes == 1 ? 2 : 6, holding("Long"));
        Assert.All(Enumerable.Range(0, 20), i => Assert.Equal(1, holding($"Quick{i}")));
        // Each piece went to the shard that had least, so no two shards differ by more than the longest piece.
        Assert.InRange(shards.Max(shard => shard.Estimate) - shards.Min(shard => shard.Estimate), 0, 8);
    }

    static string Timed(Method method) =>
        FormattableString.Invariant($"{(method.Class == "Long" ? 8.0 : 0.1)}\t{method.FullName}");
}
