/*
 * Turns a curve's weight into a visible change: a number for an action, or the alpha, scale, angle
 * or position of a target. Play in the base calls Prepare once, and the driver's steps then call
 * UpdateAnimationMethod; a repeat under loop does not call Prepare again. Blends have the form
 * start + (end - start) * weight and are not clamped, so a curve that passes 1 overshoots the end.
 * Kinds with a target fetch it through LiveOrStop, which ends the animation once the target has
 * gone.
 */
namespace Quillmoor.Game.UIHelper.UI.Animation;

/// <summary>Hands each weight to an action.</summary>
public class AnimationUIUpdate(float delay, float duration, Curve curve, Action<float>? updateAction = null)
    : AnimationUIBase(delay, duration, curve)
{
    public Action<float>? updateAction = updateAction;

    public AnimationUIUpdate onUpdate(Action<float>? action)
    {
        updateAction = action;
        return this;
    }

    /// <summary>
    /// Hides the base method only to return the narrower type for chaining; the behaviour is the
    /// same through either type.
    /// </summary>
    public new AnimationUIUpdate Play() => (AnimationUIUpdate)base.Play();

    // Without an action there is nothing to show yet; the caller may still be about to give one.
    public override void UpdateAnimationMethod(float value) => updateAction?.Invoke(value);
}

/// <summary>Hands a number between two values to an action.</summary>
public sealed class AnimationUIFloat(
    float delay,
    float duration,
    Curve curve,
    float startValue = 0,
    float endValue = 1,
    Action<float>? updateAction = null
) : AnimationUIUpdate(delay, duration, curve, updateAction)
{
    /// <summary>
    /// The initialiser reads the constructor's parameter, but in the methods this name means the
    /// field, so a later change takes effect at the next step.
    /// </summary>
    public float startValue = startValue;
    public float endValue = endValue;

    public new AnimationUIFloat SetDelay(float value) => (AnimationUIFloat)base.SetDelay(value);

    public new AnimationUIFloat onUpdate(Action<float>? action) => (AnimationUIFloat)base.onUpdate(action);

    public new AnimationUIFloat onComplete(Action? action) => (AnimationUIFloat)base.onComplete(action);

    public new AnimationUIFloat Play() => (AnimationUIFloat)base.Play();

    /// <summary>
    /// Drops a running pass without its completion, then plays the new range. Delay, actions and
    /// what is left of loop are kept, while the duration becomes 1 unless one is given.
    /// </summary>
    public AnimationUIFloat Restart(float startValue, float endValue, float duration = 1)
    {
        Stop();
        this.duration = duration;
        (this.startValue, this.endValue) = (startValue, endValue);
        return Play();
    }

    /// <summary>
    /// From 100 to 0, a weight of 0.25 gives 75.
    /// </summary>
    public override void UpdateAnimationMethod(float value) =>
        updateAction?.Invoke(startValue + (endValue - startValue) * value);
}

/// <summary>Fades a group.</summary>
public sealed class AnimationUICrossAlpha(
    float delay,
    float duration,
    Curve curve,
    CanvasGroup? grpCanvas,
    float startAlpha,
    float endAlpha
) : AnimationUIBase(delay, duration, curve)
{
    public CanvasGroup? grpCanvas = grpCanvas;
    public float startAlpha = startAlpha;
    public float endAlpha = endAlpha;

    protected override Entity? Target => grpCanvas;

    /// <summary>
    /// Sets the start as soon as Play is called, so it also shows during the delay.
    /// </summary>
    protected override void Prepare() => grpCanvas?.Live?.Alpha = startAlpha;

    public override void UpdateAnimationMethod(float value)
    {
        if (LiveOrStop(grpCanvas) is not { } group)
            return;
        group.Alpha = startAlpha + (endAlpha - startAlpha) * value;
    }
}

/// <summary>Scales an object, each axis from its start to its end.</summary>
public sealed class AnimationUIScale(
    float delay,
    float duration,
    Curve curve,
    Node? m_transform,
    Vector3 startScale,
    Vector3 endScale
) : AnimationUIBase(delay, duration, curve)
{
    public Node? m_transform = m_transform;
    public Vector3 startScale = startScale;
    public Vector3 endScale = endScale;

    protected override Entity? Target => m_transform;

    protected override void Prepare() => m_transform?.Live?.LocalScale = startScale;

    public override void UpdateAnimationMethod(float value)
    {
        if (LiveOrStop(m_transform) is not { } target)
            return;
        // From 0.6 to 1.2, a weight of 1.15 gives 1.29.
        target.LocalScale = startScale + (endScale - startScale) * value;
    }
}

/// <summary>Squash and stretch: the width follows the weight while the height gives way.</summary>
public sealed class AnimationUIScaleXY : AnimationUIBase
{
    public Node? m_transform;
    /// <summary>
    /// X and Y are overwritten at each step; Z keeps what the object had when this was constructed.
    /// </summary>
    public Vector3 _scale;
    public Vector3 defScale = Vector3.One;

    public AnimationUIScaleXY(float delay, float duration, Curve curve, Node? m_transform)
        : base(delay, duration, curve)
    {
        this.m_transform = m_transform;
        _scale = m_transform?.LocalScale ?? Vector3.One;
    }

    protected override Entity? Target => m_transform;

    /// <summary>
    /// There is no Prepare here, so the object keeps its scale until the first step after the
    /// delay.
    /// </summary>
    public override void UpdateAnimationMethod(float value)
    {
        if (LiveOrStop(m_transform) is not { } target)
            return;
        // With defScale at one, a weight of 1.2 gives width 1.2 and height 0.8, and a weight of 1
        // gives the plain shape.
        _scale.X = defScale.X * value;
        _scale.Y = 2 * defScale.Y - value;
        target.LocalScale = _scale;
    }
}

/// <summary>Turns an object from where it stands to an end, each angle on its own, so whole turns count.</summary>
public sealed class AnimationUIRotate(float delay, float duration, Curve curve, Vector3 endAngle)
    : AnimationUIBase(delay, duration, curve)
{
    public Node? m_transform;
    public Vector3 startAngle;
    public Vector3 endAngle = endAngle;

    protected override Entity? Target => m_transform;

    /// <summary>
    /// The start is read at each Play, so a second Play goes on from where the object stands.
    /// </summary>
    protected override void Prepare()
    {
        if (m_transform.Live is not { } target)
            return;
        var angles = target.Angles;
        // Brings the start into 0 to 360, so -30 becomes 330. The end is left as given and may lie
        // several turns away.
        startAngle = new(Maths.Repeat(angles.X, 360), Maths.Repeat(angles.Y, 360), Maths.Repeat(angles.Z, 360));
    }

    public override void UpdateAnimationMethod(float value)
    {
        if (LiveOrStop(m_transform) is not { } target)
            return;
        // Goes the whole numeric distance, not the shortest way: from 330 to 0 it turns back
        // through 330 degrees.
        target.Angles = startAngle + (endAngle - startAngle) * value;
    }
}

/// <summary>Moves a rectangle's anchored position.</summary>
public sealed class AnimationUIMove(
    float delay,
    float duration,
    Curve curve,
    UIRect? m_transform,
    Vector2 startPosition,
    Vector2 endPosition
) : AnimationUIBase(delay, duration, curve)
{
    public UIRect? m_transform = m_transform;
    public Vector2 startPosition = startPosition;
    public Vector2 endPosition = endPosition;

    protected override Entity? Target => m_transform;

    protected override void Prepare() => m_transform?.Live?.AnchoredPosition = startPosition;

    public override void UpdateAnimationMethod(float value)
    {
        // The rectangle is a component, so its node is checked as well before the position is
        // written.
        if (LiveOrStop(m_transform) is not { Node.IsRemoved: false } target)
            return;
        target.AnchoredPosition = startPosition + (endPosition - startPosition) * value;
    }
}

/// <summary>Flies an object along the Bezier curve of its points.</summary>
public sealed class AnimationUIMovePath(float delay, float duration, Curve curve, Node? m_transform, Vector2[] paths)
    : AnimationUIBase(delay, duration, curve)
{
    public Node? m_transform = m_transform;
    public Vector2[] paths = paths;

    protected override Entity? Target => m_transform;

    /// <summary>
    /// Needs at least one point. It sets the world position, unlike AnimationUIMove, and puts z at
    /// 0.
    /// </summary>
    protected override void Prepare() => m_transform?.Live?.Position = new(paths[0], 0);

    public override void UpdateAnimationMethod(float value)
    {
        if (LiveOrStop(m_transform) is not { } target)
            return;
        // The curve starts at the first point and ends at the last; those in between only pull it
        // towards them.
        target.Position = new(PresetCurves.GetBrizerRecusive(value, paths), 0);
    }
}
