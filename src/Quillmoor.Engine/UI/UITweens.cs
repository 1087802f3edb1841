namespace Quillmoor.Engine;

/// <summary>Tweens of UI things. Their node owns them, so <c>node.StopTweens()</c> ends them.</summary>
public static class UITweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group.Node, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.To(image.Node, () => image.Fill, value => image.Fill = value, fill, seconds);

    public static Tween MoveAnchoredTo(this UIRect rect, Vector2 position, float seconds) =>
        Tween.To(rect.Node, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds);

    public static Tween MoveAnchoredTo(this UIRect rect, Axis axis, float to, float seconds) =>
        Tween.To(
            rect.Node,
            () => rect.AnchoredPosition[(int)axis],
            value => rect.AnchoredPosition = rect.AnchoredPosition.WithElement((int)axis, value),
            to,
            seconds
        );
}
