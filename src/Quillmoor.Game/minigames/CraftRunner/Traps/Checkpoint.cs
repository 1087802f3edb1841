namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>The flags of a checkpoint, which run up their poles when the player passes.</summary>
public sealed class Checkpoint : Component
{
    public required IReadOnlyList<Visual> Flags { get; init; }

    public void RaiseFlags()
    {
        SoundManager.Play(Sounds.Correct);
        foreach (var flag in Flags)
        {
            flag.Tint = Palette.Green;
            flag.Node.MoveBy(Vector3.Up * 1.5f, 0.35f).Eased(Ease.OutBack);
            Effects.Confetti.Fire(flag.Node.Position, scale: 0.7f);
        }
    }
}
