/*
 * Turns its node toward the main camera every frame, in yaw only, by taking the camera's position
 * at the node's own height.
 */
namespace Quillmoor.Game.Minigames.KayakRace;

/// <summary>Keeps turning its face to the camera about the vertical.</summary>
public sealed class LookAtCam : Component
{
    public Camera? mainCamera { get; private set; }

    protected override void OnStart() => mainCamera = Camera.Main;

    protected override void OnFrame()
    {
        if (mainCamera.Live is not { } camera)
            return;
        var at = camera.Node.Position with { Y = Node.Position.Y };
        var toward = at - Node.Position;
        // With the camera straight above or below there is no direction to face, so the last angle
        // stays.
        if (toward.LengthSquared() > 1e-6f)
            Node.Angles = new Vector3(0, MathF.Atan2(toward.X, toward.Z) * Maths.ToDegrees, 0);
    }
}
