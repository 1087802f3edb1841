namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>The tags that tell a candy's pieces apart.</summary>
public static class CandyTags
{
    public const string Outline = "vien";
    public const string Outer = "out";
    public const string Shape = "inSide";
    public const string Fallen = "fallen";
}
