namespace Quillmoor.Engine;

/// <summary>Everything that exists: the scene's nodes and the persistent ones.</summary>
public static class World
{
    static List<Node> roots = [];
    static List<Component> newborn = [];
    static List<Component> unstarted = [];
    static List<Entity> doomed = [];
    static int newbornTaken;
    static int buildDepth;

    static HookList[] Hooks => field ??= [.. Enum.GetValues<Hook>().Select(hook => new HookList(hook))];

    public static IReadOnlyList<Node> Roots => roots;

    /// <summary>Every node, parents before their children. For setting up, not for every frame.</summary>
    public static IEnumerable<Node> Nodes => roots.ToArray().SelectMany(root => root.SelfAndDescendants());

    /// <summary>How many hook calls a frame with one step makes.</summary>
    public static int HookCount => Hooks.Sum(list => list.Count);

    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in roots)
            if (root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    // Both walk the tree by hand, parents before their children as Nodes does: through Nodes, a search made at a win
    // cost a few arrays and enumerators for every node in the world.
    public static Node? FindNamed(string name)
    {
        foreach (var root in roots)
            if (FirstNamed(root, name) is { } found)
                return found;
        return null;
    }

    public static List<Node> FindTagged(string tag)
    {
        List<Node> found = [];
        foreach (var root in roots)
            GatherTagged(root, tag, found);
        return found;
    }

    static Node? FirstNamed(Node node, string name)
    {
        if (node.ActiveInWorld && node.Name == name)
            return node;
        for (var i = 0; i < node.Children.Count; i++)
            if (FirstNamed(node.Children[i], name) is { } found)
                return found;
        return null;
    }

    static void GatherTagged(Node node, string tag, List<Node> found)
    {
        if (node.ActiveInWorld && node.Tag == tag)
            found.Add(node);
        for (var i = 0; i < node.Children.Count; i++)
            GatherTagged(node.Children[i], tag, found);
    }

    /// <summary>Runs a builder; the components it makes come to life only when it has finished.</summary>
    public static T Build<T>(Func<T> builder)
    {
        buildDepth++;
        try
        {
            return builder();
        }
        finally
        {
            buildDepth--;
            WakeNewborn();
        }
    }

    /// <inheritdoc cref="Build{T}"/>
    public static void Build(Action builder) =>
        Build(() =>
        {
            builder();
            return true;
        });

    /// <summary>Switches a node on as a builder would, without the builder's closure.</summary>
    internal static void SwitchOn(Node node)
    {
        buildDepth++;
        try
        {
            node.Active = true;
        }
        finally
        {
            buildDepth--;
            WakeNewborn();
        }
    }

    internal static List<Node> RootList => roots;

    internal static void Wake(Component component)
    {
        newborn.Add(component);
        WakeNewborn();
    }

    internal static void WakeLater(Component component) => newborn.Add(component);

    // A hook may itself spawn or switch things on: each such batch is woken inside that call and then taken off the list.
    internal static void WakeNewborn()
    {
        if (buildDepth > 0)
            return;
        var (from, to) = (newbornTaken, newborn.Count);
        newbornTaken = to;
        for (var i = from; i < to; i++)
            newborn[i].Create();
        for (var i = from; i < to; i++)
            newborn[i].Wake();
        newborn.RemoveRange(from, to - from);
        newbornTaken = from;
    }

    internal static void Enlist(Component component)
    {
        if (!component.Started)
        {
            unstarted.Add(component);
            return;
        }
        foreach (var list in Hooks)
            list.Add(component);
    }

    internal static void Delist(Component component)
    {
        foreach (var list in Hooks)
            list.Remove(component);
    }

    internal static void Run(Hook hook)
    {
        for (var i = 0; i < unstarted.Count; i++)
            unstarted[i].Start();
        unstarted.Clear();
        Hooks[(int)hook].Run();
    }

    internal static void TellAll(Action<Component> news)
    {
        foreach (var component in FindAll<Component>())
            Guard.Run(news, component);
    }

    internal static void RemoveLater(Entity entity) => doomed.Add(entity);

    internal static void FinishRemovals()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].RemoveNow();
        doomed.Clear();
    }

    internal static void RemoveScene()
    {
        // A farewell hook may leave something new behind.
        while (roots.FindAll(root => !root.IsPersistent) is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.Active = false);
            leaving.ForEach(root => root.RemoveNow());
        }
    }
}
