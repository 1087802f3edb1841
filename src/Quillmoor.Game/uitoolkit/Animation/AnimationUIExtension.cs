/*
 * Makes animations for a component and ties them to it through Owned, so they stop without their
 * completion when it is removed. One group also starts them, through Played or Play; the methods
 * with Create, Creat or OnCreate in their names return them at rest, for the caller to adjust and
 * play. The starting forms of move, path and turn are built on their resting forms.
 */
namespace Quillmoor.Game.UIHelper.UI.Animation;

/// <summary>Builds an animation on a component, which owns it, and mostly starts it too.</summary>
public static class AnimationUIExtension
{
    extension(Component on)
    {
        // Comes back already running but with no action. Play only signs the step up with the
        // driver, so an onUpdate chained straight on is in place before the first value.
        public AnimationUIUpdate DOAnimation(Curve curve, float duration, float delay = 0) =>
            Owned(on, new AnimationUIUpdate(delay, duration, curve)).Play();

        public AnimationUIScale DOScale(
            Curve curve,
            float duration,
            Vector3 startScale,
            Vector3 endScale,
            float delay = 0
        ) => Played(on, new AnimationUIScale(delay, duration, curve, on.Node, startScale, endScale));

        public AnimationUIScaleXY DOScaleXY(Curve curve, float duration, float delay = 0) =>
            Played(on, new AnimationUIScaleXY(delay, duration, curve, on.Node));

        // If no group is found, the first step that applies a value stops the animation, and its
        // completion does not run.
        public AnimationUICrossAlpha DOCrossAlpha(
            Curve curve,
            float duration,
            float startAlpha,
            float endAlpha,
            float delay = 0
        ) => Played(on, new AnimationUICrossAlpha(delay, duration, curve, GroupOf(on), startAlpha, endAlpha));

        public AnimationUIMove DOMove(Curve curve, float duration, Vector2 startPos, Vector2 endPos, float delay = 0) =>
            Played(on, on.DOMoveCreate(curve, duration, startPos, endPos, delay));

        // The path needs at least one point, because the start position is read from the first.
        public AnimationUIMovePath DOMovePath(Curve curve, float duration, float delay, params Vector2[] path) =>
            Played(on, on.DOMovePathCreat(curve, duration, delay, path));

        public AnimationUIRotate DORotate(Curve curve, float duration, Vector3 endAngle, float delay = 0) =>
            Played(on, on.DORotateCreate(curve, duration, endAngle, delay));

        // The duration is 0 until the caller sets it. Played like that, the first step takes
        // progress past the end at once.
        public AnimationUIScale DOScaleOnCreate(Curve curve, Vector3 startScale, Vector3 endScale) =>
            Owned(on, new AnimationUIScale(0, 0, curve, on.Node, startScale, endScale));

        public AnimationUICrossAlpha DOCrossAlphaOnCreate(Curve curve, float startAlpha, float endAlpha) =>
            Owned(on, new AnimationUICrossAlpha(0, 0, curve, GroupOf(on), startAlpha, endAlpha));

        // Runs from 0 to 1 with no duration yet; Restart supplies both the range and the duration.
        public AnimationUIFloat DOFloatOnCreate(Curve curve, float delay) =>
            Owned(on, new AnimationUIFloat(delay, 0, curve, 0, 1));

        public AnimationUIMove DOMoveCreate(
            Curve curve,
            float duration,
            Vector2 startPos,
            Vector2 endPos,
            float delay = 0
        ) =>
            Owned(
                on,
                new AnimationUIMove(delay, duration, curve, on as UIRect ?? on.Node.Get<UIRect>(), startPos, endPos)
            );

        public AnimationUIMovePath DOMovePathCreat(Curve curve, float duration, float delay, params Vector2[] path) =>
            Owned(on, new AnimationUIMovePath(delay, duration, curve, on.Node, path));

        public AnimationUIRotate DORotateCreate(Curve curve, float duration, Vector3 endAngle, float delay = 0) =>
            Owned(on, new AnimationUIRotate(delay, duration, curve, endAngle) { m_transform = on.Node });
    }

    /// <summary>
    /// Uses the component itself if it is a group, otherwise the group on the same node.
    /// </summary>
    static CanvasGroup? GroupOf(Component on) => on as CanvasGroup ?? on.Node.Get<CanvasGroup>();

    /// <summary>
    /// The cast holds because OwnedBy returns the very object it was called on.
    /// </summary>
    static T Owned<T>(Component on, T animation)
        where T : AnimationUIBase => (T)animation.OwnedBy(on);

    static T Played<T>(Component on, T animation)
        where T : AnimationUIBase => (T)Owned(on, animation).Play();
}
