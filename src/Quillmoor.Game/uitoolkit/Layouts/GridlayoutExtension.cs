namespace Quillmoor.Game.UIHelper.UI;

/// <summary>
/// Lays a scroll view's content out in a centred grid of fixed cells, and switches off the rows scrolled out of
/// sight. It places every child, shown or not, so that a hidden row keeps its place.
/// </summary>
public sealed class GridlayoutExtension : LayoutGroup
{
    public UIRect? contentRect;
    public UIRect? parentRect;
    public ScrollView? m_ScrollRect;
    public Vector2 m_CellSize;
    public Vector2 m_Spacing;

    /// <summary>Height taken off the end of the content.</summary>
    public float m_TailSide;
    public Vector2 last;

    protected override void OnStart() => m_ScrollRect?.Scrolled += OnScroll;

    protected override void OnRemove() => m_ScrollRect?.Scrolled -= OnScroll;

    protected override void Arrange(List<UIRect> members) => Calculate();

    public void Calculate()
    {
        contentRect ??= Node.Rect;
        parentRect ??= Node.Parent?.Rect;
        if (parentRect is null)
            return;
        (contentRect.AnchorMin, contentRect.AnchorMax, contentRect.Pivot) = (Vector2.Zero, Vector2.One, Anchor.TopLeft);
        var children = Node.Children;
        if (children.Count == 0)
            return;

        var width = parentRect.Size.X;
        var step = m_CellSize + m_Spacing;
        var fit = MathF.Floor((width - Padding.Left - Padding.Right + m_Spacing.X) / step.X);
        var columns = fit < 2 || float.IsInfinity(fit) ? 1 : (int)fit;
        var x0 = (width - (columns * step.X - m_Spacing.X)) / 2 + m_CellSize.X / 2;
        var y0 = -(m_CellSize.Y / 2 + Padding.Top);

        for (int i = 0; i < children.Count; i++)
        {
            var cell = children[i].Rect;
            (cell.AnchorMin, cell.AnchorMax, cell.Pivot) = (Anchor.TopLeft, Anchor.TopLeft, Anchor.Centre);
            cell.Size = m_CellSize;
            cell.AnchoredPosition = new(x0 + i % columns * step.X, y0 - i / columns * step.Y);
        }

        var height =
            m_CellSize.Y
            + step.Y * ((children.Count - 1) / columns)
            + Padding.Top
            + Padding.Bottom
            + m_TailSide
            - parentRect.Size.Y;
        contentRect.SizeOffset = new(0, height);
    }

    public void OnScroll(Vector2 value)
    {
        if (Vector2.DistanceSquared(value, last) > 0.000001f)
            foreach (var child in Node.Children)
                child.Active = IsIn(child.Rect);
        last = value;
    }

    /// <summary>Whether a cell lies within the view, give or take half a row.</summary>
    public bool IsIn(UIRect cell)
    {
        var y = cell.AnchoredPosition.Y + (contentRect ?? Node.Rect).AnchoredPosition.Y;
        var half = (m_CellSize.Y + m_Spacing.Y) / 2;
        return -(half + (parentRect?.Size.Y ?? 0)) < y && y < half;
    }
}
