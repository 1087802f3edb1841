namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>A guard who stands by until the time is up.</summary>
public sealed class BossGun : Component
{
    public required Animator anim { get; init; }

    protected override void OnCreate() => anim.SetTrigger(Constant.ANIM_IDLE);

    public void Aim(Node target) => Node.TurnTo(Quaternion.Look((target.Position - Node.Position).Flat), 0.5f);

    public void Fire() => anim.SetTrigger(Constant.ANIM_ATTACK);
}
