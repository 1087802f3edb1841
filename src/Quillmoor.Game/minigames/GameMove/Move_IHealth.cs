namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>Something that can be killed.</summary>
public interface Move_IHealth
{
    void GetDam();

    void Kill();
}
