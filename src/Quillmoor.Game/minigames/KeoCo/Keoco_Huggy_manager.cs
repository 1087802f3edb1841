/*
 * Walks a monster round its path until Hunter, HunterLose or HunterPlayer stops the stroll and
 * settles the goal. After a delay isHunting lets OnFrame steer straight at that goal, and within
 * one unit of it Eat takes over for good, since nothing here clears isEating.
 */
namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>A monster that strolls the canyon floor until the losers drop, and then sits down to eat.</summary>
public sealed class Keoco_Huggy_manager : Component
{
    const float Speed = 12;

    Tween? stroll;
    Node? transTarget;

    public required Animator anim { get; init; }
    public required PlaySound Munch { get; init; }
    public required Vector3[] Path { get; init; }
    public required Node transTargetWin { get; init; }
    public required Node transTargetLose { get; init; }
    public bool isHunting { get; private set; }
    public bool isEating { get; private set; }

    protected override void OnStart()
    {
        anim.SetBool("isIdle", false);
        anim.Play("Walk");
        stroll = Node.MoveRound(Path, 11);
    }

    protected override void OnFrame()
    {
        if (!isHunting || isEating || transTarget is null)
            return;
        // At 60 frames a second a step is 12 / 60 = 0.2, well within this reach of 1.
        if (Vector3.Distance(Node.Position, transTarget.Position) <= 1)
        {
            Run(Eat());
            return;
        }
        Node.LookAt(transTarget.Position);
        Node.Position += Node.Forward * Speed * Clock.Delta;
    }

    public void Hunter() => Hunt(transTargetWin, after: 1.5f);

    public void HunterLose() => Hunt(transTargetLose, after: 2);

    /// <summary>
    /// Keeps the goal already chosen; with none yet, OnFrame stays idle.
    /// </summary>
    public void HunterPlayer() => Hunt(transTarget, after: 0.2f);

    public void Look() => Node.LookAt(transTargetWin.Position);

    void Hunt(Node? goal, float after)
    {
        if (isEating)
            return;
        transTarget = goal;
        stroll?.Stop();
        // An inactive monster takes the goal, but this call does not start its hunt.
        if (Node.ActiveInWorld)
            Timer.Schedule(this, after, () => isHunting = true);
    }

    IEnumerator<Wait> Eat()
    {
        isEating = true;
        anim.Play("Sitdown");
        yield return Yielders.Get(1);
        if (SoundManager.SoundIsOn)
            Munch.RePlay();
    }
}
