namespace Quillmoor.Game.Minigames.Dodge;

public enum BongBauDuc_BotThongMinh
{
    /// <summary>Reacts late, and sometimes strolls into a marked lane.</summary>
    easy,
    normal,
}

public sealed record BongBauDuc_LevelBotIntel(string bbd_level, BongBauDuc_BotThongMinh botIntell);

/// <summary>How clever the bots are at each level.</summary>
public sealed class BongBauDuc_BotIntell : Component
{
    public static BongBauDuc_BotIntell? ins
    {
        get => field.Live;
        private set;
    }

    public required BongBauDuc_LevelBotIntel[] levelIntells { get; init; }

    protected override void OnCreate() => ins = this;

    /// <summary>The rows are numbered one above the player's level.</summary>
    public BongBauDuc_LevelBotIntel? GetLevelIntell(int lv) =>
        levelIntells.FirstOrDefault(row => row.bbd_level == FormattableString.Invariant($"{lv + 1}"));
}
