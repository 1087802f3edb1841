/*
 * Lets the player pick a jump control in a panel that pauses the game. Open marks the current
 * choice, and SelectControl1 or SelectControl2 brings up the right canvas and hands over to
 * Choose, which saves, tells the listeners and closes. Until keyTutorial is stored, the panel
 * starts out accepting the second control alone.
 */
namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The choice between jumping by the button and by a swipe. The game waits while it is open.</summary>
public sealed class ManageSettingControlGlassGame : GlassSingleton<ManageSettingControlGlassGame>
{
    public required Button buttonControl1 { get; init; }

    public required Button buttonControl2 { get; init; }
    public required Button buttonBigClose { get; init; }
    public required Button buttonSmallClose { get; init; }
    public required Node panelSetting { get; init; }
    public required Node canvasTut2 { get; init; }
    public required Node canvasMain { get; init; }
    public required Node PointingHand { get; init; }

    protected override void OnStart()
    {
        // Assigned rather than added, so these replace any handler the buttons had.
        buttonControl1.Clicked = SelectControl1;
        buttonControl2.Clicked = SelectControl2;
        buttonBigClose.Clicked = buttonSmallClose.Clicked = Close;
        // The guards shoot on real time, so the match can end behind this panel.
        GlassGameHandle.OnGameOver += Hide;
        InsistOnControl2(!Prefs.Has(GlassGameSetting.keyTutorial));
    }

    public void Open()
    {
        SoundManager.PlayClickUI();
        panelSetting.Active = GameManager.ins!.isPause = true;
        // The marks are refreshed only on opening, which is enough because a choice closes the
        // panel.
        buttonControl1.Node.Find("Chosen")!.Active = UserData.Instance.isControl1;
        buttonControl2.Node.Find("Chosen")!.Active = !UserData.Instance.isControl1;
    }

    public void SelectControl1()
    {
        if (Prefs.Has(GlassGameSetting.keyTut1))
            canvasMain.Active = true;
        Choose(control1: true);
    }

    public void SelectControl2()
    {
        // The lesson comes over the main canvas, so the clock stays in view.
        if (Prefs.Has(GlassGameSetting.keyTut2))
            canvasMain.Active = true;
        else
        {
            canvasTut2.Active = true;
            Prefs.SetString(GlassGameSetting.keyTut2, "done");
        }
        Choose(control1: false);
        InsistOnControl2(false);
    }

    void Choose(bool control1)
    {
        UserData.Instance.isControl1 = control1;
        UserData.Instance.Save();
        // Raised before Close, so listeners run while the game is still paused. A disk error in
        // Save is only logged, and the choice then still holds in memory.
        GlassGameHandle.OnSettingClose?.Invoke();
        Close();
    }

    void Close()
    {
        SoundManager.PlayClickUI();
        Hide();
    }

    /// <summary>
    /// Without the click sound, since a game over comes here too and not just a press.
    /// </summary>
    void Hide() => panelSetting.Active = GameManager.ins!.isPause = false;

    void InsistOnControl2(bool insists)
    {
        // Locking the other control and both close buttons leaves buttonControl2 as the panel's
        // one way on, until SelectControl2 lifts the lock.
        buttonControl1.Interactable = buttonBigClose.Interactable = buttonSmallClose.Interactable = !insists;
        PointingHand.Active = insists;
    }
}
