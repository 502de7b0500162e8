/*
 * Keeps the notification switches in the persistent store and asks the platform for permission.
 * The answer sets the active switch and then goes out as an event, which starts the planning of
 * reminders or completes a waiting command.
 */
namespace Tavrolin.Client.Notify.Reminders;

public sealed partial class LocalNotificationService
{
    private const int RequestPopUpIntervalInMinutes = 720;
    private const string ActiveKey = "NotificationsActive";
    private const string RequestEnabledKey = "NotificationRequestEnable";
    private const string LastRequestKey = "LastNotificationRequestDateKey";

    public DateTime LastAuthorizationRequestDateTime
    {
        // With no request on record the earliest date is returned, so the interval counts as over.
        get => Store.GetObject(LastRequestKey, DateTime.MinValue);
        set => Store.SaveData(LastRequestKey, value);
    }

    public void ToggleNotifications(bool isActive) => Store.SaveData(ActiveKey, isActive);

    public bool IsActive() => Store.GetBool(ActiveKey);

    public bool IsAuthorizationRequestEnable() => Store.GetBool(RequestEnabledKey);

    public void ActivateRequestAuthorization(bool isActive)
    {
        LogInfo($"NOTIFICATION::ActivateRequestAuthorization {isActive} ");
        Store.SaveData(RequestEnabledKey, isActive);
    }

    public void RequestNotificationAuthorization()
    {
        Platform.RequestAuthorization(granted =>
        {
            // Saved before the event, so its handlers find the switch already set.
            ToggleNotifications(granted);
            Fire(granted ? EventNames.NotificationPermissionGranted : EventNames.NotificationPermissionDenied);
            LogInfo("Notification permission request finished. Granted: " + granted);
        });

        // Where the platform answers at once, IsActive already reflects that answer, so a grant
        // skips this. The interval is 12 hours: after a request at 08:00 the condition holds from
        // 20:00 on.
        if (IsAuthorizationRequestEnable()
            && !IsActive()
            && LastAuthorizationRequestDateTime.AddMinutes(RequestPopUpIntervalInMinutes) <= Now)
            GetService<IAsyncService>()
                .WaitForSecond(1, () => Fire(EventNames.PushNotification.CLOSE_CUSTOM_PUSH_NOTIFICATION_ASK_POPUP));
    }
}
