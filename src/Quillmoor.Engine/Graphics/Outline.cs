namespace Quillmoor.Engine;

/// <summary>While enabled, draws a line around the silhouette of everything opaque at and beneath its node.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>In pixels of the <see cref="Screen"/>, however far away the thing is.</summary>
    public float Width { get; set; } = 6;
}
