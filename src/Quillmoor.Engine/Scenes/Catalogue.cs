using System.Reflection;

namespace Quillmoor.Engine;

/// <summary>Marks a <c>static void Build(Scene scene)</c> as the scene of this name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;

    public int Index { get; set; } = -1;
}

/// <summary>
/// Marks a <c>static void Build(Node root)</c> as the template found under this path, or a <c>static string</c>
/// method as the text found there.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path => path;
}

public enum StartMoment
{
    BeforeFirstScene,
    AfterFirstScene,
}

/// <summary>Marks a static method that runs once at each launch.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartHookAttribute(StartMoment moment) : Attribute
{
    public StartMoment Moment => moment;
}

/// <summary>Finds scenes, resources and start hooks by their attributes, so that nobody keeps a list of them.</summary>
static class Catalogue
{
    const BindingFlags Own =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Assembly, (MethodInfo Method, Attribute Mark)[]> Marked = [];
    static List<(StartMoment Moment, Action Run)> startHooks = [];

    public static Dictionary<string, (int Index, Action<Scene> Build)> Scenes { get; private set; } = [];

    public static Dictionary<string, Template> Templates { get; private set; } = [];

    public static Dictionary<string, TextAsset> Texts { get; private set; } = [];

    public static void Use(IEnumerable<Assembly> content)
    {
        foreach (var (method, mark) in content.Distinct().SelectMany(Scan))
        {
            switch (mark)
            {
                case SceneAttribute scene:
                    // A build index names one scene, or loading by it would pick either.
                    if (scene.Index >= 0 && Scenes.Values.Any(known => known.Index == scene.Index))
                        throw new InvalidOperationException($"Two scenes have the build index {scene.Index}.");
                    Scenes.Add(scene.Name, (scene.Index, method.CreateDelegate<Action<Scene>>()));
                    break;
                case ResourceAttribute { Path: var path } when method.ReturnType == typeof(string):
                    Texts.Add(path, new TextAsset(Path.GetFileName(path), method.CreateDelegate<Func<string>>()));
                    break;
                case ResourceAttribute { Path: var path }:
                    Templates.Add(path, new Template(Path.GetFileName(path), method.CreateDelegate<Action<Node>>()));
                    break;
                case StartHookAttribute hook:
                    startHooks.Add((hook.Moment, method.CreateDelegate<Action>()));
                    break;
            }
        }
    }

    /// <summary>Finds the marked methods of assemblies not met before, for a later <see cref="Use"/>.</summary>
    public static void Learn(IEnumerable<Assembly> content)
    {
        foreach (var assembly in content)
            Scan(assembly);
    }

    public static void RunStartHooks(StartMoment moment)
    {
        foreach (var hook in startHooks.Where(hook => hook.Moment == moment))
            Guard.Run(hook.Run);
    }

    static (MethodInfo, Attribute)[] Scan(Assembly assembly)
    {
        if (Marked.TryGetValue(assembly, out var known))
            return known;
        return Marked[assembly] = [
            .. from type in assembly.GetTypes()
            from method in type.GetMethods(Own)
            from mark in method.GetCustomAttributes()
            where mark is SceneAttribute or ResourceAttribute or StartHookAttribute
            select (method, mark),
        ];
    }
}
