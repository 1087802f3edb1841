namespace Quillmoor.Engine;

/// <summary>Moves its content by drag and wheel, on real time, with inertia and springy ends.</summary>
public sealed class ScrollView : Component, IDraggable, IScrollable
{
    const float Friction = 3;
    const float Spring = 14;
    const float WheelStep = 220;
    const float RestingSpeed = 10;

    // The share of a drag that the content follows beyond its ends.
    const float Give = 0.35f;

    // Turns an offset into the content's anchored position and back.
    static readonly Vector2 Flip = new(-1, 1);

    Vector2 grabbedAt,
        grabbedOffset,
        lastOffset,
        wheelToGo;
    bool dragging;

    /// <summary>Anchored and pivoted at the view's top left corner.</summary>
    public required UIRect Content { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;
    public Vector2 Velocity { get; set; }

    /// <summary>Runs with the new <see cref="Offset"/> in each frame in which it changed.</summary>
    public Action<Vector2>? Scrolled { get; set; }

    /// <summary>How far the view is scrolled right (x) and down (y).</summary>
    public Vector2 Offset
    {
        get => Content.AnchoredPosition * Flip;
        set => Content.AnchoredPosition = value * Flip;
    }

    public Vector2 MaxOffset => Vector2.Max(Vector2.Zero, Content.Size - Node.Rect.Size);

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Jumps so that something in the content is as near the middle as it can be.</summary>
    public void Reveal(Node item)
    {
        Stop();
        var away = Node.Rect.ToLocal(item.Rect.ScreenArea.Centre) - Node.Rect.Area.Centre;
        Offset = Within(Offset - away * Flip * Axes);
    }

    public void Stop() => (Velocity, wheelToGo) = (Vector2.Zero, Vector2.Zero);

    protected override void OnDisable()
    {
        dragging = false;
        Stop();
    }

    protected override void OnLateFrame()
    {
        float dt = Clock.FrameLength;
        if (dragging)
            Velocity = Inertia ? Vector2.Lerp(Velocity, (Offset - lastOffset) / dt, 0.3f) : Vector2.Zero;
        else
            Coast(dt);

        if (Offset != lastOffset)
            Scrolled?.Invoke(lastOffset = Offset);
    }

    void Coast(float dt)
    {
        var wheel = wheelToGo.Length() < 1 ? wheelToGo : wheelToGo * Spring * dt;
        wheelToGo -= wheel;
        var offset = Offset + wheel + Velocity * dt;
        var beyond = (offset - Within(offset)) * Axes;
        Velocity *= beyond == Vector2.Zero ? 1 - Friction * dt : 0.6f;
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
        Offset = offset - (beyond.Length() < 0.5f ? beyond : beyond * Spring * dt);
    }

    Vector2 Within(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, MaxOffset);

    void IDraggable.OnPotentialDrag(PointerEvent pointer) => Stop();

    void IDraggable.OnBeginDrag(PointerEvent pointer) =>
        (dragging, grabbedAt, grabbedOffset) = (true, Node.Rect.ToLocal(pointer.Position - pointer.Delta), Offset);

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        var wanted = grabbedOffset + (Node.Rect.ToLocal(pointer.Position) - grabbedAt) * Flip * Axes;
        Offset = Vector2.Lerp(Within(wanted), wanted, Give);
    }

    void IDraggable.OnEndDrag(PointerEvent pointer) => dragging = false;

    void IScrollable.OnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        var axis = Vertical ? Vector2.UnitY : Axes;
        wheelToGo = Within(Offset + wheelToGo - axis * notches * WheelStep) - Within(Offset);
    }
}
