namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>Marks a cannon. It does not fire, and no course has one.</summary>
public sealed class Craft_Cannon : Component;
