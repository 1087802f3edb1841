namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>Something that can be hurt.</summary>
public interface Craft_IHealth
{
    void TakeDame();
}
