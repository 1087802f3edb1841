namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>Announces each sweep of the rope: a closing hoop at the player's feet, a shout, and the rope's own swish.</summary>
public sealed class RopeCue : Component
{
    const float SwishLead = 0.4f;

    float before;

    public required JumpHoop Hoop { get; init; }
    public required Node Shout { get; init; }

    /// <summary>A jump clears the rope if begun about 0.2 to 0.9 s before it; the shout allows for a person's reaction.</summary>
    public static JumpHoop NewHoop() =>
        new()
        {
            WarnFrom = 1.5f,
            DueFrom = 0.85f,
            ClosedAt = 0.55f,
            TooLate = 0.2f,
        };

    protected override void OnLateFrame()
    {
        var (match, course) = (JR_GameManager.Ins!, JR_LevelManager.Ins!);
        var (player, seconds) = (course.player, course.rope.SecondsToSweep);
        var isJumping = match.gameState == Jr_GameState.GamePlay && !player.IsKnockedOff;
        var stands = isJumping && player.IsGrounded();
        Shout.Active = Hoop.Show(player.Node.Position.Flat, stands, stands ? seconds : float.MaxValue);

        if (seconds < SwishLead && before >= SwishLead)
            SoundManager.Play(Sounds.RopeSwing, isJumping ? 1 : 0.4f);
        before = seconds;
    }
}
