namespace Quillmoor.Game.Minigames.Sailing;

/// <summary>A little boat steered by the keys' axes, with its centre of mass held low in its own space.</summary>
public sealed class BoatController : Component
{
    public required Body body { get; init; }
    public Vector3 COM { get; init; } = new(0, -0.4f, 0);
    public float speed { get; init; } = 1;
    public float steerSpeed { get; init; } = 1;
    public float movementThresold { get; init; } = 10;
    public float movingLerpTime { get; init; } = 1;
    public float steeringLerpTime { get; init; } = 1;
    public Node? m_COM { get; private set; }
    public float verticalInput { get; private set; }
    public float movementFactor { get; private set; }
    public float horizontalInput { get; private set; }
    public float steerFactor { get; private set; }

    protected override void OnFrame()
    {
        m_COM ??= Node.Find("COM") ?? Node.Add("COM");
        // The centre is a point of the boat itself, so it goes where the boat goes.
        m_COM.LocalPosition = COM;
        body.CenterOfMass = COM;
        verticalInput = Axes.Vertical;
        movementFactor +=
            (verticalInput - movementFactor) * Maths.Clamp01(Clock.Delta / movementThresold * movingLerpTime);
        Node.Position += Node.Forward * (speed * movementFactor);
        horizontalInput = Axes.Horizontal;
        steerFactor +=
            (horizontalInput - steerFactor) * Maths.Clamp01(Clock.Delta / movementThresold * steeringLerpTime);
        Node.Turn(new Vector3(0, steerSpeed * steerFactor, 0));
    }
}
