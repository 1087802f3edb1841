namespace Quillmoor.Engine;

/// <summary>Makes its node's rectangle pressable. The pressed look is only drawn: it needs no clock and fights no tween.</summary>
public class Button : Component, IPressable
{
    const float SpringFrames = 12;

    long releasedAt = -1000;

    public Action? Clicked { get; set; }
    public Action? Pressed { get; set; }
    public Action? Released { get; set; }

    /// <summary>When off, the button is drawn drained of colour and swallows presses.</summary>
    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; private set; }

    /// <summary>The child that sinks by <see cref="Sink"/> under a press.</summary>
    public Node? Face { get; set; }
    public float Sink { get; set; }

    /// <summary>The share of its size that the whole button loses under a press.</summary>
    public float Squeeze { get; set; } = 0.05f;

    /// <summary>1 while pressed, then springing back through 0.</summary>
    internal float Depth
    {
        get
        {
            float t = IsPressed ? 0 : (UIInput.Frame - releasedAt) / SpringFrames;
            return t >= 1 ? 0 : (1 - t) * MathF.Cos(t * 1.5f * MathF.PI);
        }
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    // A button that is hidden under the finger must not leave its listener thinking it is still held.
    protected override void OnDisable()
    {
        LetGo();
        releasedAt = -1000;
    }

    void IPressable.OnPress(PointerEvent pointer)
    {
        IsPressed = Interactable;
        if (IsPressed)
            Pressed?.Invoke();
    }

    void IPressable.OnRelease(PointerEvent pointer) => LetGo();

    void IPressable.OnClick(PointerEvent pointer)
    {
        if (Interactable && releasedAt == UIInput.Frame)
            OnClick();
    }

    void LetGo()
    {
        if (!IsPressed)
            return;
        (IsPressed, releasedAt) = (false, UIInput.Frame);
        Released?.Invoke();
    }
}
