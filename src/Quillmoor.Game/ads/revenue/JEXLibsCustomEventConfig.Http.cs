/*
 * Fetches the library's event names and thresholds from a web address in the platform settings and
 * hands the reply to ApplyFromJsonString. The start hook takes the device's region as the country
 * and discards the result, while other callers may await FetchAndApplyHttpAsync to learn whether a
 * reply was applied. On every handled failure the record keeps the values it had.
 */
namespace Quillmoor.Game;

// The fetch from the maker's configuration service.
public sealed partial class JEXLibsCustomEventConfig
{
    const string HttpConfigPath = "/api/v1/config";
    const string PackageIdentifier = "quillmoor";
    const int AutoFetchTimeout = 30;
    const int LoggedBodyLength = 500;

    /// <summary>
    /// Read once, by the start hook, so a change made after that neither starts nor stops the
    /// automatic fetch.
    /// </summary>
    public static bool AutoFetchHttpConfigOnStartup = true;
    public static string HttpAppIdentifierOverride = "";

    /// <summary>Without an address the library contacts nobody.</summary>
    public static bool UseHttpRemoteConfig => HttpConfigBaseUrl is not null;

    static Uri? HttpConfigBaseUrl => Platform.Settings.ConfigUrl;

    /// <summary>
    /// An empty key means that no key header is sent and that nothing is masked in the log.
    /// </summary>
    static string HttpConfigApiKey => Platform.Settings.ConfigKey.Trim();

    [StartHook(StartMoment.BeforeFirstScene)]
    public static void AutoFetchHttpConfigOnLoad()
    {
        if (UseHttpRemoteConfig && AutoFetchHttpConfigOnStartup)
            StartAutoHttpFetch();
    }

    public static string? TryGetDeviceRegionCountryCode() => SystemRegion.Code;

    /// <summary>
    /// Two letters are only put in upper case, not looked up, so " vn " gives "VN"; anything longer
    /// or shorter is looked up as a region name.
    /// </summary>
    public static string? NormalizeCountryCode(string? country) =>
        country?.Trim() switch
        {
            null or "" => null,
            { Length: 2 } code => code.ToUpperInvariant(),
            var name => SystemRegion.CodeOf(name),
        };

    /// <summary>Completes in the frame loop, with true when a reply was applied.</summary>
    public Task<bool> FetchAndApplyHttpAsync(string? country, string? appIdentifier, int timeoutSeconds)
    {
        if (HttpConfigBaseUrl is not { } baseUrl)
            return Task.FromResult(false);
        if (NormalizeCountryCode(country) is not { } code)
        {
            Log.Error(LogPrefix + "country is invalid; use a 2-letter ISO code (e.g. US, VN).");
            return Task.FromResult(false);
        }

        // The first identifier that is not blank wins: the caller's, then the override, then
        // PackageIdentifier in the address below.
        var appId = new[] { appIdentifier, HttpAppIdentifierOverride }.FirstOrDefault(id =>
            !string.IsNullOrWhiteSpace(id)
        );
        // Only the address up to its path is kept, without a trailing slash, so a base path of
        // /cfg/ gives /cfg/api/v1/config.
        var url =
            baseUrl.GetLeftPart(UriPartial.Path).TrimEnd('/')
            + HttpConfigPath
            + $"?country={Uri.EscapeDataString(code)}&appId={Uri.EscapeDataString(appId?.Trim() ?? PackageIdentifier)}";
        // Completed only after Apply has run, so that whoever awaits a true result finds the new
        // values in place.
        var applied = new TaskCompletionSource<bool>();
        Web.Get(url, timeoutSeconds, HttpConfigApiKey == "" ? [] : [("X-JEXLibs-Config-Key", HttpConfigApiKey)])
            .Then(reply => applied.SetResult(Apply(reply)));
        return applied.Task;
    }

    static void StartAutoHttpFetch()
    {
        if (TryGetDeviceRegionCountryCode() is not { } region)
        {
            Log.Warning(LogPrefix + "Auto HTTP config skipped: could not resolve device region country code.");
            return;
        }
        try
        {
            _ = Instance.FetchAndApplyHttpAsync(region, null, AutoFetchTimeout);
        }
        catch (Exception error)
        {
            Log.Warning(LogPrefix + "Auto HTTP config failed: " + error.Message);
        }
    }

    bool Apply(WebReply reply)
    {
        if (!reply.Succeeded)
        {
            // Masked before it is cut, since a cut through the middle of the key would leave a
            // piece that the replacement could not match.
            var body = WithoutKey(reply.Body);
            var shown = body[..Math.Min(body.Length, LoggedBodyLength)];
            Log.Error($"{LogPrefix}HTTP config failed: {WithoutKey(reply.Error!)} ({reply.Status}) body: {shown}");
            return false;
        }
        if (string.IsNullOrWhiteSpace(reply.Body))
        {
            Log.Error(LogPrefix + "HTTP config returned empty body.");
            return false;
        }
        return ApplyFromJsonString(reply.Body);
    }

    // A server's error page may quote the request, key and all.
    static string WithoutKey(string text) => HttpConfigApiKey == "" ? text : text.Replace(HttpConfigApiKey, "***");
}
