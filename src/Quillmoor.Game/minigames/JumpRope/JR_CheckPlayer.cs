namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>The part of the rope that sweeps the bridge: it knocks off whoever it touches, against its right axis.</summary>
public sealed class JR_CheckPlayer : Component
{
    const float Push = 15;

    Collider trigger = null!;

    protected override void OnCreate() => trigger = Node.Get<Collider>()!;

    protected override void OnFrame() => trigger.Enabled = !JR_LevelManager.Ins!.player.isProtect;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Node.Tag is not (RopeTags.Player or RopeTags.Bot))
            return;
        // The rope overtakes a cat it has thrown, and would hit it again.
        if (other.Node.Get<JR_Character>() is not { IsKnockedOff: false } cat)
            return;
        cat.KnockOff(-Push * Node.Right);
        if (cat is not JR_Player player)
            return;
        JR_GameManager.Ins!.isVar = true;
        SoundManager.PlayEfxSound(SoundManager.ins!.soundStone);
        player.PosDrop = new Vector3(-0.25f, 2, player.Node.LocalPosition.Z);
    }
}
