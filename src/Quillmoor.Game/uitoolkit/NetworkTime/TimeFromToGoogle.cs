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
        var request = Web.Get(Address.AbsoluteUri);
        yield return request.Done;
        IsChecking = false;

        // A date that cannot be read counts as none, so the check runs again at the next start.
        var header = request.Reply.Header("date");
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
            hasTimeGoogle = false;
            yield break;
        }

        GoogleTimeGMT = DateTime.SpecifyKind(webTime, DateTimeKind.Utc);
        answeredAt = Clock.RealTime;
        var device = DeviceClock;
        Prefs.SetFloat(DefferKey, (float)(device - GoogleTimeGMT).TotalSeconds);
        var agrees = isUsingUbbiasedTime(GoogleTimeGMT, ToUtc(device));
        Prefs.SetInt(IsUsingUbiasedTimeKey, agrees ? 1 : 2);
        isUsingUnbiasedTime = agrees;
        hasTimeGoogle = true;
    }

    // By the device's offset now, as the device itself would.
    static DateTime ToUtc(DateTime local) => local + (Clock.UtcNow.UtcDateTime - Clock.LocalNow);
}
