/*
 * Calculate takes the first child's size as the size of all, finds the one scale at which a line
 * of m_AmountMember fills the layout's fixed side, and sizes the layout along its other side
 * through FillContentSize. It then places the children from the top-left corner, column by column
 * in a horizontal layout and row by row in a vertical one. Padding.Left and Padding.Top each stand
 * for both of their sides.
 */
namespace Quillmoor.Game.UIHelper.UI;

/// <summary>Lays its children out in lines of a fixed count, scaling them all so that the count fills the layout.</summary>
public sealed class LayoutScale : LayoutGroup
{
    public enum Layout
    {
        Horizontal,
        Vertical,
    }

    public Layout m_SortingDirect = Layout.Horizontal;
    public Vector2 m_MemberSize = new(100, 100);
    public Vector2 m_Spacing = new(1, 1);

    /// <summary>Members a column (in a horizontal layout) or a row (in a vertical one); below 1 counts as 1.</summary>
    public int m_AmountMember = 1;
    public bool m_OnlyLayoutVisible = true;
    public UIRect? parentRect;

    public Vector3 Spacing => new(m_Spacing, 0);

    int Amount => Math.Max(1, m_AmountMember);

    public Vector3 RealMemberSize(float scale) => new(m_MemberSize * scale, 0);

    public Vector3 Distance(float scale) =>
        new(m_MemberSize.X * scale + m_Spacing.X, -(m_MemberSize.Y * scale + m_Spacing.Y), 0);

    protected override void Arrange(List<UIRect> members) => Calculate();

    public void Calculate()
    {
        var children = Node.Children;
        parentRect ??= Node.Parent?.Rect;
        if (children.Count == 0 || parentRect is null)
            return;
        var own = Node.Rect;
        (own.AnchorMin, own.AnchorMax, own.Pivot) = (Vector2.Zero, Vector2.One, Anchor.TopLeft);
        m_MemberSize = children[0].Rect.Size;
        var count = m_OnlyLayoutVisible ? children.Count(child => child.Active) : children.Count;
        var m = Amount;

        // Padding and gaps are not scaled, so they come off the fixed side before it is shared
        // out. In a horizontal layout 425 high, with top padding 10, gap 5 and two members 100
        // high, the scale is (425 - 20 - 5) / 200 = 2.
        var scale = m_SortingDirect switch
        {
            Layout.Horizontal => (own.Size.Y - 2 * Padding.Top - m_Spacing.Y * (m - 1)) / (m_MemberSize.Y * m),
            Layout.Vertical => (own.Size.X - 2 * Padding.Left - m_Spacing.X * (m - 1)) / (m_MemberSize.X * m),
            _ => 1,
        };
        FillContentSize(RealMemberSize(scale), count);
        // Read only after FillContentSize has resized the layout, because the first cell is
        // measured from the edges of the new size.
        var size = own.Size;
        var first = new Vector2(
            Padding.Left - size.X / 2 + m_MemberSize.X * scale / 2,
            size.Y / 2 - Padding.Top - m_MemberSize.Y * scale / 2
        );

        var placed = 0;
        foreach (var child in children)
        {
            if (m_OnlyLayoutVisible && !child.Active)
                continue;
            var rect = child.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.Centre, Anchor.Centre, Anchor.Centre);
            // The size stays unscaled and LocalScale does the scaling, so the next Calculate reads
            // the same size back from the first child.
            rect.Size = m_MemberSize;
            child.LocalScale = new(scale);
            // With two members a line, placed = 2 gives column 1, row 0 in a horizontal layout and
            // column 0, row 1 in a vertical one.
            var (column, row) = m_SortingDirect switch
            {
                Layout.Horizontal => (placed / m, placed % m),
                Layout.Vertical => (placed % m, placed / m),
                _ => (-1, -1),
            };
            rect.AnchoredPosition =
                column < 0
                    ? Vector2.Zero
                    : first
                        + new Vector2(
                            column * (m_MemberSize.X * scale + m_Spacing.X),
                            -(row * (m_MemberSize.Y * scale + m_Spacing.Y))
                        );
            placed++;
        }
    }

    public void FillContentSize(Vector3 childSize, int childrenToFormat)
    {
        // Rounds up, so a part-filled line counts: five members in lines of two give (5 + 1) / 2 =
        // 3.
        var lines = (childrenToFormat + Amount - 1) / Amount;
        var (own, parent) = (Node.Rect, parentRect?.Size ?? Vector2.Zero);
        if (m_SortingDirect == Layout.Horizontal)
            own.SizeOffset = own.SizeOffset with
            {
                X = childSize.X * lines + m_Spacing.X * (lines - 1) + 2 * Padding.Left - parent.X,
            };
        else if (m_SortingDirect == Layout.Vertical)
            own.SizeOffset = own.SizeOffset with
            {
                Y = childSize.Y * lines + m_Spacing.Y * (lines - 1) + 2 * Padding.Top - parent.Y,
            };
    }
}
