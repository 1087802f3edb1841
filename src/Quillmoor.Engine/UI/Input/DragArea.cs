/*
 * Passes the pointer calls that UIInput sends to its node on to optional callbacks; an unset one
 * is skipped. When this node answers both press and drag, starting a drag leaves the press
 * standing, so Released comes at the end, just before Ended.
 */
namespace Quillmoor.Engine;

/// <summary>Hands the presses and drags on its rectangle to callbacks.</summary>
public sealed class DragArea : Component, IPressable, IDraggable
{
    public Action<PointerEvent>? Pressed { get; set; }
    public Action<PointerEvent>? Released { get; set; }
    public Action<PointerEvent>? Began { get; set; }
    public Action<PointerEvent>? Dragged { get; set; }
    public Action<PointerEvent>? Ended { get; set; }

    void IPressable.OnPress(PointerEvent pointer) => Pressed?.Invoke(pointer);

    void IPressable.OnRelease(PointerEvent pointer) => Released?.Invoke(pointer);

    void IDraggable.OnBeginDrag(PointerEvent pointer) => Began?.Invoke(pointer);

    void IDraggable.OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    void IDraggable.OnEndDrag(PointerEvent pointer) => Ended?.Invoke(pointer);
}
