namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>What the jumpers and the things they touch know each other by.</summary>
public static class RopeTags
{
    public const string Player = "JR_Player";
    public const string Bot = "JR_bot";
    public const string BotLine = "startPost";
    public const string JumpLine = "startPost1";
    public const string Finish = "Finish";
    public const string DieBox = "DieBox";

    public const int GroundLayer = 8;
}
