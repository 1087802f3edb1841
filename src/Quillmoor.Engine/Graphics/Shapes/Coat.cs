namespace Quillmoor.Engine;

/// <summary>How one piece of a <see cref="Shape"/> is painted. A plain colour converts to a coat by itself.</summary>
public readonly struct Coat
{
    internal enum Pattern
    {
        Solid,
        Gradient,
        Bands,
        Stripes,
        Wedges,
        Custom,
    }

    Coat(Pattern kind, Color first, Color second, int count = 1, Func<Vector3, Color>? colorAt = null) =>
        (Kind, First, Second, Count, ColorAt) = (kind, first, second, Math.Max(1, count), colorAt);

    internal Pattern Kind { get; }
    internal Color First { get; }
    internal Color Second { get; }
    internal int Count { get; }
    internal Func<Vector3, Color>? ColorAt { get; }

    public static implicit operator Coat(Color color) => new(Pattern.Solid, color, color);

    /// <summary>Blends from the bottom of the piece to its top (from start to end on a tube).</summary>
    public static Coat Gradient(Color bottom, Color top) => new(Pattern.Gradient, bottom, top);

    /// <summary>Level bands from the bottom up, as on a lighthouse (from start to end on a tube).</summary>
    public static Coat Bands(Color first, Color second, int count) => new(Pattern.Bands, first, second, count);

    /// <summary>Stripes side by side along the piece's x axis, as on an awning.</summary>
    public static Coat Stripes(Color first, Color second, int count) => new(Pattern.Stripes, first, second, count);

    /// <summary>Wedges around the piece's y axis, as on a circus tent or a beach ball.</summary>
    public static Coat Wedges(Color first, Color second, int count) => new(Pattern.Wedges, first, second, count);

    /// <summary>Colours each vertex by its position in the piece's own space.</summary>
    public static Coat By(Func<Vector3, Color> colorAt) => new(Pattern.Custom, default, default, 1, colorAt);

    internal Color Alternate(int index) => (index & 1) == 0 ? First : Second;
}
