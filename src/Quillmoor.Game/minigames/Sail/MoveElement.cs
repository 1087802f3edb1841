/*
 * Slides its node to and fro in local x, setting off in a random direction.
 */
namespace Quillmoor.Game.Minigames.Sailing;

/// <summary>Drifts from side to side between two bounds of its local x.</summary>
public sealed class MoveElement : Component
{
    public float speed { get; init; } = 1;
    public float left { get; init; } = -2;
    public float right { get; init; } = 2;
    public float dir { get; private set; } = 1;

    protected override void OnStart() => dir = Chance.Value < 0.5f ? 1 : -1;

    protected override void OnFrame()
    {
        var x = Node.LocalPosition.X;
        // Testing dir along with x lets a node past its bound turn once and come back, not flip
        // again each frame.
        if (dir < 0 && x < left || dir > 0 && x > right)
        {
            dir = -dir;
            return;
        }
        Node.LocalPosition += Node.LocalRotation * new Vector3(dir * speed * Clock.Delta, 0, 0);
    }
}
