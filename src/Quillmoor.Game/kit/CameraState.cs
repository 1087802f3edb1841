namespace Quillmoor.Game;

/// <summary>The views of a minigame's follow camera.</summary>
public enum CameraState
{
    MAINMENU,
    GAMEPLAY,
    GAMEWIN,
}
