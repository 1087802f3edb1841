namespace Quillmoor.Game.Minigames.Roundabout;

public enum Ca_GameState
{
    Main,

    /// <summary>The carousel turns.</summary>
    GamePlay,
    Finish,
    Revive,

    /// <summary>It has stopped: the search for seats, and the shooting after it.</summary>
    FindHourse,
}
