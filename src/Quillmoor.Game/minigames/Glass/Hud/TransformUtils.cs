/*
 * Searches a node's descendants by name, leaving out the node itself, and gives null when nothing
 * matches; the typed finders all go through GetRecursive, which takes a component from the node
 * found.
 */
namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>Finds things beneath a node by name, two generations at a time.</summary>
public static class TransformUtils
{
    public static Node? GetTransformRecursive(Node parent, string name)
    {
        var grandchildren = parent.Children.SelectMany(child => child.Children);
        // Children are tried before grandchildren, and only then is each grandchild searched in
        // turn. Deeper down the order is by branch: a match far below the first grandchild beats a
        // nearer one below the second.
        return parent.Children.Concat(grandchildren).FirstOrDefault(node => node.Name == name)
            ?? grandchildren
                .Select(node => GetTransformRecursive(node, name))
                .FirstOrDefault(found => found is not null);
    }

    /// <summary>Looks for each name beneath the find before it.</summary>
    public static Node? GetTransformRecursive(Node root, IEnumerable<string> names) =>
        names.Aggregate((Node?)root, (found, name) => found is null ? null : GetTransformRecursive(found, name));

    public static Node? GetObjectRecursive(Node parent, string name) => GetTransformRecursive(parent, name);

    /// <summary>
    /// Only the first node of that name is asked for the component, so null can also mean that this
    /// node lacks it.
    /// </summary>
    public static T? GetRecursive<T>(Node parent, string name)
        where T : Component => GetTransformRecursive(parent, name)?.Get<T>();

    public static Text? GetTextRecursive(Node parent, string name) => GetRecursive<Text>(parent, name);

    public static Text? GetLabelRecursive(Node parent, string name) => GetRecursive<Text>(parent, name);

    public static Button? GetButtonRecursive(Node parent, string name) => GetRecursive<Button>(parent, name);

    public static Image? GetImageRecursive(Node parent, string name) => GetRecursive<Image>(parent, name);
}
