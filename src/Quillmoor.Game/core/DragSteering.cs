namespace Quillmoor.Game;

/// <summary>Reads a press and drag, once each physics step, as a direction on the ground.</summary>
public abstract class DragSteering : Component
{
    bool dragging;
    Vector2 center;

    /// <summary>Takes the drag in pixels as (x, 0, y). It is not called after a release, so the last drag stands.</summary>
    protected abstract void Publish(Vector3 direction);

    protected override void OnStep()
    {
        if (Pointer.Pressed)
            (dragging, center) = (true, Pointer.PressPosition);

        if (Pointer.Held && dragging)
            Publish((Pointer.Position - center).OnGround);
        else if (Pointer.Held)
            (dragging, center) = (true, Pointer.Position);

        if (Pointer.Released)
            dragging = false;
    }
}

public sealed class TouchRotateSingle : DragSteering
{
    /// <summary>The way to face, not an angle; zero until the pointer has moved.</summary>
    public static Vector3 eulerRotation;

    protected override void Publish(Vector3 direction) => eulerRotation = direction;
}

public sealed class Move_TouchRotateSingle : DragSteering
{
    /// <inheritdoc cref="TouchRotateSingle.eulerRotation"/>
    public static Vector3 eulerRotation;

    protected override void Publish(Vector3 direction) => eulerRotation = direction;
}
