namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>Who can run into whom on the lawn.</summary>
public static class DodgeLayers
{
    public const int Bot = Constant.LAYER_CHARACTER;
    public const int Fallen = Constant.LAYER_DIE;
    public const int Monster = 16;
    public const int Shielded = 17;
    public const int Player = 24;

    public static void Apply()
    {
        Physics.IgnoreLayers(Monster, Shielded);
        Physics.IgnoreLayers(Monster, Fallen);
        // Bots step around each other and the player; as bodies they would shove the player into a lane.
        foreach (var layer in (int[])[Bot, Fallen, Shielded, Player])
        {
            Physics.IgnoreLayers(Bot, layer);
            Physics.IgnoreLayers(Fallen, layer);
        }
    }
}
