/*
 * Hands out the row whose index is the level's number; with 10 rows, level 10 and up draw one by
 * chance.
 */
namespace Quillmoor.Game.Minigames.Whale;

/// <summary>The level table.</summary>
public sealed class Cavoi_setupGame : Component
{
    public static Cavoi_setupGame? ins
    {
        get => field.Live;
        private set;
    }

    public required Cavoi_level[] levels { get; init; }

    protected override void OnCreate() => ins = this;

    public Cavoi_level GetLevel(int level) => level < levels.Length ? levels[level] : Chance.Pick(levels);
}
