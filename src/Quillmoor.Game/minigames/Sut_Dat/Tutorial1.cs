namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>The start hint, hidden at the first press.</summary>
public sealed class Tutorial1 : Component
{
    public required Node obj_All { get; init; }
    public Node? obj_Hand { get; init; }
}
