namespace Quillmoor.Game;

/// <summary>Keeps a rewarded-ad button waiting, with its icon turning, while there is no ad to show.</summary>
public sealed class CheckAdsReward : Component
{
    const float PollSeconds = 0.5f;

    bool isAds;
    bool isAdsOld;

    public Image? imgIconAds { get; init; }

    public Image? btnImg { get; init; }

    /// <summary>The background's picture when an ad is ready.</summary>
    public Picture? imgOn { get; init; }

    /// <summary>For a button shown while the game is paused, which would otherwise wait for ever.</summary>
    public bool OnRealTime { get; init; }

    CanvasGroup canvasGroup => Node.Group;

    public void Ads()
    {
        SetPressable(true);
        btnImg?.Picture = imgOn;
    }

    public void NotAds()
    {
        SetPressable(false);
        var turning = imgIconAds?.Node.SpinBy(new Vector3(0, 0, -360), 2).Linear().Repeat();
        if (OnRealTime)
            turning?.OnRealTime();
    }

    /// <summary>Leaves an ordinary button behind.</summary>
    public new void Remove()
    {
        StopRoutines();
        SetPressable(true);
        canvasGroup.Remove();
        base.Remove();
    }

    protected override void OnEnable()
    {
        (isAds, isAdsOld) = (false, true);
        // A screen tried out by itself has no ads layer to ask.
        if (imgIconAds is not null && AdsManager.Ins is not null)
            Run(Poll());
    }

    IEnumerator<Wait> Poll()
    {
        var pause = OnRealTime ? Wait.RealSeconds(PollSeconds) : Yielders.Get(PollSeconds);
        while (true)
        {
            if (isAds != isAdsOld)
            {
                isAdsOld = isAds;
                // A button whose look fails to change still follows the ads from then on.
                try
                {
                    if (isAds)
                        Ads();
                    else
                        NotAds();
                }
                catch (Exception error)
                {
                    Log.Warning($"Error: {error}");
                }
            }
            isAds =
                (Platform.Network.IsReachable && MaxManager.Ins!.isRewardedVideoAvailable()) || AdsManager.Ins!.isMkt;
            yield return pause;
        }
    }

    void SetPressable(bool pressable)
    {
        (canvasGroup.Interactable, canvasGroup.Alpha) = (pressable, 1);
        imgIconAds?.Node.StopTweens();
        imgIconAds?.Node.LocalRotation = Quaternion.Identity;
    }
}
