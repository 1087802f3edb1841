namespace Quillmoor.Game.Minigames.Relay;

/// <summary>Where the relay stands.</summary>
public enum GameMini3State
{
    /// <summary>Not started.</summary>
    Main,
    Move,

    /// <summary>The squad is at a station; the clock runs on.</summary>
    Pause,

    /// <summary>Time is up, or the finish is reached.</summary>
    Stop,
}
