/*
 * Moves the ball for MiniShoot_Manager, which calls ResetBall before the first Shoot, as that is
 * where gravity goes off.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>The ball, which flies dead straight and stops where it hits the target.</summary>
public sealed class MiniShoot_Ball : Component
{
    public const float Elevation = 40;
    const float Speed = 9;

    public required Body rb { get; init; }
    public Node? startPoint { get; set; }
    public bool hasHitTarget { get; private set; }

    public void Shoot(Vector3 direction)
    {
        SoundManager.PlayEfxSound(SoundManager.ins!.soundThrow, 1);
        rb.IsKinematic = false;
        (rb.Mass, rb.Drag, rb.AngularDrag, rb.AngularVelocity) = (1, 0, 0, Vector3.Zero);
        // Only the direction's heading counts. The elevation is fixed, giving about 6.9 units a
        // second forward and 5.8 up.
        rb.Velocity = (direction.Flat.Normalized * Maths.Cos(Elevation) + Vector3.Up * Maths.Sin(Elevation)) * Speed;
    }

    public void StopMovement() => rb.IsKinematic = true;

    public void ResetBall()
    {
        StopMovement();
        rb.UsesGravity = false;
        if (startPoint is not null)
            Node.SetPose(startPoint.Position, Quaternion.Identity);
        (hasHitTarget, Node.Active) = (false, true);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Node.Get<MiniShoot_Target>() is null)
            return;
        // Stays set even if the manager turns the hit down because time is up, so that Resume can
        // still award it.
        hasHitTarget = true;
        StopMovement();
        MiniShoot_Manager.Ins!.OnBallHitTarget();
    }
}
