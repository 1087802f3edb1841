namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>Paints the band between the gauge's markers, and shows a little ahead of time where it will move.</summary>
public sealed class GaugeBand : Component
{
    public const float Warning = 1.1f;

    public required G8_InputController Gauge { get; init; }
    public required UIRect Band { get; init; }
    public required CanvasGroup Next { get; init; }

    protected override void OnAnimate()
    {
        Cover(Band, Gauge.botZone.AnchoredPosition.Y, Gauge.topZone.AnchoredPosition.Y);
        var left = Gauge.MovesAt - Clock.Time;
        Next.Node.Active = left < Warning;
        if (!Next.Node.Active)
            return;
        Cover(Next.Rect, Gauge.randBot, Gauge.randTop);
        Next.Alpha = 0.7f + 0.3f * Motion.Wave(3 * left);
    }

    static void Cover(UIRect rect, float bottom, float top) =>
        rect.Sized(rect.Size.X, top - bottom).At(0, (top + bottom) / 2);
}
