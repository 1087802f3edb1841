/*
 * Switches the match's panels, tutorial pages, push texts, timers and warning lights, mostly
 * through their nodes' Active flags. The page buttons step currentPage and ShowPage redraws from
 * it, while push texts form a small pool in which an inactive node is a free one.
 */
namespace Quillmoor.Game.Minigames.TugOfWar;

// What the match shows over the scene.
public sealed partial class G8_GameManager
{
    public const float PushTextY = 204;

    /// <summary>Shown while the gauge is outside its band.</summary>
    public required Node effectRedLightBlur { get; init; }

    /// <summary>Shown from a loss until the rope is cut.</summary>
    public required Node effectRedLight { get; init; }

    public required Node effectGreenLight { get; init; }

    /// <summary>The line that explains the game behind the pre-start panel.</summary>
    public required Node Briefing { get; init; }

    public required CanvasGroup startPanel { get; init; }
    public required Node nextBtn { get; init; }
    public required Node backBtn { get; init; }
    public required Node tut1 { get; init; }
    public required Node tut2 { get; init; }
    public required Node tut3 { get; init; }
    public required Node gamePlayPanel { get; init; }
    public required Node gamePlayPanel_GP2 { get; init; }
    public required Text timerTxt { get; init; }
    public required Text timerTxt_GP2 { get; init; }
    public required Node[] pushTxts { get; init; }
    public required ClockFlyIn clock { get; init; }

    public int currentPage { get; private set; } = 1;

    /// <summary>Shows the first push text that is free.</summary>
    public void CheckPushText()
    {
        // With every text in use the call shows nothing; each one comes free 0.8 seconds after it
        // was shown.
        if (Array.Find(pushTxts, text => !text.Active) is not { } free)
            return;
        free.Active = true;
        Run(ResetPushText(free));
    }

    public void BlinkRedEffect()
    {
        effectRedLightBlur.Active = true;
        CallLater(TurnOffRedEffect, 0.2f);
    }

    public void TurnOffRedEffect() => effectRedLightBlur.Active = false;

    public void NextBtn()
    {
        // The test sees the page before the step, so 1 or 2 becomes 2 or 3 and is redrawn.
        // ShowPage hides this button on page 3, and the back button on page 1, which keeps the
        // count in range.
        if (currentPage++ is 1 or 2)
            ShowPage();
    }

    public void BackBtn()
    {
        if (currentPage-- is 2 or 3)
            ShowPage();
    }

    public void HideHud() =>
        gamePlayPanel.Active = gamePlayPanel_GP2.Active = effectRedLight.Active = effectRedLightBlur.Active = false;

    static IEnumerator<Wait> ResetPushText(Node pushTxt)
    {
        yield return Cache.GetWFS(0.8f);
        // Put back at its starting height before it is freed, so that its next showing begins
        // there.
        pushTxt.Rect.AnchoredPosition = pushTxt.Rect.AnchoredPosition with { Y = PushTextY };
        pushTxt.Active = false;
    }

    void ClearHud()
    {
        HideHud();
        foreach (var node in (Node[])[startPanel.Node, backBtn, nextBtn, tut2, tut3, timerTxt.Node, clock.Node])
            node.Active = false;
    }

    /// <summary>
    /// Swaps the briefing, which the camera's intro switches on, for the play panel.
    /// </summary>
    void ShowHud() => (gamePlayPanel.Active, Briefing.Active) = (true, false);

    void ShowPage()
    {
        (tut1.Active, tut2.Active, tut3.Active) = (currentPage == 1, currentPage == 2, currentPage == 3);
        (backBtn.Active, nextBtn.Active) = (currentPage > 1, currentPage < 3);
    }

    void StartFly() => clock.Fly();

    /// <summary>
    /// Alpha goes back to 1 first because the fade leaves it at 0. The banner holds for 3 seconds,
    /// then fades over 0.4.
    /// </summary>
    void ShowStartBanner()
    {
        (startPanel.Node.Active, startPanel.Alpha) = (true, 1);
        Tween.Call(this, 3, () => startPanel.FadeTo(0, 0.4f).Then(() => startPanel.Hidden()));
    }

    void ShowTime()
    {
        // The first zero is literal and the seconds are padded, so 75 reads 01:15.
        timerTxt.Show($"0{timeCountdown / 60}:{timeCountdown % 60:00}");
        timerTxt_GP2.Value = timerTxt.Value;
    }

    void WarnOfTheTime()
    {
        timerTxt.Color = timerTxt_GP2.Color = new Color(1, 0, 0);
        countDownSound.PlayIfOn(0);
    }
}
