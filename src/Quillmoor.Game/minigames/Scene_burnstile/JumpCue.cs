namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>A hoop that closes on the player's feet as a low saw comes, and a shout when it is time to jump.</summary>
public sealed class JumpCue : Component
{
    const float WarnFrom = 1.7f;

    /// <summary>A jump clears the saw if begun about 0.3 to 0.75 s before it; the shout allows for a person's reaction.</summary>
    const float ShoutFrom = 0.82f,
        TooLate = 0.3f;

    static readonly Model Hoop = new(
        Shape.Mesh(s => s.Ring(0.5f, 0.62f, 0, Palette.White, segments: 28)),
        Material.Unlit
    );

    Visual foot = null!;
    Visual closing = null!;
    bool wasDue;

    public required IReadOnlyList<Saw> Saws { get; init; }
    public required Node Shout { get; init; }

    protected override void OnCreate() => (foot, closing) = (AddHoop(), AddHoop());

    protected override void OnLateFrame()
    {
        var (match, player) = (BurnStile_GameManager.ins, BurnStile_Player.ins);
        var place = Node.Position = player.Node.Position.Flat;
        foot.Enabled = match.playerAlive && !match.endSequenceStarted;

        var seconds = float.MaxValue;
        if (foot.Enabled && match.IsInPlay)
            for (var i = 0; i < Saws.Count; i++)
                if (Saws[i] is { IsRunning: true, IsHigh: false } saw)
                    seconds = MathF.Min(seconds, saw.SecondsTo(place));

        var isDue = seconds is < ShoutFrom and > TooLate;
        foot.Tint = isDue ? Palette.Yellow : Palette.White;
        closing.Enabled = seconds is < WarnFrom and > TooLate;
        if (closing.Enabled)
        {
            var nearness = Maths.InverseLerp(WarnFrom, 0.55f, seconds);
            closing.Node.LocalScale = new Vector3(float.Lerp(3, 1.2f, nearness));
            closing.Tint = Palette.Yellow.WithAlpha(Maths.Clamp01(2 * nearness));
        }

        Shout.Active = isDue && !player.isJumping;
        if (isDue && !wasDue)
            SoundManager.Play(Sounds.Whoosh);
        wasDue = isDue;
    }

    Visual AddHoop()
    {
        var hoop = Node.Add("Hoop", Hoop, at: new(0, 0.03f, 0)).Get<Visual>()!;
        hoop.CastsShadow = false;
        return hoop;
    }
}
