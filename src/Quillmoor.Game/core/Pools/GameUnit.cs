namespace Quillmoor.Game;

public enum IngameType
{
    PLAYER,
    ENEMY,
    None,
    HpBar,
}

public enum PoolType
{
    Minion_1,
    Minion_2,
    Minion_3,
    Minion_4,
    None,
}

/// <summary>The root component of anything kept in <see cref="SimplePool"/>.</summary>
public abstract class GameUnit : Component
{
    public IngameType ID { get; init; }

    public PoolType poolType { get; init; }

    public Node tf => Node;

    /// <summary>For whoever spawns the unit to call; the pool does not.</summary>
    public abstract void OnInit();

    public abstract void OnDespawn();
}
