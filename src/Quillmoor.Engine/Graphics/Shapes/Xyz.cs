namespace Quillmoor.Engine;

/// <summary>Three numbers written as briefly as possible: <c>(0, 1, 2)</c>, a vector, or one number for all three.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public static implicit operator Xyz(float all) => new(all, all, all);

    public static implicit operator Xyz((float X, float Y, float Z) xyz) => new(xyz.X, xyz.Y, xyz.Z);

    public static implicit operator Xyz(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Vector3(Xyz xyz) => new(xyz.X, xyz.Y, xyz.Z);
}
