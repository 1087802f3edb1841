/*
 * Gives the scene one handle on the monster: TachKeo_LoadSkin attaches it and supplies the
 * animator, and HuggyAttack plays the attack state directly, where the game controller sets
 * triggers.
 */
namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>Lets an animation or the scene make the monster strike.</summary>
public sealed class tackkeo_poppy_head : Component
{
    public static tackkeo_poppy_head? Ins
    {
        get => field.Live;
        private set;
    }

    public required Animator animHuggy { get; init; }

    protected override void OnCreate() => Ins = this;

    public void HuggyAttack() => animHuggy.Play("attack");

    public void ShowPoopy() { }

    public void ShowHuggy() { }

    public IEnumerator<Wait> ie_attack()
    {
        yield return Cache.GetWFS(1);
    }
}
