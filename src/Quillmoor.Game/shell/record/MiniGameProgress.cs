namespace Quillmoor.Game;

/// <summary>The level that the player has reached in one minigame.</summary>
public sealed class MiniGameProgress
{
    public Minigame id;

    /// <summary>1 until the first win.</summary>
    public int levelindex = 1;
}
