namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>A pooled unit that can be stopped and can die.</summary>
public abstract class Carousel_BaseCharacter : GameUnit
{
    public abstract void OnDeath();

    public abstract void OnMoveStop();
}
