namespace Quillmoor.Game.Minigames.Whale;

/// <summary>The measures of the channel, which runs along z into the whale's mouth.</summary>
public static class Channel
{
    public const float HalfWidth = 4.45f;

    /// <summary>The white water that no cat can wade up.</summary>
    public const float RapidsZ = 5;

    /// <summary>From here on the current is a little stronger.</summary>
    public const float NarrowsZ = 13;
    public const float MouthZ = 23;

    /// <summary>Ankle deep: the cats stand at 0.</summary>
    public const float WaterLevel = 0.12f;

    public const int CatLayer = 24;
    public const int BoxLayer = 16;
    public const int WallLayer = 17;

    public static readonly Vector3 Start = new(0, 0, 6.14f);
}
