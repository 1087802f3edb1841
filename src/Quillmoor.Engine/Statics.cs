using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoor.Engine;

/// <summary>
/// Makes every launch as clean as a new process: each static field that is not readonly goes back to its first value.
/// Readonly ones survive, which suits constants and lazily built art and nothing else.
/// </summary>
static class Statics
{
    const BindingFlags Own =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly HashSet<Assembly> Known = [];
    static readonly List<(FieldInfo Field, Func<object?> FirstValue)> Fields = [];

    public static void Reset(IEnumerable<Assembly> content)
    {
        foreach (var (field, firstValue) in Fields)
            field.SetValue(null, firstValue());
        Learn(content);
    }

    /// <summary>Remembers the first values of the statics of assemblies not met before.</summary>
    public static void Learn(IEnumerable<Assembly> content)
    {
        foreach (var assembly in content.Append(typeof(Statics).Assembly))
            Learn(assembly);
    }

    static void Learn(Assembly assembly)
    {
        if (!Known.Add(assembly))
            return;
        foreach (var reference in assembly.GetReferencedAssemblies())
            if (reference.Name!.StartsWith($"{nameof(Quillmoor)}.", StringComparison.Ordinal))
                Learn(Assembly.Load(reference));

        var fields = assembly
            .GetTypes()
            .SelectMany(WithGenericBases)
            .Distinct()
            .SelectMany(type => type.GetFields(Own));
        foreach (var field in fields)
        {
            if (field is { IsLiteral: false, IsInitOnly: false })
                Fields.Add((field, Remember(field)));
            else if (IsCollectionOfSceneThings(field.FieldType))
                throw Unfit(field, "holds things of one launch, so it must not be readonly");
        }
    }

    // A generic base has its own statics for each class that derives from it.
    static IEnumerable<Type> WithGenericBases(Type type)
    {
        if (type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false))
            yield break;
        yield return type;
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
            if (parent.IsGenericType && Known.Contains(parent.Assembly))
                yield return parent;
    }

    static Func<object?> Remember(FieldInfo field) =>
        field.GetValue(null) switch
        {
            var value and (null or ValueType or string or Array { Length: 0 }) => () => value,
            IEnumerable items when !items.GetEnumerator().MoveNext() => () => Activator.CreateInstance(items.GetType()),
            _ => throw Unfit(field, "must be readonly, or start as null, a value, a string or an empty collection"),
        };

    static bool IsCollectionOfSceneThings(Type type) =>
        type.IsGenericType
        && type.GetGenericArguments().Any(argument => argument.IsAssignableTo(typeof(Entity)))
        && type.IsAssignableTo(typeof(ICollection));

    static InvalidOperationException Unfit(FieldInfo field, string why) =>
        new($"The static field {field.DeclaringType}.{field.Name} {why}.");
}
