using System.Globalization;

namespace Quillmoor.Game;

/// <summary>
/// Decides once for the installation whether the device's clock can be trusted, by the "date" header of a web page,
/// and tells the time from whichever source won. On a desktop the device's clock is the system clock.
/// </summary>
public sealed class TimeFromToGoogle : SingletonComponent<TimeFromToGoogle>
{
    public const string IsUsingUbiasedTimeKey = "IsUsingUbiasedTime";
    public const string DefferKey = "DefferTimeGoogleVsUnbiasedTime";

    const string DatePattern = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    const double AgreeingSeconds = 60;

    /// <summary>The web's time when it was read, in UTC.</summary>
    public static DateTime GoogleTimeGMT;

    public bool isUsingUnbiasedTime = true;
    public bool hasTimeGoogle;

    float answeredAt;

    /// <summary>Whether a check is under way in this run.</summary>
    public bool IsChecking { get; private set; }

    /// <summary>The address asked; none sends nothing, and the installation stays undecided.</summary>
    public Uri? Address { get; init; } = Platform.Settings?.NetworkTimeUrl;

    /// <summary>The clock that the check judges: the system's, on a desktop.</summary>
    public static DateTime DeviceClock => Clock.LocalNow;

    protected override void OnStart()
    {
        var decided = Prefs.GetInt(IsUsingUbiasedTimeKey);
        if (decided == 0)
            Run(Check());
        else
            isUsingUnbiasedTime = decided == 1;
    }

    /// <summary>The web's time moved on by the real time since it answered; else the device's UTC time.</summary>
    public DateTime TimeGoogle() =>
        hasTimeGoogle ? GoogleTimeGMT.AddSeconds(Clock.RealTime - answeredAt) : Clock.UtcNow.UtcDateTime;

    public DateTime Now() => isUsingUnbiasedTime ? DeviceClock : Clock.LocalNow;

    public static DateTime UtcNow()
    {
        var ahead = Prefs.GetFloat(DefferKey);
        return ahead != 0 ? DeviceClock.AddSeconds(-ahead) : ToUtc(DeviceClock);
    }

    public static bool isUsingUbbiasedTime(DateTime googleTime, DateTime unbiasedTime) =>
        Math.Abs((googleTime - unbiasedTime).TotalSeconds) <= AgreeingSeconds;

    IEnumerator<Wait> Check()
    {
        if (Address is null)
            yield break;
        IsChecking = true;
        // Written as the settings give it: what the server redirects to is no business of the log.
        var address = Address.OriginalString;
        Log.Info($"Network time: asking {address}");
        // Only the headers are needed, so a page of any size still tells the date.
        var request = Web.GetHeaders(Address.AbsoluteUri);
        yield return request.Done;
        IsChecking = false;

        // Only a success decides: an error page or a redirect that never ends may carry a date, but not a
        // trustworthy one, and the check runs again at the next start.
        var reply = request.Reply;
        if (reply.Status is < 200 or > 299)
        {
            Log.Warning($"Network time: {address} failed ({reply.Error ?? $"HTTP {reply.Status}"}), still undecided");
            hasTimeGoogle = false;
            yield break;
        }

        // A date that cannot be read counts as none, so the check runs again at the next start.
        var header = reply.Header("date");
        if (
            string.IsNullOrEmpty(header)
            || !DateTime.TryParseExact(
                header,
                DatePattern,
                CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
                out var webTime
            )
        )
        {
            Log.Info($"Network time: {address} answered {reply.Status} with no readable date, still undecided");
            hasTimeGoogle = false;
            yield break;
        }

        GoogleTimeGMT = DateTime.SpecifyKind(webTime, DateTimeKind.Utc);
        answeredAt = Clock.RealTime;
        var device = DeviceClock;
        var ahead = (float)(device - GoogleTimeGMT).TotalSeconds;
        Prefs.SetFloat(DefferKey, ahead);
        var agrees = isUsingUbbiasedTime(GoogleTimeGMT, ToUtc(device));
        Prefs.SetInt(IsUsingUbiasedTimeKey, agrees ? 1 : 2);
        isUsingUnbiasedTime = agrees;
        hasTimeGoogle = true;
        Log.Info(
            $"Network time: {address} answered {reply.Status}, the device is {ahead.ToString("0.0", CultureInfo.InvariantCulture)} s ahead, so its clock is {(agrees ? "trusted" : "not trusted")}"
        );
    }

    // By the device's offset now, as the device itself would.
    static DateTime ToUtc(DateTime local) => local + (Clock.UtcNow.UtcDateTime - Clock.LocalNow);
}
