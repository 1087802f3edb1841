namespace Quillmoor.Game;

/// <summary>A minigame's start by rewarded ad: what it gives, and the names its ad is reported under.</summary>
public sealed record Booster(bool AddsTime, string Placement, string Button, string Scene)
{
    public string Label => AddsTime ? "Start +30s" : "Start +15% speed";

    /// <summary>Null outside the cycle. Reports are grouped by these names, slips included.</summary>
    public static Booster? Of(Minigame minigame) =>
        minigame switch
        {
            Minigame.Game1 => new(
                false,
                "green_red_start_add_speed",
                "rw_add_speed_green_red",
                "scene_minigame_green_red"
            ),
            Minigame.Glass => new(true, "glass_start_add_time", "rw_add_time_glas", "scene_minigame_glass"),
            Minigame.KeoCo => new(true, "tug_of_war_start_add_time", "rw_add_time_tug_of_war", "scene_tug_of_war"),
            Minigame.TachKeo => new(true, "candy_start_add_time", "rw_add_time_candy", "scene_minigame_candy"),
            Minigame.CraftRunner => new(
                false,
                "craftRunner_start_add_speed",
                "rw_add_speed_craftRunner",
                "scene_minigame_craftRunner"
            ),
            Minigame.Carousel => new(
                false,
                "carousel_start_add_speed",
                "rw_add_speed_carousel",
                "scene_minigame_carousel"
            ),
            Minigame.JumpRope => new(
                true,
                "jumpRope_start_add_time",
                "rw_add_time_jumpRope",
                "scene_minigame_jumpRope"
            ),
            Minigame.LeggedPentathlon => new(
                true,
                "leggedPentathlon_start_add_time",
                "rw_add_time_leggedPentathlon",
                "scene_minigame_leggedPentathlon"
            ),
            Minigame.Scene_Cavoi => new(
                false,
                "Deadly_Jaws_start_add_time",
                "rw_add_time_Deadly_Jaws",
                "scene_minigame_Deadly_Jaws"
            ),
            Minigame.Scene_BongBauDuc => new(
                false,
                "Turbo_Lawn_Mower_start_add_speed",
                "rw_add_time_Turbo_Lawn_Mower",
                "scene_minigame_Turbo_Lawn_Mower"
            ),
            Minigame.FallGuys_GamePlay => new(
                false,
                "fall_guys_start_add_speed",
                "rw_add_time_fall_guys",
                "scene_minigame_fall_guys"
            ),
            Minigame.Scene_burnstile => new(
                false,
                "burnstile_start_add_time",
                "rw_add_time_burnstile",
                "scene_minigame_burnstile"
            ),
            _ => null,
        };
}
