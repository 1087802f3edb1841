/*
 * Walks a list from its end, swapping each item with one picked at or before it, so equal seeds
 * give equal swaps.
 */
namespace Quillmoor.Game;

/// <summary>A shuffle that can be repeated.</summary>
public static class PluginExtension
{
    public static void Shuffle<T>(this IList<T> list, int? seed = null)
    {
        var random = new Random(seed ?? Chance.Range(0, int.MaxValue));
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = random.Next(last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }
}
