/*
 * Gathers fixed settings as compile-time constants, with no state or logic. Code that uses a const
 * has its value built in, so after a change any separately built assembly that uses it must be
 * compiled again.
 */
namespace Quillmoor.Game;

/// <summary>Numbers and names of the cup-based catalogue.</summary>
public static class ConstantNew
{
    public const int frameRate = 90;
    public const int timeCountdown = 30;
    public const int rewardWinMinigame = 100;
    public const int rewardLoseMinigame = 10;
    public const int cupWinMinigame = 1;
    public const int costRevive = 200;
    public const int totalPlayer = 20;
    public const int maxPoseIdle = 9;
    public const int moneyPlayerDie = 20;
    public const int maxLevelMinigame = 2000;
    public const int moneyGetPerAds = 200;
    public const int cupGetPerAds = 3;
    public const int cashToRandomSkin = 1000;
    public const float musicVolume = 0.5f;
    public const string actions = "actions";
    public const string dapBua = "dapBua";
    public const string text = "text";
}
