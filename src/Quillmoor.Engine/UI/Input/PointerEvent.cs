namespace Quillmoor.Engine;

/// <summary>The pointer as a control sees it, in screen pixels. The delta is the last frame's move.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>A component that answers presses on its node's rectangle, or on anything under it that does not.</summary>
public interface IPressable
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>Follows every press, also one that a drag took over.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>Follows a release over the node that was pressed.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>A component that answers drags that start on its node's rectangle, or on anything under it that does not.</summary>
public interface IDraggable
{
    /// <summary>Whether the least move is a drag; otherwise a trembling press is still a click.</summary>
    bool DragsAtOnce => false;

    /// <summary>The press that may become a drag.</summary>
    void OnPotentialDrag(PointerEvent pointer) { }
    void OnBeginDrag(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer) { }
    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>A component that answers the mouse wheel; notches are positive away from the player.</summary>
public interface IScrollable
{
    void OnWheel(float notches);
}
