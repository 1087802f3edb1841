/*
 * Keeps one press at a time in static state, which Dispatch advances by one step per call, meant
 * for once a frame. Press looks up the nodes that will answer, Drag turns enough movement into a
 * drag, and Release clears the state and reports the end. All calls to components go through Send.
 */
namespace Quillmoor.Engine;

/// <summary>Turns the pointer into presses, clicks, drags and wheel turns on controls.</summary>
static class UIInput
{
    /// <summary>
    /// Screen pixels in a straight line from the press, not along the path: moving 20 out and back
    /// starts nothing, while exactly 24 does.
    /// </summary>
    const float DragThreshold = 24;

    static Node? pressed;
    static Node? dragged;
    static bool dragging;
    static Vector2 pressPosition;
    static Vector2 lastPosition;

    /// <summary>Frames dispatched so far; unlike the clocks, it runs on while the game is held.</summary>
    public static long Frame { get; private set; }

    public static void Dispatch()
    {
        Frame++;
        // Starting both positions here gives the pressing frame a delta of zero, so a jump to a
        // new spot is not taken for a drag.
        if (Pointer.Pressed)
            pressPosition = lastPosition = Pointer.Position;
        var pointer = new PointerEvent(Pointer.Position, pressPosition, Pointer.Position - lastPosition);
        lastPosition = Pointer.Position;

        if (Pointer.Pressed)
            Press(pointer);
        else if (dragged is not null && pointer.Delta != Vector2.Zero)
            Drag(pointer);
        // Not an else, so a press that is let go within one frame still gets its release. If the
        // pointer is no longer held but reports no release, the press ends without a click.
        if (!Pointer.Held && (pressed ?? dragged) is not null)
            Release(pointer, mayClick: Pointer.Released);
        if (Pointer.Wheel != 0)
            Send<IScrollable>(
                UIRaycast.Handler<IScrollable>(UIRaycast.At(pointer.Position)),
                pointer,
                static (to, _) => to.OnWheel(Pointer.Wheel)
            );
    }

    static void Press(PointerEvent pointer)
    {
        // Ends a press that is still open, or its node would never hear of the release.
        Release(pointer, mayClick: false);
        var hit = UIRaycast.At(pointer.Position);
        // Looked up separately, since the two may differ: on a button inside a draggable list, the
        // button is pressed and the list is dragged.
        pressed = UIRaycast.Handler<IPressable>(hit);
        dragged = UIRaycast.Handler<IDraggable>(hit);
        Send<IPressable>(pressed, pointer, static (to, e) => to.OnPress(e));
        Send<IDraggable>(dragged, pointer, static (to, e) => to.OnPotentialDrag(e));
    }

    static void Drag(PointerEvent pointer)
    {
        if (!dragging)
        {
            if (!DragsAtOnce(dragged!) && Vector2.Distance(pointer.Position, pressPosition) < DragThreshold)
                return;
            dragging = true;
            // A list that is dragged by one of its buttons must not also click that button.
            if (pressed != dragged)
            {
                // Sent now because clearing the field keeps Release from reaching this node later.
                Send<IPressable>(pressed, pointer, static (to, e) => to.OnRelease(e));
                pressed = null;
            }
            Send<IDraggable>(dragged, pointer, static (to, e) => to.OnBeginDrag(e));
        }
        // The delta covers one frame only: at 10 pixels a frame the drag begins at 30, with a
        // delta of 10. PressPosition gives the whole way.
        Send<IDraggable>(dragged, pointer, static (to, e) => to.OnDrag(e));
    }

    static void Release(PointerEvent pointer, bool mayClick)
    {
        // Copied and cleared before any callback runs, so none finds the old press still open. A
        // drag that never passed the threshold leaves null here and gets no OnEndDrag.
        var (wasPressed, wasDragged) = (pressed, dragging ? dragged : null);
        (pressed, dragged, dragging) = (null, null, false);
        // Decided before OnRelease, whose callback may move or hide the node.
        bool clicked =
            mayClick
            && wasPressed is not null
            && UIRaycast.Handler<IPressable>(UIRaycast.At(pointer.Position)) == wasPressed;
        Send<IPressable>(wasPressed, pointer, static (to, e) => to.OnRelease(e));
        if (clicked)
            Send<IPressable>(wasPressed, pointer, static (to, e) => to.OnClick(e));
        Send<IDraggable>(wasDragged, pointer, static (to, e) => to.OnEndDrag(e));
    }

    static bool DragsAtOnce(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is IDraggable { DragsAtOnce: true })
                return true;
        return false;
    }

    static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // Tested again before each component, as the previous call may have switched the node off.
        for (int i = 0; node?.Live is { ActiveInWorld: true } && i < node.Components.Count; i++)
        {
            if (node.Components[i] is not ({ Enabled: true } and T target))
                continue;
            try
            {
                call(target, pointer);
            }
            catch (Exception fault)
            {
                // Caught per component, so one fault stops neither the others nor the rest of the
                // dispatch.
                Log.Fault(fault);
            }
        }
    }
}
