namespace Quillmoor.Engine;

/// <summary>
/// A node's rectangle, hung from anchors in its parent's. The pivot is the node's origin, so moving,
/// turning and scaling the node does the same to the rectangle.
/// </summary>
public sealed class UIRect : Component
{
    // Where the anchors were in the parent's space when the node was last placed.
    Vector2 anchorPoint;

    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Centre;
    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Centre;
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Centre;

    /// <summary>How much larger the rectangle is than the box between its anchors.</summary>
    public Vector2 SizeOffset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Whether the pointer stops here. Buttons and other controls stop it anyway.</summary>
    public bool BlocksPointer { get; set; }

    public Vector2 Size
    {
        get => AnchorSpan + SizeOffset;
        set => SizeOffset = value - AnchorSpan;
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Settle();
            return Node.LocalPosition.AsVector2() - anchorPoint;
        }
        set
        {
            Settle();
            Node.LocalPosition = new Vector3(anchorPoint + value, 0);
        }
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Area => Size is var size ? new(-Pivot * size, (Vector2.One - Pivot) * size) : default;

    /// <summary>The upright box that the rectangle takes up on the screen.</summary>
    public Area ScreenArea => Area.Transformed(ScreenMatrix(Node));

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentArea.Size * (AnchorMax - AnchorMin);

    Area ParentArea
    {
        get
        {
            for (var node = Node.Parent; node is not null; node = node.Parent)
                if (node.Get<UIRect>() is { } rect)
                    return rect.Area;
            return Area.Around(Vector2.Zero, Screen.Size);
        }
    }

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public UIRect Stretch(float left, float bottom, float right, float top)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeOffset = new(-left - right, -bottom - top);
        AnchoredPosition = new Vector2(left, bottom) + SizeOffset * Pivot;
        return this;
    }

    /// <summary>A screen point in the node's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ScreenMatrix(Node), out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>Follows the anchors if the parent has changed or changed its size.</summary>
    internal void Settle()
    {
        var now = ParentArea.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (now == anchorPoint)
            return;
        Node.LocalPosition += new Vector3(now - anchorPoint, 0);
        anchorPoint = now;
    }

    /// <summary>From the node's space to its parent's, as seen head on.</summary>
    internal static Matrix3x2 LocalMatrix(Node node)
    {
        var (scale, place) = (node.LocalScale, node.LocalPosition);
        if (node.LocalRotation.IsIdentity)
            return new(scale.X, 0, 0, scale.Y, place.X, place.Y);
        var turn = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        return new(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, place.X, place.Y);
    }

    internal static Matrix3x2 ScreenMatrix(Node? node)
    {
        if (node is null)
            return Matrix3x2.Identity;
        node.Get<UIRect>()?.Settle();
        return LocalMatrix(node) * ScreenMatrix(node.Parent);
    }

    void Reshape(ref Vector2 measure, Vector2 value)
    {
        if (measure == value)
            return;
        measure = value;
        if (Node is not null)
            SettleFrom(Node);
    }

    static void SettleFrom(Node node)
    {
        node.Get<UIRect>()?.Settle();
        for (int i = 0; i < node.Children.Count; i++)
            SettleFrom(node.Children[i]);
    }
}
