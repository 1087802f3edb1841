namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>What the camera follows: a point between the player and the hub, so that the seats stay in view.</summary>
public sealed class CameraFocus : Component
{
    const float UsualShare = 0.58f;

    /// <summary>How much of the way from the hub to the player it lies.</summary>
    float share = UsualShare;

    public required Carousel_PlayerController Player { get; init; }
    public required Camera Camera { get; init; }

    protected override void OnStart() => Node.Position = Player.Node.Position.Flat * share;

    protected override void OnAnimate()
    {
        var isCloseUp =
            Player.currentAnim == Constant.ANIM_DIE || Carousel_GameManager.Ins.IsState(Ca_GameState.Finish);
        share = Maths.Lerp(share, isCloseUp ? 1 : UsualShare, 5 * Clock.Delta);
        Camera.FieldOfView = Maths.Lerp(60, 38, Maths.InverseLerp(UsualShare, 1, share));
        Node.Position = Vector3.Lerp(Node.Position, Player.Node.Position.Flat * share, 9 * Clock.Delta);
    }
}
