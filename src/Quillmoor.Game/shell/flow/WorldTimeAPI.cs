using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmoor.Game;

/// <summary>A clock that changing the device's date does not move: the time service's answer plus the real time since.</summary>
public sealed partial class WorldTimeAPI : Component
{
    DateTime _GetTimeInternetDateTime;
    float startGameToFinishGetDuration;
    float loopCappingTimer;
    long leftAt;

    public static WorldTimeAPI? ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>Seconds that a request is given before the pause that precedes the next one.</summary>
    public float timeOut { get; init; } = 3;
    public float loopCapping => timeOut + 2;
    public bool IsTimeLoaded { get; private set; }

    /// <summary>Local time; the device's own until the service has answered.</summary>
    public DateTime GetCurrentDateTime() =>
        _GetTimeInternetDateTime.AddSeconds(Clock.RealTime - startGameToFinishGetDuration);

    public DayOfWeek GetDayOfWeek() => GetCurrentDateTime().DayOfWeek;

    public void DebugDateTime() => Log.Info(GetCurrentDateTime().ToString(CultureInfo.InvariantCulture));

    public void OnInit() => StartGetCurrentDateTime();

    public void StartGetCurrentDateTime() => Run(Ask());

    /// <summary>Reads date and time of day, dropping fractions and zone; the device's clock stands in for nonsense.</summary>
    public static DateTime ParseDateTime(string text)
    {
        try
        {
            var time = DateTime.ParseExact(
                $"{Date().Match(text)} {TimeOfDay().Match(text)}",
                "yyyy-MM-dd HH:mm:ss",
                CultureInfo.InvariantCulture
            );
            // At the very ends of the calendar, adding the time played or changing zone would overflow.
            return time.Year is > 1 and < 9999 ? time : throw new FormatException("The year is out of range.");
        }
        catch (FormatException problem)
        {
            Log.Error($"Error parsing datetime: {problem.Message}");
            return Clock.LocalNow;
        }
    }

    protected override void OnCreate()
    {
        ins = this;
        Node.Persist();
        SetTo(Clock.LocalNow);
        loopCappingTimer = loopCapping;
    }

    protected override void OnFrame()
    {
        if (IsTimeLoaded)
            return;
        if (loopCappingTimer > 0)
        {
            loopCappingTimer -= Clock.Delta;
            return;
        }
        loopCappingTimer = loopCapping;
        StartGetCurrentDateTime();
    }

    // No frame is counted in the background, yet the wheel's four hours must go on running there.
    protected override void OnAppPause(bool paused)
    {
        if (paused)
            leftAt = Clock.Calendar.GetTimestamp();
        else
            _GetTimeInternetDateTime += Clock.Calendar.GetElapsedTime(leftAt);
    }

    IEnumerator<Wait> Ask()
    {
        var request = Platform.Time.LookUp();
        yield return request.Done;
        if (
            !request.Reply.Succeeded
            || ShellJson.TryRead(request.Reply.Body, ShellJson.Default.TimeData)?.datetime is not { } text
        )
            yield break;
        SetTo(ParseDateTime(text));
        IsTimeLoaded = true;
        Log.Info(FormattableString.Invariant($"Time from internet now is: {_GetTimeInternetDateTime}"));
    }

    void SetTo(DateTime now) => (_GetTimeInternetDateTime, startGameToFinishGetDuration) = (now, Clock.RealTime);

    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2}")]
    private static partial Regex Date();

    [GeneratedRegex(@"\d{2}:\d{2}:\d{2}")]
    private static partial Regex TimeOfDay();

    /// <summary>The time service's reply.</summary>
    public sealed record TimeData(string? datetime);
}
