namespace Quillmoor.Game.Minigames.Relay;

/// <summary>The marker that slides to and fro, green while it is in the band.</summary>
public sealed class MGPaper_Point : Component
{
    const float SlideSeconds = 1.5f;

    /// <summary>Slides made so far: 0 at the start, 1 at the far end, 2 back again.</summary>
    float slid;

    public required Node tfStart { get; init; }
    public required Node tfEnd { get; init; }
    public required Visual sr { get; init; }
    public float minZ { get; init; } = -0.2f;
    public float maxZ { get; init; } = 0.2f;
    public bool inclusive { get; init; } = true;
    public Tween? moveTween { get; private set; }

    public static bool IsBetweenZ(float z, float minZ, float maxZ, bool inclusive)
    {
        var (low, high) = (Math.Min(minZ, maxZ), Math.Max(minZ, maxZ));
        return inclusive ? z >= low && z <= high : z > low && z < high;
    }

    public bool CheckInside() => IsBetweenZ(Node.LocalPosition.Z, minZ, maxZ, inclusive);

    public void Initt()
    {
        Show(0);
        Slide();
    }

    /// <summary>Sets it going from where it stands.</summary>
    public void Slide()
    {
        moveTween?.Stop();
        moveTween = Tween.Value(this, slid, slid + 2, 2 * SlideSeconds, Show).Linear().Repeat();
    }

    public void PausePoint() => moveTween?.IsPaused = true;

    public void ResetPoint() => moveTween?.IsPaused = false;

    protected override void OnDisable()
    {
        moveTween?.Stop();
        moveTween = null;
    }

    void Show(float slides)
    {
        slid = slides;
        Node.Position = Vector3.Lerp(tfStart.Position, tfEnd.Position, Ease.InOutSine.At(Maths.PingPong(slid, 1)));
        sr.Tint = CheckInside() ? Color.Green : Color.White;
    }
}
