namespace Quillmoor.Game.Minigames.Relay;

/// <summary>Marks the trigger at which the squad stops for a station.</summary>
public sealed class MiniTrap : Component
{
    public const string Tag = "miniTrap";
    public const int Cards = 0;
    public const int Throw = 1;
    public const int Paper = 2;

    public required int slot { get; init; }
}
