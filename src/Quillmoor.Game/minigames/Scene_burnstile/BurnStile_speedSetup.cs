namespace Quillmoor.Game.Minigames.Spinner;

public enum Burnstile_BotIntell
{
    easy,
    normal,
    hard,
}

/// <summary>For each layout, how fast its arms end up and how well its bots jump.</summary>
public sealed class BurnStile_speedSetup : Component
{
    /// <summary>The speeds are degrees a frame.</summary>
    public sealed record levelBT(
        string levelIndex,
        float speedOfTopSaw,
        float speedOfBottomSaw,
        Burnstile_BotIntell botIntell
    );

    public static BurnStile_speedSetup? ins
    {
        get => field.Live;
        private set;
    }

    public required levelBT[] levelSpeeds { get; init; }

    protected override void OnCreate() => ins = this;

    public levelBT? RowFor(string realLv) => levelSpeeds.LastOrDefault(row => row.levelIndex == realLv);
}
