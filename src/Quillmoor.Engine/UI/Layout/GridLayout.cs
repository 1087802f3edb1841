/*
 * Derives the columns from the room's width and the rows from the member count, then resizes and
 * places each member.
 */
namespace Quillmoor.Engine;

/// <summary>Equal cells in centred rows, filled from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    protected override void Arrange(List<UIRect> members)
    {
        var step = CellSize + Spacing;
        // The last column needs no spacing after it: room 320, cell 100 and spacing 10 give 330 /
        // 110 = 3.
        int columns = Math.Max(1, (int)((Room.Size.X + Spacing.X) / step.X));
        int rows = (members.Count + columns - 1) / columns;
        if (FitsContent)
            Node.Rect.Size = Node.Rect.Size with
            {
                Y = MathF.Max(0, rows * step.Y - Spacing.Y) + Padding.Top + Padding.Bottom,
            };

        var first = Room.At(Anchor.Top) - new Vector2((columns * step.X - Spacing.X) / 2, CellSize.Y);
        for (int i = 0; i < members.Count; i++)
        {
            members[i].Size = CellSize;
            // With three columns, member 4 lands in column 1, row 1; y points up, so rows go down.
            Put(members[i], first + step * new Vector2(i % columns, -(i / columns)));
        }
    }
}
