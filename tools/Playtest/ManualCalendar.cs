namespace Quillmoor.Playtest;

/// <summary>A date that moves with the game's frames, and further when a test says so.</summary>
public sealed class ManualCalendar : TimeProvider
{
    public DateTimeOffset Start { get; set; } = new(2026, 3, 14, 10, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Start.AddSeconds(Clock.Frame / 60.0);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => GetUtcNow().Ticks;

    public void Skip(TimeSpan time) => Start += time;
}
