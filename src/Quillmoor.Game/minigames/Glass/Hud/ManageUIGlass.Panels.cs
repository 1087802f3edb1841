/*
 * Drives a start countdown and closes result panels, using the canGlobalCD flag shared with the
 * rest of the HUD. A caller runs each countdown once a frame; when the first runs out, it opens
 * play and tells the hub to start. The panel buttons reach their handlers only after
 * BindPanelButtons has run.
 */
namespace Quillmoor.Game.Minigames.GlassGame3;

// A start button, countdowns and result panels of the scene's own, for running it without the shared screens.
public sealed partial class ManageUIGlass
{
    public required Node panelWin { get; init; }
    public required Node panelRevive { get; init; }
    public required Node panelLost { get; init; }
    public required Text tmp_textCountDownRevive { get; init; }
    public Node? btStart { get; init; }

    public float countdownToStart { get; set; } = 3;
    public float cdReviveClaim { get; set; } = 5;

    /// <summary>The countdown to the start has not run out.</summary>
    public bool canCd { get; private set; } = true;

    public void On1stTouch()
    {
        if (btStart is not { Active: true })
            return;
        btStart.Active = false;
        AdsManager.Ins!.HideMREC();
        StartGame();
    }

    /// <summary>One frame of it.</summary>
    public void CountDownToStart()
    {
        if (countdownToStart > 0)
            countdownToStart = Tick(countdownToStart, tmp_textCountdown);
        else if (canCd)
        {
            (canCd, tmp_textCountdown.Value, canGlobalCD) = (false, "GO!", true);
            // canCd was cleared just above, so this happens once. The hub raises OnGlassGameStart
            // a second later.
            Hub.StartGame();
        }
    }

    /// <summary>One frame of it.</summary>
    public void CountDownReviveClaim()
    {
        if (cdReviveClaim > 0)
            cdReviveClaim = Tick(cdReviveClaim, tmp_textCountDownRevive);
    }

    public void OnClickReviveByAds() => canGlobalCD = false;

    public void OnClickReviveByCoin()
    {
        Revive();
        panelRevive.Active = false;
    }

    public void OnClickContinueFromWin() => panelWin.Active = false;

    public void OnClickContinueFromLost()
    {
        // Each panel that is up opens the fail screen and closes; with neither up, nothing
        // happens.
        foreach (var panel in new[] { panelRevive, panelLost }.Where(panel => panel.Active))
        {
            UIManager.ins!.OpenUI(UIID.UICFail);
            panel.Active = false;
        }
    }

    static float Tick(float seconds, Text display)
    {
        seconds -= Clock.Delta;
        // Adding 1 before the cut makes 2.4 show as 3 and 0.4 as 1, and a last step just below
        // zero shows 0. The remainder by 60 makes 60.5 show as 1.
        display.Show((int)(seconds + 1) % 60);
        return seconds;
    }

    void BindPanelButtons()
    {
        // A button whose name is not found stops the binding with a null reference.
        TransformUtils.GetButtonRecursive(panelRevive, "ButtonFreeAds")!.Clicked = OnClickReviveByAds;
        TransformUtils.GetButtonRecursive(panelRevive, "ButtonNoThank")!.Clicked = OnClickContinueFromLost;
        TransformUtils.GetButtonRecursive(panelWin, "ButtonContinue")!.Clicked = OnClickContinueFromWin;
        TransformUtils.GetButtonRecursive(panelLost, "ButtonContinuefromLost")!.Clicked = OnClickContinueFromLost;
    }
}
