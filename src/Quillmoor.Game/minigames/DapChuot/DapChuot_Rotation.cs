/*
 * Each frame turns its node and, while characterTransform lives, moves it there at a height of
 * 0.1.
 */
namespace Quillmoor.Game.Minigames.WhackAMole;

/// <summary>The ring that turns at the player's feet.</summary>
public sealed class DapChuot_Rotation : Component
{
    public Node? characterTransform { get; init; }

    protected override void OnFrame()
    {
        // The target stays 90 degrees ahead, so the turn never ends: 1.5 degrees in a sixtieth of
        // a second.
        Node.Angles = Vector3.MoveTowards(Node.Angles, Node.Angles + new Vector3(0, 90, 0), 90 * Clock.Delta);
        if (characterTransform.Live is { } character)
            Node.Position = character.Position with { Y = 0.1f };
    }
}
