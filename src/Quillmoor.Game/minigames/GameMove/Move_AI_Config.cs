namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>A bot's temper. Times are in seconds and rates in percent.</summary>
public sealed record Move_AI_Config
{
    /// <summary>How far it sees, and how far off a victim may be.</summary>
    public required float Ranger { get; init; }

    /// <summary>The chance that it hunts a bot that it sees.</summary>
    public required int rate_MoveToEnemy { get; init; }
    public required int rate_MoveToPlayer { get; init; }

    /// <summary>How long a hunt runs before it stops to attack.</summary>
    public required float time_MoveToEnemy_Min { get; init; }
    public required float time_MoveToEnemy_Max { get; init; }

    /// <summary>The pause between stopping and attacking, which is the victim's warning.</summary>
    public required float time_DelayAttack_Min { get; init; }
    public required float time_DelayAttack_Max { get; init; }

    /// <summary>How long it stays ready before it walks on.</summary>
    public float time_MoveEnemy_Idle_Min { get; init; } = 0.3f;
    public float time_MoveEnemy_Idle_Max { get; init; } = 0.9f;
}
