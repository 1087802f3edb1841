/*
 * Describes a cylinder to the simulation by its half extents, scaled axis by axis: a height of 1
 * at a y scale of 3 gives 1.5.
 */
namespace Quillmoor.Engine;

/// <summary>A cylinder along its node's y axis.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    private protected override Convex Shape(Vector3 scale) =>
        new() { Kind = Convex.Core.Cylinder, Half = Vector3.Abs(new Vector3(Radius, Height / 2, Radius) * scale) };
}
