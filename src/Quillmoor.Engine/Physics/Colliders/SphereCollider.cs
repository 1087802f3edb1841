namespace Quillmoor.Engine;

/// <summary>A ball. It stays round, and grows by the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Convex Shape(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        return new() { Radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) };
    }
}
