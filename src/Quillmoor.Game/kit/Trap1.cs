/*
 * Works out one step's rotation on enabling, then composes it onto the body's current rotation at
 * each step.
 */
namespace Quillmoor.Game;

/// <summary>Turns a body steadily about its own axes.</summary>
public sealed class Trap1 : Component
{
    Quaternion deltaRotation;

    /// <summary>Degrees a second.</summary>
    public required Vector3 m_EulerAngleVelocity { get; init; }

    public required Body m_Rigidbody { get; init; }

    protected override void OnEnable() => deltaRotation = Quaternion.Euler(m_EulerAngleVelocity * Clock.StepLength);

    protected override void OnStep()
    {
        m_Rigidbody.AngularVelocity = Vector3.Zero;
        // Normalized because repeated products of rounded quaternions would drift from unit
        // length.
        m_Rigidbody.Turn(Quaternion.Normalize(m_Rigidbody.Node.Rotation * deltaRotation));
    }
}
