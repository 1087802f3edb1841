namespace Quillmoor.Game.UIToolkit.Crowd;

/// <summary>Animation codes; a member's name is also that of the animation parameter it drives.</summary>
public enum Ani_State
{
    None,
    Idle,
    Run,
    Dead,
    Win,
    Dance,
    Attack,
    Ulti,
    Walk_Up,
    Idle_InGame,
    Pose_InGame,
    Idle_Army,
    Attack_Army_Pistol,
    Attack_Army_AK,
    Pose_InHome,
    Push_Player_Other,
}

/// <summary>The tags and physics layers that the crowd characters compare against.</summary>
public static class CrowdLiterals
{
    public const string TagShield = "Element";
    public const string TagBuildings = "buildings";
    public const string TagPlayer = "Player";

    /// <summary>The layer "Character": in play, seen by others.</summary>
    public const int LayerCharacter = 8;

    /// <summary>The layer "CharacterNoPlay": hidden in a building, or out of the game.</summary>
    public const int LayerCharacterNoPlay = 9;
}

/// <summary>A record kept for the ragdoll's set-up; it holds nothing.</summary>
[Serializable]
public sealed record RagdollSetup;
