/*
 * Circles the path until StartAttackState is called, then charges at the target once and growls.
 * The attack flag is never cleared, so later calls do nothing.
 */
namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>The monster that runs rings under the rope and pounces on those who drop.</summary>
public sealed class G8_MonsterControll : SingletonComponent<G8_MonsterControll>
{
    const float Reach = 3.5f;

    Tween? moveAroundTween;
    string cur_AnimStr = "";

    public required Vector3[] movePathPos { get; init; }
    public required Node _targetPos { get; init; }
    public required Animator monsterAnim { get; init; }
    public bool isAttackState { get; private set; }

    float Distance => Vector3.Distance(Node.Position, _targetPos.Position);

    protected override void OnStart()
    {
        ChangeAnim("run");
        moveAroundTween = Node.MoveRound(movePathPos, 15);
    }

    public void ChangeAnim(string name)
    {
        // Setting the same trigger again is skipped.
        if (name != cur_AnimStr)
            monsterAnim.SetTrigger(cur_AnimStr = name);
    }

    public void StartAttackState()
    {
        if (!isAttackState)
            Run(Attack());
    }

    IEnumerator<Wait> Attack()
    {
        isAttackState = true;
        // Waits for the target to be out of reach; otherwise the wait below would be met at once
        // and there would be no charge.
        yield return Wait.Until(() => Distance > Reach);
        // Both tweens move this node, so the round has to stop before the charge begins.
        moveAroundTween?.Stop();
        var charge = Node.MoveTo(_targetPos.Position, 2);
        Node.LookAt(_targetPos.Position);
        yield return Wait.Until(() => Distance < Reach);
        ChangeAnim("attack");
        charge.Stop();
        SoundManager.Play(Sounds.Growl);
    }
}
