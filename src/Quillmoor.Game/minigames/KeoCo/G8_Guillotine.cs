/*
 * Waits in OnFrame for a result, shakes, and a second later brings the blade down. Once it has
 * landed, finishGuillotine lets G8_MatchManager drop the losers and end the match.
 */
namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>The blade that cuts the rope a second after the result.</summary>
public sealed class G8_Guillotine : Component
{
    public const float movingDist = 8.6f;

    const float duration = 0.25f;

    public static G8_Guillotine? Ins
    {
        get => field.Live;
        private set;
    }

    bool doGuillotine;

    /// <summary>The blade has come down.</summary>
    public event Action? Cut;

    public required SoundObject soundController { get; init; }
    public bool finishGuillotine { get; private set; }

    protected override void OnCreate() => Ins = this;

    protected override void OnFrame()
    {
        if (doGuillotine || !G8_GameManager.Ins!.IsDecided)
            return;
        // Stays set, so the drop is planned once although the result stands in later frames too.
        doGuillotine = true;
        Node.Shake(0.08f, 0.9f);
        CallLater(DoGuillotine, 1);
    }

    public void DoGuillotine()
    {
        soundController.PlayIfOn(0);
        Node.MoveLocalTo(Axis.Y, Node.LocalPosition.Y - movingDist, duration)
            .Then(() =>
            {
                // Set before Cut is raised, so a listener already finds it true.
                finishGuillotine = true;
                Cut?.Invoke();
            });
        // Counted from the start of the drop, so about 1.75 seconds after the cut.
        Timer.Schedule(this, 2, () => G8_MonsterControll.ins?.StartAttackState());
    }
}
