namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>Drops a team member that has been dragged past the edge of its deck.</summary>
public sealed class G8_DieCheck : Faller
{
    public required Node groundCheck { get; init; }
    public required int groundMask { get; init; }
    public bool isGrounded { get; private set; } = true;

    protected override void OnStep()
    {
        if (HasLetGo || !G8_GameManager.Ins!.IsUnderWay)
            return;
        isGrounded = Physics.TouchesSphere(groundCheck.Position, 0.65f, groundMask);
        if (isGrounded)
            return;
        // A yelp of a hop, to one side so that the fallers do not land in a heap.
        LetGo(Node.Forward * 0.3f + Node.Right * Chance.Range(-1f, 1f) + Vector3.Up * 3);
    }
}
