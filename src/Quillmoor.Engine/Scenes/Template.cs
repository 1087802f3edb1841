namespace Quillmoor.Engine;

/// <summary>A recipe for a node and all that hangs on it.</summary>
public class Template(string name, Action<Node> build)
{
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
            prebuilt.Add(
                World.Build(() =>
                {
                    var root = new Node(name, null) { Active = false };
                    build(root);
                    return root;
                })
            );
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
            prebuilt.RemoveAt(0);
            if (ready is not null)
                return ready;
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
