namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>Hides something while the camera is near a place from which it would block the view.</summary>
public sealed class TransObjectCenter : Component
{
    public required Node go { get; init; }
    public Vector3 targetPos { get; init; } = new(-0.42f, 10, -4.07f);
    public float threshold { get; init; } = 1.7f;

    protected override void OnStart() => go.Active = true;

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            go.Active = Vector3.Distance(camera.Node.Position, targetPos) > threshold;
    }
}
