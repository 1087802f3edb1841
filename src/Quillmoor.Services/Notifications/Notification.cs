namespace Quillmoor.Services;

/// <summary>One local notification, due at a time on the device's local clock.</summary>
public sealed record Notification(string Channel, string Title, string Text, DateTime FireTime)
{
    public Color Color { get; init; }
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public bool ShowsTimeStamp { get; init; }
    public bool BigText { get; init; }
}
