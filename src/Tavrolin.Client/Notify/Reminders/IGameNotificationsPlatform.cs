namespace Tavrolin.Client.Notify.Reminders;

/// <summary>The service's only way to the device.</summary>
public interface IGameNotificationsPlatform
{
    event Action<IGameNotification>? NotificationReceived;

    IGameNotification CreateNotification();
    void ScheduleNotification(IGameNotification notification);
    void CancelNotification(int id);
    void DismissNotification(int id);
    void CancelAllScheduledNotifications();
    void DismissAllDisplayedNotifications();

    /// <summary>The notification that the app was opened from, if any.</summary>
    IGameNotification? GetLastNotification();

    void OnForeground();
    void OnBackground();
    void RequestAuthorization(Action<bool> answered);
}
