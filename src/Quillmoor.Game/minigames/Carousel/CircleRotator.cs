namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>One of the carousel's two turning floors.</summary>
public sealed class CircleRotator : Component
{
    Tween? rotateTween;

    /// <summary>Degrees a second.</summary>
    public float speed { get; private set; }

    /// <summary>Set for the slow floor, which turns the other way and takes no notice of the level.</summary>
    public bool clockwise { get; init; } = true;

    public bool isRotating { get; private set; } = true;

    /// <summary>Degrees of yaw a second, with their sign.</summary>
    public float YawRate => clockwise ? -speed : speed;

    public void StartRotate()
    {
        var level = Carousel_GameManager.Level;
        speed =
            clockwise ? 7
            : level is >= 1 and <= 6 ? 20 + 3 * level
            : 40;
        Log.Info("QUay");
        isRotating = true;
        if (speed <= 0)
            Log.Warning("StartRotate: speed phải > 0");
        else if (rotateTween is not null)
            rotateTween.IsPaused = false;
        else
            rotateTween = Node.SpinBy(new(0, clockwise ? -360 : 360, 0), 360 / speed).Linear().Repeat();
    }

    public void StopRotate()
    {
        isRotating = false;
        rotateTween?.Stop();
        rotateTween = null;
    }

    /// <summary>Flips the flag alone; the turn goes on.</summary>
    public void ToggleRotate() => isRotating = !isRotating;
}
