/*
 * Keeps a card's local position, angles and sibling order as one value, so places can be recorded,
 * shuffled and given to other cards.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>One place of the cards' layout.</summary>
public readonly record struct StartTRS(Vector3 localPos, Vector3 localEuler, int siblingIndex)
{
    public static StartTRS Of(Node card) => new(card.LocalPosition, card.LocalAngles, card.SiblingIndex);

    public void ApplyTo(Node card) =>
        (card.SiblingIndex, card.LocalPosition, card.LocalAngles) = (siblingIndex, localPos, localEuler);
}
