namespace Quillmoor.Game.Minigames.WhackAMole;

/// <summary>A rival's stall: it strikes after a reaction time drawn from its skill.</summary>
public sealed class DapChuot_Bot : DapChuot_Station
{
    public intelligence botintelligence { get; private set; } = intelligence.none;
    public float timeSta { get; private set; } = 0.05f;
    public float timeEnd { get; private set; } = 0.95f;
    public float ranTime { get; private set; }
    public float timeWait { get; private set; }

    /// <summary>What the player sees it called.</summary>
    public string Name { get; set; } = "Rival";

    protected override float PopSeconds => 0.02f;
    protected override float StaysUp => 1.2f;

    /// <summary>Takes a skill from 0 to 4 and its reaction window; anything else changes nothing.</summary>
    public void SetUpIntelligence(int skill)
    {
        if (!Intelligences.IsSkill(skill))
            return;
        botintelligence = (intelligence)skill;
        (timeSta, timeEnd) = Intelligences.WindowOf(botintelligence);
    }

    public void PlayAnimLose() => Timer.Schedule(this, Chance.Range(0, 0.5f), () => SetPose(1));

    protected override void Popped(Turn turn) => Run(Strike(turn));

    IEnumerator<Wait> Strike(Turn turn)
    {
        var drawn = ranTime = turn.Overlaps ? Chance.Range(0.3f * timeSta, 0.25f) : Chance.Range(timeSta, timeEnd);
        yield return drawn - 0.1f > 0 ? Cache.GetWFS(drawn - 0.1f) : Wait.Frame;
        timeWait = drawn;
        var slow = botintelligence is intelligence.superEasy or intelligence.easy;
        if (Match.endGame || turn.Overlaps && slow && !Chance.OneIn(2))
            yield break;

        var lands = drawn + 0.1f;
        // Only a swing in time for points is seen; a late one is no swing at all.
        if (lands < 1)
        {
            Skin?.SetTrigger(DAP_BUA);
            SoundManager.Play(Sounds.Whoosh, 0.6f);
        }
        // A mole that has gone down meanwhile is missed.
        if (lands < 1 && turn is { IsUp: true, IsHit: false } && current == turn)
            Hit(turn, PointsFor(lands), Palette.White, knockSeconds: 0.05f);
        else
            Timer.Schedule(this, 1, () => smokeEffect.Active = false);
    }
}
