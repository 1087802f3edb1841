namespace Quillmoor.Game.Minigames.Relay;

/// <summary>Raises a card's look as the card turns, so that its edge never cuts the table. A hinted card hops.</summary>
sealed class LiftedCard : Component
{
    public required float HalfWidth { get; init; }
    public required Outline Hint { get; init; }

    protected override void OnAnimate()
    {
        var card = Node.Parent!;
        var hop = Hint.Enabled && card.Up.Y > 0 ? 0.25f * card.Up.Y * Motion.Hop(Clock.Time * 1.6f) : 0;
        Node.LocalPosition =
            Quaternion.Inverse(card.LocalRotation) * Vector3.Up * (MathF.Abs(card.Right.Y) * HalfWidth + hop);
    }
}
