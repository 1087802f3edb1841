/*
 * Turns a choice of box into a throw: the button handlers and the public Aim look up the box's
 * node, and the private Aim records it as target and starts the animation.
 */
namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>Every thrower: four aims, one per box, for the player's buttons and the bots alike.</summary>
public sealed class NemBong_PlayerController : NemBong_Player
{
    public void OnBtnClickUp() => Aim(NemBong_GameManager.instance!.boxUp);

    public void OnBtnClickDown() => Aim(NemBong_GameManager.instance!.boxDown);

    public void OnBtnClickRight() => Aim(NemBong_GameManager.instance!.boxRight);

    public void OnBtnClickleft() => Aim(NemBong_GameManager.instance!.boxLeft);

    public void Aim(BoxName box) => Aim(NemBong_GameManager.instance!.BoxNode(box));

    void Aim(Node box)
    {
        if (!isThrowAvailable || isDead || !NemBong_GameManager.instance!.isStartGame)
            return;
        // Lowered at once, so another press cannot change the target mid-throw.
        isThrowAvailable = false;
        target = box;
        PlayAnim(Anim.throwBall);
    }
}
