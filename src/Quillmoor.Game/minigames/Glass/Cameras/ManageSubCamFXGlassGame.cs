/*
 * Takes over from the main camera when the player falls, narrows its view frame by frame, and
 * hands back on revival. The two event handlers switch both cameras and canActive together, so the
 * zoom runs just while this camera is in use.
 */
namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The camera that closes in on a fallen player.</summary>
public sealed class ManageSubCamFXGlassGame : Component
{
    Quaternion origiRot;
    bool canActive;

    public required Camera Camera { get; init; }
    public required Camera mainCamera { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float speedZoom { get; init; }

    protected override void OnStart()
    {
        origiRot = Node.Rotation;
        GlassGameHandle.OnPlayerFall += OnPlayerFall;
        GlassGameHandle.OnPlayerReviveComplete += OnPlayerRevive;
    }

    protected override void OnFrame()
    {
        // Stops at the first value of 31 or less. The revival sets 60 again, so that the next fall
        // zooms from there.
        if (canActive && Camera.FieldOfView > 31)
            Camera.FieldOfView -= Clock.Delta * speedZoom;
    }

    void OnPlayerFall()
    {
        Log.Error("vao dfay tăt");
        (Camera.Enabled, mainCamera.Enabled, canActive) = (true, false, true);
    }

    void OnPlayerRevive()
    {
        Log.Error("vao dfay tăt ne");
        (Camera.Enabled, mainCamera.Enabled, canActive) = (false, true, false);
        (Camera.FieldOfView, Node.Rotation) = (60, origiRot);
    }
}
