namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>A start place and the bot that was put there.</summary>
public sealed record PosRegister(Node pos, Move_EnemyController target);
