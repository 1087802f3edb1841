namespace Quillmoor.Game.Minigames.WhackAMole;

public sealed record botSetup(int botIntelligence);

/// <param name="level">A whole number, as text.</param>
/// <param name="numOfBot">One entry a bot; its length is the number of bots.</param>
public sealed record LevelSetup(string level, botSetup[] numOfBot);

/// <summary>Which bots play each level.</summary>
public sealed class DapChuot_setUpBot : Component
{
    public static DapChuot_setUpBot? ins
    {
        get => field.Live;
        private set;
    }

    public required LevelSetup[] levelSetup { get; init; }

    protected override void OnCreate() => ins = this;

    /// <summary>The entries for a level, in their order.</summary>
    public IEnumerable<LevelSetup> For(int level) =>
        levelSetup.Where(entry => int.TryParse(entry.level, out var number) && number == level);
}
