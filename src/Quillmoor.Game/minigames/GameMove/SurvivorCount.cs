namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>Shows how many fighters are on the roster.</summary>
public sealed class SurvivorCount : Component
{
    int shown;

    public required Text txtAlive { get; init; }

    protected override void OnLateFrame()
    {
        if (shown != Move_GameManager.Ins!.GetCountAlive())
            txtAlive.Show(shown = Move_GameManager.Ins!.GetCountAlive());
    }
}
