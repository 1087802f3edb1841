/*
 * Starts tweens that fade, fill or move UI components. Each method hands Tween.To the owning node,
 * a target, a getter, a setter, the end value and a lerp. The lambdas are static and reach the
 * component only through the target, so a call captures nothing.
 */
namespace Quillmoor.Engine;

/// <summary>Tweens of UI things. Their node owns them, so <c>node.StopTweens()</c> ends them.</summary>
public static class UITweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group.Node, group, static g => g.Alpha, static (g, v) => g.Alpha = v, alpha, seconds, float.Lerp);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic.Node, graphic, static g => g.Alpha, static (g, v) => g.Alpha = v, alpha, seconds, float.Lerp);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.To(image.Node, image, static i => i.Fill, static (i, v) => i.Fill = v, fill, seconds, float.Lerp);

    public static Tween MoveAnchoredTo(this UIRect rect, Vector2 position, float seconds) =>
        Tween.To(
            rect.Node,
            rect,
            static r => r.AnchoredPosition,
            static (r, v) => r.AnchoredPosition = v,
            position,
            seconds,
            Vector2.Lerp
        );

    /// <summary>
    /// Each step reads the position again and replaces one element, so an X tween and a Y tween can
    /// move the same rectangle together without undoing each other.
    /// </summary>
    public static Tween MoveAnchoredTo(this UIRect rect, Axis axis, float to, float seconds) =>
        Tween.To(
            rect.Node,
            (rect, axis),
            static on => on.rect.AnchoredPosition[(int)on.axis],
            static (on, v) => on.rect.AnchoredPosition = on.rect.AnchoredPosition.WithElement((int)on.axis, v),
            to,
            seconds,
            float.Lerp
        );
}
