/*
 * Moves one bot that is pulled two ways: the body's velocity is set to the current, towards the
 * mouth, while the nav agent walks it to random targets. A stun switches the agent off, which
 * leaves the bot to the current. Past Channel.MouthZ it is swallowed, and isDie then keeps OnFrame
 * from doing anything more.
 */
using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Whale;

/// <summary>Wanders about the upper channel, with no eye for the boxes, until one carries it off.</summary>
public sealed class Cavoi_Bot : ArenaBot
{
    public required SoundObject soundObject { get; init; }
    public required Body bot_rigid { get; init; }
    public required NavAgent bot_agent { get; init; }
    public required PawSplash footStep { get; init; }

    public Vector3 target_pos { get; private set; }
    public bool hasSlowedDown { get; private set; }
    public float defaultSpeed { get; private set; }
    public cavoiBotIntelligence intelligence { get; private set; }
    public float timeDizzy { get; private set; }

    static Cavoi_GameManager Match => Cavoi_GameManager.ins!;

    protected override void OnStart()
    {
        // If setUpCavoiBotIntelligence has run already, the agent carries the speed it chose, so
        // this copy keeps it.
        base.OnStart();
        (target_pos, defaultSpeed) = (Node.Position, bot_agent.Speed);
    }

    protected override void OnFrame()
    {
        if (isDie || !Match.isStart || Match.isEndGame)
            return;
        if (GameManager.ins!.isCheat && Keys.Pressed(Key.D))
            Node.Position = new Vector3(0, 0, 25);

        var place = Node.Position;
        // Written anew each frame, even while the bot is stunned. From NarrowsZ on, the current is
        // 0.2 faster.
        bot_rigid.Velocity = Vector3.Forward * (Match.powSpeedPlayer + (place.Z >= Channel.NarrowsZ ? 3 : 2.8f));
        if (place.Z > Channel.MouthZ)
        {
            GetSwallowed();
            return;
        }
        if (bot_agent.Enabled)
            bot_agent.SetDestination(target_pos);
        // The distance is squared, so the bot has arrived once it is within one unit, and only
        // then picks a new target.
        if (Vector3.DistanceSquared(place, target_pos) > 1)
            ChangeAnim(Constant.ANIM_RUN);
        else
            FindOtherTargetPos();
    }

    protected override void OnAnimationEvent(string name) => Event_footStep();

    public void Event_footStep() => footStep.Show();

    public void setUpCavoiBotIntelligence(cavoiBotIntelligence intell)
    {
        intelligence = intell;
        bot_agent.Speed = defaultSpeed = ByIntelligence(hard: 5, medium: 4, easy: 3);
    }

    /// <summary>
    /// With the offset, z falls between 8.76 and 12.76.
    /// </summary>
    public void FindOtherTargetPos() =>
        target_pos = new Vector3(Chance.Range(-3f, 3f), 0, Chance.Range(2f, 6f) + 6.76f);

    /// <summary>A box stuns the bot and then leaves it limping for a while; or it lets go.</summary>
    public IEnumerator<Wait> changeSpeed(bool slowDown)
    {
        if (!slowDown)
        {
            RestoreSpeed();
            yield break;
        }
        (bot_agent.Speed, bot_agent.Enabled) = (0, false);
        timeDizzy = ByIntelligence(hard: 0.5f, medium: 0.6f, easy: 0.7f);
        // The bot may be swallowed or the match may end during this wait, so both are checked
        // before the agent is switched on again.
        yield return Cache.GetWFS(timeDizzy);

        (bot_agent.Speed, bot_agent.Enabled) = (defaultSpeed, !isDie && !Match.isEndGame);
        // A medium bot limps at 0.8 instead of 4. The timer gives the speed back after two
        // seconds, but only RestoreSpeed clears the flag; a stun that comes before then ends at
        // full speed, with no second limp.
        if (!hasSlowedDown)
            (hasSlowedDown, bot_agent.Speed) = (true, defaultSpeed / 5);
        Timer.Schedule(this, 2, () => bot_agent.Speed = defaultSpeed);
    }

    public void RestoreSpeed()
    {
        // During a first stun the flag is still false, so a release then changes nothing and the
        // stun runs its time.
        if (hasSlowedDown)
            (hasSlowedDown, bot_agent.Speed) = (false, defaultSpeed);
    }

    public void DanceWin()
    {
        bot_agent.Enabled = false;
        // The current would carry it, dancing, into the mouth.
        (bot_rigid.Velocity, bot_rigid.IsKinematic) = (Vector3.Zero, true);
        // The random delay keeps several winners from dancing in step.
        Timer.Schedule(this, Chance.Range(0, 0.5f), () => ChangeAnim(Constant.ANIM_WIN));
    }

    float ByIntelligence(float hard, float medium, float easy) =>
        intelligence switch
        {
            cavoiBotIntelligence.hard => hard,
            cavoiBotIntelligence.medium => medium,
            _ => easy,
        };

    void GetSwallowed()
    {
        // Dead before it is counted, or the last one would be asked to dance.
        isDie = true;
        Match.UpdateCharacterAmount();
        ChangeAnim(Constant.ANIM_IDLE);
        (bot_rigid.Locks, bot_agent.Enabled) = (AxisLocks.None, false);
        soundObject.PlayIfOn(Chance.Range(0, 3));
        Gulp.Play(this);
        Timer.Schedule(this, 2, () => Node.Active = false);
    }
}
