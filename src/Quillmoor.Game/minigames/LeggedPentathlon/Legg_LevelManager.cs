/*
 * Holds the squad and the three stations, each with a trigger and a root node, and carries out
 * what Legg_GameManager orders. OnInit dresses the squad and leaves the triggers on and the games
 * off. OpenStation swaps one trigger for its game, and ResetRun brings everything back for another
 * lap. ShootPlayer schedules the losing scene, member by member.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>The squad and the three stations on its way.</summary>
public sealed class Legg_LevelManager : Component
{
    public static Legg_LevelManager? Ins
    {
        get => field.Live;
        private set;
    }

    public required List<Legg_Player> listPlayer { get; init; }

    /// <summary>The roots of the card, throw and paper stations.</summary>
    public required Node MiniGame1 { get; init; }
    public required Node MiniGame2 { get; init; }
    public required Node MiniGame3 { get; init; }

    /// <summary>Their triggers.</summary>
    public required Node check1 { get; init; }
    public required Node check2 { get; init; }
    public required Node check3 { get; init; }

    /// <summary>
    /// Any slot other than the first two gives the paper station, whereas OpenStation does nothing
    /// for a slot it does not know.
    /// </summary>
    public static Station StationAt(int slot) =>
        slot switch
        {
            MiniTrap.Cards => Mini1_CardManager.Ins!,
            MiniTrap.Throw => MiniShoot_Manager.Ins!,
            _ => MGPaper_Manager.Ins!,
        };

    public void OnInit()
    {
        ActiveSkins();
        SetUpMiniGame();
    }

    public void ActiveSkins() => listPlayer.ForEach(member => member.ActiveSkin());

    /// <summary>
    /// Only switches nodes on and off; the progress inside the games is cleared by their own
    /// resets.
    /// </summary>
    public void SetUpMiniGame()
    {
        check1.Active = check2.Active = check3.Active = true;
        MiniGame1.Active = MiniGame2.Active = MiniGame3.Active = false;
    }

    /// <summary>Swaps a station's trigger for its game, and starts that.</summary>
    public void OpenStation(int slot)
    {
        // The trigger goes off as the game opens, so members arriving behind the first cannot
        // enter the station again.
        switch (slot)
        {
            case MiniTrap.Cards:
                (MiniGame1.Active, check1.Active) = (true, false);
                Mini1_CardManager.Ins!.OnInitt(shuffle: true, showHintPair: true);
                break;
            case MiniTrap.Throw:
                (MiniGame2.Active, check2.Active) = (true, false);
                MiniShoot_Manager.Ins!.Initt();
                MiniShoot_Manager.Ins!.isStarted = true;
                break;
            case MiniTrap.Paper:
                (MiniGame3.Active, check3.Active) = (true, false);
                MGPaper_Manager.Ins!.Initt();
                MGPaper_Manager.Ins!.isStart = true;
                break;
        }
    }

    public void ChangeAnim(string trigger) => listPlayer.ForEach(member => member.ChangeAnim(trigger));

    public void ShootPlayer()
    {
        // There may be no guard. The shots are then left out, but the members still fall.
        var guard = ShoootCharracter.Ins;
        guard?.Initt();
        // Members go down in list order, 0.05 s apart, each 0.31 s after its shot: the first is
        // shot at 0.14 and falls at 0.45, the fourth at 0.29 and 0.60.
        foreach (var (k, member) in listPlayer.Index())
        {
            if (guard is not null)
                Tween.Call(this, 0.14f + 0.05f * k, () => FireAt(member, guard));
            Tween.Call(this, 0.45f + 0.05f * k, () => Fell(member));
        }
        // Sounds once for the whole squad, ahead of the first shot.
        SoundManager.PlayEfxSound(SoundManager.ins!.soundDie, 1);
    }

    /// <summary>Puts the squad back on the line and every station as it was.</summary>
    public void ResetRun()
    {
        // The squad goes back before the triggers come on again in the last step, so a member that
        // stood at a station is away from its trigger by then.
        listPlayer.ForEach(member => member.ReturnToStart());
        Mini1_CardManager.Ins!.ResetMiniGameCard();
        MiniShoot_Manager.Ins!.ResetMiniGameShootBall();
        MGPaper_Manager.Ins!.ResetMiniGamePaper();
        SetUpMiniGame();
    }

    protected override void OnCreate() => Ins = this;

    static void FireAt(Legg_Player member, ShoootCharracter guard)
    {
        guard.Shoot(member.Node);
        SoundManager.PlayEfxSound(SoundManager.ins!.gun, 1);
    }

    static void Fell(Legg_Player member)
    {
        member.ChangeAnim(Constant.ANIM_DIE);
        Effects.Splat.Fire(member.Node.Position, scale: 0.7f);
    }
}
