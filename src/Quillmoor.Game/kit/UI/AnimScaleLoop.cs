namespace Quillmoor.Game;

/// <summary>Makes its node breathe, to draw the eye.</summary>
public sealed class AnimScaleLoop : Component
{
    Tween? scaleTween;

    protected override void OnEnable()
    {
        Node.LocalScale = Vector3.One;
        scaleTween = Node.ScaleTo(1.1f, 1).Linear().BackAndForth();
    }

    protected override void OnDisable() => scaleTween?.Stop();
}
