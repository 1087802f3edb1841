namespace Quillmoor.Game;

/// <summary>One of the rate popup's five stars.</summary>
public sealed class Card_Star : Component
{
    public int idCard { get; set; }
    public required Node obj_StarOn { get; init; }
}
