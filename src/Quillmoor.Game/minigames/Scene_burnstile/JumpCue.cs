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

    JumpHoop hoop = null!;
    bool wasDue;

    public required IReadOnlyList<Saw> Saws { get; init; }
    public required Text Shout { get; init; }

    protected override void OnCreate() =>
        hoop = Node.Add("Hoop")
            .With(
                new JumpHoop
                {
                    WarnFrom = WarnFrom,
                    DueFrom = ShoutFrom,
                    ClosedAt = 0.55f,
                    TooLate = TooLate,
                }
            );

    protected override void OnLateFrame()
    {
        var (match, player) = (BurnStile_GameManager.ins!, BurnStile_Player.ins!);
        Node.Position = player.Node.Position.Flat;
        var isAlive = match.playerAlive && !match.endSequenceStarted;

        var seconds = isAlive && match.IsInPlay ? Nearest(high: false, to: 0) : float.MaxValue;
        var isPinched = seconds is < 2 * WarnFrom and > ShoutFrom && Nearest(high: true, to: seconds) < Pinch;
        var isDue = hoop.Show(Node.Position, isAlive, seconds, alarm: isPinched);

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
}
