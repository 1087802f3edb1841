namespace Quillmoor.Game;

/// <summary>How a stand-alone match greets its standings: confetti over a winning player, and a cheer or a groan.</summary>
public static class Fanfare
{
    public static Action<bool> For(Node player) =>
        won =>
        {
            if (won)
                Effects.Confetti.Fire(player.Position);
            SoundManager.Play(won ? Sounds.Cheer : Sounds.Groan);
        };
}
