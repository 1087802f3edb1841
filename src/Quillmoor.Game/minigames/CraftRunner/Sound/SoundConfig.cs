namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>Holds nothing: the race's sounds follow the player's settings.</summary>
public sealed class SoundConfig : Component;

/// <summary>Holds nothing: a sound is described by a <see cref="SoundInfor"/>.</summary>
public sealed class ISound;
