namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>
/// Turns a falling ball to a ghost of itself while it passes between the camera and the player's cat, so that the cat
/// is never lost behind it.
/// </summary>
public sealed class ClearsTheView : Component
{
    const float Ghost = 0.3f;

    /// <summary>How far from the line of sight, beyond the ball's own radius, it already gets in the way.</summary>
    const float Margin = 0.9f;

    public required Visual Look { get; init; }

    protected override void OnLateFrame()
    {
        var wanted = InTheWay() ? Ghost : 1;
        var alpha = Maths.MoveTowards(Look.Tint.A, wanted, Clock.Delta * 6);
        Look.Tint = Look.Tint with { A = alpha };
    }

    bool InTheWay()
    {
        if (Camera.Main is not { } camera || Sut_Dat_PlayerController.instance?.myPlayer is not { } cat)
            return false;
        var eye = camera.Node.Position;
        var middle = cat.Node.Position + Vector3.Up * 0.9f;
        var sight = middle - eye;
        var along = Vector3.Dot(Look.Node.Position - eye, sight) / sight.LengthSquared();
        if (along is <= 0 or >= 1)
            return false;
        var nearest = eye + sight * along;
        return Vector3.Distance(nearest, Look.Node.Position) < FloeModels.BallRadius + Margin;
    }
}
