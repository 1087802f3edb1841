namespace Quillmoor.Game;

/// <summary>A hoop at a cat's feet, and a second that closes on it as something to jump comes. Times are seconds before it arrives.</summary>
public sealed class JumpHoop : Component
{
    static readonly Model Hoop = new(
        Shape.Mesh(s =>
        {
            s.Ring(0.5f, 0.62f, 0, Palette.White, segments: 28);
            // A dark edge, or it would be lost on a pale floor.
            s.Ring(0.62f, 0.67f, 0, Palette.Plum, segments: 28);
        }),
        Material.Unlit
    );

    Visual foot = null!;
    Visual closing = null!;

    public required float WarnFrom { get; init; }
    public required float DueFrom { get; init; }
    public required float ClosedAt { get; init; }
    public required float TooLate { get; init; }

    protected override void OnCreate() => (foot, closing) = (AddHoop(), AddHoop());

    /// <summary>Shows one frame, and says whether it is time to jump.</summary>
    /// <param name="alarm">Turns both hoops red.</param>
    public bool Show(Vector3 place, bool marksFeet, float seconds, bool alarm = false)
    {
        Node.Position = place;
        var isDue = seconds < DueFrom && seconds > TooLate;
        var paint = alarm ? Palette.Red : Palette.Yellow;
        (foot.Enabled, foot.Tint) = (marksFeet, isDue || alarm ? paint : Palette.White);
        closing.Enabled = seconds < WarnFrom && seconds > TooLate;
        if (closing.Enabled)
        {
            var nearness = Maths.InverseLerp(WarnFrom, ClosedAt, seconds);
            closing.Node.LocalScale = new Vector3(float.Lerp(3, 1.2f, nearness));
            closing.Tint = paint.WithAlpha(Maths.Clamp01(2 * nearness));
        }
        return isDue;
    }

    Visual AddHoop()
    {
        var hoop = Node.Add("Hoop", Hoop, at: new(0, 0.03f, 0)).Get<Visual>()!;
        hoop.CastsShadow = false;
        return hoop;
    }
}
