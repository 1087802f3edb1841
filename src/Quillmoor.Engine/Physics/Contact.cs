namespace Quillmoor.Engine;

/// <summary>Where one's own collider touches another.</summary>
/// <param name="Normal">Out of <paramref name="Other"/>: up, for something that stands on it.</param>
/// <param name="Speed">How fast the two were closing along the normal.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, float Speed)
{
    /// <summary>The other object as a whole: its body's node, or its collider's when it has no body.</summary>
    public Node Node => Other.Body?.Node ?? Other.Node;
}
