namespace Quillmoor.Engine;

/// <summary>A box, one unit each way unless set.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Convex Shape(Vector3 scale) => new() { Half = Vector3.Abs(Size * scale) / 2 };
}
