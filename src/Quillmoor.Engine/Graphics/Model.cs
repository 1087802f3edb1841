namespace Quillmoor.Engine;

/// <summary>A mesh and the material it wears.</summary>
public sealed record Model(Mesh Mesh, Material Material)
{
    public static implicit operator Model(Mesh mesh) => new(mesh, Material.Default);
}
