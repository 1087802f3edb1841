namespace Quillmoor.Services;

/// <summary>A full-screen placeholder. It holds the game still and runs on a clock of its own.</summary>
sealed class PlaceholderFullScreenAd(PlaceholderAds source, AdFormat format, string unitId)
    : PlaceholderAd(source, format, unitId),
        IFullScreenAd
{
    const int FramesPerSecond = 60;

    public event Action? Displayed;
    public event Action<AdError>? DisplayFailed;
    public event Action? Rewarded;
    public event Action? Closed;

    bool IsRewarded => Format == AdFormat.Rewarded;

    /// <summary>Until the reward is earned, or until the ad can be closed.</summary>
    int Seconds => IsRewarded ? 3 : 1;

    public void Show()
    {
        var shows = IsReady && Outcome == AdOutcome.Shows;
        HasAd = false;
        Later(shows ? Play : () => DisplayFailed?.Invoke(new AdError(500, "The ad could not be shown")));
    }

    void Play()
    {
        var screen = new FullScreenAdLook(IsRewarded, Seconds);
        var frames = 0;
        IDisposable? hold = null;
        hold = App.Hold(() =>
        {
            screen.ShowAt(++frames / (float)FramesPerSecond);
            var earned = IsRewarded && frames >= Seconds * FramesPerSecond;
            if (!earned && !screen.Dismissed)
                return;
            screen.Remove();
            hold!.Dispose();
            if (earned)
                Guard.Run(Rewarded);
            Closed?.Invoke();
        });
        Guard.Run(Displayed);
        ReportRevenue();
    }
}
