namespace Quillmoor.Game;

/// <summary>Marks an object that blocks input for an ad.</summary>
public sealed class AdsBlocker : Component;
