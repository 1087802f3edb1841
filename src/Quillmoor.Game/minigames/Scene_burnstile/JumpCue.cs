namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>
/// A hoop that closes on the player's feet as a low saw comes, and a shout when it is time to jump. Where a high blade
/// would meet that jump, both turn red and tell the player to move.
/// </summary>
public sealed class JumpCue : Component
{
    const float WarnFrom = 1.7f;

    /// <summary>A jump clears the saw if begun about 0.3 to 0.75 s before it; the shout allows for a person's reaction.</summary>
    const float ShoutFrom = 0.82f,
        TooLate = 0.3f;

    /// <summary>A high blade that passes within this many seconds of a low one leaves little room to jump.</summary>
    const float Pinch = 0.4f;

    static readonly Model Hoop = new(
        Shape.Mesh(s => s.Ring(0.5f, 0.62f, 0, Palette.White, segments: 28)),
        Material.Unlit
    );

    Visual foot = null!;
    Visual closing = null!;
    bool wasDue;

    public required IReadOnlyList<Saw> Saws { get; init; }
    public required Text Shout { get; init; }

    protected override void OnCreate() => (foot, closing) = (AddHoop(), AddHoop());

    protected override void OnLateFrame()
    {
        var (match, player) = (BurnStile_GameManager.ins, BurnStile_Player.ins);
        Node.Position = player.Node.Position.Flat;
        foot.Enabled = match.playerAlive && !match.endSequenceStarted;

        var seconds = foot.Enabled && match.IsInPlay ? Nearest(high: false, to: 0) : float.MaxValue;
        var isPinched = seconds is < 2 * WarnFrom and > ShoutFrom && Nearest(high: true, to: seconds) < Pinch;
        var isDue = seconds is < ShoutFrom and > TooLate;
        var paint = isPinched ? Palette.Red : Palette.Yellow;

        foot.Tint = isDue || isPinched ? paint : Palette.White;
        closing.Enabled = seconds is < WarnFrom and > TooLate;
        var nearness = Maths.InverseLerp(WarnFrom, 0.55f, seconds);
        closing.Node.LocalScale = new Vector3(float.Lerp(3, 1.2f, nearness));
        closing.Tint = paint.WithAlpha(Maths.Clamp01(2 * nearness));

        Shout.Node.Active = (isDue || isPinched) && !player.isJumping;
        (Shout.Value, Shout.Color) = isPinched ? ("Move!", Palette.Rose) : ("Jump!", Palette.White);
        if (isDue && !wasDue)
            SoundManager.Play(Sounds.Whoosh);
        wasDue = isDue;
    }

    /// <summary>The seconds between a moment to come and the low or high saw that passes the player closest to it.</summary>
    float Nearest(bool high, float to)
    {
        var least = float.MaxValue;
        for (var i = 0; i < Saws.Count; i++)
            if (Saws[i].IsRunning && Saws[i].IsHigh == high)
                least = MathF.Min(least, MathF.Abs(Saws[i].SecondsTo(Node.Position) - to));
        return least;
    }

    Visual AddHoop()
    {
        var hoop = Node.Add("Hoop", Hoop, at: new(0, 0.03f, 0)).Get<Visual>()!;
        hoop.CastsShadow = false;
        return hoop;
    }
}
