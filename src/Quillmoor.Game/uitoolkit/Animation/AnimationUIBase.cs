namespace Quillmoor.Game.UIHelper.UI.Animation;

/// <summary>
/// Drives one value from a start to an end, shaped by a curve. Progress runs from minus the delay up to 1, in units
/// of the duration, on game time. While it runs the driver holds it, so the caller may drop it.
/// </summary>
public abstract class AnimationUIBase
{
    public float elapsedTime;
    public float duration;
    public float delay;
    public Curve curve;
    public Action? completeAction;
    public bool isCompleted;

    /// <summary>Below 0 for ever; above 0 the repeats still to run; 0 once.</summary>
    public int loop;

    Entity? owner;
    Scene? playedIn;
    Action? step;
    AnimationUIManager? driver;

    protected AnimationUIBase(float delay, float duration, Curve curve)
    {
        (this.delay, this.duration, this.curve) = (delay, duration, curve);
        isCompleted = true;
    }

    /// <summary>Whether the driver steps it now.</summary>
    public bool IsPlaying => step is not null;

    /// <summary>What it moves, if anything; it ends with that.</summary>
    protected virtual Entity? Target => null;

    public AnimationUIBase SetDuration(float value) => Set(() => duration = value);

    public AnimationUIBase SetDelay(float value) => Set(() => delay = value);

    public AnimationUIBase SetLoop(int value) => Set(() => loop = value);

    public AnimationUIBase onComplete(Action? action) => Set(() => completeAction = action);

    /// <summary>
    /// Ties it to an owner: it stops, without its completion, when the owner is removed. One without an owner or a
    /// target belongs to the scene it is played in, so that nothing fires into a scene that has gone.
    /// </summary>
    public AnimationUIBase OwnedBy(Entity? entity) => Set(() => owner = entity);

    /// <summary>Starts it from the beginning. Played again while it runs, it starts over rather than running twice.</summary>
    public AnimationUIBase Play()
    {
        Prepare();
        isCompleted = false;
        elapsedTime = -delay;
        playedIn = Scene.Current;
        if (step is null || driver.Live is null)
        {
            driver = AnimationUIManager.Instance;
            driver.updateEvent += step = UpdateOnBehaviour;
        }
        return this;
    }

    /// <summary>The target while it lives; once it has gone, the animation stops and this reads as null.</summary>
    protected T? LiveOrStop<T>(T? target)
        where T : Entity
    {
        if (target.Live is { } live)
            return live;
        Stop();
        return null;
    }

    /// <summary>Ends it where it stands, without its completion.</summary>
    public AnimationUIBase Stop()
    {
        isCompleted = true;
        if (driver.Live is { } live)
            live.updateEvent -= step;
        (step, driver) = (null, null);
        return this;
    }

    /// <summary>Shows the curve's value at this progress at once, outside the stepping.</summary>
    public void UpdateManual(float time) => UpdateAnimationMethod(curve.At(time));

    /// <summary>Applies a weight (the curve's value) to the target.</summary>
    public abstract void UpdateAnimationMethod(float value);

    /// <summary>What a kind does before it starts: usually it puts its target at the start.</summary>
    protected virtual void Prepare() { }

    bool Orphaned =>
        (owner ?? Target) is { } holder
            ? holder.IsRemoved || holder is Component { Node.IsRemoved: true }
            : playedIn != Scene.Current;

    void UpdateOnBehaviour()
    {
        // A step that stopped it earlier in this pass has already let it go.
        if (step is null)
            return;
        if (Orphaned)
        {
            Stop();
            return;
        }
        try
        {
            Advance();
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
            Stop();
        }
    }

    void Advance()
    {
        if (elapsedTime < 1)
        {
            elapsedTime += duration > 0 ? Clock.Delta / duration : float.PositiveInfinity;
            if (elapsedTime >= 0)
                UpdateAnimationMethod(curve.At(elapsedTime));
        }
        else if (loop < 0)
            elapsedTime = 0;
        else if (loop > 0)
        {
            elapsedTime = 0;
            loop--;
        }
        else if (!isCompleted)
        {
            // Let go first, so that a completion that plays it again is not undone.
            var completed = completeAction;
            Stop();
            completed?.Invoke();
        }
    }

    AnimationUIBase Set(Action change)
    {
        change();
        return this;
    }
}
