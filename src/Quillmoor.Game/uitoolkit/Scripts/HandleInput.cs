/*
 * Turns the first contact of a finger into a press on a scene element. On start it subscribes to
 * the events of its InputManager, which must be assigned by then, and switches itself on. A touch
 * casts a ray from the main camera and presses the element it hits; the tap and drag-start
 * handlers do nothing.
 */
namespace Quillmoor.Game.UIToolkit.Scripts;

/// <summary>Something that answers a tap.</summary>
public interface IElement
{
    void Press();
}

/// <summary>Presses whatever tapped element lies under the finger.</summary>
public sealed class HandleInput : Component
{
    public const string ElementTag = "Element";

    /// <summary>The layer "Element", which the touch's ray looks at alone.</summary>
    public const int ElementLayer = 10;

    public InputManager manager = null!;
    public bool isActive;
    public bool drag;

    protected override void OnStart()
    {
        manager.OnStartDrag += StartDrag;
        manager.OnTouch += Touch;
        manager.OnTap += Tap;
        manager.OnDraging += Dragging;
        manager.OnFinishDrag += FinishDrag;
        Active();
    }

    protected override void OnRemove()
    {
        manager.OnStartDrag -= StartDrag;
        manager.OnTouch -= Touch;
        manager.OnTap -= Tap;
        manager.OnDraging -= Dragging;
        manager.OnFinishDrag -= FinishDrag;
    }

    public void Active() => isActive = true;

    public void Deactive() => (isActive, drag) = (false, false);

    /// <summary>
    /// Runs as the finger goes down, before it is known whether a tap or a drag follows, so a drag
    /// that begins on an element presses it too.
    /// </summary>
    void Touch(Vector3 position)
    {
        if (!isActive || Camera.Main is not { } camera)
            return;
        var ray = camera.ScreenToRay(new(position.X, position.Y));
        // The mask 1 << 10 is 1024, layer 10 alone. The node hit must also carry the tag and an
        // IElement; if it has several, only the first is pressed.
        if (
            Physics.CastRay(ray, layers: 1 << ElementLayer) is { } hit
            && hit.Collider.Node.Tag == ElementTag
            && hit.Collider.Node.Components.OfType<IElement>().FirstOrDefault() is { } element
        )
            element.Press();
    }

    void FinishDrag(Vector3 position)
    {
        if (isActive)
            drag = false;
    }

    void StartDrag() { }

    void Tap(Vector3 position) { }

    void Dragging(Vector3 position) { }
}
