namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>What a trigger of the course does to a runner.</summary>
public static class RaceTags
{
    public const string JumpBox = "JumpBox";
    public const string DieBox = "DieBox";
    public const string Finish = "Finish";
    public const string Respawn = "Respawn";
}
