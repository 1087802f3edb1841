namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>One storey of the tower: a grid of tiles, trimmed to a disc.</summary>
public sealed class FallGuys_Floor : Component
{
    /// <summary>Columns of the grid, and also the width in units over which bots wander.</summary>
    public int mapWidth { get; init; } = 30;
    public int mapHeight { get; init; } = 30;
    public required float radius { get; init; }
    public Color mat { get; set; }
}
