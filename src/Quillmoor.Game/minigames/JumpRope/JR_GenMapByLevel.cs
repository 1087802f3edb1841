namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>Marks the node that holds the eight bridges.</summary>
public sealed class JR_GenMapByLevel : Component;
