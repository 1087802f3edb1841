/*
 * Decides each frame whether a bot stands still, is parked or roams. During the search RaceForSeat
 * picks a seat and sends the agent there, but the seat is won only on touch, when Reach claims it
 * and MountHorse starts the jump. targetHorse, isMovingToHorse, isMounted and isSat describe one
 * situation together, and LeaveSeat clears them all. After the round a bot goes on through
 * ResetForNextRound or is hidden by Eliminate.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>Wanders while the carousel turns, and races for a seat when it stops.</summary>
public sealed partial class Carousel_BotControl : Carousel_Character
{
    const float mountDuration = 0.3f;
    const float PlayersReach = 8;

    bool isMovingToHorse;
    bool isMounted;
    Tween? reviveTween;
    /// <summary>
    /// The frame of the last comeback, in which Roam leaves the idle pose alone; -1 stands for none
    /// yet.
    /// </summary>
    int reviveFrame = -1;

    public bool InPool { get; private set; }
    public bool isSat { get; private set; }

    /// <summary>Never sits and comes back after every round, so that the guard always has somebody to shoot.</summary>
    public bool cantHourse { get; set; }

    public bool IsMovingToHorse => isMovingToHorse;

    /// <summary>What jumps onto a seat; the root stays on the floor with its agent.</summary>
    public Node visualRoot => _charSkin._transform;

    public override void OnInit()
    {
        // A comeback left over from the bot's earlier use must not fire in its new one.
        KillReviveTween();
        (cantHourse, InPool) = (false, false);
        base.OnInit();
        ReleaseAgent();
        StopAgent();
        LeaveSeat();
        // A full timer makes the first Wander choose a destination at once.
        timer = wanderTimer;
    }

    public override void OnDespawn()
    {
        LeaveSeat();
        InPool = true;
    }

    protected override void OnFrame()
    {
        if (!Match.isGamePlaying)
            StopAgent();
        else if (Rounds.IsEliminationWindowActive || isMounted)
            ParkAgent();
        else
            Roam();
    }

    /// <summary>
    /// This is only an intention: other bots may head for the same seat until one of them claims
    /// it.
    /// </summary>
    public void MoveToHorse(Horse horse)
    {
        (targetHorse, isMovingToHorse) = (horse, true);
        (agent.IsStopped, agent.Speed) = (false, speed);
    }

    /// <summary>
    /// The seat must already be claimed. isSat is set before the jump lands, so a bot still in the
    /// air counts as safe.
    /// </summary>
    public void MountHorse(Horse horse)
    {
        ParkAgent();
        (targetHorse, isSat, isMounted) = (horse, true, true);
        ChangeAnim(Constant.ANIM_JUMP);
        SoundManager.Play(Sounds.Jump, 0.35f);

        var (rider, seat) = (visualRoot, horse.seatPoint.Position);
        rider.StopTweens();
        // Height goes up by 2 and down to the seat in two halves of 0.15 seconds, while X and Z
        // run evenly through all 0.3, which makes an arc.
        new Sequence(rider)
            .Add(rider.MoveTo(Axis.Y, rider.Position.Y + 2, mountDuration / 2))
            .Add(rider.MoveTo(Axis.Y, seat.Y, mountDuration / 2).Eased(Ease.InQuad))
            .Insert(0, rider.MoveTo(Axis.X, seat.X, mountDuration).Linear())
            .Insert(0, rider.MoveTo(Axis.Z, seat.Z, mountDuration).Linear())
            .Then(() => Settle(rider, horse));
    }

    public void DropUnclaimedHorse()
    {
        if (isMounted || isSat)
            return;
        (targetHorse, isMovingToHorse) = (null, false);
        agent.ClearPath();
    }

    public void ResetForNextRound()
    {
        if (cantHourse)
            ReviveCantHorseForNextRound();
        else if (isMounted && targetHorse is { } horse)
        {
            ParkAgent();
            // isMounted stays true until WalkOn, so OnFrame keeps the agent parked while the root
            // is jumping.
            isSat = false;
            // The body stays on the seat and joins the root once it has landed.
            JumpOff(horse, landed: WalkOn);
        }
        else
            WalkOn();
    }

    public void ReviveCantHorseForNextRound()
    {
        if (!cantHourse)
            return;
        // Stopping the earlier call first leaves one comeback pending at a time.
        KillReviveTween();
        reviveTween = Tween.Call(this, 2.1f, ComeBack);
    }

    public void KillReviveTween()
    {
        reviveTween?.Stop();
        reviveTween = null;
    }

    /// <summary>
    /// The bot stays in listBots with its node inactive, which is why loops over that list check
    /// Node.Active.
    /// </summary>
    public void Eliminate()
    {
        LeaveSeat();
        (IsDead, state) = (true, CharacterState.Dead);
        Effects.Poof.Fire(Node.Position);
        Node.Active = false;
    }

    protected override void Reach(Horse horse)
    {
        // Without a target any touched seat will do; with one, the others are ignored on the way.
        if (cantHourse || isMounted || (targetHorse ?? horse) != horse)
            return;
        if (horse.TryClaim())
            MountHorse(horse);
        else if (targetHorse == horse)
            DropUnclaimedHorse();
    }

    void Roam()
    {
        // Outside GamePlay only an idle bot is set running, so that other animations are not cut
        // short.
        var mayRun = Match.IsState(Ca_GameState.GamePlay) || currentAnim == Constant.ANIM_IDLE;
        if (mayRun && Clock.Frame != reviveFrame)
            ChangeAnim(Constant.ANIM_RUN);
        if (!agent.IsOnGround && !TryPutAgentBackOnNavMesh())
            return;
        if (!agent.DrivesPosition || !agent.DrivesRotation)
            ReleaseAgent();
        agent.IsStopped = false;

        if (!cantHourse)
            RaceForSeat();
        Wander();
        KeepToRing();
    }

    void RaceForSeat()
    {
        if (Match.IsState(Ca_GameState.FindHourse) && targetHorse is null && ChooseSeat() is { } choice)
            MoveToHorse(choice);
        if (!isMovingToHorse || targetHorse is not { } horse)
            return;
        // Somebody else got there first. The bot gives up its target and chooses again in a later
        // frame.
        if (horse.isOccupied)
            DropUnclaimedHorse();
        else
            agent.SetDestination(horse.seatPoint.Position);
    }

    // At low levels a seat near the player is left alone until the countdown has fallen to the level's number.
    static Horse? ChooseSeat()
    {
        var level = Carousel_GameManager.Level;
        // At level 3 the near seat is spared while more than 3 seconds are left; levels outside 1
        // to 8 use 9.
        var isPolite = Rounds.findTimer > (level is >= 1 and <= 8 ? level : 9);
        var spared = isPolite ? Rounds.CheckDistanceHorse(PlayersReach).Near : null;
        // Makes as many random picks as there are seats. They can all miss a free one, and then
        // RaceForSeat asks again next frame.
        for (var pick = 0; pick < Rounds.listHorse.Count; pick++)
            if (Chance.Pick(Rounds.listHorse) is { isOccupied: false } horse && horse != spared)
                return horse;
        return null;
    }

    void LeaveSeat()
    {
        targetHorse = null;
        isMovingToHorse = isMounted = isSat = false;
        // Tweens stop before the body returns to the root, or an unfinished jump would go on
        // moving it.
        visualRoot.StopTweens();
        visualRoot.SetParent(Node, keepWorldPose: false);
        (visualRoot.LocalPosition, visualRoot.LocalAngles, visualRoot.LocalScale) = (default, default, Vector3.One);
    }

    void WalkOn()
    {
        LeaveSeat();
        ReleaseAgent();
    }

    void ComeBack()
    {
        (reviveTween, IsDead, state) = (null, false, CharacterState.Idle);
        Node.Active = true;
        (timer, reviveFrame) = (wanderTimer, Clock.Frame);
        // The place is set before WalkOn, because ReleaseAgent warps the agent to wherever the
        // node stands.
        Node.Position = GetRandomFrontOfCameraPoint();
        WalkOn();
        ChangeAnim(Constant.ANIM_IDLE);
        Effects.Poof.Fire(Node.Position);
    }
}
