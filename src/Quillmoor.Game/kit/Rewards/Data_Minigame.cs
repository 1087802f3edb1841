namespace Quillmoor.Game;

/// <summary>A minigame of the cup-based catalogue; <paramref name="scene"/> is its scene's number there, 8 for none.</summary>
public sealed record Data_Minigame(
    string keyID,
    int ID,
    string nameMinigame,
    int cupToUnlock,
    Picture? spriteBanner,
    int scene = 8
);
