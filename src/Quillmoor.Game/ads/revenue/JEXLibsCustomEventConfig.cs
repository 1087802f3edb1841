using System.Text.Json;

namespace Quillmoor.Game;

/// <summary>The revenue library's event names and thresholds. The field names are those of its JSON form.</summary>
public sealed partial class JEXLibsCustomEventConfig
{
    const string LogPrefix = "[JEXLibsCustomEventConfig] ";

    static JEXLibsCustomEventConfig? instance;

    public string baseTROASPurchaeEventName = "jex_sdk_rise_iap";
    public List<TROASPurchaseEvent> troasPurchaseEvents = [];

    /// <summary>Units of each currency to the US dollar. Further currencies come with the fetched configuration.</summary>
    public string exchangeRates =
        """{"USD":1,"EUR":0.9553,"GBP":0.7918,"JPY":149.705,"INR":86.7398,"VND":25462.0816}""";
    public string baseTROASEventName = "jex_sdk_taichi_";
    public List<float> troasAdEvents = [0.1f, 0.5f, 1];
    public string baseTROASEventName2 = "jex_sdk_taichi2_";
    public List<float> troasAdEvents2 = [0.1f, 0.5f, 1];
    public string baseVezadeAdEventName = "jex_sdk_watch_ad_";
    public List<int> vezadeCountAdEvents = [5, 10, 15];
    public string baseVezadeRewardedEventName = "jex_sdk_watch_rewarded_ad_";
    public List<int> vezadeCountRewardedEvents = [5, 10, 15];
    public float minRevenueThresholdForBannerAndMrec = 0.1f;

    /// <summary>The shared record: the values above at every launch, until a fetched reply overwrites them.</summary>
    public static JEXLibsCustomEventConfig Instance =>
        LazyInitializer.EnsureInitialized(ref instance, () => new JEXLibsCustomEventConfig());

    /// <summary>Overwrites the fields that the text has members for: all of them, or on an error none.</summary>
    public bool ApplyFromJsonString(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return false;
        try
        {
            using var document = JsonDocument.Parse(json.Trim());
            // A trial on a spare record first, so that a bad member halfway leaves this one untouched.
            new JEXLibsCustomEventConfig().Overwrite(document.RootElement);
            Overwrite(document.RootElement);
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error(LogPrefix + "ApplyFromJsonString failed: " + WithoutKey(error.Message));
            return false;
        }
    }

    /// <summary>The library does not use the remote-configuration service in this build.</summary>
    public Task<bool> FetchAndApplyRemoteConfigAsync(TimeSpan cacheExpiration) => Task.FromResult(false);

    /// <inheritdoc cref="FetchAndApplyRemoteConfigAsync"/>
    public bool ApplyFromActivatedRemoteConfig() => false;

    /// <summary>A developer command: the record as JSON, to the log and the clipboard.</summary>
    public void ExportToJson()
    {
        var json = JsonSerializer.Serialize(this, new JsonSerializerOptions { IncludeFields = true });
        Log.Info(json);
        Platform.Clipboard.Text = json;
    }

    /// <summary>A developer command: the reverse of <see cref="ExportToJson"/>.</summary>
    public void ApplyFromJsonInClipboard()
    {
        if (ApplyFromJsonString(Platform.Clipboard.Text))
            Log.Info("Applied from clipboard");
    }

    void Overwrite(JsonElement json)
    {
        Read(json, nameof(baseTROASPurchaeEventName), ref baseTROASPurchaeEventName, Text);
        Read(json, nameof(troasPurchaseEvents), ref troasPurchaseEvents, Bands);
        Read(json, nameof(exchangeRates), ref exchangeRates, Text);
        Read(json, nameof(baseTROASEventName), ref baseTROASEventName, Text);
        Read(json, nameof(troasAdEvents), ref troasAdEvents, Amounts);
        Read(json, nameof(baseTROASEventName2), ref baseTROASEventName2, Text);
        Read(json, nameof(troasAdEvents2), ref troasAdEvents2, Amounts);
        Read(json, nameof(baseVezadeAdEventName), ref baseVezadeAdEventName, Text);
        Read(json, nameof(vezadeCountAdEvents), ref vezadeCountAdEvents, Counts);
        Read(json, nameof(baseVezadeRewardedEventName), ref baseVezadeRewardedEventName, Text);
        Read(json, nameof(vezadeCountRewardedEvents), ref vezadeCountRewardedEvents, Counts);
        Read(json, nameof(minRevenueThresholdForBannerAndMrec), ref minRevenueThresholdForBannerAndMrec, Amount);
    }

    static void Read<T>(JsonElement json, string name, ref T field, Func<JsonElement, T> read)
    {
        if (json.TryGetProperty(name, out var member))
            field = read(member);
    }

    static string Text(JsonElement json) => json.GetString() ?? throw new FormatException("A text is null.");

    static float Amount(JsonElement json) => json.GetSingle();

    static int Count(JsonElement json) => json.GetInt32();

    static List<float> Amounts(JsonElement json) => [.. json.EnumerateArray().Select(Amount)];

    static List<int> Counts(JsonElement json) => [.. json.EnumerateArray().Select(Count)];

    static List<TROASPurchaseEvent> Bands(JsonElement json) => [.. json.EnumerateArray().Select(Band)];

    static TROASPurchaseEvent Band(JsonElement json)
    {
        var (logCount, minRange, maxRange) = default(TROASPurchaseEvent);
        Read(json, nameof(logCount), ref logCount, Count);
        Read(json, nameof(minRange), ref minRange, Amount);
        Read(json, nameof(maxRange), ref maxRange, Amount);
        return new TROASPurchaseEvent(logCount, minRange, maxRange);
    }
}
