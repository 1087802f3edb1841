namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>What the camera follows: the hub, so that every seat is in view, until the player strays toward the frame's edge.</summary>
public sealed class CameraFocus : Component
{
    /// <summary>How far from the middle of the view the player may go before it gives way.</summary>
    static readonly Vector3 Leeway = new(5.1f, 0, 5.2f);

    /// <summary>The camera looks beyond its target, which a long lens would leave at the bottom of the frame.</summary>
    static readonly Vector3 CloseUpLead = new(0, 0, 1.8f);

    /// <summary>0 for the whole ride, 1 for the player alone.</summary>
    float closeness;

    public required Carousel_PlayerController Player { get; init; }
    public required Camera Camera { get; init; }

    protected override void OnAnimate()
    {
        var match = Carousel_GameManager.Ins;
        if (!match.isStartGame)
            return;
        var isCloseUp = Player.currentAnim == Constant.ANIM_DIE || match.IsState(Ca_GameState.Finish);
        closeness = Maths.Lerp(closeness, isCloseUp ? 1 : 0, 5 * Clock.Delta);
        Camera.FieldOfView = Maths.Lerp(60, 36, closeness);

        var place = Player.Node.Position.Flat;
        // The view is narrower toward the camera.
        var leeway = Leeway with
        {
            X = Leeway.X + 0.2f * place.Z,
        };
        var goal = Vector3.Lerp(place - Vector3.Clamp(place, -leeway, leeway), place - CloseUpLead, closeness);
        Node.Position = Vector3.Lerp(Node.Position, goal, 9 * Clock.Delta);
    }
}
