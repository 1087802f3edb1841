namespace Quillmoor.Game;

/// <summary>The broad phase the game is in.</summary>
public enum GameState
{
    MainMenu,
    GamePlay,
    Finish,
}
