namespace Quillmoor.Game.Sea;

/// <summary>Trails the boat it follows on a damped spring, once the race lets it.</summary>
public sealed class CameraFollow : Component
{
    public static CameraFollow? Ins
    {
        get => field.Live;
        private set;
    }

    public Vector3 distance { get; set; } = new(1.6f, 3, -3);
    public Vector3 velSmooth;

    /// <summary>The boat followed; a boat that has been removed reads as none.</summary>
    public Node? player
    {
        get => field.Live;
        set;
    }

    /// <summary>The smoothing time, in seconds.</summary>
    public float speed { get; set; } = 1;

    /// <summary>Whether the race has begun to be followed.</summary>
    public required Func<bool> follows { get; init; }

    protected override void OnCreate() => Ins = this;

    /// <summary>The race's camera, placed where it will trail <paramref name="boat"/> from, and pitched to look down at it.</summary>
    public static CameraFollow AddTo(
        Scene scene,
        Node boat,
        Vector3 offset,
        float pitch,
        float far,
        float smoothing,
        Func<bool> follows,
        float fieldOfView = 55
    )
    {
        var camera = scene.Add("Camera", at: boat.Position + offset, turn: new(pitch, 0, 0));
        camera.With(new Camera { FieldOfView = fieldOfView, Far = far });
        return camera.With(
            new CameraFollow
            {
                distance = offset,
                speed = smoothing,
                player = boat,
                follows = follows,
            }
        );
    }

    protected override void OnLateFrame()
    {
        if (player is not { } boat || !follows())
            return;
        var target = boat.Position + distance;
        if (Vector3.DistanceSquared(Node.Position, target) < 1e-10f)
            return;
        Node.Position = Vector3.SmoothDamp(Node.Position, target, ref velSmooth, speed, Clock.Delta);
    }
}
