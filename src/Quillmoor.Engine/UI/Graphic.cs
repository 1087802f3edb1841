namespace Quillmoor.Engine;

/// <summary>Something that is drawn in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the colour runs from <see cref="Color"/> at the top to this at the bottom.</summary>
    public Color? LowerColor { get; set; }

    /// <summary>Keeps it off the rectangle's edges, or reaches past them where negative. Several graphics can so share one node.</summary>
    public Margins Margins { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The colour at a height: 0 is the bottom, 1 the top.</summary>
    protected Color ColorAt(float height) =>
        LowerColor is { } lower
            ? Color.Lerp(lower with { A = lower.A * Color.A }, Color, Math.Clamp(height, 0, 1))
            : Color;

    protected internal abstract void Draw(UIDrawList list, Area area);
}
