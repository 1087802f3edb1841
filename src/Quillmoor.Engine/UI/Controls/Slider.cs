/*
 * Keeps a number between two ends and shows where it lies. A press or drag reaches Follow, which
 * turns the pointer's place into a share of the rectangle and assigns Value. The setter rounds and
 * clamps, refreshes bar and handle, then calls Changed, and it does so for values set by code too.
 */
namespace Quillmoor.Engine;

/// <summary>A value along its node's width or height, shown by a bar and a handle.</summary>
public class Slider : Component, IPressable, IDraggable
{
    public Image? Bar { get; init; }
    public UIRect? Handle { get; init; }
    public bool Vertical { get; init; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>When off, it only shows its value.</summary>
    public bool Interactable { get; set; } = true;
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            // Rounding comes first, so an end that is not whole can still be the result. The inner
            // Max keeps Math.Clamp from throwing when Min exceeds Max.
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
            bool changed = value != field;
            field = value;
            // Runs even for an equal value, as Min or Max may have moved since.
            Refresh();
            if (changed)
                Changed?.Invoke(value);
        }
    }

    bool IDraggable.DragsAtOnce => true;

    protected override void OnEnable() => Refresh();

    void IPressable.OnPress(PointerEvent pointer) => Follow(pointer);

    void IDraggable.OnDrag(PointerEvent pointer) => Follow(pointer);

    void Follow(PointerEvent pointer)
    {
        var area = Node.Rect.Area;
        var share = (Node.Rect.ToLocal(pointer.Position) - area.Min) / area.Size;
        if (Interactable)
            Value = float.Lerp(Min, Max, Vertical ? share.Y : share.X);
    }

    void Refresh()
    {
        float share = Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;
        Bar?.Fill = share;
        Handle?.At(Vertical ? new Vector2(0.5f, share) : new Vector2(share, 0.5f));
    }
}
