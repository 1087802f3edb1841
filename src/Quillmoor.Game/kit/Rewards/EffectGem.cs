namespace Quillmoor.Game;

/// <summary>The flight of won gems.</summary>
public sealed class EffectGem : RewardIconFlight;
