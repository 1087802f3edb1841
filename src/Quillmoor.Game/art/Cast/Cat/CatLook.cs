namespace Quillmoor.Game;

/// <summary>Draws a cat: finer meshes for a camera that sees it large, a face that suits its move, and a blink.</summary>
public sealed class CatLook : Drawable
{
    const float BlinkEvery = 3.4f,
        BlinkSeconds = 0.13f;

    /// <summary>The share of a view's height from which the corners of the crowd meshes would show.</summary>
    const float FineAbove = 0.22f;

    public required Outfit Outfit { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>The middle of the head.</summary>
    public required Node Face { get; init; }
    public required (Node Joint, Mesh Crowd, Mesh CloseUp)[] Pieces { get; init; }

    /// <summary>Fixes the level of detail; false keeps a row of large cats cheap.</summary>
    public bool? Fine { get; set; }

    /// <summary>An expression to keep whatever the cat is doing.</summary>
    public Expression? Held { get; set; }

    public Expression Expression =>
        Held
        ?? Animator.State switch
        {
            "Die" or "Land" => Expression.Dazed,
            "Fall" or "Slip" or "Hang" or "pose_4" or "pose_8" => Expression.Fright,
            "Pull" or "Step" => Expression.Strain,
            "Win" or "Dance" => Expression.Joy,
            "Jump" or "Ride" or "Wave" or "Run" or "Scamper" or "Move" or "pose_0" or "pose_3" => Expression.Eager,
            _ => Blinking ? Expression.Blink : Expression.Content,
        };

    // Offset by the id, so that a crowd never blinks as one; a cat held in a pose keeps its eyes open.
    bool Blinking => Animator.IsRunning && (Clock.Time + Id * 0.618f) % BlinkEvery < BlinkSeconds;

    public override void Draw(DrawList list)
    {
        // Measured at the root, which no clip moves, so that a bounce does not flicker between the two.
        var root = Animator.Node;
        var viewHeight = 2 * list.View.HalfHeightAt(list.View.DepthOf(root.Position));
        var fine = Fine ?? (viewHeight > 0 && CatRig.Height * root.WorldScale.Y > FineAbove * viewHeight);
        foreach (var (joint, crowd, closeUp) in Pieces)
            list.Add(fine ? closeUp : crowd, Material.Default, joint.WorldMatrix, Color.White, castsShadow: true);
        list.Add(CatFaces.Of(Expression, fine, Outfit.Whiskers), Material.Default, Face.WorldMatrix, Color.White);
    }
}
