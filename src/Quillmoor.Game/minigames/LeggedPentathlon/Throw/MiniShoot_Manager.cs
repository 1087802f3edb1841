/*
 * Runs the throwing game from sweeping arrow to win. Initt readies the ball and starts the sweep;
 * a tap then hides the arrow, shoots, and leaves WaitForShotResult to watch the flight. A miss
 * puts the ball back and resumes the sweep, while a hit closes the station. Taps count only while
 * isStarted is set, which this class itself only clears.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>The second station: throw the ball as the sweeping arrow points at the target.</summary>
public sealed class MiniShoot_Manager : Station
{
    public const float SweepAngle = 70;

    public static MiniShoot_Manager? Ins
    {
        get => field.Live;
        private set;
    }

    Vector3 arrowRotation;

    /// <summary>The ball flies against its forward.</summary>
    public required Node ArrowTf { get; init; }
    public required Node ArrowObj { get; init; }
    public required MiniShoot_Ball ball { get; init; }
    public required Node shootPoint { get; init; }
    public required MiniShoot_Target target { get; init; }
    public required List<Particles> listMi3 { get; init; }
    public float checkDistance { get; init; } = 3;
    public float missTimeout { get; init; } = 1.5f;
    public Tween? rotateTween { get; private set; }
    public bool ballInFlight { get; private set; }
    public bool isWin { get; private set; }
    public bool isStarted { get; set; }

    /// <summary>Seconds from one side to the other.</summary>
    public static float SweepTime(int level) =>
        level switch
        {
            < 4 => 3,
            < 7 => 2.5f,
            < 10 => 2,
            _ => 1.5f,
        };

    public void Initt()
    {
        // Read before StartRotating swings the arrow to -70, so that ResetMiniGameShootBall can
        // put it back.
        arrowRotation = ArrowTf.LocalAngles;
        ball.startPoint ??= shootPoint;
        ball.ResetBall();
        StartRotating();
    }

    public void OnBallHitTarget()
    {
        // A hit is reported by both the ball's contact and WaitForShotResult, and isWin lets only
        // the first close the stall. When time is up nothing changes here, and Resume calls again
        // later.
        if (IsTimeUp || isWin)
            return;
        (ballInFlight, isWin) = (false, true);
        StopRotating();
        ball.StopMovement();
        Close(Legg_LevelManager.Ins!.MiniGame2, listMi3, new(Pause: 1, Glide: 3, FoldDelay: 0.1f, Fold: 0.7f));
    }

    public void OnBallMiss()
    {
        if (isWin)
            return;
        ballInFlight = false;
        // Fired before ResetBall, which moves the ball back to the tee.
        Effects.Poof.Fire(ball.Node.Position, scale: 0.35f);
        SoundManager.Play(Sounds.Wrong);
        ball.Node.Active = false;
        ball.ResetBall();
        ResumeRotating();
    }

    public override void Resume()
    {
        if (ball.hasHitTarget)
            OnBallHitTarget();
    }

    public void ResetMiniGameShootBall()
    {
        // Ends the wait for a throw still in the air, which could otherwise report its result into
        // the fresh game.
        StopRoutines();
        StopRotating();
        ArrowTf.LocalAngles = arrowRotation;
        isStarted = isWin = ballInFlight = false;
        target.ResetBia();
        ball.ResetBall();
    }

    protected override void OnCreate() => Ins = this;

    protected override void OnFrame()
    {
        if (isWin || !isStarted || ballInFlight || !IsTapped)
            return;
        StopRotating();
        ShootBall();
        Run(WaitForShotResult());
    }

    void ShootBall()
    {
        ballInFlight = true;
        // The arrow is hidden by now but keeps the yaw at which it stopped.
        ball.Shoot(-ArrowTf.Forward);
    }

    void StartRotating()
    {
        ArrowTf.Active = ArrowObj.Active = true;
        Aim(-SweepAngle);
        rotateTween?.Stop();
        // SweepTime covers one way: at level 5 the arrow takes 2.5 seconds across and as long
        // back.
        rotateTween = Tween
            .Value(this, -SweepAngle, SweepAngle, SweepTime(Legg_GameManager.Level), Aim)
            .Eased(Ease.InOutSine)
            .BackAndForth();
    }

    void Aim(float yaw) => ArrowTf.LocalAngles = new Vector3(0, yaw, 0);

    void StopRotating()
    {
        ArrowTf.Active = ArrowObj.Active = false;
        rotateTween?.IsPaused = true;
    }

    void ResumeRotating()
    {
        ArrowTf.Active = ArrowObj.Active = true;
        // A paused sweep goes on from where it stopped; one that has ended starts over from
        // -SweepAngle.
        if (rotateTween is { IsActive: true })
            rotateTween.IsPaused = false;
        else
            StartRotating();
    }

    IEnumerator<Wait> WaitForShotResult()
    {
        // At 9 units a second a clean miss passes checkDistance after about 0.33 seconds. The
        // timeout catches a ball that is held up nearer the tee.
        for (var flown = 0f; !ball.hasHitTarget; )
        {
            flown += Clock.Delta;
            if (flown >= missTimeout || Vector3.Distance(ball.Node.Position, shootPoint.Position) > checkDistance)
            {
                OnBallMiss();
                yield break;
            }
            yield return Wait.Frame;
        }
        OnBallHitTarget();
    }
}
