namespace Quillmoor.Engine;

/// <summary>What a ray or a sphere cast met first.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
