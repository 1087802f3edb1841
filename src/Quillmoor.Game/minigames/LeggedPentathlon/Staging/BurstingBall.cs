namespace Quillmoor.Game.Minigames.Relay;

/// <summary>Hides the ball in the flash of a hit, since it stops dead and would be left hanging in the air.</summary>
sealed class BurstingBall : Component
{
    protected override void OnAnimate() => Node.Get<Visual>()!.Enabled = !MiniShoot_Manager.Ins!.ball.hasHitTarget;
}
