namespace Quillmoor.Game;

/// <summary>Keeps a cat's face in step with its move, blinks, and swaps in finer meshes near the camera.</summary>
public sealed class CatLook : Component
{
    const float BlinkEvery = 3.4f,
        BlinkSeconds = 0.13f;

    // Shares of the view's height; the gap keeps a cat on the boundary from flickering.
    const float FineAbove = 0.2f,
        CrowdBelow = 0.17f;

    static int created;

    float untilBlink = 1 + created++ * 0.618f % 1 * BlinkEvery;
    bool fine;

    public required Outfit Outfit { get; init; }
    public required Animator Animator { get; init; }
    public required Visual Face { get; init; }
    public required (Visual Visual, Mesh Crowd, Mesh CloseUp)[] Pieces { get; init; }

    /// <summary>Fixes the level of detail, as for a cat shown by a camera other than the main one.</summary>
    public bool? Fine { get; set; }

    /// <summary>An expression to keep whatever the cat is doing.</summary>
    public Expression? Held { get; set; }

    protected override void OnLateFrame()
    {
        untilBlink -= Clock.Delta;
        if (untilBlink < -BlinkSeconds)
            untilBlink = BlinkEvery;
        Refresh();
    }

    /// <summary>Applies the face and the detail now, without waiting for a frame.</summary>
    public void Refresh()
    {
        if (fine != (Fine ?? ShareOfView() > (fine ? CrowdBelow : FineAbove)))
        {
            fine = !fine;
            foreach (var (visual, crowd, closeUp) in Pieces)
                visual.Mesh = fine ? closeUp : crowd;
        }
        Face.Mesh = CatFaces.Of(Held ?? ExpressionNow(), fine);
    }

    Expression ExpressionNow() =>
        Animator.State switch
        {
            "Die" or "Land" => Expression.Dazed,
            "Fall" or "Slip" or "Hang" or "pose_4" or "pose_8" => Expression.Fright,
            "Pull" or "Step" => Expression.Strain,
            "Win" or "Dance" => Expression.Joy,
            "Jump" or "Ride" or "Wave" or "Run" or "Scamper" or "Move" or "pose_0" or "pose_3" => Expression.Eager,
            _ => untilBlink < 0 ? Expression.Blink : Expression.Content,
        };

    float ShareOfView()
    {
        if (Camera.Main is not { } camera)
            return 0;
        var viewHeight =
            2
            * (
                camera.OrthographicSize
                ?? Vector3.Distance(camera.Node.Position, Node.Position)
                    * MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians)
            );
        return CatRig.Height * Node.WorldScale.Y / viewHeight;
    }
}
