/*
 * Keeps the two embedded ad views and remembers whether each is wanted on screen. Show and hide
 * calls may come before the views exist; they then change only the flags, and InitializeBanner
 * replays a banner request once its view is created. The rectangle is placed when it is created
 * and can be moved only after its first load.
 */
namespace Quillmoor.Game;

// The banner and the medium rectangle.
public sealed partial class MaxManager
{
    const float FirstMrecOffset = 180;
    static readonly Vector2 MrecSize = new(300, 250);

    public bool isBannerShowing;
    public bool isMRecShowing;
    public bool loadedMrec;

    IAdView? banner;
    IAdView? mrec;

    public void ShowBanner(bool isShowCollapsible = false, bool isLoadCollapAds = false)
    {
        if (AdsManager.isNoAds)
            return;
        banner?.Show();
        isBannerShowing = true;
    }

    public void HideBanner()
    {
        banner?.Hide();
        isBannerShowing = false;
    }

    public void ShowMREC()
    {
        if (AdsManager.isNoAds)
            return;
        mrec?.Show();
        isMRecShowing = true;
    }

    public void HideMREC()
    {
        mrec?.Hide();
        isMRecShowing = false;
    }

    /// <summary>Centres a loaded rectangle with its lower edge this many pixels above the bottom.</summary>
    public void SetMRecPosition(float offsetBottomPx)
    {
        // The Loaded handler that sets this flag is attached after mrec is assigned, so the view
        // cannot be null here.
        if (loadedMrec)
            mrec!.MoveTo(MrecCorner(offsetBottomPx));
    }

    static Vector2 MrecCorner(float offsetBottomPx)
    {
        // Works in density-independent units, while the offset comes in pixels. A 1080 x 1920
        // screen of density 3 is 360 x 640, which leaves room of 60 x 390; an offset of 180 is 60
        // units, so the corner is (30, 330) and the lower edge is at 580.
        var room = Screen.Size / Screen.Density - MrecSize;
        return new Vector2(room.X / 2, room.Y - offsetBottomPx / Screen.Density);
    }

    void InitializeBanner()
    {
        banner = Platform.Mediation.CreateView(AdFormat.Banner, isIOS ? AdUnits.IosBanner : AdUnits.Banner);
        banner.SetOption("adaptive_banner", "true");
        banner.Background = Color.Hex(0xF8F8F8);
        banner.Paid += impression =>
        {
            ReportRevenue(impression, "banner");
            Log.Info("Banner ad revenue paid");
        };
        banner.Load();
        // It is first asked for before the service has started.
        if (isBannerShowing)
            banner.Show();
    }

    void InitializeMrec()
    {
        mrec = Platform.Mediation.CreateView(AdFormat.Mrec, isIOS ? AdUnits.IosMrec : AdUnits.Mrec);
        mrec.MoveTo(MrecCorner(FirstMrecOffset));
        mrec.Loaded += () => loadedMrec = true;
        mrec.Paid += impression =>
        {
            ReportRevenue(impression, "MREC");
            Log.Info("MREC ad revenue paid");
        };
        mrec.Load();
    }
}
