namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>Ends the match on the scene's result card once the winner is chosen: the player wins only by winning outright.</summary>
public sealed class BallThrowResult : Component
{
    /// <summary>Long enough for the throwers to turn round and the camera to come in.</summary>
    const float Pause = 1.1f;

    public required NemBong_GameManager Boxes { get; init; }
    public required NemBong_Player Human { get; init; }

    protected override void OnCreate()
    {
        Boxes.Decided += Decide;
        // The win's show is big; made now, it costs nothing in the frame of the win.
        Effects.WinFirework.Prebuild();
    }

    void Decide(NemBong_Player? winner)
    {
        var won = winner == Human;
        if (won)
        {
            Effects.WinFirework.Spawn(at: Human.Node.Position + new Vector3(0, 3, 4));
            SoundManager.Play(Sounds.Cheer);
        }
        else
            SoundManager.Play(Sounds.Groan);
        Tween.Call(this, Pause, () => StandaloneMatch.ins?.End(won, Standings()));
    }

    /// <summary>The throwers in play, most points first; a tie keeps the order in which the winner was chosen.</summary>
    public IReadOnlyList<Standing> Standings() =>
        [
            .. Boxes
                .players.Where(player => player.Node.Active)
                .OrderByDescending(player => player.point)
                .Select(player => new Standing(
                    player.DisplayName,
                    player.point.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    player.isPlayer
                )),
        ];
}
