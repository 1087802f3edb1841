namespace Quillmoor.Game;

/// <summary>A minigame's start by rewarded ad: what it gives, and the names its ad is reported under.</summary>
public sealed record Booster(bool AddsTime, string Placement, string Button, string Scene)
{
    public string Label => AddsTime ? "Start +30s" : "Start +15% speed";

    /// <summary>Null where the panel offers no booster. Reports are grouped by these names, slips included.</summary>
    public static Booster? Of(Minigame minigame) => MinigameTable.Of(minigame)?.Booster;
}
