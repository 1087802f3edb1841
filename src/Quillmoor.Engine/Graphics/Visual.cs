namespace Quillmoor.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class Visual : Component
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Multiplies the colours of this one copy.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;
}
