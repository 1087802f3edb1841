namespace Quillmoor.Game;

/// <summary>Makes a widget swell and shrink a little, to draw the eye to it.</summary>
public sealed class Beckon : Component
{
    public float Amount { get; init; } = 0.025f;

    protected override void OnAnimate() => Node.LocalScale = new Vector3(1 + Amount * Maths.Sin(Clock.RealTime * 260));
}
