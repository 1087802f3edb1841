namespace Quillmoor.Game;

/// <summary>The calendar that day numbers count from.</summary>
public static class Constanttt
{
    public static readonly DateTime ORIGINAL_TIME = new(2025, 1, 1);

    /// <summary>A countdown in the fewest units that can hold it.</summary>
    public static string FormatTimeCounter(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return seconds switch
        {
            < 60 => FormattableString.Invariant($"{seconds:00}"),
            < 3600 => $"{span.Minutes:D2}:{span.Seconds:D2}",
            < 86400 => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}",
            _ => $"{span.Days:D2}d:{span.Hours:D2}:{span.Minutes:D2}",
        };
    }
}
