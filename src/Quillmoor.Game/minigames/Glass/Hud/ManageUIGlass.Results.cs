namespace Quillmoor.Game.Minigames.GlassGame3;

// The three ways in which a crossing ends: a fall, the clock, or the goal.
public sealed partial class ManageUIGlass
{
    public enum PanelType
    {
        REVIVE,
        WIN,
        LOST,
    }

    /// <summary>The close-up of a player who ran out of time.</summary>
    public required Camera subcam { get; init; }
    public required Camera wonCam { get; init; }
    public required Template fireworkTemplates { get; init; }
    public required IReadOnlyList<BossGun> Guards { get; init; }

    /// <summary>Over 0.7 s, so that the offer for a fall after the time-out comes too late to open.</summary>
    public required float delayEach { get; init; }
    public required float addForWin { get; init; }

    /// <summary>The revive was declined.</summary>
    public bool isLosseNoTime { get; private set; }

    public bool IsTimeUp { get; private set; }

    public void Revive()
    {
        canGlobalCD = true;
        player.Revive();
        SetTime(originGlobalCountDown);
    }

    void OnPlayerFall()
    {
        ShowHud(false);
        if (!Hub.RevivesForFree)
            Run(ShowPanel(PanelType.REVIVE));
    }

    void OnGoal()
    {
        Run(ShowPanel(PanelType.WIN));
        canGlobalCD = false;
        ShowHud(false);
        // A tutorial may still be showing.
        (Canvases.Alpha, Canvases.BlocksPointer) = (0, false);
    }

    void OnLost()
    {
        Run(ShowPanel(PanelType.LOST));
        ShowHud(false);
    }

    IEnumerator<Wait> ShowPanel(PanelType panel)
    {
        switch (panel)
        {
            case PanelType.REVIVE:
                yield return Cache.GetWFS(delayEach + 1.5f);
                if (!Hub.isGameOver)
                    GameManager.ins!.OfferRevive(Revive, GiveUp);
                break;
            case PanelType.WIN:
                yield return Cache.GetWFS(delayEach + addForWin);
                fireworkTemplates.Spawn(at: wonCam.Node.Position + 6.5f * wonCam.Node.Forward);
                yield return Cache.GetWFS(1.5f);
                UIManager.ins!.OpenUI(UIID.UICVictory);
                break;
            case PanelType.LOST:
                UIManager.ins!.OpenUI(UIID.UICFail);
                break;
        }
    }

    void GiveUp()
    {
        UIManager.ins!.OpenUI(UIID.UICFail);
        isLosseNoTime = true;
    }

    // A walker can still dash for the goal while the guards take aim.
    IEnumerator<Wait> TimeOut()
    {
        (IsTimeUp, canGlobalCD, tmp_textCountdown.Value) = (true, false, "");
        timeObj.Active = btHint.Node.Active = false;
        var shooter = ShoootCharracter.Ins;
        shooter?.Initt();
        SoundManager.PlayEfxSound(SoundManager.ins!.soundDie, 1);
        foreach (var guard in Guards)
            guard.Aim(player.Node);

        yield return Wait.RealSeconds(1.2f);
        if (shooter is not null && !Hub.isGoal)
            Fire(shooter);

        yield return Wait.RealSeconds(0.4f);
        if (!Hub.isGoal)
        {
            player.ChangeAnim(Constant.ANIM_DIE);
            GlassEffects.Show(GlassEffects.fxHeadShot, player.headShot.Position, 1.5f);
        }

        yield return Wait.RealSeconds(0.6f);
        if (Hub.isGoal)
            yield break;
        GlassGameHandle.OnGameOver?.Invoke();
        subcam.Enabled = true;
    }

    void Fire(ShoootCharracter shooter)
    {
        shooter.Shoot(player.headShot);
        SoundManager.PlayEfxSound(SoundManager.ins!.gun, 1);
        foreach (var guard in Guards)
            guard.Fire();
    }
}
