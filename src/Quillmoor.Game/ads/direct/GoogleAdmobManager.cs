/*
 * Holds one banner view of the direct ad network. LoadAd creates the view when there is none, sets
 * the collapsible option and loads; the view is shown when its ad arrives, and a failure loads
 * again with the kind last asked for. CreateBannerView destroys the present view first, so only
 * one is held.
 */
namespace Quillmoor.Game;

/// <summary>A banner of the direct ad network, which can be asked for as a collapsible one.</summary>
public sealed class GoogleAdmobManager : SingletonComponent<GoogleAdmobManager>
{
    const string _adUnitId = AdUnits.Publisher + "3";

    IAdView? _bannerView;
    /// <summary>
    /// Remembered for the retry after a failed load.
    /// </summary>
    bool _isLoadCollapAds;

    public void Init() => Platform.MobileAds.Initialize(() => { });

    public void LoadAd(bool isLoadCollapAds)
    {
        if (_bannerView is null)
            CreateBannerView();
        // Passing null withdraws the option when a plain banner follows a collapsible one on the
        // same view.
        _bannerView!.SetOption("collapsible", isLoadCollapAds ? "bottom" : null);
        Log.Info("Loading banner ad.");
        _bannerView.Load();
        _isLoadCollapAds = isLoadCollapAds;
    }

    public void CreateBannerView()
    {
        Log.Info("Creating banner view");
        DestroyBannerView();
        var view = _bannerView = Platform.MobileAds.CreateView(AdFormat.Banner, _adUnitId);
        view.Loaded += () =>
        {
            Log.Info("Banner view loaded an ad with response : " + view.ResponseInfo);
            view.Show();
        };
        view.LoadFailed += error =>
        {
            // The view may have been destroyed while its request was out. LoadAd would then create
            // a new one, so the failure is dropped.
            if (_bannerView is null)
                return;
            LoadAd(_isLoadCollapAds);
            Log.Error("Banner view failed to load an ad with error : " + error);
        };
        view.Paid += impression =>
        {
            Log.Info($"Banner view paid {impression.RevenueMicros} USD.");
            Log.Info("Banner view recorded an impression.");
        };
        view.Clicked += () => Log.Info("Banner view was clicked.");
        view.Expanded += () => Log.Info("Banner view full screen content opened.");
        view.Collapsed += () => Log.Info("Banner view full screen content closed.");
    }

    public void DestroyBannerView()
    {
        if (_bannerView is null)
            return;
        Log.Info("Destroying banner view.");
        _bannerView.Destroy();
        // Clearing the field makes the next LoadAd build a new view and stops the retry above.
        _bannerView = null;
    }
}
