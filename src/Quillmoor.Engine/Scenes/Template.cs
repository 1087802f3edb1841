namespace Quillmoor.Engine;

/// <summary>A recipe for a node and all that hangs on it.</summary>
public class Template(string name, Action<Node> build)
{
    // Every copy made ahead in this scene and not yet taken, of any template.
    static List<Node> waiting = [];

    readonly List<Node> prebuilt = [];
    Scene? prebuiltFor;

    public string Name => name;

    /// <summary>Makes a copy. It is placed, in its parent's space, before any of its hooks run.</summary>
    public Node Spawn(Node? parent = null, Vector3? at = null, Quaternion? rotation = null) =>
        TakePrebuilt() is { } ready ? Place(ready, parent, at, rotation) : Build(parent, at, rotation);

    Node Build(Node? parent, Vector3? at, Quaternion? rotation) =>
        World.Build(() =>
        {
            var root = new Node(name, parent);
            build(root);
            root.LocalPosition = at ?? root.LocalPosition;
            root.LocalRotation = rotation ?? root.LocalRotation;
            return root;
        });

    /// <summary>
    /// Makes the next <paramref name="copies"/> copies now, switched off, for the next spawns in this scene to take: a
    /// big one-off such as a win's show then costs its making while the scene loads, not in the frame that shows it.
    /// </summary>
    public void Prebuild(int copies = 1)
    {
        ForgetOtherScenes();
        while (prebuilt.Count < copies)
        {
            var copy = World.Build(() =>
            {
                var root = new Node(name, null) { Active = false, IsWaiting = true };
                build(root);
                return root;
            });
            prebuilt.Add(copy);
            waiting.Add(copy);
        }
    }

    /// <summary>The copies made ahead in this scene that no spawn has taken yet.</summary>
    internal static IReadOnlyList<Node> Waiting
    {
        get
        {
            waiting.RemoveAll(static copy => copy.Live is not { IsWaiting: true });
            return waiting;
        }
    }

    /// <summary>
    /// Lists what the copies made ahead and not yet taken show, with the shapes of their outlines and shadows, and
    /// counts it as drawn: a renderer keeps it ready on the graphics card for the frame that takes a copy, however
    /// long after it was readied that comes.
    /// </summary>
    public static void ListWaiting(List<(Mesh Mesh, Material Material)> into)
    {
        var copies = Waiting;
        for (var i = 0; i < copies.Count; i++)
            List(copies[i], into);
    }

    static void List(Node node, List<(Mesh Mesh, Material Material)> into)
    {
        var parts = node.Components;
        for (var i = 0; i < parts.Count; i++)
            if (parts[i] is Visual visual)
                visual.Mesh.ListReady(visual.Material, into);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            List(children[i], into);
    }

    /// <summary>
    /// Takes back a copy that has served, switched off, for a later spawn in this scene to use again: a copy that is
    /// made over and over, such as a tap's ripple, then costs nothing after the first few. When it comes back its
    /// components hear <c>OnEnable</c> again, and not <c>OnCreate</c>.
    /// </summary>
    public void Recycle(Node copy)
    {
        ForgetOtherScenes();
        copy.Active = false;
        prebuilt.Add(copy);
    }

    Node? TakePrebuilt()
    {
        ForgetOtherScenes();
        while (prebuilt.Count > 0)
        {
            var ready = prebuilt[0].Live;
            waiting.Remove(prebuilt[0]);
            prebuilt.RemoveAt(0);
            if (ready is not null)
            {
                ready.IsWaiting = false;
                return ready;
            }
        }
        return null;
    }

    void ForgetOtherScenes()
    {
        if (prebuiltFor != Scene.Current)
            prebuilt.Clear();
        prebuiltFor = Scene.Current;
    }

    // As a new copy would be: last among its siblings, placed, and only then switched on.
    static Node Place(Node ready, Node? parent, Vector3? at, Quaternion? rotation)
    {
        ready.SetParent(parent, keepWorldPose: false);
        ready.MoveToFront();
        ready.LocalPosition = at ?? ready.LocalPosition;
        ready.LocalRotation = rotation ?? ready.LocalRotation;
        World.SwitchOn(ready);
        return ready;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<Node, T> build) : Template(name, root => build(root))
    where T : Component
{
    /// <inheritdoc cref="Template.Spawn"/>
    public new T Spawn(Node? parent = null, Vector3? at = null, Quaternion? rotation = null) =>
        base.Spawn(parent, at, rotation).Get<T>()!;
}
