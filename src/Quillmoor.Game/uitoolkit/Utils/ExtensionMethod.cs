using System.Globalization;

namespace Quillmoor.Game.UIHelper;

/// <summary>Small operations on nodes, components, buttons, labels and callbacks.</summary>
public static class ExtensionMethod
{
    /// <summary>The first node that a name (or a path of names) leads to from some node below, searched breadth first.</summary>
    public static Node? FindDeepChilds(this Node node, string key)
    {
        var queue = new Queue<Node>();
        queue.Enqueue(node);
        while (queue.Count > 0)
        {
            var head = queue.Peek();
            if (Path(head, key) is { } found)
                return found;
            foreach (var child in queue.Dequeue().Children)
                queue.Enqueue(child);
        }
        Log.Error(
            string.Format(
                CultureInfo.InvariantCulture,
                "Error! Not found object with name \"{0}\" - is child of object \"{1}\"",
                key,
                node.Name
            )
        );
        return null;
    }

    /// <summary>Each key in turn, below the last one found; none as soon as one is missing.</summary>
    public static Node? FindDeepChilds(this Node node, params string[] keys)
    {
        var at = node;
        foreach (var key in keys)
            if (at.FindDeepChilds(key) is { } found)
                at = found;
            else
                return null;
        return at;
    }

    /// <summary>The same search from a component's node.</summary>
    public static Node FindDeepChilds(this Component component, params string[] keys) =>
        component.Node.FindDeepChilds(keys)!;

    public static T FindDeepChilds<T>(this Node node, string key)
        where T : Component => node.FindDeepChilds(key)!.Get<T>()!;

    public static void TryInvoke(this Action? action) => action?.Invoke();

    public static void TryInvoke(this Action<float>? action, float value) => action?.Invoke(value);

    public static void TryInvoke(this Action<int>? action, int value) => action?.Invoke(value);

    /// <summary>Binds the action to the button's click once, however often it is bound.</summary>
    public static void SetAction(this Button button, Action action)
    {
        button.Clicked -= action;
        button.Clicked += action;
    }

    /// <summary>Replaces whatever the button did with this action and value.</summary>
    public static void SetAction(this Button button, Action<int> action, int value) =>
        button.Clicked = () => action(value);

    public static void SetAction(this Button button, Action<Enumerate.PopupKey> action, Enumerate.PopupKey key) =>
        button.Clicked = () => action(key);

    public static void SetText(this Text label, object? value) =>
        label.Value = string.Format(CultureInfo.CurrentCulture, "{0}", value);

    public static void SetTextFormat(this Text label, string format, params object?[] args) =>
        label.Value = string.Format(CultureInfo.CurrentCulture, format, args);

    public static void SetText(this Text label, string format, params object?[] args) =>
        label.SetTextFormat(format, args);

    /// <summary>The first label under the button shows the text.</summary>
    public static void SetText(this Button button, string format, params object?[] args) =>
        button.Node.GetInChildren<Text>(includeInactive: true)?.SetTextFormat(format, args);

    public static Vector3 GetPosition(this Component component) => component.Node.Position;

    public static Vector3 GetAnchoredPosition(this Component component) => new(component.Node.Rect.AnchoredPosition, 0);

    public static UIRect GetRectTransform(this Component component) => component.Node.Rect;

    public static UIRect GetRectTransform(this Node node) => node.Rect;

    public static void SetEnable(this Component component) => component.Enabled = true;

    public static void SetDisable(this Component component) => component.Enabled = false;

    public static void TryEnable(this Component? component) => component?.Live?.Enabled = true;

    public static void TryDisable(this Component? component) => component?.Live?.Enabled = false;

    public static void onActive(this Node node) => node.Active = true;

    public static void onDeactive(this Node node) => node.Active = false;

    public static void onActive(this Component component) => component.Node.Active = true;

    public static void onDeactive(this Component component) => component.Node.Active = false;

    public static int Abs(this int value) => Math.Abs(value);

    public static float Abs(this float value) => Math.Abs(value);

    /// <summary>Raised to the least, then lowered to the most, so the most wins if the bounds cross.</summary>
    public static float Claim(this float value, float minValue = 0, float maxValue = 1) =>
        MathF.Min(MathF.Max(value, minValue), maxValue);

    /// <summary>A point anywhere inside the box, as placed in the world.</summary>
    public static Vector3 GetRandomPointInsideCollider(this BoxCollider box)
    {
        var half = box.Size / 2;
        var local = new Vector3(
            Chance.Range(-half.X, half.X),
            Chance.Range(-half.Y, half.Y),
            Chance.Range(-half.Z, half.Z)
        );
        return box.Node.ToWorld(box.Center + local);
    }

    public static T[] FindAll<T>(this T[] array, Predicate<T> match) => Array.FindAll(array, match);

    public static List<T> ToList<T>(T value) => [value];

    public static void print(this object source, LogLevel logType, string formatString, params object?[] args)
    {
        var text = string.Format(CultureInfo.InvariantCulture, formatString, args);
        switch (logType)
        {
            case LogLevel.Warning:
                Log.Warning(text);
                break;
            case LogLevel.Error or LogLevel.Fault:
                Log.Error(text);
                break;
            default:
                Log.Info(text);
                break;
        }
    }

    /// <summary>Runs the routine on the component; it ends when the component's node is switched off.</summary>
    public static void StartCoroutine(this Component component, IEnumerator<Wait> routine) => component.Run(routine);

    static Node? Path(Node from, string key)
    {
        var at = from;
        foreach (var name in key.Split('/'))
            if (at.Children.FirstOrDefault(child => child.Name == name) is { } child)
                at = child;
            else
                return null;
        return at;
    }
}
