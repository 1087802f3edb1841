namespace Quillmoor.Game;

/// <summary>
/// Fades a graphic out, easing out, each time it is switched on: for copies that are used again, which a fade made
/// when they are built would reach only the first time.
/// </summary>
public sealed class FadesOut : Component
{
    float elapsed;

    public required Graphic Graphic { get; init; }
    public required float Seconds { get; init; }

    protected override void OnEnable()
    {
        elapsed = 0;
        Graphic.Alpha = 1;
    }

    protected override void OnAnimate()
    {
        elapsed += Clock.Delta;
        Graphic.Alpha = 1 - Ease.OutQuad.At(Maths.Clamp01(elapsed / Seconds));
    }
}
