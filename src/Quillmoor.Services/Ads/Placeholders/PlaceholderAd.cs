/*
 * Holds the loading state that full-screen ads and views share. Load posts its answer through
 * Later, which sets HasAd and raises Loaded, or raises LoadFailed. The subclasses check IsReady
 * before they show, and use Later for work of their own.
 */
namespace Quillmoor.Services;

/// <summary>What every placeholder ad does: it loads in a frame, or finds no fill, and reports the set revenue.</summary>
abstract class PlaceholderAd(PlaceholderAds source, AdFormat format, string unitId) : IAd
{
    bool loading;
    bool destroyed;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action<AdImpression>? Paid;

    // There is nowhere for a click to lead.
    public event Action Clicked
    {
        add { }
        remove { }
    }

    public string ResponseInfo => source.Name;

    /// <summary>
    /// Outcome is read afresh, so switching it to NoFill makes a loaded ad unready, and switching
    /// it back makes it ready again.
    /// </summary>
    public bool IsReady => HasAd && Outcome != AdOutcome.NoFill;

    protected bool HasAd { get; set; }

    protected AdFormat Format => format;

    protected AdOutcome Outcome => source.Outcome;

    public void Load()
    {
        if (loading)
            return;
        loading = true;
        Later(() =>
        {
            loading = false;
            if (Outcome == AdOutcome.NoFill)
            {
                LoadFailed?.Invoke(new AdError(204, "No fill"));
                return;
            }
            HasAd = true;
            Loaded?.Invoke();
        });
    }

    public virtual void Destroy() => (destroyed, HasAd) = (true, false);

    protected void Later(Action work) =>
        MainThread.Post(() =>
        {
            // Checked when the work runs, not when it is posted, so work still waiting when
            // Destroy is called is dropped.
            if (!destroyed)
                work();
        });

    protected void ReportRevenue() =>
        Guard.Run(Paid, new AdImpression(format, unitId, source.Name, "", source.Revenue));
}
