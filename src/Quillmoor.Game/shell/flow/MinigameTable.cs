/*
 * Describes each minigame once and answers lookups from that description. The hand-written list is
 * the source; a dictionary by member and the cycle's order are derived from it once, when the type
 * is first used, and do not change afterwards. MinigameTraits reads entries through the lookup and
 * offers them as properties of the enum member, while GameManager asks for the successor when the
 * player moves on. Static fields are initialised in the order they are written, so the list must
 * stay above the two collections built from it.
 */
namespace Quillmoor.Game;

/// <summary>
/// The one list of minigames. A member of <see cref="Minigame"/> without an entry here is a fault that the tests find;
/// every way in which the shell treats minigames differently reads it from here.
/// </summary>
public static class MinigameTable
{
    /// <summary>The catalogue's order: the cycle, then the knife arena.</summary>
    public static readonly IReadOnlyList<MinigameEntry> All =
    [
        new(Minigame.Game1, "Red Light, Green Light")
        {
            // Orders must run from 0 without gaps or repeats, because After uses an order as an
            // index into the sorted Cycle. With twelve entries, Game1 at 0 leads to Cycle[1],
            // Glass, and Scene_burnstile at 11 leads to Cycle[12 % 12], back to Game1. Were that
            // last order 12, 13 % 12 would give 1 and skip Game1. A property left out of an entry
            // takes the record's default: TachKeo names no Music and no Prestart, so the home
            // music goes on and the loading screen opens its panel.
            CycleOrder = 0,
            IsHot = true,
            Music = ShellTune.Own,
            CheckpointPrefix = "Green_",
            Booster = new(false, "green_red_start_add_speed", "rw_add_speed_green_red", "scene_minigame_green_red"),
        },
        new(Minigame.Glass, "Glass Bridge")
        {
            CycleOrder = 1,
            Music = ShellTune.Second,
            CheckpointPrefix = "CauKinh_",
            Booster = new(true, "glass_start_add_time", "rw_add_time_glas", "scene_minigame_glass"),
        },
        new(Minigame.KeoCo, "Tug of War")
        {
            CycleOrder = 2,
            Prestart = Prestart.AfterIntro,
            Music = ShellTune.Third,
            CheckpointPrefix = "KeoCo_",
            Booster = new(true, "tug_of_war_start_add_time", "rw_add_time_tug_of_war", "scene_tug_of_war"),
        },
        new(Minigame.TachKeo, "Candy Cutting")
        {
            CycleOrder = 3,
            CheckpointPrefix = "TachKeo_",
            Booster = new(true, "candy_start_add_time", "rw_add_time_candy", "scene_minigame_candy"),
        },
        new(Minigame.CraftRunner, "Obstacle Race")
        {
            CycleOrder = 4,
            IsHot = true,
            Music = ShellTune.Third,
            CheckpointPrefix = "Runner_",
            Booster = new(
                false,
                "craftRunner_start_add_speed",
                "rw_add_speed_craftRunner",
                "scene_minigame_craftRunner"
            ),
        },
        new(Minigame.Carousel, "Carousel")
        {
            CycleOrder = 5,
            Music = ShellTune.Third,
            CheckpointPrefix = "Mingle_",
            Booster = new(false, "carousel_start_add_speed", "rw_add_speed_carousel", "scene_minigame_carousel"),
        },
        new(Minigame.JumpRope, "Jump Rope")
        {
            CycleOrder = 6,
            Music = ShellTune.Second,
            CheckpointPrefix = "JumpRope_",
            Booster = new(true, "jumpRope_start_add_time", "rw_add_time_jumpRope", "scene_minigame_jumpRope"),
        },
        new(Minigame.LeggedPentathlon, "Team Relay")
        {
            CycleOrder = 7,
            Music = ShellTune.Second,
            CheckpointPrefix = "LeggedPentathlon_",
            ReviveLabel = "Add time",
            Booster = new(
                true,
                "leggedPentathlon_start_add_time",
                "rw_add_time_leggedPentathlon",
                "scene_minigame_leggedPentathlon"
            ),
        },
        // The four arenas have no checkpoint prefix, and so share their checkpoints.
        new(Minigame.Scene_Cavoi, "Whale Current")
        {
            CycleOrder = 8,
            IsHot = true,
            Music = ShellTune.Own,
            CheckpointBeforeBoostedStart = true,
            LiftsRevivePauseItself = true,
            Booster = new(false, "Deadly_Jaws_start_add_time", "rw_add_time_Deadly_Jaws", "scene_minigame_Deadly_Jaws"),
        },
        new(Minigame.Scene_BongBauDuc, "Dodge Arena")
        {
            CycleOrder = 9,
            Music = ShellTune.Own,
            CheckpointBeforeBoostedStart = true,
            Booster = new(
                false,
                "Turbo_Lawn_Mower_start_add_speed",
                "rw_add_time_Turbo_Lawn_Mower",
                "scene_minigame_Turbo_Lawn_Mower"
            ),
        },
        new(Minigame.FallGuys_GamePlay, "Falling Tiles")
        {
            CycleOrder = 10,
            Prestart = Prestart.AfterIntro,
            Music = ShellTune.Own,
            CheckpointBeforeBoostedStart = true,
            Booster = new(false, "fall_guys_start_add_speed", "rw_add_time_fall_guys", "scene_minigame_fall_guys"),
        },
        new(Minigame.Scene_burnstile, "Lava Spinner")
        {
            CycleOrder = 11,
            Prestart = Prestart.AfterIntro,
            Music = ShellTune.Own,
            CheckpointBeforeBoostedStart = true,
            LiftsRevivePauseItself = true,
            Booster = new(false, "burnstile_start_add_time", "rw_add_time_burnstile", "scene_minigame_burnstile"),
        },
        new(Minigame.GameMove, "Knife Arena")
        {
            Prestart = Prestart.OwnPanel,
            Music = ShellTune.Own,
            SwitchesOnHomeMusic = true,
            CheckpointPrefix = "Move_",
            KeepsLevel = false,
        },
    ];

    /// <summary>
    /// Two entries for the same member would make ToDictionary throw while the type is being
    /// initialised, and every later use of the table would then fail, not just lookups of that
    /// member. A missing member does no such harm: Of returns null, and the traits read that as
    /// false or null. After therefore gives None in two cases, for a member without an entry and
    /// for one whose CycleOrder is null, such as GameMove; EnterNext goes home on either.
    /// </summary>
    static readonly Dictionary<Minigame, MinigameEntry> byMember = All.ToDictionary(entry => entry.Member);

    /// <summary>The minigames that follow each other after a win, in their order.</summary>
    public static readonly IReadOnlyList<Minigame> Cycle =
    [
        .. All.Where(entry => entry.CycleOrder is not null)
            .OrderBy(entry => entry.CycleOrder)
            .Select(entry => entry.Member),
    ];

    /// <summary>The entry of a minigame; null for None, or for a member that somebody forgot to enter.</summary>
    public static MinigameEntry? Of(Minigame minigame) => byMember.GetValueOrDefault(minigame);

    /// <summary>The one after it in the cycle, round to the first; None for one outside the cycle.</summary>
    public static Minigame After(Minigame minigame) =>
        Of(minigame)?.CycleOrder is { } order ? Cycle[(order + 1) % Cycle.Count] : Minigame.None;
}
