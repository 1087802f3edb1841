/*
 * Checks how ad and purchase revenue is added up and turned into threshold events, and how
 * currencies and countries are normalised on the way. The sums are kept in Prefs, so the
 * impressions within a test build on each other and their order matters. Logged gives the events
 * since its last call as short text, which lets a test look at the effect of one step at a time.
 */
namespace Quillmoor.Tests;

public sealed class RevenueTests : IDisposable
{
    // A development build, because these events are the ones that it still sends.
    readonly Driver game = Driver.Launch(new Setup { Settings = new Settings { DevelopmentBuild = true } });
    readonly EventLog events = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Interstitials_of_four_cents_pass_the_thresholds_one_by_one()
    {
        // One line for each impression of 0.04. A threshold is passed at 0.12 (three ads), and
        // watch_ad starts at 5 and 10 ads with the sum so far, 0.2 and 0.4. After that taichi_0
        // and watch_ad send each 0.04 alone, while taichi2_0 starts over and sends 0.12 at every
        // third ad. At 13 ads the sum is 0.52 and passes the second threshold of 0.5.
        string[] expected =
        [
            "",
            "",
            "taichi_0=0.12 taichi2_0=0.12",
            "taichi_0=0.04",
            "taichi_0=0.04 watch_ad_0=0.2",
            "taichi_0=0.04 taichi2_0=0.12 watch_ad_0=0.04",
            "taichi_0=0.04 watch_ad_0=0.04",
            "taichi_0=0.04 watch_ad_0=0.04",
            "taichi_0=0.04 taichi2_0=0.12 watch_ad_0=0.04",
            "taichi_0=0.04 watch_ad_0=0.04 watch_ad_1=0.4",
            "taichi_0=0.04 watch_ad_0=0.04 watch_ad_1=0.04",
            "taichi_0=0.04 taichi2_0=0.12 watch_ad_0=0.04 watch_ad_1=0.04",
            "taichi_0=0.04 taichi_1=0.52 taichi2_1=0.52 watch_ad_0=0.04 watch_ad_1=0.04",
        ];
        foreach (var line in expected)
        {
            Impression(0.04, "INTER");
            JEXLibsCustomEvent.VezadeAdEvent("unit", 0.04);
            Assert.Equal(line, Logged());
        }
        Assert.Equal(13, Prefs.GetInt("[JEXLibsSDK]vezade_count_cache"));
    }

    [Fact]
    public void Banner_revenue_enters_the_shared_pool_twice_and_must_exceed_the_minimum()
    {
        // Each 0.03 adds 0.06 to the banner's own cache. The first stays below the minimum of 0.1;
        // the second makes 0.12, which is sent and leaves the shared pool at 0.
        Impression(0.03, "BANNER");
        Assert.Equal("", Logged());
        Assert.Equal(0.06f, Prefs.GetFloat("[JEXLibsSDK]troas_cache_banner"));

        Impression(0.03, "BANNER");
        Assert.Equal("taichi2_0=0.12", Logged());
        Assert.Equal(0, Prefs.GetFloat("[JEXLibsSDK]troas_cache"));

        // Twice 0.05 is exactly 0.1, which is not enough: the amount stays in the cache that this
        // format shares with banners.
        Impression(0.05, "MREC");
        Assert.Equal("", Logged());
        Assert.Equal(0.1f, Prefs.GetFloat("[JEXLibsSDK]troas_cache_banner"));
    }

    [Fact]
    public void Work_from_another_thread_waits_for_the_frame_and_outlives_a_failing_step()
    {
        JEXLibsCustomEventConfig.Instance.ApplyFromJsonString(
            """{"troasPurchaseEvents":[{"logCount":2,"minRange":1,"maxRange":5}]}"""
        );
        var worker = new Thread(() =>
        {
            JEXLibsCustomEvent.TROASPurchaseEvent("gems", 3, "XXX");
            JEXLibsCustomEvent.TROASPurchaseEvent("gems", 449.115f, "JPY");
        });
        worker.Start();
        // The worker has finished by the next line, so an empty log means that its work is
        // waiting, not that it is slow.
        worker.Join();
        Assert.Equal("", Logged());

        // Set before the frame, because one of the queued steps is expected to fail in it.
        game.ToleratesFaults = true;
        game.Frame();
        Assert.Equal(("rise_iap=1.5 rise_iap=1.5", 1), (Logged(), Log.FaultCount));
    }

    /// <summary>
    /// Codes are matched as written: lower-case ones are not found, so their amounts come back
    /// unchanged, as with no currency at all.
    /// </summary>
    [Theory]
    [InlineData(25462.0816, "VND", 1)]
    [InlineData(3, "usd", 3)]
    [InlineData(3, "eur", 3)]
    [InlineData(3, null, 3)]
    public void Conversion_leaves_alone_what_the_table_lacks(double amount, string? currency, double dollars)
    {
        using var culture = new InCulture("de-DE");
        Assert.Equal(dollars, JEXLibsCustomEvent.ConvertToUsd(amount, currency));
    }

    /// <summary>
    /// Spaces are trimmed, three-letter codes and culture names are reduced to the country, and
    /// what cannot be recognised gives null.
    /// </summary>
    [Theory]
    [InlineData(" vn ", "VN")]
    [InlineData("VNM", "VN")]
    [InlineData("en-US", "US")]
    [InlineData("no such place", null)]
    [InlineData(" ", null)]
    public void Countries_become_two_letter_codes(string name, string? code) =>
        Assert.Equal(code, JEXLibsCustomEventConfig.NormalizeCountryCode(name));

    /// <summary>
    /// Reports an impression to both entry points, so the log holds the events of either.
    /// </summary>
    static void Impression(double dollars, string format)
    {
        JEXLibsCustomEvent.TROASEvent("unit", dollars, format);
        JEXLibsCustomEvent.TROASEvent2("unit", dollars, format);
    }

    /// <summary>
    /// Every event read here must have a numeric value, or GetProperty throws. Rounding to four
    /// decimals hides the noise of adding floats.
    /// </summary>
    string Logged() =>
        string.Join(
            ' ',
            events
                .TakeParsed()
                .Select(entry =>
                    FormattableString.Invariant(
                        $"{entry.Name.Replace("jex_sdk_", "")}={entry.Parameters.GetProperty("value").GetDouble():0.####}"
                    )
                )
        );
}
