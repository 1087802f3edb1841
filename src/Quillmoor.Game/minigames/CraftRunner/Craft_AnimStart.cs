namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>For an opening animation to call at its end: lets the race go and hides the opening.</summary>
public sealed class Craft_AnimStart : Component
{
    public required Craft_GameManager gameManager { get; init; }

    public void Event_Start()
    {
        gameManager.Anim_Start_Complete();
        Node.Active = false;
    }
}
