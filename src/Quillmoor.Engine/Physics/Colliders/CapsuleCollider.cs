namespace Quillmoor.Engine;

/// <summary>A capsule along its node's y axis. To stand it on the node, put its centre at half its height.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override Convex Shape(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return new() { Radius = radius, Half = new(0, MathF.Max(0, Height * scale.Y / 2 - radius), 0) };
    }
}
