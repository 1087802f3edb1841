namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>The tile shapes, and the tags by which things in the tower know each other.</summary>
public static class FallGuys_Constant
{
    /// <summary>Each name is also the tag of its pool.</summary>
    public enum BrickType
    {
        Hexagon,
        Square,
        Rectangle,
        Triangle,
    }

    public const int TYPE_NUM = 4;

    public const string PlayerTag = "Player";
    public const string BotTag = "Bot";
    public const string BrickTag = "Brick";

    /// <summary>What lies under the last floor.</summary>
    public const string BottomTag = "DieCheck";

    /// <summary>What a bot sees beyond the edge of a floor.</summary>
    public const string VoidTag = "Respawn";
}
