/*
 * Follows one pointer through three states and raises events as it moves between them. A press
 * leads from FREE to TOUCHING, and moving beyond the threshold leads on to DRAG. A release returns
 * to FREE, ending in a tap or a finished drag according to the state reached.
 */
namespace Quillmoor.Game.UIToolkit.Scripts;

/// <summary>Tells a touch from a tap from a drag, and raises an event for each.</summary>
public sealed class InputManager : Component
{
    public enum INPUT_STATE
    {
        FREE,
        TOUCHING,
        DRAG,
    }

    public HandleInput? input;
    public INPUT_STATE inputState;
    public float dragThreshold;
    public float dragThresholdSqr;
    public Vector3 touchPos;

    public static InputManager? Ins
    {
        get => field.Live;
        private set;
    }

    public event Action? OnStartDrag;
    public event Action<Vector3>? OnTouch;
    public event Action<Vector3>? OnTap;
    public event Action<Vector3>? OnDraging;
    public event Action<Vector3>? OnFinishDrag;

    // The first one stays. Counting them instead would have every copy see the others and all of them go.
    protected override void OnCreate()
    {
        if (Ins is { } first && first != this)
        {
            Node.Remove();
            return;
        }
        Ins = this;
        // Squared once here so that each frame can compare squared distances without a root: 30
        // gives 900. A later change to dragThreshold alone has no effect.
        dragThresholdSqr = dragThreshold * dragThreshold;
    }

    protected override void OnFrame()
    {
        var position = new Vector3(Pointer.Position, 0);
        switch (inputState)
        {
            case INPUT_STATE.FREE when Pointer.Pressed:
                touchPos = position;
                inputState = INPUT_STATE.TOUCHING;
                OnTouch?.Invoke(position);
                break;
            // Measured from where the finger went down, not from the last frame, so slow movement
            // adds up. Exactly the threshold is still a touch.
            case INPUT_STATE.TOUCHING when Vector3.DistanceSquared(position, touchPos) > dragThresholdSqr:
                inputState = INPUT_STATE.DRAG;
                OnStartDrag?.Invoke();
                break;
            case INPUT_STATE.DRAG:
                OnDraging?.Invoke(position);
                break;
        }
        // Checked after the switch, so a press and release within one frame still raise OnTouch
        // and then OnTap.
        if (!Pointer.Released || inputState == INPUT_STATE.FREE)
            return;
        if (inputState == INPUT_STATE.DRAG)
            OnFinishDrag?.Invoke(position);
        else
            OnTap?.Invoke(position);
        inputState = INPUT_STATE.FREE;
    }

    protected override void OnRemove()
    {
        (OnStartDrag, OnTouch, OnTap, OnDraging, OnFinishDrag) = (null, null, null, null, null);
    }
}
