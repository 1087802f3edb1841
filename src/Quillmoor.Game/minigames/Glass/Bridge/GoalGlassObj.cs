namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The goal platform. Its first child is where the last hop ends.</summary>
public sealed class GoalGlassObj : GlassSingleton<GoalGlassObj>
{
    public required Node wonCamPost { get; init; }
    public required Node botDecor { get; init; }
}
