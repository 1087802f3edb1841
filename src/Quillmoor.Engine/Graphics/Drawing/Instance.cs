namespace Quillmoor.Engine;

/// <summary>One copy of a mesh as a shader reads it: the dot product of a vertex with X, Y and Z places it.</summary>
public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint)
{
    public static Instance At(in Matrix4x4 placement, Color tint)
    {
        var rows = Matrix4x4.Transpose(placement);
        return new Instance(rows.X, rows.Y, rows.Z, tint);
    }

    /// <summary>The most that it enlarges the mesh along any of the mesh's axes.</summary>
    public float Scale
    {
        get
        {
            var squares = X * X + Y * Y + Z * Z;
            return MathF.Sqrt(Math.Max(squares.X, Math.Max(squares.Y, squares.Z)));
        }
    }

    /// <summary>Whether it turns the mesh inside out, so that its triangles wind the other way.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;
}
