namespace Quillmoor.Services;

/// <summary>The device's local notifications.</summary>
public interface INotifications
{
    Task<bool> RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    void DeleteChannel(string id);

    /// <summary>Returns the id by which the notification can be cancelled.</summary>
    int Schedule(Notification notification);

    void Cancel(int id);

    void CancelAllScheduled();

    /// <summary>Takes away the notifications that are already showing.</summary>
    void ClearShown();
}
