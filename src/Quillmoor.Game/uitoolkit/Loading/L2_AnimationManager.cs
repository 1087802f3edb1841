/*
 * Writes the animator's flags once, on creation: isMinion picks Walk_Up or Idle, and the other
 * moves listed are switched off. animator and isMinion must therefore be set before the component
 * is added to its node, as later changes to isMinion are not picked up.
 */
using Quillmoor.Game.UIToolkit.Crowd;

namespace Quillmoor.Game.UIToolkit.Loading;

/// <summary>Sets a loading figure's moves when it is created: the small ones stroll, the others stand.</summary>
public sealed class L2_AnimationManager : Component
{
    public Animator animator = null!;
    public bool isMinion;
    public PlayerSkinManager? PlayerSkinManager;

    protected override void OnCreate()
    {
        animator.SetBool(nameof(Ani_State.Idle), !isMinion);
        animator.SetBool(nameof(Ani_State.Walk_Up), isMinion);
        foreach (
            var still in (Ani_State[])
                [
                    Ani_State.Run,
                    Ani_State.Dead,
                    Ani_State.Win,
                    Ani_State.Dance,
                    Ani_State.Attack,
                    Ani_State.Ulti,
                    Ani_State.Idle_InGame,
                ]
        )
            animator.SetBool(still.ToString(), false);
        PlayerSkinManager?.isUser = false;
    }
}
