namespace Quillmoor.Engine;

public enum JoystickMode
{
    /// <summary>The base stays where it was put.</summary>
    Fixed,

    /// <summary>The base jumps to wherever the press lands.</summary>
    Floating,

    /// <summary>Floating, and the base trails a finger that leaves it, so that turning back is always a short move.</summary>
    Following,
}

/// <summary>An on-screen stick, worked from anywhere in its node's rectangle.</summary>
public class Joystick : Component, IPressable, IDraggable
{
    Vector2? rest;

    /// <summary>The base, a child of the joystick; the handle is a child of the base.</summary>
    public UIRect? Background { get; set; }
    public UIRect? Handle { get; set; }
    public JoystickMode Mode { get; set; } = JoystickMode.Following;

    /// <summary>Whether a base that floats is also shown, where it was put, while nobody touches it.</summary>
    public bool ShownAtRest { get; set; }

    /// <summary>How far the handle moves for full input.</summary>
    public const float Radius = 120;

    /// <summary>The share of the radius within which the input is zero.</summary>
    public float DeadZone { get; set; } = 0.08f;

    /// <summary>Whether the axis reads only -1, 0 or 1.</summary>
    public bool SnapX { get; set; }
    public bool SnapY { get; set; }
    public Action? Dragged { get; set; }

    /// <summary>The stick's lean before snapping, of length 0 to 1.</summary>
    public Vector2 Input { get; private set; }
    public bool IsHeld { get; private set; }
    public float Horizontal => SnapX ? Snap(Input.X) : Input.X;
    public float Vertical => SnapY ? Snap(Input.Y) : Input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);

    bool IDraggable.DragsAtOnce => true;

    /// <summary>Zeroes the input and puts base and handle back, until the next press.</summary>
    public void Reset()
    {
        (Input, IsHeld) = (Vector2.Zero, false);
        Handle?.AnchoredPosition = Vector2.Zero;
        if (rest is { } place)
            Background?.AnchoredPosition = place;
        rest = null;
        Background?.Node.Active = ShownAtRest || Mode == JoystickMode.Fixed;
    }

    protected override void OnEnable() => Reset();

    protected override void OnDisable() => (Input, IsHeld) = (Vector2.Zero, false);

    void IPressable.OnPress(PointerEvent pointer) => Grab(pointer);

    void IPressable.OnRelease(PointerEvent pointer) => Reset();

    // The press may have gone to a button on the stick, and then so does the release.
    void IDraggable.OnEndDrag(PointerEvent pointer) => Reset();

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        // Reset under a finger that is still down, as at a revive: carry on from where it is.
        if (!IsHeld)
            Grab(pointer);
        Lean(pointer);
        Dragged?.Invoke();
    }

    void Grab(PointerEvent pointer)
    {
        if (Background is null)
            return;
        IsHeld = true;
        rest ??= Background.AnchoredPosition;
        Background.Node.Active = true;
        if (Mode != JoystickMode.Fixed)
            Background.AnchoredPosition += Background.ToLocal(pointer.Position);
        Lean(pointer);
    }

    void Lean(PointerEvent pointer)
    {
        if (Background is null)
            return;
        var reach = Background.ToLocal(pointer.Position) / Radius;
        var lean = reach.Length() > 1 ? Vector2.Normalize(reach) : reach;
        if (Mode == JoystickMode.Following)
            Background.AnchoredPosition += (reach - lean) * Radius;
        Input = lean.Length() > DeadZone ? lean : Vector2.Zero;
        Handle?.AnchoredPosition = lean * Radius;
    }

    // An axis counts unless the stick points within 22.5 degrees of the other: eight even directions.
    float Snap(float axis) => MathF.Abs(axis) > 0.3827f * Input.Length() ? MathF.Sign(axis) : 0;
}
