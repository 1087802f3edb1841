/*
 * Drives a bot from the queue over the bridge by triggers and one polling routine. Touching the
 * bot line asks JR_LevelManager to send the bots out by slot, which calls MoveToJumpPoint, and the
 * end of that walk starts JumpLoop. The loop reads the rope's angle through GetTimeToHit and calls
 * the inherited Jump. The finish ends the loop and leads to the win spot, while the die box ends
 * it and hides the cat.
 */
namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>Waits its turn, then jumps whenever the rope is about to sweep the bridge.</summary>
public sealed class JR_Bot : JR_Character
{
    const float WalkingPace = 2;

    Routine? jumpLoop;
    JR_Rope? ropeRef;

    public bool isJumpLoopActive { get; private set; }

    /// <summary>Its turn to go to the jump point.</summary>
    public required int slot { get; init; }

    public float anticipationTime { get; set; } = 0.25f;

    protected override void OnStart() => ropeRef = World.Find<JR_Rope>();

    protected override void OnTriggerBegin(Collider other)
    {
        switch (other.Node.Tag)
        {
            case RopeTags.BotLine:
                ChangeAnim(Constant.ANIM_IDLE);
                Course.MoveFollowSlot();
                break;
            case RopeTags.Finish:
                hasFinished = true;
                StopJumpingLoop();
                Tween.Call(this, 1, MovePosWin);
                break;
            case RopeTags.DieBox:
                StopJumpingLoop();
                Vanish();
                break;
        }
    }

    public override void OnReset()
    {
        StopJumpingLoop();
        base.OnReset();
    }

    public void MoveToJumpPoint()
    {
        var goal = Course.startJump.Position;
        ChangeAnim(Constant.ANIM_RUN);
        Node.StopTweens();
        tran_Rotate.Rotation = Quaternion.Look((goal - Node.Position).Flat);
        // The duration is distance over pace, so 6 units take 3 seconds.
        Node.MoveTo(goal, Vector3.Distance(Node.Position, goal) / WalkingPace)
            .Linear()
            .Then(() =>
            {
                tran_Rotate.TurnLocalTo(Vector3.Zero, 0.2f);
                ChangeAnim(Constant.ANIM_IDLE);
                StartJumpingLoop();
            });
    }

    public void StartJumpingLoop()
    {
        // A second loop would ask for jumps alongside the first.
        if (jumpLoop is { IsActive: true })
            return;
        isJumpLoopActive = true;
        jumpLoop = Run(JumpLoop());
    }

    public void StopJumpingLoop()
    {
        isJumpLoopActive = false;
        jumpLoop?.Stop();
        jumpLoop = null;
    }

    public void MovePosWin()
    {
        var place = Chance.Pick(Course.ListPosRandomWin).Position;
        // The ray starts 2 above the spot and reaches 3 below it. Without ground there, the bot
        // stays where it is.
        if (Physics.CastRay(place + 2 * Vector3.Up, Vector3.Down, 5, groundLayers) is not { } ground)
            return;
        ChangeAnim(Constant.ANIM_RUN);
        tran_Rotate.Rotation = Quaternion.Look((place - Node.Position).Flat);
        Node.MoveTo(place with { Y = ground.Point.Y }, 1)
            .Linear()
            .Then(() =>
            {
                tran_Rotate.TurnLocalTo(new Vector3(0, 180, 0), 0.3f);
                ChangeAnim(Constant.ANIM_WIN);
            });
    }

    public void ActiveRope(bool on) => ropeRef?.Node.Active = on;

    IEnumerator<Wait> JumpLoop()
    {
        while (isJumpLoopActive && !hasFinished)
        {
            // At 150 degrees a second, 0.25 seconds means the rope is within 37.5 degrees of the
            // ground.
            if (ropeRef?.GetTimeToHit() is > 0 and var seconds && seconds <= anticipationTime)
            {
                Jump();
                // By then the rope is at least 0.25 seconds past the ground, outside the default
                // window, so one sweep gives one jump.
                yield return Cache.GetWFS(0.5f);
            }
            else
                yield return Wait.Frame;
        }
    }
}
