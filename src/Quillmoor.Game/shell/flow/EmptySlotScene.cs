namespace Quillmoor.Game;

/// <summary>Stands in for a minigame whose scene is not in the build, so that the player is never stranded.</summary>
public static class EmptySlotScene
{
    public const string Name = "Empty slot";
}
