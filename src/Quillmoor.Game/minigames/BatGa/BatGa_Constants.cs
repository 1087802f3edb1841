/*
 * Holds the pen, match-phase and pose enums, with the distances and strings shared by the chicken
 * minigame.
 */
namespace Quillmoor.Game.Minigames.ChickenCatch;

/// <summary>
/// Cast to int to index start positions, mark colours and score texts, so the order must match
/// theirs; Center_area, 4, lies past the four start positions.
/// </summary>
public enum myArea
{
    A_area,
    B_area,
    C_area,
    D_area,
    Center_area,
}

public enum Bat_Ga_GameState
{
    None,
    Started,
    Endgame,
}

public enum GameStateNew
{
    None,
    Started,
    Endgame,
}

public enum CharacterAnimState
{
    None,
    Idle,
    Jump,
    Run,
    Win,
    StandUp,
    Die,
    Kick,
    HoldAndRun,
    Lose,
    IdleAndHold,
    HoldAndJump,
}

public static class BatGa_Constants
{
    public const float centerCycleRadius = 7.0f;
    public const float attackRange = 3.0f;
    public const string ANIM_GA_VAY_CANH = "VayCanh";
    public const string PLAYER = "Player";
    public const string BATGA_FENCE = "BatGa_Fence";
    public const string BATGA_CHICKEN = "BatGa_Chicken";
    public const string GO_TEXT = "Go";
    public const string LEVEL = "LEVEL ";
}
