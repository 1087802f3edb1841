namespace Quillmoor.Game;

/// <summary>The flight of won cups.</summary>
public sealed class EffectCup : RewardIconFlight;
