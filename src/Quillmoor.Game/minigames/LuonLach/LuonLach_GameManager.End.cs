namespace Quillmoor.Game.Minigames.Walls;

// The knock-out, the revive and the end.
public sealed partial class LuonLach_GameManager
{
    /// <summary>The player has lain a second under a wall.</summary>
    public void EndGamePlayerDie()
    {
        if (isRevived || isEndGame)
        {
            Run(CheckEndGameWin());
            return;
        }
        isRevived = true;
        Stick.Node.Active = false;
        stopRotate = true;
        miniGameInfo.Active = false;
        bgmGame?.Pause();
        // The second chance is offered at once: a wait for someone else to offer it would leave the player stuck.
        StandaloneMatch.ins!.OfferRevive(Revive);
    }

    /// <summary>Brings the player back in a hole of the coming wall, blinking; once, and only before the end.</summary>
    public void Revive()
    {
        if (isEndGame || StandaloneMatch.ins?.IsOver != false || Player is not { } fallen)
            return;
        mainCamera.SetParent(Node.Parent);
        fallen.Node.Hidden().Remove();
        stopRotate = false;
        miniGameInfo.Active = true;

        if (currentTrap.Live is { } wall)
        {
            var hole = Enumerable.Range(0, 20).FirstOrDefault(wall.IsHole, -1);
            if (hole >= 0)
                revivePoint = locations[hole];
        }
        else
            revivePoint = locations[2];

        playerAlive = true;
        var player = playerPrefab.Spawn(at: revivePoint + Vector3.Forward * 0.5f);
        player.joystick = Stick;
        SeatCamera(player);
        Stick.Node.Active = true;
        bgmGame?.UnPause();
        SoundManager.Play(Sounds.Revive);
        player.Run(player.JustRevive());
    }

    /// <summary>Hangs the camera behind the player, where it rides all match.</summary>
    public void SeatCamera(LuonLach_Player player)
    {
        mainCamera.SetParent(player.Node, keepWorldPose: false);
        mainCamera.LocalPosition = CameraSeat;
        mainCamera.Get<CourtView>()?.Enabled = true;
    }

    /// <summary>The end: the clock has run out, or the player is down for good. It runs once.</summary>
    public IEnumerator<Wait> CheckEndGameWin()
    {
        if (isEnding)
            yield break;
        isEnding = isEndGame = true;
        Stick.Node.Active = false;
        foreach (var bot in bots.Where(bot => !bot.isDie))
            bot.Run(bot.Win());
        mainCamera.Get<CourtView>()?.Enabled = false;
        mainCamera.SetParent(Node.Parent);

        var player = Player;
        var won = playerAlive && player is not null;
        if (won)
        {
            player!.Celebrate();
            SoundManager.Play(Sounds.Cheer);
        }
        else
        {
            stopRotate = true;
            StandaloneMatch.ins!.End(false);
        }
        yield return Wait.Seconds(1.5f);
        if (won)
        {
            ShowWinner(player!.Node);
            Effects.Confetti.Fire(player.Node.Position);
            // The card comes once the camera has swooped down and the fireworks have gone up.
            yield return Wait.Seconds(1);
            StandaloneMatch.ins!.End(true);
            yield return Wait.Seconds(2);
        }
        miniGameInfo.Active = levelText.Node.Active = false;
    }

    /// <summary>However the match was decided, nothing in it moves on afterwards.</summary>
    void OnDecided(bool won)
    {
        isEndGame = true;
        if (won)
            return;
        stopRotate = true;
        bgmGame?.Pause();
        Stick.Node.Active = miniGameInfo.Active = false;
        SoundManager.Play(Sounds.Fail);
    }
}
