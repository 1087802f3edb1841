namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>The phases of a crossing.</summary>
public enum Jr_GameState
{
    /// <summary>Waiting for the start, or walking to the bridge.</summary>
    Main,
    GamePlay,

    /// <summary>Won, or out of time.</summary>
    Finish,

    /// <summary>The player has fallen.</summary>
    Revive,
}
