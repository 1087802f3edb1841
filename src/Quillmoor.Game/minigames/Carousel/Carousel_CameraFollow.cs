/*
 * Glides the camera after its target once the frame's movement is done. ChangeCameraState picks
 * the offset and rotation that OnLateFrame then applies; the offset is zero until it is first
 * called.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>Follows its target over the ground, at its own height and in one of two presets.</summary>
public sealed class Carousel_CameraFollow : Component
{
    const float speed = 20;

    public static Carousel_CameraFollow? Ins
    {
        get => field.Live;
        private set;
    }

    Quaternion quaternion;
    Vector3 offset;

    public required Node target { get; init; }
    public required Vector3 mainMenuOffset { get; init; }
    public required Vector3 gamePlayOffset { get; init; }
    public Quaternion mainMenuquaternion { get; init; } = Quaternion.Euler(30, 0, 0);
    public Quaternion gamePlayQuaternion { get; init; } = Quaternion.Euler(30, 0, 0);
    public CameraState cameraState { get; private set; }

    protected override void OnCreate() => (Ins, quaternion) = (this, mainMenuquaternion);

    protected override void OnLateFrame()
    {
        // The camera's own height replaces the sum's, so the Y of either preset offset has no
        // effect.
        var goal = (target.Position + offset) with { Y = Node.Position.Y };
        // A frame of 0.02 seconds covers 0.4 of the way, and one of 0.05 or longer all of it.
        // Rotation is not eased.
        Node.SetPose(Vector3.Lerp(Node.Position, goal, Maths.Clamp01(Clock.Delta * speed)), quaternion);
    }

    public void ChangeCameraState(CameraState state)
    {
        // A state other than these two is stored but keeps the present offset and rotation.
        cameraState = state;
        if (state == CameraState.GAMEPLAY)
            (offset, quaternion) = (gamePlayOffset, gamePlayQuaternion);
        else if (state == CameraState.MAINMENU)
            (offset, quaternion) = (mainMenuOffset, mainMenuquaternion);
    }
}
