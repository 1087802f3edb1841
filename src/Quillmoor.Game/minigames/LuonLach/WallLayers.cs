namespace Quillmoor.Game.Minigames.Walls;

/// <summary>Who the wall pieces can knock out.</summary>
public static class WallLayers
{
    public const int Bot = Constant.LAYER_CHARACTER;
    public const int Fallen = Constant.LAYER_DIE;
    public const int Wall = 16;
    public const int Player = 24;
    public const int PlayerBones = 25;

    /// <summary>A revived player, for the three seconds that it blinks.</summary>
    public const int Blinking = 26;

    public static void Apply()
    {
        Physics.IgnoreLayers(Wall, Blinking);
        Physics.IgnoreLayers(Wall, Fallen);
        Physics.IgnoreLayers(Wall, PlayerBones);
        // Cats walk through each other: a shove could push one out of its hole.
        foreach (var layer in (int[])[Bot, Fallen, Player, PlayerBones, Blinking])
        {
            Physics.IgnoreLayers(Bot, layer);
            Physics.IgnoreLayers(Fallen, layer);
        }
    }
}
