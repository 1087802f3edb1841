/*
 * Gathers compile-time constants: scene names, animation and tag strings, layer numbers, and
 * amounts for play and rewards. Nothing here runs or changes; callers such as GameManager pass the
 * scene names to Scene.Load as plain strings, so the compiler cannot catch a name that matches no
 * scene.
 */
namespace Quillmoor.Game;

/// <summary>Names and numbers that the shell and the minigames share.</summary>
public static class Constant
{
    public const string SCENE_HOME = "Home";
    /// <summary>
    /// Spelled like the enum member Minigame.Game1, whose name GameManager.Enter passes to
    /// Scene.Load; renaming only one of the two would make them point at different scenes.
    /// </summary>
    public const string SCENE_GAME1 = "Game1";
    public const string SCENE_GameMove = "GameMove";
    public const string SCENE_VIDEOPLAYER = "PlayVideo";

    public const string ANIM_RUN = "run";
    public const string ANIM_RUN1 = "runkth";
    public const string ANIM_IDLE = "idle";
    public const string ANIM_POSE = "pose_";
    public const string ANIM_DIE = "die";
    public const string ANIM_ATTACK = "attack";
    public const string ANIM_WIN = "win";
    public const string ANIM_FALL = "fall";
    public const string ANIM_FALL_END = "fall_end";
    public const string ANIM_JUMP = "jump";
    public const string ANIM_RIDE = "ride";
    public const string actions = "actions";
    public const string dapBua = "dapBua";
    public const string text = "text";

    public const int LAYER_CHARACTER = 6;
    public const int LAYER_DIE = 7;
    public const string TAG_DUMMY = "dummy";

    public const int frameRate = 90;
    public const int timeCountdown = 30;
    public const int totalPlayer = 20;
    public const int maxPoseIdle = 9;
    public const int maxLevelMinigame = 2000;
    public const float musicVolume = 0.5f;

    public const int rewardWinMinigame = 100;
    public const int rewardLoseMinigame = 10;
    public const int cupWinMinigame = 1;
    public const int costRevive = 200;
    public const int moneyPlayerDie = 20;
    public const int moneyGetPerAds = 200;
    public const int cupGetPerAds = 3;
    public const int cashToRandomSkin = 1000;
}
