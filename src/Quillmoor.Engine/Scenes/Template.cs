namespace Quillmoor.Engine;

/// <summary>A recipe for a node and all that hangs on it.</summary>
public class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>Makes a copy. It is placed, in its parent's space, before any of its hooks run.</summary>
    public Node Spawn(Node? parent = null, Vector3? at = null, Quaternion? rotation = null) =>
        World.Build(() =>
        {
            var root = new Node(name, parent);
            build(root);
            root.LocalPosition = at ?? root.LocalPosition;
            root.LocalRotation = rotation ?? root.LocalRotation;
            return root;
        });
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<Node, T> build) : Template(name, root => build(root))
    where T : Component
{
    /// <inheritdoc cref="Template.Spawn"/>
    public new T Spawn(Node? parent = null, Vector3? at = null, Quaternion? rotation = null) =>
        base.Spawn(parent, at, rotation).Get<T>()!;
}
