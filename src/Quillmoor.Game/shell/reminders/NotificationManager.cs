/*
 * Keeps reminders scheduled while the player is away: pausing or quitting schedules them, and
 * starting or resuming clears the shown ones and cancels the rest. Start also runs a routine that
 * asks for notification permission, once for as long as its mark stays in the preferences.
 */
namespace Quillmoor.Game;

/// <summary>Schedules a month of reminders whenever the player leaves, and takes them back when they return.</summary>
public sealed class NotificationManager : SingletonComponent<NotificationManager>
{
    public const string NOTI12H = "Tuvelo Cat is waiting for you to play 😻😻😻";
    public const string NOTI21H = "Come back and play with Tuvelo Cat 😻😻😻";

    const string AskedKey = "isNotiRequested";
    const int Days = 30;

    public void SendDayNotification()
    {
        // Day 0 is today, and times already past are skipped: leaving at 15:00 drops today's 12:00
        // reminder and schedules 59 of the 60.
        for (var day = 0; day < Days; day++)
        {
            NotificationSupport.CreateNotificationDayZ(NOTI12H, day, 12, 0);
            NotificationSupport.CreateNotificationDayZ(NOTI21H, day, 21, 0);
        }
    }

    public void SendQuitApplicationNotification() => SendDayNotification();

    public void SendShortNoti(int time) => Log.Info("Show notification");

    protected override void OnStart()
    {
        TakeAllBack();
        Run(AskPermissionOnce());
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SendDayNotification();
        else
            TakeAllBack();
    }

    protected override void OnAppQuit() => SendDayNotification();

    static void TakeAllBack()
    {
        Platform.Notifications.ClearShown();
        NotificationSupport.CancelAllScheduledNotifications();
    }

    // The answer changes nothing here: the device decides what it shows.
    static IEnumerator<Wait> AskPermissionOnce()
    {
        yield return Wait.Frame;
        if (Prefs.Has(AskedKey))
            yield break;
        // Marked before the request, so a launch that ends with the question unanswered does not
        // ask again.
        Prefs.SetInt(AskedKey, 1);
        DataManager.ins!.SaveData();
        var request = Platform.Notifications.RequestPermission();
        yield return Wait.Until(() => request.IsCompleted);
    }
}
