namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>Something that a push trap can shove.</summary>
public interface Craft_IPush
{
    void AddImpact(Vector3 dir, float force);
}
