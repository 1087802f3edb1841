/*
 * Decides when the wheel may turn and which button the popup shows. Two saved values carry the
 * state: Record.spinFree, which is true once the free spin has been used, and
 * Record.nextFreeSpinUnix, the moment it comes back. Open applies a change of day first, then
 * repairs the countdown from those values, then sets the buttons. While the popup runs, the
 * countdown and the day watch are routines that can both end in GiveBackFreeSpin. A spin for an ad
 * arrives through OnAdsClosed, which changes neither saved value.
 */
namespace Quillmoor.Game;

/// <summary>The prize wheel's popup: one free spin every four hours or new day, and any number for ads in between.</summary>
public sealed class UIC_SinWheel : UICanvas
{
    public const int FREE_SPIN_COOLDOWN_SECONDS = 4 * 3600;

    Routine? blink,
        cooldown,
        dayWatch;

    public required PickerWheel picker { get; init; }
    public required Node SpinWheelUITf { get; init; }
    public required Node buttonSpinObj { get; init; }
    public required Node buttonSpinAdsObj { get; init; }
    public required IReadOnlyList<SpinLight> spinLights { get; init; }
    public required Node frameNOtiTime { get; init; }
    public required Text lblTimeCounter { get; init; }
    public required Text txtMoney { get; init; }

    public static DateTime GetNowLocal() => WorldTimeAPI.ins?.GetCurrentDateTime() ?? Clock.LocalNow;

    public static long GetNowUtcUnix()
    {
        // The kind is cleared because DateTimeOffset rejects a Local or Utc time whose offset does
        // not match the one given.
        var (now, zone) = (DateTime.SpecifyKind(GetNowLocal(), DateTimeKind.Unspecified), Clock.Calendar.LocalTimeZone);
        // The hour that summer time skips has no universal time.
        return (zone.IsInvalidTime(now) ? Clock.UtcNow : new(now, zone.GetUtcOffset(now))).ToUnixTimeSeconds();
    }

    /// <summary>
    /// Packs the digits so that days compare as plain numbers: year 2000, month 3, day 9 gives
    /// 20000309.
    /// </summary>
    public static int BuildYmd(DateTime date) => date.Year * 10000 + date.Month * 100 + date.Day;

    /// <summary>
    /// 3725 gives 01:02:05, and a negative count gives 00:00:00. Hours are not wrapped into days.
    /// </summary>
    public static string FormatHMS(long totalSeconds)
    {
        var seconds = Math.Max(0, totalSeconds);
        return $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
    }

    public override void Open()
    {
        base.Open();
        CheckNewDayAndReset();
        txtMoney.StopTweens();
        txtMoney.Show($"{Record.gold:N0}");
        StartLightEffect(0.5f);
        CheckAndRepairSpinState();
        UpdateSpinBtn();
        dayWatch?.Stop();
        dayWatch = Run(WatchForNewDay());
        AdsManager.Ins!.canvasWaiting.Active = false;
        AdsNativeManager.Ins!.ShowNativeCollap2();
    }

    public void SpinWheel()
    {
        if (Record.spinFree || picker.IsBusy)
            return;
        // The spin is used up on disk only together with the prize that it owes.
        Prefs.Together(() =>
        {
            picker.StartSpin();
            Record.spinFree = true;
            Record.nextFreeSpinUnix = GetNowUtcUnix() + FREE_SPIN_COOLDOWN_SECONDS;
            DataManager.ins!.SaveData();
        });
        UpdateSpinBtn();
        StartCooldownIfNeeded();
    }

    public void ButtonSpinAds()
    {
        if (!picker.IsBusy)
            AdsManager.Ins!.ShowRewardedAd("spin_ads", OnAdsClosed, null, "rw_spin_ads", "scene_spin");
    }

    public void OnAdsClosed()
    {
        if (!Record.spinFree)
            return;
        picker.StartSpin();
        UpdateSpinBtn();
    }

    public void BackBtn()
    {
        if (picker.IsBusy)
            return;
        SoundManager.PlayClickUI();
        Close();
    }

    /// <summary>
    /// The new day is stored before the spin is given back, so further calls on the same day do
    /// nothing.
    /// </summary>
    public void CheckNewDayAndReset()
    {
        var today = BuildYmd(GetNowLocal());
        if (today == Record.lastDailyResetYmd)
            return;
        Record.lastDailyResetYmd = today;
        GiveBackFreeSpin();
    }

    /// <summary>
    /// Sorts out what happened while the popup was closed: spin unused, still waiting, or wait
    /// over. Reaching the exact second counts as over.
    /// </summary>
    public void CheckAndRepairSpinState()
    {
        if (!Record.spinFree)
            StopCooldown();
        else if (GetNowUtcUnix() < Record.nextFreeSpinUnix)
            StartCooldownIfNeeded();
        else
            GiveBackFreeSpin();
    }

    public void UpdateSpinBtn()
    {
        buttonSpinObj.Active = !Record.spinFree;
        buttonSpinAdsObj.Active = frameNOtiTime.Active = Record.spinFree;
    }

    public void StartCooldownIfNeeded()
    {
        // An earlier countdown is stopped first, so two never write to the label together. This
        // also hides the frame, which CountDown shows again.
        StopCooldown();
        if (Record.spinFree)
            cooldown = Run(CountDown());
    }

    public void StopCooldown()
    {
        cooldown?.Stop();
        frameNOtiTime.Active = false;
    }

    public void StartLightEffect(float duration)
    {
        blink?.Stop();
        blink = Run(Blink(Wait.Seconds(duration)));
    }

    public void StopLightEffect()
    {
        blink?.Stop();
        foreach (var light in spinLights)
            light.Show(false);
    }

    protected override void OnEnable()
    {
        // Input stays blocked until the pop-in has finished.
        BlockUI.ins!.Block();
        SpinWheelUITf.PopIn().Then(BlockUI.ins!.UnBlock);
    }

    void GiveBackFreeSpin()
    {
        (Record.spinFree, Record.nextFreeSpinUnix) = (false, 0);
        StopCooldown();
        UpdateSpinBtn();
    }

    IEnumerator<Wait> CountDown()
    {
        frameNOtiTime.Active = true;
        // The time left is read from the clock on each turn, not counted down, so late wake-ups do
        // not add up.
        while (Record.nextFreeSpinUnix - GetNowUtcUnix() is > 0 and var remaining)
        {
            lblTimeCounter.Show($"Next free spin in {FormatHMS(remaining)}");
            yield return Yielders.Get(1);
        }
        GiveBackFreeSpin();
    }

    IEnumerator<Wait> WatchForNewDay()
    {
        while (true)
        {
            CheckNewDayAndReset();
            yield return Yielders.Get(30);
        }
    }

    IEnumerator<Wait> Blink(Wait pause)
    {
        // Lit swaps between 0 and 1: lights 0, 2, 4 and so on shine first, then 1, 3, 5.
        for (var lit = 0; ; lit = 1 - lit)
        {
            for (var i = 0; i < spinLights.Count; i++)
                spinLights[i].Show(i % 2 == lit);
            yield return pause;
        }
    }
}
