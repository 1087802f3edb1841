/*
 * Each late frame, places the guard outside the lanes, 13 degrees ahead of the watched player,
 * then matches its animation and turns it. angleDeg falls as the squad runs, so it is subtracted
 * from StartAngle.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>The guard keeps pace beside the track, and turns its gun on the squad as the time runs out.</summary>
sealed class Timekeeper : Component
{
    const float DegreesAhead = 13;

    public required GuardModel Guard { get; init; }
    public required Legg_Player Watched { get; init; }

    bool running;

    static Legg_GameManager Relay => Legg_GameManager.Ins!;

    protected override void OnStart() => Relay.Shooting += () => Guard.Animator.SetTrigger("attack");

    protected override void OnLateFrame()
    {
        var degrees = Legg_Player.StartAngle - Watched.angleDeg + DegreesAhead;
        Node.Position = Track.At(degrees, Track.Outer + 1.1f);

        // Triggers fire only when the run starts or stops, since setting one every frame would
        // keep restarting the animation.
        if (running != (Watched.currentAnim == Constant.ANIM_RUN1))
        {
            running = !running;
            Guard.Animator.SetTrigger(running ? Constant.ANIM_RUN : Constant.ANIM_IDLE);
        }
        var aims = !running || Relay.timeValue <= Legg_GameManager.HurryTime;
        var facing = aims ? (Watched.Node.Position - Node.Position).Flat : Vector3.AtYaw(degrees);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.Look(facing), 8 * Clock.Delta);
    }
}
