namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>A bot that is shot with the rest when the time is up.</summary>
public sealed class Craft_BotControl : Craft_Character;
