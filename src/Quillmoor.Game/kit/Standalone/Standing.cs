namespace Quillmoor.Game;

/// <summary>One line of a result card's standings, which come in order of rank.</summary>
/// <param name="Score">What the rank was decided by, as the scene shows it; null where only the order counts.</param>
public sealed record Standing(string Name, string? Score, bool IsPlayer);
