using Quillmoor.Game.Sea;

namespace Quillmoor.Game.Minigames.KayakRace;

/// <summary>The race: the start button, 3-2-1, and the first boat over the line decides it.</summary>
public sealed class SailingGameManager : Component
{
    public static SailingGameManager? ins
    {
        get => field.Live;
        private set;
    }

    public bool startGame { get; private set; }
    public bool firstInteract { get; private set; }
    public required Node startPanel { get; init; }

    /// <summary>The screen-wide control that the first tap lands on; gone after it, so that taps reach the paddles.</summary>
    public required Node tapToStart { get; init; }
    public required Node gameplayPanel { get; init; }
    public required Template<KayakController> playerPrefab { get; init; }
    public Vector3 revivePosition { get; private set; }
    public required Text countDownTxt { get; init; }
    public int timer { get; private set; } = 3;
    public required SailingBot[] bots { get; init; }
    public required KayakController player { get; set; }
    public required Node bomb { get; init; }
    public required BackgroundMusic music { get; init; }

    /// <summary>Whether the player has already been given a second chance.</summary>
    public bool revived { get; private set; }

    protected override void OnCreate() => ins = this;

    protected override void OnStart()
    {
        startPanel.Active = true;
        gameplayPanel.Active = countDownTxt.Node.Active = false;
        revivePosition = new Vector3(-3.9f, 0.32f, bomb.Position.Z - 10);
    }

    IEnumerable<KayakBoat> Boats => bots.Where(bot => bot.Live != null).Append<KayakBoat>(player);

    public void StartGame()
    {
        if (firstInteract)
            return;
        startPanel.Active = tapToStart.Active = false;
        gameplayPanel.Active = true;
        firstInteract = true;
        countDownTxt.Node.Active = true;
        countDownTxt.Show($"3");
        SoundManager.Play(Sounds.Beep);
        Run(IE_Countdown3s());
    }

    public IEnumerator<Wait> IE_Countdown3s()
    {
        do
        {
            yield return Wait.Seconds(1);
            timer--;
            if (timer > 0)
                countDownTxt.Show($"{timer}");
            SoundManager.Play(timer > 0 ? Sounds.Beep : Sounds.Go);
        } while (timer > 0);
        countDownTxt.Node.Active = false;
        startGame = true;
        if (DataManager.ins!.playerData.isMusic)
            music.audioSource.Play();
        foreach (var bot in bots)
            if (bot.Live != null)
                bot.canMove = true;
        player.canMove = player.canControl = true;
    }

    /// <summary>The player crossed first, unless the race was already decided.</summary>
    public void SetWin()
    {
        if (StandaloneMatch.ins?.End(true, Standings()) != true)
            return;
        gameplayPanel.Active = false;
        music.audioSource.Stop();
        SoundManager.Play(Sounds.Cheer);
        Effects.Confetti.Fire(player.Node.Position + new Vector3(0, 2, 2));
        foreach (var rower in player.left_players.Concat(player.right_players))
            rower.wearer.ChangeAnim("win");
    }

    /// <summary>A bot crossed first, or the player's boat went down; a later finish changes nothing.</summary>
    public void SetLose()
    {
        if (StandaloneMatch.ins?.End(false, Standings()) != true)
            return;
        gameplayPanel.Active = false;
        music.audioSource.Stop();
        SoundManager.Play(Sounds.Groan);
    }

    /// <summary>The player's boat hit the bomb: a second chance is offered once it has gone down, else the race is lost.</summary>
    public void PlayerBombed(KayakController boat) =>
        Tween.Call(
            this,
            2,
            () =>
            {
                // The end of this boat is its own: a revive since then has put a new one on the water.
                if (boat != player || StandaloneMatch.ins?.IsOver != false)
                    return;
                if (revived)
                    WaitToEnd(boat);
                else
                    StandaloneMatch.ins.OfferRevive(Revive, Standings);
            }
        );

    void WaitToEnd(KayakController boat) =>
        Tween.Call(
            this,
            1,
            () =>
            {
                boat.Node.Live?.Remove();
                if (boat == player)
                    SetLose();
            }
        );

    /// <summary>A new boat at the revive place, ready to row at once.</summary>
    public void Revive()
    {
        revived = true;
        var old = player;
        player = playerPrefab.Spawn(at: revivePosition);
        CameraFollow.Ins!.player = player.Node;
        old.Node.Live?.Remove();
        SoundManager.Play(Sounds.Revive);
        Effects.Revive.Fire(revivePosition);
        Log.Info("A new boat on the water");
    }

    public void ReloadScene() => Scene.Load(Scene.Current.Name);

    /// <summary>Finished boats in the order they crossed, then the rest by how far they got.</summary>
    public IReadOnlyList<Standing> Standings() =>
        [
            .. Boats
                .Where(boat => !boat.isDie || boat == player)
                .OrderByDescending(boat => boat.finished)
                .ThenByDescending(boat => boat.isDie ? float.MinValue : boat.Node.Position.Z)
                .Select(boat => new Standing(
                    boat == player ? "Tuvelo" : boat.Name,
                    boat.finished ? "Finished"
                        : boat.isDie ? "Sunk"
                        : $"{MathF.Max(0, boat.Node.Position.Z):0} m",
                    boat == player
                )),
        ];
}
