namespace Quillmoor.Game;

/// <summary>The game's one notification channel, and how a notification on it is made.</summary>
public static class NotificationSupport
{
    public const string channel_id = "Quillmoor";
    public const string title_noti = "Quillmoor";
    public const string subject_title = "Quillmoor";

    /// <summary>Whole seconds since 1970 on the local clock.</summary>
    public static long CurrentTimeInSecond => (Clock.LocalNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static void RegisterChannel() =>
        Platform.Notifications.RegisterChannel(
            new NotificationChannel(channel_id, "someID", "Generic notifications")
            {
                Importance = 4,
                BypassesDoNotDisturb = true,
                ShowsBadge = true,
                Lights = true,
                Vibration = true,
                PublicOnLockScreen = true,
            }
        );

    /// <summary>Returns the id by which it can be cancelled.</summary>
    public static int CreateNotification(string content, DateTime fireTime) =>
        Platform.Notifications.Schedule(
            new Notification(channel_id, title_noti, content, fireTime)
            {
                Color = new(1, 0.27450982f, 0),
                SmallIcon = "small_icon",
                LargeIcon = "large_icon",
                ShowsTimeStamp = true,
                BigText = true,
            }
        );

    /// <summary>At a time of day, so many days from today; not if that has passed.</summary>
    public static void CreateNotificationDayZ(string content, int day, int hour, int minute)
    {
        RegisterChannel();
        var now = new DateTime(1970, 1, 1).AddSeconds(CurrentTimeInSecond);
        var fireTime = now.Date + new TimeSpan(day, hour, minute, 0);
        if (fireTime >= now)
            CreateNotification(content, fireTime);
    }

    /// <summary>So many seconds from now.</summary>
    public static void CreateNotifycation(string content, int time)
    {
        RegisterChannel();
        CreateNotification(content, Clock.LocalNow.AddSeconds(time));
    }

    public static void CancelAllScheduledNotifications()
    {
        Platform.Notifications.CancelAllScheduled();
        Platform.Notifications.DeleteChannel(channel_id);
    }

    public static void CancelScheduleNotification(int id) => Platform.Notifications.Cancel(id);
}
