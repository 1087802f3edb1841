namespace Quillmoor.Services;

/// <summary>A kind of notification, which the player can tune or silence as one.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    /// <summary>From 0, none, to 4, high.</summary>
    public int Importance { get; init; }
    public bool BypassesDoNotDisturb { get; init; }
    public bool ShowsBadge { get; init; }
    public bool Lights { get; init; }
    public bool Vibration { get; init; }
    public bool PublicOnLockScreen { get; init; }
}
