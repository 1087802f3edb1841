namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>What the camera follows: the hub, so that every seat is in view, until the player strays toward the frame's edge.</summary>
public sealed class CameraFocus : Component
{
    /// <summary>How far from the middle of the view the player may go before it gives way: about three fifths of the
    /// way to the frame's side, so that the cat and its marker are never cut by it.</summary>
    static readonly Vector3 Leeway = new(3.2f, 0, 3.4f);

    /// <summary>Narrower than the usual lens, so that even on the far side of the ride the cat stands a twelfth of the
    /// screen tall.</summary>
    const float PlayLens = 55;

    /// <summary>The camera looks beyond its target, which a long lens would leave at the bottom of the frame.</summary>
    static readonly Vector3 CloseUpLead = new(0, 0, 1.8f);

    /// <summary>0 for the whole ride, 1 for the player alone.</summary>
    float closeness;

    public required Carousel_PlayerController Player { get; init; }
    public required Camera Camera { get; init; }

    protected override void OnAnimate()
    {
        var match = Carousel_GameManager.Ins!;
        if (!match.isStartGame)
            return;
        var isCloseUp = Player.currentAnim == Constant.ANIM_DIE || match.IsState(Ca_GameState.Finish);
        closeness = Maths.Lerp(closeness, isCloseUp ? 1 : 0, 5 * Clock.Delta);
        // Eased from the opening view's lens rather than snapped to it.
        Camera.FieldOfView = Maths.Lerp(Camera.FieldOfView, Maths.Lerp(PlayLens, 36, closeness), 6 * Clock.Delta);

        var place = Player.Node.Position.Flat;
        // The view is narrower toward the camera.
        var leeway = Leeway with
        {
            X = Leeway.X + 0.12f * place.Z,
        };
        var goal = Vector3.Lerp(place - Vector3.Clamp(place, -leeway, leeway), place - CloseUpLead, closeness);
        Node.Position = Vector3.Lerp(Node.Position, goal, 9 * Clock.Delta);
    }
}
