namespace Quillmoor.Engine;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Margins(float Left, float Bottom, float Right, float Top)
{
    public Margins(float all)
        : this(all, all, all, all) { }

    public Area Inside(Area area) => new(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}
