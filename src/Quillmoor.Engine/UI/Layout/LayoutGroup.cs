namespace Quillmoor.Engine;

/// <summary>Places its node's shown children, afresh at the end of every frame.</summary>
public abstract class LayoutGroup : Component
{
    static List<LayoutGroup> enabled = [];

    readonly List<UIRect> members = [];

    public Margins Padding { get; set; }

    /// <summary>Whether the group grows along its direction to hold its members, as the content of a scroll view does.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The rectangle less its padding.</summary>
    protected Area Room => Padding.Inside(Node.Rect.Area);

    /// <summary>Places the children now, for code that needs their places before the frame ends.</summary>
    public void Arrange()
    {
        members.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is { Active: true } child && child.Get<UIRect>() is { } rect)
                members.Add(rect);
        Arrange(members);
    }

    /// <summary>Latest first, so that an inner group has its size before the outer one asks.</summary>
    internal static void ArrangeAll()
    {
        for (int i = enabled.Count - 1; i >= 0; i--)
            enabled[i].Arrange();
    }

    protected abstract void Arrange(List<UIRect> members);

    /// <summary>Puts a member's bottom left corner at a point of the group's own space.</summary>
    protected static void Put(UIRect member, Vector2 corner)
    {
        member.Settle();
        member.Node.LocalPosition = new Vector3(corner - member.Area.Min, 0);
    }

    protected override void OnEnable()
    {
        enabled.Add(this);
        Arrange();
    }

    protected override void OnDisable() => enabled.Remove(this);
}
