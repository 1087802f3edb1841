namespace Quillmoor.Game;

/// <summary>Lifts a low popup while the rectangle ad, which would cover it, is showing.</summary>
public sealed class ClearOfTheAd : Component
{
    public required float Low { get; init; }
    public required float Lifted { get; init; }

    protected override void OnAnimate() =>
        Node.Rect.AnchoredPosition = new(0, MaxManager.Ins!.isMRecShowing ? Lifted : Low);
}
