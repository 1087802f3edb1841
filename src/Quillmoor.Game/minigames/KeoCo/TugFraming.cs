namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>Keeps the match view tight on the gap, and opens the lens as the player is hauled back toward its edge.</summary>
public sealed class TugFraming : Component
{
    const float Tight = 53,
        Wide = 80;

    public required Camera Lens { get; init; }
    public required G8_MatchManager Rope { get; init; }

    protected override void OnCreate() => Lens.FieldOfView = Tight;

    protected override void OnLateFrame()
    {
        if (G8_GameManager.Ins!.isEndGame)
        {
            // From here the ending's views choose their own lenses.
            Enabled = false;
            return;
        }
        var gained = G8_GameManager.Ins!.IsDecided ? 0 : Site.Middle.Z - Rope.Node.Position.Z;
        var wanted = Maths.Lerp(Tight, Wide, Maths.Clamp01((gained - 1) / 4.4f));
        Lens.FieldOfView = Maths.Lerp(Lens.FieldOfView, wanted, 5 * Clock.Delta);
    }
}
