namespace Quillmoor.Game.UIHelper.UI;

/// <summary>A bar that fills with its value, and a handle that follows.</summary>
public sealed class MySlider : Component
{
    public float maxValue = 1;
    public float value;
    public Image? imgFill;
    public Action? onValueChanged;
    public BaseSliderHandle? handle;

    public float Value
    {
        get => value;
        set
        {
            this.value = value;
            onValueChanged?.Invoke();
        }
    }

    // Whatever the scene set here gives way to the slider's own refresh.
    protected override void OnCreate() => onValueChanged = onValueChangedMethod;

    public void onValueChangedMethod()
    {
        if (imgFill is null)
            return;
        imgFill.Fill = value / maxValue;
        handle?.onValueChanged(imgFill.Fill);
    }
}

/// <summary>The part of a slider that shows where its value stands.</summary>
public abstract class BaseSliderHandle : Component
{
    public abstract void onValueChanged(float normalized);
}

/// <summary>Rides a Bezier curve of four points, facing the way it goes.</summary>
public sealed class SliderHandleBackground : BaseSliderHandle
{
    const float LookAhead = 0.1f;

    public Node handle = null!;
    public Node[] paths = [];

    public override void onValueChanged(float normalized)
    {
        Vector2[] points = [.. paths.Select(point => point.Position.XY)];
        var at = UIHelper.UI.Animation.PresetCurves.GetBrizerRecusive(normalized, points);
        var ahead = UIHelper.UI.Animation.PresetCurves.GetBrizerRecusive(normalized + LookAhead, points);
        handle.Position = new(at, 0);
        // Facing, on a flat screen, is turning its right side toward the point ahead.
        if (ahead != at)
            handle.Angles = new(0, 0, MathF.Atan2(ahead.Y - at.Y, ahead.X - at.X) * Maths.ToDegrees);
    }
}

/// <summary>Tips its handle over as the value grows, like a piggy bank's lid.</summary>
public sealed class SliderHandlePiggy : BaseSliderHandle
{
    public Node handle = null!;

    public override void onValueChanged(float normalized) => handle.Angles = new(0, 0, -186 * normalized);
}
