/*
 * Checks which native ad is chosen and what is left on screen after it, using a plug-in that
 * records instead of drawing. A call to the manager ends in a unit's ShowAd, which stores its
 * number and callback in the plug-in. Close then plays the part of the player: it runs the
 * callback and returns the number, so a test reads the choice and finishes the ad in one step. The
 * manual calendar stands in for time spent away from the game.
 */
namespace Quillmoor.Tests;

/// <summary>The native-ad manager, with a plug-in that does have ads.</summary>
public sealed class NativeAdTests : IDisposable
{
    readonly ReadyPlugin plugin = new();
    readonly ManualCalendar calendar = new();
    readonly Driver game;

    /// <summary>
    /// The switches are set after the launch, since the manager holding them does not exist before
    /// it.
    /// </summary>
    public NativeAdTests()
    {
        game = Driver.Arrive(
            new Setup { Calendar = calendar, Providers = local => local with { NativeAdPlugin = plugin } }
        );
        game.Run(2);
        var ads = AdsManager.Ins!;
        ads.isShowAdsNative = ads.isShowAdsNativeAOA = ads.isShowAdsNativeCollap = ads.isShowAdsNativeCollapVer2 = true;
        ads.AOA_SwitchApps = true;
    }

    static AdsNativeManager Native => AdsNativeManager.Ins!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_high_unit_comes_first_and_with_none_ready_only_the_overlay_goes()
    {
        var closed = 0;
        Native.ShowNative5s(() => closed++);
        Assert.Equal("21", plugin.Close());
        // Takes away the ad of the first unit, so the request falls through to 22.
        plugin.Empty.Add("21");
        Native.ShowNative5s(() => closed++);
        Assert.Equal("22", plugin.Close());

        plugin.Empty.Add("22");
        AdsManager.Ins!.canvasWaiting.Active = true;
        Native.ShowNative5s(() => closed++);
        game.Run(0.6f);
        // With both units empty nothing is shown and the callback is not run, so the count stays
        // at 2. Only the waiting overlay is removed.
        Assert.Equal((null, 2, false), (plugin.Close(), closed, AdsManager.Ins!.canvasWaiting.Active));
    }

    [Fact]
    public void Coming_back_shows_an_ad_only_after_a_second_away_and_once_in_thirty()
    {
        string? AdAfter(double secondsAway)
        {
            game.App.SetBackground(true);
            calendar.Skip(TimeSpan.FromSeconds(secondsAway));
            game.App.SetBackground(false);
            return plugin.Close();
        }
        // Half a second away is too short and one second is enough. The 20 seconds after that ad
        // are refused, and 10 more complete the 30. The calls depend on this order.
        Assert.Equal([null, "11", null, "11"], new[] { AdAfter(0.5), AdAfter(1), AdAfter(20), AdAfter(10) });
    }

    [Fact]
    public void Collapsible_ads_displace_the_banner_and_leave_it_or_the_rectangle_behind()
    {
        var views = MaxManager.Ins!;
        Native.ShowNativeCollap2();
        Assert.False(views.isBannerShowing);
        // The tuple is evaluated from left to right, so the ad is closed before the banner and the
        // rectangle are looked at.
        Assert.Equal(("31", true, false), (plugin.Close(), views.isBannerShowing, views.isMRecShowing));

        Native.ShowNativeCollap2Ver2();
        Assert.Equal(("41", false, true), (plugin.Close(), views.isBannerShowing, views.isMRecShowing));
        var rectangle = World.FindAll<Canvas>().Single(canvas => canvas.Node.Name == "Rectangle ad").Node.Children[0];
        Assert.Equal(new Area(new(240, 200), new(840, 700)), rectangle.Rect.ScreenArea);
    }

    [Fact]
    public void On_the_fail_screen_a_capped_interstitial_becomes_a_native_ad_with_a_collapsible_after_it()
    {
        // Sets the time since the last ad to nothing, so the fail screen may not show an
        // interstitial.
        AdsManager.Ins!._timeWatchAds = 0;
        UIManager.ins!.OpenUI(UIID.UICFail);
        game.Run(3);
        Assert.Equal("21", plugin.Close());
        // The collapsible ad follows shortly after the first one is closed, not together with it.
        game.Run(0.4f);
        Assert.Equal("41", plugin.Close());

        Native.ShowNative5sRW();
        Assert.Equal("21", plugin.Close());
        // The same unit shown by direct request brings no collapsible after it, even after a full
        // second.
        game.Run(1);
        Assert.Null(plugin.Close());
    }

    sealed class ReadyPlugin : INativeAdPlugin
    {
        (string Unit, Action<string> Completed)? showing;

        /// <summary>Numbers of the units that have no ad.</summary>
        public HashSet<string> Empty { get; } = [];

        /// <summary>
        /// All units share this plug-in, and with it the one place for the ad on screen.
        /// </summary>
        public INativeAdUnit Create(string className) => new Unit(this);

        /// <summary>Closes the ad on screen and returns its unit's number; null when there is none.</summary>
        public string? Close()
        {
            (var ad, showing) = (showing, null);
            // The ad was cleared before this call, so one that the callback shows is kept for the
            // next Close.
            ad?.Completed("");
            return ad?.Unit;
        }

        sealed class Unit(ReadyPlugin plugin) : INativeAdUnit
        {
            string number = "";
            bool loaded;

            /// <summary>
            /// The last two characters identify the unit in the tests.
            /// </summary>
            public void Init(string unitId, int countDown, bool reload, bool mute, bool dismiss) =>
                number = unitId[^2..];

            public void LoadAd() => loaded = true;

            /// <summary>
            /// Emptiness is looked up on each call, so adding a number also withdraws an ad that
            /// was already loaded.
            /// </summary>
            public bool IsAdReady() => loaded && !plugin.Empty.Contains(number);

            public bool IsAdLoading() => false;

            /// <summary>
            /// Showing uses up the ad: the unit is not ready again until the next LoadAd.
            /// </summary>
            public void ShowAd(Action<string> completed) => (loaded, plugin.showing) = (false, (number, completed));

            public void SetListener(NativeLoadListener listener) { }

            public void Dispose() { }
        }
    }
}
