namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>The object and pool tags that the floor collapse compares.</summary>
public static class Tags
{
    /// <summary>The hazard of a falling snowball.</summary>
    public const string Hazard = "EditorOnly";

    /// <summary>Obstacle surfaces: a snowball that grazes one lands without a burst.</summary>
    public const string Obstacle = "out";

    /// <summary>What swallows a snowball whole.</summary>
    public const string Element = "Element";

    public const string WholeBrick = "Wall";
    public const string Hole = "Fire";
    public const string KillVolume = "WallEndMap";
    public const string Anchor = "Untagged";

    public const string SnowBall = "ObjectDestroy";
    public const string Shadow = "Shad";
    public const string Burst = "VFX";
    public const string ObstacleBurst = "VFX_1";
    public const string Ball = "Ball";
}
