using static Quillmoor.Game.Minigames.CandyCutting.Varek_GameController_TachKeo;

namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>A heart for each miss that the shape can still take, the last one included.</summary>
sealed class MissMeter : Component
{
    public required IReadOnlyList<Image> Hearts { get; init; }

    protected override void OnAnimate()
    {
        for (var i = 0; i < Hearts.Count; i++)
        {
            Hearts[i].Node.Active = i < deadCount;
            Hearts[i].Color = i < deadCount - missCount ? Palette.White : Palette.Ink.WithAlpha(0.45f);
        }
    }
}
