namespace Quillmoor.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class Visual : Drawable
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Multiplies the colours of this one copy. An alpha below 1 fades even an opaque material.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Switch it off for floors and far scenery: a caster is drawn twice.</summary>
    public bool CastsShadow { get; set; } = true;

    public override void Draw(DrawList list) => list.Add(Mesh, Material, Node.WorldMatrix, Tint, CastsShadow);
}
