/*
 * Open asks for an interstitial, opens the screen with both buttons locked, then reports the loss
 * and shows the level. Either button asks for another interstitial, has GameManager reload or go
 * home, and closes the screen, which also sets the clock back to normal speed.
 */
namespace Quillmoor.Game;

/// <summary>The lose screen: try again or go home.</summary>
public sealed class CanvasFail : ResultCanvas
{
    public const float LockSeconds = 4;

    public required Text txtLevel { get; init; }
    public required Button HomeLose { get; init; }
    public required Button RetryLose { get; init; }

    public override void Open()
    {
        AdsManager.Ins!.ShowInterstitial("show_innter_false", null);
        OpenLate();
        ReportEnd("lose");
        txtLevel.Show($"Level {Level}");
    }

    public override void Close()
    {
        Clock.Scale = 1;
        base.Close();
    }

    public void Btn_retry()
    {
        // Set before Reload, so that whatever Reload runs already finds it true.
        GameManager.ins!.ClickReTry = true;
        AdsManager.Ins!.ShowInterstitial("show_inter_retry", null);
        GameManager.ins!.Reload();
        Close();
        // After closing, which cuts every effect.
        SoundManager.PlayClickUI();
    }

    public void Btn_home()
    {
        AdsManager.Ins!.ShowInterstitial("show_inter_popup_lose_back_home", null);
        GameManager.ins!.GoHome();
        Close();
        SoundManager.PlayClickUI();
    }

    /// <summary>A day cannot be skipped.</summary>
    public void Btn_skipDay() { }

    void OpenLate()
    {
        SoundManager.PlayEfxSound(SoundManager.ins!.fail, 1);
        base.Open();
        StopRoutines();
        Unlock(false);
        ShowCollapsibleAd();
        // Counted in real time, so a slowed or stopped Clock.Scale does not delay the unlock.
        Timer.ScheduleRealtime(this, LockSeconds, () => Unlock(true));
    }

    void Unlock(bool pressable) => HomeLose.Interactable = RetryLose.Interactable = pressable;
}
