namespace Quillmoor.Game.UIHelper.Utils;

/// <summary>Searches of a hierarchy by name. A node is both the object and its scene object, so both kinds of search give nodes.</summary>
public static class TransformUtils
{
    /// <summary>The first descendant of that name, depth first.</summary>
    public static Node? GetTransformRecursive(Node? parent, string name)
    {
        if (parent is null)
            return null;
        foreach (var child in parent.Children)
            if ((child.Name == name ? child : GetTransformRecursive(child, name)) is { } found)
                return found;
        return null;
    }

    public static Node? GetGameObjectRecursive(Node? parent, string name) => GetTransformRecursive(parent, name);

    public static T? GetRecursive<T>(Node? parent, string name)
        where T : Component => GetTransformRecursive(parent, name)?.Get<T>();

    /// <summary>Every node of the subtree, the node itself included, with exactly that name, in pre-order.</summary>
    public static List<Node> GetAllTransformsRecursive(Node node, string name) => Collect(node, n => n.Name == name);

    public static List<Node> GetAllGameObjectsRecursive(Node node, string name) =>
        GetAllTransformsRecursive(node, name);

    public static List<Node> GetAllTransformsRecursiveStartWith(Node node, string subName) =>
        Collect(node, n => n.Name.StartsWith(subName, StringComparison.Ordinal));

    public static List<Node> GetAllGameObjectsRecursiveStartWith(Node node, string subName) =>
        GetAllTransformsRecursiveStartWith(node, subName);

    /// <summary>The component of each node so named; null where one has none.</summary>
    public static List<T?> GetAllRecursive<T>(Node parent, string name)
        where T : Component => [.. GetAllTransformsRecursive(parent, name).Select(node => node.Get<T>())];

    public static List<T?> GetAllRecursiveStartWith<T>(Node parent, string subName)
        where T : Component => [.. GetAllTransformsRecursiveStartWith(parent, subName).Select(node => node.Get<T>())];

    /// <summary>Every image and every label below the parent (not on it), in pre-order.</summary>
    public static (List<Image> Images, List<Text> Texts) GetAllImagesAndTexts(Node parent)
    {
        var (images, texts) = (new List<Image>(), new List<Text>());
        foreach (var node in Collect(parent, _ => true).Skip(1))
        {
            if (node.Get<Image>() is { } image)
                images.Add(image);
            if (node.Get<Text>() is { } text)
                texts.Add(text);
        }
        return (images, texts);
    }

    static List<Node> Collect(Node node, Func<Node, bool> match)
    {
        List<Node> found = [];
        Visit(node);
        return found;

        void Visit(Node at)
        {
            if (match(at))
                found.Add(at);
            foreach (var child in at.Children)
                Visit(child);
        }
    }
}
