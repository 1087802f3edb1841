namespace Quillmoor.Engine;

/// <summary>A button that a press at <paramref name="Point"/> would reach. The label is all its lettering.</summary>
public sealed record PressableButton(Button Button, string Name, string Label, Vector2 Point);

/// <summary>Finds what the pointer would touch.</summary>
public static class UIRaycast
{
    // Where a button is tried, the centre first, when something may cover a part of it.
    static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    public static bool IsPointerOverUI => At(Pointer.Position) is not null;

    /// <summary>The nearest node that stops the pointer at a screen point.</summary>
    public static Node? At(Vector2 point)
    {
        var canvases = Canvas.BackToFront();
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (Cast(canvases[i].Node, UIRect.ScreenMatrix(canvases[i].Node), point) is { } hit)
                return hit;
        return null;
    }

    /// <summary>The buttons that can really be pressed now: shown, enabled, and neither covered nor clipped.</summary>
    public static List<PressableButton> PressableButtons()
    {
        var found = new List<PressableButton>();
        var buttons = Canvas
            .BackToFront()
            .SelectMany(canvas => Shown(canvas.Node))
            .Distinct()
            .Select(node => node.Get<Button>());
        foreach (var button in buttons)
            if (button is { Interactable: true, Enabled: true } && PointOn(button) is { } point)
            {
                var lettering = Shown(button.Node)
                    .Select(node => node.Get<Text>()?.Value)
                    .Where(text => !string.IsNullOrEmpty(text));
                found.Add(new(button, button.Node.Name, string.Join(' ', lettering).Replace('\n', ' '), point));
            }
        return found;
    }

    /// <summary>The first node from the hit upward that answers as a <typeparamref name="T"/>, unless a group forbids it.</summary>
    internal static Node? Handler<T>(Node? hit)
    {
        Node? handler = null;
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (handler is null && Answers<T>(node))
                handler = node;
            if (handler is not null && node.Get<CanvasGroup>() is { Interactable: false })
                return null;
        }
        return handler;
    }

    static bool Answers<T>(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { Enabled: true } and T)
                return true;
        return false;
    }

    static Node? Cast(Node node, Matrix3x2 toScreen, Vector2 point)
    {
        if (node.Get<CanvasGroup>() is { BlocksPointer: false } || !Matrix3x2.Invert(toScreen, out var toLocal))
            return null;
        var rect = node.Get<UIRect>();
        bool inside = rect is not null && rect.Area.Contains(Vector2.Transform(point, toLocal));
        if (!inside && node.Get<Mask>() is { Enabled: true })
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (!child.Active || child.Get<Canvas>() is not null)
                continue;
            child.Get<UIRect>()?.Settle();
            if (Cast(child, UIRect.LocalMatrix(child) * toScreen, point) is { } hit)
                return hit;
        }

        return inside && (rect!.BlocksPointer || Answers<IPressable>(node) || Answers<IDraggable>(node)) ? node : null;
    }

    static Vector2? PointOn(Button button)
    {
        var area = button.Rect.ScreenArea.Intersect(new Area(Vector2.Zero, Screen.Size));
        if (area.IsEmpty)
            return null;
        foreach (float y in Probes)
        foreach (float x in Probes)
            if (Handler<IPressable>(At(area.At(new(x, y)))) == button.Node)
                return area.At(new(x, y));
        return null;
    }

    static IEnumerable<Node> Shown(Node node) => node.Active ? node.Children.SelectMany(Shown).Prepend(node) : [];
}
