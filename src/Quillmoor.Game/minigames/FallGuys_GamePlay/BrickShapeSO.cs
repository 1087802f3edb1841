namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>A tower drawn by hand. No round uses one: the floors are all plain discs.</summary>
public sealed record BrickShapeSO(IReadOnlyList<map_design> listmap, int numBots = 5, float numFloors = 5);

/// <summary>One floor of a <see cref="BrickShapeSO"/>: which cells of its grid hold a tile.</summary>
public sealed record map_design(bool[,] MapShape, bool designTrap = false);
