namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>A melee swing: the weapon whirls level around the paw, and its trigger kills whatever the arc covers.</summary>
public sealed class Blade : Component
{
    const float DegreesPerSecond = 1100;

    protected override void OnLateFrame() => Node.Angles = new Vector3(0, Clock.Time * DegreesPerSecond, 0);
}
