namespace Quillmoor.Engine;

/// <summary>A half-line; its direction has length one.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where it meets the plane through a point, if it does.</summary>
    public Vector3? Meet(Vector3 point, Vector3 normal) =>
        Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal)
            is >= 0
                and < float.MaxValue
                and var distance
            ? At(distance)
            : null;
}
