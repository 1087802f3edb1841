/*
 * Reads both markers anew in OnAnimate, so the band follows them as they slide: markers at 0 and
 * 370 give a height of 370 centred on 185.
 */
namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>Paints the band between the gauge's markers.</summary>
public sealed class GaugeBand : Component
{
    public required G8_InputController Gauge { get; init; }
    public required UIRect Band { get; init; }

    protected override void OnAnimate() =>
        Cover(Band, Gauge.botZone.AnchoredPosition.Y, Gauge.topZone.AnchoredPosition.Y);

    static void Cover(UIRect rect, float bottom, float top) =>
        rect.Sized(rect.Size.X, top - bottom).At(0, (top + bottom) / 2);
}
