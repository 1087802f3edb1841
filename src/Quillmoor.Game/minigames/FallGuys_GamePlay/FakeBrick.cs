namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>The pad that a character waits on. It does not count as ground, so nobody runs off it before the start.</summary>
public sealed class FakeBrick : Component
{
    public required TileLook anim { get; init; }

    public void WaitAndDeactiveMesh()
    {
        anim.Warn();
        CallLater(DeactiveMesh, 1);
    }

    void DeactiveMesh()
    {
        FallGuys_PlayerController.ins!.groundCheck.isGrounded = false;
        anim.Drop();
        Node.Active = false;
    }
}
