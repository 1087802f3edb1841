namespace Quillmoor.Engine;

/// <summary>How far one bone is from where it was built.</summary>
public struct BonePose
{
    public Vector3 Move;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Turn;
    public Vector3 Scale;

    public static BonePose Rest => new() { Scale = Vector3.One };
}

/// <summary>Writes a moment of a clip into bones that start at rest; <paramref name="t"/> runs from 0 to 1.</summary>
public delegate void Poser(Span<BonePose> bones, float t);
