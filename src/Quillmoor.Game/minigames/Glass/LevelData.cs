namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>How many bots and how many rows of glass a level has.</summary>
public readonly record struct LevelData(int numOfBot, int numOfGround);
