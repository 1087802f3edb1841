/*
 * Clones an object graph by reflection. Of makes a shallow clone, then swaps each array item and
 * field in it for its own copy, calling itself until it meets a value it hands back as it is. The
 * copies table lasts as long as the instance, so a second call for the same object returns the
 * earlier copy.
 */
using System.Reflection;

namespace Quillmoor.Game;

/// <summary>Copies plain records field by field, keeping shared references shared. No bytes are parsed on the way.</summary>
sealed class DeepCopy
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly MethodInfo ShallowCopy = typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Of(object? original)
    {
        if (original is null or string or Enum or Delegate or MemberInfo || original.GetType().IsPrimitive)
            return original;
        if (original is Entity)
            throw new ArgumentException("Things of the world are spawned from templates, not copied.");
        if (copies.TryGetValue(original, out var known))
            return known;

        // Recorded before its contents are visited, so a cycle ends: if A holds B and B holds A,
        // the inner visit finds A's copy here.
        var copy = copies[original] = ShallowCopy.Invoke(original, null)!;
        if (copy is Array array)
            CopyItems(array, new int[array.Rank], 0);
        // A derived type does not list the private fields of its bases, so each level is read by
        // itself.
        for (var type = copy.GetType(); type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(copy, Of(field.GetValue(copy)));
        return copy;
    }

    void CopyItems(Array array, int[] index, int dimension)
    {
        if (dimension == array.Rank)
            array.SetValue(Of(array.GetValue(index)), index);
        else
            for (index[dimension] = 0; index[dimension] < array.GetLength(dimension); index[dimension]++)
                CopyItems(array, index, dimension + 1);
    }
}
