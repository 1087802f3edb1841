namespace Quillmoor.Game;

/// <summary>Floats a prop up and down where it was put, rocking a little, out of step with its neighbours.</summary>
public sealed class Bobbing : Component
{
    Vector3 restPosition;
    Quaternion restRotation;

    public float Height { get; init; } = 0.2f;

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; init; } = 3;

    public float Period { get; init; } = 3;

    protected override void OnStart() => (restPosition, restRotation) = (Node.LocalPosition, Node.LocalRotation);

    protected override void OnAnimate()
    {
        var phase = 360 * Clock.Time / Period + 47 * restPosition.X + 29 * restPosition.Z;
        Node.LocalPosition = restPosition + Vector3.Up * (Height * Maths.Sin(phase));
        Node.LocalRotation =
            restRotation * Quaternion.Euler(Rock / 2 * Maths.Sin(0.7f * phase), 0, Rock * Maths.Cos(phase));
    }
}
