namespace Quillmoor.Game.UIToolkit.Crowd;

/// <summary>
/// A character's push hitbox. A push lands only on someone still touching it in the short window that opens 0.3 s
/// after the first contact and closes 0.03 s later.
/// </summary>
public sealed class ColliderAttack : Component
{
    public Collider collider = null!;
    public PlayerBase playerBase = null!;
    public PlayerBase? playerTarget;

    protected override void OnTriggerBegin(Collider other)
    {
        if (Target(other) is not { } target)
            return;
        playerTarget = target;
        if (playerBase.isAniAttack || playerBase.isPushing)
            return;
        playerBase.isAniAttack = true;
        playerBase.animator.SetBool(nameof(Ani_State.Push_Player_Other), true);
        Timer.Schedule(playerBase, 0.3f, () => playerBase.isPushing = true);
        Timer.Schedule(playerBase, 0.33f, EndPush);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Target(other) is { } target && playerBase.isAniAttack && playerBase.isPushing && target.myCollider.Enabled)
            target.FallRagdoll();
    }

    /// <summary>Closes the push, as its last delayed step does.</summary>
    public void EndPush()
    {
        playerBase.isAniAttack = false;
        playerBase.isPushing = false;
        playerBase.animator.SetBool(nameof(Ani_State.Push_Player_Other), false);
    }

    // Its own owner carries the same tag and stands inside it.
    PlayerBase? Target(Collider other) =>
        other.Node.Tag == CrowdLiterals.TagPlayer && other.Node.Get<PlayerBase>() is { } target && target != playerBase
            ? target
            : null;
}
