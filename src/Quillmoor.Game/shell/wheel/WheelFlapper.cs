namespace Quillmoor.Game;

/// <summary>The wheel's pointer: each passing peg pushes it aside, and it springs back.</summary>
public sealed class WheelFlapper : Component
{
    float lean;

    public required Node Wheel { get; init; }

    protected override void OnAnimate()
    {
        const float Reach = 9;
        var toPeg = (Wheel.LocalAngles.Z + PickerWheel.pieceAngle / 2 + Reach / 2) % PickerWheel.pieceAngle;
        lean = toPeg < Reach ? 30 * (1 - toPeg / Reach / 2) : lean * 0.8f;
        Node.LocalAngles = new Vector3(0, 0, lean);
    }
}
