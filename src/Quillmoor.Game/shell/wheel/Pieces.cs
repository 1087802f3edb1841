namespace Quillmoor.Game;

/// <summary>What is written on one piece of the wheel.</summary>
public sealed class Pieces : Component
{
    public required Image Icon { get; init; }
    public required Text Amount { get; init; }
}
