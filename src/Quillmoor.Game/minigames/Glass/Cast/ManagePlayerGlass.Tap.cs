namespace Quillmoor.Game.Minigames.GlassGame3;

// The tap mode: each of two buttons is a hop to one panel of the next row.
public sealed partial class ManagePlayerGlass
{
    bool isDisableControl;

    public required float jumpDuration { get; init; }

    /// <summary>From a tap until the paws touch. The ground test turns true sooner, while the next row is not yet known.</summary>
    public bool IsHopping { get; private set; }

    /// <param name="num">1 for the first panel, anything else for the second.</param>
    public void OnClickSelectGlass(int num)
    {
        if (isDisableControl)
            return;
        isDisableControl = true;
        Tween.Call(this, 0.25f, () => isDisableControl = false);
        if (Hub.canStartGame && ManageUIGlass.Instance!.canGlobalCD && canFX && isOnGround && !IsHopping && !isGoal)
            Run(Hop(ManageGlassObj.LandingOn(nextGlass, first: num == 1)));
    }

    IEnumerator<Wait> Hop(Vector3 target)
    {
        IsHopping = true;
        Voice.PlayIfOn(HopSound);
        animator.SetTrigger(Constant.ANIM_JUMP);
        Node.TurnTo(Quaternion.Look((target - Node.Position).Flat), 0.2f);
        yield return Cache.GetWFS(0.12f);
        yield return Node.JumpTo(target, 2, jumpDuration - 0.1f)
            .Eased(Ease.InOutSine)
            .EachFrame(() => rig.Velocity = Vector3.Zero);
        Node.TurnTo(Quaternion.Identity, 0.2f);
    }
}
