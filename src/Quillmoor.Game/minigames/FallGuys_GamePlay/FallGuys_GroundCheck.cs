/*
 * Looks afresh in OnFrame for a brick within 0.1 units of its node, so a value set from outside
 * lasts until then.
 */
namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>Feels for a tile under a character's feet.</summary>
public sealed class FallGuys_GroundCheck : Component
{
    const float Reach = 0.1f;

    public bool isGrounded { get; set; }

    protected override void OnFrame()
    {
        isGrounded = false;
        foreach (var collider in Physics.OverlapSphere(Node.Position, Reach))
            isGrounded |= collider.Node.Tag == FallGuys_Constant.BrickTag;
    }
}
