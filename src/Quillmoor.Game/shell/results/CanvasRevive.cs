namespace Quillmoor.Game;

/// <summary>Pauses the game and offers a second chance for a rewarded ad. Minigames use <see cref="GameManager.OfferRevive"/>.</summary>
public sealed class CanvasRevive : UICanvas
{
    bool awaitingAd;

    /// <summary>Runs after the ad, while the game is still paused and the screen still open.</summary>
    public Action? reviveAction { get; set; }

    /// <summary>Runs once the screen has closed without a revive.</summary>
    public Action? closeAction { get; set; }
    public float countDownTime { get; init; } = 5;
    public bool isCounting { get; private set; }

    public required Text txt_countTime { get; init; }
    public required Image countImg { get; init; }
    public required Text txtBtn { get; init; }
    public required NativeAdCards ads { get; init; }

    public override void Open()
    {
        base.Open();
        awaitingAd = false;
        ShowRandomNativeAd();
        GameManager.ins!.isPause = true;
        StartCountdown_Unscaled();
        txtBtn.Value = MinigameTable.Of(GameManager.ins!.currentMinigame)?.ReviveLabel ?? "Revive";
        FirebaseManager.Ins!.ads_reward_offer("rw_revive", "scene_revive");
    }

    /// <summary>Ends the offer without running either action.</summary>
    public override void Close()
    {
        ads.Hide();
        isCounting = false;
        if (!GameManager.ins!.currentMinigame.LiftsRevivePauseItself)
            GameManager.ins!.isPause = false;
        base.Close();
    }

    public void ShowRandomNativeAd() => ads.ShowRandom();

    public void StartCountdown_Unscaled()
    {
        StopRoutines();
        Run(IE_Countdown_Unscaled());
    }

    public void Btn_revive()
    {
        if (awaitingAd)
            return;
        awaitingAd = true;
        SoundManager.PlayClickUI();
        isCounting = false;
        StopRoutines();
        AdsManager.Ins!.ShowRewardedAd("revive", Revive, Decline, "rw_revive", "scene_revive");
    }

    public void Btn_continue()
    {
        // Or the player would get the fail screen and the revive both.
        if (awaitingAd)
            return;
        SoundManager.PlayClickUI();
        Decline();
    }

    void Revive()
    {
        reviveAction?.Invoke();
        UIManager.ins!.CloseIfOpen(UI_ID);
    }

    void Decline()
    {
        UIManager.ins!.CloseIfOpen(UI_ID);
        closeAction?.Invoke();
    }

    IEnumerator<Wait> IE_Countdown_Unscaled()
    {
        isCounting = true;
        var shown = -1;
        for (var remaining = countDownTime; remaining > 0; )
        {
            remaining -= Clock.FrameLength;
            countImg.Fill = remaining / countDownTime;
            var second = Math.Max(0, (int)MathF.Ceiling(remaining));
            if (second != shown)
                Tick(shown = second);
            yield return Wait.Frame;
        }
        yield return Wait.RealSeconds(0.5f);
        Decline();
    }

    void Tick(int second)
    {
        txt_countTime.Show(second);
        txt_countTime.Node.LocalScale = new Vector3(1.35f);
        txt_countTime.Node.ScaleTo(1, 0.3f).OnRealTime();
        if (second > 0)
            SoundManager.PlayEfxSound(SoundManager.ins!.countTimeRevive, 1);
    }
}
