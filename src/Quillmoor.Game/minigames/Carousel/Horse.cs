/*
 * Animates a pooled seat and keeps the claim on it. OnCreate finds the moving body and stores its
 * resting place, and OnInit puts the body back there with the collider off. PopIn raises the body,
 * then turns the collider on and starts the bounce; PopOut sinks it and may return the seat to the
 * pool. Bounce and pop move the same body, so each begins by stopping whatever ran before.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>A seat: it pops out of the floor, bounces while the carousel turns, and carries one rider.</summary>
public sealed class Horse : GameUnit
{
    const float moveY = 0.5f;
    const float duration = 1;
    const Ease easeType = Ease.InOutSine;
    const float popDepth = 0.6f;
    const float popDuration = 0.45f;
    const Ease popEase = Ease.OutBack;
    const float popOutDepth = 0.6f;
    const float popOutDuration = 0.35f;
    const Ease popOutEase = Ease.InBack;

    Tween? bounceTween;
    Tween? popTween;
    Collider? cachedCollider;
    Vector3 holderStartLocalPos;
    Vector3 hourseStartLocalPos;
    /// <summary>
    /// The resting place is stored once. A later reading could catch the body in mid-bounce and
    /// shift the seat for good.
    /// </summary>
    bool startLocsCached;

    public bool isOccupied { get; set; }

    /// <summary>Where a rider sits, facing backwards along it.</summary>
    public required Node seatPoint { get; init; }

    /// <summary>Where a rider lands when it jumps off.</summary>
    public required Node pointDown { get; init; }

    public Node HorseHolder { get; private set; } = null!;

    /// <summary>The body that moves.</summary>
    public Node Hourse { get; private set; } = null!;

    public Quaternion RiderRotation => seatPoint.Rotation * Quaternion.Euler(0, 180, 0);

    protected override void OnCreate()
    {
        cachedCollider = Node.Get<Collider>();
        ValidateRefs();
        CacheStartLocalPositions();
    }

    protected override void OnDisable() => KillAllTweens();

    public override void OnInit()
    {
        // References come before the stored places, which are read from them.
        ValidateRefs();
        CacheStartLocalPositions();
        HorseHolder.LocalPosition = holderStartLocalPos;
        (Hourse.LocalPosition, Hourse.LocalScale) = (hourseStartLocalPos, Vector3.One);
        TurnCollider(false);
    }

    public override void OnDespawn() => KillAllTweens();

    public void ValidateRefs()
    {
        // Falls back to the seat's own node, so neither reference stays null. KillAllTweens relies
        // on that, and the whole seat then moves in place of a separate body.
        HorseHolder ??= Node.Find("HorseHolder") ?? Node;
        Hourse ??= Node.Find("Hourse") ?? Node.Find("HorseBody") ?? Node;
    }

    public void CacheStartLocalPositions()
    {
        if (!startLocsCached)
            (holderStartLocalPos, hourseStartLocalPos) = (HorseHolder.LocalPosition, Hourse.LocalPosition);
        startLocsCached = true;
    }

    /// <summary>
    /// A seat without a collider is left as it is.
    /// </summary>
    public void TurnCollider(bool isOn) => (cachedCollider ??= Node.Get<Collider>())?.Enabled = isOn;

    /// <summary>
    /// The one who gets true has the seat; later callers get false until isOccupied is cleared from
    /// outside.
    /// </summary>
    public bool TryClaim()
    {
        if (isOccupied)
            return false;
        isOccupied = true;
        return true;
    }

    public void StartBounce()
    {
        // Stops a pop as well, and the body returns to rest, so the bounce runs between its
        // resting height and 0.5 above it, a second each way.
        KillAllTweens();
        Hourse.LocalPosition = hourseStartLocalPos;
        bounceTween = Hourse
            .MoveLocalTo(Axis.Y, hourseStartLocalPos.Y + moveY, duration)
            .Eased(easeType)
            .BackAndForth();
    }

    /// <summary>A depth or duration that is not positive stands for the usual one.</summary>
    public void PopIn(float depth = 0, float duration = 0, float delay = 0)
    {
        (depth, duration) = (depth > 0 ? depth : popDepth, duration > 0 ? duration : popDuration);
        // Stops older tweens before the body is moved. The body is lowered right away, so with a
        // delay the seat waits below. Here duration means the parameter, not the one-second
        // constant of the bounce.
        var pop = BeginPop(delay);
        (Hourse.LocalPosition, Hourse.LocalScale) = (hourseStartLocalPos + Vector3.Down * depth, new(0.9f));
        pop.Add(Hourse.MoveLocalTo(hourseStartLocalPos, duration).Eased(popEase))
            .Join(Hourse.ScaleTo(1, duration).Eased(Ease.OutBack))
            .Then(() =>
            {
                // Riders can touch the seat from here on, not while it is still rising.
                TurnCollider(true);
                StartBounce();
            });
    }

    /// <inheritdoc cref="PopIn"/>
    public void PopOut(
        float depthOverride = 0,
        float durationOverride = 0,
        float delay = 0,
        bool despawnAfter = false,
        Action? onComplete = null
    )
    {
        var depth = depthOverride > 0 ? depthOverride : popOutDepth;
        var seconds = durationOverride > 0 ? durationOverride : popOutDuration;
        // The collider goes off before the delay starts, so a seat about to leave can no longer be
        // touched.
        BeginPop(delay)
            .Add(Hourse.MoveLocalTo(hourseStartLocalPos + Vector3.Down * depth, seconds).Eased(popOutEase))
            .Join(Hourse.ScaleTo(0, seconds).Eased(Ease.InSine))
            .Then(() => FinishPopOut(despawnAfter, onComplete));
    }

    public void KillAllTweens()
    {
        bounceTween?.Stop();
        popTween?.Stop();
        bounceTween = popTween = null;
        Hourse.StopTweens();
    }

    public void OffTween() => KillAllTweens();

    /// <summary>Does nothing: <see cref="OnInit"/> resets a seat at every spawn.</summary>
    public void ResetHorse() { }

    Sequence BeginPop(float delay)
    {
        KillAllTweens();
        TurnCollider(false);
        var pop = new Sequence(this);
        // Stored before the pause is added, so KillAllTweens can also stop a pop that is still
        // waiting.
        popTween = pop;
        return delay > 0 ? pop.Pause(delay) : pop;
    }

    void FinishPopOut(bool despawn, Action? onComplete)
    {
        // A callback that throws is logged and does not keep the seat from being despawned. It
        // runs first, while the seat is still in place.
        try
        {
            onComplete?.Invoke();
        }
        catch (Exception trouble)
        {
            Log.Warning($"After a horse popped out: {trouble.Message}");
        }
        if (!despawn)
            return;
        try
        {
            SimplePool.Despawn(this);
        }
        finally
        {
            // Switches the seat off even if Despawn throws; that exception still goes on to the
            // caller.
            Node.Active = false;
        }
    }
}
