namespace Quillmoor.Game.Minigames.Arena;

/// <summary>A rival in a random skin.</summary>
public abstract class ArenaBot : SkinWearer
{
    public bool isDie { get; set; }

    protected override void OnStart() => WearRandom();
}
