namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>The pool of light beside a horse: pale while it turns, a pulsing green while it can be taken.</summary>
public sealed class HorseLook : Component
{
    static readonly Material Lacquer = new() { Gloss = 0.6f, Glow = 0.2f };
    static readonly Material Light = new() { Blend = Blend.Transparent, Glow = 1 };
    static readonly Mesh Spot = Shape.Mesh(s =>
    {
        s.Disc(0.88f, Palette.White.WithAlpha(0.55f), segments: 24);
        s.Ring(0.88f, 1.08f, 0, Palette.White);
    });

    static int carved;

    bool wasShown;

    public required Horse Horse { get; init; }
    public required Visual Pad { get; init; }

    public static HorseLook Dress(Horse horse, Node body)
    {
        body.Add("Carving", new Model(HorseModel.Liveries[carved++ % HorseModel.Liveries.Length], Lacquer));
        var pad = horse.Node.Add("Pad", new Model(Spot, Light), at: new(0.15f, 0.16f, 0)).Get<Visual>()!;
        pad.CastsShadow = false;
        return new HorseLook { Horse = horse, Pad = pad };
    }

    protected override void OnDisable() => wasShown = false;

    protected override void OnLateFrame()
    {
        if (!wasShown)
            Effects.Dust.Fire(Horse.HorseHolder.Position, scale: 1.5f);
        wasShown = true;

        var isOpen = Carousel_LevelManager.Ins.waitingNextRound;
        Pad.Enabled = !Horse.isOccupied && (isOpen || !Carousel_GameManager.Ins.IsState(Ca_GameState.FindHourse));
        Pad.Tint = isOpen ? Color.Hex(0x55FF4A) : Palette.White.WithAlpha(0.75f);
        var pulse = isOpen ? 1.12f + 0.1f * Maths.Sin(Clock.Time * 900) : 0.9f;
        Pad.Node.LocalScale = Horse.Hourse.LocalScale * pulse;
    }
}
