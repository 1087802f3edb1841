namespace Quillmoor.Engine;

/// <summary>Members side by side, from the left.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);

/// <summary>Members one under another, from the top.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);

/// <summary>Lines its members up along one axis, each at its own size.</summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Where the line sits in the group: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    protected override void Arrange(List<UIRect> members)
    {
        float length = Spacing * Math.Max(0, members.Count - 1);
        foreach (var member in members)
            length += member.Size[axis];
        if (FitsContent)
        {
            var size = Node.Rect.Size;
            size[axis] = length + (axis == 0 ? Padding.Left + Padding.Right : Padding.Bottom + Padding.Top);
            Node.Rect.Size = size;
        }

        var room = Room;
        float pen = room.At(Alignment)[axis] - length * Alignment[axis];
        for (int i = 0; i < members.Count; i++)
        {
            // The pen moves up, so a column is written from its last member.
            var member = members[axis == 0 ? i : members.Count - 1 - i];
            var corner = room.At(Alignment) - member.Size * Alignment;
            corner[axis] = pen;
            Put(member, corner);
            pen += member.Size[axis] + Spacing;
        }
    }
}
