namespace Quillmoor.Game;

/// <summary>The minigames. A member's name is its scene's name and its value is stored in saves.</summary>
public enum Minigame
{
    GameMove = -2,
    None = -1,
    Game1 = 0,
    Glass = 1,
    KeoCo = 2,
    TachKeo = 3,
    CraftRunner = 4,
    Carousel = 5,
    JumpRope = 6,
    LeggedPentathlon = 7,
    Scene_Cavoi = 8,
    Scene_BongBauDuc = 9,
    FallGuys_GamePlay = 10,
    Scene_burnstile = 11,
}
