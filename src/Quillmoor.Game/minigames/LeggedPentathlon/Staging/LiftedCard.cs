namespace Quillmoor.Game.Minigames.Relay;

/// <summary>Raises a card's look as the card turns, so that its edge never cuts the table.</summary>
sealed class LiftedCard : Component
{
    public required float HalfWidth { get; init; }

    protected override void OnAnimate()
    {
        var card = Node.Parent!;
        Node.LocalPosition =
            Quaternion.Inverse(card.LocalRotation) * Vector3.Up * (MathF.Abs(card.Right.Y) * HalfWidth);
    }
}
