/*
 * BeginEliminationWindow freezes everybody and sets two timers. After 2.3 seconds ShootTheSeatless
 * queues the shots as round tweens, and after 5 CloseWindow either resolves the round or, if the
 * player is doomed, only clears the seatless bots. playerDieScheduled keeps the player from losing
 * twice. A loss runs through Lose to the fail screen or, in the early rounds, to a single offer of
 * a revive.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

// The five seconds after the search, in which the guard shoots whoever is left standing. They run on real time.
public sealed partial class Carousel_LevelManager
{
    const float eliminationAnimDuration = 5;
    const float preDieDelay = 2.3f;
    const float playerLoseAnimDuration = 0.5f;
    const float ShotGap = 0.05f;
    const int LastRoundWithRevive = 2;

    readonly List<Tween> roundTweens = [];
    Tween? eliminationDelayTween;
    Tween? preDieDelayTween;
    bool eliminationScheduled;
    bool dieAnimPhaseActive;
    /// <summary>
    /// Outlasts the window: CloseWindow reads it and leaves it set, and ForgetElimination clears
    /// it.
    /// </summary>
    bool playerDieScheduled;

    /// <summary>The guard is about to fire at this.</summary>
    public event Action<Node>? Aiming;

    /// <summary>The one revive has been offered.</summary>
    public bool revived { get; private set; }

    public bool IsEliminationWindowActive => eliminationScheduled;
    public bool IsDieAnimPhaseActive => dieAnimPhaseActive;

    /// <summary>
    /// A target alone is not enough, since a bot still running to a seat has one; isSat tells that
    /// it claimed the seat.
    /// </summary>
    public static bool IsBotSafe(Carousel_BotControl? bot) =>
        bot.Live is { Node.Active: true, targetHorse: not null, isSat: true };

    public void BeginEliminationWindow()
    {
        (waitingNextRound, lastFindSecond) = (false, -1);
        Match.HideFindCountdown();
        // With the triggers off, nobody can claim a seat by touch any more.
        DisablHorseCollider();
        player.canMove = false;
        foreach (var bot in listBots.Where(bot => bot.Node.Active))
        {
            if (!IsBotSafe(bot))
            {
                // Giving up the target makes the bot count as left standing; otherwise the guard
                // would pass it over.
                bot.DropUnclaimedHorse();
                bot.ChangeAnim(Constant.ANIM_IDLE);
            }
            bot.ParkAgent();
        }

        // A second call during the window repeats the freeze but does not restart the timers.
        if (eliminationScheduled)
            return;
        (dieAnimPhaseActive, eliminationScheduled) = (false, true);
        KillEliminationTweens();
        KillRoundTweens();
        preDieDelayTween = Tween.Call(this, preDieDelay, ShootTheSeatless);
        eliminationDelayTween = Tween.Call(this, eliminationAnimDuration, CloseWindow);
    }

    public void EliminateUnseatedBots()
    {
        foreach (var bot in listBots.Where(bot => bot.Node.Active && !IsBotSafe(bot)))
            bot.Eliminate();
    }

    /// <summary>Schedules a step of the shooting, to be dropped with the others when the round is over.</summary>
    public Tween RoundDelay(float seconds, Action step)
    {
        roundTweens.Add(Tween.Call(this, seconds, step));
        return roundTweens[^1];
    }

    public void KillEliminationTweens()
    {
        preDieDelayTween?.Stop();
        eliminationDelayTween?.Stop();
        preDieDelayTween = eliminationDelayTween = null;
    }

    public void KillRoundTweens()
    {
        roundTweens.ForEach(step => step.Stop());
        roundTweens.Clear();
    }

    void ForgetElimination()
    {
        eliminationScheduled = dieAnimPhaseActive = playerDieScheduled = false;
        KillEliminationTweens();
        KillRoundTweens();
    }

    void ShootTheSeatless()
    {
        dieAnimPhaseActive = true;
        ShoootCharracter.Ins!.Initt();
        var delay = 0f;
        // Shots follow 0.05 seconds apart, each bot falling half a second after its own: the third
        // is shot at 0.6 and falls at 1.1, counted from here.
        foreach (var bot in listBots.Where(bot => bot.IsLeftStanding))
        {
            RoundDelay(delay + 0.5f, () => ShootBot(bot));
            RoundDelay(delay + 1, bot.FallIfLeftStanding);
            delay += ShotGap;
        }

        if (!player.IsLeftStanding)
            return;
        // Stops the bots' agents through their own OnFrame.
        Match.isGamePlaying = false;
        // After three seatless bots the delay is 0.15, so the player is aimed at then and hit at
        // 0.65.
        RoundDelay(delay, () => Shoot(player));
        if (playerDieScheduled)
            return;
        DoomPlayer();
        RoundDelay(delay + 0.5f, HitPlayer);
    }

    void ShootBot(Carousel_BotControl bot)
    {
        Shoot(bot);
        SoundManager.PlayEfxSound(SoundManager.ins!.gun);
    }

    void Shoot(Carousel_Character target)
    {
        // Listeners run before the shot, so the guard can already be facing the target.
        Aiming?.Invoke(target.Node);
        ShoootCharracter.Ins!.Shoot(target.Node);
    }

    void DoomPlayer() => (playerDieScheduled, player.canMove, player.state) = (true, false, CharacterState.Dead);

    void HitPlayer()
    {
        // Checked again because half a second has passed since the shot was queued.
        if (!player.IsLeftStanding)
            return;
        player.FallIfLeftStanding();
        SoundManager.PlayEfxSound(SoundManager.ins!.soundDie);
        RoundDelay(playerLoseAnimDuration, Lose);
    }

    void CloseWindow()
    {
        eliminationScheduled = dieAnimPhaseActive = false;
        // With a doomed player the round is not resolved, because the pending Lose decides how it
        // ends.
        if (playerDieScheduled)
            EliminateUnseatedBots();
        else
            ResolveRound();
    }

    /// <summary>A seatless player whom the guard missed has lost all the same.</summary>
    void LoseUnshot()
    {
        if (playerDieScheduled)
            return;
        Match.isGamePlaying = false;
        Match.HideFindCountdown();
        DoomPlayer();
        player.ChangeAnim(Constant.ANIM_DIE);
        RoundDelay(playerLoseAnimDuration, Lose);
    }

    void Lose()
    {
        player.Dead();
        // Rounds 1 and 2 lead to the offer after 1.8 seconds; from round 3 on the loss is final.
        if (currentRound > LastRoundWithRevive)
            Match.ShowLose();
        else
            Timer.Schedule(this, 1.8f, OfferSecondChance);
    }

    void OfferSecondChance()
    {
        if (revived)
        {
            Match.ShowLose();
            return;
        }
        // Set when the offer is made, not when it is accepted, so declining uses it up too.
        revived = true;
        player.LoseControl();
        GameManager.ins!.OfferRevive(Revive, Match.ShowLose);
    }
}
